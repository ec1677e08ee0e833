namespace Zorvan.Game.Menus.Navigation;

/// <summary>
/// Takes the back key on its node and routes it by the screen that shows. Only the handler whose name is the active one acts,
/// which is how the store, while open, keeps the menu's handlers quiet.
/// </summary>
public sealed partial class BackBtnHandler : Component
{
    /// <summary>The back key's least spacing, and the delay of the second hand-back, in seconds of game time.</summary>
    public const float INTERVAL = 0.5f;

    private static ref bool shouldReset => ref PerRun.Value(false);

    private static ref float askedToResetAt => ref PerRun.Value(0f);

    private static ref float lastbackTime => ref PerRun.Value(float.NegativeInfinity);

    public string myName { get; init; } = "";

    /// <summary>The menu's handler: the visible back button goes through it, under the same rules as the key.</summary>
    public static BackBtnHandler? instance => Stage.Find<BackBtnHandler>();

    /// <summary>The consent popup of the hub, when it shows: the back key accepts it instead of leaving.</summary>
    public static Func<bool>? AcceptConsent { get; set; }

    public static void ResetActiveName()
    {
        (askedToResetAt, shouldReset) = (GameTime.Now, true);
        activeBackButtonName = oldActiveButton;
    }

    protected override void OnEnable() => Node.OnBack = OnBackKey;

    protected override void OnDisable() => Node.OnBack = null;

    protected override void OnStep()
    {
        if (shouldReset && GameTime.Now - askedToResetAt > INTERVAL)
        {
            activeBackButtonName = oldActiveButton;
            shouldReset = false;
        }
    }

    public void OnBackKey()
    {
        if (GameConstants.isShopScreenOn || GameConstants.isPopupDisplayed
            || GameTime.Now - lastbackTime <= INTERVAL)
        {
            return;
        }

        lastbackTime = GameTime.Now;
        dispatchBackButtonEvent();
    }

    public void dispatchBackButtonEvent()
    {
        if (myName != activeBackButtonName)
        {
            return;
        }

        if (!RouteWithinScreen())
        {
            ReturnToTarget();
        }
    }

    /// <summary>The screens that answer the key themselves; false for the rest.</summary>
    private static bool RouteWithinScreen()
    {
        switch (currentScreen)
        {
            case ScreensEnum.SelectModeScreen:
                if (!(Stage.Current == SceneNames.Menu && AcceptConsent?.Invoke() == true))
                {
                    Stage.Load(SceneNames.Intro);
                    currentScreen = ScreensEnum.IntroScreen;
                }

                return true;
            case ScreensEnum.LeaderboardScreen:
                EventBus.Broadcast(MessengerTerms.LEADERBOARD_SCREEN_VISIBILITY, false);
                return true;
            case ScreensEnum.DailyChalengesScreen:
                EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_SCREEN_VISIBILITY, false);
                return true;
            case ScreensEnum.TeammatesScreen when previousScreen == ScreensEnum.TeamTypeSelectionScreen:
            case ScreensEnum.ManageTeamScreen when previousScreen == ScreensEnum.TeammatesScreen:
                EventBus.Broadcast(MessengerTerms.BACK);
                return true;
            default:
                return false;
        }
    }

    private static void ReturnToTarget()
    {
        if (previousScreen == ScreensEnum.SelectModeScreen)
        {
            GameConstants.ShowTKRScreen = false;
            Stage.Load(SceneNames.Menu);
            SetScreens(ScreensEnum.SelectModeScreen, ScreensEnum.None);
            return;
        }

        // The screen that shows decides first; only the other screens go by the one before.
        switch (currentScreen, previousScreen)
        {
            case (ScreensEnum.TollaKaRajaMainScreen, _):
                ToStreetKing();
                break;
            case (ScreensEnum.TournamentMainScreen, _):
                ToTournaments();
                break;
            case (ScreensEnum.ArcadeModeVenueScreen, _):
                EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Arcade");
                SetScreens(ScreensEnum.ArcadeModeScreen, ScreensEnum.SelectModeScreen);
                break;
            case (_, ScreensEnum.TournamentModeSreen):
                EventBus.Broadcast(MessengerTerms.HIDE_TOURNAMENT_UNLOCKPOPUPS, "hide");
                ToTournaments();
                break;
            case (_, ScreensEnum.TollaKaRajaModeScreen or ScreensEnum.TollaKaRajaMainScreen):
                ToStreetKing();
                break;
        }
    }

    private static void ToStreetKing()
    {
        EventBus.Broadcast(MessengerTerms.HIDE_TOLLA_SCREENS, "hideAllScreens");
        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "TollaKaRaja");
        SetScreens(ScreensEnum.TollaKaRajaModeScreen, ScreensEnum.SelectModeScreen);
    }

    private static void ToTournaments()
    {
        EventBus.Broadcast(MessengerTerms.HIDE_TOURNAMENT_SCREENS, "hideAllScreens");
        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Tournament");
        SetScreens(ScreensEnum.TournamentModeSreen, ScreensEnum.SelectModeScreen);
    }
}
