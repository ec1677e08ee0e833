namespace Zorvan.Engine.Storage;

/// <summary>
/// The preferences as they stood when a step ended, copied into an array that is used again once the writer has
/// turned it into bytes, or once a newer copy has replaced it, so that a save taken in play does not make garbage as
/// large as the preferences.
/// </summary>
internal sealed class PreferenceSnapshot
{
    private readonly Pool _pool;
    private KeyValuePair<string, object>[] _values = [];
    private int _count;

    private PreferenceSnapshot(Pool pool)
    {
        _pool = pool;
        Bytes = Write;
    }

    /// <summary>Called once, on the writer's thread; the snapshot may be taken again after it.</summary>
    public Func<byte[]> Bytes { get; }

    /// <summary>Gives the copy back unwritten, as when a newer one replaces it.</summary>
    public void Release()
    {
        Array.Clear(_values, 0, _count);
        _pool.Give(this);
    }

    private byte[] Write()
    {
        var bytes = PreferenceFile.Write(_values.AsSpan(0, _count));
        Release();
        return bytes;
    }

    /// <summary>The copies of one save folder: each run's saves reuse their own.</summary>
    internal sealed class Pool
    {
        // One copy being written, one waiting for it, and the one taken before a newer replaces that: all are made, at
        // their size, at the first save rather than when a slow disk first lets saves pile up in play.
        private const int Copies = 3;

        private readonly Lock _gate = new();
        private readonly Stack<PreferenceSnapshot> _free = [];
        private bool _made;

        // The values are ints, floats and strings, which never change, so copying the references is a whole snapshot.
        public PreferenceSnapshot Take(Dictionary<string, object> preferences)
        {
            PreferenceSnapshot? snapshot;
            lock (_gate)
            {
                if (!_made)
                {
                    _made = true;
                    for (var i = 0; i < Copies; i++)
                    {
                        _free.Push(new PreferenceSnapshot(this) { _values = new KeyValuePair<string, object>[preferences.Count * 2] });
                    }
                }

                _free.TryPop(out snapshot);
            }

            snapshot ??= new PreferenceSnapshot(this);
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

        public void Give(PreferenceSnapshot snapshot)
        {
            lock (_gate)
            {
                _free.Push(snapshot);
            }
        }
    }
}
