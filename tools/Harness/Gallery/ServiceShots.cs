/*
 * Lists the pictures of the store, the feedback form, the popups, the online views and the ads.
 * Store, Popup, Wheel, Ads and Show each bring up one kind of view, and all of them rest on
 * OnBackdrop, which builds the street scene once and then hands back the same node. Controls are
 * tapped by name at their place on the screen, with Settle giving views time to come to rest.
 * Balances, spins and challenges are static state, so they are set before the view that reads them
 * is opened.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.Game.Look;
using Zorvan.Game.Services.Online;
using Zorvan.Game.Services.Online.Promotion;
using Zorvan.Game.Services.Online.Screens;
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.Services.Rewards.Screens;
using Zorvan.Game.Services.Store;
using Zorvan.Harness.Driving;
using static Zorvan.Game.Services.Rewards.DailyChallengesUIHandler;

namespace Zorvan.Harness.Gallery;

/// <summary>The store, the feedback form, the reward and online popups, and the ad cards, each over the menu's street.</summary>
public static class ServiceShots
{
    private const string Backdrop = "GalleryBackdrop";

    public static readonly Shot[] All =
    [
        new("store-new-bat", driver => Store(driver, 1000)),
        new("store-bats", driver => Store(driver, 1000, "seeBats")),
        new("store-offer", driver => Store(driver, 1000, "seeBats", "getItemHandler(3)")),
        new("store-bought", driver => Store(driver, 1000, "seeBats", "getItemHandler(3)", "buyButtonHandler(3)")),
        new("store-balls", driver => Store(driver, 100, "loadScreen(BallScreen)")),
        new("store-stumps", driver => Store(driver, 100, "loadScreen(StumpScreen)")),
        new("store-votes", driver => Store(driver, 100, "loadScreen(CoinScreen)")),
        new("store-votes-claimed", driver => Store(driver, 100, "loadScreen(CoinScreen)", "buyFreeCoins")),
        new("store-rematches", driver => Store(driver, 100, "loadScreen(RematchScreen)")),
        new("store-no-votes", driver => Store(driver, 100, "loadScreen(RematchScreen)", "rematchHandler(1)")),
        new("feedback", driver =>
        {
            OnBackdrop(driver);
            Feedback.Open();
            driver.WaitForScene(SceneNames.Feedback);
            // The field is tapped first so that it has the focus when the typing starts.
            Tap(driver, "feedbackText");
            driver.Type("Love the street! More venues please.");
            Settle(driver);
        }),
        new("popup-daily-reward", driver => Popup(driver, new DailyRewardPopup(), popup => popup.OpenIfDue())),
        new("popup-daily-reward-claimed", driver => Popup(driver, new DailyRewardPopup(), popup => popup.OpenIfDue(), "OnClaimClick")),
        new("popup-wheel", driver => Wheel(driver)),
        new("popup-wheel-turning", driver => Wheel(driver, 0.5), Frames: 8, Every: 1.2),
        new("popup-wheel-prize", driver => Wheel(driver, SpinWheel.ResultSeconds / 0.9 + 0.5)),
        new("popup-umpire", driver => Popup(driver, new UmpirePopup(), popup => popup.Open())),
        new("popup-consent", driver => Show(driver, ConsentPopup.Create())),
        new("popup-leaderboard", driver =>
        {
            GameConstants.PartySelected = Parties.Haath;
            // The result is posted before the popup loads its table, so that there is a score to
            // list.
            ScoreServer.PostMatch(won: true, 240);
            driver.Wait(0.2);
            Popup(driver, new LeaderboardPopup(), popup => popup.Handler.ReloadLB());
        }),
        new("popup-challenges", driver =>
        {
            Challenges();
            Popup(driver, new ChallengesPopup(), popup => popup.ShowDailyChallenges());
        }),
        new("banner-challenge", driver =>
        {
            Challenges();
            // The helper returns the node it has put up, and the second Show is the banner's own,
            // called with the medium challenge. The banner comes in only then, hence the further
            // settling below.
            Show(driver, new ChallengeBannerView()).Show(todaysChallenges[1]);
            Settle(driver);
        }),
        new("view-achievements", driver =>
        {
            driver.Phone.GameServices.UnlockAchievement(driver.Phone.Settings.Achievements.ThreeFoursInARow);
            driver.Phone.GameServices.ShowAchievements();
            Settle(driver);
        }),
        new("view-best-scores", driver =>
        {
            driver.Phone.GameServices.SubmitScore(driver.Phone.Settings.Leaderboards.BestInnings, 64);
            driver.Phone.GameServices.ShowLeaderboards();
            Settle(driver);
        }),
        new("promo-home", driver => Show(driver, PromotionViews.AlsoPlay()).Position = new(640, 560)),
        new("ad-banner", driver => Ads(driver, ads => ads.ShowBanner(true))),
        new("ad-interstitial", driver => Ads(driver, ads =>
        {
            // The ad is loaded before it is shown, as the two are separate steps.
            ads.LoadInterstitial();
            ads.ShowInterstitial();
        })),
        new("ad-clip", driver => Ads(driver, ads => ads.ShowRewardedVideo()), Frames: 4, Every: 1.5),
    ];

    /// <summary>
    /// Opens the store with the given balance and taps through it. The balance and the bat's status
    /// are set before the shop loads, so that its first screen already shows them.
    /// </summary>
    private static void Store(Driver driver, int votes, params string[] taps)
    {
        OnBackdrop(driver);
        StoreConstants.coinBalance = votes;
        Prefs.SetInt("Bat1Status", 2);
        ShopButtonUIHandler.loadShop();
        driver.WaitForScene(SceneNames.Store);
        Settle(driver);
        foreach (var control in taps)
        {
            Tap(driver, control);
            // A tap can only reach a control that is live at that moment, so each screen or popup
            // gets time to appear before the next tap.
            Settle(driver);
        }
    }

    /// <summary>
    /// With zero the wheel is shown at rest. Above zero it is spun, and the wait comes on top of
    /// the 0.6 that Popup settles for after its taps, so 0.5 gives a picture about 1.1 seconds into
    /// the spin.
    /// </summary>
    private static void Wheel(Driver driver, double after = 0)
    {
        // Gives the player one spin, set before the popup opens.
        GameConstants.SpinCount = 1;
        Popup(driver, new SpinWheelPopup(), popup => popup.Open(), after > 0 ? ["SpinTheWheel"] : []);
        driver.Wait(after);
    }

    /// <summary>
    /// The popup has to be on the stage before it is opened, and the taps wait until it has
    /// settled. Unlike in Store, there is no pause between one tap and the next, so a control that
    /// appears only after an earlier tap may not be found. The type parameter lets the open step
    /// call members of the particular popup.
    /// </summary>
    private static void Popup<T>(Driver driver, T popup, Action<T> open, params string[] taps)
        where T : Popup
    {
        Show(driver, popup);
        open(popup);
        Settle(driver);
        foreach (var control in taps)
        {
            Tap(driver, control);
        }

        Settle(driver);
    }

    private static void Ads(Driver driver, Action<Zorvan.LocalServices.Ads.LocalAds> show)
    {
        OnBackdrop(driver);
        // The ads are initialised before any of them is asked for, whichever kind the caller
        // shows.
        driver.Phone.Ads.Initialise("", "");
        show(driver.Phone.Ads);
        Settle(driver);
    }

    /// <summary>
    /// Returns the node with its own type, so that the caller can go on to move it or call its
    /// methods.
    /// </summary>
    private static T Show<T>(Driver driver, T node)
        where T : Node
    {
        var backdrop = OnBackdrop(driver);
        backdrop.Add(node);
        Settle(driver);
        return node;
    }

    private static Node OnBackdrop(Driver driver)
    {
        // The stage itself is asked, not a stored field, so a second call within a shot adds to
        // the scene already there, while a game without the backdrop gets a new one.
        if (Stage.Find(Backdrop) is { } shown)
        {
            return shown;
        }

        // The root is made outside the scene's factory, so that the node returned is the one on
        // the stage and what callers add to it is seen.
        var root = new Node(Backdrop) { Children = [new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size }] };
        Stage.Define(new Scene(Backdrop, () => root));
        Stage.Load(Backdrop);
        driver.Step();
        return root;
    }

    /// <summary>
    /// One challenge of each difficulty, with just the first complete, so that both states are in
    /// the picture. The banner shot takes the entry at index 1, so keep the order.
    /// </summary>
    private static void Challenges() => todaysChallenges =
    [
        new() { desc = "Hit 2 sixes in a row", difficulty = "easy", type = "consecutive-sixes", count = 2, reward = 50, isComplete = true },
        new() { desc = "Score 100 runs today", difficulty = "medium", type = "runs-scored", count = 100, reward = 150 },
        new() { desc = "Win a match losing no wicket", difficulty = "hard", type = "wickets-lost", count = 0, reward = 400 },
    ];

    /// <summary>
    /// Several live nodes can share a name, and the last of them is taken. If there is none, Last
    /// throws, and the gallery reports that shot as failed.
    /// </summary>
    private static void Tap(Driver driver, string control) =>
        driver.Tap(Stage.LiveNodes().Last(node => node.Name == control).ScreenPosition);

    /// <summary>Lets popups spring open, and asks for the art that the frame shows so that the picture is whole.</summary>
    private static void Settle(Driver driver)
    {
        driver.Wait(0.6);
        Picture.Snapshot();
    }
}
