using System.Globalization;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Store;

/// <summary>One item on a shelf: its picture and name, and by its status a price and Buy, an Equip button, or the mark of the one in use.</summary>
public sealed class ItemCard : Node
{
    // Tall enough that the buy and equip buttons stand inside the card's rim.
    public static readonly Vector2 CardSize = new(270, 252);

    private const float ArtHeight = 118;

    private readonly ItemKind _kind;
    private readonly int _number;
    private readonly Node _buy, _equip, _inUse;
    private readonly Label _price;

    public ItemCard(ItemKind kind, int number, Action<int> buy, Action<int> equip)
        : base($"{kind}{number}")
    {
        (_kind, _number, Size) = (kind, number, CardSize);
        Add(new Panel { Size = CardSize });
        var art = Add(new Sprite(StoreItems.ArtOf(kind, number)) { Y = -40 });
        var scale = Math.Min(ArtHeight / Math.Max(1, art.Size.Y), 150 / Math.Max(1, art.Size.X));
        art.Size *= scale;
        art.Rotation = kind == ItemKind.Bat ? 35 : 0;
        Add(Lettering.Ink(StoreItems.ShownName(kind, number), 22)).Position = new(0, 36);
        _price = Add(Lettering.Ink("", 22));
        _price.Position = new(-60, 84);
        _buy = Add(new Node
        {
            Children =
            [
                new Sprite("icons/coin") { Position = new(-112, 84), Size = new(34, 34) },
                _price,
                new Button($"getItemHandler({number})", "Buy", 120, 24) { Position = new(58, 84), Clicked = () => buy(number) },
            ],
        });
        _equip = Add(new Button($"equipHandler({number})", "Equip", 150, 24) { Position = new(0, 84), Colour = Palette.Secondary, Clicked = () => equip(number) });
        _inUse = Add(new Node
        {
            Position = new(0, 84),
            Children =
            [
                new Sprite("icons/tick") { Position = new(-52, 0), Size = new(40, 40) },
                new Label("In use", 24) { Position = new(18, 0), Heavy = true, Colour = Palette.Teal },
            ],
        });
        Refresh();
    }

    /// <summary>Works out what the card offers from the stored status.</summary>
    public void Refresh()
    {
        var status = Equipping.StatusOf(_kind, _number);
        _buy.Active = status == ItemStatus.NotOwned && _number > 1;
        _equip.Active = status == ItemStatus.Owned || (status == ItemStatus.NotOwned && _number == 1);
        _inUse.Active = status == ItemStatus.Equipped;
        if (_number > 1)
        {
            _price.Text = StoreItems.PriceOf(_kind, _number - 1).ToString(CultureInfo.InvariantCulture);
        }
    }
}
