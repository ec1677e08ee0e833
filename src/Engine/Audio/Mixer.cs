using Serilog;

namespace Zorvan.Engine.Audio;

/// <summary>
/// Sums what is playing into one signal. The game's thread gives the orders, a device's thread calls <see cref="Render"/>,
/// and decoding happens on neither. A sound that was not prepared is in memory only while it plays.
/// </summary>
public sealed class Mixer(ILogger log) : IAudioOutput
{
    /// <summary>-2 dBFS, which leaves room for the overshoot of a device's resampling.</summary>
    private const float Ceiling = 0.79f;
    private const float RecoveryPerSample = 4f / Sound.SampleRate;
    private const int MostVoices = 24;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<Sound, Recording> _prepared = [];
    private volatile bool _isMuted;
    private float _master = 1;
    private float _ducking = 1;

    public void Prepare(IReadOnlyList<Sound> sounds)
    {
        var fresh = sounds.Where(sound => _prepared.TryAdd(sound, new Recording(sound))).Select(sound => _prepared[sound]).ToList();
        Task.Run(() => fresh.ForEach(Decode));
    }

    public void Play(AudioSource source, Sound sound, float gain, bool loop)
    {
        lock (_gate)
        {
            var recording = _prepared.GetValueOrDefault(sound) ?? Playing(sound) ?? BeginDecoding(sound);
            if (_voices.Count == MostVoices)
            {
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(voice => !voice.IsLoop)));
            }

            _voices.Add(new Voice(source, recording, gain, loop));
        }
    }

    public void FollowVolume(AudioSource source) => Tell(source, voice => voice.FollowVolume());

    public void Stop(AudioSource source) => Tell(source, voice => voice.Stop());

    public void SetMuted(bool muted) => _isMuted = muted;

    /// <summary>Fills the buffer with the next samples of the mix.</summary>
    public void Render(Span<float> mix)
    {
        mix.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(mix))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        var wanted = _isMuted ? 0 : 1;
        foreach (ref var sample in mix)
        {
            // The mix ducks at once under a peak that would pass the ceiling, and comes back slowly.
            _ducking = Math.Min(Math.Min(1, _ducking + RecoveryPerSample), Ceiling / Math.Abs(sample));
            _master += Math.Clamp(wanted - _master, -Voice.GlidePerSample, Voice.GlidePerSample);
            sample *= _ducking * _master;
        }
    }

    private void Tell(AudioSource source, Action<Voice> order)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                {
                    order(voice);
                }
            }
        }
    }

    // A loop rather than a search with a lambda, whose closure would be made at every play.
    private Recording? Playing(Sound sound)
    {
        foreach (var voice in _voices)
        {
            if (voice.Recording.Sound == sound)
            {
                return voice.Recording;
            }
        }

        return null;
    }

    private Recording BeginDecoding(Sound sound)
    {
        var recording = new Recording(sound);
        ThreadPool.UnsafeQueueUserWorkItem(static each => each.Mixer.Decode(each.Recording), (Mixer: this, Recording: recording), preferLocal: false);
        return recording;
    }

    private void Decode(Recording recording)
    {
        try
        {
            recording.Decode();
        }
        catch (Exception fault)
        {
            // A damaged file can fail in many ways inside the decoder, and none of them is worth the player's match.
            log.Warning(fault, "The sound {Name} could not be decoded", recording.Sound.Name);
        }
    }
}
