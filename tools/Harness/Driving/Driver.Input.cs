using Zorvan.Engine.Input;

namespace Zorvan.Harness.Driving;

/// <summary>What a player does, in design units, each taking one step.</summary>
public sealed partial class Driver
{
    /// <summary>Press and release at one point, in one step.</summary>
    public void Tap(Vector2 at) => Do(new(InputKind.Press, at), new(InputKind.Release, at));

    /// <summary>
    /// A tap on the centre of the live control of that name, as a player makes it, and a moment for what it opens.
    /// With <paramref name="reaching"/> the tap must reach that control and nothing above it.
    /// </summary>
    public Node TapControl(string control, double settle = 0.4, bool reaching = false)
    {
        Run.Enter();
        var node = Stage.Find(control)
            ?? throw new InvalidOperationException($"No live control {control}; live: {string.Join(", ", Stage.LiveNodes().Select(each => each.Name).Where(name => name.Length > 0))}");
        var at = node.ScreenPosition;
        if (reaching && (Pointer.TargetAt(at) as Component)?.Node != node)
        {
            throw new InvalidOperationException($"A tap on {control} reaches {(Pointer.TargetAt(at) as Component)?.Node.Name ?? "nothing"}.");
        }

        Tap(at);
        Wait(settle);
        return node;
    }

    /// <summary>Press, move and release in one step.</summary>
    public void Swipe(Vector2 from, Vector2 to) => Do(new(InputKind.Press, from), new(InputKind.Move, to), new(InputKind.Release, to));

    /// <summary>Press, then move evenly over that many steps, releasing with the last: a drag at the speed of a hand.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Do(new InputEvent(InputKind.Press, from));
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / steps);
            Do([new(InputKind.Move, at), .. i == steps ? [new InputEvent(InputKind.Release, at)] : Array.Empty<InputEvent>()]);
        }
    }

    public void Back() => Do(new InputEvent(InputKind.Back));

    /// <summary>Text for the focused field.</summary>
    public void Type(string text) => Do(new InputEvent(InputKind.Text, Text: text));

    public void Press(Key key) => Do(new InputEvent(InputKind.Key, Key: key));

    public void Wheel(Vector2 at, float amount) => Do(new InputEvent(InputKind.Wheel, at, amount));

    /// <summary>The game goes to the background, as when its window is minimised, or comes back.</summary>
    public void Background(bool away) => Run.Background(away);

    private void Do(params InputEvent[] happenings)
    {
        Run.Enter();
        foreach (var happening in happenings)
        {
            Pointer.Queue(happening);
        }

        Step();
    }
}
