/*
 * Tests ShotModel.Play by its results alone: fixed outcomes are compared directly, and chances are
 * measured as a share of many draws. Each call gives a stroke, a grade, a bat and the field's
 * positions, and returns an outcome with a result and the fielders' calls, or null if no stroke
 * comes of it. The shared helper Share enters the driver's run and counts how often a condition
 * holds.
 */
using Zorvan.Game.Match;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Field;

namespace Zorvan.Tests.Game.Match;

/// <summary>The shot model's odds and trees, drawn many times in a run of the game.</summary>
public sealed class ShotModelTests : IDisposable
{
    /// <summary>
    /// Enough draws to make the tolerances safe from chance: at 0.3 the standard deviation of the
    /// share is about 0.007, so a margin of 0.03 is some four deviations wide.
    /// </summary>
    private const int Draws = 4000;

    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(BatVariations.WoodenPlank, 0.3)]
    [InlineData(BatVariations.SuperBat, 0.5)]
    public void ABadCoverDriveIsCaughtAsOftenAsTheBatSays(BatVariations bat, double chance)
    {
        var caught = Share(() => ShotModel.Play(BatsmanShots.CoverDrive, ShotGrading.Bad, bat, [4])!.IsCatch);
        Assert.InRange(caught, chance - 0.03, chance + 0.03);
    }

    /// <summary>
    /// Exact equality works here because 4000 / 4000.0 is exactly 1; a single draw without a catch
    /// would fail it.
    /// </summary>
    [Fact]
    public void ABadStraightDriveWithAFielderDeepIsAlwaysCaught() =>
        Assert.Equal(1, Share(() => ShotModel.Play(BatsmanShots.StraightDrive, ShotGrading.Bad, BatVariations.SuperBat, [8, 1, 2, 3])!.IsCatch));

    [Fact]
    public void ACatchAtSevenCallsTheCatcherThenHisCheer()
    {
        ShotOutcome outcome;
        // Whether the ball is caught is left to chance, so it draws until a catch comes; the loop
        // relies on one being possible with this field.
        do
        {
            outcome = ShotModel.Play(BatsmanShots.CoverDrive, ShotGrading.Bad, BatVariations.SuperBat, [7, 3, 5, 6])!;
        }
        while (!outcome.IsCatch);

        Assert.Equal(BallHitShots.CoverDrive_Pos07_FrontCatch, outcome.Result);
        // The list is compared in order: the catcher at 7 acts first, then 3 rejoices, then the
        // catcher himself.
        Assert.Equal([new(7, FielderActions.FrontCatch, 0.4f), new(3, FielderActions.Rejoice, 0.5f), new(7, FielderActions.Rejoice, 0.5f)], outcome.Calls);
    }

    [Fact]
    public void NoOkOrPerfectStrokeIsOut()
    {
        var strokes = new[] { BatsmanShots.CoverDrive, BatsmanShots.Hook, BatsmanShots.OnDrive, BatsmanShots.SquareCut, BatsmanShots.StraightDrive };
        // With all eight positions filled, a share of 0 means that none of 4000 × 5 × 2 = 40,000
        // plays was a catch.
        Assert.Equal(0, Share(() => strokes.Any(shot =>
            ShotModel.Play(shot, ShotGrading.Ok, BatVariations.WoodenPlank, [1, 2, 3, 4, 5, 6, 7, 8])!.IsCatch
            || ShotModel.Play(shot, ShotGrading.Perfect, BatVariations.WoodenPlank, [1, 2, 3, 4, 5, 6, 7, 8])!.IsCatch)));
    }

    [Fact]
    public void AnOkCoverDriveThatBeatsTheFieldIsAFourAndAPerfectOneNeverIs()
    {
        // The set keeps each distinct result once, so the comparison demands that both expected
        // results turn up and no third one does. Order sorts by enum value, so the expected lists
        // must follow that order.
        var ok = Enumerable.Range(0, Draws).Select(_ => ShotModel.Play(BatsmanShots.CoverDrive, ShotGrading.Ok, BatVariations.WoodenPlank, [1])!.Result).ToHashSet();
        var perfect = Enumerable.Range(0, Draws).Select(_ => ShotModel.Play(BatsmanShots.CoverDrive, ShotGrading.Perfect, BatVariations.WoodenPlank, [1])!.Result).ToHashSet();
        Assert.Equal([BallHitShots.CoverDrive_Ground, BallHitShots.CoverDrive_4_1], ok.Order());
        Assert.Equal([BallHitShots.CoverDrive_Ground, BallHitShots.CoverDrive_4_2], perfect.Order());
    }

    [Fact]
    public void APerfectStraightDriveScoresSixAsOftenAsThePlankSays()
    {
        // The result is turned into runs first, so this covers RunTable as well as the model; the
        // range is 0.1 give or take 0.03.
        var six = Share(() => RunTable.GiveRuns(ShotModel.Play(BatsmanShots.StraightDrive, ShotGrading.Perfect, BatVariations.WoodenPlank, [3])!.Result).Runs == 6);
        Assert.InRange(six, 0.07, 0.13);
    }

    [Theory]
    [InlineData(ShotGrading.Bad)]
    [InlineData(ShotGrading.MixBadOk)]
    [InlineData(ShotGrading.Perfect)]
    public void TheDefenceIsADotAtEveryGradeAndMovesNoFielder(ShotGrading grade)
    {
        _driver.Run.Enter();
        var outcome = ShotModel.Play(BatsmanShots.Defense, grade, BatVariations.MetalPipe, [1, 2, 3, 4]);
        Assert.Equal((BallHitShots.Defense, 0), (outcome!.Result, outcome.Calls.Count));
    }

    /// <summary>
    /// The last two cases cast bare numbers to the enums, to pass a grade and a bat for which Play
    /// has no outcome.
    /// </summary>
    [Theory]
    [InlineData(BatsmanShots.Stance, ShotGrading.Perfect, BatVariations.WoodenPlank)]
    [InlineData(BatsmanShots.Entry, ShotGrading.Bad, BatVariations.WoodenPlank)]
    [InlineData(BatsmanShots.Hook, (ShotGrading)5, BatVariations.WoodenPlank)]
    [InlineData(BatsmanShots.Hook, ShotGrading.Ok, (BatVariations)6)]
    public void NothingComesOfAStrokeThatIsNone(BatsmanShots shot, ShotGrading grade, BatVariations bat) => Assert.Null(ShotModel.Play(shot, grade, bat, [1]));

    /// <summary>
    /// Enters the run before the first draw, then returns hits over draws: 1200 hits give 0.3. The
    /// cast keeps the division from being done in whole numbers.
    /// </summary>
    private double Share(Func<bool> happens)
    {
        _driver.Run.Enter();
        return Enumerable.Range(0, Draws).Count(_ => happens()) / (double)Draws;
    }
}
