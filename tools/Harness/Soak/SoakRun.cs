using System.Globalization;
using Zorvan.Game;
using Zorvan.Harness.Drive;
using Zorvan.Harness.Driving;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Harness.Soak;

/// <summary>What one seed of random play came to: how long it played, and the first fault with the lines that led to it.</summary>
public sealed record SoakResult(int Seed, double GameSeconds, int Matches, string? Fault, IReadOnlyList<string> Lines);

/// <summary>Plays one seed at random on a game in memory and checks after each line that the game is still sound.</summary>
public static class SoakRun
{
    /// <summary>This long with no control to tap, the back key must change what shows.</summary>
    private const double StuckSeconds = 20;

    /// <summary>No match of any mode lasts this long, even played badly and paused now and then.</summary>
    private const double LongestMatchSeconds = 40 * 60;

    public static SoakResult Play(int seed, double hours)
    {
        var lines = new List<string>();
        var player = new RandomPlayer(seed);
        var limit = hours * 3600 * GameTime.StepsPerSecond;
        long steps = 0, stuckSince = 0, matchSince = -1;
        var matches = 0;
        using var driver = new Driver(new LaunchOptions { Seed = seed });
        var start = driver.Clock.GetUtcNow();
        string? fault = null;

        // Each line is carried out as drive would, so that the printed lines replay the fault.
        void Carry(string line)
        {
            lines.Add(line);
            var before = driver.Run.Steps;
            if (line == RandomPlayer.Restart)
            {
                driver.Restart();
                lines.Add($"clock {(driver.Clock.GetUtcNow() - start).TotalSeconds.ToString(CultureInfo.InvariantCulture)}");
                before = 0;
            }
            else
            {
                Commands.Parse(line)(driver);
            }

            steps += driver.Run.Steps - before;
        }

        try
        {
            while (steps < limit && fault is null)
            {
                var look = driver.Look();
                foreach (var line in player.Next(look))
                {
                    Carry(line);
                }

                look = driver.Look();
                var inMatch = look.Scenes.Contains(SceneNames.Match);
                if (inMatch && matchSince < 0)
                {
                    (matchSince, matches) = (steps, matches + 1);
                }
                else if (!inMatch)
                {
                    matchSince = -1;
                }

                if (look.Controls.Count > 0)
                {
                    stuckSince = steps;
                }
                else if (steps - stuckSince > StuckSeconds * GameTime.StepsPerSecond)
                {
                    fault = Stuck(look, Carry, driver);
                    stuckSince = steps;
                }

                fault ??= StoreConstants.coinBalance < 0 ? $"the balance is {StoreConstants.coinBalance}"
                    : matchSince >= 0 && steps - matchSince > LongestMatchSeconds * GameTime.StepsPerSecond ? $"a match has lasted {LongestMatchSeconds / 60} minutes"
                    : null;
            }
        }
        catch (Exception error)
        {
            fault = $"the game threw {error}";
        }

        return new(seed, steps / (double)GameTime.StepsPerSecond, matches, fault, lines);
    }

    // Nothing to tap for a while: the back key is the way out, if it changes anything.
    private static string? Stuck(Look look, Action<string> carry, Driver driver)
    {
        carry("back");
        carry("wait 1");
        var after = driver.Look();
        return after.Controls.Count > 0 || !after.Scenes.SequenceEqual(look.Scenes) || !after.Texts.SequenceEqual(look.Texts)
            ? null
            : $"no way out of {string.Join(", ", look.Scenes)} showing \"{string.Join(" | ", look.Texts)}\"";
    }
}
