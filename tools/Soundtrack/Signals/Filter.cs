/*
 * Splits a signal, sample by sample, into low, band and high parts and mixes them by weights that
 * the factory methods choose. Next carries two states from one sample to the next, so a filter
 * must get its samples in order and serve one sound at a time.
 */
namespace Zorvan.Soundtrack.Signals;

/// <summary>A state-variable filter, which stays stable while its frequency is swept.</summary>
internal sealed class Filter
{
    private const double Flat = 0.707;

    private readonly (double Low, double Band, double High) blend;
    private double slope, damping, bandState, lowState;

    private Filter(double hertz, double q, (double, double, double) blend)
    {
        this.blend = blend;
        Tune(hertz, q);
    }

    public static Filter LowPass(double hertz, double q = Flat) => new(hertz, q, (1, 0, 0));

    public static Filter BandPass(double hertz, double q) => new(hertz, q, (0, 1, 0));

    public static Filter HighPass(double hertz) => new(hertz, Flat, (0, 0, 1));

    /// <summary>Passes everything, and lifts one band, as the body of an instrument does.</summary>
    public static Filter Body(double hertz, double q, double decibels) => new(hertz, q, (1, Decibels(decibels), 1));

    public static Filter Treble(double hertz, double decibels) => new(hertz, Flat, (1, Decibels(decibels / 2), Decibels(decibels)));

    public Filter Tune(double hertz, double q)
    {
        // The cap, 15040 Hz at this rate, keeps the tangent finite, as it would blow up at half
        // the rate.
        slope = Tan(PI * Min(hertz, Signal.Rate * 0.47) / Signal.Rate);
        damping = 1 / q;
        return this;
    }

    public double Next(double input)
    {
        var high = (input - (damping + slope) * bandState - lowState) / (1 + slope * (damping + slope));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        // With all three weights at 1 this sum is the input again, so Body and Treble alter only
        // the parts they weigh differently.
        return blend.Low * low + blend.Band * band * damping + blend.High * high;
    }
}
