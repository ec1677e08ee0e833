using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it, in real time. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private float _endsAt;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public Sound? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats its clip.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Output?.FollowVolume(this);
        }
    } = 1;

    /// <summary>Speaks of the clip alone, and is counted in steps, with or without a device.</summary>
    public bool IsPlaying => GameTime.RealNow < _endsAt;

    private static IAudioOutput? Output => Run.Current.Machine.Audio;

    /// <summary>Starts the clip from its beginning. A source that is playing a clip already is stopped first.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            Stop();
        }

        if (Clip is not null && Node.IsLive)
        {
            _endsAt = Loop ? float.PositiveInfinity : GameTime.RealNow + Clip.Length;
            Output?.Play(this, Clip, 1, Loop);
        }
    }

    public void PlayOneShot(Sound sound, float volume = 1)
    {
        if (Node.IsLive)
        {
            Output?.Play(this, sound, volume, loop: false);
        }
    }

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        _endsAt = 0;
        Output?.Stop(this);
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnBackground(bool away) => Output?.SetMuted(away);
}
