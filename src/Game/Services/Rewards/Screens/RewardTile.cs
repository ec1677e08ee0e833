/*
 * Draws one day of the ladder, in a large form with a Claim button or a small one without. The
 * constructor lays out the parts from the size and from whether a claim action was given; Refresh
 * then sets text, colours and visibility, and can be called again for another day. The tile holds
 * no reward state of its own.
 */
using System.Globalization;
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Rewards.Screens;

/// <summary>One day of the reward ladder: its day, its votes, and a Claim button on the day at hand or a tick on days claimed.</summary>
public sealed class RewardTile : Node
{
    private readonly Label _day, _amount;
    private readonly Sprite _votes, _tick;
    private readonly Button? _claim;
    private readonly Panel _card;

    /// <param name="claim">Null for the small tiles of the full ladder.</param>
    public RewardTile(Vector2 size, Action? claim)
        : base("tile")
    {
        Size = size;
        // The claim action alone decides the layout, so a large tile cannot be made without one.
        var small = claim is null;
        _card = Add(new Panel { Size = size });
        _day = Add(Lettering.Bold("", small ? 18 : 24));
        _day.Y = -size.Y / 2 + (small ? 16 : 24);
        _votes = Add(new Sprite("rewards/votes-small") { Y = small ? -2 : -35, Size = new(small ? 44 : 90, small ? 44 : 90) });
        _amount = Add(Lettering.Ink("", small ? 18 : 26));
        _amount.Y = small ? 30 : 28;
        _tick = Add(new Sprite("icons/tick") { Position = new(size.X / 2 - 18, -size.Y / 2 + 18), Size = new(40, 40) });
        if (claim is not null)
        {
            _claim = Add(new Button("OnClaimClick", "Claim", size.X - 24, 22) { Y = size.Y / 2 - 34, Clicked = claim });
        }
    }

    public void Refresh(int day, int amount, bool available, bool claimed)
    {
        _day.Text = $"Day {day}";
        _amount.Text = amount.ToString(CultureInfo.InvariantCulture);
        // On the test ladder of 50 votes a day, day 2 (100) is small, day 3 (150) medium and day
        // 10 (500) large.
        _votes.Art = amount >= 500 ? "rewards/votes-large" : amount >= 150 ? "rewards/votes-medium" : "rewards/votes-small";
        _card.Colour = available ? Palette.Votes : claimed ? Palette.Haze : Palette.Cream;
        _tick.Active = claimed;
        _votes.Opacity = claimed ? 0.6f : 1;
        if (_claim is not null)
        {
            // A day still to come keeps its button, but dead and under another name, so a search
            // for "OnClaimClick" meets only the day that can be claimed.
            _claim.Active = !claimed;
            _claim.Interactable = available;
            _claim.Name = available ? "OnClaimClick" : "claimLater";
        }

        _day.Colour = claimed ? Palette.Haze : SKColors.White;
    }
}
