using Zorvan.Engine.Drawing;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Menus.Team;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>
/// The manage-team screen on the tournament's road: after a new start it explains the swap and leads to the fixtures,
/// and before each match it is where the player looks at the team and starts. Attached to that screen.
/// </summary>
public sealed class TournamentUIScript : Component
{
    private bool openedHere;

    public required Look.Popup manageTeamScreen { get; init; }

    /// <summary>Shown after a new start: the explanation and the way to the fixtures.</summary>
    public required Node tutorialManagementButtons { get; init; }

    /// <summary>Shown on the way to a match.</summary>
    public required Node normalManagementButtons { get; init; }

    /// <summary>The screen's own way out, for the roads that open it as a plain line-up.</summary>
    public required Node closeButtons { get; init; }

    public Label? explanation { get; init; }

    /// <summary>The match start, for the menu to bind.</summary>
    public Action? Play { get; set; }

    /// <summary>The way from the naming of team-mates: the first look at the team of a new run.</summary>
    public void ShowAfterNaming()
    {
        ToggleTutorialManagementButtons();
        showManageTeamScreen();
        BackBtnHandler.SetScreens(ScreensEnum.ManageTeamScreen, ScreensEnum.TeammatesScreen);
    }

    /// <summary>The tournament screen's play: the team once more, then the match.</summary>
    public void ShowBeforeMatch()
    {
        (tutorialManagementButtons.Active, normalManagementButtons.Active) = (false, true);
        showManageTeamScreen();
        BackBtnHandler.SetScreens(ScreensEnum.ManageTeamScreen, ScreensEnum.TournamentMainScreen);
    }

    public void showManageTeamScreen()
    {
        (openedHere, closeButtons.Active) = (true, false);
        if (!manageTeamScreen.IsOpen)
        {
            manageTeamScreen.Open();
        }

        ShowTeamPlayersInTut();
        PlayerSelectionScript.SetOrders();
    }

    /// <summary>
    /// Names the first of the team and one other drawn at random in the explanation: as the line-up shows them, so that a
    /// renamed team-mate is not named by the party's list.
    /// </summary>
    public void ShowTeamPlayersInTut()
    {
        var members = LineUp.SelectedOrMembers;
        var other = members[Dice.Between(1, MemberNames.Count - 1)];
        explanation?.Text = $"Tap {members[0].ToUpperInvariant()}, then {other.ToUpperInvariant()}: they swap places.";
    }

    public void ToggleTutorialManagementButtons() => (tutorialManagementButtons.Active, normalManagementButtons.Active) = (true, false);

    public void HideManageScreen() => manageTeamScreen.Close();

    /// <summary>From the team to the fixtures, which stand under it.</summary>
    public void FixturesShown()
    {
        HideManageScreen();
        if (GameConstants.currentParentMode == GameModes.TournamentMode)
        {
            BackBtnHandler.SetScreens(ScreensEnum.TournamentMainScreen, ScreensEnum.ManageTeamScreen);
        }
    }

    public void playGame() => Play?.Invoke();

    // However the screen closes, it opens next as the plain line-up, and the tournament screen under it has the back key again.
    protected override void OnDisable()
    {
        (tutorialManagementButtons.Active, normalManagementButtons.Active, closeButtons.Active) = (false, false, true);
        if (openedHere && GameConstants.currentParentMode == GameModes.TournamentMode && BackBtnHandler.currentScreen == ScreensEnum.ManageTeamScreen)
        {
            BackBtnHandler.SetScreens(ScreensEnum.TournamentMainScreen, ScreensEnum.ManageTeamScreen);
        }

        openedHere = false;
    }
}
