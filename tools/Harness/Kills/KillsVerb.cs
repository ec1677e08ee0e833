/*
 * Defines the verb in its two roles, told apart by the hidden errand option. Without it, Report
 * has KillRun play the whole run and prints the counts. With it, the process is one of the games
 * that KillRun starts through this same verb, and Play runs its errand until the kill.
 */
using System.CommandLine;
using Zorvan.Harness.Driving;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Harness.Kills;

/// <summary>`kills`: the game killed outright at random moments of play, and the counts of what each next start found.</summary>
public static class KillsVerb
{
    /// <summary>
    /// KillRun also passes this name on the command line of each game it starts.
    /// </summary>
    public const string Name = "kills";

    public static Command Define()
    {
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Chooses the errands and the moments", DefaultValueFactory = _ => 1 };
        var data = new Option<string?>("--data") { Description = "The data folder to play in; a fresh one when not given", HelpName = "DIR" };
        var errand = new Option<Errand?>("--errand") { Description = "Plays one errand in the folder until killed (how the run starts each game)", Hidden = true };
        var verb = new Command(Name, "Kill the game at random moments and check that each next start loads whole") { count, seed, data, errand };
        // An errand without a folder throws, since it must play on the files that the run checks
        // afterwards; only a whole run may make its own folder.
        verb.SetAction(parsed => parsed.GetValue(errand) is { } one
            ? Play(one, parsed.GetValue(data) ?? throw new ArgumentException("--errand needs --data"), parsed.GetValue(seed))
            : Report(parsed.GetValue(count), parsed.GetValue(seed), parsed.GetValue(data) ?? Directory.CreateTempSubdirectory("zorvan-kills-").FullName));
        return verb;
    }

    private static int Play(Errand errand, string folder, int seed)
    {
        using var driver = new Driver(new LaunchOptions { DataFolder = folder, Seed = seed }, new Machine { Files = new DiskFiles(folder), Seed = seed });
        // Loops until the process dies. KillRun reads this output and waits for the ready line
        // before it times the kill.
        Errands.Run(driver, errand, seed, Console.Out);
        return 0;
    }

    private static int Report(int count, int seed, string folder)
    {
        var counts = KillRun.Play(count, seed, folder, Console.Out);
        Console.WriteLine($"{counts.Kills} kills in {folder}: {counts.Loaded} next starts loaded; {counts.Shopping} while shopping, {counts.Matches} while playing street matches ({counts.Climbs} of them only climbing); {counts.Faults.Count} faults");
        counts.Faults.ToList().ForEach(fault => Console.WriteLine($"  {fault}"));
        // One fault is enough for exit code 1.
        return counts.Faults.Count == 0 ? 0 : 1;
    }
}
