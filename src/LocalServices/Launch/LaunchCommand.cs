using System.CommandLine;
using System.CommandLine.Parsing;
using Zorvan.LocalServices.Web;

namespace Zorvan.LocalServices.Launch;

/// <summary>The game's options, shared by the window and the harness, which takes the same ones.</summary>
public static class LaunchCommand
{
    private static readonly Option<string?> Data = new("--data") { Description = "Keep the saves, settings and log in this folder", HelpName = "DIR" };

    private static readonly Option<Uri?> Server = new("--server")
    {
        Description = "Use the servers at this http or https address in place of the built-in ones",
        HelpName = "URL",
        CustomParser = result => WebAddress.Parse(result.Tokens[0].Value) is { } address
            ? address
            : Fail(result, $"--server needs an http or https address, not \"{result.Tokens[0].Value}\""),
    };

    private static readonly Option<bool> Offline = new("--offline") { Description = "Act as if there were no network" };

    private static readonly Option<int?> Seed = new("--seed") { Description = "Start the random numbers from this seed", HelpName = "N" };

    private static readonly Option<bool> Dev = new("--dev") { Description = "Show the developer controls, debug overlays and test scenes" };

    /// <summary>A command with the game's options; --help and --version come with it.</summary>
    public static RootCommand Define(string description) => WithOptions(new RootCommand(description));

    /// <summary>Gives another command, such as one of the harness's verbs, the game's options.</summary>
    public static T WithOptions<T>(T command)
        where T : Command
    {
        foreach (var option in new Option[] { Data, Server, Offline, Seed, Dev })
        {
            command.Options.Add(option);
        }

        return command;
    }

    public static LaunchOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(Data) is { Length: > 0 } folder ? Path.GetFullPath(folder) : null,
        Server = parsed.GetValue(Server),
        Offline = parsed.GetValue(Offline),
        Seed = parsed.GetValue(Seed),
        Dev = parsed.GetValue(Dev),
    };

    /// <summary>The first parse error as one line, or null when there is none.</summary>
    public static string? Problem(ParseResult parsed) =>
        parsed.Errors.Count == 0 ? null : $"{parsed.Errors[0].Message.ReplaceLineEndings(" ")} (see --help)";

    private static Uri? Fail(ArgumentResult result, string message)
    {
        result.AddError(message);
        return null;
    }
}
