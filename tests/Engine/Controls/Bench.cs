using Zorvan.Engine.Input;

namespace Zorvan.Tests.Engine.Controls;

/// <summary>A run with one scene built from the given tree, and the player's hand on it.</summary>
public sealed class Bench : IDisposable
{
    private readonly Run _run;

    public Bench(Node root)
    {
        _run = new Run(new Machine { Files = new MemoryFiles(), Lockstep = true });
        Stage.Define(new Scene("Bench", () => root));
        Stage.Load("Bench");
        Step();
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            _run.Step();
        }
    }

    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds * GameTime.StepsPerSecond));

    /// <summary>Press and release in one step, as the harness taps.</summary>
    public void Tap(float x, float y)
    {
        Pointer.Queue(new(InputKind.Press, new(x, y)));
        Pointer.Queue(new(InputKind.Release, new(x, y)));
        Step();
    }

    /// <summary>A drag over several steps, a move each step, and the release after the last.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        Pointer.Queue(new(InputKind.Press, from));
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Pointer.Queue(new(InputKind.Move, Vector2.Lerp(from, to, (float)i / steps)));
            Step();
        }

        if (release)
        {
            Pointer.Queue(new(InputKind.Release, to));
            Step();
        }
    }

    public void Send(InputEvent happening)
    {
        Pointer.Queue(happening);
        Step();
    }

    public void Back() => Send(new(InputKind.Back));

    public void Dispose() => _run.Dispose();
}
