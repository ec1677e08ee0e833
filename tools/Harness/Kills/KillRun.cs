using System.Diagnostics;
using Zorvan.Harness.Driving;
using Zorvan.Harness.Gallery;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Harness.Kills;

/// <summary>The counts of a kill run: the kills, how many starts after them loaded, and each fault found.</summary>
public sealed record KillCounts(int Kills, int Loaded, int Shopping, int Matches, int Climbs, IReadOnlyList<string> Faults);

/// <summary>
/// Starts the game on one data folder again and again, each time as its own process doing one errand, and kills it
/// outright (SIGKILL) at a random moment. Each next start must load, leave no file set aside as damaged, and find books
/// that whole purchases and whole results explain.
/// </summary>
public static class KillRun
{
    public const int StartingVotes = 1_000_000;

    private const double LongestLife = 2.5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public static KillCounts Play(int kills, int seed, string folder, TextWriter progress)
    {
        var dice = new Random(seed);
        var faults = new List<string>();
        var (loaded, shopping, matches, climbs) = (0, 0, 0, 0);
        var books = Open(folder, seed, driver =>
        {
            driver.ToHub();
            StoreConstants.coinBalance = StartingVotes;
        });
        for (var kill = 1; kill <= kills; kill++)
        {
            var errand = dice.Next(2) == 0 ? Errand.Shopping : Errand.StreetMatches;
            if (Kill(folder, errand, seed * 1000 + kill, dice.NextDouble() * LongestLife) is { } refused)
            {
                faults.Add($"kill {kill}: {refused}");
                continue;
            }

            Books after;
            try
            {
                after = Open(folder, seed * 1000 + kill, _ => { });
                loaded++;
            }
            catch (Exception failure)
            {
                faults.Add($"kill {kill} ({errand}): the next start failed: {failure.Message}");
                continue;
            }

            var damaged = Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories);
            var fault = damaged.Length > 0 ? $"files were set aside as damaged: {string.Join(", ", damaged.Select(Path.GetFileName))}" : Books.Fault(books, after, errand);
            if (fault is not null)
            {
                faults.Add($"kill {kill} ({errand}): {fault}");
            }

            (shopping, matches) = errand == Errand.Shopping ? (shopping + 1, matches) : (shopping, matches + 1);
            climbs += errand == Errand.StreetMatches && Books.IsClimb(books, after) ? 1 : 0;
            progress.WriteLine($"kill {kill}: {errand}, votes {books.Votes} → {after.Votes}, worth {after.Worth}, wins {books.Wins} → {after.Wins}, rung {books.Rung} → {after.Rung}: {fault ?? "whole"}");
            books = after;
        }

        return new(kills, loaded, shopping, matches, climbs, faults);
    }

    // A start as the next start of a player finds it: the game loads its files, then quits in good order.
    private static Books Open(string folder, int seed, Action<Driver> act)
    {
        using var driver = new Driver(new LaunchOptions { DataFolder = folder, Seed = seed }, new Machine { Files = new DiskFiles(folder), Seed = seed });
        driver.WaitUntil(() => Stage.Loaded.Contains(Zorvan.Game.SceneNames.Menu), 60);
        act(driver);
        driver.Step();
        return Books.Read();
    }

    // Null once the errand ran for that long after its start and was killed.
    private static string? Kill(string folder, Errand errand, int seed, double life)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { typeof(KillRun).Assembly.Location, KillsVerb.Name, "--errand", $"{errand}", "--data", folder, "--seed", $"{seed}" })
        {
            start.ArgumentList.Add(argument);
        }

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var ready = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == Errands.Ready)
                {
                    return true;
                }
            }

            return false;
        });
        if (!ready.Wait(Patience) || !ready.Result)
        {
            game.Kill();
            return $"the {errand} game never got going: {(game.WaitForExit(5000) ? errors.Result : "")}";
        }

        Thread.Sleep(TimeSpan.FromSeconds(life));
        if (game.HasExited)
        {
            return $"the {errand} game ended by itself with {game.ExitCode}: {errors.Result}";
        }

        game.Kill();
        game.WaitForExit();
        return null;
    }
}
