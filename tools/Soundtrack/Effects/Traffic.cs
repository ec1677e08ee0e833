/*
 * Builds the sounds of vehicles, from a bicycle bell to a passing train. Clips combines small
 * makers of bells, horns, sirens and engines, and Street adds the names, levels and rooms. Support
 * cries pass through Street.AfterTheBang, which holds them back 0.8 seconds because they start
 * together with the hit. Engine and Train place their blasts and wheel beats one at a time in a
 * loop.
 */
using Zorvan.Soundtrack.Instruments;
using Zorvan.Soundtrack.Voices;
using static Zorvan.Soundtrack.Instruments.Struck;

namespace Zorvan.Soundtrack.Effects;

/// <summary>Everything on wheels.</summary>
internal static class Traffic
{
    public static IEnumerable<Clip> Clips =>
    [
        Street.Entry("milkman", () => CycleBell().Add(CycleBell(), 0.5).Add(Repeat(6, 0.27, () => Tin(Between(520, 600), 0.25)), 0.2, 0.2)),
        Street.Hit("milkman", () => Street.Panel(470).Add(Bounces(6, 0.22, () => Tin(Between(400, 520), 0.4)), 0.22, 0.8)
            .Add(Spill(), 0.4, 0.4)),
        Street.Support("milkman", () => Street.AfterTheBang(new Voice(128, 1).Say("Ai ya, dUdala mudOoo", Mood.Dismay))),
        Street.Entry("rickshaw", () => Engine(3, 380, 22, 34, 31, 26).Add(Repeat(2, 0.3, BulbHorn), 0.7, 0.7)),
        Street.Hit("rickshaw", () => Street.Panel(240).Add(Engine(1.2, 380, 30, 14, 6), 0.05, 0.5).Add(BulbHorn(), 0.25, 0.5)),
        Street.Support("rickshaw", () => Street.AfterTheBang(new Voice(142, 1.03, Rasp: 0.4, Twang: 5)
            .Say("Ee, kAya rika bAga dirA", Mood.Scolding))),
        Street.Entry("police_van", () => Engine(3, 200, 42, 55, 50)
            .Add(Siren(3, t => 780 + 190 * Wobble(t, 1.4)).Fade(0.7, 1.4), gain: 0.6)),
        Street.Hit("police_van", () => Street.Panel(170)
            .Add(Siren(1.1, t => Contour(t / 1.1, 1000, 620, 260) + 30 * Wobble(t, 9)).Fade(0.05, 0.6), 0.1, 0.35)),
        Street.Support("police_van", () => Street.AfterTheBang(PeaWhistle().Gain(0.35)
            .Add(new Voice(98, 0.93, Rasp: 0.6).Say("hOi, dAmba gorO dAa", Mood.Scolding with { Pace = 1.1 }), 0.6))),
        new("Street/train", Clip.Back, Train),
    ];

    private static Signal CycleBell() => Repeat(6, 0.042, () => Bell(2350, 0.7));

    private static Signal BulbHorn() => Winds.Horn(0.22, t => Contour(t / 0.22, 330, 392, 350), 1150);

    /// <summary>
    /// Pitch and loudness swing together at 34 a second, as when a pea blocks and frees the hole.
    /// </summary>
    private static Signal PeaWhistle() => Winds.Whistle(0.5, t => 2650 + 170 * Wobble(t, 34)).Shape(t => 0.7 + 0.3 * Wobble(t, 34));

    private static Signal Siren(double seconds, Func<double, double> pitch) => Winds.Horn(seconds, pitch, 1000);

    private static Signal Spill() => Burst(1800, 0.7, 0.6).Fade(0.03, 0.1).Gain(0.5).Add(Scatter(14, 0.8, Bubble));

    private static Signal Bubble()
    {
        var hertz = Between(450, 1100);
        // The frequency itself grows with time inside the sine, so the heard pitch rises twice as
        // fast as the factor of 7 suggests, to nearly double by the end of the 0.07 seconds.
        return Signal.Of(0.07, t => Wobble(t, hertz * (1 + 7 * t)) * Decay(t, 0.07));
    }

    /// <param name="firings">Explosions a second, from the start to the end.</param>
    private static Signal Engine(double seconds, double exhaustHertz, params double[] firings)
    {
        var sum = new Signal();
        // The step is one over the current rate, give or take 6 percent so that it does not drone:
        // about 0.045 seconds at 22 firings. Rates must stay above zero, since a negative one
        // would walk backwards and never end.
        for (var at = 0.0; at < seconds; at += Between(0.94, 1.06) / Contour(at / seconds, firings))
        {
            sum.Add(Modes((exhaustHertz / 2.7, 0.07, 1), (exhaustHertz, 0.04, 0.8))
                .Add(Burst(exhaustHertz * 3, 1, 0.03), gain: 0.6), at, Between(0.6, 1));
        }

        // For 3 seconds this fades in over 0.6 and out over 1.5, so the engine arrives and leaves.
        return sum.Fade(seconds / 5, seconds / 2).Normalise();
    }

    private static Signal Train()
    {
        const double Seconds = 5.5;
        const double CarriageSeconds = 0.62;
        var train = Signal.Of(Seconds, _ => Noise()).Through(Filter.LowPass(380)).Normalise()
            .Add(Winds.Whoosh(Seconds, 500, 1300), gain: 0.3);
        // Eight carriages fit, the last at 4.34 seconds. Stopping one carriage short keeps its
        // final axle, at 4.7, inside the train's length.
        for (var at = 0.0; at < Seconds - CarriageSeconds; at += CarriageSeconds)
        {
            // Two close pairs of beats, for the two axles at either end of a carriage.
            foreach (var axle in (double[])[0, 0.09, 0.27, 0.36])
            {
                train.Add(Tin(Between(190, 230), 0.13).Add(Thump(150, 85, 0.12)), at + axle, Between(0.4, 0.6));
            }
        }

        // Must come before the horn is added, or the slow fade in would swallow the blasts at 0.2
        // and 0.6 seconds.
        train.Fade(1.4, 2.6);
        foreach (var hertz in (double[])[311, 370, 466])
        {
            // The horn drops in pitch as the engine goes by.
            train.Add(Winds.Horn(0.3, _ => hertz, 900), 0.2, 0.25);
            // Steady for the first half, then down to 0.94, about a semitone: 311 hertz ends near
            // 292.
            train.Add(Winds.Horn(1.3, t => hertz * Contour(t / 1.3, 1, 1, 0.94), 900).Fade(0.02, 0.4), 0.6, 0.3);
        }

        return train.InRoom(0.4, 1.2);
    }
}
