using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Routines;

/// <summary>A method that yields <see cref="Wait"/>s. It runs at once up to its first wait, and ends when its node stops being live.</summary>
public sealed class Routine
{
    // Sums of steps fall a hair short of round figures.
    private const double Tolerance = 1e-5;

    private readonly Node _owner;
    private readonly int _lifetime;
    private readonly IEnumerator<Wait>? _steps;

    // Most routines wait once and then make one call: they need no enumerator, and so make less garbage.
    private readonly Action? _then;
    private Wait _wait;
    private bool _begun;
    private long _waitingSince;
    private double _remaining;
    private bool _ended;

    internal Routine(Node owner, IEnumerable<Wait> steps) => (_owner, _lifetime, _steps) = (owner, owner.Lifetime, steps.GetEnumerator());

    internal Routine(Node owner, Wait wait, Action then) => (_owner, _lifetime, _wait, _then) = (owner, owner.Lifetime, wait, then);

    public bool IsRunning => !_ended && _owner.IsLive && _owner.Lifetime == _lifetime;

    public static implicit operator Wait(Routine routine) => Wait.Until(() => !routine.IsRunning);

    public void Stop() => _ended = true;

    internal void Resume()
    {
        if (IsRunning && Next())
        {
            (_waitingSince, _remaining) = (Run.Current.Steps, _wait.Remaining);
        }
        else
        {
            _ended = true;
        }
    }

    // Moves on to the next wait; false at the end.
    private bool Next()
    {
        if (_steps is not null)
        {
            var more = _steps.MoveNext();
            _wait = more ? _steps.Current : default;
            return more;
        }

        if (!_begun)
        {
            return _begun = true;
        }

        _then!();
        return false;
    }

    internal void Step()
    {
        if (!IsRunning || _owner.IsHalted || _waitingSince == Run.Current.Steps)
        {
            return;
        }

        var wait = _wait;
        var passed = wait.InGameTime ? GameTime.Delta : GameTime.RealDelta;
        _remaining -= passed;
        if (passed > 0 && _remaining <= Tolerance && (wait.Condition?.Invoke() ?? true))
        {
            Resume();
        }
    }
}

/// <summary>The running routines, resumed in the order in which they began.</summary>
internal sealed class RoutineList
{
    private readonly List<Routine> _routines = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public void Step()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Step();
        }

        _routines.RemoveAll(routine => !routine.IsRunning);
    }
}
