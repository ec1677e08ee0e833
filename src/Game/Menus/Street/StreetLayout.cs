/*
 * Builds the node trees of the street mode and ties them to the scripts that run them. A venue
 * card calls loadTolla on the handler, which shows the ladder that Ladders put in tollaScreen; a
 * rung's Play asks for the betting popup, and that popup's Play starts the match. The layout
 * creates empty labels and inactive marks, hands them over through properties such as betTexts and
 * Rows, and leaves the filling to the scripts. Ladders has to run before a venue is opened, or the
 * handler has no ladder to show.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Menus.Street;

/// <summary>The street-king screens: the three venues, each venue's ladder of fifteen rungs, and the popups of a street match.</summary>
public static class StreetLayout
{
    /// <summary>
    /// Splits a rung's index into column and row. Ladder's offsets of 2 columns and 1 row centre a
    /// grid of five by three, so another value here needs new offsets there.
    /// </summary>
    private const int RungsPerRow = 5;

    // The rungs keep clear of the round buttons at both sides of the ladder.
    private const float RungsCentreX = 627;
    /// <summary>
    /// Wider than a rung by 18, the gap between neighbours. The five columns span 627 - 396 - 90 =
    /// 141 to 627 + 396 + 90 = 1113, short of the round buttons centred on 1180.
    /// </summary>
    private const float RungStep = 198;
    private static readonly Vector2 RungSize = new(180, 120);
    /// <summary>
    /// Shared by a venue's picture and the dark cover over it, so that the two keep the same size.
    /// </summary>
    private static readonly Vector2 VenueSize = new(360, 240);

    /// <summary>The names of the bats that open venues 2 and 3, as the store shows them.</summary>
    private static readonly string[] BatNames = ["", "", "", "Metal Pipe bat", "", "Rookie Bat"];

    public static Node VenueList(TollaKaRajaUIHandler street) => new("mode3Screen")
    {
        Active = false,
        Children =
        [
            new Ribbon("Tolla ka Raja", 420) { Position = new(640, 118) },
            Lettering.Bold("Win all fifteen matches of a street to be its king", 24).At(640, 168),
            .. StreetVenue.All.Select(venue => VenueCard(venue, street).At(250 + (venue.Number - 1) * 390, 410)),
        ],
    };

    /// <summary>
    /// Hands the same ladder nodes to the handler and to the tree. The handler looks a ladder up at
    /// venue number minus one, so StreetVenue.All must stay in the order 1, 2, 3.
    /// </summary>
    public static Node Ladders(TollaKaRajaUIHandler street, TollaKaRajaScript play, Action showLineUp)
    {
        // An array, so that the query runs once; enumerated twice, it would build a second set of
        // ladders, and the handler would switch nodes that are not in the tree.
        var ladders = StreetVenue.All.Select(venue => Ladder(venue, play, showLineUp)).ToArray();
        street.tollaScreen = ladders;
        return street.tollaScreens = new Node("tollaScreens") { Active = false, Children = ladders };
    }

    public static Node BetPopup(BettingScreenScript bets, TollaKaRajaScript play)
    {
        var player = Lettering.Bold("", 26);
        var opponent = Lettering.Bold("", 26);
        var target = Lettering.Ink("", 26);
        // The array fixes three labels, so that the one in a chip and the one the betting script
        // writes to are the same object.
        var amounts = Enumerable.Range(0, 3).Select(_ => Lettering.Bold("", 30)).ToArray();
        var choices = Enumerable.Range(0, 3).Select(i => BetChoice(i, amounts[i], bets)).ToArray();
        var lower = new Node("lowerParent")
        {
            Children =
            [
                .. choices.Select((choice, i) => choice.At(-150 + i * 150, 40)),
                new Button("startTheGame", "Play", 220) { Clicked = play.startTheGame }.At(0, 140),
            ],
        };
        // Takes the same area of the popup as lowerParent and starts inactive; with both active
        // they would overlap.
        var noCoins = new Node("noCoinsParent")
        {
            Active = false,
            Children =
            [
                Lettering.Ink("Not enough votes for any bet.", 26).At(0, 30),
                Lettering.Quiet("Play arcade matches: every run you score earns 2 votes.", 20).At(0, 76),
            ],
        };
        (bets.playerTeamText, bets.opponentTeamText, bets.targetText, bets.betTexts) = (player, opponent, target, amounts);
        (bets.lowerParent, bets.noCoinsParent) = (lower, noCoins);
        var popup = new Popup("bettingPopup", "Place your bet", new(600, 420))
        {
            Content =
            [
                new Box { Position = new(-150, -120), Size = new(250, 52), Corner = 26, Fill = Palette.Plum },
                player.At(-150, -120),
                Lettering.Ink("vs", 24).At(0, -120),
                new Box { Position = new(150, -120), Size = new(250, 52), Corner = 26, Fill = Palette.Plum },
                opponent.At(150, -120),
                target.At(0, -62),
                lower,
                noCoins,
            ],
        };
        // Low enough that its ribbon stands clear of the ladder's title behind it.
        popup.Body.Y = 40;
        // Attached once its labels and groups are set, so that the script has them when it starts
        // to run.
        popup.Attach(bets);
        popup.Closed = bets.closeBetting;
        return popup;
    }

    /// <summary>The offer to start again after a venue has been won: it starts all three again.</summary>
    public static Popup StartAgainPopup() => new Popup("tolla1NewContinue", "Start again?", new(560, 320))
    {
        Content =
        [
            Lettering.Ink("You are the king of this street!", 26).At(0, -50),
            Lettering.Quiet("Starting again resets the ladders of all three venues.", 20).At(0, 0),
            new Button("resetTolla", "Start again", 240) { Clicked = () => EventBus.Broadcast(MessengerTerms.RESET_TOLLA, "") }.At(-130, 90),
            new Button("showVenues", "Venues", 200) { Colour = Palette.Secondary, Clicked = () => EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "TollaKaRaja") }.At(130, 90),
        ],
    };

    /// <summary>A locked venue says which bat opens it, and leads to the store for it or unlocks it once the bat is owned.</summary>
    public static Popup UnlockPopup(StreetVenue venue, Action<int> unlock, Action openStore) => new($"tolla{venue.Number}UnlockPopup", $"{venue.Title}", new(560, 340))
    {
        Content =
        [
            new Sprite("icons/lock") { Position = new(-200, -40), Size = new(72, 72) },
            Lettering.Ink($"Own the {BatNames[venue.UnlockingBat]}", 28).At(30, -60),
            Lettering.Quiet("to open this street.", 22).At(30, -20),
            new Button("buyBat", "Go to the store", 300) { Clicked = openStore }.At(0, 90),
            new Button($"unlockCups({venue.Number + 1})", "Unlock", 240) { Clicked = () => unlock(venue.Number + 1) }.At(0, 90),
        ],
    };

    /// <summary>
    /// The card and its button both lead to loadTolla without a look at the lock. The handler
    /// checks it and answers a locked venue with the unlock popup, so the cover here is for show.
    /// </summary>
    private static Node VenueCard(StreetVenue venue, TollaKaRajaUIHandler street)
    {
        var locked = new Node { Position = new(0, -40), Children = [new Box { Size = VenueSize, Fill = Palette.Night.WithAlpha(140) }, new Sprite("icons/lock") { Size = new(84, 84) }] };
        return new($"loadTolla({venue.Number})")
        {
            Size = new(360, 330),
            Components =
            [
                new Clickable { Clicked = () => street.loadTolla(venue.Number) },
                new Hooks { Enabled = () => locked.Active = !venue.IsOpen },
            ],
            Children =
            [
                Framed.Picture(new Sprite($"venues/venue{venue.Number}") { Position = new(0, -40) }, VenueSize),
                locked,
                new Button($"loadTolla({venue.Number})", venue.Title, 340, 30) { Colour = new SKColor(0x9B, 0x4D, 0xD6), Position = new(0, 120), Clicked = () => street.loadTolla(venue.Number) },
            ],
        };
    }

    /// <summary>
    /// Builds one venue's screen and fills its script on the way: a rung's label and marks go into
    /// Rows at the rung's index, which is also its index in the stored statuses.
    /// </summary>
    private static Node Ladder(StreetVenue venue, TollaKaRajaScript play, Action showLineUp)
    {
        var ladder = new TollaLadderScript(venue);
        var rungs = new Node("rungs") { Position = new(RungsCentreX, 400) };
        for (var i = 0; i < TollaProgress.Matches; i++)
        {
            // Rung 7 gives column 2 and row 1, hence the offset (0, 0) at the centre; rung 14
            // gives column 4 and row 2, hence (396, 140).
            var (column, row) = (i % RungsPerRow, i / RungsPerRow);
            // Ink, since the rungs are cream or pale gold.
            var label = new Label("", 24) { Heavy = true, Colour = Palette.Ink };
            // The lock, the tick and Play share the lower half of the rung, so one is to show at a
            // time. The lock shows until LadderRow.Show sets the three from the status.
            var lockMark = new Sprite("icons/lock") { Position = new(0, 22), Size = new(44, 44) };
            var check = new Sprite("icons/tick") { Position = new(0, 22), Size = new(48, 48), Active = false };
            var playButton = new Button("playGame", "Play", 150, 26) { Position = new(0, 26), Clicked = play.playGame, Active = false };
            // Sits at the top right corner, (80, -54) from the centre. It stays out of LadderRow,
            // since a checkpoint belongs to the venue and does not change with the match status.
            var checkpoint = venue.Checkpoints.Contains(i) ? new Sprite("icons/flag") { Position = new(RungSize.X / 2 - 10, -RungSize.Y / 2 + 6), Size = new(34, 34) } : null;
            rungs.Add(new Rung(venue.Checkpoints.Contains(i))
            {
                Position = new((column - 2) * RungStep, (row - 1) * 140),
                Size = RungSize,
                Children = [label.At(0, -30), lockMark, check, playButton, .. checkpoint is null ? Array.Empty<Node>() : [checkpoint]],
            });
            ladder.Rows[i] = new LadderRow(label, lockMark, check, playButton);
        }

        // The script keeps this button too, to hide it once the umpire is hired for this venue.
        ladder.settingKarloButton = new RoundButton("hireUmpire", "icons/umpire", "Umpire") { Clicked = () => EventBus.Broadcast(MessengerTerms.SHOW_POPUP, "umpire", 0) }.At(1180, 200);
        return new Node(venue.ScreenName)
        {
            Active = false,
            Components = [ladder],
            Children =
            [
                new Ribbon(venue.Title, 460) { Position = new(640, 118) },
                Lettering.Bold("Flags mark where a loss takes you back to", 22).At(640, 166),
                rungs,
                ladder.settingKarloButton,
                new RoundButton("showLineUp", "icons/team", "Team") { Clicked = showLineUp }.At(1180, 330),
            ],
        };
    }

    private static Node BetChoice(int choice, Label amount, BettingScreenScript bets)
    {
        var chip = new BetChip(choice, bets) { Size = new(130, 110) };
        chip.Attach(new Clickable { Clicked = () => bets.Choose(choice) });
        chip.Name = $"Choose({choice})";
        chip.Add(new Sprite("icons/coin") { Position = new(0, -18), Size = new(44, 44) });
        chip.Add(amount.At(0, 26));
        return chip;
    }

    /// <summary>One rung of the ladder: cream, or gold when a loss falls back to it.</summary>
    private sealed class Rung(bool checkpoint) : Node
    {
        /// <summary>
        /// The checkpoint flag is left out, as it is fixed when the rung is made; of what Draw
        /// reads, the bounds can change.
        /// </summary>
        protected override int Looks => Bounds.GetHashCode();

        protected override void Draw(SKCanvas canvas)
        {
            using var card = Cel.RoundRect(Bounds, 18);
            Cel.Drop(canvas, card, 5);
            Cel.Shape(canvas, card, checkpoint ? Palette.Lite(Palette.Votes, 0.3f) : Palette.Cream, new(-4, -4));
        }
    }

    /// <summary>A bet choice, lit while it is the one chosen.</summary>
    private sealed class BetChip(int choice, BettingScreenScript bets) : Node
    {
        /// <summary>
        /// Combines the values that Draw reads and that can change. A new condition in Draw belongs
        /// here as well.
        /// </summary>
        protected override int Looks => HashCode.Combine(Bounds, bets.IsOn(choice), bets.Tappable);

        protected override void Draw(SKCanvas canvas)
        {
            using var card = Cel.RoundRect(Bounds, 20);
            // A chosen chip drops by 2 rather than 5, so it looks pressed down. For the colour,
            // not being tappable comes first: such a chip shows as locked even while it is on.
            var on = bets.IsOn(choice);
            Cel.Drop(canvas, card, on ? 2 : 5);
            Cel.Shape(canvas, card, !bets.Tappable ? Palette.Locked : on ? Palette.Votes : Palette.Plum, new(-4, -4));
        }
    }
}
