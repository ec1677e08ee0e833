/*
 * Tests the delivery table, the choice of the next delivery and the bowler's difficulty by their
 * numbers, with no match played. The theory takes its ids from the three difficulty lists and
 * follows each ball along BallPath. The tests that draw deliveries or set the difficulty call
 * Run.Enter on the driver first. xUnit builds the class anew for each case, so each has its own
 * driver and Dispose ends it.
 */
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;

namespace Zorvan.Tests.Game.Match;

public sealed class BowlingRulesTests : IDisposable
{
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    public static TheoryData<int> Ids => [.. Deliveries.easyBowls.Concat(Deliveries.medBowls).Concat(Deliveries.hardBowls)];

    /// <summary>In view long enough to be read, over before the next thing can happen, and out of the bat's way once past.</summary>
    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryDeliveryIsSeenBeforeItCanBeHitAndEndsInTime(int id)
    {
        var delivery = Deliveries.Of(id);
        // Half the timing reach, scaled to play time, is taken off the pace, which gives the
        // youngest age at which a swing can meet the ball.
        var earliestHit = delivery.Pace - ShotTiming.Reach * DeliveredBall.PlayScale / 2;
        Assert.InRange(earliestHit, 0.55f, 1);
        Assert.InRange(delivery.Pace + DeliveredBall.ToBehind, 0, DeliveredBall.Life);
        Assert.True(DeliveredBall.ToStumps > ShotTiming.Reach * DeliveredBall.PlayScale / 2, "a late bat would meet a ball already in the stumps");
        // A legal ball must bounce before its age reaches the pace; an extra only has to bounce
        // within 1.
        Assert.InRange(BallPath.BounceAge(delivery), 0.2f, delivery.IsLegal ? delivery.Pace : 1);
        var atStumps = BallPath.At(delivery, delivery.Pace + DeliveredBall.ToStumps);
        Assert.Equal(BallPath.StumpsZ, atStumps.Z, 0.01f);
        // HitsStumps is checked against the path both ways: it must be true exactly when the ball
        // is less than 0.14 from the middle and below StumpsHeight as it arrives.
        Assert.Equal(delivery.HitsStumps, MathF.Abs(atStumps.X) < 0.14f && atStumps.Y < BallPath.StumpsHeight);
    }

    [Fact]
    public void NearlyHalfTheLegalDeliveriesWouldHitTheStumpsAndTheExtrasNever()
    {
        var legal = Deliveries.All.Where(delivery => delivery.IsLegal).ToList();
        Assert.InRange(legal.Count(delivery => delivery.HitsStumps) / (double)legal.Count, 0.4, 0.5);
        Assert.All(Deliveries.All.Where(delivery => !delivery.IsLegal), extra => Assert.False(extra.HitsStumps || extra.IsReachable));
        Assert.Equal(legal.Count, legal.Select(delivery => (delivery.Line, delivery.Length, delivery.Pace, delivery.Movement)).Distinct().Count());
    }

    [Fact]
    public void TheFirstTwoOversAreFromTheOpeningAndClosingListsWithNoExtras()
    {
        _driver.Run.Enter();
        for (var draw = 0; draw < 500; draw++)
        {
            // Two and five share no factor, so ten draws cover each pair of over 0 or 1 with balls
            // 0 to 4, and 500 draws try each pair fifty times.
            Assert.Contains(Deliveries.Choose(draw % 2, draw % 5, BowlerDifficultyLevel.Hard), Deliveries.Opening);
            Assert.Contains(Deliveries.Choose(1, 5 + draw % 2, BowlerDifficultyLevel.Hard), Deliveries.Closing);
        }
    }

    [Fact]
    public void ExtrasComeOnlyFromTheEasyDrawInTheMiddleOfAnOver()
    {
        _driver.Run.Enter();
        int Extras(int ballsInOver, BowlerDifficultyLevel level) =>
            Enumerable.Range(0, 4000).Count(_ => Deliveries.Choose(3, ballsInOver, level) is Delivery.Wide or Delivery.NoBall);
        // Of 4000 random draws, 300 to 500 is a share of 7.5% to 12.5%.
        Assert.InRange(Extras(3, BowlerDifficultyLevel.Easy), 300, 500);
        Assert.Equal(0, Extras(1, BowlerDifficultyLevel.Easy) + Extras(5, BowlerDifficultyLevel.Easy));
        Assert.Equal(0, Extras(3, BowlerDifficultyLevel.Hard) + Extras(3, BowlerDifficultyLevel.MidEasy));
    }

    /// <summary>
    /// Fifty and 51 runs after three overs lie on either side of a limit: one more run turns Hard
    /// into Easy.
    /// </summary>
    [Theory]
    [InlineData(12, 0, BowlerDifficultyLevel.Hard)]
    [InlineData(3, 0, BowlerDifficultyLevel.Easy)]
    [InlineData(15, 2, BowlerDifficultyLevel.MidEasy)]
    [InlineData(20, 2, BowlerDifficultyLevel.Medium)]
    [InlineData(50, 3, BowlerDifficultyLevel.Hard)]
    [InlineData(51, 3, BowlerDifficultyLevel.Easy)]
    [InlineData(40, 5, BowlerDifficultyLevel.Easy)]
    [InlineData(50, 5, BowlerDifficultyLevel.Hard)]
    [InlineData(70, 6, BowlerDifficultyLevel.Easy)]
    public void TheDifficultyFollowsTheScoringAgainstThePar(int runs, int overs, BowlerDifficultyLevel level)
    {
        _driver.Run.Enter();
        var (current, required) = InGameBowlingDifficulty.RunRates(runs, overs);
        // The level is kept by the class, not returned, so it is read back on the next line.
        InGameBowlingDifficulty.CalculateBowlerDifficulty(current, required);
        Assert.Equal(level, InGameBowlingDifficulty.GetBowlerDifficulty());
    }
}
