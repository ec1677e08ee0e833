using System.Diagnostics;
using Zorvan.Game;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Tests.Game.State;

/// <summary>Helpers for a whole driven game, from its first scene.</summary>
internal static class GameStarts
{
    public static Driver New(LaunchOptions? options = null, Machine? machine = null) => new(options, machine);

    /// <summary>From the first step to the menu, and a step for it to start.</summary>
    public static void ToMenu(this Driver driver) => driver.WaitForScene(SceneNames.Menu, limit: 20);

    /// <summary>Steps while real time passes, for replies from a real server; the limit leaves room for a busy machine.</summary>
    public static void WaitInRealTime(this Driver driver, Func<bool> condition, double seconds = 60)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed.TotalSeconds < seconds, $"Nothing after {seconds} s of real time.");
            driver.Step();
            Thread.Sleep(2);
        }
    }
}
