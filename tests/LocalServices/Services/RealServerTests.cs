/*
 * Runs the game's online code against an HttpListener in the same process and compares the
 * requests with what the game should send. Serve runs on a background task, notes each request in
 * _heard and replies with what Answer picks for its target. The tests start a request, call Settle
 * to step the game until the replies have taken effect, then look for whole Heard records. The
 * constructor has the server listening before the driver is made with its address.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;
using Zorvan.Game.Services.Online;
using Zorvan.Game.Services.Online.Promotion;
using Zorvan.Game.Services.Online.Push;
using Zorvan.Tests.Game.State;

namespace Zorvan.Tests.LocalServices.Services;

/// <summary>The game against a real HTTP server on loopback, which records each request exactly as it arrived.</summary>
public sealed class RealServerTests : IDisposable
{
    private readonly HttpListener _listener = new();
    /// <summary>
    /// Filled by the server's task while the test's thread counts and searches it, hence a
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<Heard> _heard = [];
    private readonly Driver _game;
    private readonly string _address;

    public RealServerTests()
    {
        var port = FreePort();
        _address = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(_address);
        _listener.Start();
        // The task is not awaited; it ends by itself once Dispose closes the listener.
        _ = Task.Run(Serve);
        _game = new Driver(new() { Server = new Uri(_address) });
        Stage.Define(new Scene("Bare", () => new Node()));
        Stage.Load("Bare");
        _game.Step();
    }

    public void Dispose()
    {
        // The game goes first, so the server is still there for anything it sends while it quits.
        _game.Dispose();
        _listener.Close();
    }

    [Fact]
    public void ScorePostsAndTheTableReadAreSentAsWritten()
    {
        GameConstants.PartySelected = Parties.Haath;
        ScoreServer.PostReward(50);
        ScoreServer.PostMatch(won: false, 0);
        Stage.Overlay.Start(LeaderboardHandler.GetLBData());
        // Three requests heard is not enough, as the table is set only after its reply has been
        // read, so the wait also asks for that.
        Settle(() => _heard.Count >= 3 && LeaderboardHandler.leaderBoard.IsObject);

        Assert.Contains(new Heard("POST", "/scores/zorvancricket.php?action=write&team=Haath&score=50&type=reward", null, ""), _heard);
        Assert.Contains(new Heard("POST", "/scores/zorvancricket.php?action=write&team=Haath&won=0&score=0&type=play", null, ""), _heard);
        Assert.Contains(new Heard("GET", "/scores/zorvancricket.php?action=read", null, ""), _heard);
        Assert.Equal(1, LeaderboardHandler.leaderBoard["ok"].StrictInt);
    }

    [Fact]
    public void APushRegistrationAndAChangedIdAreSentAsWritten()
    {
        // An old id has to be there for the new one to count as a change, which is what the
        // /submit post reports.
        GameConstants.PNSRegistrationID = "old id";
        (GameConstants.MyPlayerID, GameConstants.myName) = ("p-1", "Asha K");
        new PNS().onRegistrationReceived("new id/+");
        Settle(() => _heard.Count >= 2);

        // The same id is escaped in two ways: in the query a space is %20, in the form below it is
        // +. The slash and the plus sign become %2F and %2B in both. The /android_devices/add post
        // is expected to carry the query as its body too, with no content type.
        const string Query = "?registration_id=new%20id%2F%2B&app_id=108&app_version=1.2&apns_env=production";
        Assert.Contains(new Heard("POST", "/android_devices/add" + Query, null, Query), _heard);
        Assert.Contains(
            new Heard(
                "POST",
                "/submit",
                "application/x-www-form-urlencoded",
                "contestMode=update_pns&game_id=zorvan_cricket_android&googleId=p-1&googleName=Asha+K&registration_id=new+id%2F%2B&emailAddress=&osv=android&v=1.3"),
            _heard);
    }

    [Fact]
    public void FeedbackIsSentAsWritten()
    {
        // Gender 2 and age 4 are choices by number; the body must name them as M and Above21.
        var form = Stage.Overlay.Add(new Node()).Attach(new Feedback { Text = "Fun & fast", Gender = 2, Age = 4 });
        form.feedback();
        Settle(() => _game.Phone.Dialogs.Toasts.Count > 0);
        // The model name depends on the phone, so its form encoding is worked out here: percent
        // escapes, with + for a space.
        var body = $"game_id=zorvan_cricket_android&feedback=Fun+%26+fast&age_group=Above21&gender=M&v=1.2&device={Uri.EscapeDataString(_game.Phone.ModelName).Replace("%20", "+")}";
        Assert.Contains(new Heard("POST", "/feedback/submit", "application/x-www-form-urlencoded", body), _heard);
        Assert.Equal(["Your Feedback was submitted."], _game.Phone.Dialogs.Toasts);
    }

    [Fact]
    public void PromotionsFetchTheConfigurationAndTheirPicturesAndRefuseBrokenOnes()
    {
        var home = Stage.Overlay.Add(PromotionViews.AlsoPlay());
        var cache = PlaVikcaching.plavik;

        // Two reads of the configuration, and the six pictures that they list: the home's two good ones shown, and the
        // last of the tile's kept.
        Settle(() => _heard.Count >= 8
            && home.Tree().OfType<PictureView>().Count(slot => slot.Image is not null) >= 2
            && Run.Current.Saves.Load(PlaVikcaching.FileOf(2), bytes => bytes) is not null);

        Assert.Contains(new Heard("GET", "/games/init?game_id=zorvan_cricket_android", null, ""), _heard);
        Assert.Contains(new Heard("GET", "/promo/good.png", null, ""), _heard);
        Assert.Contains(new Heard("GET", "/promo/broken.png", null, ""), _heard);
        var slots = home.Tree().OfType<PictureView>().ToList();
        // The slots keep the order of the configuration, and the broken picture leaves its own
        // slot empty without moving the third one up.
        Assert.Equal([true, false, true], slots.Select(slot => slot.Image is not null));
        Assert.True(home.Find("alsoPlayObjects")!.Active);

        // The tile takes only what decoded: the first entry, then the third, then the first again.
        var tile = new PictureView();
        // The count takes in the entry whose picture is broken; showPlaVik is what passes over it.
        Assert.Equal((true, 3), (PlaVikcaching.plavikLoaded, PlaVikcaching.plavikCount));
        Assert.True(cache.showPlaVik(tile));
        Assert.Equal("https://example.org/one", cache.currentURL);
        Assert.True(cache.showPlaVik(tile));
        Assert.Equal(("https://example.org/three", 3), (cache.currentURL, PlaVikcaching.currentplavikcount));
    }

    /// <summary>
    /// Steps in real time until the server has heard the requests and the game has acted on their replies, with room for a
    /// busy machine; then some more steps, for anything that should not happen to show.
    /// </summary>
    private void Settle(Func<bool> done)
    {
        _game.WaitInRealTime(done);
        // Thirty steps with a pause of 2 ms give the server's task at least 60 ms of real time, so
        // an unwanted extra request or toast has a chance to turn up before the checks.
        for (var step = 0; step < 30; step++)
        {
            _game.Step();
            Thread.Sleep(2);
        }
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this wait throw, and that is the normal way out of
                // the loop.
                context = await _listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            // RawUrl keeps the escapes as they were sent, which the exact comparisons rely on.
            var target = context.Request.RawUrl ?? "";
            // The request is noted before the reply goes out, so once the game has acted on a
            // reply its request is sure to be in the queue.
            _heard.Enqueue(new(context.Request.HttpMethod, target, context.Request.ContentType, await reader.ReadToEndAsync()));
            var reply = Answer(target);
            context.Response.StatusCode = reply is null ? 404 : 200;
            await context.Response.OutputStream.WriteAsync(reply ?? []);
            context.Response.Close();
        }
    }

    /// <summary>
    /// Null stands for a 404 with an empty body. A target that no other arm names gets a plain ok,
    /// which is enough for the posts.
    /// </summary>
    private byte[]? Answer(string target) => target switch
    {
        _ when target.StartsWith("/games/init", StringComparison.Ordinal) => Encoding.UTF8.GetBytes(Configuration()),
        "/scores/zorvancricket.php?action=read" => """{"ok":1,"result":[["Kamal",5,1,1]]}"""u8.ToArray(),
        "/promo/good.png" => Png(),
        "/promo/broken.png" => [1, 2, 3, 4],
        _ when target.StartsWith("/content/", StringComparison.Ordinal) => null,
        _ => """{"ok":1}"""u8.ToArray(),
    };

    /// <summary>
    /// Both lists hold a good, a broken and another good picture, so each tests that a failure in
    /// the middle doesn't stop the third. The two good entries share a picture and differ in their
    /// link, which is how the test tells them apart.
    /// </summary>
    private string Configuration()
    {
        string Entry(string picture, string link) => $$"""{"image_url":"{{_address}}promo/{{picture}}.png","click_url":"{{link}}","campaign":"c"}""";
        var moreGames = $"\"one\":{Entry("good", "https://example.org/one")},\"two\":{Entry("broken", "javascript:alert(1)")},\"three\":{Entry("good", "https://example.org/three")}";
        var inGame = $"\"1\":{Entry("good", "https://example.org/one")},\"2\":{Entry("broken", "https://example.org/two")},\"3\":{Entry("good", "https://example.org/three")}";
        return "{\"result\":{\"more_games\":{" + moreGames + "},\"ingame_multi_promo\":{" + inGame + "}}}";
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(40, 30);
        bitmap.Erase(SKColors.Orange);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The socket is released on return, so that the
        // listener can take the port.
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    /// <summary>
    /// A record compares by value, so Assert.Contains matches the method, target, content type and
    /// body together.
    /// </summary>
    private sealed record Heard(string Method, string Target, string? ContentType, string Body);
}
