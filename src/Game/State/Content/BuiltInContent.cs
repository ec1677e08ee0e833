/*
 * Serves packaged JSON documents by name, as raw text or as a parsed tree; the content loaders
 * fall back on them when a download fails.
 */
namespace Zorvan.Game.State.Content;

/// <summary>The copies of the content documents that are packaged with the game.</summary>
public static class BuiltInContent
{
    public const string MiscValues = "tq_dynamic_miscvalues";
    public const string StoreValues = "tq_dynamic_store_values";
    public const string PlayerNames = "tq_dynamic_playernames";
    public const string OpponentTargets = "tq_dynamic_opponent_targets";
    public const string TournamentEconomy = "tq_dynamic_tournament_economy";
    public const string TeamNames = "tq_dynamic_teamnames";
    public const string DailyChallenges = "tq_dynamic_daily_challenges";
    /// <summary>
    /// This name and TargetRanges also form the default download addresses in DynamicConstants, so
    /// renaming one moves both the asset path and the address.
    /// </summary>
    public const string UnlockCoins = "tq_tournament_unlock_coins";
    public const string TargetRanges = "tq_tournament_match_target_ranges";
    public const string DailyRewards = "tq_daily_rewards";

    private static Dictionary<string, string> Texts => PerRun.Made(() => new Dictionary<string, string>());

    /// <summary>
    /// The first request reads, say, content/tq_daily_rewards.json and stores it in Texts; later
    /// ones skip the asset.
    /// </summary>
    public static string Text(string name) => Texts.TryGetValue(name, out var text) ? text : Texts[name] = Assets.ReadText($"content/{name}.json");

    public static JsonTree Document(string name) => JsonTree.Parse(Text(name));
}
