/*
 * Decodes a sound on the calling thread and scales its samples by 32767, so that tests can compare
 * them with what the mixer renders.
 */
namespace Zorvan.Tests.Engine.Audio;

internal static class Decoded
{
    public static float[] Samples(Sound sound)
    {
        var recording = new Recording(sound);
        recording.Decode();
        return Array.ConvertAll(recording.Samples.ToArray(), sample => (float)sample / short.MaxValue);
    }

    /// <summary>
    /// Max throws on an empty sequence, so there must be at least one sample.
    /// </summary>
    public static float Peak(this IEnumerable<float> samples) => samples.Max(MathF.Abs);
}
