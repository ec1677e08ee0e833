namespace Zorvan.Game.Services.Rewards;

/// <summary>The wheel's eight segments and the odds of each, drawn from a roll of 1 to 100.</summary>
public static class WheelPrizes
{
    public const int Segments = 8;

    /// <summary>In the order of the rolls that they answer.</summary>
    public static readonly IReadOnlyList<WheelPrize> Table =
    [
        new(10, 3, Coins: 50, Spins: 0, Rematches: 0, "50 COINS", 50, "prize_coins"),
        new(25, 8, Coins: 50, Spins: 0, Rematches: 0, "50 COINS", 50, "prize_coins"),
        new(40, 4, Coins: 250, Spins: 0, Rematches: 0, "250 COINS", 250, "prize_coins"),
        new(50, 7, Coins: 250, Spins: 0, Rematches: 0, "250 COINS", 250, "prize_coins"),
        new(65, 1, Coins: 0, Spins: 0, Rematches: 1, "1 REMATCH", 1, "prize_rematch"),
        new(80, 2, Coins: 50, Spins: 1, Rematches: 0, "1 SPIN + 50 COINS", 1, "1spin_50coins"),
        new(90, 6, Coins: 0, Spins: 2, Rematches: 0, "2 SPINS", 2, "prize_spin"),
        new(100, 5, Coins: 0, Spins: 0, Rematches: 2, "2 REMATCHES", 2, "prize_rematch"),
    ];

    public static WheelPrize ForRoll(int roll) => Table.First(prize => roll <= prize.HighestRoll);

    public static WheelPrize OfSegment(int segment) => Table.First(prize => prize.Segment == segment);
}

/// <param name="HighestRoll">The prize answers the rolls above the previous prize's and up to this one.</param>
public sealed record WheelPrize(
    int HighestRoll,
    int Segment,
    int Coins,
    int Spins,
    int Rematches,
    string Text,
    int AnalyticsAmount,
    string AnalyticsType)
{
    /// <summary>The player calls coins votes.</summary>
    public string Shown => Text.Replace("coin", "vote").Replace("Coin", "Vote").Replace("COIN", "VOTE");
}
