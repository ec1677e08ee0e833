/*
 * Checks the rules of an innings as plain calculations, with no driver or match: the verdict on a
 * report, the balls left read as overs, and the required rate.
 */
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;

namespace Zorvan.Tests.Game.Match;

public sealed class InningsRulesTests
{
    /// <summary>
    /// The target is 40 and the columns give wickets and balls left. At 39 with neither left the
    /// innings ends rather than being lost, so balls are judged before wickets. Arcade5 has no win
    /// at 90, and Arcade1 plays on with no balls left.
    /// </summary>
    [Theory]
    [InlineData(MatchKind.Tournament, 40, 1, 0, Verdict.Won)]
    [InlineData(MatchKind.Street, 41, 0, 0, Verdict.Won)]
    [InlineData(MatchKind.Tournament, 39, 0, 3, Verdict.Lost)]
    [InlineData(MatchKind.Tournament, 39, 2, 0, Verdict.InningsEnd)]
    [InlineData(MatchKind.Tournament, 39, 0, 0, Verdict.InningsEnd)]
    [InlineData(MatchKind.Tournament, 39, 2, -1, Verdict.InningsEnd)]
    [InlineData(MatchKind.Tournament, 20, 2, 5, Verdict.Playing)]
    [InlineData(MatchKind.Arcade5, 90, 3, 0, Verdict.InningsEnd)]
    [InlineData(MatchKind.Arcade5, 90, 0, 4, Verdict.Lost)]
    [InlineData(MatchKind.Arcade1, 90, 1, 0, Verdict.Playing)]
    [InlineData(MatchKind.Arcade1, 90, 0, 57, Verdict.Lost)]
    [InlineData(MatchKind.Other, 90, 0, 0, Verdict.Playing)]
    public void AReportDecidesTheMatchByItsKind(MatchKind kind, int runs, int wickets, int balls, Verdict verdict) =>
        Assert.Equal(verdict, Verdicts.Of(kind, new BallDeliveredEvent(runs, balls, wickets), 40, balls));

    /// <summary>
    /// An innings has 30 balls: with 1 left, 29 are bowled, which is 4 overs and 5 balls.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(29, 0, 1)]
    [InlineData(24, 1, 0)]
    [InlineData(1, 4, 5)]
    [InlineData(0, 5, 0)]
    public void TheBallsLeftReadAsOversBowled(int ballsLeft, int overs, int balls) => Assert.Equal((overs, balls), TournamentMatchUIScript.OversOf(ballsLeft));

    /// <summary>
    /// Forty runs from 30 balls is 40 * 6 / 30 = 8.00. A target reached or passed gives zero, not a
    /// negative rate, and 3 runs needed with no ball left reads 18.00, as if one remained.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 30, "8.00")]
    [InlineData(40, 38, 2, "6.00")]
    [InlineData(40, 40, 0, "0.00")]
    [InlineData(40, 45, 3, "0.00")]
    [InlineData(40, 37, 0, "18.00")]
    public void TheRequiredRateIsRunsNeededASixBalls(int target, int runs, int ballsLeft, string shown) =>
        Assert.Equal(shown, TournamentMatchUIScript.Rate(TournamentMatchUIScript.RequiredRate(target, runs, ballsLeft)));
}
