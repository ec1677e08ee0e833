using System.Security.Cryptography;
using Serilog;

namespace Zorvan.Engine.Storage;

/// <summary>Writes saves on another thread, one after the other. Saves that pile up become one.</summary>
internal sealed class SaveWriter(IFileSystem files, ILogger log, Action onFirstFailure)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, byte[]> _hashesOnDisk = [];
    private Dictionary<string, Func<byte[]>> _waiting = [];
    private Task _writing = Task.CompletedTask;
    private bool _isFailing;

    // Whether a write is queued that has not yet taken what waits: a save asked meanwhile joins it.
    private bool _isQueued;
    private PreferenceSnapshot? _waitingPreferences;
    private Action<Task>? _writeWaiting;

    public void Remember(string path, byte[] bytesOnDisk)
    {
        lock (_gate)
        {
            _hashesOnDisk[path] = SHA256.HashData(bytesOnDisk);
        }
    }

    /// <summary>Turns each of <paramref name="files"/> into bytes now, and hands them and the preferences to the writer.</summary>
    public void Write(Dictionary<string, Func<byte[]>> files, PreferenceSnapshot preferences)
    {
        lock (_gate)
        {
            foreach (var (path, contents) in files)
            {
                _waiting[path] = Fixed(contents());
            }

            // A copy that a newer one replaces before it is written goes back to be used again.
            _waitingPreferences?.Release();
            (_waiting[PreferenceFile.Path], _waitingPreferences) = (preferences.Bytes, preferences);
            if (_isQueued)
            {
                return;
            }

            _isQueued = true;
        }

        _writeWaiting ??= _ => WriteWaiting();
        _writing = _writing.ContinueWith(_writeWaiting, TaskScheduler.Default);

        static Func<byte[]> Fixed(byte[] bytes) => () => bytes;
    }

    public void WaitUntilWritten() => _writing.Wait();

    private void WriteWaiting()
    {
        Dictionary<string, Func<byte[]>> save;
        lock (_gate)
        {
            (save, _waiting, _isQueued, _waitingPreferences) = (_waiting, [], false, null);
        }

        var changed = save.OrderBy(file => file.Key == PreferenceFile.Path)
            .Select(file => (Path: file.Key, Bytes: file.Value()))
            .Where(file => !IsOnDisk(file.Path, file.Bytes))
            .ToList();
        try
        {
            AtomicSave.Write(files, changed);
            changed.ForEach(file => Remember(file.Path, file.Bytes));
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error(error, "The save failed");
            KeepForNextTime(changed);
        }
    }

    private bool IsOnDisk(string path, byte[] bytes)
    {
        var hash = SHA256.HashData(bytes);
        lock (_gate)
        {
            return _hashesOnDisk.TryGetValue(path, out var known) && known.SequenceEqual(hash);
        }
    }

    private void KeepForNextTime(List<(string Path, byte[] Bytes)> failed)
    {
        lock (_gate)
        {
            foreach (var (path, bytes) in failed)
            {
                _hashesOnDisk.Remove(path);
                _waiting.TryAdd(path, () => bytes);
            }
        }

        if (!_isFailing)
        {
            _isFailing = true;
            onFirstFailure();
        }
    }
}
