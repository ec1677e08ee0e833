using Zorvan.Engine.Routines;

namespace Zorvan.Engine.Running;

/// <summary>Work on another thread. Its result reaches the game at the start of a step; a routine waits for it by yielding it.</summary>
public abstract class Job
{
    public bool IsDone { get; private protected set; }

    public static implicit operator Wait(Job job) => Wait.Until(() => job.IsDone);

    /// <summary>
    /// Starts work that must not touch the run. An exception in it is thrown on the game's thread.
    /// In lockstep the next step waits for it, but no longer than <paramref name="patience"/>.
    /// </summary>
    public static Job<T> Start<T>(Func<Task<T>> work, TimeSpan? patience = null)
    {
        var job = new Job<T>(Task.Run(work), patience ?? Timeout.InfiniteTimeSpan);
        Run.Current.Jobs.Add(job);
        return job;
    }

    internal abstract bool TryFinish(bool lockstep);
}

public sealed class Job<T> : Job
{
    private readonly Task<T> _task;
    private TimeSpan _patience;

    internal Job(Task<T> task, TimeSpan patience) => (_task, _patience) = (task, patience);

    public T Value { get => IsDone ? field : throw new InvalidOperationException("The job is not done."); private set; } = default!;

    internal override bool TryFinish(bool lockstep)
    {
        if (lockstep && _patience != TimeSpan.Zero)
        {
            Task.WaitAny([_task], _patience);
            _patience = TimeSpan.Zero;
        }

        if (_task.IsCompleted)
        {
            (Value, IsDone) = (_task.GetAwaiter().GetResult(), true);
        }

        return IsDone;
    }
}
