/*
 * Builds the title's exit popup, whose buttons only call methods of the given IntroScript; ExitNo
 * closes the popup through the script's exitPopup, so the caller has to assign the result there,
 * as IntroLayout does.
 */
using Zorvan.Game.Look;

namespace Zorvan.Game.State.Startup;

/// <summary>The title's exit popup: quit, stay, or have a look at another game.</summary>
public static class ExitPopupLayout
{
    private static readonly Vector2 Size = new(640, 360);

    public static Popup Build(IntroScript script) => new("exitPopup", "Leaving the street?", Size)
    {
        Content =
        [
            new Engine.Drawing.Label("The match can wait. Your party can't!\nDo you really want to quit?", 28)
            {
                // 540 wide in a popup of 640, which leaves 50 on either side.
                Position = new(0, -50), Size = new(540, 100), Colour = Palette.Plum,
            },
            new Button("ExitYes", "Quit", 220) { Position = new(-130, 60), Colour = Palette.Alert, Clicked = script.ExitYes },
            new Button("ExitNo", "Stay", 220) { Position = new(130, 60), Clicked = script.ExitNo },
            new Button("OpenStaticExitAd", "More games from us", 320, 24) { Position = new(0, 140), Colour = Palette.Secondary, Clicked = script.OpenStaticExitAd },
        ],
    };
}
