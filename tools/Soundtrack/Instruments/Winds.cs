/*
 * Makes blown sounds by running an oscillator or noise through filters and fading the ends.
 * Oscillators and filters carry state from sample to sample, so each call creates its own. Where a
 * filter must move with time, it is retuned for each sample and then fed that sample. Normalising
 * comes last, since filters and fades change the peak.
 */
namespace Zorvan.Soundtrack.Instruments;

/// <summary>Things that are blown. Each follows a pitch, in hertz, that is a function of time.</summary>
internal static class Winds
{
    /// <summary>A double reed in a flared pipe, like a shehnai.</summary>
    public static Signal Reed(double seconds, Func<double, double> pitch)
    {
        var reed = new Oscillator();
        var lips = Filter.LowPass(1000);
        // The filter opens from 1300 to 3800 hertz in the first 0.07 seconds, which gives the note
        // its bite.
        return Signal.Of(seconds, t => reed.Pulse(pitch(t), 0.27 + 0.03 * Wobble(t, 1.3)) + 0.05 * Noise())
            .Map((t, sample) => lips.Tune(Contour(t / 0.07, 1300, 3800), 0.8).Next(sample))
            .Through(Filter.Body(1250, 2, 7)).Through(Filter.Body(2700, 3, 4)).Through(Filter.HighPass(260))
            .Shape(t => Contour(t / seconds, 1, 0.88, 0.95, 0.75)).Fade(0.018, 0.045).Normalise();
    }

    public static Signal Flute(double seconds, Func<double, double> pitch)
    {
        // One oscillator for each partial, as each has to advance at its own rate.
        Oscillator first = new(), second = new(), third = new();
        var breath = Filter.BandPass(1000, 3);
        return Signal.Of(seconds, t =>
        {
            var hertz = pitch(t);
            // Breath is strongest at the start, 0.86, and sinks towards 0.16 as the note settles.
            var air = breath.Tune(hertz * 3, 3).Next(Noise()) * (0.16 + 0.7 * Decay(t, 0.2));
            return (first.Sine(hertz) + 0.3 * second.Sine(hertz * 2) + 0.14 * third.Sine(hertz * 3) + air) * (1 + 0.06 * Wobble(t, 5));
        }).Fade(0.04, 0.07).Normalise();
    }

    /// <summary>
    /// Takes hertz first and seconds second, the reverse of its neighbours. The two reeds are 0.4
    /// percent apart and beat slowly, about 1.8 times a second at 440 hertz.
    /// </summary>
    public static Signal Harmonium(double hertz, double seconds)
    {
        Oscillator one = new(), other = new();
        return Signal.Of(seconds, _ => one.Pulse(hertz * 0.998, 0.3) + other.Saw(hertz * 1.002))
            .Through(Filter.LowPass(2000)).Fade(0.012, 0.05).Normalise();
    }

    public static Signal Horn(double seconds, Func<double, double> pitch, double flare)
    {
        var reed = new Oscillator();
        // Starts 7 percent flat and reaches its pitch in 0.04 seconds, like a reed coming up to
        // pressure.
        return Signal.Of(seconds, t => reed.Pulse(pitch(t) * Contour(t / 0.04, 0.93, 1), 0.2))
            .Through(Filter.Body(flare, 3, 12)).Through(Filter.LowPass(flare * 2.2)).Through(Filter.HighPass(220))
            .Fade(0.012, 0.04).Normalise();
    }

    public static Signal Whistle(double seconds, Func<double, double> pitch)
    {
        var tone = new Oscillator();
        var breath = Filter.BandPass(1000, 12);
        // Asks for the pitch twice per sample, so the function must give the same answer for the
        // same time.
        return Signal.Of(seconds, t => tone.Sine(pitch(t)) + breath.Tune(pitch(t), 12).Next(Noise())).Fade(0.02, 0.05).Normalise();
    }

    /// <summary>Air rushing past something, loudest and highest in the middle.</summary>
    public static Signal Whoosh(double seconds, double low, double high)
    {
        var air = Filter.BandPass(low, 2);
        // The squared sine is zero at both ends, so no fade is needed.
        return Signal.Of(seconds, t => air.Tune(Contour(t / seconds, low, high, low), 2.2).Next(Noise()) * Pow(Sin(PI * t / seconds), 2))
            .Through(Filter.LowPass(high * 2.5)).Normalise();
    }
}
