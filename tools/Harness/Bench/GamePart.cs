using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Harness.Balance;
using Zorvan.Harness.Driving;
using Zorvan.Harness.Gallery;

namespace Zorvan.Harness.Bench;

/// <summary>
/// The game in its window on a fresh data folder, played as a player would, through real taps and swipes at 60 frames
/// a second: from the start through the menus to a whole five-wicket arcade innings, its result and back.
/// </summary>
public static class GamePart
{
    /// <summary>Each menu is watched this long after it opens.</summary>
    private const double MenuSeconds = 3;

    /// <summary>An innings is played until it ends, or this long.</summary>
    private const double InningsSeconds = 240;

    /// <summary>The longest frames are named with what they were doing, to show where to look.</summary>
    private const int LongestShown = 5;

    /// <summary>Menus as the hub's controls reach them.</summary>
    private static readonly (string Name, string[] Controls)[] Menus =
    [
        ("hub", []),
        ("arcade", ["loadMode1"]),
        ("arcade grounds", ["loadMode1", "LoadArcadeMode1"]),
        ("tournaments", ["loadMode2"]),
        ("streets", ["loadMode3"]),
        ("career", ["showProfileScreen"]),
        ("store", ["openStore"]),
    ];

    /// <param name="startOnly">To end once the title shows.</param>
    public static int Run(bool startOnly)
    {
        var folder = Directory.CreateTempSubdirectory("zorvan-bench-");
        try
        {
            var figures = Play(new DiskFiles(folder.FullName), startOnly);
            figures.Send();
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Figures Play(IFileSystem files, bool startOnly)
    {
        // The window opens before the game starts, as in the game itself.
        using var window = new FramedWindow { Moment = "start", Shown = () => Figures.Signal(BenchVerb.FirstPicture) };
        using var driver = new Driver(new() { Seed = 1 }, new Machine { Files = files, Art = new Art(), Seed = 1 }, lockstep: false);
        (window.Scenes, window.Saves) = (() => string.Join('+', Stage.Loaded), () => driver.Run.Saves.Taken);
        driver.Stepping = step => window.Frame(step, Picture.Draw);
        driver.Step();
        driver.WaitUntil(() => Stage.Loaded.Contains(SceneNames.Intro), 60, "the title");
        Figures.Signal(BenchVerb.Title);
        if (startOnly)
        {
            return new Figures();
        }

        driver.ToHub();

        foreach (var (name, controls) in Menus)
        {
            window.Moment = "menus";
            foreach (var control in controls)
            {
                driver.TapControl(control, 0.6);
            }

            driver.Wait(0.6);
            window.Moment = $"menu {name}";
            driver.Wait(MenuSeconds);
            window.Moment = "menus";
            BackToHub(driver);
        }

        var (collections, played) = PlayInnings(driver, window);

        // The result, then the way back, with the saves that they make.
        window.Moment = "result";
        driver.WaitUntil(() => Stage.Loaded.Contains(SceneNames.End), 30, "the result");
        driver.Wait(MenuSeconds);
        driver.Tap(Screen.Centre);
        driver.Wait(MenuSeconds);
        window.Moment = "menus";
        driver.Back();
        driver.Wait(MenuSeconds);

        return Reckon(window.Frames, collections, played);
    }

    private static (int Collections, double Seconds) PlayInnings(Driver driver, FramedWindow window)
    {
        GameConstants.isTutorialAtFirstGameplay = false;
        foreach (var control in (string[])["loadMode1", "LoadArcadeMode1", "selectVenue(1)", "startMatch"])
        {
            driver.TapControl(control, 0.6);
        }

        driver.WaitUntil(() => Stage.Find<MatchPlay>() is not null, 60, "the match");
        var bot = new BattingBot(driver, random => 0.120 * (random.NextDouble() * 2 - 1), 7);
        var collections = GC.CollectionCount(2);
        var start = driver.Run.Steps;
        for (var steps = 0; steps < InningsSeconds * GameTime.StepsPerSecond && Stage.Find<MatchPlay>() is { HasEnded: false } match; steps++)
        {
            bot.Act(match);
            window.Moment = BallInPlay() ? "ball" : "match";
            driver.Step();
        }

        return (GC.CollectionCount(2) - collections, (driver.Run.Steps - start) / (double)GameTime.StepsPerSecond);
    }

    private static bool BallInPlay() =>
        Stage.Find<DeliveredBall>() is { InFlight: true } || Stage.Find<Shotball>() is { IsFlying: true };

    // The back key closes one thing at a time, until the hub's cards can be reached again.
    private static void BackToHub(Driver driver)
    {
        for (var tries = 0; tries < 6 && BattingBot.Reachable("loadMode1") is null; tries++)
        {
            driver.Back();
            driver.Wait(0.6);
        }

        if (BattingBot.Reachable("loadMode1") is null)
        {
            throw new InvalidOperationException($"The back key did not lead to the hub from {string.Join('+', Stage.Loaded)}.");
        }
    }

    private static Figures Reckon(List<Frame> frames, int collections, double played)
    {
        var figures = new Figures();
        (figures["peak"], figures["innings.collections"], figures["innings.seconds"]) = (Figures.PeakMegabytes(), collections, played);
        var menus = frames.Where(frame => frame.Moment.StartsWith("menu ", StringComparison.Ordinal)).GroupBy(frame => frame.Moment).ToList();
        foreach (var menu in menus)
        {
            figures.AddFrames(menu.Key, menu);
        }

        var heaviest = menus.MaxBy(menu => menu.Select(frame => frame.Total).Median())!;
        figures.AddFrames("heaviest menu", heaviest);
        figures.Notes["heaviest menu"] = heaviest.Key[5..];

        var balls = frames.Where(frame => frame.Moment == "ball").ToList();
        figures.AddFrames("ball", balls);
        figures["ball.allocated.mean"] = balls.Average(frame => (double)frame.Allocated);
        figures["ball.allocated.max"] = balls.Max(frame => frame.Allocated);
        figures["match.step.median"] = frames.Where(frame => frame.Moment is "ball" or "match").Select(frame => frame.Step).Median();

        var changes = Frames.AroundSceneChanges(frames).ToList();
        var longest = changes.MaxBy(change => change.Frame.Total);
        figures["change.longest"] = longest.Frame.Total;
        figures.Notes["longest change"] = longest.Change;
        figures["save.longest"] = Frames.AroundSaves(frames).Select(frame => frame.Total).DefaultIfEmpty(double.NaN).Max();
        figures["frame.longest"] = frames.Skip(1).Max(frame => frame.Total);
        figures.Notes["longest frames"] = string.Join("; ", frames.Skip(1).OrderByDescending(frame => frame.Total).Take(LongestShown)
            .Select(frame => $"{frame.Total:0} ms ({frame.Step:0} in the step) in {frame.Moment} on {frame.Scenes}"));
        return figures;
    }
}
