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
        : base("consentPopup", "Before you play", new(760, 470), closable: false)
    {
        Content =
        [
            new Sprite("rewards/ballot-box") { Position = new(-290, -60), Size = new(120, 120) },
            new Label(Text, 22) { Position = new(70, -40), Size = new(540, 250), Colour = Palette.Ink },
            new Button("AskPermission", "Continue", 240) { Position = new(150, 160) },
            new Button("privacy", "Privacy", 200, 24) { Position = new(-130, 160), Colour = Palette.Secondary, Clicked = () => Phone.Links.Open(Phone.Settings.PrivacyLink) },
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
