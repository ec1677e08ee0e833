/*
 * Holds the achievement flags as static properties over stored values, so code anywhere can read
 * or set them without an instance. The properties pass no key, which leaves the property's own
 * name to tell the flags apart, so renaming one would cut it off from its saved value. The street
 * venues build their key from a number instead.
 */
namespace Zorvan.Game.Services.Rewards;

/// <summary>One stored flag for each achievement. Every write is flushed, and nothing lowers a flag.</summary>
public sealed partial class AchievementsScript
{
    /// <summary>
    /// The setters check no count; whoever sets a flag must first see that its number was reached.
    /// </summary>
    public static bool is25FoursHitCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is75FoursHitCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is15SixesHitCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is50SixesHitCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is40MatchesWonCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    /// <summary>
    /// Stored only: a flag reaches the game services when Reported lists it too, as it does the one
    /// for 40 wins but not this one.
    /// </summary>
    public static bool is85MatchesWonCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is200RunsScoredCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is500RunsScoredCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is20ObjectsHitCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is50ObjectsHitCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is20RematchesUsedCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool is50RematchesUsedCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool isHit3SixesinRowAchieved { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool isHit3FoursinRowAchieved { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool isCostliestBatPurchasedAchieved { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool isHireUmpireTenTimesAchieved { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool isWinAllModesAchieved { get => Stored.Bool(); set => Stored.Save(value); }

    // Fixed cups 1 to 3.
    public static bool isMaiKaLaalCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool isBaapKaAshirwadCompleted { get => Stored.Bool(); set => Stored.Save(value); }
    public static bool isDushmanKiTollaCompleted { get => Stored.Bool(); set => Stored.Save(value); }

    /// <summary>The final of street venue 1 to 3 has been won.</summary>
    public static bool IsTollaCompleted(int venue) => Prefs.GetBool(TollaKey(venue));

    public static void CompleteTolla(int venue) => Stored.Save(true, TollaKey(venue));

    /// <summary>
    /// Shared by the read and the write, so both meet at one key: venue 2 gives
    /// "isTolla2CompletedAchieved". The venue's range is not checked here.
    /// </summary>
    private static string TollaKey(int venue) => $"isTolla{venue}CompletedAchieved";
}
