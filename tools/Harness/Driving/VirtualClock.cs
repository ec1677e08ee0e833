namespace Zorvan.Harness.Driving;

/// <summary>A calendar clock that moves only when told to.</summary>
public sealed class VirtualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset _now = start;

    /// <summary>A fixed morning, far from midnight, so that tests are the same everywhere.</summary>
    public VirtualClock()
        : this(new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc)
    {
    }

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Move(TimeSpan by) => _now += by;
}
