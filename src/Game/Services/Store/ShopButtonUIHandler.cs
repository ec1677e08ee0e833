namespace Zorvan.Game.Services.Store;

/// <summary>The buttons of other scenes that open the store. The store never opens twice.</summary>
public static class ShopButtonUIHandler
{
    public const string RootName = "StoreObject";

    public static bool IsOpen => Stage.Loaded.Contains(SceneNames.Store);

    public static void loadShop()
    {
        if (IsOpen)
        {
            return;
        }

        Log.Debug("LOAD SHOP");
        AnalyticsHelper.LogEvent("open_store");
        Stage.LoadOnTop(SceneNames.Store);
    }

    /// <summary>Opens on the coin tab; while the store is open it does nothing.</summary>
    public static void loadCoinScreenInShop()
    {
        if (IsOpen)
        {
            return;
        }

        Log.Debug("LOAD COIN SHOP");
        GameConstants.currentShopScreen = StoreTabs.Coin;
        Stage.LoadOnTop(SceneNames.Store);
    }
}
