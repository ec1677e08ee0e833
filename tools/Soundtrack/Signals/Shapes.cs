namespace Zorvan.Soundtrack.Signals;

/// <summary>Envelopes, contours and the conversions between musical and physical units.</summary>
internal static class Shapes
{
    public static double Ease(double x)
    {
        x = Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Falls from 1 by 60 dB in the given time.</summary>
    public static double Decay(double t, double seconds) => Exp(-6.91 * t / seconds);

    /// <summary>A smooth path through evenly spaced values as x goes from 0 to 1.</summary>
    public static double Contour(double x, params ReadOnlySpan<double> values)
    {
        var place = Clamp(x, 0, 1) * (values.Length - 1);
        var index = Min((int)place, values.Length - 2);
        return double.Lerp(values[index], values[index + 1], Ease(place - index));
    }

    public static double Wobble(double t, double hertz) => Sin(Tau * hertz * t);

    public static double Semitones(double count) => Pow(2, count / 12);

    public static double Decibels(double level) => Pow(10, level / 20);
}
