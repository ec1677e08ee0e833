namespace Zorvan.Soundtrack.Music;

[Flags]
internal enum Lead
{
    Banjo = 1,
    Santoor = 2,
    Reed = 4,
    Flute = 8,
}

/// <param name="Notes">The melody, as <see cref="Melody"/> reads it.</param>
/// <param name="Roots">The root of each bar's chord.</param>
internal sealed record Phrase(string Notes, string Roots);

/// <param name="Groove">A line for each drummer, two letters a step, repeated for as long as the phrase lasts.</param>
internal sealed record Section(Phrase Phrase, Lead Lead, string[] Groove);

/// <summary>A piece of music that ends where it begins.</summary>
internal sealed record Tune
{
    public required double TonicHertz { get; init; }

    public required string Scale { get; init; }

    public required double StepSeconds { get; init; }

    /// <summary>How late every second step comes, as a part of a step.</summary>
    public double Swing { get; init; }

    /// <summary>One bar, a letter a step: 1 the root, 5 the fifth, 8 the octave.</summary>
    public required string BassLine { get; init; }

    /// <summary>One bar, with an x on each step where the harmonium plays the chord.</summary>
    public required string Stabs { get; init; }

    /// <summary>What the drummers play in place of the groove in the last bar of each section.</summary>
    public required string[] Fill { get; init; }

    /// <summary>The drums' loudness against the melody's, in decibels.</summary>
    public double DrumLevel { get; init; }

    public required Section[] Sections { get; init; }

    public int StepsInBar => BassLine.Length;

    public double TimeOf(double step) => (step + Swing * (1 - Abs(step % 2 - 1))) * StepSeconds;

    public double Hertz(double pitch) => TonicHertz * Semitones(pitch);
}
