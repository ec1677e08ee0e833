using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>The tournament screen: every fixture with its result, the points table, and the player's next match.</summary>
public sealed class TourneyUIScript : Component
{
    public const float RowHeight = 46;
    public const float RowWidth = 630;
    public const string Umpire = "umpire";

    private const float SnapBelow = 25;
    private static readonly SKColor Stripe = Palette.Mix(Palette.Plum, SKColors.White, 0.08f);

    public required Label Title { get; init; }

    public required Scroller Fixtures { get; init; }

    public required Scroller Points { get; init; }

    public required Button FixturesTab { get; init; }

    public required Button PointsTab { get; init; }

    public required PartyFace PlayerSide { get; init; }

    public required PartyFace OpponentSide { get; init; }

    public required Label Target { get; init; }

    public required Label Stage { get; init; }

    public required Button Hire { get; init; }

    private static TournamentInfo Current => GameConstants.CurrentTourney;

    /// <summary>Builds the whole screen again from the record, draws the next target, and reports a knock-out.</summary>
    public void startSetup()
    {
        Title.Text = Current.name;
        UpdateFixturesTable();
        OnFixturesTabClicked();
        UpdatePointsTable();
        UpdateNextMatch();
        CheckKnockout();
        Hire.Active = !ContactUmpireConstants.IsHired;
    }

    public void OnFixturesTabClicked() => ShowTab(fixtures: true);

    public void OnPointsTabClicked() => ShowTab(fixtures: false);

    protected override void OnEnable()
    {
        Listen(MessengerTerms.UPDATE_TOURNEY_UI, startSetup);
        Listen<string>(MessengerTerms.HIRE_UMPIRE_USED, _ => updateOpponentTarget());
    }

    private void UpdateFixturesTable()
    {
        var list = Fixtures.Node.Children[0];
        list.DestroyChildren();
        var n = 0;
        float? current = null;
        foreach (var (stage, fixtures) in Current.stageFixtures.Index())
        {
            foreach (var (match, fixture) in fixtures.Index())
            {
                var isCurrent = stage == Current.currentStage && match == Current.currentMatch;
                current = isCurrent ? n * RowHeight : current;
                list.Add(FixtureRow(++n, Current.stageNames.ElementAtOrDefault(stage) ?? "", fixture, isCurrent));
            }
        }

        Fixtures.ContentHeight = n * RowHeight;
        Fixtures.ToTop();
        if (current is { } y)
        {
            Fixtures.Show(y, SnapBelow);
        }
    }

    private Node FixtureRow(int number, string stage, Fixture fixture, bool isCurrent)
    {
        var winner = fixture.winnerIndex == Fixture.Unplayed ? "TBD" : Current.teams[fixture.winnerIndex].TeamName.UserFirendlyPartyName();
        return new Node($"fixture{number}")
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
    }

    private void UpdatePointsTable()
    {
        var table = Points.Node.Children[0];
        table.DestroyChildren();
        foreach (var (i, line) in Standings.Table(Current).Index())
        {
            var team = line.Team;
            var colour = team == Current.teams[0] ? Palette.Votes : SKColors.White;
            string[] cells = team is null ? ["P", "W", "L", "Pts"]
                : [$"{team.TeamMatches}", $"{team.teamMatchesWon}", $"{team.teamMatchesLost}", $"{team.TeamPoints}"];
            table.Add(new Node(team is null ? "header" : "points")
            {
                Y = (i + 0.5f) * RowHeight,
                Children =
                [
                    new Box { Size = new(RowWidth, RowHeight - 4), Corner = 10, Fill = team is null ? Palette.Teal : i % 2 == 0 ? Stripe : Palette.Plum },
                    new Label(team is null ? line.Text : line.Text.UserFirendlyPartyName(), 22, "Team")
                        { X = -140, Size = new(320, RowHeight - 6), Align = Align.Left, Heavy = team is null, Colour = colour },
                    .. cells.Select((cell, column) => new Label(cell, 22) { X = 70 + 72 * column, Heavy = team is null, Colour = colour }),
                ],
            });
        }

        Points.ContentHeight = table.Children.Count * RowHeight;
        Points.ToTop();
    }

    private void UpdateNextMatch()
    {
        FixtureStart.DrawTarget();
        ShowTarget();
        var fixture = Current.CurrentFixture;
        PlayerSide.Show(fixture.team1Name, fixture.team1Index == 0 && !fixture.isIndirect);
        OpponentSide.Show(fixture.team2Name, fixture.team2Index == 0 && !fixture.isIndirect);
        var number = GameConstants.GetTourneyMatchNum(Current);
        var stage = Current.stageNames.ElementAtOrDefault(Current.currentStage) is { Length: > 0 } name ? $"{name} · " : "";
        Stage.Text = $"{stage}Match {number} of {Current.AllFixtures.Count()}";
    }

    private void CheckKnockout()
    {
        if (TournamentProgression.IsKnockedOut(Current))
        {
            EventBus.Broadcast(MessengerTerms.KNOCKED_OUT, Current.name, Current.stageNames.ElementAtOrDefault(Current.currentStage) ?? "");
        }
    }

    private void updateOpponentTarget()
    {
        ShowTarget();
        Hire.Active = false;
    }

    private void ShowTarget() => Target.Text = $"Target : {FixtureStart.ShownTarget()}";

    private void ShowTab(bool fixtures)
    {
        (Fixtures.Node.Active, Points.Node.Active) = (fixtures, !fixtures);
        (FixturesTab.Colour, PointsTab.Colour) = fixtures ? (Palette.Primary, Palette.Secondary) : (Palette.Secondary, Palette.Primary);
    }
}
