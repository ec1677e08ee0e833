namespace Zorvan.Game.Tournaments.Party;

/// <summary>The points table of a party tournament. Equal points keep the order of the teams, so the player's party comes first.</summary>
public static class Standings
{
    public const int PointsForWin = 2;

    /// <summary>Highest points first; a stable order.</summary>
    public static List<TeamDetails> Ranked(IEnumerable<TeamDetails> teams) => [.. teams.OrderByDescending(team => team.TeamPoints)];

    /// <summary>The table as the tournament screen lists it: a header, then the teams of each group in points order.</summary>
    public static List<TableLine> Table(TournamentInfo tournament)
    {
        var group = tournament.teams.FirstOrDefault()?.groupName ?? "";
        List<TableLine> lines = [new(HeaderOf(group), null)];
        foreach (var team in tournament.teams.OrderBy(team => team.groupName, StringComparer.Ordinal).ThenByDescending(team => team.TeamPoints))
        {
            if (team.groupName != group)
            {
                group = team.groupName;
                lines.Add(new(HeaderOf(group), null));
            }

            lines.Add(new(team.TeamName, team));
        }

        return lines;
    }

    private static string HeaderOf(string group) => group.Length == 0 ? "Team" : $"Group {group}";
}

/// <summary>A header when <see cref="Team"/> is null.</summary>
public sealed record TableLine(string Text, TeamDetails? Team);
