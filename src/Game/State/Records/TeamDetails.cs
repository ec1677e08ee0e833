namespace Zorvan.Game.State.Records;

/// <summary>One team of a tournament, or one row of a table.</summary>
public sealed class TeamDetails(string name = "", int matches = 0, int points = 0, string group = "")
{
    public int rank;
    public string? id;
    public int teamMatchesWon;
    public int teamMatchesLost;

    /// <summary>"A", "B" or empty.</summary>
    public string groupName = group;

    public TeamDetails(Parties party, int matches, int points, string group)
        : this(party.ToString(), matches, points, group)
    {
    }

    public string TeamName { get; set; } = name;

    public int TeamMatches { get; set; } = matches;

    public int TeamPoints { get; set; } = points;
}
