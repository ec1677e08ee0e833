/*
 * Runs a session on a real folder, lets a component throw in the middle of a step, and checks what
 * is left behind. Guard runs the steps, turns the exception into an exit code and passes the
 * player's message to a callback. A second session on the same folder then shows which save
 * reached the disk.
 */
using Serilog;
using Zorvan.Desktop.Loop;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Tests.Desktop;

public sealed class SessionTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvan-session-").FullName;

    [Fact]
    public void AFaultIsLoggedTheLastWholeSaveStaysAndThePlayerIsToldWhereTheLogIs()
    {
        var logPath = Path.Combine(_folder, "log.txt");
        var told = new List<string>();
        int code;
        // The block ends before the assertions so that the session is disposed first, then the
        // log, and the log file is complete when it is read.
        using (var log = new LoggerConfiguration().WriteTo.File(logPath).CreateLogger())
        {
            using var session = new Session(new LaunchOptions { DataFolder = _folder }, new DiskFiles(_folder), log, audio: null, _ => true);
            code = session.Guard(
                () =>
                {
                    Prefs.SetInt("coins", 100);
                    Prefs.Flush();
                    session.Run.Step();
                    // Waiting makes sure that the 100 coins are on disk before the fault, or there
                    // would be no whole save to fall back on.
                    session.Run.Saves.WaitUntilWritten();

                    // A step that changes the state and then fails halfway must not reach the disk.
                    Stage.Define(new Scene("Faulty", () => new Node { Components = [new Faulty()] }));
                    Stage.Load("Faulty");
                    session.Run.Step();
                    session.Run.Step();
                },
                logPath,
                told.Add);
        }

        Assert.Equal(Session.Faulted, code);
        Assert.Contains(logPath, Assert.Single(told));
        Assert.Contains("The table's leg broke", File.ReadAllText(logPath));

        using var again = new Session(new LaunchOptions { DataFolder = _folder }, new DiskFiles(_folder), Serilog.Core.Logger.None, null, _ => true);
        Assert.Equal(100, Prefs.GetInt("coins"));
        again.Close();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private sealed class Faulty : Component
    {
        protected override void OnStep()
        {
            // Even a flush must not save the 5, because the step that asked for it never finishes.
            Prefs.SetInt("coins", 5);
            Prefs.Flush();
            throw new InvalidOperationException("The table's leg broke");
        }
    }
}
