namespace Zorvan.Tests.Game.Audio;

/// <summary>Stands for the sound device: remembers what is sounding, and every clip that was ever started, with the game time.</summary>
internal sealed class Ear : IAudioOutput
{
    private readonly List<(AudioSource Source, Sound Sound, float Gain)> _playing = [];

    /// <summary>What was started and has not been stopped, at the volume that it sounds.</summary>
    public List<(Sound Sound, float Volume)> Heard => _playing.ConvertAll(one => (one.Sound, one.Gain * one.Source.Volume));

    /// <summary>Every clip that was started, in order, stopped or not.</summary>
    public List<(Sound Sound, float At)> Played { get; } = [];

    public void Play(AudioSource source, Sound sound, float gain, bool loop)
    {
        _playing.Add((source, sound, gain));
        Played.Add((sound, GameTime.Now));
    }

    public void Stop(AudioSource source) => _playing.RemoveAll(one => one.Source == source);

    public void Prepare(IReadOnlyList<Sound> sounds) { }

    public void FollowVolume(AudioSource source) { }

    public void SetMuted(bool muted) { }

    public float? When(Sound sound) => Played.FindIndex(one => one.Sound == sound) is var i and >= 0 ? Played[i].At : null;
}
