/*
 * Plays the game's server over real HTTP, with one behaviour fixed for its lifetime. Loopback
 * hands each request to Answer, which notes the path and then either misbehaves in the chosen way
 * or sends what Reply has for that path. The root configuration comes first in this exchange,
 * because it holds the addresses of the content documents, which point back to this same server.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Zorvan.Tests.Game.State.Startup;

public enum ServerBehaviour
{
    /// <summary>Its own configuration and documents, every version above the built-in ones.</summary>
    Serves,

    /// <summary>The same, with a root reply that has no reward ladder.</summary>
    ServesWithoutPrizes,

    /// <summary>The same, with the content documents held back longer than a driven run waits for a reply.</summary>
    ServesSlowly,

    /// <summary>
    /// Holds each request open without a reply until the server is disposed.
    /// </summary>
    Hangs,
    /// <summary>
    /// Answers every path with status 500.
    /// </summary>
    Fails,
    /// <summary>
    /// Sends HTML with status 200, so only the parsing can tell that the reply is useless.
    /// </summary>
    SendsRubbish,

    /// <summary>Its configuration, padded beyond what the game takes in.</summary>
    SendsTooMuch,
}

/// <summary>A real HTTP server on this machine, for the game to reach over the network stack.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Differs from the built-in price of 400, so a test can tell where the value came from.
    /// </summary>
    public const int ServedBat2Price = 555;
    public const int ServedVersion = 7;
    public static readonly int[] ServedLadder = [5, 10, 15];

    /// <summary>
    /// Applies to paths under /content/; the root configuration is still sent at once.
    /// </summary>
    private static readonly TimeSpan SlowDelay = TimeSpan.FromSeconds(5);

    private readonly ServerBehaviour _behaviour;
    private readonly Loopback _loopback;

    public LoopbackServer(ServerBehaviour behaviour)
    {
        // Must be set before the listener is created, which starts serving in its constructor.
        _behaviour = behaviour;
        _loopback = new Loopback(Answer);
    }

    public Uri Address => _loopback.Address;

    /// <summary>
    /// Filled from thread pool threads under a lock on the list itself; code that reads it while
    /// requests may still arrive needs the same lock.
    /// </summary>
    public List<string> Paths { get; } = [];

    public void Dispose() => _loopback.Dispose();

    private async Task Answer(HttpListenerContext context, CancellationToken stop)
    {
        var path = context.Request.Url!.AbsolutePath;
        lock (Paths)
        {
            Paths.Add(path);
        }

        try
        {
            switch (_behaviour)
            {
                case ServerBehaviour.Hangs:
                    // Ends only by cancellation, which throws into the handler below.
                    await Task.Delay(Timeout.Infinite, stop);
                    return;
                case ServerBehaviour.Fails:
                    await Send(context, 500, "Internal Server Error");
                    return;
                case ServerBehaviour.SendsRubbish:
                    await Send(context, 200, "<html><body>Oops, we are under maintenance</body></html>");
                    return;
                case ServerBehaviour.SendsTooMuch:
                    var padded = RootConfiguration();
                    // 5 << 20 is 5,242,880 characters. The JSON stays valid, so its size is the
                    // only ground for refusing it.
                    padded["padding"] = new string('x', 5 << 20);
                    await Send(context, 200, padded.ToJsonString());
                    return;
            }

            if (_behaviour == ServerBehaviour.ServesSlowly && path.StartsWith("/content/", StringComparison.Ordinal))
            {
                await Task.Delay(SlowDelay, stop);
            }

            // An unknown path gives 404. The daily challenges address leads to such a path, so
            // even a serving server leaves that document to the fallback.
            await (Reply(path) is { } reply ? Send(context, 200, reply.ToJsonString()) : Send(context, 404, "Not found"));
        }
        catch (Exception error) when (error is OperationCanceledException or HttpListenerException or ObjectDisposedException)
        {
            // The test is over, or the game gave up on the request.
        }
    }

    /// <summary>
    /// Numbers come in both forms on purpose of coverage: the store's version and the umpire amount
    /// are strings, the other version and the price are numbers. Sixty team names are sent, more
    /// than the 50 that the game is expected to store.
    /// </summary>
    private JsonNode? Reply(string path) => path switch
    {
        "/games/init" => RootConfiguration(),
        "/content/misc.json" => new JsonObject
        {
            ["version"] = ServedVersion,
            ["miscvalues"] = new JsonObject { ["hireumpireamount"] = "250", ["first_time_rematch_awarded"] = 4, ["first_time_spin_awarded"] = 2 },
        },
        "/content/store.json" => new JsonObject
        {
            ["version"] = $"{ServedVersion}",
            ["store"] = new JsonObject { ["bats"] = new JsonArray(new JsonObject { ["bat2"] = new JsonArray(new JsonObject { ["price"] = ServedBat2Price }) }) },
        },
        "/content/teams.json" => new JsonObject { ["teams"] = new JsonArray([.. Enumerable.Range(1, 60).Select(i => (JsonNode)$"Served Team {i}")]) },
        _ => null,
    };

    private JsonObject RootConfiguration()
    {
        var result = new JsonObject
        {
            ["extras"] = new JsonObject
            {
                ["tq_dynamic_miscvalues"] = $"{Address}content/misc.json",
                ["tq_dynamic_store_values"] = $"{Address}content/store.json",
                ["tq_dynamic_teamnames"] = $"{Address}content/teams.json",
                ["tq_dynamic_daily_challenges"] = $"{Address}content/missing.json",
                ["latest_version"] = "1.9",
            },
            ["more_games"] = new JsonObject { ["four"] = new JsonObject { ["click_url"] = "https://example.org/four" } },
        };
        // Without this part the ladder alone has to fall back, while the other values still come
        // from the server.
        if (_behaviour != ServerBehaviour.ServesWithoutPrizes)
        {
            result["prizes"] = new JsonObject { ["dailyrewards"] = new JsonArray([.. ServedLadder.Select(coins => (JsonNode)coins)]) };
        }

        return new JsonObject { ["result"] = result };
    }

    /// <summary>
    /// The status has to be set before the first write, which sends the headers; Close then
    /// completes the reply.
    /// </summary>
    private static async Task Send(HttpListenerContext context, int status, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        context.Response.StatusCode = status;
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }
}
