namespace Zorvan.Engine.Routines;

/// <summary>Everything that a routine can wait for. A job or a request converts to a wait for its result.</summary>
public readonly struct Wait
{
    private Wait(float remaining, bool inGameTime, Func<bool>? condition) => (Remaining, InGameTime, Condition) = (remaining, inGameTime, condition);

    /// <summary>Until the next step, whatever the time scale.</summary>
    public static Wait Frame => default;

    internal float Remaining { get; }

    internal bool InGameTime { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, true, null);

    public static Wait RealSeconds(float seconds) => new(seconds, false, null);

    /// <summary>Asked once a step, from the next step on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
