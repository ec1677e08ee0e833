namespace Zorvan.Engine.Storage;

/// <summary>The data folder. Paths are relative to it and use '/'. Any call may throw <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates the file's folders too, and returns only when the bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one atomic act. What stood at the destination becomes the backup, if one is named.</summary>
    void Move(string from, string to, string? backup = null);

    void Delete(string path);
}
