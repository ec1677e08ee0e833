namespace Zorvan.Game.State.Content;

/// <summary>Prices and amounts of the store, written straight into the keys that the store reads, without a flush.</summary>
internal static class StoreDocument
{
    private const int CoinGrants = 5;

    public static void Apply(JsonTree document)
    {
        var store = document["store"];
        Items(store["bats"][0], ItemKind.Bat);
        Items(store["balls"][0], ItemKind.Ball);
        Items(store["stumps"][0], ItemKind.Stumps);
        for (var n = 1; n <= CoinGrants; n++)
        {
            Prefs.SetInt($"coins{n}Value", store["coins"][0][$"coins{n}"][0]["value"].Int);
        }

        for (var n = 1; n <= DynamicStoreConstants.RematchPackCount; n++)
        {
            var pack = store["rematches"][0][$"rematches{n}"][0];
            Prefs.SetInt($"rematch{n}Coins", pack["price"].Int);
            Prefs.SetInt($"rematch{n}Value", pack["value"].Int);
        }
    }

    // Item 1 of each kind is free and has no entry.
    private static void Items(JsonTree list, ItemKind kind)
    {
        for (var number = 2; number <= StoreConstants.CountOf(kind); number++)
        {
            var name = DynamicStoreConstants.NameOf(kind, number);
            var item = list[name][0];
            Prefs.SetInt($"{name}Coins", item["price"].Int);
            Prefs.SetInt($"{name}Fours", item["foursrequired"].Int);
            Prefs.SetInt($"{name}Sixes", item["sixesrequired"].Int);
        }
    }
}
