namespace Zorvan.Soundtrack;

/// <summary>One file of assets/audio and the recipe that makes it.</summary>
/// <param name="Level">The loudness of its loudest moment, in decibels below full scale.</param>
internal sealed record Clip(string Name, double Level, Func<Signal> Make, bool IsLoop = false)
{
    /// <summary>What the player must not miss: the bat, the stumps, a leader's line.</summary>
    public const double Front = -15;

    /// <summary>Music, the crowd and things that are struck further off.</summary>
    public const double Middle = -17;

    /// <summary>The life of the street.</summary>
    public const double Back = -21;

    /// <summary>Small sounds that come very often.</summary>
    public const double Faint = -26;

    public Signal Render()
    {
        Reseed(Name);
        var signal = IsLoop ? Make() : Make().Through(Filter.HighPass(45)).Trimmed();
        return signal.AtLoudness(Level).Limited(IsLoop);
    }
}
