namespace Zorvan.Game.State.Content;

/// <summary>The per-match rows of the street venues and the fixed cups: target ranges, coins and bets, stored as integer arrays.</summary>
internal static class ModeTables
{
    // Matches of fixed cup 1 to 6.
    private static readonly int[] CupMatches = [14, 10, 16, 14, 10, 16];

    public static void ApplyOpponentTargets(JsonTree document)
    {
        var scores = document["opponentscores"];
        foreach (var venue in MatchConstants.AllTollas)
        {
            Write(scores[$"tolla{venue.Number}"][0], TollaProgress.Matches, ("minimum", venue.Keys.MinTargets), ("maximum", venue.Keys.MaxTargets));
        }

        foreach (var (cup, matches) in Cups)
        {
            Write(scores[$"tournament{cup.Number}"][0], matches, ("minimum", cup.Keys.MinTargets), ("maximum", cup.Keys.MaxTargets));
        }
    }

    public static void ApplyTournamentEconomy(JsonTree document)
    {
        foreach (var (cup, matches) in Cups)
        {
            Write(document["tournamentcoins"][$"tournament{cup.Number}"][0], matches, ("win", cup.Keys.WinCoins), ("lose", cup.Keys.LoseCoins));
        }

        foreach (var venue in MatchConstants.AllTollas)
        {
            Write(
                document["tollabets"][$"tolla{venue.Number}"][0],
                TollaProgress.Matches,
                ("bet1", venue.Keys.Bet(1)),
                ("bet2", venue.Keys.Bet(2)),
                ("bet3", venue.Keys.Bet(3)));
        }
    }

    private static IEnumerable<(CupProgress Cup, int Matches)> Cups => CupMatches.Select((matches, i) => (MatchConstants.Tournament(i + 1), matches));

    /// <summary>Entries "1" to the count, each an array around one object; a missing entry stores 0.</summary>
    private static void Write(JsonTree rows, int entries, params (string Field, string Key)[] columns)
    {
        foreach (var (field, key) in columns)
        {
            Prefs.SetIntArray(key, Enumerable.Range(1, entries).Select(entry => rows[$"{entry}"][0][field].Int));
        }
    }
}
