namespace Zorvan.Engine.Running;

/// <summary>The run's random numbers: the same seed gives the same game.</summary>
public static class Dice
{
    private static Random Source => PerRun.Made(() => new Random(Run.Current.Machine.Seed));

    /// <summary>A whole number with both ends included.</summary>
    public static int Between(int lowest, int highest) => (int)Source.NextInt64(lowest, Math.Max(lowest, highest) + 1L);

    public static float Between(float lowest, float highest) => lowest + (highest - lowest) * Source.NextSingle();

    /// <summary>An index into a list of that length.</summary>
    public static int Below(int count) => Source.Next(count);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
