/*
 * Adds reverberation through eight delay lines, whose outputs are dulled, mixed and fed back with
 * the new sound. The signal is lengthened first, so that the tail has room to ring.
 */
namespace Zorvan.Soundtrack.Signals;

/// <summary>The walls of a narrow street: eight echoes that feed one another and grow duller as they die.</summary>
internal static class Room
{
    private const double Brightness = 0.55;

    /// <summary>
    /// From 21 to 73 ms at this rate. They share no common factor, so the echoes seldom coincide.
    /// </summary>
    private static readonly int[] Delays = [683, 887, 1061, 1277, 1511, 1741, 1999, 2333];

    public static Signal InRoom(this Signal dry, double wet, double seconds = 0.7)
    {
        var lines = Array.ConvertAll(Delays, delay => new double[delay]);
        // A longer line loses more on each pass, so that all eight die away at the same pace.
        var losses = Array.ConvertAll(Delays, delay => Decay((double)delay / Signal.Rate, seconds));
        var echoes = new double[Delays.Length];
        var rumble = Filter.HighPass(220);
        var now = 0;
        return dry.Resize(dry.Count + Signal.ToSamples(seconds)).Map((_, sample) =>
        {
            double sum = 0, heard = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += Brightness * (lines[i][now % Delays[i]] * losses[i] - echoes[i]);
                sum += echoes[i];
                heard += i % 2 == 0 ? echoes[i] : -echoes[i];
            }

            var sent = rumble.Next(sample);
            for (var i = 0; i < lines.Length; i++)
            {
                // Each slot is read above before it is overwritten here, which gives the line its
                // full delay.
                lines[i][now % Delays[i]] = sent + echoes[(i + 1) % lines.Length] - 2 * sum / lines.Length;
            }

            now++;
            return sample + wet * heard / 2;
        });
    }
}
