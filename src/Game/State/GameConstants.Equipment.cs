namespace Zorvan.Game.State;

/// <summary>The bat, ball and stumps in use.</summary>
public static partial class GameConstants
{
    private const string BatKey = "currentBatID";
    private const string BallKey = "currentBallID";
    private const string StumpsKey = "currentStumpID";

    // The stored id of the stumps is a place in this order, not the enumeration's value.
    private static readonly StumpVariations[] StumpsById =
        [StumpVariations.Basket, StumpVariations.Bricks, StumpVariations.Sticks, StumpVariations.Tyre];

    public static BatVariations currentUsedBat
    {
        get => (BatVariations)StoredId(BatKey, ItemKind.Bat);
        set => Prefs.SetInt(BatKey, (int)value);
    }

    public static BallVariations currentUsedBall
    {
        get => (BallVariations)StoredId(BallKey, ItemKind.Ball);
        set => Prefs.SetInt(BallKey, (int)value);
    }

    public static StumpVariations CurrentUsedStumps
    {
        get => StumpsById[StoredId(StumpsKey, ItemKind.Stumps)];
        set => Prefs.SetInt(StumpsKey, Array.IndexOf(StumpsById, value));
    }

    /// <summary>Takes into use what is equipped in the store. A kind with nothing equipped stays as it was.</summary>
    public static void GetEquipment()
    {
        if (StoreConstants.EquippedNumber(ItemKind.Bat) is { } bat)
        {
            currentUsedBat = (BatVariations)(bat - 1);
        }

        if (StoreConstants.EquippedNumber(ItemKind.Ball) is { } ball)
        {
            currentUsedBall = (BallVariations)(ball - 1);
        }

        if (StoreConstants.EquippedNumber(ItemKind.Stumps) is { } stumps)
        {
            CurrentUsedStumps = (StumpVariations)(stumps - 1);
        }
    }

    private static int StoredId(string key, ItemKind kind) => Prefs.GetInt(key) is var id and >= 0 && id < StoreConstants.CountOf(kind) ? id : 0;
}
