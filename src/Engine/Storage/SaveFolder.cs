using System.Collections.Concurrent;
using Serilog;

namespace Zorvan.Engine.Storage;

/// <summary>What went wrong with the saved files, for the game to tell the player.</summary>
public enum SaveTrouble
{
    /// <summary>A file could not be read; its previous copy took its place.</summary>
    Restored,

    /// <summary>Neither a file nor its previous copy could be read.</summary>
    Lost,

    WriteFailed,
}

/// <summary>The saved files. All that one step asks to save reaches the disk together with the preferences, or not at all.</summary>
public sealed class SaveFolder
{
    private readonly PreferenceSnapshot.Pool _snapshots = new();
    private readonly IFileSystem _files;
    private readonly ILogger _log;
    private readonly SaveWriter _writer;
    private readonly Dictionary<string, Func<byte[]>> _asked = [];
    private readonly ConcurrentQueue<SaveTrouble> _troubles = [];
    private bool _flushAsked;

    internal SaveFolder(IFileSystem files, ILogger log)
    {
        (_files, _log) = (files, log);
        _writer = new SaveWriter(files, log, () => _troubles.Enqueue(SaveTrouble.WriteFailed));
        AtomicSave.Finish(files);
    }

    /// <summary>
    /// Reads a saved file, or else its previous copy; null when neither serves. <paramref name="parse"/> answers null
    /// for bytes that it cannot use, and such a file is set aside, never overwritten.
    /// </summary>
    public T? Load<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        var wasThere = _files.Exists(path) || _files.Exists(path + AtomicSave.Backup);
        if (TryRead(path, parse) is ({ } value, var bytes))
        {
            _writer.Remember(path, bytes);
            return value;
        }

        var (previous, previousBytes) = TryRead(path + AtomicSave.Backup, parse);
        if (previous is not null)
        {
            Save(path, () => previousBytes);
        }

        if (wasThere)
        {
            _troubles.Enqueue(previous is null ? SaveTrouble.Lost : SaveTrouble.Restored);
        }

        return previous;
    }

    /// <summary>Asks for a save. <paramref name="contents"/> is called once, when the step ends; unchanged bytes are not written again.</summary>
    public void Save(string path, Func<byte[]> contents)
    {
        _asked[path] = contents;
        Flush();
    }

    /// <summary>The saves handed to the writer so far.</summary>
    public long Taken { get; private set; }

    public bool TryTakeTrouble(out SaveTrouble trouble) => _troubles.TryDequeue(out trouble);

    public void WaitUntilWritten() => _writer.WaitUntilWritten();

    internal void Flush() => _flushAsked = true;

    internal void FlushIfAsked(Dictionary<string, object> preferences)
    {
        if (_flushAsked)
        {
            _flushAsked = false;
            Taken++;
            // The asked files are turned into bytes before the preferences are copied, as the step left them.
            _writer.Write(_asked, _snapshots.Take(preferences));
            _asked.Clear();
        }
    }

    private (T? Value, byte[] Bytes) TryRead<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        if (!_files.Exists(path))
        {
            return (null, []);
        }

        try
        {
            var bytes = _files.Read(path);
            if (parse(bytes) is { } value)
            {
                return (value, bytes);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Error(error, "Could not read {Path}", path);
        }

        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged{n}").First(name => !_files.Exists(name));
        _log.Error("{Path} is damaged and is set aside as {Aside}", path, aside);
        _files.Move(path, aside);
        return (null, []);
    }
}
