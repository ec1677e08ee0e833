using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Menus.Street;
using Zorvan.Game.Services.Ads;
using Zorvan.Game.Services.Online;
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.Tournaments.Party;
using static Zorvan.Game.Menus.Showing;

namespace Zorvan.Game.Menus.Results;

/// <summary>
/// Turns the result of a match into the next state of the game: the result screen, the score post, the leader's line,
/// the best innings, and the ways back to the menu.
/// </summary>
public sealed class EndScreenUIScript : Component
{
    private const float EndTimeScale = 0.9f;

    /// <summary>Lines after a result, by party: the clip's name without its number, and the bound of the number, exclusive.</summary>
    private static readonly Dictionary<(bool Won, Parties Party), (string Name, int Bound)> Lines = new()
    {
        [(true, Parties.Kamal)] = ("tuvrel_match_win_0", 3),
        [(true, Parties.Haath)] = ("wenlo_match_win_0", 3),
        [(true, Parties.Jhaadu)] = ("zabro_match_win_0", 2),
        [(false, Parties.Haath)] = ("wenlo_match_lose_0", 2),
        [(false, Parties.Jhaadu)] = ("zabro_match_lose_0", 2),
        [(false, Parties.Others)] = ("lurvo_match_lose_0", 3),
    };

    public Node? arcadeModeWinScreen { get; set; }

    public Node? tournamentModeWinScreen { get; set; }

    public Node? tournamentModeLoseScreen { get; set; }

    public Node? tollaKaRajaFinalWinScreen { get; set; }

    public Node? allTollaKaRajaFinalWinScreen { get; set; }

    public Node? tournamentModeFinalWinScreen { get; set; }

    public Sprite? cupImage { get; set; }

    public Label? txtCupText { get; set; }

    public static ref int rewardCoins => ref PerRun.Value(0);

    /// <summary>A win, or an arcade innings that scored: the end that the leader cheers and the confetti falls on.</summary>
    public static bool IsHappy => MatchConstants.isCurrentMatchWin || (GameConstants.currentParentMode == GameModes.ArcadeMode && MatchConstants.arcadeModeRuns > 0);

    protected override void OnCreate()
    {
        AdMaker._instance.ToggleBanner(true);
        AdMaker._instance.ShowInterstitial();
    }

    protected override void OnStart()
    {
        AnalyticsHelper.LogEvent("screen", "name", "level_end_screen");
        Start(ArcadeMatchUIScript.GetLBScores());
        GameTime.Scale = EndTimeScale;
        Start(PlayWinLoseDialogues());
        AdMaker._instance.ToggleBanner(true);
        SoundManager.PlayMainScore(0.5f);
        switch (GameConstants.currentParentMode)
        {
            case GameModes.ArcadeMode:
                ScoreServer.PostMatch(true, MatchConstants.arcadeModeRuns * 2);
                Show(arcadeModeWinScreen);
                break;
            case GameModes.TournamentMode:
                if (TournamentResult())
                {
                    return;
                }

                break;
            case GameModes.TollaKaRajaMode:
                Log.Debug("END SCREEN" + MatchConstants.Tolla(1).MatchNumber);
                StreetResult();
                break;
        }

        Close();
    }

    public static void checkifAllWon()
    {
        if (AchievementsScript.isMaiKaLaalCompleted && AchievementsScript.isBaapKaAshirwadCompleted && AchievementsScript.isDushmanKiTollaCompleted
            && Enumerable.Range(1, 3).All(AchievementsScript.IsTollaCompleted))
        {
            AchievementsScript.isWinAllModesAchieved = true;
        }
    }

    /// <summary>The win screen's button.</summary>
    public void tourneyWinContinue()
    {
        if (GameConstants.currentParentMode == GameModes.TournamentMode)
        {
            Navigation.BackBtnHandler.SetScreens(Navigation.ScreensEnum.TournamentModeSreen, Navigation.ScreensEnum.EndScreen);
            GameConstants.ShowTourneyScreen = true;
            Stage.Load(SceneNames.Menu);
        }
        else
        {
            tournamentContinueButton();
        }
    }

    public void tournamentContinueButton()
    {
        EndScreenRematchScript.START_SOURCE = "end_screen_win_next";
        AnalyticsHelper.LogEvent("screen_button_tap", "level_select", "end_screen");
        switch (GameConstants.currentParentMode)
        {
            case GameModes.ArcadeMode:
                GameConstants.ShowArcadeScreen = true;
                Stage.Load(SceneNames.Menu);
                break;
            case GameModes.TournamentMode:
                Stage.Load(SceneNames.Menu);
                break;
            case GameModes.TollaKaRajaMode:
                ContinueStreet();
                break;
        }
    }

    /// <summary>The tournament-won screen's button.</summary>
    public void tournamentModeFinalWinFunction()
    {
        Navigation.BackBtnHandler.currentScreen = Navigation.ScreensEnum.SelectModeScreen;
        EndScreenRematchScript.START_SOURCE = "end_screen_win_next";
        GameConstants.ShowTourneyScreen = true;
        Stage.Load(SceneNames.Menu);
    }

