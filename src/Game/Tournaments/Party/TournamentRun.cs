using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>What choosing a tournament in the list leads to.</summary>
public enum Choice
{
    /// <summary>No such tournament: the list's spare places.</summary>
    WorkInProgress,

    /// <summary>Locked: the unlock popup.</summary>
    OfferUnlock,

    /// <summary>Refused by the offline allowance, which has told the player.</summary>
    Refused,

    /// <summary>In progress: continue, or start again.</summary>
    OfferContinue,

    /// <summary>A new run has begun.</summary>
    NewRun,
}

/// <summary>Choosing, unlocking, starting, continuing and starting again a party tournament. Each change is saved within its step.</summary>
public static class TournamentRun
{
    public const string FixturePlaceholder = "TBD";

    private static TournamentInfo Current => GameConstants.CurrentTourney;

    /// <summary>The list's choice of the tournament at <paramref name="index"/>.</summary>
    public static Choice Choose(int index)
    {
        if (index < 0 || index >= GameConstants.tournaMents.Count)
        {
            Log.Warning("WIP");
            Phone.Dialogs.Alert("WIP", "This is work in progress", "OK");
            return Choice.WorkInProgress;
        }

        GameConstants.CurrentTourneyIndex = index;
        switch (Current.status)
        {
            case TourneyStatus.Locked:
                if (GameConstants.HasExhaustedGracePlays())
                {
                    return Choice.Refused;
                }

                BackBtnHandler.previousScreen = ScreensEnum.TournamentModeSreen;
                return Choice.OfferUnlock;
            case TourneyStatus.OnGoing:
                return Choice.OfferContinue;
            default:
                BackBtnHandler.SetScreens(ScreensEnum.TeamTypeSelectionScreen, ScreensEnum.TournamentModeSreen);
                ChooseTeamType(TeamTypeEnum.Type1);
                return Choice.NewRun;
        }
    }

    /// <summary>
    /// Pays for the current tournament and starts its first run. The balance and the files are saved together when the
    /// step ends, so a stop part-way never leaves it paid for and still locked. False, with nothing changed, without the coins.
    /// </summary>
    public static bool Unlock()
    {
        var tournament = Current;
        if (tournament.status != TourneyStatus.Locked)
        {
            return false;
        }

        var cost = tournament.unlockCost;
        object[] about = ["select_mode", "tm", "select_mode_type", "tm_" + tournament.name.FormatForAnalytics(), "select_mode_played", $"tm_{tournament.index + 1}"];
        if (StoreConstants.coinBalance < cost)
        {
            AnalyticsHelper.LogEvent("select_mode", [.. about, "type", "locked"]);
            Log.Debug("Not Enough coins");
            return false;
        }

        AnalyticsHelper.LogEvent("select_mode", [.. about, "type", "unlocked", "coins", cost, "coin_used", GameConstants.GetEarnedBoughtStr(cost).FormatForAnalytics()]);
        if (GameConstants.EarnedCoins >= cost)
        {
            GameConstants.EarnedCoins -= cost;
        }

        StoreConstants.coinBalance -= cost;
        tournament.status = TourneyStatus.Unlocked;
        GameConstants.PersistTourneyProgressZorvanCricket();
        Choose(tournament.index);
        return true;
    }

    /// <summary>The team-type choice that every new run passes through: names the five and starts the run.</summary>
    public static void ChooseTeamType(TeamTypeEnum type)
    {
        if (GameConstants.currentParentMode != GameModes.TournamentMode)
        {
            return;
        }

        // The first-run profile comes before the first team: it names the player, whom the line-up lists first.
        if (!GameConstants.profileScreenShown)
        {
            Menus.Team.PlayerUIScript.StoreProfile();
        }

        var boys = Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS);
        var girls = Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS);
        var names = MatchConstants.PlayerNames;
        names[1] = Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, names[1]);
        Name(2, boys.ElementAtOrDefault(1));
        Name(3, boys.ElementAtOrDefault(2));
        Name(4, type == TeamTypeEnum.Type1 ? boys.ElementAtOrDefault(3) : girls.ElementAtOrDefault(0));
        Name(5, boys.ElementAtOrDefault(4));
        GameConstants.currentTeamType = type;
        MatchConstants.Tournament(1).TeamType = (int)type + 1;
        Current.isUmpireHired = false;
        StartNew();

        void Name(int member, string? name)
        {
            if (name is not null)
            {
                names[member] = name;
            }
        }
    }

    /// <summary>A new run of the current tournament, which is fresh from its definition: position, names, status.</summary>
    public static void StartNew()
    {
        var tournament = Current;
        BackBtnHandler.SetScreens(ScreensEnum.TeammatesScreen, ScreensEnum.TeamTypeSelectionScreen);
        tournament.status = TourneyStatus.OnGoing;
        GameConstants.matchesPlayed = 0;
        (tournament.currentStage, tournament.currentMatch) = (0, 0);
        foreach (var fixture in tournament.AllFixtures)
        {
            (fixture.team1Name, fixture.team2Name) = fixture.isIndirect
                ? (FixturePlaceholder, FixturePlaceholder)
                : (tournament.teams[fixture.team1Index].TeamName, tournament.teams[fixture.team2Index].TeamName);
        }

        GameConstants.PersistTourneyProgressZorvanCricket();
        ContactUmpireConstants.IsHired = false;
        Analyse("restart");
    }

    /// <summary>Goes on with the run in progress; nothing is written.</summary>
    public static void Continue()
    {
        BackBtnHandler.SetScreens(ScreensEnum.TournamentMainScreen, ScreensEnum.TeamTypeSelectionScreen);
        GameConstants.currentTeamType = Current.teamType;
        Analyse("continue");
    }

    /// <summary>Gives up the run in progress for a new one, on a fresh copy of the definition.</summary>
    public static void StartAgain()
    {
        GameConstants.ReloadCurrentTourney();
        Current.status = TourneyStatus.Unlocked;
        GameConstants.PersistTourneyProgressZorvanCricket();
        Choose(GameConstants.CurrentTourneyIndex);
    }

    /// <summary>The home button of the knock-out: the run ends as lost and the list opens.</summary>
    public static void LeaveAfterKnockout()
    {
        GameConstants.ReloadCurrentTourney();
        (Current.status, Current.lastStatus) = (TourneyStatus.Lost, TourneyStatus.Lost);
        GameConstants.PersistTourneyProgressZorvanCricket();
        BackBtnHandler.currentScreen = ScreensEnum.SelectModeScreen;
        GameConstants.ShowTourneyScreen = true;
    }

    private static void Analyse(string action) => AnalyticsHelper.LogEvent(
        "progress_popup",
        "action",
        action,
        "select_mode",
        GameConstants.GetChapterNameAnalytics(),
        "select_mode_type",
        GameConstants.GetModeTypeAnalytics(),
        "select_mode_played",
        GameConstants.GetModePlayed());
}
