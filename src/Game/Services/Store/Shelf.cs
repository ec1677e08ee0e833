using Zorvan.Engine.Controls;

namespace Zorvan.Game.Services.Store;

/// <summary>A shelf of one kind of item. Every store operation ends with its cards worked out anew from the stored statuses.</summary>
public sealed class Shelf : Component
{
    private readonly ItemKind _kind;
    private readonly ItemPopup _popup;
    private readonly List<ItemCard> _cards = [];

    private Shelf(ItemKind kind, ItemPopup popup) => (_kind, _popup) = (kind, popup);

    /// <summary>The shelf's content: a grid of its cards.</summary>
    public static Node Build(ItemKind kind, string tab, ItemPopup popup)
    {
        var shelf = new Shelf(kind, popup);
        var grid = new Grid(tab) { Columns = 3, Cell = ItemCard.CardSize, Gap = new(22, 22) };
        foreach (var number in Enumerable.Range(1, StoreConstants.CountOf(kind)))
        {
            shelf._cards.Add(grid.Add(new ItemCard(kind, number, shelf.getItemHandler, shelf.equipHandler)));
        }

        grid.Attach(shelf);
        return grid;
    }

    public void getItemHandler(int n) => _popup.Offer(_kind, n);

    public void equipHandler(int n)
    {
        Equipping.equipHandler(_kind, n);
        refreshButtons("");
    }

    public void refreshButtons(string ignored) => _cards.ForEach(card => card.Refresh());

    protected override void OnEnable()
    {
        Listen<string>(MessengerTerms.REFRESH_STORE, refreshButtons);
        refreshButtons("");
    }
}