    /// <summary>The lose screen's first button: back to the list of the mode, the ladder fallen back to its checkpoint.</summary>
    public void tourneyLoseLS()
    {
        if (GameConstants.currentParentMode == GameModes.TournamentMode)
        {
            Navigation.BackBtnHandler.SetScreens(Navigation.ScreensEnum.TournamentModeSreen, Navigation.ScreensEnum.EndScreen);
            GameConstants.ShowTourneyScreen = true;
            Stage.Load(SceneNames.Menu);
        }
        else if (GameConstants.currentParentMode == GameModes.TollaKaRajaMode)
        {
            TollaResults.tollaKaRajaLoseFunction();
            tollaKaRajaResetFunction();
        }
    }

    /// <summary>The lose screen's continue.</summary>
    public void tournamentLoseContinueButton()
    {
        EndScreenRematchScript.START_SOURCE = "end_screen_lose_next";
        Log.Debug("TOURNMANENT LOSE CONTROL" + GameConstants.currentParentMode);
        if (GameConstants.currentParentMode == GameModes.TournamentMode)
        {
            TournamentProgression.tournamentModeLoseFunction();
        }
        else if (GameConstants.currentParentMode == GameModes.TollaKaRajaMode)
        {
            TollaResults.tollaKaRajaLoseFunction();
        }

        Stage.Load(SceneNames.Menu);
    }

    public static void tollaKaRajaResetFunction()
    {
        EndScreenRematchScript.START_SOURCE = "end_screen_win_next";
        Stage.Load(SceneNames.Menu);
    }

    /// <summary>A won fixture ends the opening here, without the closing steps; true then.</summary>
    private bool TournamentResult()
    {
        rewardCoins = 0;
        if (GameConstants.tournaMents.Count <= GameConstants.CurrentTourneyIndex)
        {
            return false;
        }

        var name = GameConstants.CurrentTourney.name;
        var result = TournamentProgression.EnterResult(MatchConstants.isCurrentMatchWin);
        if (result.Kind == ResultKind.Lost)
        {
            ScoreServer.PostMatch(false, result.Coins);
            Show(tournamentModeLoseScreen);
            return false;
        }

        rewardCoins = result.Coins;
        ScoreServer.PostMatch(true, rewardCoins);
        if (result.Kind == ResultKind.TournamentWon)
        {
            cupImage?.Art = $"cups/cup{GameConstants.CurrentTourneyIndex + 1}";
            txtCupText?.Text = $"You've won the\n{name}";
            Show(tournamentModeFinalWinScreen);
        }
        else
        {
            Show(tournamentModeWinScreen);
        }

        return true;
    }

    private void StreetResult()
    {
        if (!MatchConstants.isCurrentMatchWin)
        {
            ScoreServer.PostMatch(false, 0);
            Show(tournamentModeLoseScreen);
            return;
        }

        ScoreServer.PostMatch(true, BettingScreenScript.bettedAmount * 2);
        if (StreetVenue.Current is { } venue && venue.Progress.MatchNumber == TollaResults.Final)
        {
            AchievementsScript.CompleteTolla(venue.Number);
            Show(tollaKaRajaFinalWinScreen);
            TollaResults.tollaKaRajaFinalWinFunction();
        }
        else
        {
            Show(tournamentModeWinScreen);
            TollaResults.tollaKaRajaWinFunction();
        }
    }

    private void ContinueStreet()
    {
        if (!StreetVenue.All.Any(venue => venue.Progress.MatchNumber == 0))
        {
            Stage.Load(SceneNames.Menu);
        }
        else if (TollaResults.AllVenuesWon)
        {
            tollaKaRajaFinalWinScreen?.Active = false;
            Show(allTollaKaRajaFinalWinScreen);
            TollaResults.ResetAll();
        }
        else if (StreetVenue.Current?.Progress.MatchNumber == 0)
        {
            TollaResults.ShowTollaSelect();
        }
        else
        {
            Stage.Load(SceneNames.Menu);
        }
    }

    private static void Close()
    {
        checkifAllWon();
        EventBus.Broadcast(MessengerTerms.SHOW_ACHIEVEMENTS, "show");
        Prefs.Flush();
    }

    private static IEnumerable<Wait> PlayWinLoseDialogues()
    {
        yield return Wait.Seconds(0.1f);
        var won = MatchConstants.isCurrentMatchWin;
        var party = GameConstants.PartySelected;
        if (!won && party == Parties.Haath && GameConstants.lastOpponent != Parties.Kamal)
        {
            yield break;
        }

        if (Lines.TryGetValue((won, party), out var line))
        {
            SoundManager.QueueDialog(Sounds.Dialogues[$"Dialogues/{line.Name}{Dice.Between(1, line.Bound - 1)}"], 1);
        }
    }
}
