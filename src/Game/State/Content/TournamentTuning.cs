namespace Zorvan.Game.State.Content;

/// <summary>Gives tournaments the unlock costs and target ranges of the stored documents. What is missing or bad changes nothing, unless asked.</summary>
public static class TournamentTuning
{
    /// <param name="missingCostIsFree">
    /// The list's rule: a cost document that parses but has no whole number for a tournament makes that tournament cost 0.
    /// </param>
    public static void Apply(IEnumerable<TournamentInfo> tournaments, bool missingCostIsFree = false)
    {
        var ranges = JsonTree.Parse(DynamicConstants.TournamentMatchTargetRangesJSON);
        var document = JsonTree.Parse(DynamicConstants.TournamentUnlockCoinsJSON);
        var costs = document["tournament_unlock_coins"];
        foreach (var tournament in tournaments)
        {
            var key = $"tournament_{tournament.index + 1}";
            ApplyRanges([.. tournament.AllFixtures], ranges[key]);
            if (costs[key].StrictInt is int cost and >= 0)
            {
                tournament.unlockCost = cost;
            }
            else if (missingCostIsFree && document.IsObject)
            {
                tournament.unlockCost = 0;
            }
        }
    }

    private static void ApplyRanges(List<Fixture> fixtures, JsonTree entries)
    {
        var ranges = entries.Items.Take(fixtures.Count).Select(entry => (Min: entry["minTarget"].Int, Max: entry["maxTarget"].Int)).ToList();
        if (ranges.Count == fixtures.Count && ranges.All(range => range.Min > 0 && range.Min <= range.Max))
        {
            foreach (var (fixture, range) in fixtures.Zip(ranges))
            {
                (fixture.minTarget, fixture.maxTarget) = range;
            }
        }
    }
}
