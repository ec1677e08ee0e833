/*
 * Checks the ladder of daily rewards: which day can be claimed, when, and what the page shows. The
 * tests move the virtual clock or store an earlier claim in Prefs, call CheckRewards to work out
 * availableReward, and only then claim or read the page. Claims add to the static coin balance and
 * schedule a reminder on the phone.
 */
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Tests.Game.Services;

public sealed class DailyRewardsTests : Game
{
    private int[] _ladder = [100, 200, 300, 400, 500, 600, 700];
    private readonly DailyRewards _rewards;

    /// <summary>
    /// The ladder is passed as a function over the field, so a test can replace _ladder after
    /// construction.
    /// </summary>
    public DailyRewardsTests() => _rewards = new(() => _ladder);

    [Fact]
    public void TheLadderIsClimbedOneDayEvery24HoursAndTheClockIsReadAtEachCheck()
    {
        _rewards.CheckRewards();
        Assert.Equal(1, _rewards.availableReward);
        Assert.True(_rewards.ClaimPrize(1));
        Assert.Equal((0, 100), (_rewards.availableReward, StoreConstants.coinBalance));
        // Claiming sets availableReward to 0, which is why the same day cannot be paid twice.
        Assert.False(_rewards.ClaimPrize(1));

        Driver.Clock.Move(TimeSpan.FromHours(23) + TimeSpan.FromMinutes(59));
        _rewards.CheckRewards();
        Assert.Equal(0, _rewards.availableReward);
        Assert.Equal("Return in 00:01:00 to claim your reward", DailyRewards.TimeDueText(_rewards.TimeDue()!.Value));

        Driver.Clock.Move(TimeSpan.FromMinutes(1));
        _rewards.CheckRewards();
        Assert.Equal(2, _rewards.availableReward);
        // Only the day on offer can be claimed; here that is 2, so 3 is refused.
        Assert.False(_rewards.ClaimPrize(3));

        // A week away still offers the next day in order.
        Assert.True(_rewards.ClaimPrize(2));
        Driver.Clock.Move(TimeSpan.FromDays(7));
        _rewards.CheckRewards();
        Assert.Equal(3, _rewards.availableReward);
    }

    /// <summary>
    /// Day 7 ends this ladder, so 7 and 12 start again at 1, as does a time that is empty or
    /// unreadable. The last two rows are usable claims: one is too recent and offers nothing, the
    /// other offers day 4.
    /// </summary>
    [Theory]
    [InlineData(7, "2026-03-08T09:00:00.0000000+00:00", 1)]
    [InlineData(12, "2026-03-08T09:00:00.0000000+00:00", 1)]
    [InlineData(3, "not a time", 1)]
    [InlineData(3, "", 1)]
    [InlineData(3, "2026-03-10T08:00:00.0000000+00:00", 0)]
    [InlineData(3, "2026-03-11T10:00:00.0000000+00:00", 4)]
    public void StoredClaimsThatTheLadderCannotUseStartItAgain(int lastReward, string lastTime, int available)
    {
        Prefs.SetInt(DailyRewards.LAST_REWARD, lastReward);
        Prefs.SetString(DailyRewards.LAST_REWARD_TIME, lastTime);
        _rewards.CheckRewards();
        Assert.Equal(available, _rewards.availableReward);
    }

    /// <summary>
    /// The page centres on the day after the last claim, whether or not it can be claimed yet: 12
    /// gives 11 to 15 around 13. At the low end, 2 gives 1 to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 12, new[] { 11, 12, 13, 14, 15 })]
    [InlineData(3, 2, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(28, 27, new[] { 26, 27, 28, 29, 30 })]
    public void ThePageShowsTheFiveDaysAroundTheDayAtHand(int available, int lastClaimed, int[] shown)
    {
        // The ladder has 40 steps, but rewards must stop at 30.
        _ladder = [.. Enumerable.Range(1, 40)];
        Prefs.SetInt(DailyRewards.LAST_REWARD, lastClaimed);
        Prefs.SetString(DailyRewards.LAST_REWARD_TIME, available == 0 ? "2026-03-10T08:00:00.0000000+00:00" : "2026-03-01T08:00:00.0000000+00:00");
        _rewards.CheckRewards();

        Assert.Equal(available, _rewards.availableReward);
        Assert.Equal(shown, _rewards.PageDays());
        Assert.Equal(30, _rewards.rewards.Count);
    }

    [Fact]
    public void AClaimReplacesEveryPendingReminderWithItsOwn()
    {
        Phone.Notifications.Schedule(100, "another");
        _rewards.CheckRewards();
        _rewards.ClaimPrize(1);
        var reminder = Assert.Single(Phone.Notifications.Pending);
        Assert.Equal(DailyRewards.ReminderTitle, reminder.Title);
        Assert.Equal("claim", Phone.Analytics.Events.Single(each => each.Name == "daily_rewards")["action"]);
    }
}
