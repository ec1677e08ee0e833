using System.Diagnostics;
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.Harness.Balance;
using Zorvan.Harness.Driving;
using Zorvan.Harness.Gallery;

namespace Zorvan.Harness.Bench;

/// <summary>
/// Match after match in one run, as fast as the game can step, with a frame drawn now and then so that the art is
/// used as in the window; and the memory held after each, once the collector has taken what it can.
/// </summary>
public static class MatchesPart
{
    /// <summary>A frame is drawn every this many steps: once a game second.</summary>
    private const int DrawEvery = 60;

    /// <summary>Memory after this many matches is the baseline, once the game has made what it keeps.</summary>
    private const int WarmUp = 10;

    public static int Run(int matches)
    {
        Measure(matches).Send();
        return 0;
    }

    /// <summary>Plays that many matches and answers the memory held after the warm-up and after the last.</summary>
    public static Figures Measure(int matches)
    {
        // The C library's heaps as the game's window sets them.
        NativeHeap.ShareHeaps();
        var art = new Art();
        using var driver = new Driver(new() { Seed = 1 }, new Machine { Files = new MemoryFiles(), Art = art, Seed = 1 });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        driver.Stepping = step =>
        {
            step();
            if (driver.Run.Steps % DrawEvery == 0)
            {
                Picture.Draw(surface.Canvas, new(Screen.Width, Screen.Height));
            }
        };
        driver.ToHub();
        GameConstants.isTutorialAtFirstGameplay = false;

        var figures = new Figures();
        var clock = Stopwatch.StartNew();
        for (var match = 1; match <= matches; match++)
        {
            PlayOne(driver, match);
            Console.Error.WriteLine($"bench: match {match} of {matches} played");
            if (match == Math.Min(WarmUp, matches) || match == matches)
            {
                var (managed, held) = Held();
                (figures[$"managed.{match}"], figures[$"held.{match}"]) = (managed, held);
            }
        }

        figures["matches"] = matches;
        figures["warm-up"] = Math.Min(WarmUp, matches);
        figures["seconds"] = clock.Elapsed.TotalSeconds;
        return figures;
    }

    // From the hub through the arcade's menus into a five-wicket innings, its result and back to the hub.
    private static void PlayOne(Driver driver, int seed)
    {
        foreach (var control in (string[])["loadMode1", "LoadArcadeMode1", "selectVenue(1)", "startMatch"])
        {
            driver.TapControl(control, 0.6);
        }

        driver.WaitUntil(() => Stage.Find<Game.Match.MatchPlay>() is not null, 60, "the match");
        if (!new BattingBot(driver, random => random.NextDouble() - 0.5, seed).PlayToTheEnd())
        {
            throw new InvalidOperationException($"Match {seed} did not end.");
        }

        driver.WaitUntil(() => Stage.Loaded.Contains(SceneNames.End), 60, "the result");
        driver.Wait(1);
        driver.Tap(Screen.Centre);
        driver.Wait(1);
        Stage.LoadAsync(SceneNames.Menu);
        driver.WaitForScene(SceneNames.Menu);
        driver.Wait(1);
        driver.CloseAll();
        if (BattingBot.Reachable("loadMode1") is null)
        {
            throw new InvalidOperationException($"After match {seed} the hub's cards cannot be reached.");
        }
    }

    // Megabytes of the managed heap and of the whole process's memory, after full collections.
    private static (double Managed, double Held) Held()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: false) / 1048576.0, self.WorkingSet64 / 1048576.0);
    }
}
