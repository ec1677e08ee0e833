using Zorvan.Engine.Input;

namespace Zorvan.Desktop.Loop;

/// <summary>
/// Turns real time into steps of 1/60 s, whatever the display does. Input is handed to the first step that ends at or
/// after the moment it happened, so the same input gives the same game at any frame rate.
/// </summary>
public sealed class Stepper(Action<InputEvent> queue, Action step)
{
    /// <summary>After a stall the game skips what it missed rather than race through seconds of it.</summary>
    public const int MostStepsAtOnce = 10;

    private readonly Queue<(TimeSpan At, InputEvent What)> _pending = [];
    private TimeSpan _origin;
    private long _steps;
    private bool _started;

    /// <summary>The steps taken so far.</summary>
    public long Steps => _steps;

    /// <summary>The real time at which the next step is due.</summary>
    public TimeSpan NextDue => EndOf(_steps + 1);

    public void Input(TimeSpan at, InputEvent what) => _pending.Enqueue((at, what));

    /// <summary>Takes the steps that are due by now, and answers how many.</summary>
    public int Advance(TimeSpan now)
    {
        if (!_started)
        {
            (_origin, _started) = (now, true);
        }

        var due = StepsBy(now) - _steps;
        if (due > MostStepsAtOnce)
        {
            Skip(now, MostStepsAtOnce);
            due = MostStepsAtOnce;
        }

        for (var i = 0; i < due; i++)
        {
            _steps++;
            var end = EndOf(_steps);
            while (_pending.TryPeek(out var next) && next.At <= end)
            {
                queue(_pending.Dequeue().What);
            }

            step();
        }

        return (int)due;
    }

    /// <summary>Forgets the time that passed while the game stood still, as when the window was minimised.</summary>
    public void Resume(TimeSpan now) => Skip(now, 0);

    // Moves the origin so that only that many steps are due by now.
    private void Skip(TimeSpan now, int leftDue)
    {
        if (_started)
        {
            _origin = now - TimeSpan.FromTicks((_steps + leftDue) * TimeSpan.TicksPerSecond / GameTime.StepsPerSecond);
        }
    }

    // Whole ticks from the origin, so that sixty steps always make one second exactly.
    private TimeSpan EndOf(long step) => _origin + TimeSpan.FromTicks(step * TimeSpan.TicksPerSecond / GameTime.StepsPerSecond);

    // The last step whose end is at or before now: the inverse of EndOf.
    private long StepsBy(TimeSpan now) =>
        now < _origin ? 0 : (((now - _origin).Ticks + 1) * GameTime.StepsPerSecond - 1) / TimeSpan.TicksPerSecond;
}
