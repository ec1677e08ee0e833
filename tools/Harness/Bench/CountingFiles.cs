namespace Zorvan.Harness.Bench;

/// <summary>A data folder that counts the files written to it, so that the frames of a save can be found.</summary>
public sealed class CountingFiles(IFileSystem inner) : IFileSystem
{
    private long _writes;

    public long Writes => Interlocked.Read(ref _writes);

    public bool Exists(string path) => inner.Exists(path);

    public byte[] Read(string path) => inner.Read(path);

    public void Write(string path, byte[] bytes)
    {
        Interlocked.Increment(ref _writes);
        inner.Write(path, bytes);
    }

    public void Move(string from, string to, string? backup = null) => inner.Move(from, to, backup);

    public void Delete(string path) => inner.Delete(path);
}
