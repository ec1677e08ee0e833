using System.Text;
using Serilog;

namespace Zorvan.LocalServices.Records;

/// <summary>
/// A file that grows a line at a time, written off the game's thread. When it is full it becomes the one older copy.
/// A line that cannot be written is dropped.
/// </summary>
public sealed class LineFile(string path, ILogger log, long sizeLimit = 2 << 20) : IDisposable
{
    private Task _writing = Task.CompletedTask;
    private bool _isFailing;

    /// <param name="line">Put together on the writing thread, so that the game's thread only hands it over.</param>
    public void Append(Func<string> line) => _writing = _writing.ContinueWith(_ => Write(line()), TaskScheduler.Default);

    public void Dispose() => _writing.Wait();

    private void Write(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= sizeLimit)
            {
                File.Move(path, path + ".1", overwrite: true);
            }

            // After a failure the last line may be half there, and must not take this one with it.
            File.AppendAllBytes(path, Encoding.UTF8.GetBytes($"{(_isFailing ? "\n" : "")}{line}\n"));
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                log.Warning(error, "Could not write {Path}", path);
            }

            _isFailing = true;
        }
    }
}
