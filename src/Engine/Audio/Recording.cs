using NVorbis;

namespace Zorvan.Engine.Audio;

/// <summary>A sound's samples. One thread decodes them while another may already play the first ones.</summary>
public sealed class Recording(Sound sound)
{
    private const int ChunkSamples = 2048;

    private volatile short[] _samples = [];
    private volatile int _count;
    private volatile bool _isWhole;

    public Sound Sound => sound;

    /// <summary>Read this before <see cref="Samples"/>: once it is true, they are all there will be.</summary>
    public bool IsWhole => _isWhole;

    /// <summary>What has been decoded so far.</summary>
    public ReadOnlySpan<short> Samples
    {
        get
        {
            var count = _count;
            return _samples.AsSpan(0, count);
        }
    }

    public void Decode()
    {
        try
        {
            using var reader = new VorbisReader(sound.Path);
            if (reader.Channels != 1 || reader.SampleRate != Sound.SampleRate)
            {
                throw new InvalidDataException($"{sound.Name} is not mono at {Sound.SampleRate} Hz.");
            }

            var samples = _samples = new short[reader.TotalSamples];
            var chunk = new float[ChunkSamples];
            while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - _count)) is var read and > 0)
            {
                var start = _count;
                for (var i = 0; i < read; i++)
                {
                    samples[start + i] = (short)(chunk[i] * short.MaxValue);
                }

                _count = start + read;
            }
        }
        finally
        {
            _isWhole = true;
        }
    }
}
