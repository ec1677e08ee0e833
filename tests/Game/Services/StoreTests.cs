/*
 * Checks the store's purchases, equipping and new-bat popup through the static state they share:
 * coin balance, preferences, item statuses and logged analytics events. A purchase test sets the
 * balance, broadcasts a buy message to a short-lived buyer through EventBusBuy, then reads back
 * what changed. The equipping and popup tests seed the stored statuses and call the handlers
 * directly.
 */
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.Services.Store;

namespace Zorvan.Tests.Game.Services;

public sealed class StoreTests : Game
{
    [Theory]
    [InlineData(750, true, 0)]
    [InlineData(749, false, 749)]
    [InlineData(5000, true, 4250)]
    public void ABatIsBoughtOnlyWithEnoughCoins(int balance, bool bought, int left)
    {
        StoreConstants.coinBalance = balance;
        var noCoin = 0;
        EventBus.Listen(MessengerTerms.STORE_NO_COIN, (Action<string>)(_ => noCoin++));

        // The message's index is one less than the item's number, so 2 buys bat 3. Its price is
        // 750: a balance of 5000 leaves 4250, and 749 is one coin short.
        EventBusBuy(MessengerTerms.BUY_BAT, 2);

        Assert.Equal(left, StoreConstants.coinBalance);
        Assert.Equal(bought ? ItemStatus.Equipped : ItemStatus.NotOwned, Equipping.StatusOf(ItemKind.Bat, 3));
        Assert.Equal(bought ? ItemStatus.Owned : ItemStatus.Equipped, Equipping.StatusOf(ItemKind.Bat, 1));
        Assert.Equal(bought ? 0 : 1, noCoin);
        Assert.Equal(bought ? ["spend_virtual_currency", "unlock_mode_with_bat", "coins_spent_cumulative"] : [], Events);
    }

    [Fact]
    public void ADoubleClickOnBuyChargesOnce()
    {
        StoreConstants.coinBalance = 1000;
        EventBusBuy(MessengerTerms.BUY_BALL, 1);
        EventBusBuy(MessengerTerms.BUY_BALL, 1);

        Assert.Equal(0, StoreConstants.coinBalance);
        Assert.Equal(ItemStatus.Equipped, Equipping.StatusOf(ItemKind.Ball, 2));
        Assert.Single(Events, "spend_virtual_currency");
    }

    /// <summary>
    /// Coins count as earned when the earned ones cover the price. With 4500 earned, the 4500 bat
    /// uses them up; with 100 earned, the purchase is reported as bought and the 100 stay.
    /// </summary>
    [Theory]
    [InlineData(4500, "earned", 0)]
    [InlineData(100, "bought", 100)]
    public void TheSourceOfTheCoinsIsReportedAndTheCostliestBatEarnsItsAchievement(int earned, string source, int earnedLeft)
    {
        StoreConstants.coinBalance = 4500;
        GameConstants.EarnedCoins = earned;

        EventBusBuy(MessengerTerms.BUY_BAT, 5);

        var spend = Phone.Analytics.Events.Single(each => each.Name == "spend_virtual_currency");
        Assert.Equal((source, "bat", "SuperBat", "4500"), (spend["coin_source"], spend["item_type"], spend["item_name"], spend["coins"]));
        Assert.Equal(earnedLeft, GameConstants.EarnedCoins);
        Assert.True(AchievementsScript.isCostliestBatPurchasedAchieved);
        Assert.Equal(["spend_virtual_currency", "coins_spent_cumulative"], Events);
    }

    /// <summary>
    /// Index 0 would mean item 1, and each other row is one past the last item of its kind. The
    /// large balance rules out a refusal for lack of coins.
    /// </summary>
    [Theory]
    [InlineData(MessengerTerms.BUY_BAT, 0)]
    [InlineData(MessengerTerms.BUY_BAT, 6)]
    [InlineData(MessengerTerms.BUY_BALL, 5)]
    [InlineData(MessengerTerms.BUY_STUMPS, 4)]
    public void AnIndexOutsideTheTableIsIgnored(string buy, int index)
    {
        StoreConstants.coinBalance = 100_000;
        EventBusBuy(buy, index);
        Assert.Equal(100_000, StoreConstants.coinBalance);
        Assert.Empty(Events);
    }

    [Fact]
    public void APriceFromTheStoreDocumentAppliesToTheNextPurchase()
    {
        StoreConstants.coinBalance = 300;
        Prefs.SetInt("stumps2Coins", 250);
        EventBusBuy(MessengerTerms.BUY_STUMPS, 1);
        Assert.Equal(50, StoreConstants.coinBalance);
    }

    [Fact]
    public void EquippingClearsEveryOtherOfTheKindUpToTheSixthKey()
    {
        Prefs.SetInt("Ball6Status", 2);
        Prefs.SetInt("Ball3Status", 2);
        Prefs.SetInt("Bat2Status", 2);

        Equipping.equipHandler(ItemKind.Ball, 1);

        // The equipped ball gets 2, balls 3 and 6 fall from equipped to owned (1), and those not
        // owned stay 0.
        Assert.Equal([2, 0, 1, 0, 0, 1], Enumerable.Range(1, 6).Select(n => Prefs.GetInt($"Ball{n}Status")));
        Assert.Equal(2, Prefs.GetInt("Bat2Status"));
    }

    /// <summary>
    /// The balance must exceed 400, so exactly 400 shows nothing. An owned bat or a popup already
    /// seen also holds it back.
    /// </summary>
    [Theory]
    [InlineData(401, false, false, true)]
    [InlineData(400, false, false, false)]
    [InlineData(401, true, false, false)]
    [InlineData(401, false, true, false)]
    public void TheNewBatPopupShowsOnceWhenABatIsFirstAffordable(int coins, bool ownsBat, bool seen, bool shows)
    {
        StoreConstants.coinBalance = coins;
        Prefs.SetInt("Bat4Status", ownsBat ? 1 : 0);
        MatchConstants.newBatPopupSeen = seen;

        Assert.Equal(shows, StoreUnlockTestScript.checkBatUnlock());
        Assert.False(StoreUnlockTestScript.checkBatUnlock());
    }

    private void EventBusBuy(string buy, int index)
    {
        var buyer = Live(new StoreUnlockerScript());
        EventBus.Broadcast(buy, index);
        // Without this, a second call in the same test could find two buyers answering one
        // message.
        buyer.Node.Destroy();
    }
}
