using System.Collections.Specialized;
using System.Net;
using System.Text.Json.Nodes;
using System.Web;

namespace Zorvan.LocalServices.Servers;

/// <summary>
/// Answers, inside the process, what the maker's servers would. It is entered on the game's thread and stays there for whatever
/// it keeps, so that is saved together with the game; files and pictures are read elsewhere.
/// </summary>
internal sealed class BuiltInServers(BuildSettings settings) : HttpMessageHandler
{
    /// <summary>A name that can never belong to a real machine.</summary>
    public const string Host = "built-in.invalid";

    public const string Address = $"https://{Host}";

    private const string ScoresPath = "/scores/zorvancricket.php";

    private readonly PartyTable _table = new();
    private readonly FeedbackBox _feedback = new();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        var query = HttpUtility.ParseQueryString(request.RequestUri.Query);
        return (request.Method.Method, path) switch
        {
            ("GET", "/games/init") => Elsewhere(() => Json(ConfigServer.RootConfiguration(settings))),
            ("GET", ScoresPath) when query["action"] == "read" => Task.FromResult(Json(_table.Read())),
            ("POST", ScoresPath) when query["action"] == "write" => Receipt(_table.TryWrite(query)),
            ("POST", "/feedback/submit") => Receipt(_feedback.TryKeep(Form(request))),
            ("POST", "/submit" or "/android_devices/add") => Receipt(true),
            ("GET", _) => Elsewhere(() => (ConfigServer.Document(path) ?? PromotionPictures.Png(path)) is { } bytes
                ? new() { Content = new ByteArrayContent(bytes) }
                : new(HttpStatusCode.NotFound)),
            _ => Receipt(false),
        };
    }

    private static Task<HttpResponseMessage> Elsewhere(Func<HttpResponseMessage> answer) => Task.Run(answer);

    private static Task<HttpResponseMessage> Receipt(bool accepted) =>
        Task.FromResult(accepted ? Json(new JsonObject { ["ok"] = 1 }) : new(HttpStatusCode.BadRequest));

    private static HttpResponseMessage Json(JsonNode reply) => new() { Content = new StringContent(reply.ToJsonString()) };

    private static NameValueCollection Form(HttpRequestMessage request)
    {
        using var body = new StreamReader(request.Content?.ReadAsStream() ?? Stream.Null);
        return HttpUtility.ParseQueryString(body.ReadToEnd());
    }
}
