/*
 * Plays the harness in a child process, kills it mid-play and checks what the data folder holds
 * afterwards. One test writes a script to the child itself and then starts a second child on the
 * same folder; the other leaves the killing to KillRun and judges the counts it returns. Both work
 * under one temporary folder, which xunit's new instance per test keeps separate and Dispose
 * deletes.
 */
using System.Diagnostics;
using Zorvan.Harness.Kills;
using Zorvan.Tests.Desktop;

namespace Zorvan.Tests.Whole;

/// <summary>
/// The driven game killed outright at random moments of play: each next start loads, no file is found half written, and
/// no purchase or result is found half applied.
/// </summary>
[Collection(OwnProcesses.Name)]
public sealed class KillTests : IDisposable
{
    private const int Kills = 3;
    private const int KilledErrands = 6;

    private readonly string _data = Directory.CreateTempSubdirectory("zorvan-kills-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void EachStartAfterAKillLoadsWhole()
    {
        // The fixed seed repeats the script and the sleeps, but the kill still lands wherever the
        // game has got to by then.
        var random = new Random(9);
        var play = string.Join('\n', Enumerable.Range(0, 4000).Select(_ => random.Next(3) switch
        {
            0 => $"tap {random.Next(1280)} {random.Next(720)}",
            1 => $"swipe 640 560 {random.Next(500, 780)} {random.Next(300, 500)}",
            _ => "wait 0.3",
        }));
        for (var kill = 0; kill < Kills; kill++)
        {
            using (var game = Start(kill))
            {
                // Drained in the background, since a full pipe would block the child before the
                // kill.
                _ = game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                game.StandardInput.Write(play);
                Thread.Sleep(random.Next(300, 2500));
                game.Kill();
                // Kill returns before the process is gone, and the next start needs the folder to
                // itself.
                game.WaitForExit();
            }

            using var next = Start(100 + kill);
            next.StandardInput.WriteLine("look");
            // Ends the commands; ReadToEnd returns only once the child closes its output.
            next.StandardInput.Close();
            var answer = next.StandardOutput.ReadToEnd();
            Assert.True(next.WaitForExit(60_000), "The next start did not end.");
            Assert.Equal(0, next.ExitCode);
            Assert.Contains("\"scenes\"", answer, StringComparison.Ordinal);
            Assert.Empty(Directory.GetFiles(_data, "*.damaged*", SearchOption.AllDirectories));
        }
    }

    [Fact]
    public void NoPurchaseOrResultIsHalfAppliedAfterAKill()
    {
        var counts = KillRun.Play(KilledErrands, seed: 9, Path.Combine(_data, "errands"), TextWriter.Null);
        Assert.Empty(counts.Faults);
        Assert.Equal(KilledErrands, counts.Loaded);
        // Without a kill in both kinds of play, the empty fault list would prove nothing.
        Assert.True(counts.Shopping > 0 && counts.Matches > 0, $"Only {counts.Shopping} kills while shopping and {counts.Matches} in matches.");
    }

    private Process Start(int seed)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Zorvan.Harness.dll"), "drive", "--data", _data, "--seed", $"{seed}" })
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start)!;
    }
}
