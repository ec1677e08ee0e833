namespace Zorvan.Game.Services.Store;

/// <summary>At most one item of a kind is equipped. Equipping costs nothing and is carried to disk by the next flush.</summary>
public static class Equipping
{
    /// <summary>Every kind has its keys 1 to 6 cleared, however many items it has.</summary>
    private const int ClearedSlots = 6;

    public static void unEquipItem(ItemKind kind)
    {
        for (var number = 1; number <= ClearedSlots; number++)
        {
            if (StatusOf(kind, number) == ItemStatus.Equipped)
            {
                Prefs.SetInt(StatusKey(kind, number), (int)ItemStatus.Owned);
            }
        }
    }

    public static void equipHandler(ItemKind kind, int number)
    {
        unEquipItem(kind);
        Prefs.SetInt(StatusKey(kind, number), (int)ItemStatus.Equipped);
    }

    /// <summary>Keys beyond the kind's own items are read as they are stored.</summary>
    public static ItemStatus StatusOf(ItemKind kind, int number) =>
        number <= StoreConstants.CountOf(kind) ? StoreConstants.StatusOf(kind, number) : (ItemStatus)Prefs.GetInt(StatusKey(kind, number));

    private static string StatusKey(ItemKind kind, int number) => $"{kind}{number}Status";
}
