/*
 * Carries out file operations on the real disk, resolving each path against the folder given at
 * construction and letting System.IO's exceptions reach the caller.
 */
namespace Zorvan.Engine.Storage;

public sealed class DiskFiles(string folder) : IFileSystem
{
    public bool Exists(string path) => File.Exists(Full(path));

    public byte[] Read(string path) => File.ReadAllBytes(Full(path));

    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Full(path))!);
        using var file = new FileStream(Full(path), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        // Otherwise the bytes might still be in the system's cache when a rename follows, and a
        // power cut could leave a broken file.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, string? backup = null)
    {
        // File.Replace throws when the destination is missing, so a first save is simply moved.
        if (backup is not null && Exists(to))
        {
            File.Replace(Full(from), Full(to), Full(backup));
        }
        else
        {
            File.Move(Full(from), Full(to), overwrite: true);
        }
    }

    public void Delete(string path) => File.Delete(Full(path));

    private string Full(string path) => Path.Combine(folder, path);
}
