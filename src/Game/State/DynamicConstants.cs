using Zorvan.Game.State.Content;

namespace Zorvan.Game.State;

/// <summary>What the servers can change without a new release. No setter here flushes.</summary>
public static class DynamicConstants
{
    private const string LatestVersionKey = "TQ_LatestVersion";

    public static int hireUmpireAmount { get => Stored.Int(500); set => Stored.Set(value); }
    public static int firstTimeRematchAwarded { get => Stored.Int(10); set => Stored.Set(value); }
    public static int firstTimeSpinAwarded { get => Stored.Int(1); set => Stored.Set(value); }

    /// <summary>Seconds from a street win to the reminder of the next challenge.</summary>
    public static int localPNSTiming { get => Stored.Int(86400); set => Stored.Set(value); }

    public static float LatestVersion { get => Prefs.GetFloat(LatestVersionKey, 1); set => Prefs.SetFloat(LatestVersionKey, value); }

    /// <summary>Each day's coins. The built-in ladder serves until the content is loaded, and whenever the server has none.</summary>
    public static ref int[] dailyRewards => ref PerRun.Made(RewardLadder.BuiltIn);

    // Where the content documents are.
    public static string misc_values_url { get => Stored.Text(); set => Stored.Set(value); }
    public static string store_url { get => Stored.Text(); set => Stored.Set(value); }
    public static string playernames_url { get => Stored.Text(); set => Stored.Set(value); }
    public static string opponenttargets_url { get => Stored.Text(); set => Stored.Set(value); }
    public static string tour_economy_url { get => Stored.Text(); set => Stored.Set(value); }
    public static string teamnames_url { get => Stored.Text(); set => Stored.Set(value); }
    public static string daily_challenges_url { get => Stored.Text(); set => Stored.Set(value); }
    public static string tournament_unlock_coins_url { get => Stored.Text(DefaultAddress(BuiltInContent.UnlockCoins)); set => Stored.Set(value); }

    public static string tournament_match_target_ranges_url
    {
        get => Stored.Text(DefaultAddress(BuiltInContent.TargetRanges));
        set => Stored.Set(value);
    }

    // The version of each document that was applied last.
    public static int dynamicVersion_misc_values { get => Stored.Int(-1); set => Stored.Set(value); }
    public static int dynamicVersion_store { get => Stored.Int(-1); set => Stored.Set(value); }
    public static int dynamicVersion_playernames { get => Stored.Int(-1); set => Stored.Set(value); }
    public static int dynamicVersion_opponenttargets { get => Stored.Int(-1); set => Stored.Set(value); }
    public static int dynamicVersion_tour_economy { get => Stored.Int(-1); set => Stored.Set(value); }
    public static int dynamicVersion_daily_challenges { get => Stored.Int(-1); set => Stored.Set(value); }

    // Documents that are kept whole.
    public static string DailyRewardsJSON { get => Stored.Text(BuiltInContent.Text(BuiltInContent.DailyRewards)); set => Stored.Set(value); }

    public static string TournamentUnlockCoinsJSON
    {
        get => Stored.Text(BuiltInContent.Text(BuiltInContent.UnlockCoins));
        set => Stored.Set(value);
    }

    public static string TournamentMatchTargetRangesJSON
    {
        get => Stored.Text(BuiltInContent.Text(BuiltInContent.TargetRanges));
        set => Stored.Set(value);
    }

    /// <summary>Where promotion button 1 to 4 leads.</summary>
    public static string Link(int number) => Prefs.GetString($"link{number}");

    public static void SetLink(int number, string address) => Prefs.SetString($"link{number}", address);

    private static string DefaultAddress(string document) => $"{Phone.Settings.ConfigServer}/content/{document}.json";
}
