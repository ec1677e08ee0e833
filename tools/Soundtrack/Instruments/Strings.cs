namespace Zorvan.Soundtrack.Instruments;

/// <summary>Plucked strings, built partial by partial so that they are exactly in tune.</summary>
internal static class Strings
{
    private const double HighestPartial = 7000;

    /// <summary>Two steel strings a hair apart, plucked near the bridge of a skin-topped body.</summary>
    public static Signal Banjo(double hertz, double held) => Pluck(hertz, held, ring: 1.5, place: 0.13, dullness: 0.8)
        .Add(Pluck(hertz * 1.003, held, ring: 1.3, place: 0.19, dullness: 0.9), 0.004, 0.6)
        .Add(Struck.Burst(2800, 1, 0.012), gain: 0.3).Through(Filter.Body(1100, 1.5, 4));

    /// <summary>Hammered, and left to ring under the next note.</summary>
    public static Signal Santoor(double hertz, double held) => Pluck(hertz, held + 0.45, ring: 1.9, place: 0.12, dullness: 1.3)
        .Add(Pluck(hertz * 0.998, held + 0.45, ring: 1.6, place: 0.16, dullness: 1.4), 0.002, 0.7);

    public static Signal Bass(double hertz, double held) => Pluck(hertz, held, ring: 1.6, place: 0.22, dullness: 1.5).Saturate(1.5);

    /// <summary>A drone string, whose curved bridge sends a buzz sweeping up through its partials.</summary>
    public static Signal Tanpura(double hertz)
    {
        var buzz = Filter.BandPass(900, 4);
        return Pluck(hertz, 3.5, ring: 9, place: 0.09, dullness: 0.7)
            .Map((t, sample) => 0.35 * sample + buzz.Tune(900 + 700 * t, 4).Next(sample)).Fade(0.05, 1.5);
    }

    /// <param name="place">Where along its length the string is plucked.</param>
    /// <param name="dullness">How fast the partials weaken with their number.</param>
    public static Signal Pluck(double hertz, double held, double ring, double place, double dullness)
    {
        const double DampingSeconds = 0.06;
        var tone = new Signal().Resize(Signal.ToSamples(held + DampingSeconds));
        var samples = tone.Samples;
        for (var n = 1; n * hertz < HighestPartial && n <= 32; n++)
        {
            // The recurrence of a dying sine, far cheaper than a sine and an exponential for each sample.
            var angle = Tau * n * hertz / Signal.Rate;
            var loss = Decay(1.0 / Signal.Rate, ring / (1 + 0.22 * (n - 1)));
            var turn = 2 * loss * Cos(angle);
            var (before, now) = (0.0, Sin(angle) * Sin(PI * n * place) / Pow(n, dullness));
            for (var i = 1; i < samples.Length; i++)
            {
                samples[i] += (float)now;
                (before, now) = (now, turn * now - loss * loss * before);
            }
        }

        return tone.Fade(0.001, DampingSeconds).Normalise();
    }
}
