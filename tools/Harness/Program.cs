/*
 * Gathers the verbs under one root command, checks the command line and runs the chosen verb.
 * Wrong usage ends with 2 before any verb starts; otherwise the result of the invocation is the
 * exit code.
 */
using System.CommandLine;
using Zorvan.Harness.Balance;
using Zorvan.Harness.Bench;
using Zorvan.Harness.Drive;
using Zorvan.Harness.Gallery;
using Zorvan.Harness.Kills;
using Zorvan.Harness.Soak;

namespace Zorvan.Harness;

/// <summary>Drives the game without a player. Not shipped with the game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var harness = new RootCommand("Drive the game without a player")
        {
            DriveVerb.Define(),
            GalleryVerb.Define(),
            SoakVerb.Define(),
            BalanceVerb.Define(),
            KillsVerb.Define(),
            BenchVerb.Define(),
        };

        var verbs = string.Join(", ", harness.Subcommands.Select(verb => verb.Name));
        // An unknown first word is caught before parsing, so the message can name it and list the
        // verbs. Options such as --help, and an empty command line, go on to the parser.
        if (args is [var first, ..] && !first.StartsWith('-') && harness.Subcommands.All(verb => verb.Name != first))
        {
            Console.Error.WriteLine($"harness: there is no verb \"{first}\"; the verbs are {verbs}");
            return 2;
        }

        var parsed = harness.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"harness: {parsed.Errors[0].Message} (the verbs are {verbs}; see --help)");
            return 2;
        }

        return parsed.Invoke();
    }
}
