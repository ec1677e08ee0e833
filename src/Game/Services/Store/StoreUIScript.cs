/*
 * Switches the store between its tabs by toggling each tab's content and highlight nodes together.
 * Enabling raises the shop flag and subscribes to the messages; the start then shows the tab named
 * in GameConstants.currentShopScreen. StoreUnlockerScript reports a short balance through
 * STORE_NO_COIN, which opens the popup here, and destroyShop unloads the scene.
 */
namespace Zorvan.Game.Services.Store;

/// <summary>The store's shell: it shows one tab at a time, the popup of missing coins, and closes the store.</summary>
public sealed class StoreUIScript(IReadOnlyDictionary<string, (Node Content, Node Highlight)> tabs, Look.Popup noCoinPopup) : Component
{
    public string Shown { get; private set; } = "";

    public void loadScreen(string screenName)
    {
        var name = string.IsNullOrEmpty(screenName) ? StoreTabs.Bat : screenName;
        GameConstants.currentShopScreen = name;
        hideAllScreens();
        AnalyticsHelper.LogEvent("open_store", StoreTabs.AnalyticsName(name), "open");
        // A name that is not in tabs leaves every tab hidden and Shown empty, though it is already
        // stored and logged.
        if (tabs.TryGetValue(name, out var tab))
        {
            tab.Content.Active = tab.Highlight.Active = true;
            Shown = name;
        }
    }

    public void loadNoCoin(string ignored) => noCoinPopup.Open();

    public void hideAllScreens()
    {
        foreach (var (content, highlight) in tabs.Values)
        {
            content.Active = highlight.Active = false;
        }

        Shown = "";
    }

    public static void destroyShop()
    {
        if (!GameConstants.isShopScreenOn)
        {
            return;
        }

        // Lowered before the unload, so a second call returns at the check above.
        GameConstants.isShopScreenOn = false;
        Stage.Unload(SceneNames.Store);
    }

    protected override void OnEnable()
    {
        GameConstants.isShopScreenOn = true;
        Listen<string>(MessengerTerms.LOAD_STORE, loadScreen);
        Listen<string>(MessengerTerms.STORE_NO_COIN, loadNoCoin);
        Menus.Navigation.BackBtnHandler.SetActiveName(SceneNames.Store);
    }

    protected override void OnStart()
    {
        loadScreen(GameConstants.currentShopScreen);
        // Cleared after loadScreen, because that call stores the name again and would undo an
        // earlier reset.
        GameConstants.currentShopScreen = "";
        GameConstants.storeCount++;
    }

    protected override void OnDisable()
    {
        Menus.Navigation.BackBtnHandler.ResetActiveName();

        // Back on the hub, the player may be offered the update.
        Stage.Find<Menus.Hub.SelectModeUIHandler>()?.ShowUpdatePopup();
    }
}
