using System.Globalization;
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Game.State.Economy;

/// <summary>The names are part of the stored keys.</summary>
public enum ItemKind
{
    Bat,
    Ball,
    Stumps,
}

public enum ItemStatus
{
    NotOwned,
    Owned,
    Equipped,
}

/// <summary>What the player owns. Every change is flushed. Item n of a kind is value n − 1 of the kind's enumeration.</summary>
public static class StoreConstants
{
    /// <summary>Never below 0. Every write is announced, changed or not.</summary>
    public static int coinBalance
    {
        get => Stored.Int();
        set
        {
            var before = coinBalance;
            Log.Debug($"COIN VALUE BEFORE{before}");
            Stored.Save(Math.Max(value, 0));
            EventBus.Broadcast(MessengerTerms.COIN_BALANCE, coinBalance, before);
        }
    }

    /// <summary>Lowering it, by whatever amount, counts as one rematch used.</summary>
    public static int rematchesBalance
    {
        get => Stored.Int();
        set
        {
            if (value < rematchesBalance)
            {
                rematchUsed++;
            }

            Stored.Save(value);
            EventBus.Broadcast(MessengerTerms.REMATCH_BALANCE, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static int rematchUsed { get => Stored.Int(); set => Stored.Save(Milestones.RematchesUsed.Note(value)); }

    /// <summary>Adds to the balance and to the earned coins. A lost bet is a negative amount.</summary>
    public static void Earn(int votes)
    {
        GameConstants.EarnedCoins = int.CreateSaturating((long)GameConstants.EarnedCoins + votes);
        coinBalance = int.CreateSaturating((long)coinBalance + votes);
    }

    /// <summary>Takes a price from the balance, and from the earned coins when they cover it. The caller has checked the balance.</summary>
    public static void Spend(int price)
    {
        if (GameConstants.EarnedCoins >= price)
        {
            GameConstants.EarnedCoins -= price;
        }

        coinBalance -= price;
    }

    public static int CountOf(ItemKind kind) => kind switch
    {
        ItemKind.Bat => 6,
        ItemKind.Ball => 5,
        _ => 4,
    };

    public static ItemStatus StatusOf(ItemKind kind, int number) =>
        (ItemStatus)Prefs.GetInt(StatusKey(kind, number), (int)((kind, number) == (ItemKind.Bat, 1) ? ItemStatus.Equipped : ItemStatus.NotOwned));

    public static void SetStatus(ItemKind kind, int number, ItemStatus status) => Stored.Save((int)status, StatusKey(kind, number));

    /// <summary>Null when nothing of that kind is equipped.</summary>
    public static int? EquippedNumber(ItemKind kind) =>
        Enumerable.Range(1, CountOf(kind)).Where(number => StatusOf(kind, number) == ItemStatus.Equipped).Cast<int?>().FirstOrDefault();

    private static string StatusKey(ItemKind kind, int number) => $"{kind}{number}Status";
}
