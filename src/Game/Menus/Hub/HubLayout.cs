/*
 * Builds the two node trees of the hub: the party choice, with one card for each party, and the
 * main menu, with the leader, a carousel of two pages, a row of round buttons and the developer's
 * shortcuts. Both roots start inactive, and SelectModeUIHandler shows the one that is due. Taps go
 * to that handler's methods or to the actions passed in. The leader figure goes on watching the
 * chosen party after the build, because the party can change while the tree lives.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Services.Online.Promotion;

namespace Zorvan.Game.Menus.Hub;

/// <summary>The hub's two faces: the party choice of a first run, and the main menu with its three modes.</summary>
public static class HubLayout
{
    /// <summary>
    /// Screen x of the three card centres. They stand 282 apart, so cards 262 wide keep a gap of 20
    /// between them.
    /// </summary>
    private static readonly float[] CardColumns = [508, 790, 1072];

    /// <summary>The window of the hub's pages: the three mode cards, then the other games.</summary>
    private static readonly Vector2 PagesSize = new(834, 350);
    private const float BottomRowY = 634;
    /// <summary>
    /// The switch in MainMenu picks each button's action by the name given here. A name without a
    /// case of its own falls to the last arm and opens the leaderboard, so a new entry needs a new
    /// case too.
    /// </summary>
    private static readonly (string Name, string Icon, string Caption)[] BottomRow =
    [
        ("spinWheel", "spin", "Spin"),
        ("showChallenges", "challenges", "Challenges"),
        ("showLeaderboard", "leaderboard", "Leaderboard"),
        ("showProfileScreen", "career", "Career"),
        ("openStore", "store", "Store"),
        ("showTutorial", "tutorial", "Tutorial"),
    ];

    /// <summary>
    /// LeaderFigure.Follow looks up the selected party here without a check, so a party that can be
    /// chosen but has no entry would throw.
    /// </summary>
    private static readonly Dictionary<Parties, string> Slogans = new()
    {
        [Parties.Kamal] = "Sixes for all,\n<color=#FF9418>that's a promise!</color>",
        [Parties.Haath] = "A boundary in\n<color=#35AEF2>every household!</color>",
        [Parties.Jhaadu] = "Sweep the field,\n<color=#4DB843>clean innings!</color>",
        [Parties.Others] = "Her bat,\n<color=#E22C8C>her rules!</color>",
    };

    /// <summary>
    /// Cards are 240 wide and 270 apart: the first centre is at 235, the second at 505, which
    /// leaves 30 between neighbours.
    /// </summary>
    public static Node PartySelection(SelectModeUIHandler hub) => new("partySelectionScreen")
    {
        Active = false,
        Children =
        [
            new Ribbon("Choose your party", 520) { Position = new(640, 108) },
            Lettering.Bold("Your party's candidates will bat for you", 24).At(640, 160),
            .. GameConstants.AllParties.Select((party, i) => PartyCard(party, hub).At(235 + i * 270, 420)),
        ],
    };

    /// <summary>
    /// The store, the challenges and the leaderboard are not the hub handler's business, so their
    /// actions come in as parameters; the other buttons call the handler itself.
    /// </summary>
    public static Node MainMenu(SelectModeUIHandler hub, Action openStore, Action showChallenges, Action showLeaderboard) => new("mainMenuScreen")
    {
        Active = false,
        Children =
        [
            new LeaderFigure { Position = new(185, 706) },
            new Sprite("logo") { Position = new(790, 128), Scale = new(0.9f) },
            new Carousel("hubPages", PagesSize)
            {
                Position = new(CardColumns[1], 385),
                Remembers = "hubPages",
                DotsY = PagesSize.Y / 2 + 6,

                // The way back from the other games stands inside the window, clear of the leader, where the cards are not.
                PreviousX = 40 - PagesSize.X / 2,
                Items =
                [
                    new Node("modesPage")
                    {
                        // Positions in a page count from the middle of the window, which stands at
                        // CardColumns[1]. Subtracting that column gives -282, 0 and 282, which
                        // puts the cards back on their screen columns. The outer edges reach 282 +
                        // 131 = 413, just inside the window's half width of 417.
                        Children =
                        [
                            ModeCard("loadMode1", "cards/arcade", "Arcade", "Pick up a bat and swing", new SKColor(0xE8, 0x45, 0x2F), hub.loadMode1).At(CardColumns[0] - CardColumns[1], -5),
                            ModeCard("loadMode2", "cards/tournaments", "Tournaments", "Fifteen cups to win", Palette.Parivar, hub.loadMode2).At(0, -5),
                            ModeCard("loadMode3", "cards/street", "Tolla ka Raja", "Three streets, one crown", new SKColor(0x9B, 0x4D, 0xD6), hub.loadMode3).At(CardColumns[2] - CardColumns[1], -5),
                        ],
                    },
                    new Node("alsoPlayPage") { Children = [PromotionViews.AlsoPlay()] },
                ],
            },
            .. BottomRow.Select((button, i) => new RoundButton(button.Name, $"icons/{button.Icon}", button.Caption)
            {
                Clicked = button.Name switch
                {
                    "spinWheel" => hub.spinWheel,
                    "showProfileScreen" => hub.showProfileScreen,
                    "showTutorial" => hub.showTutorial,
                    "openStore" => openStore,
                    "showChallenges" => showChallenges,
                    _ => showLeaderboard,
                },
            }.At(455 + i * 150, BottomRowY)),
            DeveloperButtons(),
        ],
    };

    /// <summary>
    /// These are static methods, so the table can be built without a hub at hand.
    /// </summary>
    private static readonly (string Name, string Text, Action Act)[] DeveloperActions =
    [
        ("clearStoredPrefs", "Clear", SelectModeUIHandler.clearStoredPrefs),
        ("increaseCoins", "+100 votes", SelectModeUIHandler.increaseCoins),
        ("increaseFours", "+1 four", SelectModeUIHandler.increaseFours),
        ("increaseSixes", "+1 six", SelectModeUIHandler.increaseSixes),
        ("increaseObjects", "+1 object", SelectModeUIHandler.increaseObjects),
    ];

    /// <summary>Shortcuts for trying the game, shown only to a developer.</summary>
    private static Node DeveloperButtons() => new("developer")
    {
        Active = Phone.IsDev,
        Children =
        [
            .. DeveloperActions.Select((button, i) => new Button(button.Name, button.Text, 150, 20) { Colour = Palette.Plum, Clicked = button.Act }.At(1200, 150 + i * 64)),
            OutlinePicker.Build().At(1185, 100),
        ],
    };

    /// <summary>
    /// The whole card takes the tap, and the lambda keeps the card's own party, so each card
    /// selects the party it was built for.
    /// </summary>
    private static Node PartyCard(Parties party, SelectModeUIHandler hub)
    {
        var colour = Palette.Of(party);
        // The leader is the first name in the party's list, so the list must not be empty.
        // SelectParty later stores the same list as the player names.
        var leader = GameConstants.partyPlayers[party][0];
        return new Node($"SelectParty({party})")
        {
            Size = new(240, 400),
            Components = [new Clickable { Clicked = () => hub.SelectParty(party) }],
            Children =
            [
                new CardBack(colour) { Size = new(240, 400) },
                new Sprite($"portraits/{party.ToString().ToLowerInvariant()}1") { Position = new(0, -60), Scale = new(0.95f) },
                new Sprite($"rosettes/{party.ToString().ToLowerInvariant()}") { Position = new(82, -150), Scale = new(0.6f) },
                Named(GameConstants.partyNames[party]),
                Lettering.Bold(leader, 22).At(0, 146),
            ],
        };
    }

    // The longest party name shrinks a little rather than run over the card's edge.
    private static Label Named(string party)
    {
        // A width of 212 leaves 14 on each side of the 240 wide card, the same inset as the
        // lighter middle that CardBack draws.
        var name = Lettering.Bold(party, 28).At(0, 110);
        name.Size = new(212, 44);
        return name;
    }

    /// <summary>
    /// The card and the title button in it share one name and one action, so a tap on the picture
    /// and a tap on the title do the same.
    /// </summary>
    private static Node ModeCard(string name, string art, string title, string line, SKColor colour, Action open) => new(name)
    {
        Size = new(262, 330),
        Components = [new Clickable { Clicked = open }],
        Children =
        [
            new Sprite(art) { Position = new(0, -38), Size = new(250, 246) },
            new Button(name, title, 262, 34) { Colour = colour, Position = new(0, 104), Clicked = open },
            CaptionPill.Build(line, 240).At(0, 152),
        ],
    };

    /// <summary>The party's leader, standing at the left of the hub with his promise in a bubble.</summary>
    private sealed class LeaderFigure : Node
    {
        /// <summary>
        /// The figure's scale at rest; Follow swings the vertical scale around it.
        /// </summary>
        private const float Height = 1.08f;

        private readonly Sprite _figure = new("", "leader") { AtArtOrigin = true, Scale = new(Height) };
        /// <summary>
        /// Shares the bubble's centre and is 20 smaller each way, which leaves a margin of 10
        /// around the text.
        /// </summary>
        private readonly Label _slogan = new("", 26) { Colour = Palette.Ink, Position = new(10, -548), Size = new(250, 80) };
        /// <summary>
        /// The party whose art and slogan are set. Starting from NotSelected makes the first real
        /// party count as a change.
        /// </summary>
        private Parties _shown = Parties.NotSelected;

        public LeaderFigure()
        {
            Add(_figure);
            Add(new Bubble { Position = new(10, -548), Size = new(270, 100) });
            Add(_slogan);
            // Follow runs on enabling as well as on each step, so a figure that is shown again
            // takes up the current party at once.
            Attach(new Hooks { Stepped = Follow, Enabled = Follow });
        }

        /// <summary>
        /// The sine moves only the height, by 0.8 percent either way: between about 1.071 and 1.089
        /// around 1.08, while the width stays at 1.08.
        /// </summary>
        private void Follow()
        {
            // The figure breathes; the party can change under it on a first run.
            _figure.Scale = new(Height, Height * (1 + 0.008f * MathF.Sin(GameTime.RealNow * 2.4f)));
            var party = GameConstants.PartySelected;
            if (party != _shown && party != Parties.NotSelected)
            {
                // Art and text are set only when the party changes, not on each step. Kamal, for
                // example, gives "people/kamal1", one of the pictures that MenuScene names in its
                // scene definition.
                _shown = party;
                _figure.Art = $"people/{party.ToString().ToLowerInvariant()}1";
                _slogan.Text = Slogans[party];
            }
        }
    }

    /// <summary>A speech bubble with its tail to the leader below it.</summary>
    private sealed class Bubble : Node
    {
        /// <summary>
        /// The drawing depends on nothing but the bounds, so their hash is enough to tell one look
        /// from another.
        /// </summary>
        protected override int Looks => Bounds.GetHashCode();

        protected override void Draw(SKCanvas canvas)
        {
            // Box and tail go into one path, so the shadow and the white fill treat them as a
            // single shape. With a height of 100 around the origin the bottom is at 50, and the
            // tail's tip lands at x 0, y 76.
            var box = Bounds;
            using var shape = Cel.Path(path =>
            {
                path.AddRoundRect(new SKRoundRect(box, 28));
                path.MoveTo(-18, box.Bottom - 2);
                path.LineTo(0, box.Bottom + 26);
                path.LineTo(22, box.Bottom - 2);
                path.Close();
            });
            Cel.Drop(canvas, shape, 4);
            Cel.Flat(canvas, shape, SKColors.White);
        }
    }

    /// <summary>A card in its party's colour with a lighter middle.</summary>
    private sealed class CardBack(SKColor colour) : Node
    {
        /// <summary>
        /// The colour is fixed when the card is made, which leaves the bounds as the part of its
        /// look that can change.
        /// </summary>
        protected override int Looks => Bounds.GetHashCode();

        protected override void Draw(SKCanvas canvas)
        {
            using var card = Cel.RoundRect(Bounds, 22);
            Cel.Drop(canvas, card, 6);
            Cel.Shape(canvas, card, colour, new(-6, -6));
            // Painted after the card so that it lies on top. Taking 14 off each side turns 240 by
            // 400 into 212 by 372 and leaves a rim in the full party colour.
            using var middle = Cel.RoundRect(SKRect.Inflate(Bounds, -14, -14), 16);
            using var light = Cel.Fill(Palette.Lite(colour, 0.45f));
            canvas.DrawPath(middle, light);
        }
    }
}
