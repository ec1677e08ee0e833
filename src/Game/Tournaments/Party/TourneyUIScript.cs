/*
 * Redraws the tournament screen from GameConstants.CurrentTourney, which it reads afresh on each
 * use. UPDATE_TOURNEY_UI runs startSetup, the full rebuild: both tables are emptied and refilled,
 * then handed to Fit, which sizes the scroll content and places the view. The same pass draws the
 * next target and checks for a knock-out. HIRE_UMPIRE_USED takes a lighter path that only rewrites
 * the target and hides the hire button.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>The tournament screen: every fixture with its result, the points table, and the player's next match.</summary>
public sealed class TourneyUIScript : Component
{
    public const string Umpire = "umpire";

    /// <summary>
    /// How much of the row above the current match stays in view when the fixtures list scrolls to
    /// it.
    /// </summary>
    private const float SnapBelow = 25;

    public required Label Title { get; init; }

    public required ScrollArea Fixtures { get; init; }

    public required ScrollArea Points { get; init; }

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
        var list = Fixtures.Content.Children[0];
        list.DestroyChildren();
        var n = 0;
        float? current = null;
        foreach (var (stage, fixtures) in Current.stageFixtures.Index())
        {
            foreach (var (match, fixture) in fixtures.Index())
            {
                var isCurrent = stage == Current.currentStage && match == Current.currentMatch;
                // Taken before ++n below, so n is still the count of rows above and this is the
                // row's top edge. The third fixture has n = 2, giving 92, and the view then starts
                // at 92 - 25 = 67.
                current = isCurrent ? n * TourneyRows.RowHeight : current;
                // Unplayed is tested first because it stands for no team and must not be used as
                // an index into teams.
                var winner = fixture.winnerIndex == Fixture.Unplayed ? "TBD" : Current.teams[fixture.winnerIndex].TeamName.UserFirendlyPartyName();
                list.Add(TourneyRows.Fixture(++n, Current.stageNames.ElementAtOrDefault(stage) ?? "", fixture, winner, isCurrent));
            }
        }

        Fit(Fixtures, n, current is { } y ? y - SnapBelow : 0);
    }

    private void UpdatePointsTable()
    {
        var table = Points.Content.Children[0];
        table.DestroyChildren();
        foreach (var (i, line) in Standings.Table(Current).Index())
        {
            // The player's team is the one at index 0 of teams; heading lines carry no team and so
            // are not picked out.
            table.Add(TourneyRows.Points(i, line.Text, line.Team, line.Team == Current.teams[0]));
        }

        Fit(Points, table.Children.Count, 0);
    }

    // The rows hang from the top of the area's content, which is made as tall as they are, and the view goes this far down it.
    private static void Fit(ScrollArea area, int rows, float offset)
    {
        var height = rows * TourneyRows.RowHeight;
        area.Content.Size = new(TourneyRows.RowWidth, height);
        // Positions count from the content's centre, so the list moves up by half the height. Ten
        // rows make 460, the list sits at -230, and the first row's centre falls at -207.
        area.Content.Children[0].Y = -height / 2;
        area.Offset = new(0, offset);
    }

    private void UpdateNextMatch()
    {
        // Must come before ShowTarget, so that the label shows the target for this match and not
        // the one before.
        FixtureStart.DrawTarget();
        ShowTarget();
        var fixture = Current.CurrentFixture;
        PlayerSide.Show(fixture.team1Name, fixture.team1Index == 0 && !fixture.isIndirect);
        OpponentSide.Show(fixture.team2Name, fixture.team2Index == 0 && !fixture.isIndirect);
        var number = GameConstants.GetTourneyMatchNum(Current);
        // A missing or empty stage name drops the prefix and its dot, leaving only "Match 3 of 7".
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
        // Reads the target again without drawing a new one, so the player keeps the same match
        // with its changed target.
        ShowTarget();
        Hire.Active = false;
    }

    private void ShowTarget() => Target.Text = $"Target : {FixtureStart.ShownTarget()}";

    private void ShowTab(bool fixtures)
    {
        (Fixtures.Node.Active, Points.Node.Active) = (fixtures, !fixtures);
        TourneyRows.MarkTabs(fixtures ? FixturesTab : PointsTab, fixtures ? PointsTab : FixturesTab);
    }
}
