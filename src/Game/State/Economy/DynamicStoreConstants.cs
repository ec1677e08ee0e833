namespace Zorvan.Game.State.Economy;

/// <summary>Prices and amounts. The defaults stand until a store document has been applied.</summary>
public static class DynamicStoreConstants
{
    public const int RematchPackCount = 5;

    private const int RematchesPerPackStep = 10;

    // From item 2 on: the first of each kind is free.
    private static readonly Dictionary<ItemKind, int[]> Prices = new()
    {
        [ItemKind.Bat] = [400, 750, 1500, 2500, 4500],
        [ItemKind.Ball] = [1000, 3000, 5000, 7000],
        [ItemKind.Stumps] = [1000, 3000, 5000],
    };

    private static readonly int[] RematchPackPrices = [1000, 1750, 2500, 3300, 4000];

    /// <summary>What one claim of the free votes pays.</summary>
    public static int coins1Value => Stored.Int(10);

    public static int PriceOf(ItemKind kind, int number) =>
        number == 1 ? 0 : Prefs.GetInt($"{NameOf(kind, number)}Coins", Prices[kind][number - 2]);

    /// <summary>The rematches in pack 1 to 5.</summary>
    public static int RematchValue(int pack) => Prefs.GetInt($"rematch{pack}Value", RematchesPerPackStep * pack);

    /// <summary>The price of pack 1 to 5.</summary>
    public static int RematchCoins(int pack) => Prefs.GetInt($"rematch{pack}Coins", RematchPackPrices[pack - 1]);

    /// <summary>"bat2": the item's name in its keys and in the store document.</summary>
    internal static string NameOf(ItemKind kind, int number) => $"{kind.ToString().ToLowerInvariant()}{number}";
}
