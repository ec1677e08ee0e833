namespace Zorvan.Game.State.Content;

/// <summary>What a request for a document brought back.</summary>
internal static class Download
{
    /// <summary>
    /// The reply's text when it is a JSON object; otherwise null, after a line in the log. An error page, a cut reply
    /// or an empty one is a failed download: taken as a document, it would set every value that it lacks to 0.
    /// </summary>
    public static string? Document(WebReply reply)
    {
        if (reply.Failed)
        {
            Log.Debug($"ERROR: {reply.Error}");
            return null;
        }

        if (!JsonTree.Parse(reply.Text).IsObject)
        {
            Log.Debug($"ERROR: not a JSON document ({reply.Bytes.Length} bytes)");
            return null;
        }

        Log.Debug($"Loaded following JSON string{reply.Text}");
        return reply.Text;
    }
}
