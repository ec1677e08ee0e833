/*
 * Builds the contents of the votes tab and the rematch tab as node trees for the store scene. The
 * votes tab hands its button, timer and countdown label to CoinScreenUIScript, which switches
 * between them; the rematch tab sends each purchase to RematchScreenUIScript and reads the balance
 * back on every step.
 */
using System.Globalization;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Menus;

namespace Zorvan.Game.Services.Store;

/// <summary>The two tabs that are not shelves of gear: the free votes, and the packs of rematches.</summary>
internal static class StoreTabsLayout
{
    /// <summary>
    /// Indexed by pack number less one, so it needs an entry for every pack up to RematchPackCount;
    /// pack 3 takes the medium picture.
    /// </summary>
    private static readonly string[] PackArt = ["rewards/rematch-small", "rewards/rematch-small", "rewards/rematch-medium", "rewards/rematch-medium", "rewards/rematch-large"];

    public static Node CoinTab()
    {
        // The same label is placed inside the timer and passed to the script, which writes the
        // remaining time into it.
        var countdown = Lettering.Ink("", 34);
        var timeKeeper = new Node("TimeKeeper")
        {
            Y = 150,
            Children =
            [
                new Sprite("icons/clock") { Position = new(-110, 0), Size = new(48, 48) },
                countdown.At(20, -4),
                Lettering.Quiet("until your next free votes", 20).At(0, 34),
            ],
        };
        // Claim and the timer share one spot, at Y 150. That works because the script activates
        // one exactly when it deactivates the other.
        var claim = new Button("buyFreeCoins", "Claim", 220) { Y = 150 };
        var tab = new Node(StoreTabs.Coin)
        {
            Children =
            [
                new Panel { Size = new(520, 420), Colour = Palette.Cream },
                new Sprite("effects/rays") { Y = -60, Size = new(300, 300), Opacity = 0.5f },
                new Sprite("rewards/votes-medium") { Y = -70, Size = new(190, 190) },
                Lettering.Bold($"+{DynamicStoreConstants.coins1Value.ToString(CultureInfo.InvariantCulture)} {TextConstants.COINS}", 40).At(0, 42),
                Lettering.Quiet("FREE every 4 hours", 22).At(0, 88),
                claim,
                timeKeeper,
            ],
        };
        var rules = tab.Attach(new CoinScreenUIScript(claim, timeKeeper, countdown));
        // The click goes through the script, not directly to FreeVotes, so that claiming also
        // swaps the button for the countdown.
        claim.Clicked = rules.buyFreeCoins;
        return tab;
    }

    public static Node RematchTab()
    {
        var balance = Lettering.Bold("", 26);
        // Five cells of 178 with four gaps of 14 make a row 946 wide.
        var grid = new Grid("packs") { Columns = 5, Cell = new(178, 300), Gap = new(14, 0), Y = 10 };
        foreach (var pack in Enumerable.Range(1, DynamicStoreConstants.RematchPackCount))
        {
            // Amounts and prices are read once, while the card is built. The click captures this
            // card's own pack number, counted from 1 as the handler expects.
            grid.Add(new Node
            {
                Size = new(178, 300),
                Children =
                [
                    new Panel { Size = new(178, 300) },
                    new Sprite(PackArt[pack - 1]) { Y = -72, Size = new(110, 110) },
                    Lettering.Ink($"{DynamicStoreConstants.RematchValue(pack)}", 38).At(0, 4),
                    Lettering.Quiet("rematches", 20).At(0, 34),
                    new Sprite("icons/coin") { Position = new(-44, 64), Size = new(30, 30) },
                    Lettering.Ink(DynamicStoreConstants.RematchCoins(pack).ToString(CultureInfo.InvariantCulture), 22).At(14, 64),
                    new Button($"rematchHandler({pack})", "Buy", 130, 24) { Y = 116, Clicked = () => RematchScreenUIScript.rematchHandler(pack) },
                ],
            });
        }

        var tab = new Node(StoreTabs.Rematch)
        {
            Children =
            [
                grid,
                new Node
                {
                    Y = -215,
                    Children = [new Sprite("icons/rematch") { X = -170, Size = new(40, 40) }, balance],
                },
            ],
        };
        balance.Position = new(20, 0);
        // The balance is polled on each step, so a purchase shows without a broadcast; the label
        // stays empty until the first step.
        tab.Attach(new Hooks { Stepped = () => balance.Text = $"You have {StoreConstants.rematchesBalance} rematches" });
        return tab;
    }
}
