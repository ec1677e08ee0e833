/*
 * Runs the game in-process against a local server that gives one kind of bad reply per case, then
 * looks at what was stored. Answer produces the reply while a seeded random player takes 150
 * actions through the driver. The in-memory files outlive that driver, so they can be searched for
 * the marker and then handed to a second driver, which has no server and must load them without a
 * notice of trouble.
 */
using System.Net;
using System.Text;
using Zorvan.Game;
using Zorvan.Game.State.Startup;
using Zorvan.Harness.Drive;
using Zorvan.Harness.Soak;
using Zorvan.LocalServices.Launch;
using Zorvan.Tests.Game.State.Startup;

namespace Zorvan.Tests.Whole;

/// <summary>A server that answers every request with rubbish, the wrong shape, far too much or nothing: the game plays on and stores nothing unsound.</summary>
public sealed class ServerReplyTests
{
    /// <summary>
    /// Planted in the bad bodies, so that any of their text that reaches a stored file can be
    /// found. The "null" and "silence" cases carry none and rest on the other checks.
    /// </summary>
    private const string Marker = "ZZ-RUBBISH-ZZ";

    public static TheoryData<string> Replies => ["rubbish", "wrong shape", "null", "100 MB", "silence"];

    [Theory]
    [MemberData(nameof(Replies))]
    public void TheGamePlaysOnAndKeepsItsStoredContentSound(string reply)
    {
        using var server = new Loopback((context, stop) => Answer(context, reply, stop));
        var files = new MemoryFiles();
        using (var driver = new Driver(new LaunchOptions { Server = server.Address, Seed = 2 }, new Machine { Files = files, Seed = 2 }))
        {
            // A silent server holds each request open, so this limit is what lets the game move
            // on.
            driver.Phone.Web.TimeLimit = TimeSpan.FromSeconds(1);
            driver.WaitForScene(SceneNames.Menu, limit: 60);
            var player = new RandomPlayer(2);
            for (var action = 0; action < 150; action++)
            {
                foreach (var line in player.Next(driver.Look()).Where(line => line != RandomPlayer.Restart))
                {
                    Commands.Parse(line)(driver);
                }
            }

            // A match may be showing no controls, so its loaded scene counts as being alive too.
            Assert.True(driver.Look().Controls.Count > 0 || Stage.Loaded.Contains(SceneNames.Match));
        }

        // Keeps just the offending lines of each file, so that a failure shows where the marker
        // got in.
        var kept = files.Contents.Where(file => Encoding.UTF8.GetString(file.Value).Contains(Marker, StringComparison.Ordinal)).Select(file => $"{file.Key}: {string.Join(" | ", Encoding.UTF8.GetString(file.Value).Split('\n').Where(line => line.Contains(Marker, StringComparison.Ordinal)))}");
        Assert.Empty(kept);

        // Started again without the server, the game reads everything that it kept.
        using var again = new Driver(new LaunchOptions { Seed = 2 }, new Machine { Files = files, Seed = 2 });
        again.WaitForScene(SceneNames.Menu, limit: 60);
        again.Wait(1);
        Assert.DoesNotContain(again.Phone.Dialogs.Toasts, toast => toast is SaveTroubleNotice.Lost or SaveTroubleNotice.Restored);
    }

    private static async Task Answer(HttpListenerContext context, string reply, CancellationToken stop)
    {
        try
        {
            var output = context.Response.OutputStream;
            switch (reply)
            {
                case "silence":
                    await Task.Delay(Timeout.Infinite, stop);
                    break;
                case "100 MB":
                    context.Response.SendChunked = true;
                    // Each repeat is 21 bytes, so a block is 21 * 4096 = 86,016 bytes and the loop
                    // sends 1,220 of them to pass 100 MB.
                    var block = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(Marker + "{\"ok\":1,", 1 << 12)));
                    for (long sent = 0; sent < 100L << 20; sent += block.Length)
                    {
                        await output.WriteAsync(block, stop);
                    }

                    break;
                default:
                    var body = reply switch
                    {
                        "rubbish" => Encoding.UTF8.GetBytes(Marker + "\u0000\u00ff<html>}{][" + Marker),
                        "null" => "null"u8.ToArray(),
                        _ => Encoding.UTF8.GetBytes($"{{\"ok\":\"{Marker}\",\"result\":[1,{{\"x\":null}}],\"version\":[\"{Marker}\"],\"items\":{{}}}}"),
                    };
                    // Even the rubbish is labelled as JSON, so the label gives the game no reason
                    // to turn it away.
                    context.Response.ContentType = "application/json";
                    await output.WriteAsync(body, stop);
                    break;
            }

            context.Response.Close();
        }
        catch (Exception)
        {
            // The game hung up, or the test ended: nothing to answer.
        }
    }
}
