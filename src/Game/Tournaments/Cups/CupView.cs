namespace Zorvan.Game.Tournaments.Cups;

public enum RowTint
{
    White,
    Yellow,
    Grey,
}

/// <summary>One row of a cup's table. A cell that is null stays as it was on the screen.</summary>
public sealed record CupRow(string? Name, string? Matches, string? Points, RowTint Tint = RowTint.White);

/// <summary>What a group or league cup's screen shows now; or, when <see cref="KnockedOutIn"/> is set, that the player is out.</summary>
public sealed record CupView
{
    /// <summary>The stage that a knock-out reports: "Qualifier", "SuperSix" or "SemiFinals".</summary>
    public string? KnockedOutIn { get; init; }

    /// <summary>Null keeps the heading that is shown.</summary>
    public string? Heading { get; init; }

    /// <summary>The tables side by side; a null row stays as it was.</summary>
    public IReadOnlyList<IReadOnlyList<CupRow?>> Tables { get; init; } = [];

    public string Player { get; init; } = "";

    /// <summary>Null keeps the opponent that is shown.</summary>
    public string? Opponent { get; init; }

    public string Target { get; init; } = "";

    public static CupView Out(string stage) => new() { KnockedOutIn = stage };

    /// <summary>"Target : " and the target last drawn or lowered.</summary>
    public static string TargetText => $"Target : {OpponentTargetManager.OPPONENT_TARGET}";

    /// <summary>Rows from a stored table, the player's in yellow.</summary>
    public static List<CupRow?> Rows(string teamsKey, string pointsKey, int count, string matches)
    {
        var (teams, points) = (Prefs.GetStringArray(teamsKey), Prefs.GetStringArray(pointsKey));
        return [.. Enumerable.Range(0, count).Select(i => i < teams.Length && i < points.Length
            ? new CupRow(teams[i], matches, points[i], teams[i] == CupTable.PlayerTeam ? RowTint.Yellow : RowTint.White)
            : null)];
    }

    /// <summary>The final's view: the opponent white, the rest grey, the player yellow.</summary>
    public static List<CupRow?> FinalRows(List<CupRow?> rows, string opponent) =>
        [.. rows.Select(row => row is null ? null : row with
        {
            Tint = row.Name == CupTable.PlayerTeam ? RowTint.Yellow : row.Name == opponent ? RowTint.White : RowTint.Grey,
        })];

    public static List<CupRow?> Grey(List<CupRow?> rows, int from) =>
        [.. rows.Select((row, i) => row is not null && i >= from ? row with { Tint = RowTint.Grey } : row)];
}
