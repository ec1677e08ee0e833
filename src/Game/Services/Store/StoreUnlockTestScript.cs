namespace Zorvan.Game.Services.Store;

/// <summary>Tells the player once, when they first have more coins than the cheapest bat costs, that a bat can be bought.</summary>
public static class StoreUnlockTestScript
{
    /// <summary>True when the popup is to show now; it is then marked seen.</summary>
    public static bool checkBatUnlock()
    {
        var ownsABat = Enumerable.Range(2, StoreItems.ForSale(ItemKind.Bat)).Any(number => Equipping.StatusOf(ItemKind.Bat, number) > 0);
        if (StoreConstants.coinBalance <= StoreItems.PriceOf(ItemKind.Bat, 1) || ownsABat || MatchConstants.newBatPopupSeen)
        {
            return false;
        }

        MatchConstants.newBatPopupSeen = true;
        AnalyticsHelper.LogEvent("congratulation_unlocked_popup");
        return true;
    }
}
