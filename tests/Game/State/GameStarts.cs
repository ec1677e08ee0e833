using System.Diagnostics;
using Zorvan.Game;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Tests.Game.State;

/// <summary>A driven game with a stand-in for the menu, which the title leads to.</summary>
internal static class GameStarts
{
    public static Driver New(LaunchOptions? options = null, Machine? machine = null)
    {
        var driver = new Driver(options, machine);
        StandInMenu();
        return driver;
    }

    /// <summary>Defines the menu scene as an empty one, unless the game defines it.</summary>
    public static void StandInMenu()
    {
        try
        {
            Stage.Define(new Scene(SceneNames.Menu, () => new Node()));
        }
        catch (ArgumentException)
        {
            // The game has its own.
        }
    }

    public static void RestartWithMenu(this Driver driver)
    {
        driver.Restart();
        StandInMenu();
    }

    /// <summary>From the first step to the menu, and a step for it to start.</summary>
    public static void ToMenu(this Driver driver) => driver.WaitForScene(SceneNames.Menu, limit: 20);

    /// <summary>Steps while real time passes, for replies from a real server.</summary>
    public static void WaitInRealTime(this Driver driver, Func<bool> condition, double seconds = 15)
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
