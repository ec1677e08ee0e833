/*
 * Pins down the rules that turn a swipe into runs, without running a match. SwipeReading turns a
 * drag into a direction and a stroke, ShotTiming turns the bat's lateness into phases and a grade
 * for each ball, RunTable gives a shot its runs and effect, and StrokeFlight gives its path. The
 * last test holds the run table and the flights against each other for every shot.
 */
using Zorvan.Game.Match;
using Zorvan.Game.Match.Batting;

namespace Zorvan.Tests.Game.Match;

public sealed class BattingRulesTests
{
    /// <summary>
    /// Y grows downwards, so a drag of -150 in y goes up. The last row, only 20 by 25, is short
    /// enough to be a tap and gives the defensive stroke.
    /// </summary>
    [Theory]
    [InlineData(0, -150, SwipeDirection.Up, BatsmanShots.StraightDrive)]
    [InlineData(110, -110, SwipeDirection.RightUp, BatsmanShots.CoverDrive)]
    [InlineData(-110, -110, SwipeDirection.LeftUp, BatsmanShots.OnDrive)]
    [InlineData(-150, 10, SwipeDirection.Left, BatsmanShots.Hook)]
    [InlineData(150, -10, SwipeDirection.Right, BatsmanShots.SquareCut)]
    [InlineData(-110, 110, SwipeDirection.LeftDown, BatsmanShots.Sweep)]
    [InlineData(110, 110, SwipeDirection.RightDown, BatsmanShots.ReverseSweep)]
    [InlineData(20, -25, SwipeDirection.Tap, BatsmanShots.Defense)]
    public void ADragNamesItsStroke(float x, float y, SwipeDirection direction, BatsmanShots shot)
    {
        Assert.Equal(direction, SwipeReading.Classify(new(x, y)));
        Assert.Equal(shot, SwipeReading.ShotFor(direction));
    }

    [Fact]
    public void ADragStraightDownNamesNoStroke() => Assert.Null(SwipeReading.Classify(new(0, 200)));

    /// <summary>
    /// This drag lies midway between up and right. The equal diagonal in the table above reads as
    /// RightUp at the default tolerance; at 0.75 it fits Up as well, and Up is tested first.
    /// Reordering the rules would change the answer.
    /// </summary>
    [Fact]
    public void WithAWideToleranceTheEarlierRuleWins() => Assert.Equal(SwipeDirection.Up, SwipeReading.Classify(new(100, -100), e: 0.75f));

    /// <summary>The windows around the best moment, in real milliseconds; beyond 125 the bat misses.</summary>
    [Theory]
    [InlineData(0, ShotGrading.Perfect)]
    [InlineData(-20, ShotGrading.Perfect)]
    [InlineData(24, ShotGrading.Perfect)]
    [InlineData(-35, ShotGrading.MixOkPerfect)]
    [InlineData(40, ShotGrading.MixOkPerfect)]
    [InlineData(-60, ShotGrading.Ok)]
    [InlineData(70, ShotGrading.Ok)]
    [InlineData(-90, ShotGrading.MixBadOk)]
    [InlineData(95, ShotGrading.MixBadOk)]
    [InlineData(-110, ShotGrading.Bad)]
    [InlineData(120, ShotGrading.Bad)]
    public void TheLatenessOfTheBatGradesTheStroke(int milliseconds, ShotGrading grade) =>
        Assert.Equal(grade, ShotTiming.Grade(BallVariations.OverUsedTennisBall, ShotTiming.PhasesFor(milliseconds / 1000f)!.Value));

    /// <summary>
    /// Outside the window PhasesFor returns null instead of a poor grade, so a caller has to check
    /// for a miss before it asks for a grade. The first two cases lie 5 and 15 ms beyond the limit
    /// of 125, one on either side.
    /// </summary>
    [Theory]
    [InlineData(-130)]
    [InlineData(140)]
    [InlineData(-400)]
    public void ABatTooFarFromTheBallMissesIt(int milliseconds) => Assert.Null(ShotTiming.PhasesFor(milliseconds / 1000f));

