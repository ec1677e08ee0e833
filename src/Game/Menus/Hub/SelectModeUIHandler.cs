/*
 * Runs the hub from its start to the opening of a mode. OnStart shows the party choice or the main
 * menu, then opens a mode's list if a return flag is set, and otherwise may offer an update. Card
 * taps, broadcast messages and return flags all lead to OpenMode, which hides the hub's screens,
 * names the screen to go back to and shows the mode's list. The screen nodes are handed in from
 * outside and must be set before the start; flags and counts shared with other scenes sit in
 * GameConstants and Prefs.
 */
using System.Globalization;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Menus.Career;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Services.Ads;

using static Zorvan.Game.Menus.Showing;

namespace Zorvan.Game.Menus.Hub;

/// <summary>
/// The hub: the party choice on a first run, then the main menu from which the modes open. After a match it opens the
/// mode's list by itself; it offers an update up to three times, and on coming back from the background the daily reward.
/// </summary>
public sealed class SelectModeUIHandler : Component
{
    public const int UpdateOffers = 3;
    /// <summary>
    /// 24 * 60 * 60, the same span as OneDay, in the seconds that the notification call is given.
    /// </summary>
    public const int ReminderSeconds = 86400;
    /// <summary>
    /// Holds the time of the last daily offer, or of the first return from the background when
    /// there has been no offer yet.
    /// </summary>
    public const string DailyStampKey = "FIRST_LAUNCHED_ON_1_8";
    /// <summary>
    /// Only the key's presence counts: OpenMode checks whether it exists and does not read the
    /// value.
    /// </summary>
    public const string ChapterNameKey = "FTUE_CHAPTERNAME";

    private static readonly TimeSpan OneDay = TimeSpan.FromHours(24);

    public Node? partySelectionScreen { get; set; }

    public Node? mainMenuScreen { get; set; }

    public Node? modeScreens { get; set; }

    public Node? mode1Screen { get; set; }

    public Node? mode2Screen { get; set; }

    public Node? mode3Screen { get; set; }

    public Node? careerScreen { get; set; }

    public Node? loadingScreen { get; set; }

    public Node? signInMessage { get; set; }

    public Node? spinWheelObject { get; set; }

    public Node? spinWheelCloseObject { get; set; }

    public Label? spinWheelText { get; set; }

    /// <summary>The daily-reward screen.</summary>
    public Node? DR { get; set; }

    /// <summary>Fills the tournament list and pages it to the current tournament; the tournaments' screens give it.</summary>
    public Action? FillTournamentList { get; set; }

    /// <summary>
    /// Looked up on the stage at each call and null when there is no hub there, so callers have to
    /// allow for null.
    /// </summary>
    public static SelectModeUIHandler? instance => Stage.Find<SelectModeUIHandler>();

    protected override void OnCreate()
    {
        AdMaker._instance.ToggleBanner(true);
        SoundManager.PlayMainScore(1);
    }

    protected override void OnEnable()
    {
        // The count is read afresh each time the hub is enabled.
        spinWheelText?.Text = GameConstants.SpinCount.ToString(CultureInfo.InvariantCulture);
        Listen<string>(MessengerTerms.SELECT_MODE_VISIBILITY, showScreen);
    }

    protected override void OnStart()
    {
        GameConstants.isContinueTapped = false;
        FollowSignIn();
        if (GameConstants.PartySelected == Parties.NotSelected)
        {
            Show(partySelectionScreen);
            Screen("team_selection");
        }
        else
        {
            Show(mainMenuScreen);
            Screen("chapter_select_screen");
        }

        // The order matters. A return flag wins, and the short circuit then skips the update
        // offer, so no alert covers the list that has just opened. OpenMode also hides the main
        // menu shown a moment earlier.
        if (OpenAfterMatch() || (BackBtnHandler.currentScreen == ScreensEnum.SelectModeScreen && ShowUpdatePopup()))
        {
            return;
        }

        // With the newest version installed the count starts over, so the next release gets its
        // full number of offers.
        if (IsLatestVersion)
        {
            GameConstants.UpdatePopupCont = 0;
        }
    }

