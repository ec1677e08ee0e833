using Zorvan.Game;
using Zorvan.LocalServices;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Harness.Driving;

/// <summary>The whole game without a window, on a virtual clock. It is the thread's current run, so the game's statics can be read and set.</summary>
public sealed partial class Driver : IDisposable
{
    private static readonly TimeSpan OneStep = TimeSpan.FromSeconds(1.0 / GameTime.StepsPerSecond);

    private readonly LaunchOptions _options;
    private readonly Machine _machine;

    /// <summary>Starts the game, without taking a step. With no machine the files are in memory.</summary>
    /// <param name="lockstep">False to let work on other threads arrive when it is done, as in the window.</param>
    public Driver(LaunchOptions? options = null, Machine? machine = null, bool lockstep = true)
    {
        _options = options ?? new();
        machine ??= new Machine { Files = new MemoryFiles(), Seed = _options.Seed ?? 1 };
        Clock = machine.Clock as VirtualClock ?? new VirtualClock();
        _machine = machine with { Clock = Clock, Lockstep = lockstep };
        (Run, Phone) = Launch();
    }

    public Run Run { get; private set; }

    public LocalPhone Phone { get; private set; }

    public VirtualClock Clock { get; }

    public IFileSystem Files => _machine.Files;

    /// <summary>The addresses that would have opened in the browser.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Takes each step in place of a bare call, as a host that draws and paces every step does.</summary>
    public Action<Action>? Stepping { get; set; }

    public void Step()
    {
        Clock.Move(OneStep);
        if (Stepping is { } host)
        {
            host(Run.Step);
        }
        else
        {
            Run.Step();
        }
    }

    /// <summary>Steps that much real time.</summary>
    public void Wait(double seconds)
    {
        for (var steps = (long)Math.Round(seconds * GameTime.StepsPerSecond); steps > 0; steps--)
        {
            Step();
        }
    }

    public void WaitUntil(Func<bool> condition, double limit = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > limit * GameTime.StepsPerSecond)
            {
                throw new TimeoutException($"Waited {limit} s for {what}.");
            }

            Step();
        }
    }

    /// <summary>Waits until that scene is loaded and its components have started.</summary>
    public void WaitForScene(string name, double limit = 60)
    {
        WaitUntil(() => Stage.Loaded.Contains(name), limit, name);
        Step();
    }

    /// <summary>Quits in good order and starts again on the same files and clock.</summary>
    public void Restart()
    {
        Dispose();
        (Run, Phone) = Launch();
    }

    public void Dispose()
    {
        Run.Close();
        Phone.Dispose();
    }

    private (Run, LocalPhone) Launch()
    {
        var run = new Run(_machine);
        var phone = new LocalPhone(_options, address =>
        {
            OpenedLinks.Add(address);
            return true;
        });
        GameApp.Start(phone);
        return (run, phone);
    }
}
