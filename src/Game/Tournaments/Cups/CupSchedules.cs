namespace Zorvan.Game.Tournaments.Cups;

/// <summary>Who the other teams play in each round, by their numbers in the cup's stored lists. The player's matches are not here.</summary>
public static class CupSchedules
{
    /// <summary>Seven teams of a group, round by round; in round m the player meets team m.</summary>
    public static readonly int[][][] GroupA =
    [
        [[1, 2], [3, 4], [5, 6]],
        [[0, 2], [3, 5], [4, 6]],
        [[0, 1], [3, 6], [4, 5]],
        [[0, 5], [1, 6], [4, 2]],
        [[0, 6], [1, 3], [2, 5]],
        [[0, 3], [1, 4], [2, 6]],
        [[0, 4], [1, 5], [2, 3]],
    ];

    /// <summary>Eight teams: in round m team m meets team 7 first, then the others play group A's pairs.</summary>
    public static readonly int[][][] GroupB = [.. GroupA.Select((pairs, round) => (int[][])[[round, 7], .. pairs])];

    /// <summary>Five teams besides the player.</summary>
    public static readonly int[][][] SuperSix =
    [
        [[1, 2], [3, 4]],
        [[0, 3], [2, 4]],
        [[0, 4], [1, 3]],
        [[0, 2], [1, 4]],
        [[0, 1], [2, 3]],
    ];

    /// <summary>Seven opponents of a league; rounds m and m + 7 have the same pairs.</summary>
    public static readonly int[][][] League =
    [
        [[1, 2], [3, 4], [5, 6]],
        [[0, 2], [3, 5], [4, 6]],
        [[0, 1], [3, 6], [4, 5]],
        [[0, 5], [4, 2], [1, 6]],
        [[0, 6], [1, 3], [2, 5]],
        [[0, 3], [1, 4], [2, 6]],
        [[0, 4], [1, 5], [2, 3]],
    ];

    /// <summary>Tosses for each match of the round and adds the winners' points to the stored entries. A round past the table plays nothing.</summary>
    public static void Play(int[][][] schedule, int round, string pointsKey)
    {
        if (round < 0 || round >= schedule.Length)
        {
            return;
        }

        foreach (var pair in schedule[round])
        {
            CupTable.AddWin(pointsKey, CupTable.Toss(pair[0], pair[1]));
        }
    }
}
