using Zorvan.Game.Menus.Career;
using Zorvan.Game.Menus.Street;
using Zorvan.Game.Services.Store;

namespace Zorvan.Harness.Kills;

/// <summary>
/// What the saved files say about money and results, read through the game itself. <see cref="Worth"/> is the votes
/// plus all that they have bought (bats in the preferences, cups in the tournament files): a purchase only moves votes
/// into goods, so a whole purchase leaves it as it was and half of one does not.
/// </summary>
public sealed record Books(int Votes, int Worth, int Wins, int Played, int Rung, bool StreetWon)
{
    /// <summary>The books of the game that is the thread's current run.</summary>
    public static Books Read()
    {
        var venue = StreetVenue.All[0].Progress;
        return new(StoreConstants.coinBalance, StoreConstants.coinBalance + Goods(), CareerStatsScript.matchesWon, CareerStatsScript.matchesPlayed, venue.MatchNumber, venue.HasWon);
    }

    /// <summary>What the player has bought, at its price: bats (balls and stumps are given), and every cup after the first, which is free.</summary>
    public static int Goods() =>
        Enumerable.Range(1, StoreItems.ForSale(ItemKind.Bat))
            .Where(number => Equipping.StatusOf(ItemKind.Bat, number + 1) != ItemStatus.NotOwned)
            .Sum(number => StoreItems.PriceOf(ItemKind.Bat, number))
        + GameConstants.tournaMents.Skip(1).Where(cup => cup.status != TourneyStatus.Locked).Sum(cup => cup.unlockCost);

    /// <summary>
    /// Why the books after a stop cannot follow from those before it, or null. Between two starts the game either only
    /// bought or only played street matches, so the worth must stand still, and every win counted must be a rung climbed.
    /// </summary>
    public static string? Fault(Books before, Books after, Errand errand) => errand switch
    {
        Errand.Shopping when after.Worth != before.Worth =>
            $"the votes and the goods bought are worth {after.Worth}, not {before.Worth} (votes {before.Votes} → {after.Votes})",
        Errand.Shopping when after.Wins != before.Wins || after.Rung != before.Rung => "a result changed while only shopping",
        Errand.StreetMatches when IsClimb(before, after) && after.Wins - before.Wins != after.Rung - before.Rung =>
            $"{after.Wins - before.Wins} wins were counted for {after.Rung - before.Rung} rungs climbed",
        _ => null,
    };

    /// <summary>Only climbed: no loss fell back to a checkpoint and no final started the ladder again.</summary>
    public static bool IsClimb(Books before, Books after) => after.Rung >= before.Rung && after.StreetWon == before.StreetWon;
}
