using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Menus.Team;

/// <summary>
/// The team-mates' names of a new tournament run: the player bats first under their own name, and the four friends
/// beside them can be renamed one at a time. Each change is stored at once, in the team-mates' names, the current
/// line-up and the mode's own names; going on hands the team to the tournament.
/// </summary>
public sealed class TeamMatesCustomNamesScript : Component
{
    public const int Friends = 4;

    /// <summary>Letters a friend's name may have: as many as a line-up row shows whole.</summary>
    public const int LongestName = 14;

    private readonly string[] players2 = new string[MemberNames.Count];
    private int? _editing;

    public required TextField[] friendNamesInput { get; init; }

    /// <summary>The rows holding each friend's name button, hidden while that friend's field is open.</summary>
    public required Node[] playerNames { get; init; }

    public required Label[] playerNamesButtonTexts { get; init; }

    public required Label myNameText { get; init; }

    public required PlayerSelectionScript playerSelection { get; init; }

    /// <summary>The tournament's team management, when there is one to hand over to; otherwise the tournament screen beneath is the next.</summary>
    public Action? ShowManageTeam { get; set; }

    /// <summary>The default name of friend 1 to 4: Friend2 to Friend5, after their places in the line-up.</summary>
    public static string DefaultName(int id) => $"Friend{id + 1}";

    protected override void OnEnable()
    {
        BackBtnHandler.SetScreens(ScreensEnum.TeammatesScreen, ScreensEnum.TeamTypeSelectionScreen);

        // The first-run profile stores the party's leader as the player; a run that starts here has not met it.
        if (!Prefs.Has(PlayerPrefTerms.STANDARD_PLAYER_NAME) && GameConstants.partyPlayers.TryGetValue(GameConstants.PartySelected, out var party))
        {
            Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, party[0]);
        }

        BuildLineUp();
        LineUp.Selected = players2;
        myNameText.Text = players2[0].ToUpperInvariant();
        for (var id = 1; id <= Friends; id++)
        {
            friendNamesInput[id - 1].Text = players2[id].ToUpperInvariant();
            playerNamesButtonTexts[id - 1].Text = players2[id].ToUpperInvariant();
            ShowField(id, false);
        }

        _editing = null;
    }

    protected override void OnStep()
    {
        // A tap anywhere else ends the edit, as Enter does.
        if (_editing is { } id && !friendNamesInput[id - 1].IsFocused)
        {
            FinishEditing(id);
        }
    }

    /// <summary>Goes on to the tournament with the names as they stand.</summary>
    public void SkipAction()
    {
        if (_editing is { } id)
        {
            FinishEditing(id);
        }

        WriteModeNames();
        LineUp.SaveTeamNames(GameConstants.currentMode);
        playerSelection.SetPlayers();
        if (ShowManageTeam is { } manage)
        {
            manage();
            BackBtnHandler.SetScreens(ScreensEnum.ManageTeamScreen, ScreensEnum.TeammatesScreen);
        }
        else
        {
            BackBtnHandler.SetScreens(ScreensEnum.TournamentMainScreen, ScreensEnum.TournamentModeSreen);
        }

        Node.Active = false;
    }

    /// <summary>Friend <paramref name="id"/>'s name button: opens the field in its place.</summary>
    public void StartEditing(int id)
    {
        if (_editing is { } open && open != id)
        {
            FinishEditing(open);
        }

        _editing = id;
        ShowField(id, true);
        Pointer.Focus = friendNamesInput[id - 1];
    }

    /// <summary>Every change of friend <paramref name="id"/>'s field is stored as it is typed.</summary>
    public void EditChange(int id)
    {
        Store(id);
        BuildLineUp();
        WorkingNames.All = players2;
        LineUp.Selected = players2;
        WriteModeNames();
        playerNamesButtonTexts[id - 1].Text = NameIn(id).ToUpperInvariant();
    }

    /// <summary>Friend <paramref name="id"/>'s field is left: the name is kept, and the button shows it again.</summary>
    public void FinishEditing(int id)
    {
        Store(id);
        BuildLineUp();
        LineUp.Selected = players2;
        WriteModeNames();
        playerNamesButtonTexts[id - 1].Text = NameIn(id).ToUpperInvariant();
        friendNamesInput[id - 1].Text = NameIn(id).ToUpperInvariant();
        ShowField(id, false);
        if (_editing == id)
        {
            _editing = null;
            Pointer.Focus = null;
        }
    }

    /// <summary>Only what a name can show: angle brackets would read as colour tags wherever the name is drawn.</summary>
    public static string Clean(string typed) => typed.Replace("<", "").Replace(">", "");

    private static MemberNames WorkingNames => MatchConstants.PlayerNames;

    private static string[] Boys()
    {
        var stored = Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS);
        var party = GameConstants.partyPlayers.GetValueOrDefault(GameConstants.PartySelected) ?? WorkingNames.All;

        // A list stored short, or never, is filled from the party, so that no place of the line-up is left empty.
        return [.. Enumerable.Range(0, MemberNames.Count).Select(i => stored.ElementAtOrDefault(i) is { Length: > 0 } name ? name : party[i])];
    }

    // An empty field gives the friend's default name, so that nobody bats without one.
    private string NameIn(int id) => Clean(friendNamesInput[id - 1].Text).Trim() is { Length: > 0 } name ? name : DefaultName(id);

    private void Store(int id)
    {
        var boys = Boys();
        boys[id] = LineUp.Fit(NameIn(id));
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS, boys);
    }

    private void BuildLineUp()
    {
        var boys = Boys();
        players2[0] = LineUp.Members[0];
        for (var id = 1; id <= Friends; id++)
        {
            players2[id] = boys[id];
        }
    }

    /// <summary>The line-up becomes the names of the mode: the team-mates' own in a party tournament or on the streets, else the cup's or venue's.</summary>
    private void WriteModeNames()
    {
        var mode = GameConstants.currentMode;
        if (GameConstants.currentParentMode is GameModes.TournamentMode or GameModes.TollaKaRajaMode)
        {
            WorkingNames.All = players2;
        }
        else if (mode.CupNumber() is var cup and > 0)
        {
            MatchConstants.Tournament(cup).PlayerNames.All = players2;
        }
        else if (mode.TollaNumber() is var venue and > 0)
        {
            MatchConstants.Tolla(venue).PlayerNames.All = players2;
        }
    }

    private void ShowField(int id, bool editing)
    {
        friendNamesInput[id - 1].Node.Active = editing;
        playerNames[id - 1].Active = !editing;
    }
}
