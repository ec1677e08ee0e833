namespace Zorvan.Game.Services.Store;

/// <summary>What the store sells: every item but the first of each kind, by the index that its popup sends (item number − 1).</summary>
public static class StoreItems
{
    private static readonly Dictionary<ItemKind, string[]> Names = new()
    {
        [ItemKind.Bat] = ["DhobiBat", "MetalPipe", "PlasticBat", "Rookie", "SuperBat"],
        [ItemKind.Ball] = ["Pattern", "SoftRubber", "HardRubber", "BestQuality"],
        [ItemKind.Stumps] = ["Tyre", "Brick", "Carton"],
    };

    /// <summary>The names that players read on the shelves, item 1 first.</summary>
    private static readonly Dictionary<ItemKind, string[]> ShownNames = new()
    {
        [ItemKind.Bat] = ["Wooden Plank", "Dhobi Bat", "Metal Pipe", "Plastic Toy", "Rookie Bat", "Super Bat"],
        [ItemKind.Ball] = ["Old Tennis Ball", "Two-Tone Ball", "Soft Rubber Ball", "Hard Rubber Ball", "Leather Ball"],
        [ItemKind.Stumps] = ["Sticks", "Tyre", "Bricks", "Basket"],
    };

    /// <summary>The venue that each of these bats opens, for analytics.</summary>
    public static readonly IReadOnlyDictionary<string, string> VenueOpenedBy = new Dictionary<string, string>
    {
        ["MetalPipe"] = "BDD Chawl",
        ["Rookie"] = "DCosta Lane",
    };

    /// <summary>Items 2 and up: the priced ones.</summary>
    public static int ForSale(ItemKind kind) => Names[kind].Length;

    public static bool IsForSale(ItemKind kind, int index) => index >= 1 && index <= ForSale(kind);

    /// <summary>The store's own name of the item, as analytics carries it.</summary>
    public static string NameOf(ItemKind kind, int index) => Names[kind][index - 1];

    public static string ShownName(ItemKind kind, int number) => ShownNames[kind][number - 1];

    /// <summary>Read at the moment of asking, so a new store document applies without a restart.</summary>
    public static int PriceOf(ItemKind kind, int index) => DynamicStoreConstants.PriceOf(kind, index + 1);

    public static string ArtOf(ItemKind kind, int number) => $"gear/{kind.ToString().ToLowerInvariant()}{number}";
}
