namespace Zorvan.Soundtrack.Signals;

/// <summary>The last steps for every clip: its loudness, its peaks and its ends.</summary>
internal static class Mastering
{
    private const double CeilingDecibels = -3.5;
    private const double SilenceDecibels = -54;
    private const double EarSeconds = 0.2;
    private const double LimiterSeconds = 0.03;

    /// <summary>The level of the loudest moment, weighted roughly as the ear weighs it.</summary>
    public static double Loudness(this Signal signal)
    {
        var window = Signal.ToSamples(EarSeconds);
        var heard = new Signal().Add(signal).Through(Filter.HighPass(90)).Through(Filter.Treble(1500, 4)).Samples;
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += Pow(heard[i], 2) - (i < window ? 0 : Pow(heard[i - window], 2));
            most = Max(most, energy);
        }

        return 10 * Log10(most / window);
    }

    public static Signal AtLoudness(this Signal signal, double decibels) => signal.Gain(Decibels(decibels - signal.Loudness()));

    /// <summary>Cuts the silence from both ends, so that the clip sounds on the frame that starts it.</summary>
    public static Signal Trimmed(this Signal signal)
    {
        var floor = signal.Peak * Decibels(SilenceDecibels);
        var all = signal.Samples.ToArray();
        var first = Array.FindIndex(all, sample => Abs(sample) > floor);
        var last = Array.FindLastIndex(all, sample => Abs(sample) > floor);
        all.AsSpan(first..last).CopyTo(signal.Resize(last - first).Samples);
        return signal.Fade(0.0002, 0.01);
    }

    /// <summary>Lays whatever rings on past the end over the beginning, where it belongs the second time round.</summary>
    public static Signal Wrapped(this Signal signal, double seconds)
    {
        var count = Signal.ToSamples(seconds);
        var samples = signal.Samples;
        for (var i = count; i < samples.Length; i++)
        {
            samples[i % count] += samples[i];
        }

        return signal.Resize(count);
    }

    /// <summary>Ducks smoothly around each peak. In a loop the ducking carries across the join.</summary>
    public static Signal Limited(this Signal signal, bool isLoop)
    {
        var samples = signal.Samples;
        var gains = Array.ConvertAll(samples.ToArray(), sample => Min(1, Decibels(CeilingDecibels) / Abs(sample)));
        var recovery = 1 / (LimiterSeconds * Signal.Rate);
        var steps = gains.Length * (isLoop ? 2 : 1);
        for (var i = 1; i < steps; i++)
        {
            gains[i % gains.Length] = Min(gains[i % gains.Length], gains[(i - 1) % gains.Length] + recovery);
        }

        for (var i = steps - 2; i >= 0; i--)
        {
            gains[i % gains.Length] = Min(gains[i % gains.Length], gains[(i + 1) % gains.Length] + recovery * 8);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gains[i];
        }

        return signal;
    }
}
