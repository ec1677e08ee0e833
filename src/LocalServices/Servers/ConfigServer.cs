/*
 * Supplies the built-in configuration replies: RootConfiguration builds the JSON, and Document
 * returns the content files whose addresses that JSON lists. Both work from the Documents table
 * and form paths with PathOf, so a listed address is one that Document recognises. BuiltInServers
 * runs them through Task.Run, off the game's thread; they share only tables that are not written
 * to, and read the content files afresh at each call.
 */
using System.Text.Json.Nodes;
using Zorvan.Game.State.Content;

namespace Zorvan.LocalServices.Servers;

/// <summary>The root configuration, and the packaged content documents at the addresses that it lists.</summary>
internal static class ConfigServer
{
    private const int MatchesBetweenInterstitials = 3;
    private const int SecondsBetweenInterstitials = 55;

    /// <summary>
    /// Key is the name under which the reply lists the address, and Document names the file. An
    /// entry added here is both listed and served.
    /// </summary>
    private static readonly (string Key, string Document)[] Documents =
    [
        ("tq_dynamic_miscvalues", BuiltInContent.MiscValues),
        ("tq_dynamic_store_values", BuiltInContent.StoreValues),
        ("tq_dynamic_playernames", BuiltInContent.PlayerNames),
        ("tq_dynamic_opponent_targets", BuiltInContent.OpponentTargets),
        ("tq_dynamic_tournament_economy", BuiltInContent.TournamentEconomy),
        ("tq_dynamic_teamnames", BuiltInContent.TeamNames),
        ("tq_dynamic_daily_challenges", BuiltInContent.DailyChallenges),
        ("tournament_unlock_coins", BuiltInContent.UnlockCoins),
        ("tournament_match_target_ranges", BuiltInContent.TargetRanges),
    ];

    /// <summary>
    /// The order chooses the picture: the first entry gets picture 1, and so on. There must be no
    /// more entries than PromotionPictures.Count, or an address would lead to no picture.
    /// </summary>
    private static readonly (string Key, string Campaign)[] Promotions =
        [("one", "arcade"), ("two", "tournaments"), ("three", "tolla_ka_raja"), ("four", "spin_wheel")];

    public static JsonObject RootConfiguration(BuildSettings settings)
    {
        var extras = new JsonObject { ["latest_version"] = settings.Version };
        foreach (var (key, document) in Documents)
        {
            extras[key] = BuiltInServers.Address + PathOf(document);
        }

        var (moreGames, inGame) = (new JsonObject(), new JsonObject());
        foreach (var (index, (key, campaign)) in Promotions.Index())
        {
            // The index starts at 0, but pictures and in-game keys start at 1: "two" has index 1
            // and gets picture 2 and the in-game key "2".
            moreGames[key] = new JsonObject
            {
                ["image_url"] = BuiltInServers.Address + PromotionPictures.PathOf(index + 1),
                ["click_url"] = settings.FallbackPromotionLink,
                ["campaign"] = campaign,
            };
            // Cloned, because a JSON node can have only one parent and this one already belongs to
            // moreGames.
            inGame[$"{index + 1}"] = moreGames[key]!.DeepClone();
        }

        // The daily rewards are parsed into the reply itself, unlike the documents above, which
        // the game fetches by address.
        return new()
        {
            ["result"] = new JsonObject
            {
                ["extras"] = extras,
                ["prizes"] = JsonNode.Parse(Read(BuiltInContent.DailyRewards)),
                ["more_games"] = moreGames,
                ["ingame_multi_promo"] = inGame,
                ["interstitial_freq"] = MatchesBetweenInterstitials,
                ["interstitial_timer"] = SecondsBetweenInterstitials,
            },
        };
    }

    /// <summary>Only the listed documents are served, so no path can reach another file.</summary>
    public static byte[]? Document(string path) =>
        Documents.Select(each => each.Document).Where(document => PathOf(document) == path).Select(Read).FirstOrDefault();

    /// <summary>
    /// Used both to list an address and to match a request, so the two forms stay equal. The match
    /// is exact, including case.
    /// </summary>
    private static string PathOf(string document) => $"/content/{document}.json";

    private static byte[] Read(string document) => File.ReadAllBytes(Assets.PathOf($"content/{document}.json"));
}
