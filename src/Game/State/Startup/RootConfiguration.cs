using Zorvan.Game.State.Content;

namespace Zorvan.Game.State.Startup;

/// <summary>The maker's root configuration: where the content documents are, the reward ladder, the latest version and four links.</summary>
internal static class RootConfiguration
{
    // The key of each address in "extras", with the setting that it lands in.
    private static readonly (string Key, Action<string> Store)[] Addresses =
    [
        ("tq_dynamic_miscvalues", address => DynamicConstants.misc_values_url = address),
        ("tq_dynamic_opponent_targets", address => DynamicConstants.opponenttargets_url = address),
        ("tq_dynamic_playernames", address => DynamicConstants.playernames_url = address),
        ("tq_dynamic_store_values", address => DynamicConstants.store_url = address),
        ("tq_dynamic_teamnames", address => DynamicConstants.teamnames_url = address),
        ("tq_dynamic_tournament_economy", address => DynamicConstants.tour_economy_url = address),
        ("tq_dynamic_daily_challenges", address => DynamicConstants.daily_challenges_url = address),
        ("tournament_unlock_coins", address => DynamicConstants.tournament_unlock_coins_url = address),
        ("tournament_match_target_ranges", address => DynamicConstants.tournament_match_target_ranges_url = address),
    ];

    // Promotion button 1 to 4 and the entry of "more_games" that it opens.
    private static readonly string[] Promotions = ["four", "three", "one", "two"];

    /// <summary>The reply's "result", or null when the reply is no configuration, such as an error page or an object without one.</summary>
    public static JsonTree? Result(string? reply) => reply is not null && JsonTree.Parse(reply)["result"] is { IsObject: true } result ? result : null;

    public static void Store(JsonTree result)
    {
        var extras = result["extras"];
        foreach (var (key, store) in Addresses)
        {
            store(extras[key].Text ?? "");
        }

        DynamicConstants.DailyRewardsJSON = result["prizes"].Json;
        DynamicConstants.LatestVersion = extras["latest_version"].Float;
        foreach (var (i, entry) in Promotions.Index())
        {
            DynamicConstants.SetLink(i + 1, result["more_games"][entry]["click_url"].Text ?? "");
        }
    }
}
