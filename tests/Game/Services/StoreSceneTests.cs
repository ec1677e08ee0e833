/*
 * Plays one long visit to the store: buying a bat, claiming free coins, failing to afford a
 * rematch and leaving with the back key. The steps build on each other, since the coin balance and
 * the current tab are static and carry over from one to the next.
 */
using Zorvan.Game;
using Zorvan.Game.Services.Store;

namespace Zorvan.Tests.Game.Services;

public sealed class StoreSceneTests : Pictures
{
    [Fact]
    public void ABatIsBoughtEquippedAndTheStoreClosesWithTheBackKey()
    {
        StoreConstants.coinBalance = 1000;
        Prefs.SetInt("Bat1Status", 2);
        ShopButtonUIHandler.loadShop();
        // The second call must not open the store again; storeCount is still 1 at the end.
        ShopButtonUIHandler.loadShop();
        Driver.WaitForScene(SceneNames.Store);
        Driver.Wait(0.5);
        Shoot("store-newbat");
        Tap("seeBats");
        Driver.Wait(0.3);
        Shoot("store-bats");

        Tap("getItemHandler(3)");
        Driver.Wait(0.4);
        Shoot("store-buy");
        // The button is gone after the purchase, so its position is read beforehand and used for a
        // second tap.
        var buy = Stage.Find("buyButtonHandler(3)")!.ScreenPosition;
        Tap("buyButtonHandler(3)");
        Driver.Tap(buy);
        Driver.Wait(1.2);
        Shoot("store-bought");

        // The price of 750 was taken once, despite the two taps.
        Assert.Equal(250, StoreConstants.coinBalance);
        Assert.Equal((ItemStatus.Owned, ItemStatus.Equipped), (StoreConstants.StatusOf(ItemKind.Bat, 1), StoreConstants.StatusOf(ItemKind.Bat, 3)));
        Assert.DoesNotContain(Stage.LiveNodes(), node => node.Name == "buyButtonHandler(3)");

        Tap("loadScreen(CoinScreen)");
        Tap("buyFreeCoins");
        Driver.Wait(1.2);
        Shoot("store-coins");
        Assert.Equal(260, StoreConstants.coinBalance);

        Tap("loadScreen(RematchScreen)");
        Shoot("store-rematches");
        // The 260 coins do not cover this rematch, so the offer to get votes appears.
        Tap("rematchHandler(1)");
        Driver.Wait(0.5);
        Shoot("store-nocoins");
        Assert.Contains(Stage.LiveNodes(), node => node.Name == "getVotes");

        Driver.Back();
        Driver.Back();
        Driver.Step();
        Assert.DoesNotContain(SceneNames.Store, Stage.Loaded);
        Assert.False(GameConstants.isShopScreenOn);
        // The last tab is remembered after the store has closed.
        Assert.Equal(StoreTabs.Rematch, GameConstants.currentShopScreen);
        Assert.Equal(1, GameConstants.storeCount);
    }
}
