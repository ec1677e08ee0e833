using Zorvan.LocalServices.Launch;

namespace Zorvan.Desktop.Launch;

/// <summary>The folder of the saves, the settings and the log, which one copy of the game holds at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "game.lock";

    private const string Probe = "write.probe";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    /// <summary>The system's usual place for a user's application data.</summary>
    public static string Usual => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Zorvan Cricket");

    public string Path { get; }

    public string LogPath => System.IO.Path.Combine(Path, "log.txt");

    /// <summary>Takes the folder for this copy of the game.</summary>
    /// <exception cref="LaunchException">It cannot be written, or another copy holds it; a second copy touches nothing.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(path, error);
        }

        var lockPath = System.IO.Path.Combine(path, LockName);
        FileStream held;
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            held = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath) && !IsReadOnly(lockPath))
        {
            throw new LaunchException($"Zorvan Cricket is already running with the data folder {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(path, error);
        }

        try
        {
            var probe = System.IO.Path.Combine(path, Probe);
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held.Dispose();
            throw CannotWrite(path, error);
        }

        return new DataFolder(path, held);
    }

    public void Dispose() => _lock.Dispose();

    private static bool IsReadOnly(string path) => new FileInfo(path).IsReadOnly;

    private static LaunchException CannotWrite(string path, Exception error) =>
        new($"Cannot write to the data folder {path}: {error.Message.ReplaceLineEndings(" ")}");
}
