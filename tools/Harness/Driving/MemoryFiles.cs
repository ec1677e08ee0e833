using System.Collections.Concurrent;

namespace Zorvan.Harness.Driving;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryFiles : IFileSystem
{
    public ConcurrentDictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Called before each change, with its path; throw from it to make the change fail.</summary>
    public Action<string>? BeforeChange { get; set; }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[] Read(string path) => Contents.TryGetValue(path, out var bytes) ? bytes : throw new FileNotFoundException(path);

    public void Write(string path, byte[] bytes)
    {
        // A write that fails leaves half a file, as on a real disk.
        Contents[path] = bytes[..(bytes.Length / 2)];
        BeforeChange?.Invoke(path);
        Contents[path] = bytes;
    }

    public void Move(string from, string to, string? backup = null)
    {
        BeforeChange?.Invoke(to);
        if (backup is not null && Exists(to))
        {
            Contents[backup] = Read(to);
        }

        Contents[to] = Read(from);
        Contents.TryRemove(from, out _);
    }

    public void Delete(string path)
    {
        BeforeChange?.Invoke(path);
        Contents.TryRemove(path, out _);
    }
}
