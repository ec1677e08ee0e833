/*
 * Decides what a tap on a street venue leads to and keeps one ladder on show at a time. The load
 * methods and a reset end in Open, which continues a ladder, offers a restart or begins a new one
 * through ChooseTeamType and selectedTolla. Those two find the venue through
 * GameConstants.currentMode, so Open sets the mode before it calls them. The ladders themselves
 * are driven by broadcasts that carry the venue's number.
 */
using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Menus.Street;

/// <summary>Opens a street venue: its lock, a ladder in progress, the start-again offer of a won venue, or a new ladder.</summary>
public sealed class TollaKaRajaUIHandler : Component
{
    public Node? teamTypeSelectionScreen { get; set; }

    public Node? tollaScreens { get; set; }

    /// <summary>The ladder screens of venues 1 to 3, in order.</summary>
    public Node?[] tollaScreen { get; set; } = new Node?[3];

    /// <summary>The first-run profile panel.</summary>
    public Node? profileScreen { get; set; }

    /// <summary>Stores the line-up of the current mode and rebuilds it.</summary>
    public Action? SaveAndSetPlayers { get; set; }

    /// <summary>Refreshes the line-up's second list of names, for a new ladder.</summary>
    public Action? RefreshPlayers { get; set; }

    protected override void OnEnable()
    {
        Listen<string>(MessengerTerms.LOAD_THE_CHOSEN_MODE, loadThisTolla);
        Listen<string>(MessengerTerms.HIDE_TOLLA_SCREENS, hideAllScreens);
        Listen<string>(MessengerTerms.RESET_TOLLA, resetTolla);
    }

    public void loadTolla1() => Open(StreetVenue.All[0]);

    public void loadTolla2() => Open(StreetVenue.All[1]);

    public void loadTolla3() => Open(StreetVenue.All[2]);

    /// <summary>
    /// Takes the venue's number from 1 to 3; another number fails on the list's index.
    /// </summary>
    public void loadTolla(int venue) => Open(StreetVenue.All[venue - 1]);

    public void teamType1Selected() => ChooseTeamType(TeamTypeEnum.Type1);

    public void teamType2Selected() => ChooseTeamType(TeamTypeEnum.Type2);

    /// <summary>
    /// Returns to a ladder by its screen name, such as "tolla2screen", which shows tollaScreen[1].
    /// Unlike Open it neither checks the lock nor sets the mode, and its broadcast redraws the
    /// rungs without starting a ladder. An unknown name leaves the frame without a ladder.
    /// </summary>
    public void loadThisTolla(string name)
    {
        if (GameConstants.currentParentMode != GameModes.TollaKaRajaMode)
        {
            return;
        }

        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Hide");
        EventBus.Broadcast(MessengerTerms.SET_PLAYERS, "Continue");
        ShowFrame();
        if (StreetVenue.All.FirstOrDefault(venue => venue.ScreenName == name) is { } venue)
        {
            tollaScreen[venue.Number - 1]?.Active = true;
            EventBus.Broadcast(MessengerTerms.UpdateTollaStatus(venue.Number), "");
        }
    }

    /// <summary>
    /// The reset comes first: it clears the status and the win, so that Open finds neither and
    /// begins a new ladder instead of offering the restart again.
    /// </summary>
    public void resetTolla(string text)
    {
        TollaResults.ResetAll();
        if (StreetVenue.Current is { } current)
        {
            Open(current);
        }
    }

    public void hideAllScreens(string text)
    {
        teamTypeSelectionScreen?.Active = false;
        Array.ForEach(tollaScreen, screen => screen?.Active = false);
        tollaScreens?.Active = false;
    }

    private void Open(StreetVenue venue)
    {
        // Leaves before the mode is set, so a tap on a locked venue does not change the current
        // mode.
        if (!venue.IsOpen)
        {
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, $"tolla{venue.Number}unlock", 3);
            return;
        }

        GameConstants.currentMode = venue.Mode;
        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Hide");
        // The status is 1 from the start of a ladder until its final win or a reset puts it back
        // to 0, so any other value than 0 means a ladder in progress.
        if (venue.Progress.CurrentStatus != 0)
        {
            selectedTolla("Continue");
            return;
        }

        BackBtnHandler.previousScreen = ScreensEnum.TollaKaRajaModeScreen;
        if (venue.Progress.HasWon)
        {
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, "tolla1newcontinue", 2);
            return;
        }

        teamTypeSelectionScreen?.Active = true;
        teamType1Selected();
        // Comes after the new ladder, because selectedTolla broadcasts the ladder's own bottom
        // buttons, which would otherwise replace those of the name screen.
        if (!GameConstants.profileScreenShown)
        {
            EventBus.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.PlayerNameScreen);
            profileScreen?.Active = true;
        }
    }

    private void ChooseTeamType(TeamTypeEnum type)
    {
        if (GameConstants.currentParentMode != GameModes.TollaKaRajaMode || StreetVenue.Current is not { } venue)
        {
            return;
        }

        selectedTolla("New");
        GameConstants.currentTeamType = type;
        // Stored one higher than the enum value; loadGame accepts 1 or 2 and takes the one off
        // again, so 0 can mean that no type is stored.
        venue.Progress.TeamType = (int)type + 1;
        ContactUmpireConstants.IsHired = false;
        Prefs.SetStringArray("Selected Team Player", LineUp(type));
        SaveAndSetPlayers?.Invoke();
    }

    /// <summary>The batting order of a new ladder.</summary>
    private static string[] LineUp(TeamTypeEnum type)
    {
        // The built-in names serve unless a full list is stored; a shorter one would fail at the
        // indexes below.
        var boys = MatchConstants.PlayerNames.All;
        var stored = Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS);
        if (stored.Length >= MemberNames.Count)
        {
            boys = stored;
        }

        var girls = Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS);
        // Reads the global type, which ChooseTeamType has already set to the same value. Type2
        // puts the first stored girl's name fourth, or the fourth boy's when none is stored.
        var fourth = GameConstants.currentTeamType == TeamTypeEnum.Type2 && girls.Length > 0 ? girls[0] : boys[3];
        var first = type == TeamTypeEnum.Type2 ? Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME) : boys[0];
        return [first, boys[1], boys[2], fourth, boys[4]];
    }

    private void selectedTolla(string status)
    {
        if (status == "New")
        {
            RefreshPlayers?.Invoke();
        }

        ShowFrame();
        BackBtnHandler.SetScreens(ScreensEnum.TollaKaRajaMainScreen, ScreensEnum.TollaKaRajaModeScreen);
        EventBus.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.TollaKaRajaMainScreen);
        EventBus.Broadcast(MessengerTerms.SET_PLAYERS, "New");
        if (StreetVenue.Current is { } venue)
        {
            // Activated before the broadcast below, because the ladder subscribes in its OnEnable
            // and would miss the message while it has never been enabled.
            tollaScreen[venue.Number - 1]?.Active = true;
            if (status == "New")
            {
                venue.Progress.CurrentStatus = 1;
            }

            EventBus.Broadcast(MessengerTerms.SelectedTollaStatus(venue.Number), status);
        }
    }

    /// <summary>
    /// Leaves every ladder off and the parent on; the caller then turns on the one it wants.
    /// </summary>
    private void ShowFrame()
    {
        teamTypeSelectionScreen?.Active = false;
        Array.ForEach(tollaScreen, screen => screen?.Active = false);
        tollaScreens?.Active = true;
    }
}
