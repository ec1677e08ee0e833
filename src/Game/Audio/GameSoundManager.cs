namespace Zorvan.Game.Audio;

/// <summary>A match's background track, on a source of its own: festival music in the two festival cups, and a quiet tune in the rest.</summary>
public sealed class GameSoundManager : Component
{
    private const float NavratriVolume = 0.3f;
    private const float GanpatiVolume = 0.45f;
    private const float EverydayVolume = 0.35f;

    public AudioSource gameAudio { get; } = new() { Loop = true };

    public void PlaySound()
    {
        if (!GameConstants.soundsEnabled)
        {
            return;
        }

        (gameAudio.Clip, gameAudio.Volume) = GameConstants.currentMode switch
        {
            ModesEnum.TournamentCup5 => (Sounds.NavratriMusic, NavratriVolume),
            ModesEnum.TournamentCup6 => (Sounds.GanpatiMusic, GanpatiVolume),
            _ => (Sounds.MatchMusic, EverydayVolume),
        };
        gameAudio.Play();
    }

    /// <summary>Call it when the match pauses and when it goes on.</summary>
    public void ToggleGameSound()
    {
        if (GameConstants.isPaused || !GameConstants.soundsEnabled)
        {
            gameAudio.Volume = 0;
        }
        else
        {
            PlaySound();
        }
    }

    protected override void OnCreate() => Node.Add(new Node("Track") { Components = [gameAudio] });

    protected override void OnStart() => PlaySound();
}
