/*
 * Offers one item at a time from a single popup that is refilled for each offer. Offer stores the
 * kind and number, sets the picture, name and price, then opens; the Buy button broadcasts the
 * purchase for the stored item and closes the popup if its status has changed. The buying itself
 * is left to whoever listens for the broadcast.
 */
using System.Globalization;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Store;

/// <summary>The offer of one item: its picture, its price and Buy. It closes once the item is the player's.</summary>
public sealed class ItemPopup : Popup
{
    private static readonly Dictionary<ItemKind, string> BuyEvents = new()
    {
        [ItemKind.Bat] = MessengerTerms.BUY_BAT,
        [ItemKind.Ball] = MessengerTerms.BUY_BALL,
        [ItemKind.Stumps] = MessengerTerms.BUY_STUMPS,
    };

    private readonly Sprite _art = new() { Y = -60 };
    private readonly Label _name = Lettering.Ink("", 30);
    private readonly Label _price = Lettering.Ink("", 30);
    private readonly Button _buy;
    private ItemKind _kind;
    private int _number;

    // Tall enough that the buy button stands inside the card's rim.
    public ItemPopup()
        : base("itemPopup", "New gear", new(460, 460))
    {
        _name.Position = new(0, 55);
        _price.Position = new(14, 100);
        _buy = new Button("buyButtonHandler", "Buy", 200) { Position = new(0, 170), Clicked = buyButtonHandler };
        Content =
        [
            new Sprite("effects/rays") { Y = -60, Size = new(260, 260), Opacity = 0.55f },
            _art,
            _name,
            new Sprite("icons/coin") { Position = new(-60, 100), Size = new(40, 40) },
            _price,
            _buy,
        ];
    }

    public void Offer(ItemKind kind, int number)
    {
        (_kind, _number) = (kind, number);
        _art.Art = StoreItems.ArtOf(kind, number);
        // Fits the art within 190 by 170 and keeps its proportions: 380 by 170 gives the smaller
        // factor 0.5, so 190 by 85. It starts from the art's own size, so repeated offers do not
        // compound the scale.
        _art.Size = Art.SizeOf(_art.Art) * Math.Min(170 / Math.Max(1, Art.SizeOf(_art.Art).Y), 190 / Math.Max(1, Art.SizeOf(_art.Art).X));
        _art.Rotation = kind == ItemKind.Bat ? 35 : 0;
        _name.Text = StoreItems.ShownName(kind, number);
        // Prices go by index, one less than the item number, so item 3 asks for index 2.
        _price.Text = StoreItems.PriceOf(kind, number - 1).ToString(CultureInfo.InvariantCulture);
        _buy.Name = $"buyButtonHandler({number})";
        Open();
    }

    public void buyButtonHandler()
    {
        EventBus.Broadcast(BuyEvents[_kind], _number - 1);
        // The status is read straight after the broadcast; an item still not owned keeps the offer
        // open.
        if (Equipping.StatusOf(_kind, _number) != ItemStatus.NotOwned)
        {
            Close();
        }
    }
}
