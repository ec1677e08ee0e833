using Serilog;
using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.LocalServices;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Desktop.Loop;

/// <summary>One run of the game on a data folder, from start to a quit in good order, or to a fault.</summary>
public sealed class Session : IDisposable
{
    /// <summary>The exit code after a fault.</summary>
    public const int Faulted = 70;

    private bool _isOver;

    /// <exception cref="LaunchException">The settings cannot be read.</exception>
    public Session(LaunchOptions options, IFileSystem files, ILogger log, IAudioOutput? audio, Func<string, bool> openInBrowser)
    {
        var machine = new Machine
        {
            Files = files,
            Art = new Art(),
            Audio = audio,
            Clock = TimeProvider.System,
            Seed = options.Seed ?? Environment.TickCount,
            Log = log,
        };
        Run = new Run(machine);
        try
        {
            Phone = new LocalPhone(options, openInBrowser);
            GameApp.Start(Phone);
        }
        catch
        {
            Run.Dispose();
            throw;
        }
    }

    public Run Run { get; }

    public LocalPhone Phone { get; }

    public static string FaultMessage(string logPath) =>
        $"Zorvan Cricket stopped because of a fault. Your last save is kept. What happened is written in {logPath}";

    /// <summary>
    /// Plays, then quits in good order and answers 0; or, after a fault, writes it to the log, keeps the last whole
    /// save, tells the player where the log is and answers <see cref="Faulted"/>.
    /// </summary>
    public int Guard(Action play, string logPath, Action<string> tell)
    {
        var log = Run.Machine.Log;
        try
        {
            play();
            Close();
            log.Information("Closed in good order");
            return 0;
        }
        catch (Exception fault)
        {
            log.Fatal(fault, "The game stopped");
            Abandon();
            tell(FaultMessage(logPath));
            return Faulted;
        }
    }

    /// <summary>Saves and waits until the save is on the disk.</summary>
    public void Close()
    {
        if (!_isOver)
        {
            Run.Close();
            Phone.Dispose();
            _isOver = true;
        }
    }

    /// <summary>
    /// Ends after a fault without saving what the failed step left half done: the last whole save stays.
    /// </summary>
    public void Abandon()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        try
        {
            Run.Dispose();
            Phone.Dispose();
        }
        catch (Exception fault)
        {
            // The writer itself may be what failed; what it finished is on the disk either way.
            Run.Machine.Log.Error(fault, "Could not wait for the last writes");
        }
    }

    public void Dispose() => Close();
}
