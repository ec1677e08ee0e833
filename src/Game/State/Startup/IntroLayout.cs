/*
 * Builds the title's node tree and wires it to IntroScript. Build makes the visible parts first,
 * then the script around the prompt and the button, then the popup around the script, and last the
 * root that carries them all. A tap goes to playBtnFunction and the back key to onBack, while
 * TitleMotion animates the same logo, pill and leader nodes that stand in the tree.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.State.Startup;

/// <summary>The title as it is drawn: the street in festival dress, the logo, the four leaders cheering, and the prompt.</summary>
public static class IntroLayout
{
    /// <summary>
    /// Shown until playBtnFunction replaces it with IntroScript.PleaseWait.
    /// </summary>
    public const string Prompt = "Tap to continue";

    private const float LogoScale = 1.45f;
    private const float LeaderScale = 0.92f;
    private const float GroundY = 736;

    // Two leaders on each side, the nearer ones a little larger and lower.
    private static readonly (string Art, float X, float Scale)[] Leaders =
    [
        ("people/haath1-cheer", 95, 0.9f),
        ("people/kamal1-cheer", 250, 1),
        ("people/jhaadu1-cheer", 1030, 1),
        ("people/others1-cheer", 1185, 0.9f),
    ];

    public static Node Build()
    {
        var prompt = new Label(Prompt, 34, "prompt") { Heavy = true, Colour = Palette.Votes, Shadow = 2 };
        // Spans the whole screen, so a tap counts anywhere and not just on the pill.
        var tap = new Node("playBtnFunction") { Position = Screen.Centre, Size = Screen.Size };
        var button = tap.Attach(new Clickable());
        var logo = new Sprite("logo", "logo") { Position = new(640, 236), Scale = new(LogoScale) };
        // The prompt is a child of the pill because TitleMotion scales the pill.
        var pill = new Box("pill")
        {
            Position = new(640, 598),
            Size = new(360, 66),
            Corner = 33,
            Fill = Palette.Plum.WithAlpha(230),
            Outline = Palette.Cream,
            OutlineWidth = 3.5f,
            Children = [prompt],
        };
        // A leader of scale 0.9 stands at 736 - 0.1 * 60 = 730, is drawn at 0.92 * 0.9 = 0.828 and
        // has depth 0.1. ToArray creates each node once, so the tree and TitleMotion share them.
        var leaders = Leaders.Select((leader, i) => new Sprite(leader.Art, $"leader{i + 1}")
        {
            AtArtOrigin = true,
            Position = new(leader.X, GroundY - (1 - leader.Scale) * 60),
            Scale = new(LeaderScale * leader.Scale),
            Depth = 1 - leader.Scale,
        }).ToArray<Node>();

        // Script and popup refer to each other, so the script comes first and gets its popup on
        // the next line.
        var script = new IntroScript { txtTap = prompt, btn = button };
        var exit = script.exitPopup = ExitPopupLayout.Build(script);
        button.Clicked = script.playBtnFunction;
        var root = new Node
        {
            OnBack = script.onBack,
            Children =
            [
                new Sprite("backdrops/title") { Position = Screen.Centre, Depth = 1 },
                .. leaders,
                new Label("Four parties. One street. Every vote counts.", 26) { Position = new(640, 372), Colour = Palette.Ink, Heavy = true },
                logo,
                pill,
                new Label($"v{Phone.Settings.Version}", 18) { Position = new(640, 702), Colour = Palette.Ink },
                tap,
                exit,
            ],
            Components = [script, new TitleMotion(logo, pill, leaders)],
        };
        return root;
    }
}
