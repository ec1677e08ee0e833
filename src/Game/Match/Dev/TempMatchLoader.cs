using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Match.View;

namespace Zorvan.Game.Match.Dev;

/// <summary>The developers' way into a match: choose the bat, ball and stumps by name, and play. Only with the developer switch.</summary>
public static class TempMatchLoader
{
    public const string LoaderScene = "TempLoader";
    public const string TestScene = "TestScene03";

    private static readonly Dictionary<string, BatVariations> BatNames = new()
    {
        ["Plank"] = BatVariations.WoodenPlank,
        ["Dhobi"] = BatVariations.DhobiBat,
        ["Pipe"] = BatVariations.MetalPipe,
        ["Plastic"] = BatVariations.PlasticToy,
        ["Rookie"] = BatVariations.RookieBat,
        ["Super"] = BatVariations.SuperBat,
    };

    private static readonly Dictionary<string, BallVariations> BallNames = new()
    {
        ["OverUsed"] = BallVariations.OverUsedTennisBall,
        ["2Pattern"] = BallVariations.TwoPatternBall,
        ["AirFill"] = BallVariations.SoftRubberBall,
        ["HardRubber"] = BallVariations.HardRubberBall,
        ["Best"] = BallVariations.BestQualityCricketBall,
    };

    private static readonly Dictionary<string, StumpVariations> StumpNames = new()
    {
        ["Stick"] = StumpVariations.Sticks,
        ["Tyre"] = StumpVariations.Tyre,
        ["Brick"] = StumpVariations.Bricks,
        ["Basket"] = StumpVariations.Basket,
    };

    public static IEnumerable<Scene> Scenes =>
    [
        new(LoaderScene, Build),
        MatchScene.Define(TestScene),
    ];

    public static void Bats(string name, Label batText)
    {
        if (BatNames.TryGetValue(name, out var bat))
        {
            GameConstants.currentUsedBat = bat;
        }

        batText.Text = name;
    }

    public static void Balls(string name, Label ballText)
    {
        if (BallNames.TryGetValue(name, out var ball))
        {
            GameConstants.currentUsedBall = ball;
        }

        ballText.Text = name;
    }

    public static void Stumps(string name, Label stumpText)
    {
        if (StumpNames.TryGetValue(name, out var stumps))
        {
            GameConstants.CurrentUsedStumps = stumps;
        }

        stumpText.Text = name;
    }

    /// <summary>A five-wicket arcade match unless a mode screen has set one up.</summary>
    public static void Play(Node from)
    {
        if (TournamentSettings.totalWicketsAvailable == 0)
        {
            ArcadeModeSettings.arcadeMode1Settings();
        }

        from.After(0.1f, () => Stage.Load(TestScene));
    }

    /// <summary>From the test match back to the loader.</summary>
    public static void Replay() => Stage.Load(LoaderScene);

    private static Node Build()
    {
        Label bat = Chosen("Plank", 200), ball = Chosen("OverUsed", 320), stumps = Chosen("Stick", 440);
        var root = new Node(LoaderScene)
        {
            Children =
            [
                new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size },
                new Ribbon("Test match", 400) { Position = new(640, 70) },
                bat,
                ball,
                stumps,
            ],
        };
        Row(root, 200, BatNames.Keys, name => Bats(name, bat), nameof(Bats));
        Row(root, 320, BallNames.Keys, name => Balls(name, ball), nameof(Balls));
        Row(root, 440, StumpNames.Keys, name => Stumps(name, stumps), nameof(Stumps));
        root.Add(new Button(nameof(Play), "Play", 240) { Position = new(640, 600), Clicked = () => Play(root) });
        return root;
    }

    private static Label Chosen(string name, float y)
    {
        var label = Lettering.Bold(name, 28);
        label.Position = new(1000, y);
        return label;
    }

    private static void Row(Node root, float y, IEnumerable<string> names, Action<string> choose, string operation)
    {
        foreach (var (i, name) in names.Index())
        {
            root.Add(new Button($"{operation}({name})", name, 118, 22) { Colour = Palette.Secondary, Position = new(110 + 126 * i, y), Clicked = () => choose(name) });
        }
    }
}
