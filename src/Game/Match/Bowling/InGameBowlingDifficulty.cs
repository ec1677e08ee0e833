namespace Zorvan.Game.Match.Bowling;

public enum BowlerDifficultyLevel
{
    Easy,
    MidEasy,
    Medium,
    Hard,
}

/// <summary>How hard the bowling is: set at each over change from the scoring against a fixed par, and kept between matches.</summary>
public static class InGameBowlingDifficulty
{
    /// <summary>The par of the difficulty: so many runs in so many overs, whatever the match's own target.</summary>
    public const int ParRuns = 50;
    public const int ParOvers = 5;

    private static ref BowlerDifficultyLevel bowlerDiff => ref PerRun.Value(BowlerDifficultyLevel.Easy);

    public static BowlerDifficultyLevel GetBowlerDifficulty() => bowlerDiff;

    public static void SetBowlerDifficulty(BowlerDifficultyLevel diff) => bowlerDiff = diff;

    /// <summary>The current and the required rate against the par, after <paramref name="overs"/> completed overs.</summary>
    public static (float Current, float Required) RunRates(int runs, int overs, int targetRuns = ParRuns, int targetOvers = ParOvers)
    {
        var current = overs <= 0 ? runs / 6f : runs / (6f * overs);
        var required = (targetRuns - runs) / (6f * (targetOvers - overs));
        return (current, required);
    }

    public static void CalculateBowlerDifficulty(float crr, float rrr)
    {
        var q = crr / rrr;
        bowlerDiff = q switch
        {
            <= 0.6f => BowlerDifficultyLevel.Easy,
            <= 0.9f => BowlerDifficultyLevel.MidEasy,
            <= 1.3f => BowlerDifficultyLevel.Medium,
            _ => BowlerDifficultyLevel.Hard,
        };
    }
}
