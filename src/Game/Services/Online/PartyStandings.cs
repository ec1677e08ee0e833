using Zorvan.Game.State.Content;

namespace Zorvan.Game.Services.Online;

/// <summary>Reads the score server's party table into ranked rows.</summary>
public static class PartyStandings
{
    /// <summary>
    /// The four parties' rows by points, highest first, equal points in the reply's order. A row that names no party, or whose
    /// numbers cannot be read, is left out and takes no rank; the rows after it are still listed.
    /// </summary>
    public static List<TeamDetails> Read(JsonTree reply)
    {
        if (reply["ok"].StrictInt != 1)
        {
            return [];
        }

        var rows = new List<TeamDetails>();
        foreach (var row in reply["result"].Items.OrderByDescending(row => row[1].StrictInt ?? 0))
        {
            var team = row[0].Text ?? "";
            if (PartyOf(team) is null || row[1].StrictInt is not { } points || row[2].StrictInt is not { } played || row[3].StrictInt is not { } won)
            {
                continue;
            }

            rows.Add(new TeamDetails(team.UserFirendlyPartyName(), played, points)
            {
                id = team,
                rank = rows.Count + 1,
                teamMatchesWon = won,
            });
        }

        return rows;
    }

    /// <summary>One of the four parties, by name in any letter case or by number; null for any other text.</summary>
    public static Parties? PartyOf(string? team)
    {
        return Enum.TryParse<Parties>((team ?? "").Trim(), ignoreCase: true, out var party) && party != Parties.NotSelected && Enum.IsDefined(party)
            ? party
            : null;
    }

    public static bool IsPlayers(TeamDetails row) => PartyOf(row.id) == GameConstants.PartySelected;

    /// <summary>Where the list scrolls to bring the row of that rank into view.</summary>
    public static float GetYPos(float rank) => rank is >= 1 and <= 10 ? 114 + 131 * (rank - 1) / 9 : 281;
}
