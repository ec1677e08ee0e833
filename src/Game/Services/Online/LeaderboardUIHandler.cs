using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Services.Online.Screens;

namespace Zorvan.Game.Services.Online;

/// <summary>Opens the party leaderboard, reads the table afresh at every opening or reload and hands the rows to the board.</summary>
public sealed class LeaderboardUIHandler(LeaderboardPopup view) : Component
{
    public const string OfflineTitle = "NO INTERNET CONNECTION!";
    public const string OfflineText = "You need to be online to check the leaderboard.Please check your internet connection.";

    private ScreensEnum _oldCurrentScreen;

    /// <summary>Opens the board, or reloads it when open; offline only the alert shows.</summary>
    public void ReloadLB()
    {
        if (!Phone.IsOnline)
        {
            Phone.Dialogs.Alert(OfflineTitle, OfflineText, "OK");
            return;
        }

        if (BackBtnHandler.currentScreen != ScreensEnum.LeaderboardScreen)
        {
            _oldCurrentScreen = BackBtnHandler.currentScreen;
        }

        BackBtnHandler.currentScreen = ScreensEnum.LeaderboardScreen;
        if (!view.IsOpen)
        {
            view.Open();
            view.Closed = () => BackBtnHandler.currentScreen = _oldCurrentScreen;
        }

        view.ShowLoading();
        Start(Refresh());
    }

    protected override void OnDisable() => GameConstants.isPopupDisplayed = false;

    private IEnumerable<Wait> Refresh()
    {
        // The back key waits for the read, which the web's time limit ends however slow the server.
        GameConstants.isPopupDisplayed = true;
        foreach (var wait in LeaderboardHandler.GetLBData())
        {
            yield return wait;
        }

        GameConstants.isPopupDisplayed = false;
        ShowLeaderboard();
    }

    private void ShowLeaderboard()
    {
        if (!Phone.IsOnline)
        {
            Phone.Dialogs.Alert(OfflineTitle, OfflineText, "OK");
            return;
        }

        view.ShowRows(PartyStandings.Read(LeaderboardHandler.leaderBoard));
    }
}
