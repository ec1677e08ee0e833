using System.Text;

namespace Zorvan.Game.Platform;

/// <summary>
/// HTTP. A request goes out at once and needs no owner; a routine waits for its reply by yielding it.
/// Nothing is thrown: a bad address, a server that is too slow and a reply that is too large all come back as an error.
/// </summary>
public interface IWeb
{
    Job<WebReply> Get(string address);

    /// <summary>With no content type of its own.</summary>
    Job<WebReply> Post(string address, byte[] body);

    /// <summary>URL-encoded, in the order given.</summary>
    Job<WebReply> PostForm(string address, params (string Name, string Value)[] fields);
}

/// <param name="Error">Null on success. An HTTP error status is an error too, and keeps its body.</param>
public sealed record WebReply(byte[] Bytes, string? Error = null)
{
    public bool Failed => Error is not null;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
