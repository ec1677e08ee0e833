using Zorvan.Game.Menus.Results;

namespace Zorvan.Game.Services.Store;

/// <summary>The store's shelf of rematch packs.</summary>
public static class RematchScreenUIScript
{
    /// <summary>The shelf's buy button; with too few coins the store shows its popup of missing votes.</summary>
    public static void rematchHandler(int pack)
    {
        if (!EndScreenRematchScript.BuyPack(pack))
        {
            EventBus.Broadcast(MessengerTerms.STORE_NO_COIN, StoreTabs.Coin);
        }
    }
}
