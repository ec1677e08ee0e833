using Zorvan.Engine.Routines;
using Zorvan.Engine.Scenes;
using Zorvan.Engine.Storage;

namespace Zorvan.Engine.Running;

/// <summary>One run of a game, from start to quit. Everything static in the engine and the game leads to the thread's current run.</summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? _current;

    internal float TimeScale = 1;

    public Run(Machine machine)
    {
        Machine = machine;
        Enter();
        Saves = new SaveFolder(machine.Files, machine.Log);
        Preferences = PreferenceFile.Load(Saves);
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No run is current on this thread.");

    public Machine Machine { get; }

    public SaveFolder Saves { get; }

    public long Steps { get; private set; }

    public bool WantsToQuit { get; private set; }

    internal double GameSeconds { get; private set; }

    // Room for every slot the game has: a slot first used in play would otherwise grow the table, a burst of garbage.
    internal Dictionary<PerRun.Key, object> Slots { get; } = new(256);

    internal Dictionary<string, object> Preferences { get; }

    internal List<Job> Jobs { get; } = [];

    internal ComponentList Components { get; } = new();

    internal RoutineList Routines { get; } = new();

    internal SceneList Scenes { get; } = new();

    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>Makes this the calling thread's run.</summary>
    public void Enter() => _current = this;

    /// <summary>Advances the game by 1/60 s of real time.</summary>
    public void Step()
    {
        Enter();
        Steps++;
        GameSeconds += Scenes.IsHalted ? 0 : GameTime.Delta;

        FinishJobs();
        Input.Pointer.Dispatch();
        Components.Step(Phase.Logic);
        Routines.Step();
        Components.Step(Phase.Animation);
        Scenes.ApplyChanges();
        Saves.FlushIfAsked(Preferences);
    }

    /// <summary>Tells the live components that the game went to the background (true) or came back, between steps.</summary>
    public void Background(bool away)
    {
        Enter();
        foreach (var component in Components.All.ToList())
        {
            component.OnBackground(away);
        }
    }

    /// <summary>Ends the run in good order: saves, and waits until the save is on disk.</summary>
    public void Close()
    {
        Enter();
        Saves.Flush();
        Saves.FlushIfAsked(Preferences);
        Dispose();
    }

    /// <summary>Ends the run without a last save, so that a step cut short by an exception never reaches the disk.</summary>
    public void Dispose() => Saves.WaitUntilWritten();

    private void FinishJobs()
    {
        for (var i = 0; i < Jobs.Count; i++)
        {
            if (Jobs[i].TryFinish(Machine.Lockstep))
            {
                Jobs.RemoveAt(i--);
            }
        }
    }
}
