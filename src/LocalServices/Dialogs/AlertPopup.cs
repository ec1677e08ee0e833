using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.LocalServices.Dialogs;

/// <summary>One alert: its title on the ribbon, its text, and one or two buttons. The back key answers as its last button does.</summary>
internal sealed class AlertPopup : Popup
{
    /// <summary>The name of the first of two buttons; the last is named as every control that only closes its popup.</summary>
    public const string YesName = "answered(true)";

    private const float Width = 600;
    private const float Height = 320;
    private const float ButtonWidth = 230;

    private bool? _answer;

    public AlertPopup(Alert alert, Action gone)
        : base("alert", alert.Title, new(Width, Height), closable: false)
    {
        Alert = alert;
        Body.Add(new Label(alert.Text, 26) { Position = new(0, -30), Size = new(Width - 80, 130), Colour = Palette.Plum });
        var close = Body.Add(new Button(CloseButton.Operation, alert.Close, ButtonWidth) { Y = 88, Clicked = () => Answer(false) });
        if (alert.Yes is { } yes)
        {
            Body.Add(new Button(YesName, yes, ButtonWidth) { Position = new(-ButtonWidth / 2 - 20, 88), Clicked = () => Answer(true) });
            (close.X, close.Colour) = (ButtonWidth / 2 + 20, Palette.Secondary);
        }

        Closed = () =>
        {
            alert.Answered?.Invoke(_answer ?? false);
            gone();
        };
    }

    public Alert Alert { get; }

    private void Answer(bool yes)
    {
        _answer ??= yes;
        Close();
    }
}
