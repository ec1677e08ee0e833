namespace Zorvan.Game.State.Content;

/// <summary>
/// Turns the content documents into stored values, once a run: downloaded when online, each failed download replaced
/// by the built-in copy of the same name, and the built-in copies at once when offline.
/// </summary>
public sealed class LoadDynamicValues : Component
{
    /// <summary>The boot object's one call.</summary>
    public void LoadDYN()
    {
        Log.Debug($"IS DYN Loaded: {GameConstants.isDynamicConstantsLoaded}");
        if (!GameConstants.isDynamicConstantsLoaded && Phone.IsOnline)
        {
            Start(LoadValuesOnline());
        }
        else
        {
            LoadValuesOffline();
        }
    }

    public static void LoadValuesOffline() => populateValues(ContentTexts.BuiltIn);

    /// <summary>Applies the six texts and the three stored ones, in an order that later steps rely on.</summary>
    public static void populateValues(ContentTexts texts)
    {
        DynamicConstants.dailyRewards = RewardLadder.Current();
        if (GameConstants.tournaMents.Count > 0)
        {
            TournamentTuning.Apply(GameConstants.tournaMents);
        }

        var challenges = JsonTree.Parse(texts.DailyChallenges);
        DynamicConstants.dynamicVersion_daily_challenges = challenges["version"].Int;
        DailyChallengePool.Load(DailyChallengePool.Read(challenges));

        if (IsNewer(texts.PlayerNames, nameof(DynamicConstants.dynamicVersion_playernames)) is { } names)
        {
            NameDocuments.ApplyPlayerNames(names);
        }

        if (IsNewer(texts.OpponentTargets, nameof(DynamicConstants.dynamicVersion_opponenttargets)) is { } targets)
        {
            ModeTables.ApplyOpponentTargets(targets);
        }

        if (IsNewer(texts.TournamentEconomy, nameof(DynamicConstants.dynamicVersion_tour_economy)) is { } economy)
        {
            ModeTables.ApplyTournamentEconomy(economy);
        }

        if (IsNewer(texts.Store, nameof(DynamicConstants.dynamicVersion_store)) is { } store)
        {
            StoreDocument.Apply(store);
        }

        NameDocuments.ApplyTeamNames(JsonTree.Parse(texts.TeamNames));
    }

    /// <summary>The document when its version is above the one applied last, which it then becomes; otherwise null.</summary>
    private static JsonTree? IsNewer(string text, string versionKey)
    {
        var document = JsonTree.Parse(text);
        var version = document["version"].Int;
        if (version <= Prefs.GetInt(versionKey, -1))
        {
            return null;
        }

        Prefs.SetInt(versionKey, version);
        return document;
    }

    // The requests go out together; the replies are taken in a fixed order, so the order of arrival changes nothing.
    private static IEnumerable<Wait> LoadValuesOnline()
    {
        var store = Phone.Web.Get(DynamicConstants.store_url);

        // Asked for like the others, but the names always come from the built-in copy.
        _ = Phone.Web.Get(DynamicConstants.playernames_url);
        var targets = Phone.Web.Get(DynamicConstants.opponenttargets_url);
        var economy = Phone.Web.Get(DynamicConstants.tour_economy_url);
        var teams = Phone.Web.Get(DynamicConstants.teamnames_url);
        var challenges = Phone.Web.Get(DynamicConstants.daily_challenges_url);
        var unlockCoins = Phone.Web.Get(DynamicConstants.tournament_unlock_coins_url);
        var targetRanges = Phone.Web.Get(DynamicConstants.tournament_match_target_ranges_url);

        var builtIn = ContentTexts.BuiltIn;
        yield return store;
        yield return targets;
        yield return economy;
        yield return teams;
        yield return challenges;
        var texts = new ContentTexts(
            Download.Document(store.Value) ?? builtIn.Store,
            builtIn.PlayerNames,
            Download.Document(targets.Value) ?? builtIn.OpponentTargets,
            Download.Document(economy.Value) ?? builtIn.TournamentEconomy,
            Download.Document(teams.Value) ?? builtIn.TeamNames,
            Download.Document(challenges.Value) ?? builtIn.DailyChallenges);

        // These two keep the last good download when one fails or comes in a shape that they cannot use.
        yield return unlockCoins;
        if (Download.Document(unlockCoins.Value) is { } costs && JsonTree.Parse(costs)["tournament_unlock_coins"].IsObject)
        {
            DynamicConstants.TournamentUnlockCoinsJSON = costs;
        }

        yield return targetRanges;
        if (Download.Document(targetRanges.Value) is { } ranges && JsonTree.Parse(ranges)["tournament_1"].Items.Any())
        {
            DynamicConstants.TournamentMatchTargetRangesJSON = ranges;
        }

        populateValues(texts);
        GameConstants.isDynamicConstantsLoaded = true;
    }
}
