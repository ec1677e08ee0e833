namespace Zorvan.Soundtrack.Instruments;

/// <summary>Things that are hit: each is a handful of ringing modes and the noise of the contact.</summary>
internal static class Struck
{
    public static Signal Modes(params (double Hertz, double Seconds, double Gain)[] modes)
    {
        var sum = new Signal();
        foreach (var (hertz, seconds, gain) in modes.Where(mode => mode.Hertz < Signal.Rate * 0.45))
        {
            sum.Add(Signal.Of(seconds, t => Wobble(t, hertz) * Decay(t, seconds)), gain: gain);
        }

        return sum;
    }

    public static Signal Burst(double hertz, double q, double seconds) =>
        Signal.Of(seconds, t => Noise() * Decay(t, seconds)).Through(Filter.BandPass(hertz, q)).Normalise();

    /// <summary>A skin or a ball, whose pitch falls as the stretch of the blow leaves it.</summary>
    public static Signal Thump(double from, double to, double seconds)
    {
        var skin = new Oscillator();
        return Signal.Of(seconds, t => skin.Sine(to + (from - to) * Decay(t, seconds / 2.5)) * Decay(t, seconds));
    }

    public static Signal Wood(double hertz, double seconds = 0.12) =>
        Modes((hertz, seconds, 1), (hertz * 1.58, seconds * 0.7, 0.5), (hertz * 2.76, seconds * 0.5, 0.55), (hertz * 5.4, seconds / 4, 0.3))
            .Add(Burst(hertz * 3, 0.8, 0.02), gain: 0.9).Normalise();

    public static Signal Stone(double hertz) =>
        Modes((hertz, 0.07, 0.6), (hertz * 1.73, 0.05, 0.6), (hertz * 2.9, 0.035, 0.4)).Add(Burst(hertz * 1.6, 0.7, 0.09)).Normalise();

    /// <summary>Thin metal, with many modes and no order among them: a can, a panel, a cymbal.</summary>
    public static Signal Tin(double hertz, double seconds)
    {
        var modes = Enumerable.Range(0, 16).Select(i =>
            (hertz * (1 + i * 0.43 + Between(0, 0.3)), seconds * Between(0.5, 1) / (1 + i * 0.08), Noise() / (1 + i * 0.12)));
        return Modes([.. modes]).Add(Burst(hertz * 4, 0.6, 0.03)).Normalise();
    }

    public static Signal Bell(double hertz, double seconds) => Modes(
        (hertz, seconds, 1), (hertz * 1.004, seconds, 0.4), (hertz * 2.32, seconds * 0.6, 0.45), (hertz * 4.25, seconds * 0.3, 0.2))
        .Normalise();

    /// <summary>A tuned bar, as on a xylophone.</summary>
    public static Signal Bar(double hertz, double seconds) =>
        Modes((hertz, seconds, 1), (hertz * 3, seconds / 3, 0.25), (hertz * 6.1, seconds / 8, 0.12)).Fade(0.001, 0.01).Normalise();

    public static Signal Clap() => Burst(Between(900, 2000), 1.6, 0.09).Add(Burst(1400, 0.8, 0.02), Between(0.004, 0.011), 0.6);

    /// <summary>Pieces that land all over the given time, most of them early and the later ones softer.</summary>
    public static Signal Scatter(int count, double seconds, Func<Signal> piece)
    {
        var sum = new Signal();
        for (var i = 0; i < count; i++)
        {
            var late = Pow((i + Between(0, 1)) / count, 1.6);
            sum.Add(piece(), late * seconds, Between(0.5, 1) * (1 - 0.8 * late));
        }

        return sum.Normalise();
    }

    /// <summary>One thing that drops and bounces, each time sooner and softer.</summary>
    public static Signal Bounces(int count, double firstGap, Func<Signal> landing)
    {
        const double Kept = 0.68;
        var sum = new Signal();
        for (var i = 0; i < count; i++)
        {
            sum.Add(landing(), firstGap * (1 - Pow(Kept, i)) / (1 - Kept), Pow(Kept, i));
        }

        return sum;
    }

    public static Signal Repeat(int count, double gap, Func<Signal> stroke)
    {
        var sum = new Signal();
        for (var i = 0; i < count; i++)
        {
            sum.Add(stroke(), i * gap, Between(0.7, 1));
        }

        return sum.Normalise();
    }
}
