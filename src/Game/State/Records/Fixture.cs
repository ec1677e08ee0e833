namespace Zorvan.Game.State.Records;

/// <summary>One match of a tournament. Sides and the winner are places in the tournament's teams.</summary>
public sealed class Fixture
{
    public const int Unplayed = -1;
    public const int DefaultWinCoins = 350;
    public const int DefaultLoseCoins = 10;

    public int target;
    public int minTarget;
    public int maxTarget;

    /// <summary>The sides are still to be taken from the table, by rank (from 1) within a group or among all teams.</summary>
    public bool isIndirect;
    public int team1Rank;
    public string? team1Group;
    public int team2Rank;
    public string? team2Group;
    public int team1Index;
    public int team2Index;
    public string? team1Name;
    public string? team2Name;
    public int winnerIndex = Unplayed;
    public int winRewardCoins = DefaultWinCoins;
    public int loseRewardCoins = DefaultLoseCoins;

    public void UpdateTarget() => target = Dice.Between(minTarget, maxTarget);
}
