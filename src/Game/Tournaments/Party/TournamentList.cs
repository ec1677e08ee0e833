using Zorvan.Game.Look;
using Zorvan.Game.State.Content;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>The list of the party's tournaments, four to a page of its carousel.</summary>
public sealed class TournamentList : Component
{
    public const int PerPage = 4;
    public const int Places = 15;

    public required IReadOnlyList<TournamentCard> Cards { get; init; }

    public required Carousel Pages { get; init; }

    public int Page => Pages.Snap.CurrentPage;

    public int PageCount => (Cards.Count + PerPage - 1) / PerPage;

    /// <summary>Fills every card with today's costs and ranges, and jumps to the page of the current tournament.</summary>
    public void SetCupNames()
    {
        TournamentTuning.Apply(GameConstants.tournaMents, missingCostIsFree: true);
        foreach (var (i, card) in Cards.Index())
        {
            card.Show(GameConstants.tournaMents.ElementAtOrDefault(i));
        }

        Pages.Snap.SetPage(GameConstants.CurrentTourneyIndex / PerPage);
    }
}
