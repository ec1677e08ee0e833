using System.Net;

namespace Zorvan.LocalServices.Servers;

/// <summary>Answers, inside the process, what the maker's servers would. It is entered on the game's thread.</summary>
internal sealed class BuiltInServers : HttpMessageHandler
{
    /// <summary>A name that can never belong to a real machine.</summary>
    public const string Host = "built-in.invalid";

    public const string Address = $"https://{Host}";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound));
}