    protected override void OnBackground(bool away)
    {
        if (!away)
        {
            OfferDailyReward();
        }
    }

    /// <summary>
    /// Writes the choice to GameConstants, to Prefs and to the match's player names before the main
    /// menu shows, so whatever the menu opens finds the new party in place. Choosing again
    /// overwrites it all.
    /// </summary>
    public void SelectParty(Parties party)
    {
        AnalyticsHelper.LogEvent("team_selection_screen", "team", GameConstants.partyNames[party].UserFirendlyPartyName().FormatForAnalytics());
        GameConstants.PartySelected = party;
        var names = GameConstants.partyPlayers[party];
        // The boys' and the girls' lists get the same names.
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS, names);
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS, names);
        // Stores the name as the table has it, not the friendly form used for the analytics; the
        // career screen turns it into the shown name when it reads it.
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, GameConstants.partyNames[party]);
        MatchConstants.PlayerNames.All = names;
        GameConstants.tournaMents = GameConstants.partySelectionTourneys[party];
        Hide(partySelectionScreen);
        Show(mainMenuScreen);
        Screen("chapter_select_screen");
    }

    public void loadMode1() => OpenMode(Mode.Arcade);

    public void loadMode2() => OpenMode(Mode.Tournaments);

    public void loadMode3() => OpenMode(Mode.StreetKing);

    /// <summary>
    /// Receives the SELECT_MODE_VISIBILITY messages. The texts are not the names of the Mode enum:
    /// "Tournament" has no final s, and "TollaKaRaja" stands for StreetKing. Any other text does
    /// nothing.
    /// </summary>
    public void showScreen(string text)
    {
        switch (text)
        {
            case "Arcade":
                loadMode1();
                break;
            case "Tournament":
                loadMode2();
                break;
            case "TollaKaRaja":
                loadMode3();
                break;
            case "Hide":
                hideAllScreens();
                break;
            case "signedin":
                Hide(signInMessage);
                break;
        }
    }

    /// <summary>
    /// Covers the menu and the mode lists only; the career screen and the spin wheel are not
    /// touched.
    /// </summary>
    public void hideAllScreens() => Hide(mainMenuScreen, modeScreens, mode1Screen, mode2Screen, mode3Screen);

    public void showSelectModeMenu()
    {
        hideAllScreens();
        Show(mainMenuScreen);
    }

    public void showProfileScreen()
    {
        // The first argument is the screen being opened, the second the one that lies behind it.
        BackBtnHandler.SetScreens(ScreensEnum.CareerScreen, ScreensEnum.SelectModeScreen);
        Hide(mainMenuScreen);
        Show(careerScreen);
    }

    public void showTutorial()
    {
        // Set before the load, so the tutorial can already see that it was started from the menu.
        GameConstants.isTutorialStartedFromMenu = true;
        Stage.LoadOnTop(SceneNames.Tutorial);
        Show(loadingScreen);
    }

    public void spinWheel()
    {
        Hide(mainMenuScreen);
        Show(spinWheelObject, spinWheelCloseObject);
    }

    /// <summary>
    /// Undoes the hiding in spinWheel; MenuScene hooks it to the wheel's Closed event.
    /// </summary>
    public void spinWheelSkip() => Show(mainMenuScreen);

    public void signIn()
    {
        if (Phone.GameServices.IsSignedIn)
        {
            Phone.GameServices.ShowAchievements();
        }
        else
        {
            EventBus.Broadcast(MessengerTerms.GPLAY_ACTION, "signin");
        }
    }

    public void alsoPlayLinks(int n)
    {
        // The connection is checked before the number, so offline even a number outside 1 to 4
        // brings the network message. Online, such a number does nothing.
        if (!Phone.IsOnline)
        {
            GameConstants.NoNetworkAvailable();
        }
        else if (n is >= 1 and <= 4)
        {
            Phone.Links.Open(DynamicConstants.Link(n));
        }
    }

    public void OpenTOS() => GameConstants.WhenOnline(() => Phone.Links.Open(Phone.Settings.TermsLink));

    public void OpenPP() => GameConstants.WhenOnline(() => Phone.Links.Open(Phone.Settings.PrivacyLink));

    /// <summary>Offers the update while the hub shows; answers whether the alert went up.</summary>
    public bool ShowUpdatePopup()
    {
        if (BackBtnHandler.currentScreen != ScreensEnum.SelectModeScreen)
        {
            return false;
        }

        if (DynamicConstants.LatestVersion > AppVersion)
        {
            // The count goes up before it is compared: tries one to three show the alert, and the
            // fourth makes it 4 and falls through to false. It also grows on tries that show
            // nothing.
            if (++GameConstants.UpdatePopupCont <= UpdateOffers)
            {
                Phone.Dialogs.Ask("Update available!", "A new version of the game is available. Do you want to update?", "Update Now", "Cancel", Answered);
                AnalyticsHelper.LogEvent("update_popup", "action", "shown");
                return true;
            }
        }
        else if (IsLatestVersion)
        {
            GameConstants.UpdatePopupCont = 0;
        }

        return false;

        // Runs when the player answers, after ShowUpdatePopup has already returned true. Both
        // answers are logged, but only "Update Now" opens the link.
        static void Answered(bool now)
        {
            AnalyticsHelper.LogEvent("update_popup", "action", now ? "now" : "later");
            if (now)
            {
                Phone.Links.Open(Phone.Settings.UpdateLink);
            }
        }
    }

    // Developer buttons.
    public static void clearStoredPrefs() => Prefs.DeleteAll();

    /// <summary>
    /// Besides the 100 on the button this adds ten rematches.
    /// </summary>
    public static void increaseCoins()
    {
        StoreConstants.coinBalance += 100;
        GameConstants.EarnedCoins += 100;
        StoreConstants.rematchesBalance += 10;
    }

    /// <summary>
    /// Goes through the property, so the new value is noted for the milestones and saved as a real
    /// four would be.
    /// </summary>
    public static void increaseFours() => CareerStatsScript.FoursHit++;

    public static void increaseSixes() => CareerStatsScript.SixesHit++;

    public static void increaseObjects() => CareerStatsScript.ObjectsHit++;

    /// <summary>
    /// The version must read as one decimal number, such as 1.8; a text with two points would
    /// throw. The invariant culture keeps the point a decimal sign whatever the phone's language.
    /// </summary>
    private static float AppVersion => float.Parse(Phone.Settings.Version, CultureInfo.InvariantCulture);

    private static bool IsLatestVersion => DynamicConstants.LatestVersion == AppVersion;

    /// <summary>
    /// The order counts: OpenAfterMatch goes through the modes as listed, so Arcade's flag is
    /// looked at first.
    /// </summary>
    private enum Mode
    {
        Arcade,
        Tournaments,
        StreetKing,
    }

    /// <summary>
    /// The last arm catches whatever is not Arcade or Tournaments, so a new mode needs an arm of
    /// its own here, in ReturnFlag and in OpenMode's choice of screen.
    /// </summary>
    private static (string Code, ScreensEnum Screen, GameModes Parent) Details(Mode mode) => mode switch
    {
        Mode.Arcade => ("am", ScreensEnum.ArcadeModeScreen, GameModes.ArcadeMode),
        Mode.Tournaments => ("tm", ScreensEnum.TournamentModeSreen, GameModes.TournamentMode),
        _ => ("tkr", ScreensEnum.TollaKaRajaModeScreen, GameModes.TollaKaRajaMode),
    };

    /// <summary>
    /// Returns a reference to the GameConstants field itself, so that OpenAfterMatch can clear the
    /// flag through it. A switch expression cannot return a reference, hence the ifs.
    /// </summary>
    private static ref bool ReturnFlag(Mode mode)
    {
        if (mode == Mode.Arcade)
        {
            return ref GameConstants.ShowArcadeScreen;
        }

        if (mode == Mode.Tournaments)
        {
            return ref GameConstants.ShowTourneyScreen;
        }

        return ref GameConstants.ShowTKRScreen;
    }

    private void OpenMode(Mode mode)
    {
        var (code, screen, parent) = Details(mode);
        // Logs only the first mode ever opened; the stored key keeps later openings out.
        if (!Prefs.Has(ChapterNameKey))
        {
            AnalyticsHelper.LogEvent("ftue_chapter_name", "chapter_name", code);
            Prefs.SetInt(ChapterNameKey, 1);
        }

        hideAllScreens();
        BackBtnHandler.SetScreens(screen, ScreensEnum.SelectModeScreen);
        GameConstants.currentParentMode = parent;
        // The flag is still set when OpenAfterMatch calls, so coming back from a match is not
        // logged as the player's own choice.
        if (!ReturnFlag(mode))
        {
            Screen("level_select_screen");
            AnalyticsHelper.LogEvent("select_chapter", "select_mode", code);
        }

        // The list is filled and paged before its screen is shown.
        if (mode == Mode.Tournaments)
        {
            FillTournamentList?.Invoke();
        }

        // modeScreens is the parent of the three lists, so it has to be shown along with the one
        // that was chosen.
        Show(modeScreens, mode switch { Mode.Arcade => mode1Screen, Mode.Tournaments => mode2Screen, _ => mode3Screen });
    }

    /// <summary>The first return flag that is set opens its list and is spent.</summary>
    private bool OpenAfterMatch()
    {
        foreach (var mode in Enum.GetValues<Mode>())
        {
            ref var flag = ref ReturnFlag(mode);
            if (flag)
            {
                // Open first, clear after: OpenMode reads this flag to tell a return from a tap.
                // If two flags are set, the second stays for the next start.
                OpenMode(mode);
                flag = false;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Signed in, the message is hidden and the first sign-in is recorded once. Signed out, it is
    /// hidden only for a player who has never signed in; after an earlier sign-in it stays as it
    /// was.
    /// </summary>
    private void FollowSignIn()
    {
        if (Phone.GameServices.IsSignedIn)
        {
            Hide(signInMessage);
            if (!GameConstants.firstTimeSignIn)
            {
                (GameConstants.firstTimeSignIn, GameConstants.isFirstTimeStoreShown) = (true, true);
            }
        }
        else if (!GameConstants.firstTimeSignIn)
        {
            Hide(signInMessage);
        }
    }

    private void OfferDailyReward()
    {
        if (Prefs.GetTime(DailyStampKey) is { } stamp)
        {
            // Stamped at 10:00, a return at 9:59 the next day brings nothing; at 10:00 the reward
            // shows and the next 24 hours start from that moment.
            if (Clock.UtcNow - stamp >= OneDay)
            {
                Prefs.SetTime(DailyStampKey, Clock.UtcNow);
                Show(DR);
                AnalyticsHelper.LogEvent("daily_rewards", "popup", "shown");
            }

            return;
        }

        // The first return only starts the 24 hours and shows nothing. If no reward time is stored
        // either, earlier notifications are cancelled, so the reminder set here is the only one
        // pending.
        Prefs.SetTime(DailyStampKey, Clock.UtcNow);
        if (!Prefs.Has("LastRewardTime"))
        {
            Phone.Notifications.CancelAll();
            Phone.Notifications.Schedule(ReminderSeconds, "You can claim the daily reward now");
        }
    }

    private static void Screen(string name) => AnalyticsHelper.LogEvent("screen", "name", name);
}
