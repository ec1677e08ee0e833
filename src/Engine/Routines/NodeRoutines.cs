using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Routines;

public static class NodeRoutines
{
    /// <summary>On a node that is not live the routine never runs.</summary>
    public static Routine Start(this Node owner, IEnumerable<Wait> steps) => Begin(new Routine(owner, steps));

    /// <summary>Calls once after that much game time.</summary>
    public static Routine After(this Node owner, float seconds, Action call) => owner.After(Wait.Seconds(seconds), call);

    public static Routine After(this Node owner, Wait wait, Action call) => Begin(new Routine(owner, wait, call));

    /// <summary>Calls after <paramref name="first"/> seconds of game time and then at every interval, until stopped.</summary>
    public static Routine Repeat(this Node owner, float first, float interval, Action call)
    {
        return owner.Start(Forever());

        IEnumerable<Wait> Forever()
        {
            yield return Wait.Seconds(first);
            while (true)
            {
                call();
                yield return Wait.Seconds(interval);
            }
        }
    }

    private static Routine Begin(Routine routine)
    {
        Run.Current.Routines.Add(routine);
        routine.Resume();
        return routine;
    }
}
