using System.Text;

namespace Zorvan.Engine.Storage;

/// <summary>
/// Replaces several files as one. The new contents go to temporary files; a list of them then commits the save; only then
/// do they take their places. Cut off before the list is there, nothing has changed; after it, <see cref="Finish"/> does the rest.
/// </summary>
internal static class AtomicSave
{
    public const string Backup = ".bak";

    private const string Temporary = ".new";
    private const string CommitList = "save.commit";

    public static void Write(IFileSystem files, IReadOnlyList<(string Path, byte[] Bytes)> contents)
    {
        Finish(files);
        foreach (var (path, bytes) in contents)
        {
            files.Write(path + Temporary, bytes);
        }

        if (contents is [var only])
        {
            PutInPlace(files, only.Path);
        }
        else if (contents.Count > 1)
        {
            files.Write(CommitList + Temporary, Encoding.UTF8.GetBytes(string.Join('\n', contents.Select(file => file.Path))));
            files.Move(CommitList + Temporary, CommitList);
            Finish(files);
        }
    }

    public static void Finish(IFileSystem files)
    {
        if (!files.Exists(CommitList))
        {
            return;
        }

        foreach (var path in Encoding.UTF8.GetString(files.Read(CommitList)).Split('\n').Where(path => files.Exists(path + Temporary)))
        {
            PutInPlace(files, path);
        }

        files.Delete(CommitList);
    }

    private static void PutInPlace(IFileSystem files, string path) => files.Move(path + Temporary, path, path + Backup);
}
