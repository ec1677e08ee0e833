/*
 * Checks that the reward popup carries its test controls only when the game is launched with Dev
 * set, and that those controls work. Each case builds its own Driver, because the option varies by
 * row.
 */
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.Services.Rewards.Screens;

namespace Zorvan.Tests.Game.Services;

public sealed class DevControlsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRewardLaddersTestControlsShowOnlyForDevelopers(bool dev)
    {
        using var game = new Driver(new() { Dev = dev });
        var popup = new DailyRewardPopup(new DailyRewards(() => [10, 20, 30]));
        Assert.Equal(dev, popup.Find("debug") is not null);
        Assert.Equal(dev, popup.Find("fullLadder") is not null);

        if (dev)
        {
            popup.Rewards.CheckRewards();
            popup.Rewards.ClaimPrize(1);
            // Makes day 2 claimable without moving the clock.
            popup.Rewards.OnAdvanceDayClick();
            Assert.Equal(2, popup.Rewards.availableReward);
            // The new ladder also puts the player back on day 1.
            popup.Rewards.UseTestLadder(12);
            Assert.Equal((12, 600, 1), (popup.Rewards.rewards.Count, popup.Rewards.rewards[^1], popup.Rewards.availableReward));
        }
    }
}
