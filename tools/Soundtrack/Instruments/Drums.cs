using static Zorvan.Soundtrack.Instruments.Struck;

namespace Zorvan.Soundtrack.Instruments;

/// <summary>The street band's percussion, each stroke named by the letter that stands for it in a groove.</summary>
internal static class Drums
{
    /// <summary>A capital is an accent, and a small letter is the same stroke played lightly.</summary>
    public static Signal Stroke(char letter) => (char.ToUpperInvariant(letter) switch
    {
        'D' => DholBass(),
        'G' => PressedBass().Gain(0.7),
        'T' => DholTreble().Gain(0.6),
        'R' => Tasha().Gain(0.5),
        'S' => Shaker().Gain(0.16),
        'J' => Cymbals().Gain(0.2),
        'K' => Wood(Between(1500, 1620), 0.08).Gain(0.4),
        'C' => Repeat(3, 0.007, Clap).Gain(0.45),
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "No drum has this letter."),
    }).Gain(Between(0.88, 1) * (char.IsUpper(letter) ? 1 : 0.45));

    private static Signal DholBass() => Thump(150, 72, 0.55)
        .Add(Modes((128, 0.25, 0.4), (176, 0.18, 0.35), (233, 0.12, 0.25), (310, 0.08, 0.2)))
        .Add(Burst(900, 0.7, 0.035), gain: 0.3).Saturate(1.8);

    // The heel of the hand slides on the skin, and the note swoops up.
    private static Signal PressedBass()
    {
        var skin = new Oscillator();
        return Signal.Of(0.45, t => skin.Sine(Contour(t / 0.2, 92, 138)) * Decay(t, 0.45))
            .Add(Burst(600, 1, 0.02), gain: 0.2).Saturate(1.6);
    }

    private static Signal DholTreble()
    {
        var hertz = Between(432, 444);
        return Modes(
                (hertz, 0.17, 0.8), (hertz * 1.59, 0.13, 0.7), (hertz * 2.14, 0.1, 0.6), (hertz * 2.65, 0.08, 0.5), (hertz * 3.6, 0.06, 0.4))
            .Add(Burst(3200, 0.7, 0.05), gain: 1.6).Saturate(1.4);
    }

    private static Signal Tasha() =>
        Modes((690, 0.09, 0.6), (1105, 0.08, 0.6), (1570, 0.06, 0.5), (2260, 0.05, 0.4)).Add(Burst(3600, 0.6, 0.09), gain: 1.6).Normalise();

    private static Signal Shaker() => Burst(7000, 1.2, 0.13).Fade(0.008, 0.01).Normalise();

    private static Signal Cymbals() => Tin(2500, 0.45).Add(Burst(7500, 1, 0.3), gain: 0.5).Normalise();
}
