using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Game.State.Startup;

/// <summary>The title: counts a session, makes the first-run grants, and leads on to the menu after a tap or a few seconds.</summary>
public sealed class IntroScript : Component
{
    public const string PleaseWait = "Please wait...";

    private const float SecondsOnTitle = 3;
    private const float RealSecondsBeforeMenu = 2;
    private const int OwnedItemsUpTo = 6;

    /// <summary>Set by the layout, which builds the popup around this script's buttons.</summary>
    public Popup exitPopup { get; set; } = null!;

    public required Label txtTap { get; init; }

    public required Clickable btn { get; init; }

    public bool bExitPopupShown => exitPopup.IsOpen;

    public bool isTapped { get; private set; }

    /// <summary>Every ball and every stumps item is owned and none is equipped; the bats keep their statuses.</summary>
    public static void OwnEveryBallAndStumps()
    {
        for (var n = 1; n <= OwnedItemsUpTo; n++)
        {
            Prefs.SetInt($"Stumps{n}Status", (int)ItemStatus.Owned);
            Prefs.SetInt($"Ball{n}Status", (int)ItemStatus.Owned);
        }
    }

    /// <summary>Once an installation, with the grants that the settings held at that moment.</summary>
    public static void firstTimeRunHandler()
    {
        if (Prefs.GetInt(PlayerPrefTerms.FIRST_TIME_PLAY) != 0)
        {
            return;
        }

        Prefs.SetInt(PlayerPrefTerms.FIRST_TIME_PLAY, 1);
        StoreConstants.SetStatus(ItemKind.Bat, 1, ItemStatus.Equipped);
        StoreConstants.SetStatus(ItemKind.Ball, 1, ItemStatus.Equipped);
        StoreConstants.SetStatus(ItemKind.Stumps, 1, ItemStatus.Equipped);
        GameConstants.SpinCount = DynamicConstants.firstTimeSpinAwarded;
        GameConstants.profileScreenShown = false;
        StoreConstants.rematchesBalance = DynamicConstants.firstTimeRematchAwarded;
    }

    /// <summary>Leaves the title, once; the tap button and the timer both call it.</summary>
    public void playBtnFunction()
    {
        if (isTapped)
        {
            return;
        }

        txtTap.Text = PleaseWait;
        isTapped = true;
        BackBtnHandler.SetScreens(ScreensEnum.SelectModeScreen, ScreensEnum.IntroScreen);
        if (!GameConstants.isContinueTapped)
        {
            GameConstants.isContinueTapped = true;
            Start(StartMenuGame());
        }
    }

    /// <summary>Opens the exit popup, or shuts it when it shows.</summary>
    public void onBack()
    {
        if (bExitPopupShown)
        {
            exitPopup.Close();
        }
        else
        {
            exitPopup.Open();
        }
    }

    public void ExitYes() => Run.Quit();

    public void ExitNo() => exitPopup.Close();

    public void OpenStaticExitAd() => Phone.Links.Open(Phone.Settings.ExitPromotionLink);

    protected override void OnCreate() => AdMaker._instance.ToggleBanner(false);

    // Nothing on the title sends it, but a listener of the menu's back event is expected here.
    protected override void OnEnable() => Listen(MessengerTerms.BACK, onBack);

    protected override void OnStart()
    {
        GameConstants.sessionCount++;
        AnalyticsHelper.LogEvent("screen", "name", "tap_to_continue");
        firstTimeRunHandler();
        OwnEveryBallAndStumps();
        After(SecondsOnTitle, playBtnFunction);
    }

    private IEnumerable<Wait> StartMenuGame()
    {
        yield return Wait.RealSeconds(RealSecondsBeforeMenu);
        AnalyticsHelper.LogEvent("internet", "status", (Phone.IsOnline ? "On" : "Off").FormatForAnalytics());
        btn.Interactable = false;
        Stage.LoadAsync(SceneNames.Menu);
    }
}
