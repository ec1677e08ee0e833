/*
 * Plays the menu's popups through their controls and writes pictures of them to be looked at. The
 * constructor loads one backdrop scene, Show adds a popup to it, and each test then opens the
 * popup, waits for it to settle and taps or presses back. Results are read from static game state
 * such as the coin balance, and from the simulated phone. Waits matter, because Tap fails when the
 * control is not the one hit at its position.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Services.Online;
using Zorvan.Game.Services.Online.Screens;
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.Services.Rewards.Screens;
using static Zorvan.Game.Services.Rewards.DailyChallengesUIHandler;

namespace Zorvan.Tests.Game.Services;

/// <summary>The popups that the menu opens, each on a menu backdrop, played through their controls and drawn.</summary>
public sealed class PopupScreensTests : Pictures
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this node is built before the Driver
    /// exists and must not depend on it.
    /// </summary>
    private readonly Node _scene = new("Gallery")
    {
        Children = [new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size }],
    };

    public PopupScreensTests()
    {
        // The scene hands out the held node and not a new one, so whatever a test adds to _scene
        // appears on the loaded stage.
        Stage.Define(new Scene("Gallery", () => _scene));
        Stage.Load("Gallery");
        Driver.Step();
    }

    [Fact]
    public void TheDailyRewardIsClaimedAndThePopupClosesUntilTomorrow()
    {
        var popup = Show(new DailyRewardPopup(new DailyRewards(() => [100, 150, 200, 300, 500, 800, 1000])));
        Assert.True(popup.OpenIfDue());
        Driver.Wait(0.5);
        Shoot("popup-daily-reward");

        Tap("OnClaimClick");
        Driver.Wait(0.3);
        Shoot("popup-daily-reward-claimed");
        // The popup closes by itself after a claim; no control is tapped for it.
        Driver.Wait(1.5);
        Assert.False(popup.IsOpen);
        Assert.Equal(100, StoreConstants.coinBalance);

        // The claim was just made, so nothing is due until the clock has moved a full day, and
        // then day 2 is on offer.
        Assert.False(popup.OpenIfDue());
        Driver.Clock.Move(TimeSpan.FromDays(1));
        Assert.True(popup.OpenIfDue());
        Assert.Equal(2, popup.Rewards.availableReward);
    }

    [Fact]
    public void TheWheelSpinsToItsPrizeAndTheBackKeyWaitsForIt()
    {
        // Gives the player one spin to use.
        GameConstants.SpinCount = 1;
        var popup = Show(new SpinWheelPopup());
        popup.Open();
        Driver.Wait(0.5);
        Shoot("popup-wheel");
        Tap("SpinTheWheel");
        Driver.Wait(2);
        Shoot("popup-wheel-turning");
        // The wheel is two seconds into its turn, and the back key must leave the popup open.
        Driver.Back();
        Assert.True(popup.IsOpen);
        // Dividing by 0.9 waits about a ninth longer than ResultSeconds, so the prize is showing
        // when the picture is taken.
        Driver.Wait(SpinWheel.ResultSeconds / 0.9);
        Shoot("popup-wheel-prize");
        Tap("ClosePopup");
        Driver.Back();
        Driver.Wait(0.3);
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void TheUmpireIsHiredAndThePopupCloses()
    {
        (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.TollaKaRajaMode, ModesEnum.Tolla1);
        StoreConstants.coinBalance = 600;
        var popup = Show(new UmpirePopup());
        popup.Open();
        Driver.Wait(0.5);
        Shoot("popup-umpire");
        Tap("hireUmpireHandler");
        Driver.Wait(0.3);
        // Of 600 coins 100 are left, so hiring charged 500.
        Assert.Equal((100, false), (StoreConstants.coinBalance, popup.IsOpen));
    }

    [Fact]
    public void TheBackKeyGivesConsentAndTheLocationIsAskedForOnce()
    {
        // Without this the permission would already be held and there would be nothing to ask for.
        Driver.Phone.Permissions.AreGranted = false;
        _scene.Add(ConsentPopup.Create());
        Driver.Wait(0.5);
        Shoot("popup-consent");
        // Back counts as agreement here: the consent status becomes 1 and the location request
        // follows.
        Driver.Back();
        Driver.Wait(0.6);
        Assert.Equal(1, Zorvan.Game.Services.Ads.AdMaker._instance.ConscentStatus);
        Assert.Equal([(PermissionScript.locationPermission, PermissionScript.RequestCode)], Driver.Phone.Permissions.Requests);
        // The events are filtered by prefix because others may have been sent as well.
        Assert.Equal(["permission_popup"], Driver.Phone.Analytics.Events.Select(each => each.Name).Where(name => name.StartsWith("permission", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheLeaderboardListsThePartyVotesThatThePlayerPosted()
    {
        GameConstants.PartySelected = Parties.Jhaadu;
        // The match and the reward are posted separately and the server adds them up: 120 + 40 =
        // 160, the figure expected in the row.
        ScoreServer.PostMatch(won: true, 120);
        ScoreServer.PostReward(40);
        // Lets both posts arrive before the table is fetched.
        Driver.Wait(0.2);
        var popup = Show(new LeaderboardPopup());
        popup.Handler.ReloadLB();
        Driver.Wait(0.6);
        Shoot("popup-leaderboard");

        Assert.False(GameConstants.isPopupDisplayed);
        var row = Stage.Find("row(Jhaadu)")!;
        // The selected party's row is marked with "(You)".
        Assert.Contains(row.Children.OfType<Label>(), label => label.Text == "Muffler Party (You)");
        Assert.Contains(row.Children.OfType<Label>(), label => label.Text == "160");
    }

    [Fact]
    public void TheLeaderboardOfflineOnlyAlerts()
    {
        Driver.Phone.ForcedOnline = false;
        var popup = Show(new LeaderboardPopup());
        // No time passes between this call and the checks, so the refusal and its alert must come
        // at once.
        popup.Handler.ReloadLB();
        Assert.False(popup.IsOpen);
        Assert.Equal(LeaderboardUIHandler.OfflineTitle, Driver.Phone.Dialogs.Alerts.Single().Title);
    }

    [Fact]
    public void TodaysChallengesShowWhichAreDone()
    {
        // The list is static and has to be filled before the popup shows it. The first entry is
        // already complete, so the picture has both states.
        todaysChallenges =
        [
            new() { desc = "Hit 2 sixes in a row", difficulty = "easy", type = "consecutive-sixes", count = 2, reward = 50, isComplete = true },
            new() { desc = "Score 100 runs today", difficulty = "medium", type = "runs-scored", count = 100, reward = 150 },
            new() { desc = "Win a match losing no wicket", difficulty = "hard", type = "wickets-lost", count = 0, reward = 400 },
        ];
        var popup = Show(new ChallengesPopup());
        popup.ShowDailyChallenges();
        Driver.Wait(0.5);
        Shoot("popup-challenges");
        popup.Close();
        Driver.Wait(0.3);

        // The banner is added only after the popup has had time to close, so that the two do not
        // share a picture.
        var banner = _scene.Add(new ChallengeBannerView());
        banner.Show(todaysChallenges[2]);
        Driver.Wait(0.5);
        Shoot("banner-challenge");
    }

    [Fact]
    public void TheProfileViewsListTheAchievementsAndBestScores()
    {
        // The unlock and the score are stored first, so that the two views have something to list.
        Driver.Phone.GameServices.UnlockAchievement(Driver.Phone.Settings.Achievements.ThreeSixesInARow);
        Driver.Phone.GameServices.SubmitScore(Driver.Phone.Settings.Leaderboards.BestInnings, 87);
        Driver.Phone.GameServices.ShowAchievements();
        Driver.Wait(0.5);
        Shoot("view-achievements");
        // Leaves the achievements view before the best scores are opened.
        Driver.Back();
        Driver.Wait(0.3);
        Driver.Phone.GameServices.ShowLeaderboards();
        Driver.Wait(0.5);
        Shoot("view-best-scores");
    }

    private T Show<T>(T popup)
        where T : Popup => _scene.Add(popup);
}
