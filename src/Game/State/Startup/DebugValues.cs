using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.State.Startup;

/// <summary>For developers only: the chosen party, the screens that the back key reads and the drag threshold, in the top left corner above everything.</summary>
public sealed class DebugValues : Component
{
    private const float LineHeight = 22;

    private readonly List<(Label Label, Func<string> Text)> _lines = [];

    /// <summary>Keeps the overlay for the run when the game runs with developer controls.</summary>
    public static void ShowWhenDev()
    {
        if (Phone.IsDev)
        {
            Stage.Keep(new Node(nameof(DebugValues)) { Position = new(12, 150), Components = [new DebugValues()] });
        }
    }

    protected override void OnCreate()
    {
        Line(SKColors.LimeGreen, () => $"Meri Party: {GameConstants.PartySelected}");
        Line(SKColors.DeepSkyBlue, () => $"CS: {BackBtnHandler.currentScreen}");
        Line(SKColors.Red, () => $"PS: {BackBtnHandler.previousScreen}");
        Line(SKColors.Red, () => $"DT: {Pointer.DragSlop}");
    }

    protected override void OnStep() => _lines.ForEach(line => line.Label.Text = line.Text());

    private void Line(SKColor colour, Func<string> text)
    {
        var label = Node.Add(new Label(text(), 18) { Align = Align.Left, Colour = colour, OutlineColour = SKColors.Black, OutlineWidth = 2, Y = _lines.Count * LineHeight });
        _lines.Add((label, text));
    }
}
