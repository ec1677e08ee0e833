using System.Globalization;
using Zorvan.Engine.Drawing;

using static Zorvan.Game.Menus.Showing;

namespace Zorvan.Game.Menus.Results;

/// <summary>The rematch after a lost tournament or street match, the free arcade replay, and the two rematch packs.</summary>
public sealed partial class EndScreenRematchScript : Component
{
    public const int PopupPacks = 2;

    public Node? loadingScreen { get; set; }

    public Node? rematchBuyPopup { get; set; }

    public Label?[] rematchValueText { get; set; } = new Label?[PopupPacks];

    public Label?[] rematchPriceText { get; set; } = new Label?[PopupPacks];

    public void rematchButtonHandler()
    {
        START_SOURCE = "end_screen_lose_rematch";
        if (StoreConstants.rematchesBalance <= 0)
        {
            if (StoreConstants.coinBalance < DynamicStoreConstants.RematchCoins(1))
            {
                OpenStore(MessengerTerms.LOAD_STORE);
                return;
            }

            for (var pack = 1; pack <= PopupPacks; pack++)
            {
                rematchValueText[pack - 1]?.Text = DynamicStoreConstants.RematchValue(pack).ToString(CultureInfo.InvariantCulture);
                rematchPriceText[pack - 1]?.Text = DynamicStoreConstants.RematchCoins(pack).ToString(CultureInfo.InvariantCulture);
            }

            Show(rematchBuyPopup);
            return;
        }

        if (GameConstants.currentParentMode is not (GameModes.TournamentMode or GameModes.TollaKaRajaMode) || GameConstants.HasExhaustedGracePlays())
        {
            return;
        }

        StoreConstants.rematchesBalance--;
        if (GameConstants.currentParentMode == GameModes.TournamentMode)
        {
            tournamentRematch();
        }
        else
        {
            tollakaRajaRematch();
        }
    }

    public void rematchHandler(int num)
    {
        if (num is < 1 or > PopupPacks)
        {
            return;
        }

        if (!BuyPack(num))
        {
            OpenStore(MessengerTerms.STORE_NO_COIN);
        }
    }

    /// <summary>Pays for a pack of rematches; false when the coins do not cover it.</summary>
    public static bool BuyPack(int pack)
    {
        var (price, count) = (DynamicStoreConstants.RematchCoins(pack), DynamicStoreConstants.RematchValue(pack));
        if (StoreConstants.coinBalance < price)
        {
            return false;
        }

        AnalyticsHelper.LogEvent(
            "spend_virtual_currency",
            "select_mode", GameConstants.GetChapterNameAnalytics(),
            "select_mode_type", GameConstants.GetModeTypeAnalytics(),
            "select_mode_played", GameConstants.GetModePlayed(),
            "virtual_currency_name", "coins",
            "coins", price,
            "coin_source", GameConstants.GetEarnedBoughtStr(DynamicStoreConstants.RematchCoins(1)).FormatForAnalytics(),
            "item_name", "rematch",
            "rematch_count", count);
        AnalyticsHelper.LogEvent("coins_spent_cumulative", "rematch", price);
        if (GameConstants.EarnedCoins >= price)
        {
            GameConstants.EarnedCoins -= price;
        }

        StoreConstants.rematchesBalance += count;
        StoreConstants.coinBalance -= price;
        return true;
    }

    public void arcadeRematch()
    {
        if (GameConstants.HasExhaustedGracePlays())
        {
            return;
        }

        if (GameConstants.currentMode == ModesEnum.ArcadeMode1)
        {
            ArcadeModeSettings.arcadeMode1Settings();
        }
        else if (GameConstants.currentMode == ModesEnum.ArcadeMode2)
        {
            ArcadeModeSettings.arcadeMode2Settings();
        }

        AnalyticsHelper.LogEvent("screen_button_tap", "replay", "end_screen");
        START_SOURCE = "endscreen_replay";
        StartMenuGame();
    }

    public void tournamentRematch()
    {
        TournamentSettings.SetUpChase(GameConstants.CurrentTourney.CurrentFixture.target);
        START_SOURCE = "endscreen_rematch";
        StartMenuGame();
    }

    public void tollakaRajaRematch()
    {
        OpponentTargetManager.getOpponentScore();
        TournamentSettings.SetUpChase(OpponentTargetManager.OPPONENT_TARGET);
        START_SOURCE = "endscreen_rematch";
        StartMenuGame();
    }

    public void StartMenuGame()
    {
        loadingScreen?.Active = true;
        Stage.LoadAsync(SceneNames.Match);
    }

    /// <summary>The store reads the request on opening too, since the event alone would reach it before it listens.</summary>
    private static void OpenStore(string request)
    {
        GameConstants.currentShopScreen = "CoinScreen";
        Stage.LoadOnTop(SceneNames.Store);
        EventBus.Broadcast(request, "CoinScreen");
    }
}
