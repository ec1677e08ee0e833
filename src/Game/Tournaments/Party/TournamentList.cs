using Zorvan.Engine.Drawing;
using Zorvan.Game.State.Content;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>The list of the party's tournaments, four to a page.</summary>
public sealed class TournamentList : Component
{
    public const int PerPage = 4;
    public const int Places = 15;

    public required IReadOnlyList<TournamentCard> Cards { get; init; }

    public required Label PageText { get; init; }

    public int Page { get; private set; }

    public int Pages => (Cards.Count + PerPage - 1) / PerPage;

    /// <summary>Fills every card with today's costs and ranges, and shows the page of the current tournament.</summary>
    public void SetCupNames()
    {
        TournamentTuning.Apply(GameConstants.tournaMents, missingCostIsFree: true);
        foreach (var (i, card) in Cards.Index())
        {
            card.Show(GameConstants.tournaMents.ElementAtOrDefault(i));
        }

        ShowPage(GameConstants.CurrentTourneyIndex / PerPage);
    }

    public void ShowPage(int page)
    {
        Page = Math.Clamp(page, 0, Pages - 1);
        foreach (var (i, card) in Cards.Index())
        {
            card.Active = i / PerPage == Page;
        }

        PageText.Text = $"{Page + 1} / {Pages}";
    }
}
