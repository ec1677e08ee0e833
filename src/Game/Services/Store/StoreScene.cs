/*
 * Builds the store's node tree and wires its parts together. Build makes the popups first, then a
 * button and a content node for each tab, and gathers the contents in a dictionary that
 * StoreUIScript shares with the step hook. Clicks are attached last, because they call loadScreen
 * on that script, which cannot be made before the dictionary is filled. From then on the tab
 * buttons and both popup shortcuts change tabs through loadScreen.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Menus;

namespace Zorvan.Game.Services.Store;

/// <summary>The store, loaded on top of whatever shows: tabs down the left, the shelf of the chosen tab, the votes at the top right.</summary>
public static class StoreScene
{
    private const float TabsX = 150;
    private const float TabsTop = 200;
    private const float TabSpacing = 84;
    private static readonly Vector2 ShelfCentre = new(760, 420);

    private static readonly (string Tab, string Title, string Icon)[] Tabs =
    [
        (StoreTabs.Bat, "Bats", "icons/bat"),
        (StoreTabs.Ball, "Balls", "icons/ball"),
        (StoreTabs.Stump, "Stumps", "icons/stumps"),
        (StoreTabs.Coin, TextConstants.COINS, "icons/coin"),
        (StoreTabs.Rematch, "Rematches", "icons/rematch"),
    ];

    public static Scene Scene => new(SceneNames.Store, Build);

    private static Node Build()
    {
        // One popup serves all the gear shelves; each offer overwrites the one before.
        var itemPopup = new ItemPopup();
        var noCoin = new NoVotesPopup("noCoinPopup");
        var newBat = NewBatPopup(out var seeBats);
        var contents = new Dictionary<string, (Node Content, Node Highlight)>();
        var tabButtons = new Node("tabs");
        var shelves = new Node("shelves") { Position = ShelfCentre };
        foreach (var (i, (tab, title, icon)) in Tabs.Index())
        {
            // KindOf gives a kind for the three gear tabs and null for the other two, which are
            // told apart by name: CoinScreen gets the free votes, and what remains gets the
            // rematch packs.
            var content = shelves.Add(StoreTabs.KindOf(tab) is { } kind ? Shelf.Build(kind, tab, itemPopup) : tab == StoreTabs.Coin
                ? StoreTabsLayout.CoinTab()
                : StoreTabsLayout.RematchTab());
            // Every tab starts hidden, so adding one to the table does not put it on show.
            content.Active = false;
            // The buttons run down in table order, 84 apart: the first at 200, the fifth at 200 +
            // 4 × 84 = 536. Their names are looked up again below when the clicks are attached.
            var button = tabButtons.Add(new Button($"loadScreen({tab})", title, 230, 26)
            {
                Position = new(TabsX, TabsTop + i * TabSpacing),
                Colour = Palette.Secondary,
            });
            button.Add(new Sprite(icon) { Position = new(-92, -3), Size = new(36, 36) });
            var highlight = button.Add(new Node("chosen")
            {
                Children = [new Sprite("icons/next") { Position = new(128, -3), Size = new(30, 30) }],
            });
            contents[tab] = (content, highlight);
        }

        var root = new Node(ShopButtonUIHandler.RootName)
        {
            Children =
            [
                new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size, Tint = Palette.Mix(Palette.Plum, SkiaSharp.SKColors.White, 0.35f) },
                new Box { Position = Screen.Centre, Size = Screen.Size, Fill = Palette.Night.WithAlpha(110), BlocksTaps = true },
                new Ribbon("Store", 260) { Position = new(TabsX, 110) },
                new CoinCounter { Position = new(1140, 44) },
                tabButtons,
                shelves,

                // The way back of every full screen: the round arrow at the bottom left.
                new RoundButton("destroyShop", "icons/back", "") { Position = new(70, 650), Clicked = StoreUIScript.destroyShop },
                itemPopup,
                noCoin,
                newBat,
            ],
        };

        // Going back takes the same exit as the round arrow, so both ways out must stay in step.
        root.OnBack = StoreUIScript.destroyShop;
        root.Attach(new StoreUnlockerScript());
        var shell = root.Attach(new StoreUIScript(contents, noCoin));
        // The name searched for must match the one given in the loop above, character for
        // character, or the button is not found. Each click captures its own tab.
        foreach (var (tab, _, _) in Tabs)
        {
            ((Button)tabButtons.Find($"loadScreen({tab})")!).Clicked = () => shell.loadScreen(tab);
        }

        // Both popups are closed before the tab changes, since the item's offer may still be open
        // beneath this one and would otherwise stay over the free votes.
        noCoin.GetVotes.Clicked = () =>
        {
            noCoin.Close();
            itemPopup.Close();
            shell.loadScreen(StoreTabs.Coin);
        };
        seeBats.Clicked = () =>
        {
            newBat.Close();
            shell.loadScreen(StoreTabs.Bat);
        };
        root.Attach(new Hooks
        {
            Enabled = () =>
            {
                // Checked when the scene is enabled, not on every step, so closing the popup does
                // not bring it straight back.
                if (StoreUnlockTestScript.checkBatUnlock())
                {
                    newBat.Open();
                }
            },
            Stepped = () =>
            {
                // Button colours are worked out from which content is active, so they follow a tab
                // change whoever made it. The highlight's parent is its tab button, which saves
                // keeping the button in the dictionary.
                foreach (var (content, highlight) in contents.Values)
                {
                    ((Button)highlight.Parent!).Colour = content.Active ? Palette.Primary : Palette.Secondary;
                }
            },
        });
        return root;
    }

    /// <summary>
    /// The button is handed out because its click needs the shell, which does not exist yet when
    /// the popup is made.
    /// </summary>
    private static Popup NewBatPopup(out Button seeBats)
    {
        seeBats = new Button("seeBats", "See bats", 220) { Y = 110 };
        var popup = new Popup("newBatPopup", "New bat!", new(500, 360))
        {
            Content =
            [
                new Sprite("effects/rays") { Y = -40, Size = new(240, 240), Opacity = 0.6f },
                new Sprite("gear/bat2") { Y = -40, Rotation = 35, Size = Art.SizeOf("gear/bat2") * 0.75f },
                Lettering.Ink($"You have the {TextConstants.COINS.ToLowerInvariant()} for the {StoreItems.ShownName(ItemKind.Bat, 2)}!", 24).At(0, 50),
                seeBats,
            ],
        };
        return popup;
    }
}
