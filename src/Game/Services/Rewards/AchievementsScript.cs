namespace Zorvan.Game.Services.Rewards;

/// <summary>Reports the achievements that the game services know of. Every set flag is sent again at every end scene.</summary>
public sealed partial class AchievementsScript : Component
{
    /// <summary>The reported flags, in the order in which they are sent.</summary>
    public static IReadOnlyList<(Func<bool> IsSet, string Id)> Reported
    {
        get
        {
            var ids = Phone.Settings.Achievements;
            return
            [
                (() => is25FoursHitCompleted, ids.TwentyFiveFours),
                (() => is75FoursHitCompleted, ids.SeventyFiveFours),
                (() => is15SixesHitCompleted, ids.FifteenSixes),
                (() => is50SixesHitCompleted, ids.FiftySixes),
                (() => is40MatchesWonCompleted, ids.FortyWins),
                (() => isHit3SixesinRowAchieved, ids.ThreeSixesInARow),
                (() => isHit3FoursinRowAchieved, ids.ThreeFoursInARow),
            ];
        }
    }

    public static void logAchievements(string ignored)
    {
        foreach (var (isSet, id) in Reported)
        {
            if (isSet())
            {
                unlockAchievement(id);
            }
        }
    }

    public static void unlockAchievement(string id) => Phone.GameServices.UnlockAchievement(id);

    protected override void OnEnable() => Listen<string>(MessengerTerms.SHOW_ACHIEVEMENTS, logAchievements);
}
