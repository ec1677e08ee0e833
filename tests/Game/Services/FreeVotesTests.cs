/*
 * Checks the free votes that can be claimed again after a wait. FreeVotes is static and keeps its
 * claim in Prefs, so the tests claim once, move the virtual clock and read CheckTime, FreeTimer
 * and Countdown.
 */
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Tests.Game.Services;

public sealed class FreeVotesTests : Game
{
    /// <summary>
    /// The countdown runs one second short: 210 of 240 minutes leave 00:29:59. Availability does
    /// not wait for it to end. A claim at 10:59 is available again at 14:00 with 00:58:59 still
    /// showing, and one at 23:59 is available a minute later, on the next day.
    /// </summary>
    [Theory]
    [InlineData("10:00", 210, false, "00:29:59")]
    [InlineData("10:00", 60, false, "02:59:59")]
    [InlineData("10:59", 181, true, "00:58:59")]
    [InlineData("10:00", 240, true, null)]
    [InlineData("23:59", 1, true, "03:58:59")]
    public void TheVotesComeBackAfterFourHoursOrOnALaterDay(string claimedAt, int minutesLater, bool available, string? countdown)
    {
        Driver.Clock.Move(TimeSpan.Parse(claimedAt, System.Globalization.CultureInfo.InvariantCulture) - TimeSpan.FromHours(9));
        FreeVotes.buyFreeCoins();
        Driver.Clock.Move(TimeSpan.FromMinutes(minutesLater));

        Assert.Equal(available, FreeVotes.CheckTime());
        Assert.Equal(!available, FreeVotes.FreeTimer);
        Assert.Equal(countdown, FreeVotes.Countdown());
    }

    [Fact]
    public void NothingStoredMeansAvailable() => Assert.True(FreeVotes.CheckTime());

    [Fact]
    public void AClaimPaysRemindsAndPostsAndIsRecordedBeforeTheCoinsReachTheDisk()
    {
        var recordedFirst = false;
        // The listener runs while the balance is changing, so it sees whether the claim was
        // already stored at that moment.
        EventBus.Listen(MessengerTerms.COIN_BALANCE, (Action<int, int>)((_, _) => recordedFirst = FreeVotes.FreeTimer && Prefs.Has("FreeCoinsClaimTicks")));

        FreeVotes.buyFreeCoins();

        Assert.True(recordedFirst);
        Assert.Equal((10, 10), (StoreConstants.coinBalance, GameConstants.EarnedCoins));
        Assert.Equal(["store_coins"], Events);
        // The reminder is due in 14400 seconds, which is four hours.
        Assert.Equal(14400, (int)Math.Round((Phone.Notifications.Pending.Single().Due - Clock.UtcNow).TotalSeconds));
        Pass(0.1);
        Assert.Contains(Phone.Web.Requests, each => each.Target.EndsWith("action=write&team=NotSelected&score=10&type=reward", StringComparison.Ordinal));
    }

    [Fact]
    public void TheCountdownEndsAtZeroAndNeverRunsNegative()
    {
        FreeVotes.buyFreeCoins();
        Driver.Clock.Move(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        Assert.Equal("00:00:00", FreeVotes.Countdown());
        Driver.Clock.Move(TimeSpan.FromSeconds(1));
        Assert.Null(FreeVotes.Countdown());
        // The clock now stands two hours before the claim; the countdown is held to the full wait
        // and does not show six hours.
        Driver.Clock.Move(TimeSpan.FromHours(-6));
        Assert.Equal("03:59:59", FreeVotes.Countdown());
    }
}
