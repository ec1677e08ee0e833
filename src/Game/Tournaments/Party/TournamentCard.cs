/*
 * Builds one tappable card whose index is fixed at construction, while Show refills it from
 * whatever tournament now stands at that index. A card has three looks: locked with a price, open
 * with a state word, or an inactive placeholder when there is no tournament. Tapping only reports
 * the index; the receiver of the callback decides what follows.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>One tournament in the list: its cup, its name, and its price while locked or its last result.</summary>
public sealed class TournamentCard : Node
{
    public static readonly Vector2 CardSize = new(270, 390);

    private const float LockedCup = 0.5f;

    private static readonly Vector2 PillSize = new(190, 46);

    private readonly Sprite _cup;
    private readonly Label _name;
    private readonly Node _price;
    private readonly Label _cost;
    private readonly Sprite _badge;
    private readonly Node _open;
    private readonly Label _state;
    private readonly Clickable _clickable;

    /// <summary>
    /// The index counts from 0 but the cup art from 1, so index 0 shows "cups/cup1".
    /// </summary>
    public TournamentCard(int index, Action<int> chosen)
        : base($"tourneyLoad({index})")
    {
        Size = CardSize;
        Add(new Panel { Size = CardSize });
        _cup = Add(new Sprite($"cups/cup{index + 1}") { Y = -70, Size = new(170, 190) });
        _name = Add(new Label("", 28) { Y = 70, Size = new(CardSize.X - 30, 70), Heavy = true, Colour = Palette.Ink });
        // The open tournament's word sits on a pill the size of a locked one's price, so that every card ends alike and reads as a thing to tap.
        _state = Lettering.Bold("", 24);
        _open = Add(new Node
        {
            Y = 135,
            Children = [new Box { Size = PillSize, Corner = PillSize.Y / 2, Fill = Palette.Secondary }, _state],
        });
        _price = Add(new Node
        {
            Y = 135,
            Children =
            [
                new Box { Size = PillSize, Corner = PillSize.Y / 2, Fill = Palette.Plum },
                new Sprite("icons/lock") { X = -70, Size = new(38, 38) },
            ],
        });
        _cost = _price.Add(new Label("", 24) { X = 18, Heavy = true, Colour = Palette.Votes });
        _badge = Add(new Sprite("icons/won") { Position = new(CardSize.X / 2 - 34, -CardSize.Y / 2 + 34), Size = new(64, 64) });
        _clickable = Attach(new Clickable { Clicked = () => chosen(index) });
    }

    /// <summary>
    /// TournamentList passes null for a card beyond the end of the tournament list.
    /// </summary>
    public void Show(TournamentInfo? tournament)
    {
        // A locked card stays tappable, because choosing it is how the offer to unlock is reached.
        _clickable.Interactable = tournament is not null;
        _name.Text = tournament?.name ?? "WIP";
        var locked = tournament?.status == TourneyStatus.Locked;
        _cup.Opacity = locked || tournament is null ? LockedCup : 1;
        _price.Active = locked;
        _cost.Text = $"{tournament?.unlockCost} votes";
        // Shares its place with the price, so at most one of the two may be active; without a
        // tournament both are hidden.
        _open.Active = !locked && tournament is not null;
        _state.Text = tournament?.status switch
        {
            TourneyStatus.OnGoing => "In progress",
            null => "",
            _ => "Play",
        };
        // The badge follows lastStatus, not status, so an open card can read "Play" and still
        // carry its last result. Starting a match sets lastStatus to OnGoing, which removes the
        // badge at the next Show.
        _badge.Active = tournament?.lastStatus is TourneyStatus.Won or TourneyStatus.Lost;
        _badge.Art = tournament?.lastStatus == TourneyStatus.Lost ? "icons/lost" : "icons/won";
    }
}
