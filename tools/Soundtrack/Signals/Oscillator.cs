namespace Zorvan.Soundtrack.Signals;

/// <summary>A tone whose pitch may change from one sample to the next.</summary>
internal sealed class Oscillator
{
    private double phase;

    public double Sine(double hertz) => Sin(Tau * Advance(hertz));

    public double Saw(double hertz) => Ramp(Advance(hertz), hertz);

    /// <param name="width">The part of each cycle for which the reed is open: narrower is more nasal.</param>
    public double Pulse(double hertz, double width) => Saw(hertz) - Ramp((phase + width) % 1, hertz);

    // The jump is rounded over two samples; a bare one would alias into tones that are out of tune.
    private static double Ramp(double at, double hertz)
    {
        var step = hertz / Signal.Rate;
        var rounding = at < step ? Pow(1 - at / step, 2) : at > 1 - step ? -Pow(1 - (1 - at) / step, 2) : 0;
        return 2 * at - 1 + rounding;
    }

    private double Advance(double hertz) => phase = (phase + hertz / Signal.Rate) % 1;
}
