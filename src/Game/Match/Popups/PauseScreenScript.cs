using Zorvan.Game.Look;
using Zorvan.Game.Match.Dev;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Menus.Results;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Game.Match.Popups;

/// <summary>
/// The pause: the pause button, the back key, the background and the end of an over stop the match, and a countdown
/// starts it again. From the pause the player may leave, rematch, switch the sound or see the scoreboard.
/// </summary>
public sealed class PauseScreenScript : Component
{
    private const string CheatsKey = "CHEATS_ON";

    private Routine? _countdown;

    public Popup pauseScreen { get; set; } = null!;

    public Popup scoreboardScreen { get; set; } = null!;

    public MatchPlay matchplayer { get; set; } = null!;

    public Node? loadingScreen { get; set; }

    public Node? soundOnSprite { get; set; }

    public Node? soundOffSprite { get; set; }

    public GameSoundManager? gameSoundMan { get; set; }

    public Node? cheats { get; set; }

    /// <summary>The pause button takes presses only while this is set.</summary>
    public bool pauseButtonEnabled { get; set; } = true;

    public bool IsCountingDown => _countdown?.IsRunning ?? false;

    /// <summary>The pause panel or the scoreboard is up: the match, and the revive offer's clock, stand still.</summary>
    public bool IsPanelShown => pauseScreen.IsOpen || scoreboardScreen.IsOpen;

    public static string NeedLine() =>
        $"Need {TournamentSettings.opponentTarget - MatchPlay.GetRuns()} runs to win with {TournamentSettings.totalWicketsAvailable - MatchPlay.GetWicketsLost()} wickets in hand";

    public void PauseGame()
    {
        // The countdown is the resume already under way: the pause button is off meanwhile.
        if (IsCountingDown)
        {
            return;
        }

        if (GameConstants.isPaused)
        {
            Unpause();
        }
        else
        {
            GameConstants.isPaused = true;
            matchplayer.oppTeam.StopBall();
            matchplayer.CutOffDelivery();
            GameTime.Scale = 0;
            if (MatchConstants.showScoreBoard)
            {
                scoreboardScreen.Open();
                matchplayer.tournamentUIScript?.scoreboardRunsWicketsText?.Text = NeedLine();
            }
            else
            {
                pauseScreen.Open();
            }
        }

        gameSoundMan?.ToggleGameSound();
    }

    public void Unpause()
    {
        if (IsCountingDown)
        {
            return;
        }

        scoreboardScreen.Close();
        pauseScreen.Close();
        MatchConstants.showScoreBoard = false;

        // Paused over an introduction or the revive offer, the match goes back to it, standing still as it was.
        if (matchplayer.IsFrozenByPopup)
        {
            GameConstants.isPaused = false;
            return;
        }

        _countdown = Start(matchplayer.DisplayUnpause());
    }

    public void ShowScoreboard()
    {
        matchplayer.tournamentUIScript?.SetScoreboard();
        scoreboardScreen.Open();
        matchplayer.tournamentUIScript?.scoreboardRunsWicketsText?.Text = NeedLine();
    }

    public void CloseScoreboard()
    {
        if (pauseScreen.IsOpen)
        {
            scoreboardScreen.Close();
        }
        else
        {
            Unpause();
        }
    }

    public void ScoreBoardContinueOption(bool shouldContinue)
    {
        if (!shouldContinue)
        {
            homePressed();
            return;
        }

        scoreboardScreen.Close();
        GameTime.Scale = MatchPlay.PlayScale;
        GameConstants.isPaused = false;
        MatchConstants.showScoreBoard = false;
        gameSoundMan?.ToggleGameSound();
    }

    public void homePressed()
    {
        AdMaker._instance.ToggleBanner(true);
        BackBtnHandler.currentScreen = ScreensEnum.TournamentMainScreen;
        GameTime.Scale = 1;
        GameConstants.isPaused = false;
        LogEnd("abandon_pause_level");
        switch (GameConstants.currentParentMode)
        {
            case GameModes.ArcadeMode:
                GameConstants.ShowArcadeScreen = true;
                break;
            case GameModes.TollaKaRajaMode:
                BackBtnHandler.currentScreen = ScreensEnum.TollaKaRajaMainScreen;
                break;
        }

        matchplayer.Decide();
        Stage.Load(SceneNames.Menu);
        AdMaker._instance.ShowInterstitial();
    }

    public void rematchButtonHandler()
    {
        if (StoreConstants.rematchesBalance <= 0)
        {
            Stage.LoadOnTop(SceneNames.Store);
            EventBus.Broadcast(MessengerTerms.LOAD_STORE, "RematchScreen");
            return;
        }

        StoreConstants.rematchesBalance--;
        if (GameConstants.currentParentMode == GameModes.TournamentMode)
        {
            TournamentSettings.opponentTarget = OpponentTargetManager.OPPONENT_TARGET;
            if (GameConstants.tournaMents.ElementAtOrDefault(GameConstants.CurrentTourneyIndex)?.CurrentFixtureIfAny is { } fixture)
            {
                TournamentSettings.opponentTarget = fixture.target;
            }
        }

        LogEnd("abandon_pause_rematch");
        EndScreenRematchScript.START_SOURCE = "pause_rematch";
        matchplayer.Decide();
        loadingScreen?.Active = true;
        Stage.LoadAsync(SceneNames.Match);
    }

    /// <summary>The developer control that leaves the match for the developers' match loader.</summary>
    public void Replay()
    {
        (GameTime.Scale, GameConstants.isPaused) = (1, false);
        matchplayer.Decide();
        TempMatchLoader.Replay();
    }

    public void ToggleSound()
    {
        if (soundOnSprite is { } on && soundOffSprite is { } off)
        {
            SoundManager.ToggleSound(on, off);
        }
    }

    public void moreGames()
    {
        if (Phone.IsOnline)
        {
            Phone.Links.Open(Phone.Settings.MoreGamesLink);
        }
        else
        {
            GameConstants.NoNetworkAvailable();
        }
    }

    public void ToggleCheats(bool on)
    {
        Prefs.SetInt(CheatsKey, on ? 1 : 0);
        cheats?.Active = on;
    }

    protected override void OnStart()
    {
        cheats?.Active = Prefs.GetInt(CheatsKey) == 1 && Phone.IsDev;
        MatchConstants.showScoreBoard = false;
        soundOnSprite?.Active = GameConstants.soundsEnabled;
        soundOffSprite?.Active = !GameConstants.soundsEnabled;
    }

    protected override void OnBackground(bool away)
    {
        if (!away || matchplayer.HasEnded)
        {
            return;
        }

        if (IsCountingDown)
        {
            // A countdown that nobody watches would bowl at an empty crease: it stops, and the pause shows again.
            _countdown!.Stop();
            matchplayer.StopCountdown();
            pauseScreen.Open();
        }
        else if (!GameConstants.isPaused)
        {
            PauseGame();
        }
    }

    private static void LogEnd(string reason) => AnalyticsHelper.LogEvent(
        "end_level",
        [.. AnalyticsHelper.ModeParameters, "closing_coin_balance", StoreConstants.coinBalance, "end_reason", reason, "level_time", GameTime.Now - MatchPlay.matchTime]);
}
