namespace Zorvan.Engine.Running;

/// <summary>The calendar clock, which the player can set and the harness can move.</summary>
public static class Clock
{
    public static DateTime UtcNow => Run.Current.Machine.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Run.Current.Machine.Clock.GetLocalNow().DateTime;
}
