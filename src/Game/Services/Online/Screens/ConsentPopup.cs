using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Online.Screens;

/// <summary>Asks for consent, saying plainly what this game keeps and sends. Continue or the back key gives it.</summary>
public sealed class ConsentPopup : Popup
{
    public const string Text =
        "Zorvan Cricket keeps your progress, your settings and a record of what happens in the game on this computer. "
        + "Your votes and match results are added to your party's table, and feedback goes only where you send it. "
        + "In place of ads it shows its own batting tips. It never reads your location.";

    private ConsentPopup()
        : base("consentPopup", "Before you play", new(760, 400), closable: false)
    {
        // Low enough that its ribbon stands clear of the party screen's title behind it.
        Body.Y = 30;
        Content =
        [
            new Sprite("rewards/ballot-box") { Position = new(-290, -45), Size = new(120, 120) },
            new Label(Text, 22) { Position = new(70, -45), Size = new(540, 200), Colour = Palette.Ink },
            new Button("AskPermission", "Continue", 240) { Position = new(150, 125) },
            new Button("privacy", "Privacy", 200, 24) { Position = new(-130, 125), Colour = Palette.Secondary, Clicked = () => Phone.Links.Open(Phone.Settings.PrivacyLink) },
        ];
    }

    /// <summary>The consent popup with its rules, for the menu scene: it shows itself until consent is given.</summary>
    public static Node Create()
    {
        var popup = new ConsentPopup();
        var script = new PermissionScript(popup);
        ((Button)popup.Body.Find("AskPermission")!).Clicked = () =>
        {
            PermissionScript.GAPermissionContinue();
            script.AskPermission();
        };
        popup.Attach(new Hooks { Stepped = () => popup.OnBack = popup.IsOpen ? script.AskPermission : null });
        return new Node(nameof(PermissionScript)) { Children = [popup], Components = [script] };
    }
}
