namespace Zorvan.Engine.Storage;

/// <summary>
/// The preferences as they stood when a step ended, copied into an array that is used again once the writer has
/// turned it into bytes, so that a save taken in play does not make garbage as large as the preferences.
/// </summary>
internal sealed class PreferenceSnapshot
{
    private static readonly Lock Gate = new();
    private static readonly Stack<PreferenceSnapshot> Free = [];

    private KeyValuePair<string, object>[] _values = [];
    private int _count;

    private PreferenceSnapshot() => Bytes = Write;

    /// <summary>Called once, on the writer's thread; the snapshot may be taken again after it.</summary>
    public Func<byte[]> Bytes { get; }

    // The values are ints, floats and strings, which never change, so copying the references is a whole snapshot.
    public static PreferenceSnapshot Take(Dictionary<string, object> preferences)
    {
        PreferenceSnapshot? snapshot;
        lock (Gate)
        {
            Free.TryPop(out snapshot);
        }

        snapshot ??= new PreferenceSnapshot();
        if (snapshot._values.Length < preferences.Count)
        {
            snapshot._values = new KeyValuePair<string, object>[preferences.Count * 2];
        }

        snapshot._count = 0;
        foreach (var entry in preferences)
        {
            snapshot._values[snapshot._count++] = entry;
        }

        return snapshot;
    }

    private byte[] Write()
    {
        var bytes = PreferenceFile.Write(_values.AsSpan(0, _count));
        Array.Clear(_values, 0, _count);
        lock (Gate)
        {
            Free.Push(this);
        }

        return bytes;
    }
}
