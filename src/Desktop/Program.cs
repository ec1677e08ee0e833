/*
 * Starts the desktop game and turns its outcome into an exit code. Main parses the command line,
 * then Play claims the data folder, opens the log, the window and the sound, and hands the frame
 * loop to Session.Guard. Order matters: the using declarations release in reverse, so the log and
 * the folder's lock outlast the session, the sound and the window.
 */
using System.Runtime.InteropServices;
using Serilog;
using Zorvan.Desktop.Audio;
using Zorvan.Desktop.Launch;
using Zorvan.Desktop.Loop;
using Zorvan.Desktop.Window;
using Zorvan.LocalServices.Launch;
using static SDL.SDL3;

namespace Zorvan.Desktop;

public static class Program
{
    /// <summary>
    /// Returned for a bad command line or a LaunchException; a fault during play returns
    /// Session.Faulted, 70, so a caller can tell the two apart.
    /// </summary>
    private const int Refused = 1;

    /// <summary>
    /// Set by the signal handler on another thread and read by the loop on every pass; volatile
    /// keeps the loop from going on with a stale value.
    /// </summary>
    private static volatile bool _stopAsked;

    public static int Main(string[] args)
    {
        var command = LaunchCommand.Define("Zorvan Cricket: street cricket, and an election to win.");
        var parsed = command.Parse(args);
        if (LaunchCommand.Problem(parsed) is { } problem)
        {
            Console.Error.WriteLine($"zorvan: {problem}");
            return Refused;
        }

        if (parsed.Action is not null)
        {
            // --help or --version.
            return parsed.Invoke();
        }

        try
        {
            return Play(LaunchCommand.Read(parsed));
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"zorvan: {refusal.Message}");
            return Refused;
        }
    }

    private static int Play(LaunchOptions options)
    {
        using var folder = DataFolder.Claim(options.DataFolder ?? DataFolder.Usual);
        options = options with { DataFolder = folder.Path };
        using var log = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(folder.LogPath, fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
        // An unhandled fault ends the process without unwinding Play, so the log is closed here
        // rather than by its using declaration.
        AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
        {
            log.Fatal(fault.ExceptionObject as Exception, "A fault on another thread stopped the game");
            log.Dispose();
            Console.Error.WriteLine(Session.FaultMessage(folder.LogPath));
        };
        // Cancel holds off the system's default ending of the process, so the loop sees the flag
        // and returns, and Guard can save and answer 0.
        using var stops = new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context => (context.Cancel, _stopAsked) = (true, true)))
            .ToList()
            .AsDisposable();

        // Settings that cannot be read stop the game before any window opens.
        SettingsFile.Load(options, new DiskFiles(folder.Path));
        using var window = GameWindow.Open();
        log.Information("Started {Version} in {Folder}, drawing on {Painter}", Version, folder.Path, window.Painter);
        using var audio = new AudioDevice(new Mixer(log), log);
        window.AudioDeviceRemoved = audio.DeviceRemoved;

        using var session = new Session(options, new DiskFiles(folder.Path), log, audio.Mixer, address => SDL_OpenURL(address));
        var host = new GameHost(window, session, () => _stopAsked, options.Dev ? new PressMark() : null);
        return session.Guard(host.Run, folder.LogPath, message =>
        {
            Console.Error.WriteLine(message);
            GameWindow.Tell(GameWindow.Title, message);
        });
    }

    private static string Version => typeof(Program).Assembly.GetName().Version?.ToString(2) ?? "";

    private static IDisposable AsDisposable(this List<PosixSignalRegistration> registrations) => new Registrations(registrations);

    private sealed class Registrations(List<PosixSignalRegistration> all) : IDisposable
    {
        public void Dispose() => all.ForEach(registration => registration.Dispose());
    }
}
