/*
 * Turns short names into the bat, ball and stumps of a test match and moves between the loader
 * scene and that match. The choosing methods look a name up in a table and write the result to
 * `GameConstants`, so a choice is shared by the whole game. `Play` makes sure that match settings
 * exist and then loads the test scene; `Replay` goes back.
 */
using Zorvan.Game.Match.View;

namespace Zorvan.Game.Match.Dev;

/// <summary>The developers' way into a match: choose the bat, ball and stumps by name, and play. Only with the developer switch. A name it does not know chooses nothing.</summary>
public static class TempMatchLoader
{
    /// <summary>
    /// These names both define the scenes and load them, so the two uses have to agree.
    /// </summary>
    public const string LoaderScene = "TempLoader";
    public const string TestScene = "TestScene03";

    /// <summary>
    /// Each key is the button's caption as well as the lookup name, so a new entry appears on the
    /// loader screen by itself. Keys match by exact case: "plank" finds nothing.
    /// </summary>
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

    /// <summary>
    /// Build is passed as a method, not called, so listing the scenes does not build the loader
    /// screen.
    /// </summary>
    public static IEnumerable<Scene> Scenes =>
    [
        new(LoaderScene, TempMatchLoaderLayout.Build),
        MatchScene.Define(TestScene),
    ];

    public static IEnumerable<string> BatChoices => BatNames.Keys;

    public static IEnumerable<string> BallChoices => BallNames.Keys;

    public static IEnumerable<string> StumpChoices => StumpNames.Keys;

    public static void Bats(string name)
    {
        if (BatNames.TryGetValue(name, out var bat))
        {
            GameConstants.currentUsedBat = bat;
        }
    }

    public static void Balls(string name)
    {
        // A failed lookup leaves the earlier ball in place.
        if (BallNames.TryGetValue(name, out var ball))
        {
            GameConstants.currentUsedBall = ball;
        }
    }

    public static void Stumps(string name)
    {
        if (StumpNames.TryGetValue(name, out var stumps))
        {
            GameConstants.CurrentUsedStumps = stumps;
        }
    }

    /// <summary>A five-wicket arcade match unless a mode screen has set one up.</summary>
    public static void Play(Node from)
    {
        // Zero wickets is read as no mode set up; any other total keeps the settings already
        // there.
        if (TournamentSettings.totalWicketsAvailable == 0)
        {
            ArcadeModeSettings.arcadeMode1Settings();
        }

        from.After(0.1f, () => Stage.Load(TestScene));
    }

    /// <summary>From the test match back to the loader.</summary>
    public static void Replay() => Stage.Load(LoaderScene);
}
