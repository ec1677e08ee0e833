using System.Globalization;

namespace Zorvan.Game.Tournaments.Cups;

/// <summary>What the fixed cups share: their tables, coin tosses, draws from the pool of names, and the semi-finals.</summary>
public static class CupTable
{
    public const int PointsForWin = 3;

    /// <summary>Points first, then name; a stable order.</summary>
    public static List<TeamDetails> Ranked(IEnumerable<TeamDetails> rows) =>
        [.. rows.OrderByDescending(row => row.TeamPoints).ThenBy(row => row.TeamName, StringComparer.Ordinal)];

    public static string PlayerTeam => Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM);

    /// <summary>The first or the second, with even chance.</summary>
    public static int Toss(int first, int second) => Dice.Between(0, 1) == 0 ? first : second;

    /// <summary>Names <paramref name="start"/> onwards of the stored pool; null while the pool is too short.</summary>
    public static string[]? FromPool(int start, int count)
    {
        var pool = Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS);
        if (pool.Length < start + count)
        {
            Log.Error($"Downloaded Teams holds {pool.Length} names; a cup needs {start + count}");
            return null;
        }

        return pool[start..(start + count)];
    }

    /// <summary>Adds a win to a stored points entry.</summary>
    public static void AddWin(string key, int team)
    {
        var points = Prefs.GetIntArray(key);
        points[team] += PointsForWin;
        Prefs.SetIntArray(key, points);
    }

    /// <summary>Stores a sorted table's names and points as text.</summary>
    public static void Store(List<TeamDetails> table, string teamsKey, string pointsKey)
    {
        Prefs.SetStringArray(teamsKey, table.Select(row => row.TeamName));
        Prefs.SetStringArray(pointsKey, table.Select(row => row.TeamPoints.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>First meets fourth and second third; the player at place <paramref name="place"/> of the top four.</summary>
    public static void ArrangeSemis(SemiKeys keys, IReadOnlyList<string> topFour, int place)
    {
        int[] pairing = place switch
        {
            0 => [3, 1, 2],
            1 => [2, 0, 3],
            2 => [1, 0, 3],
            3 => [0, 1, 2],
            _ => [],
        };

        if (pairing.Length == 3)
        {
            Prefs.SetString(keys.Opponent, topFour[pairing[0]]);
            Prefs.SetString(keys.Other1, topFour[pairing[1]]);
            Prefs.SetString(keys.Other2, topFour[pairing[2]]);
        }
    }

    /// <summary>The other semi-final is not played: a toss decides who waits in the final.</summary>
    public static void SetupSemis(SemiKeys keys) =>
        Prefs.SetString(keys.Final, Toss(0, 1) == 1 ? Prefs.GetString(keys.Other2) : Prefs.GetString(keys.Other1));
}

/// <summary>The stored names of a cup's semi-finals and final.</summary>
public sealed record SemiKeys(int Cup)
{
    public string Opponent => $"Tournament{Cup} SemiFinal Opponent";

    public string Other1 => $"Tournament{Cup} SemiFinal 2 Opponent";

    public string Other2 => $"Tournament{Cup} SemiFinal 3 Opponent";

    public string Final => $"Tournament{Cup} Final Opponent";
}
