/*
 * Drives the static SoundManager and the match's GameSoundManager against an Ear, which records
 * clips in place of a device. The constructor builds the run, the phone and a match scene holding
 * only a GameSoundManager. Tests then switch, fade or pause the sound, let game time run through
 * Pass, and compare Ear.Heard with the expected clips and volumes. The sound switch, the pause
 * flag and the mode live in static GameConstants, so tests set the ones they depend on.
 */
using Zorvan.Game;
using Zorvan.LocalServices;

namespace Zorvan.Tests.Game.Audio;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Ear _ear = new();
    private readonly Node _on = new(), _off = new();
    private readonly Run _run;
    private readonly LocalPhone _phone;

    public SoundManagerTests()
    {
        _run = new Run(new Machine { Files = new MemoryFiles(), Audio = _ear });
        Phone.Services = _phone = new LocalPhone(new(), _ => true);
        Stage.Define(new Scene(SceneNames.Match, () => new Node { Components = [new GameSoundManager()] }));
    }

    public void Dispose()
    {
        _run.Dispose();
        _phone.Dispose();
    }

    [Fact]
    public void TheSwitchSilencesEverythingAndBringsBackTheSameMusic()
    {
        SoundManager.Create();
        SoundManager.ToggleSound(_on, _off);
        SoundManager.PlayBatHit(Sounds.BatHits[0]);
        // QueueDialog returns how long the dialog lasts: 0 while the sound is off, so nothing is
        // queued, and the clip's length once it is on.
        Assert.Equal(0, SoundManager.QueueDialog(Sounds.Groan, 1));
        Assert.Equal((false, false, true), (GameConstants.soundsEnabled, _on.Active, _off.Active));
        // Switching off keeps the music playing at volume 0 rather than stopping it, which is how
        // the same music comes back. The bat hit and the groan leave no entry.
        Assert.Equal([(Sounds.MenuMusic, 0)], _ear.Heard);
        Assert.Equal([("sound_off", "end_screen")], _phone.Analytics.Events.Last().Parameters);

        SoundManager.ToggleSound(_on, _off);
        Assert.Equal(Sounds.Groan.Length, SoundManager.QueueDialog(Sounds.Groan, 0.5f));
        Assert.Equal((true, true, false), (GameConstants.soundsEnabled, _on.Active, _off.Active));
        Assert.Equal([(Sounds.MenuMusic, 1), (Sounds.Groan, 0.5f)], _ear.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchingOnStartsTheMenuMusicOnlyOutsideAMatch(bool inMatch)
    {
        GameConstants.soundsEnabled = false;
        SoundManager.Create();
        if (inMatch)
        {
            Stage.Load(SceneNames.Match);
        }

        Pass(0.1);
        Assert.Empty(_ear.Heard);
        SoundManager.ToggleSound(_on, _off);
        Assert.Equal(inMatch ? [] : [(Sounds.MenuMusic, 1)], _ear.Heard);
    }

    [Fact]
    public void TheMusicFadesBackInUnlessItIsSwitchedOff()
    {
        SoundManager.Create();
        SoundManager.FadeIn();
        // The waits add up to 1.1, 1.3, 2.25 and 10.25 seconds. The volume is still 0 at the
        // first, exactly 0.1 at the second and 0.2 at the third, so it climbs in steps of a tenth
        // and not in a glide.
        foreach (var (seconds, volume) in new[] { (1.1, 0), (0.2, 0.1), (0.95, 0.2), (8, 1) })
        {
            Pass(seconds);
            Assert.Equal(volume, _ear.Heard.Single().Volume, 3);
        }

        SoundManager.FadeIn();
        // Switching off must beat a fade already under way, and the FadeIn asked for later, while
        // the sound is off, must not raise the volume either.
        SoundManager.ToggleSound(_on, _off);
        Pass(3);
        SoundManager.FadeIn();
        Pass(3);
        Assert.Equal([(Sounds.MenuMusic, 0)], _ear.Heard);
    }

    [Theory]
    [InlineData(ModesEnum.TournamentCup5, "Music/navratri", 0.3f)]
    [InlineData(ModesEnum.TournamentCup6, "Music/ganpati", 0.45f)]
    [InlineData(ModesEnum.ArcadeMode1, "Music/match", 0.35f)]
    public void AMatchHasItsTrackExceptWhilePaused(ModesEnum mode, string track, float volume)
    {
        GameConstants.currentMode = mode;
        Stage.Load(SceneNames.Match);
        Pass(0.1);
        Assert.Equal([(new Sound(track), volume)], _ear.Heard);

        foreach (var isPaused in new[] { true, false })
        {
            GameConstants.isPaused = isPaused;
            // The flag is set first because the call takes the volume from it: 0 while paused, the
            // track's own volume afterwards, with the same single clip sounding throughout.
            Stage.Find<GameSoundManager>()!.ToggleGameSound();
            Assert.Equal([(new Sound(track), isPaused ? 0 : volume)], _ear.Heard);
        }
    }

    private void Pass(double seconds)
    {
        // A fraction of a step counts as a whole one: a product of 5.5 runs six steps.
        for (var step = 0; step < seconds * GameTime.StepsPerSecond; step++)
        {
            _run.Step();
        }
    }
}
