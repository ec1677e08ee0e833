using Zorvan.Engine.Controls;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Online.Promotion;

/// <summary>Where the promotions show: the home screen's three slots, and the end screen's tile.</summary>
public static class PromotionViews
{
    private static readonly Vector2 SlotSize = new(200, 150);
    private static readonly Vector2 TileSize = new(240, 180);

    /// <summary>The home screen's three slots; offline they show the game's own modes.</summary>
    public static Node AlsoPlay()
    {
        var loading = Lettering.Quiet("Loading…", 20);
        var slots = new List<PromotionSlot>();
        var group = new Row("alsoPlayObjects") { Spacing = 18, Active = false };
        foreach (var number in Enumerable.Range(1, 3))
        {
            var view = new PictureView($"promo/promo{number}", $"promoClick{number}") { Size = SlotSize };
            slots.Add(new PromotionSlot(view, Phone.Settings.FallbackPromotionLink));
            group.Add(Framed.Picture(view, SlotSize));
        }

        var rules = new DynamicAlsoPlay(slots, loading, group);
        foreach (var (i, slot) in slots.Index())
        {
            slot.View.Attach(new Clickable { Clicked = () => rules.promoClick(i + 1) });
        }

        var title = Lettering.Bold("Also play", 24);
        title.Y = -SlotSize.Y / 2 - 30;
        return new Node("alsoPlay") { Children = [title, group, loading], Components = [rules] };
    }

    /// <summary>The end screen's tile: the next cached promotion, or the game's own card.</summary>
    public static Node EndScreenTile()
    {
        var view = new PictureView("promo/promo4", "PlavikTap") { Size = TileSize };
        var cache = PlaVikcaching.plavik;
        view.Attach(new Clickable { Clicked = cache.PlavikTap });
        view.Attach(new Hooks
        {
            Enabled = () =>
            {
                if (Phone.IsOnline)
                {
                    cache.showPlaVik(view);
                }
            },
        });
        return Framed.Picture(view, TileSize);
    }
}
