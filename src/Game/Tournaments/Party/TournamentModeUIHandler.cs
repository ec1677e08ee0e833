using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>
/// The tournament mode's screens: the list, the tournament screen, the knock-out and the popups of a choice. The menu
/// opens it with <see cref="Open"/>, and after a match the menu's start sends <see cref="MessengerTerms.LOAD_THE_CHOSEN_TOURNEY"/>.
/// </summary>
public sealed class TournamentModeUIHandler : Component
{
    public required Node ListScreen { get; init; }

    public required TournamentList List { get; init; }

    public required Node TournamentScreen { get; init; }

    public required TourneyUIScript Tourney { get; init; }

    public required KnockoutScript Knockout { get; init; }

    public required TournamentPopups Popups { get; init; }

    /// <summary>Told when the player leaves the mode by the back key, for the menu to show its hub again.</summary>
    public Action? Left { get; set; }

    /// <summary>The team-mates' names, which a new run opens over the tournament screen.</summary>
    public Node? TeamMates { get; set; }

    /// <summary>The menu's cover while the match gets ready.</summary>
    public Node? LoadingScreen { get; set; }

    /// <summary>The menu's team screen, which stands between the tournament screen and its match.</summary>
    public TournamentUIScript? ManageTeam { get; set; }

    /// <summary>The tournament screen's play: through the team to the match, or straight to it in a scene without the team.</summary>
    public void showManageTeamScreen()
    {
        if (ManageTeam is { } team)
        {
            team.ShowBeforeMatch();
        }
        else
        {
            playGame();
        }
    }

    /// <summary>The play buttons: the current fixture's match, behind the loading screen.</summary>
    public void playGame()
    {
        if (FixtureStart.playGame())
        {
            LoadingScreen?.Active = true;
        }
    }

    /// <summary>The second cup's popup's start.</summary>
    public void tournament2Start()
    {
        FixtureStart.tournament2Start();
        LoadingScreen?.Active = true;
    }

    /// <summary>Enters the mode on its list, at the page of the current tournament.</summary>
    public void Open()
    {
        GameConstants.currentParentMode = GameModes.TournamentMode;
        BackBtnHandler.SetScreens(ScreensEnum.TournamentModeSreen, ScreensEnum.SelectModeScreen);
        hideAllScreens("");
        ListScreen.Active = true;
        List.SetCupNames();
    }

