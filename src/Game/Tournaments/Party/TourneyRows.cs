using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>The rows of the tournament screen's two tables, striped, placed from the top of their list, and its two tabs' colours.</summary>
public static class TourneyRows
{
    public const float RowHeight = 46;
    public const float RowWidth = 630;

    private static readonly SKColor Stripe = Palette.Mix(Palette.Plum, SKColors.White, 0.08f);

    /// <param name="number">From 1, down the list.</param>
    /// <param name="isCurrent">The player's next match, outlined.</param>
    public static Node Fixture(int number, string stage, Fixture fixture, string winner, bool isCurrent) => new($"fixture{number}")
    {
        Y = (number - 0.5f) * RowHeight,
        Children =
        [
            new Box { Size = new(RowWidth, RowHeight - 4), Corner = 10, Fill = number % 2 == 0 ? Stripe : Palette.Plum,
                Outline = Palette.Votes, OutlineWidth = isCurrent ? 3 : 0 },
            new Label($"{number}", 22, "num") { X = -292, Colour = Palette.Haze },
            new Label($"{fixture.team1Name.UserFirendlyPartyName()} <color=#FFEB04>vs</color> {fixture.team2Name.UserFirendlyPartyName()}", 22, "TeamvsTeam")
                { X = -75, Size = new(380, RowHeight - 6) },
            new Label(stage, 20, "stage") { X = 155, Size = new(80, RowHeight - 6), Colour = Palette.Haze },
            new Label(winner, 20, "Winner") { X = 255, Size = new(120, RowHeight - 6), Colour = fixture.winnerIndex == 0 ? Palette.Votes : SKColors.White },
        ],
    };

    /// <summary>A team's line of the points table, or, without a team, a heading.</summary>
    /// <param name="index">From 0, down the table.</param>
    /// <param name="isPlayers">The player's own team, picked out.</param>
    public static Node Points(int index, string text, TeamDetails? team, bool isPlayers)
    {
        var colour = isPlayers ? Palette.Votes : SKColors.White;
        string[] cells = team is null ? ["P", "W", "L", "Pts"]
            : [$"{team.TeamMatches}", $"{team.teamMatchesWon}", $"{team.teamMatchesLost}", $"{team.TeamPoints}"];
        return new Node(team is null ? "header" : "points")
        {
            Y = (index + 0.5f) * RowHeight,
            Children =
            [
                new Box { Size = new(RowWidth, RowHeight - 4), Corner = 10, Fill = team is null ? Palette.Teal : index % 2 == 0 ? Stripe : Palette.Plum },
                new Label(team is null ? text : text.UserFirendlyPartyName(), 22, "Team")
                    { X = -140, Size = new(320, RowHeight - 6), Align = Align.Left, Heavy = team is null, Colour = colour },
                .. cells.Select((cell, column) => new Label(cell, 22) { X = 70 + 72 * column, Heavy = team is null, Colour = colour }),
            ],
        };
    }

    /// <summary>The tab whose table shows stands out.</summary>
    public static void MarkTabs(Button shown, Button hidden) => (shown.Colour, hidden.Colour) = (Palette.Primary, Palette.Secondary);
}