    [Fact]
    public void EveryBallGradesDifferentlyButAllAgreeOnTheMiddle()
    {
        // Each table is flattened to one string, so two balls with the same grades throughout
        // would show up as a duplicate.
        var grades = ShotTiming.Tables.Select(table => string.Join(",", table.SelectMany(row => row))).ToList();
        Assert.Equal(grades.Count, grades.Distinct().Count());
        Assert.All(Enum.GetValues<BallVariations>(), ball => Assert.Equal(ShotGrading.Perfect, ShotTiming.Grade(ball, ShotTiming.PhasesFor(0)!.Value)));
        Assert.Equal(ShotGrading.Bad, ShotTiming.Grade(BallVariations.OverUsedTennisBall, new Phases(7, 0)));
    }

    /// <summary>
    /// Runs come from the table and cannot be read off the name: CoverDrive_4_1 gives 4, Hook_4_1
    /// gives 2 and SquareCut_4_1 gives 1. Idle and the bare number 43 both give no runs and the
    /// effect Nothing.
    /// </summary>
    [Theory]
    [InlineData(BallHitShots.CoverDrive_4_1, 4, RunEffect.Four)]
    [InlineData(BallHitShots.StraightDrive_4_4, 4, RunEffect.Four)]
    [InlineData(BallHitShots.StraightDrive_Scooter, 6, RunEffect.Six)]
    [InlineData(BallHitShots.StraightDrive_6_4, 6, RunEffect.Six)]
    [InlineData(BallHitShots.Hook_4_1, 2, RunEffect.None)]
    [InlineData(BallHitShots.OnDrive_4_2, 2, RunEffect.None)]
    [InlineData(BallHitShots.SquareCut_4_2, 2, RunEffect.None)]
    [InlineData(BallHitShots.SquareCut_4_1, 1, RunEffect.EncourageBefore)]
    [InlineData(BallHitShots.OnDrive_Ground, 1, RunEffect.EncourageAfter)]
    [InlineData(BallHitShots.Sweep_ground, 1, RunEffect.None)]
    [InlineData(BallHitShots.Hook_Window, 2, RunEffect.None)]
    [InlineData(BallHitShots.Defense, 0, RunEffect.Dot)]
    [InlineData(BallHitShots.OnDrive_Pos08_JumpCatch, 0, RunEffect.Catch)]
    [InlineData(BallHitShots.Idle, 0, RunEffect.Nothing)]
    [InlineData((BallHitShots)43, 0, RunEffect.Nothing)]
    public void TheRunTableKeepsItsOddNames(BallHitShots shot, int runs, RunEffect effect) => Assert.Equal((runs, effect), RunTable.GiveRuns(shot));

    [Fact]
    public void EveryFlightAgreesWithItsRuns()
    {
        foreach (var shot in Enum.GetValues<BallHitShots>())
        {
            var (runs, effect) = RunTable.GiveRuns(shot);
            var flight = StrokeFlight.Of(shot);
            // Only fours, sixes and catches dictate a kind of flight. The other effects expect
            // whatever the flight already has, so the comparison below passes for them. The two
            // scooter shots score six but end on an object, hence their exception.
            var expected = effect switch
            {
                RunEffect.Four => FlightKind.Boundary,
                RunEffect.Six => shot is BallHitShots.StraightDrive_Scooter or BallHitShots.StraightDrive_Scooter_BG02 ? FlightKind.Object : FlightKind.Six,
                RunEffect.Catch => FlightKind.Catch,
                _ => flight.Kind,
            };
            Assert.True(expected == flight.Kind, $"{shot} flies {flight.Kind}");
            // A shot worth one or two runs has to end short of the boundary, or the ball would be
            // seen to reach the rope without scoring four. Only the distance along Z is compared.
            if (runs is 1 or 2)
            {
                Assert.True(flight.End.Z < Zorvan.Game.Match.Street.StreetPlan.Boundary, $"{shot} reaches the rope");
            }
        }

        Assert.Equal("Window", StrokeFlight.Of(BallHitShots.Hook_Window).Target);
        Assert.Equal("Aunty", StrokeFlight.Of(BallHitShots.OnDrive_ExtrasHit).Target);
        Assert.Equal("Uncle", StrokeFlight.Of(BallHitShots.Hook_ExtrasHit).Target);
    }
}
