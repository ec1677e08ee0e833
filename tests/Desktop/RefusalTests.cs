/*
 * Starts the real game with arguments that it must refuse and checks how it ends. Each case pairs
 * a command line with words expected in the error. The test prepares the same folder for all
 * cases, runs the game to its end, then checks its exit code, output and errors.
 */
using Zorvan.Desktop.Launch;

namespace Zorvan.Tests.Desktop;

/// <summary>Each way that the game cannot start: one clear line, a code that is not 0, and no stack trace.</summary>
[Collection(OwnProcesses.Name)]
public sealed class RefusalTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvan-refusal-").FullName;

    public static TheoryData<string, string> Cases => new()
    {
        { "--frob", "Unrecognized command or argument '--frob'" },
        { "--seed many", "many" },
        { "--server ftp://example.org", "--server needs an http or https address" },
        { "--data {folder}/blocked/data", "Cannot write to the data folder" },
        { "--data {folder}/damaged", "Cannot read" },
        { "--data {folder}/held", "already running" },
        { "--data {folder}/fine", "there is no display" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameSaysWhyInOneLineAndStops(string arguments, string reason)
    {
        // A file of this name makes it impossible to create the folder blocked/data beneath it.
        File.WriteAllText(Path.Combine(_folder, "blocked"), "a file where a folder should be");
        Directory.CreateDirectory(Path.Combine(_folder, "damaged"));
        File.WriteAllText(Path.Combine(_folder, "damaged", "settings.json"), "{\"configServer\": ");
        // The claim is held by the test's own process while the game runs, so the game meets a
        // folder already in use.
        using var held = DataFolder.Claim(Path.Combine(_folder, "held"));
        var heldBefore = Directory.GetFileSystemEntries(held.Path).Order().ToList();

        // No display is passed on and GameProcess removes the inherited ones, which is what the
        // last case relies on.
        using var game = new GameProcess(arguments.Replace("{folder}", _folder).Split(' '), new Dictionary<string, string?>());
        var (code, output, errors) = game.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.NotEqual(0, code);
        Assert.Equal("", output);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("zorvan: ", line);
        Assert.Contains(reason, line);
        // A refused start must not add or remove entries in the folder that another process holds.
        Assert.Equal(heldBefore, Directory.GetFileSystemEntries(held.Path).Order().ToList());
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
