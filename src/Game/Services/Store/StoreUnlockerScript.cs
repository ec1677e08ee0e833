using Zorvan.Game.Services.Rewards;

namespace Zorvan.Game.Services.Store;

/// <summary>The store's buyer: it hears the item popups' buy events and pays for the item out of the coin balance.</summary>
public sealed class StoreUnlockerScript : Component
{
    /// <summary>True when the item is now equipped, whether it was bought or already owned.</summary>
    public static bool checkIfCanbePurchasedOrNot(int requiredCoins, int num, ItemKind kind, string itemname)
    {
        var number = num + 1;

        // A second buy event for the same item (a double click) must not charge again: it only equips what is owned.
        if (Equipping.StatusOf(kind, number) != ItemStatus.NotOwned)
        {
            Equipping.equipHandler(kind, number);
            EventBus.Broadcast(MessengerTerms.REFRESH_STORE, "");
            return true;
        }

        if (StoreConstants.coinBalance < requiredCoins)
        {
            EventBus.Broadcast(MessengerTerms.STORE_NO_COIN, "CoinScreen");
            return false;
        }

        Equipping.equipHandler(kind, number);
        var itemType = kind.ToString().FormatForAnalytics();
        AnalyticsHelper.LogEvent(
            "spend_virtual_currency",
            [
                .. AnalyticsHelper.ModeParameters,
                "virtual_currency_name", "coins",
                "coins", requiredCoins,
                "coin_source", GameConstants.GetEarnedBoughtStr(requiredCoins).FormatForAnalytics(),
                "item_type", itemType,
                "item_name", itemname,
            ]);
        if (StoreItems.VenueOpenedBy.TryGetValue(itemname, out var venue))
        {
            AnalyticsHelper.LogEvent(
                "unlock_mode_with_bat",
                "select_mode", "tkr",
                "select_mode_type", "tkr",
                "select_mode_played", $"tkr_{venue.FormatForAnalytics()}",
                "type", "unlocked",
                "bat", itemname.FormatForAnalytics());
        }

        AnalyticsHelper.LogEvent("coins_spent_cumulative", itemType, requiredCoins);

        // The balance's setter flushes, so the new status reaches the disk in the same write as the payment.
        StoreConstants.Spend(requiredCoins);
        EventBus.Broadcast(MessengerTerms.REFRESH_STORE, "");
        if (kind == ItemKind.Bat && num == StoreItems.ForSale(ItemKind.Bat))
        {
            AchievementsScript.isCostliestBatPurchasedAchieved = true;
        }

        return true;
    }

    public static void unlockBats(int num) => Buy(ItemKind.Bat, num);

    public static void unlockBalls(int num) => Buy(ItemKind.Ball, num);

    public static void unlockStumps(int num) => Buy(ItemKind.Stumps, num);

    protected override void OnEnable()
    {
        Listen<int>(MessengerTerms.BUY_BAT, unlockBats);
        Listen<int>(MessengerTerms.BUY_BALL, unlockBalls);
        Listen<int>(MessengerTerms.BUY_STUMPS, unlockStumps);
    }

    private static void Buy(ItemKind kind, int num)
    {
        if (StoreItems.IsForSale(kind, num))
        {
            checkIfCanbePurchasedOrNot(StoreItems.PriceOf(kind, num), num, kind, StoreItems.NameOf(kind, num));
        }
    }
}
