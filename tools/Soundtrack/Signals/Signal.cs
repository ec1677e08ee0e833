namespace Zorvan.Soundtrack.Signals;

/// <summary>A mono recording. Its operations change it in place and return it, so that a recipe reads as one chain.</summary>
internal sealed class Signal
{
    public const int Rate = 32000;

    private float[] samples = [];

    public int Count { get; private set; }

    public Span<float> Samples => samples.AsSpan(0, Count);

    public double Seconds => (double)Count / Rate;

    public double Peak => samples.Max(sample => Abs(sample));

    public static int ToSamples(double seconds) => (int)Round(seconds * Rate);

    /// <summary>Records a wave, which is asked once for each sample, in order of time.</summary>
    public static Signal Of(double seconds, Func<double, double> wave) => new Signal().Resize(ToSamples(seconds)).Map((t, _) => wave(t));

    public Signal Resize(int count)
    {
        if (count > samples.Length)
        {
            Array.Resize(ref samples, Max(count, samples.Length * 2));
        }

        samples.AsSpan(count, Max(0, Count - count)).Clear();
        Count = count;
        return this;
    }

    public Signal Add(Signal other, double at = 0, double gain = 1)
    {
        var start = Max(0, ToSamples(at));
        Resize(Max(Count, start + other.Count));
        for (var i = 0; i < other.Count; i++)
        {
            samples[start + i] += (float)(other.samples[i] * gain);
        }

        return this;
    }

    /// <summary>Replaces each sample with a function of its time and its value.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        for (var i = 0; i < Count; i++)
        {
            samples[i] = (float)change((double)i / Rate, samples[i]);
        }

        return this;
    }

    public Signal Shape(Func<double, double> gain) => Map((t, sample) => sample * gain(t));

    public Signal Gain(double gain) => Shape(_ => gain);

    public Signal Through(Filter filter) => Map((_, sample) => filter.Next(sample));

    public Signal Normalise() => Gain(1 / Peak);

    /// <summary>Rounds off the peaks, which makes a sound denser and adds harmonics that small speakers can carry.</summary>
    public Signal Saturate(double drive) => Normalise().Map((_, sample) => Tanh(sample * drive) / Tanh(drive));

    public Signal Fade(double rise, double fall) => Shape(t => Ease(t / rise) * Ease((Seconds - t) / fall));
}
