using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.State.Startup;

/// <summary>The title as it is drawn: the street in festival dress, the logo, the four leaders cheering, and the prompt.</summary>
public static class IntroLayout
{
    public const string Prompt = "Tap to continue";

    private const float LogoScale = 1.45f;
    private const float LeaderScale = 0.92f;
    private const float GroundY = 736;

    private static readonly SKColor Plum = SKColor.Parse("#43245E");
    private static readonly SKColor Cream = SKColor.Parse("#FFF4DA");
    private static readonly SKColor Ink = SKColor.Parse("#3A1E14");
    private static readonly SKColor Votes = SKColor.Parse("#FFCB2E");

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
        var prompt = new Label(Prompt, 34, "prompt") { Heavy = true, Colour = Votes, Shadow = 2 };
        var tap = new Node("playBtnFunction") { Position = Screen.Centre, Size = Screen.Size };
        var button = tap.Attach(new Clickable());
        var logo = new Sprite("logo", "logo") { Position = new(640, 236), Scale = new(LogoScale) };
        var pill = new Box("pill")
        {
            Position = new(640, 598),
            Size = new(360, 66),
            Corner = 33,
            Fill = Plum.WithAlpha(230),
            Outline = Cream,
            OutlineWidth = 3.5f,
            Children = [prompt],
        };
        var leaders = Leaders.Select((leader, i) => new Sprite(leader.Art, $"leader{i + 1}")
        {
            AtArtOrigin = true,
            Position = new(leader.X, GroundY - (1 - leader.Scale) * 60),
            Scale = new(LeaderScale * leader.Scale),
            Depth = 1 - leader.Scale,
        }).ToArray<Node>();

        var exit = ExitPopupLayout.Build();
        var script = new IntroScript { exitPopup = exit.Root, txtTap = prompt, btn = button };
        button.Clicked = script.playBtnFunction;
        exit.Bind(script);
        var root = new Node
        {
            OnBack = script.onBack,
            Children =
            [
                new Sprite("backdrops/title") { Position = Screen.Centre, Depth = 1 },
                .. leaders,
                new Label("Four parties. One street. Every vote counts.", 26) { Position = new(640, 372), Colour = Ink, Heavy = true },
                logo,
                pill,
                new Label($"v{Phone.Settings.Version}", 18) { Position = new(640, 702), Colour = Ink },
                tap,
                exit.Root,
            ],
            Components = [script, new TitleMotion(logo, pill, leaders)],
        };
        return root;
    }
}
