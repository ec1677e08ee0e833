/*
 * Keeps points, matches played and matches won per team in a saved dictionary. TryWrite adds one
 * post to a team's line, and Read returns the four fixed teams in their set order, with zeros for
 * a team that has no posts.
 */
using System.Collections.Specialized;
using System.Text.Json.Nodes;
using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.Servers;

/// <summary>The score server's table, which here holds this player's own posts and nothing else.</summary>
internal sealed class PartyTable
{
    private const string Win = "2";

    private static readonly string[] Teams = [nameof(Parties.Kamal), nameof(Parties.Haath), nameof(Parties.Jhaadu), nameof(Parties.Others)];

    private readonly SavedRecord<Dictionary<string, PartyLine>> _lines = new("servers/party-table.json", LocalJson.Default.PartyLines, () => []);

    public JsonObject Read() => new() { ["ok"] = 1, ["result"] = new JsonArray([.. Teams.Select(Row)]) };

    public bool TryWrite(NameValueCollection query)
    {
        // A missing team, or a score that is missing, negative or not a whole number that fits an
        // int, is refused before anything changes.
        if (query["team"] is not { } team || !int.TryParse(query["score"], out var votes) || votes < 0)
        {
            return false;
        }

        var line = _lines.Value.GetValueOrDefault(team);
        // A copy is assigned because the setter is what saves. The sum is made as a long and
        // capped, so 2,147,483,000 + 1,000 gives 2,147,483,647 instead of wrapping to a negative
        // number.
        _lines.Value = new(_lines.Value)
        {
            [team] = new(
                int.CreateSaturating((long)line.Points + votes),
                line.Played + (query["type"] == "play" ? 1 : 0),
                line.Won + (query["won"] == Win ? 1 : 0)),
        };
        return true;
    }

    private JsonArray Row(string team)
    {
        var line = _lines.Value.GetValueOrDefault(team);
        // The values carry no names, so their order is what tells a reader of the reply which is
        // which.
        return new(team, line.Points, line.Played, line.Won);
    }
}

internal readonly record struct PartyLine(int Points, int Played, int Won);
