namespace Zorvan.Engine.Audio;

/// <summary>One playing of a recording.</summary>
internal sealed class Voice(AudioSource source, Recording recording, float gain, bool loop)
{
    /// <summary>A change of volume is spread over at most 10 ms, because a sudden one clicks.</summary>
    public const float GlidePerSample = 100f / Sound.SampleRate;

    private int _position;
    private float _level = gain * source.Volume;
    private float _wanted = gain * source.Volume;
    private bool _isStopping;

    public AudioSource Source => source;

    public Recording Recording => recording;

    public bool IsLoop => loop;

    public void FollowVolume() => _wanted = _isStopping ? 0 : gain * source.Volume;

    public void Stop() => (_isStopping, _wanted) = (true, 0);

    /// <summary>Adds its next samples to the mix, and answers whether it has more. It waits for a decoder that is behind.</summary>
    public bool AddTo(Span<float> mix)
    {
        var isWhole = recording.IsWhole;
        var samples = recording.Samples;
        for (var i = 0; i < mix.Length && !samples.IsEmpty; i++)
        {
            if (_position == samples.Length)
            {
                if (!isWhole || !loop)
                {
                    break;
                }

                _position = 0;
            }

            _level += Math.Clamp(_wanted - _level, -GlidePerSample, GlidePerSample);
            mix[i] += samples[_position++] * _level / short.MaxValue;
        }

        var hasEnded = isWhole && (samples.IsEmpty || (!loop && _position == samples.Length));
        return !hasEnded && !(_isStopping && (_level == 0 || _position == 0));
    }
}
