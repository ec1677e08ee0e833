using Zorvan.Engine.Running;

namespace Zorvan.Engine.Contacts;

/// <summary>The live triggers of the run and which pairs of them touch, checked once a step in the order that they went live.</summary>
internal sealed class TriggerSpace
{
    private readonly List<Trigger> _triggers = [];
    private readonly HashSet<(Trigger, Trigger)> _touching = [];
    private readonly List<(Trigger A, Trigger B, bool Entered)> _news = [];
    private long _checkedAt = -1;

    public static TriggerSpace Current => PerRun.Made(() => new TriggerSpace());

    public void Add(Trigger trigger) => _triggers.Add(trigger);

    public void Remove(Trigger trigger)
    {
        _triggers.Remove(trigger);
        _touching.RemoveWhere(pair => pair.Item1 == trigger || pair.Item2 == trigger);
    }

    public void Check()
    {
        if (_checkedAt == Run.Current.Steps)
        {
            return;
        }

        _checkedAt = Run.Current.Steps;
        _triggers.ForEach(trigger => trigger.Follow());
        for (var i = 0; i < _triggers.Count; i++)
        {
            for (var j = i + 1; j < _triggers.Count; j++)
            {
                var (a, b) = (_triggers[i], _triggers[j]);
                if (a.Node.IsHalted || b.Node.IsHalted)
                {
                    continue;
                }

                var touches = Touch(a, b);
                if (touches != _touching.Contains((a, b)))
                {
                    _ = touches ? _touching.Add((a, b)) : _touching.Remove((a, b));
                    _news.Add((a, b, touches));
                }
            }
        }

        _triggers.ForEach(trigger => trigger.Was = trigger.Centre);

        // Told only after every pair is known, and not to a trigger that an earlier listener switched off.
        foreach (var (a, b, entered) in _news)
        {
            if (a.IsEnabled && b.IsEnabled)
            {
                a.Tell(b, entered);
            }

            if (a.IsEnabled && b.IsEnabled)
            {
                b.Tell(a, entered);
            }
        }

        _news.Clear();
    }

    // Seen from b, a moves from one point to another during the step; the two touch if that way meets their shapes added together.
    private static bool Touch(Trigger a, Trigger b)
    {
        var (from, to) = (a.Was - b.Was, a.Centre - b.Centre);
        return a.Radius > 0 && b.Radius > 0
            ? Sweep.MeetsSphere(from, to, a.Radius + b.Radius)
            : Sweep.MeetsBox(from, to, a.HalfSize + b.HalfSize);
    }
}
