using System.Security.Cryptography;
using Serilog;

namespace Zorvan.Engine.Storage;

/// <summary>Writes saves on another thread, one after the other. Saves that pile up become one.</summary>
internal sealed class SaveWriter(IFileSystem files, ILogger log, Action onFirstFailure) : IThreadPoolWorkItem
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, byte[]> _hashesOnDisk = [];
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private Dictionary<string, byte[]> _waiting = [];

    // The writer's half of the two that take turns, so that the game's thread finds room in the waiting one for its saves.
    private Dictionary<string, byte[]> _spare = [];
    private PreferenceSnapshot? _waitingPreferences;
    private bool _isFailing;

    // Whether a write is queued or under way: it takes what is asked meanwhile before it ends.
    private bool _isWriting;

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
                _waiting[path] = contents();
            }

            // A copy that a newer one replaces before it is written goes back to be used again.
            _waitingPreferences?.Release();
            _waitingPreferences = preferences;
            if (_isWriting)
            {
                return;
            }

            _isWriting = true;
            _idle.Reset();
        }

        // The writer is its own work item, so that a save taken in play makes no garbage of its own.
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void WaitUntilWritten() => _idle.Wait();

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            Dictionary<string, byte[]> save;
            PreferenceSnapshot? preferences;
            lock (_gate)
            {
                // Every save asked comes with the preferences; what failed alone waits for the next.
                if (_waitingPreferences is null)
                {
                    _isWriting = false;
                    _idle.Set();
                    return;
                }

                (save, _waiting, preferences, _waitingPreferences) = (_waiting, _spare, _waitingPreferences, null);
            }

            save[PreferenceFile.Path] = preferences.Bytes();
            WriteChanged(save);
            save.Clear();
            _spare = save;
        }
    }

    private void WriteChanged(Dictionary<string, byte[]> save)
    {
        var changed = save.OrderBy(file => file.Key == PreferenceFile.Path)
            .Select(file => (Path: file.Key, Bytes: file.Value))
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
                _waiting.TryAdd(path, bytes);
            }
        }

        if (!_isFailing)
        {
            _isFailing = true;
            onFirstFailure();
        }
    }
}
