using System.Net.Http.Headers;
using System.Text;
using Zorvan.LocalServices.Records;
using Zorvan.LocalServices.Servers;

namespace Zorvan.LocalServices.Web;

/// <summary>One client for both the built-in servers and real ones.</summary>
public sealed class LocalWeb : IWeb, IDisposable
{
    public const int ReplySizeLimit = 4 << 20;

    private const string FormType = "application/x-www-form-urlencoded";

    /// <summary>How long a run in lockstep stands still for a real server.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    private readonly HttpMessageInvoker _builtIn;
    private readonly Lazy<HttpMessageInvoker> _network = new(() => new(new SocketsHttpHandler { UseCookies = false }));
    private readonly Func<bool> _isOnline;

    internal LocalWeb(BuiltInServers servers, Func<bool> isOnline) => (_builtIn, _isOnline) = (new(servers), isOnline);

    /// <summary>Real time, for the whole exchange.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>Also those that failed or never left.</summary>
    public History<SentRequest> Requests { get; } = new();

    public Job<WebReply> Get(string address) => Send(HttpMethod.Get, address, null);

    public Job<WebReply> Post(string address, byte[] body) => Send(HttpMethod.Post, address, body);

    public Job<WebReply> PostForm(string address, params (string Name, string Value)[] fields)
    {
        var form = string.Join('&', fields.Select(field => $"{Escape(field.Name)}={Escape(field.Value)}"));
        return Send(HttpMethod.Post, address, Encoding.ASCII.GetBytes(form), FormType);

        static string Escape(string text) => Uri.EscapeDataString(text).Replace("%20", "+");
    }

    public void Dispose()
    {
        _builtIn.Dispose();
        if (_network.IsValueCreated)
        {
            _network.Value.Dispose();
        }
    }

    private Job<WebReply> Send(HttpMethod method, string address, byte[]? body, string? type = null)
    {
        var target = WebAddress.Parse(address);
        Requests.Add(new(method.Method, target?.PathAndQuery ?? address, Encoding.UTF8.GetString(body ?? [])));
        if (target is null || !_isOnline())
        {
            return Job.Start(() => Task.FromResult(new WebReply([], target is null ? "Not an http or https address" : "No connection")));
        }

        var request = new HttpRequestMessage(method, target)
        {
            Content = body is null ? null : new ByteArrayContent(body) { Headers = { ContentType = type is null ? null : new MediaTypeHeaderValue(type) } },
        };
        if (target.Host != BuiltInServers.Host)
        {
            return Job.Start(() => Exchange(_network.Value, request), Patience);
        }

        // Begun on the game's thread, so that what a built-in server keeps is saved in the same step as what caused it.
        var exchange = Exchange(_builtIn, request);
        return Job.Start(() => exchange);
    }

    private async Task<WebReply> Exchange(HttpMessageInvoker client, HttpRequestMessage request)
    {
        using var limit = new CancellationTokenSource(client == _builtIn ? Timeout.InfiniteTimeSpan : TimeLimit);
        try
        {
            using var response = await client.SendAsync(request, limit.Token).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(ReplySizeLimit, limit.Token).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            return new(bytes, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return new([], "The server did not answer in time");
        }
        catch (Exception error) when (client != _builtIn)
        {
            // Whatever a stranger's reply makes the client throw, to the game it is a failed request.
            return new([], error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}

/// <param name="Target">The path and the query.</param>
public sealed record SentRequest(string Method, string Target, string Body);
