namespace Zorvan.Soundtrack.Signals;

/// <summary>Random numbers seeded by the clip's name, so that changing one clip leaves every other file as it was.</summary>
internal static class Chance
{
    private static Random random = new(0);

    public static void Reseed(string name) => random = new Random(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));

    public static double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

    public static T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    public static double Noise() => Between(-1, 1);
}
