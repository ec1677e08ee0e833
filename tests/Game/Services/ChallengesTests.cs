/*
 * Checks how broadcast match counts complete today's challenges. The constructor fills the static
 * challenge list and then attaches a live DailyChallangeManager, which hears the event bus and
 * reports to a recording banner. The tests broadcast a count and read the list, the coins, the
 * events and the banner.
 */
using Zorvan.Game.Services.Rewards;
using static Zorvan.Game.Services.Rewards.DailyChallengesUIHandler;

namespace Zorvan.Tests.Game.Services;

public sealed class ChallengesTests : Game
{
    private readonly Banner _banner = new();

    public ChallengesTests()
    {
        todaysChallenges =
        [
            new() { desc = "Score 30 runs", difficulty = "easy", type = "runs-scored", count = 30, reward = 50 },
            new() { desc = "Score 60 runs", difficulty = "medium", type = "runs-scored", count = 60, reward = 100 },
            new() { desc = "Win losing no wicket", difficulty = "hard", type = "wickets-lost", count = 0, reward = 300 },
        ];
        Live(new DailyChallangeManager(_banner));
    }

    [Fact]
    public void OneCountMeetsEveryChallengeOfItsTypeOnceAndTheFirstBannerTimerHides()
    {
        // The count of 70 meets both run challenges, 30 and 60, and pays 50 + 100 = 150. The
        // second broadcast must pay nothing more.
        EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_RUNS_SCORED, 70);
        EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_RUNS_SCORED, 80);

        Assert.Equal([true, true, false], todaysChallenges.Select(each => each.isComplete));
        Assert.Equal(150, StoreConstants.coinBalance);
        Assert.Equal(["todays_challenge", "todays_challenge"], Events);
        Assert.Equal("Score 60 runs", _banner.Shown?.desc);
        // One banner period after both showings is enough to clear the banner.
        Pass(DailyChallangeManager.BannerSeconds + 0.1);
        Assert.Null(_banner.Shown);
        Assert.True(Prefs.GetBool("TC_IS_COMPLETE_1"));
    }

    /// <summary>
    /// Fewer is better here: with a count of 0, losing 0 completes the challenge and losing 1 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void WicketsLostCompleteAtOrBelowTheirCount(int lost, bool completes)
    {
        EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_WICKETS_LOST_AT_WIN, lost);
        Assert.Equal(completes, todaysChallenges[2].isComplete);
        Assert.False(todaysChallenges[0].isComplete);
    }

    private sealed class Banner : IChallengeBanner
    {
        public DailyChallenge? Shown { get; private set; }

        public void Show(DailyChallenge challenge) => Shown = challenge;

        public void Hide() => Shown = null;
    }
}
