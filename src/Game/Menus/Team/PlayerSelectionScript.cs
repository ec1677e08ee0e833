using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Menus.Team;

/// <summary>
/// The line-up screen: the five batsmen of the mode about to be played, reordered by tapping two names. What the player
/// chooses is stored at once, as the current line-up, the mode's own, and the batting orders.
/// </summary>
public sealed class PlayerSelectionScript : Component
{
    private string[] players2 = new string[MemberNames.Count];
    private int? selectedPlayer1;

    /// <summary>The five names, in line-up order.</summary>
    public Label?[] playerNames { get; set; } = new Label?[MemberNames.Count];

    /// <summary>The fifth row, which a four-batsman line-up hides.</summary>
    public Node? fifthRow { get; set; }

    public Node? hideBattingText { get; set; }

    public static PlayerSelectionScript? instance => Stage.Find<PlayerSelectionScript>();

    public bool isPlayerSelected => selectedPlayer1 is not null;

    protected override void OnEnable()
    {
        Listen<string>(MessengerTerms.SET_PLAYERS, _ => SetPlayers());
        SetPlayers();
        SetOrders();
    }

    public void SetPlayers()
    {
        var mode = GameConstants.currentMode;
        if (GameConstants.currentParentMode != GameModes.TournamentMode && OwnNames(mode) is { IsStored: true } names)
        {
            MatchConstants.PlayerNames.All = names.All;
        }

        if (mode.TollaNumber() is var venue and > 0)
        {
            GameConstants.currentTeamType = MatchConstants.Tolla(venue).TeamType == 1 ? TeamTypeEnum.Type1 : TeamTypeEnum.Type2;
        }

        LineUp.LoadTeamNames(mode);
        players2 = LineUp.SelectedOrMembers;
        var fourBatsmen = GameConstants.currentTeamType == TeamTypeEnum.Type2;
        if (fourBatsmen)
        {
            var girls = Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS);
            var boys = Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS);
            if (girls.Length > 0)
            {
                MatchConstants.PlayerNames[4] = girls[0];
                if (GameConstants.currentParentMode is GameModes.TournamentMode or GameModes.TollaKaRajaMode && boys.Length > 3 && players2[3] == boys[3])
                {
                    players2[3] = girls[0];
                }
            }
        }

        fifthRow?.Active = !fourBatsmen;
        hideBattingText?.Active = !fourBatsmen;
        Show(chosen: null);
        LineUp.Selected = players2;
        SetOrders();
        LineUp.SaveTeamNames(mode);
    }

    /// <summary>Name buttons 1 to 5: the first tap marks a name, the second swaps the two.</summary>
    public void currentPlayerSelectedFunction(int buttonNumber)
    {
        var place = buttonNumber - 1;
        Reload();

        if (selectedPlayer1 is not { } first)
        {
            selectedPlayer1 = place;
            Show(chosen: place);
            return;
        }

        selectedPlayer1 = null;
        (players2[first], players2[place]) = (players2[place], players2[first]);
        FollowGirl(first, place);
        Show(chosen: null);
        LineUp.Selected = players2;
        LineUp.SaveTeamNames(GameConstants.currentMode);
        SetOrders();
    }

    /// <summary>Shows the stored line-up again, after a name in it has been changed.</summary>
    public void ShowStored()
    {
        Reload();
        Show(selectedPlayer1);
    }

    public void RefreshPlayers2Array()
    {
        players2 = LineUp.Members;
        LineUp.Selected = players2;
        LineUp.SaveTeamNames(GameConstants.currentMode);
    }

    public static void SetOrders()
    {
        if (GameConstants.currentTeamType == TeamTypeEnum.Type2)
        {
            LineUp.SetTeam02Orders();
        }
        else
        {
            LineUp.SetTeam01Orders();
        }
    }

    private void Reload()
    {
        var selected = LineUp.Selected;
        if (selected.Length >= MemberNames.Count)
        {
            players2 = selected[..MemberNames.Count];
        }
    }

    private static MemberNames? OwnNames(ModesEnum mode) =>
        mode.CupNumber() is var cup and >= 2 ? MatchConstants.Tournament(cup).PlayerNames
        : mode.TollaNumber() is var venue and >= 2 ? MatchConstants.Tolla(venue).PlayerNames
        : null;

    /// <summary>The woman team-mate starts at place 4 and moves with every swap that involves her place.</summary>
    private static void FollowGirl(int first, int second)
    {
        var at = MatchConstants.girlMoved ? MatchConstants.girlID : 3;
        if (first == at || second == at)
        {
            MatchConstants.girlMoved = true;
            MatchConstants.girlID = first == at ? second : first;
        }
    }

    private void Show(int? chosen)
    {
        for (var i = 0; i < playerNames.Length; i++)
        {
            if (playerNames[i] is not { } label)
            {
                continue;
            }

            var name = players2[i].ToUpperInvariant();
            label.Text = name;
            label.Colour = GameConstants.PartyLeaders.Contains(name.Trim()) ? LineUpLayout.Leader : i == chosen ? LineUpLayout.Chosen : LineUpLayout.Plain;
        }
    }
}
