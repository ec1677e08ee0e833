namespace Zorvan.Game.State.Content;

/// <summary>Gives tournaments the unlock costs and target ranges of the stored documents. What is missing or bad changes nothing.</summary>
public static class TournamentTuning
{
    public static void Apply(IEnumerable<TournamentInfo> tournaments)
    {
        var ranges = JsonTree.Parse(DynamicConstants.TournamentMatchTargetRangesJSON);
        var costs = JsonTree.Parse(DynamicConstants.TournamentUnlockCoinsJSON)["tournament_unlock_coins"];
        foreach (var tournament in tournaments)
        {
            var key = $"tournament_{tournament.index + 1}";
            ApplyRanges([.. tournament.AllFixtures], ranges[key]);
            if (costs[key].StrictInt is int cost and >= 0)
            {
                tournament.unlockCost = cost;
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
