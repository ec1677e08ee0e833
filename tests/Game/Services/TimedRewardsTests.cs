/*
 * Moves a virtual clock through four hours, a day and a month, and claims the free votes, the
 * daily reward and the free spin at each stop. ClaimAll runs twice per stop, so the second pass
 * shows that the first used up what was due.
 */
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Tests.Game.Services;

public sealed class TimedRewardsTests : Game
{
    private readonly DailyRewards _ladder = new(() => [10, 20, 30]);

    [Fact]
    public void FourHoursADayAndAMonthEachBringTheTimedRewardsBackOnce()
    {
        Assert.Equal((true, true, true), ClaimAll());
        Assert.Equal((false, false, false), ClaimAll());

        Driver.Clock.Move(TimeSpan.FromHours(4));
        Assert.Equal((true, false, false), ClaimAll());
        Assert.Equal((false, false, false), ClaimAll());

        Driver.Clock.Move(TimeSpan.FromHours(20));
        Assert.Equal((true, true, true), ClaimAll());
        Assert.Equal((false, false, false), ClaimAll());

        Driver.Clock.Move(TimeSpan.FromDays(31));
        Assert.Equal((true, true, true), ClaimAll());
        Assert.Equal((false, false, false), ClaimAll());
        // Three claims took the three-step ladder to its end; the 31 days away neither restarted
        // it nor paid more than once.
        Assert.Equal(3, Prefs.GetInt(DailyRewards.LAST_REWARD));
    }

    /// <summary>Claims whatever is offered now: the free votes, the day's reward and the day's free spin.</summary>
    private (bool FreeVotes, bool DailyReward, bool FreeSpin) ClaimAll()
    {
        var votes = FreeVotes.CheckTime();
        if (votes)
        {
            FreeVotes.buyFreeCoins();
        }

        // CheckRewards has to run first, because the claim below takes the availableReward it
        // works out.
        _ladder.CheckRewards();
        return (votes, _ladder.ClaimPrize(_ladder.availableReward), DailyFreeSpin.time_daily());
    }
}
