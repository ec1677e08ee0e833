/*
 * Checks how the opponent's target is drawn from the stored ranges and how a hired umpire lowers
 * it. The mode and the target live in statics, so the constructor selects Tolla2 before each test,
 * and the run with its in-memory files is created anew and disposed. Tests store ranges through
 * SetRanges first, then ask getOpponentScore, which picks the row by OpponentMatchNumber.
 */
namespace Zorvan.Tests.Game.State.Progress;

public sealed class OpponentTargetTests : IDisposable
{
    private readonly Run _run = new(new Machine { Files = new MemoryFiles() });

    public OpponentTargetTests() => (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.TollaKaRajaMode, ModesEnum.Tolla2);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ARangeDrawsFromItsMinimumUpToButNotIncludingItsMaximum()
    {
        SetRanges(PlayerPrefTerms.Tolla(2), (40, 60), (30, 30));
        // With 20 possible values, 2000 draws make a missing one practically impossible, so the
        // set can be compared exactly.
        var drawn = Enumerable.Range(0, 2000).Select(_ => OpponentTargetManager.getOpponentScore()).ToHashSet();
        Assert.Equal(Enumerable.Range(40, 20), drawn.Order());

        // Row 1 has equal bounds; the result is 30 itself, although the maximum is otherwise
        // excluded.
        MatchConstants.Tolla(2).OpponentMatchNumber = 1;
        Assert.Equal(30, OpponentTargetManager.getOpponentScore());
    }

    [Theory]
    [InlineData(ModesEnum.Tolla2, 5)] // beyond the stored rows
    [InlineData(ModesEnum.Tolla2, 2)] // a row that the document lacked
    [InlineData(ModesEnum.Tolla3, 0)] // no rows stored at all
    [InlineData(ModesEnum.ArcadeMode1, 0)] // a mode without targets
    public void WithoutARangeTheTargetStaysAsItWas(ModesEnum mode, int match)
    {
        SetRanges(PlayerPrefTerms.Tolla(2), (40, 60), (30, 36), (0, 0));
        (GameConstants.currentMode, OpponentTargetManager.OPPONENT_TARGET) = (mode, 33);
        MatchConstants.Tolla(2).OpponentMatchNumber = match;
        Assert.Equal(33, OpponentTargetManager.getOpponentScore());
    }

    [Fact]
    public void AHiredUmpireKeepsTheLoweredTargetForTheModeUntilTheFlagIsCleared()
    {
        // The range 40 to 41 leaves 40 as its one value, so the cut is predictable: a fifth is 8,
        // which gives 32.
        SetRanges(PlayerPrefTerms.Tolla(2), (40, 41));
        Assert.Equal(40, OpponentTargetManager.getOpponentScore());
        ContactUmpireConstants.IsHired = true;
        OpponentTargetManager.umpireHiredHandler();
        Assert.Equal(32, Prefs.GetInt("LOWERTARGET_Tolla2"));
        Assert.True(Prefs.GetBool("isUmpireHiredForTolla2"));

        // Clearing the static shows that the 32 comes back from the stored preference.
        OpponentTargetManager.OPPONENT_TARGET = 0;
        Assert.Equal(32, OpponentTargetManager.getOpponentScore());
        ContactUmpireConstants.IsHired = false;
        Assert.Equal(40, OpponentTargetManager.getOpponentScore());
    }

    /// <summary>
    /// The cut is rounded up, not the result: 47 / 5 = 9.4 becomes 10 and leaves 37, and 1 loses a
    /// whole point and ends at 0.
    /// </summary>
    [Theory]
    [InlineData(47, 37)]
    [InlineData(45, 36)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    public void TheUmpireTakesAFifthRoundedUp(int target, int lowered) => Assert.Equal(lowered, OpponentTargetManager.LessUmpireCut(target));

    private static void SetRanges(ModeKeys keys, params (int Min, int Max)[] ranges)
    {
        Prefs.SetIntArray(keys.MinTargets, ranges.Select(range => range.Min));
        Prefs.SetIntArray(keys.MaxTargets, ranges.Select(range => range.Max));
    }
}
