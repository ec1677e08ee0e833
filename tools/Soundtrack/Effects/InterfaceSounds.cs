/*
 * Builds the menu sounds from bells, bars, reeds and drums tuned to one tonic. The recipes give
 * notes in semitones, Pitch turns them into hertz, and Run strings them into a figure. Clips holds
 * the short recipes inline and hands the longer ones, Win and Lose, over as methods for
 * Clip.Render to call.
 */
using Zorvan.Soundtrack.Instruments;
using static Zorvan.Soundtrack.Instruments.Struck;

namespace Zorvan.Soundtrack.Effects;

/// <summary>The menus' answers. Those with a pitch are in the key of the menu music, over which they play.</summary>
internal static class InterfaceSounds
{
    private const double TonicHertz = 293.66;

    public static IEnumerable<Clip> Clips =>
    [
        new("Interface/click", Clip.Faint + 2, () => Bar(Pitch(19), 0.09).Add(Thump(520, 300, 0.05), gain: 0.7)
            .Add(Burst(3000, 1, 0.008), gain: 0.3)),
        new("Interface/popup", Clip.Back, () => Swoop().Add(Bar(Pitch(19), 0.25), 0.09, 0.5).InRoom(0.1, 0.4)),
        new("Interface/coins", Clip.Back, () => Coins().InRoom(0.15, 0.5)),
        new("Interface/purchase", Clip.Middle, () => Coins().Gain(0.5)
            .Add(Run(0.075, hertz => Bell(hertz, 0.7), 12, 16, 19, 24), 0.08).InRoom(0.15)),
        new("Interface/denied", Clip.Back, () => Run(0.14, hertz => Winds.Horn(0.13, _ => hertz, 600), -5, -9).InRoom(0.08, 0.3)),
        new("Interface/wheel_tick", Clip.Faint, () => Wood(1500, 0.04)),
        new("Interface/countdown", Clip.Back, () => Bar(Pitch(12), 0.45).Add(Wood(900, 0.04), gain: 0.3).InRoom(0.1, 0.4)),
        new("Interface/win", Clip.Middle, Win),
        new("Interface/lose", Clip.Middle - 2, Lose),
    ];

    /// <summary>
    /// Takes fractions too, which lets slides and vibrato be written in semitones and keep the same
    /// musical width at any height.
    /// </summary>
    private static double Pitch(double semitones) => TonicHertz * Semitones(semitones);

    /// <summary>
    /// Note i starts at i * gap whatever its length, so a note longer than the gap rings into the
    /// next. Normalising at the end keeps such overlaps from raising the peak.
    /// </summary>
    private static Signal Run(double gap, Func<double, Signal> instrument, params int[] pitches)
    {
        var sum = new Signal();
        foreach (var (i, pitch) in pitches.Index())
        {
            sum.Add(instrument(Pitch(pitch)), i * gap);
        }

        return sum.Normalise();
    }

    private static Signal Swoop()
    {
        var tone = new Oscillator();
        return Signal.Of(0.12, t => tone.Sine(Pitch(Contour(t / 0.1, 0, 14)))).Fade(0.01, 0.06);
    }

    /// <summary>
    /// The five choices lie three octaves up and form a pentatonic scale, so coins that ring
    /// together at random do not clash.
    /// </summary>
    private static Signal Coins() =>
        Scatter(9, 0.42, () => Bell(Pitch(OneOf(36, 38, 40, 43, 45)), 0.25).Add(Burst(6000, 1, 0.008), gain: 0.5));

    private static Signal Win()
    {
        // The six notes of the run are 0.1 seconds apart and the eight drum strokes 0.075, so both
        // end just as the long note arrives at 0.6. Change this value and they still meet.
        const double Landing = 0.6;
        var fanfare = Run(Landing / 6, hertz => Winds.Reed(0.11, _ => hertz), 0, 4, 7, 4, 7, 9)
            .Add(Winds.Reed(0.9, t => Pitch(Contour(t / 0.06, 10, 12) + 0.25 * Ease(t / 0.4) * Wobble(t, 6))).Fade(0.01, 0.4), Landing)
            .Add(Run(0.025, hertz => Strings.Banjo(hertz, 1), 0, 4, 7, 12, 16), Landing, 0.8)
            .Add(Repeat(8, Landing / 8, () => Drums.Stroke('T')), gain: 0.5);
        // Stroke already turns the cymbals down to 0.2, hence the gain of 2 here.
        return fanfare.Add(Drums.Stroke('D'), gain: 0.7).Add(Drums.Stroke('D'), Landing).Add(Drums.Stroke('J'), Landing, 2).InRoom(0.25, 1);
    }

    private static Signal Lose()
    {
        const double Seconds = 1.5;
        // A pitch given twice is held and the rest slide, down an octave in all from 7 to -5. The
        // thump lands at 1.4 seconds, inside the reed's closing fade.
        return Winds.Reed(Seconds, t => Pitch(Contour(t / Seconds, 7, 7, 5, 5, 3, 3, 1, 0, -1, -5) + 0.4 * Ease(t - 0.5) * Wobble(t, 5.5)))
            .Through(Filter.LowPass(2200)).Fade(0.02, 0.4).Add(Thump(150, 60, 0.5), Seconds - 0.1, 0.9).InRoom(0.25, 1);
    }
}
