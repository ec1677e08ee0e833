namespace Zorvan.Game.Audio;

/// <summary>
/// The way to all sound but a match's background track. Music, effects and voices share one source, and so one volume.
/// Until <see cref="Create"/> has been called, everything is silent.
/// </summary>
public sealed class SoundManager : Component
{
    private const float FadeDelay = 1.2f;
    private const float FadeInterval = 0.95f;
    private const int FadeRises = 10;

    private readonly AudioSource _source = new();
    private Routine? _fade;

    private SoundManager()
    {
    }

    private static ref SoundManager? managerInstance => ref PerRun.Value<SoundManager?>(null);

    private static AudioSource? Source => managerInstance?._source;

    /// <summary>Makes the manager, which lasts for the run, and starts the menu music.</summary>
    public static void Create()
    {
        if (managerInstance is null)
        {
            managerInstance = new SoundManager();
            Stage.Keep(new Node(nameof(SoundManager)) { Components = [managerInstance._source, managerInstance] });
            Run.Current.Machine.Audio?.Prepare(Sounds.Instant);
        }

        PlayMainScore(1);
    }

    public static bool CheckSoundStatus() => GameConstants.soundsEnabled;

    public static void PlayMainScore(float vol)
    {
        if (Source is { IsPlaying: false } source && CheckSoundStatus())
        {
            source.Volume = vol;
            PlayLoop(Sounds.MenuMusic);
        }
    }

    public static void StopMainScore()
    {
        Source?.Loop = false;
        Source?.Stop();
    }

    public static void PlayInGameScore()
    {
        Source?.Stop();
        PlayLoop(Sounds.MatchMusic);
    }

    /// <summary>Plays the clip in place of the music.</summary>
    public static void PlaySoundLoop(Sound clip)
    {
        if (Source is { } source && CheckSoundStatus())
        {
            source.Clip = clip;
            source.Play();
        }
    }

    /// <summary>Stops everything that is sounding, the music included.</summary>
    public static void StopSoundLoop() => Source?.Stop();

    /// <summary>Plays a clip once: the way for the interface's sounds, and for any that has no operation of its own.</summary>
    public static void Play(Sound? clip, float vol = 1)
    {
        if (clip is not null && CheckSoundStatus())
        {
            // Named in the log, so that a recording of a match can be read against what was played when.
            Log.Debug($"Sound {clip.Name} at {vol:0.##}");
            Source?.PlayOneShot(clip, vol);
        }
    }

    public static void PlayCheer() => Play(Sounds.Cheers[0]);

    public static void PlayExtraHit(Sound? clip) => Play(clip);

    public static void PlayExtraHitSupport(Sound? clip) => Play(clip);

    public static void PlayBatHit(Sound? clip) => Play(clip);

    public static void PlayStumpHit(Sound? clip) => Play(clip);

    public static void PlayFielderSound(Sound? clip) => Play(clip);

    /// <summary>Answers the line's length in seconds, or 0 while sound is off.</summary>
    public static float QueueDialog(Sound dialog, float vol)
    {
        Play(dialog, vol);
        return CheckSoundStatus() ? dialog.Length : 0;
    }

    public static void Mute()
    {
        Volume(false);
        managerInstance?._fade?.Stop();
    }

    public static void Volume(bool toggle) => Source?.Volume = toggle ? 1 : 0;

    public static void ToggleSound(Node soundOnSprite, Node soundOffSprite)
    {
        var isOn = !GameConstants.soundsEnabled;
        GameConstants.soundsEnabled = isOn;
        if (!isOn)
        {
            Mute();
        }
        else if (Stage.Current == SceneNames.Match)
        {
            StopMainScore();
            Volume(true);
        }
        else
        {
            PlayMainScore(1);
            Volume(true);
        }

        soundOnSprite.Active = isOn;
        soundOffSprite.Active = !isOn;
        AnalyticsHelper.LogEvent("screen_button_tap", isOn ? "sound_on" : "sound_off", "end_screen");
    }

    public static void FadeIn()
    {
        Mute();
        if (managerInstance is { } manager && CheckSoundStatus())
        {
            manager._fade = manager.Start(manager.RaiseVolume());
        }
    }

    protected override void OnBackground(bool away)
    {
        if (!away)
        {
            FadeIn();
        }
    }

    private static void PlayLoop(Sound music)
    {
        Source?.Loop = true;
        PlaySoundLoop(music);
    }

    private IEnumerable<Wait> RaiseVolume()
    {
        yield return Wait.Seconds(FadeDelay);
        while (_source.Volume < 1)
        {
            _source.Volume += 1f / FadeRises;
            yield return Wait.Seconds(FadeInterval);
        }
    }
}
