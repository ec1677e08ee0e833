/*
 * Ties a counter to two achievement flags of AchievementsScript, each raised by its own delegate.
 * Note keeps no memory of what it raised, so a flag is assigned again on every later call within
 * its range; it returns the value unchanged, so the call can sit inside an assignment.
 */
using static Zorvan.Game.Services.Rewards.AchievementsScript;

namespace Zorvan.Game.Services.Rewards;

/// <summary>The two achievements that a counter earns.</summary>
internal sealed record Milestones(int Lower, Action RaiseLower, int Upper, Action RaiseUpper)
{
    public static readonly Milestones Fours = new(25, () => is25FoursHitCompleted = true, 75, () => is75FoursHitCompleted = true);
    public static readonly Milestones Sixes = new(15, () => is15SixesHitCompleted = true, 50, () => is50SixesHitCompleted = true);
    public static readonly Milestones Wins = new(40, () => is40MatchesWonCompleted = true, 85, () => is85MatchesWonCompleted = true);
    public static readonly Milestones Runs = new(200, () => is200RunsScoredCompleted = true, 500, () => is500RunsScoredCompleted = true);

    public static readonly Milestones RematchesUsed =
        new(25, () => is20RematchesUsedCompleted = true, 50, () => is50RematchesUsedCompleted = true);

    /// <summary>Raises the flags that the counter's new value earns, and hands the value back.</summary>
    public int Note(int value)
    {
        // Upper belongs to both ranges: for Fours, 25 to 74 raises the lower flag, 75 both, and 76
        // the upper alone.
        if (value >= Lower && value <= Upper)
        {
            RaiseLower();
        }

        if (value >= Upper)
        {
            RaiseUpper();
        }

        return value;
    }
}
