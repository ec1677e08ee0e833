namespace Zorvan.Game.Services.Store;

/// <summary>Rematches bought in packs for coins; the store's rematch shelf and the end scene's offer both buy through this.</summary>
public static class RematchPacks
{
    /// <summary>True when the pack was bought; with too few coins the store is told to show its popup.</summary>
    public static bool rematchHandler(int pack)
    {
        if (pack is < 1 or > DynamicStoreConstants.RematchPackCount)
        {
            return false;
        }

        var (price, rematches) = (DynamicStoreConstants.RematchCoins(pack), DynamicStoreConstants.RematchValue(pack));
        if (StoreConstants.coinBalance < price)
        {
            EventBus.Broadcast(MessengerTerms.STORE_NO_COIN, StoreTabs.Coin);
            return false;
        }

        AnalyticsHelper.LogEvent(
            "spend_virtual_currency",
            [
                .. AnalyticsHelper.ModeParameters,
                "virtual_currency_name", "coins",
                "coins", price,
                "coin_source", GameConstants.GetEarnedBoughtStr(DynamicStoreConstants.RematchCoins(1)).FormatForAnalytics(),
                "item_name", "rematch",
                "rematch_count", rematches,
            ]);
        AnalyticsHelper.LogEvent("coins_spent_cumulative", "rematch", price);
        StoreConstants.rematchesBalance += rematches;
        StoreConstants.Spend(price);
        return true;
    }
}
