namespace Zorvan.Engine.Audio;

/// <summary>Where sounds are heard. The game only tells it things and never asks, so it plays the same without one.</summary>
public interface IAudioOutput
{
    /// <summary>Decodes sounds ahead and keeps them, so that they start on the frame that plays them.</summary>
    void Prepare(IReadOnlyList<Sound> sounds);

    /// <param name="gain">This sound's own volume, which the source's is multiplied by.</param>
    void Play(AudioSource source, Sound sound, float gain, bool loop);

    /// <summary>Applies the source's new volume to everything that it is playing.</summary>
    void FollowVolume(AudioSource source);

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);

    void SetMuted(bool muted);
}
