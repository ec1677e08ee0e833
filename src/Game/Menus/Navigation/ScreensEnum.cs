/*
 * Supplies the values of BackBtnHandler's current and previous screen, whose pair decides where
 * the back key leads; None is the previous screen once the hub is reached by it.
 */
namespace Zorvan.Game.Menus.Navigation;

/// <summary>The screens that the back key tells apart.</summary>
public enum ScreensEnum
{
    SelectModeScreen,
    ArcadeModeScreen,
    ArcadeModeVenueScreen,
    TournamentModeSreen,
    TollaKaRajaModeScreen,
    IntroScreen,
    EndScreen,
    TournamentMainScreen,
    TollaKaRajaMainScreen,
    PlayerNameScreen,
    BettingScreen,
    CareerScreen,
    None,
    LeaderboardScreen,
    DailyChalengesScreen,
    TeamTypeSelectionScreen,
    TeammatesScreen,
    ManageTeamScreen,
    InitScreen,
    ExitPopup,
}