    /// <summary>The choice of the tournament at <paramref name="index"/>, from its card or after an unlock.</summary>
    public void tourneyLoad(int index)
    {
        switch (TournamentRun.Choose(index))
        {
            case Choice.OfferUnlock:
                Popups.OfferUnlock(GameConstants.CurrentTourney);
                break;
            case Choice.OfferContinue:
                EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Hide");
                Popups.OfferContinue(GameConstants.CurrentTourney);
                EventBus.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.TournamentModeSreen);
                break;
            case Choice.NewRun:
                EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Hide");
                ShowTourney("New");
                break;
        }
    }

    /// <summary>
    /// A fixed cup's menu entry. It sets the cup's mode and leads into a new run of the current party tournament,
    /// chosen at once for cups 1 to 3 and by the team-type buttons for cups 4 to 6.
    /// </summary>
    public void tournamentLoad(int cup)
    {
        if (cup > 1 && Prefs.GetString(PlayerPrefTerms.Tournament(cup).LockStatus) != "unlocked")
        {
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, $"tournament{cup}unlock", 3);
            return;
        }

        GameConstants.currentMode = Modes.OfCup(cup);
        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Hide");
        if (MatchConstants.Tournament(cup).CurrentStatus != 0)
        {
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, $"tournament{cup}newcontinue", 2);
            EventBus.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.TournamentModeSreen);
            return;
        }

        BackBtnHandler.previousScreen = ScreensEnum.TournamentModeSreen;
        if (cup <= 3)
        {
            teamTypeSelected(TeamTypeEnum.Type1);
        }
        else
        {
            Popups.TeamType.Open();
        }
    }

    /// <summary>The team-type buttons: a new run of the current party tournament.</summary>
    public void teamTypeSelected(TeamTypeEnum type)
    {
        Popups.TeamType.Close();
        TournamentRun.ChooseTeamType(type);
        ShowTourney("New");
    }

    /// <summary>Shows a fixed cup's screen and has it redrawn; any other screen's name only hides the others.</summary>
    public void loadThisTournament(string tournament)
    {
        if (GameConstants.currentParentMode != GameModes.TournamentMode)
        {
            return;
        }

        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Hide");
        hideAllScreens("");
        EventBus.Broadcast(MessengerTerms.SET_PLAYERS, "Continue");
        if (Enumerable.Range(1, Modes.CupCount).FirstOrDefault(cup => Cups.CupScreens.ScreenName(cup) == tournament) is var cup and > 0)
        {
            CupScreen(cup).Active = true;
            EventBus.Broadcast(MessengerTerms.UpdateTournamentTable(cup), "");
        }
    }

    /// <summary>The popup's two buttons: "continue" goes on with the run, "newgame" starts it again.</summary>
    public void continueNewHandler(string action, string? cup)
    {
        if (action == "continue")
        {
            TournamentRun.Continue();
            ShowTourney("Continue");
        }
        else if (action == "newgame")
        {
            TournamentRun.StartAgain();
            ShowTourney("New");
        }
    }

    /// <summary>Back from a match: straight to the tournament screen at the player's next fixture.</summary>
    public void LoadCurrentTourney()
    {
        if (GameConstants.currentParentMode == GameModes.TournamentMode)
        {
            // The hub has shown its main menu as the scene started; it must not stay live under the tournament.
            EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Hide");
            ShowTourney("Continue");
            EventBus.Broadcast(MessengerTerms.UPDATE_TOURNEY_UI);
        }
    }

    public void hideAllScreens(string ignored)
    {
        Tourney.OnFixturesTabClicked();
        (ListScreen.Active, TournamentScreen.Active) = (false, false);
        TeamMates?.Active = false;
        Enumerable.Range(1, Modes.CupCount).ToList().ForEach(cup => CupScreen(cup).Active = false);
    }

    /// <summary>The knock-out's home button: the run ends as lost, and the list shows it.</summary>
    public void ReturnAfterKnockout(bool wasPartyTournament)
    {
        if (wasPartyTournament)
        {
            TournamentRun.LeaveAfterKnockout();
            GameConstants.ShowTourneyScreen = false;
        }

        Open();
    }

    protected override void OnEnable()
    {
        Listen(MessengerTerms.LOAD_THE_CHOSEN_TOURNEY, LoadCurrentTourney);
        Listen(MessengerTerms.BACK, onBack);
        Listen<string, string>(MessengerTerms.CONTINUE_NEW_GAME_TOURNAMENT, continueNewHandler);
        Listen<string>(MessengerTerms.HIDE_TOURNAMENT_SCREENS, hideAllScreens);
        Listen<string>(MessengerTerms.LOAD_THE_CHOSEN_MODE, loadThisTournament);
        Listen<string, int>(MessengerTerms.SHOW_POPUP, ShowPopup);
        Enumerable.Range(1, Modes.CupCount).ToList().ForEach(cup => CupScreen(cup).OnBack = Open);

        ListScreen.OnBack = () =>
        {
            ListScreen.Active = false;
            BackBtnHandler.SetScreens(ScreensEnum.SelectModeScreen, ScreensEnum.TournamentModeSreen);
            Left?.Invoke();
        };
        TournamentScreen.OnBack = Open;
    }

    private Node CupScreen(int cup) => Node.Find(Cups.CupScreens.ScreenName(cup))!;

    /// <summary>The popups of this mode that others ask for by name.</summary>
    private void ShowPopup(string name, int kind)
    {
        if (name == "hide")
        {
            Popups.HideAll();
        }
        else if (name == Cups.CupScreens.Cup2Popup)
        {
            ((Look.Popup)Node.Find(name)!).Open();
        }
    }

    /// <summary>The back key on the screens of a new run's team. The team type of a party tournament is chosen for the player, so the names lead back to the list.</summary>
    public void onBack()
    {
        if (BackBtnHandler.currentScreen == ScreensEnum.TeammatesScreen && BackBtnHandler.previousScreen == ScreensEnum.TeamTypeSelectionScreen)
        {
            Open();
        }
    }

    /// <summary>Shows the tournament screen of the current run, "New" or "Continue"; a new run names its team first.</summary>
    public void ShowTourney(string status)
    {
        hideAllScreens("");
        EventBus.Broadcast(MessengerTerms.SET_PLAYERS, "New");
        TournamentScreen.Active = true;
        BackBtnHandler.SetScreens(ScreensEnum.TournamentMainScreen, ScreensEnum.TournamentModeSreen);
        EventBus.Broadcast(MessengerTerms.SELECTED_TOURNEY_STATUS, status);
        Tourney.startSetup();
        if (status == "New")
        {
            // The names come first, and they hand over to the team.
            if (TeamMates is { } names)
            {
                names.Active = true;
            }
            else
            {
                ManageTeam?.ShowAfterNaming();
            }
        }
    }
}
