/*
 * Builds the whole node tree of the tutorial screen and wires its parts to each other. Build makes
 * the manager, the street and the buttons first, then gives them the actors, balls, displays,
 * pages and hands that they share. The pages are built together and start hidden; the manager
 * holds each at index phase - 1. Input comes back through components on the root: buttons call
 * TutorialButtons, and drags pass through TutorialSwipeControl to the manager, whose Cast is the
 * street.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.View;

namespace Zorvan.Game.Match.Tutorial;

/// <summary>The tutorial's street and its pages: a card at the top for each lesson, the hand that shows its stroke, the skip button below.</summary>
public static class TutorialScene
{
    private const float CardWidth = 640;
    private const float CardHeight = 150;
    private static readonly Vector2 CardAt = new(640, 112);
    private static readonly Vector2 PageSize = new(620, 350);
    /// <summary>
    /// In the coordinates of the pages node, not of the card, because the skip button is added
    /// beside the card and not inside it.
    /// </summary>
    private static readonly Vector2 SkipAt = new(1170, 664);
    private static readonly Vector2 HandAt = new(820, 575);

    /// <summary>Where the hand's drag goes on each batting page; zero for a click.</summary>
    private static readonly IReadOnlyDictionary<int, Vector2> Gestures = new Dictionary<int, Vector2>
    {
        [1] = new(0, -200),
        [3] = Vector2.Zero,
        [4] = new(-220, 0),
        [5] = new(0, -200),
    };

    /// <summary>
    /// Each read makes a new Scene. The numbered bats and balls are listed because their art is
    /// picked by number while the scene runs, so the names written out in Build do not cover them.
    /// </summary>
    public static Scene Scene => new(SceneNames.Tutorial, Build, () => [.. Equipment(), "street/traffic/scooter-alarmed", "tutorial/hand-pressed", "effects/glow"]);

    private static IEnumerable<string> Equipment() =>
        [.. Enumerable.Range(1, 6).Select(n => $"gear/bat{n}"), .. Enumerable.Range(1, 5).Select(n => $"gear/ball{n}")];

    private static Node Build()
    {
        // With no party chosen the player bats for Kamal, so the lookups below have a real side to
        // work with.
        var party = GameConstants.PartySelected is Parties.NotSelected ? Parties.Kamal : GameConstants.PartySelected;
        // The rival is the next party in the list, wrapping at the end: with four parties, index 3
        // gives (3 + 1) % 4 = 0, the first.
        var rival = GameConstants.AllParties[(GameConstants.AllParties.ToList().IndexOf(party) + 1) % GameConstants.AllParties.Count];

        var manager = new TutorialManager();
        var street = new TutorialStreet { tutManager = manager };
        var buttons = new TutorialButtons { tutManager = manager };
        manager.Cast = street;

        // One Shotball serves the street that strikes it, the node that draws it in flight and the
        // held ball's art, so they agree on the kind of ball.
        var shot = new Shotball();
        // HeldBall turns null once the ball is struck, which hides this look as the struck ball's
        // own look takes over. It never trails, so it gets no trail sprites.
        var held = new BallLook(() => street.HeldBall, () => false)
        {
            Ball = new Sprite("gear/ball1"),
            Halo = new Sprite("effects/glow") { Tint = Looks.BallGlow },
            Shadow = new Sprite("effects/shadow") { Opacity = 0.6f },
        };
        // The art is read from the shot again on every step, so a change of equipment shows
        // without a call here. Kinds count from 0 and art from 1: kind 2 shows ball 3.
        var heldBall = new Node("NewBall") { Children = [held.Shadow, held.Halo, held.Ball], Components = [held, new Repaint(() => held.Ball.Art = NumberedArt.Of("gear/ball", (int)shot.ball + 1))] };
        // Here n counts from 1 while the character enum counts from 0, so n = 1 gives the
        // character with value 0.
        T Member<T>(T actor, Parties side, int n)
            where T : Actor
        {
            (actor.party, actor.characterID) = (side, (CharacterEnum)(n - 1));
            return actor;
        }

        var (first, second) = (Member(new Batsman(), party, 1), Member(new Batsman(), party, 2));
        // The order of the placements must be kept, because Catch uses the last fielder. The
        // bowler is the rival's number 1, so the fielders start at 2.
        var fielders = TutorialStreet.FielderPlacements.Select((placement, i) =>
        {
            var fielder = Member(new Fielder(), rival, i + 2);
            // The position index counts from 0 but the name from 1: placement 5 becomes SetPos(4,
            // "Pos05").
            fielder.SetPos(placement - 1, $"Pos{placement:00}");
            return fielder;
        }).ToArray();
        var umpire = new Umpire { party = Parties.NotSelected };
        var bowler = Member(new Bowler(), rival, 1);
        var shadows = FigureLook.ShadowLayer();
        // The second batsman alone is not passed through Shown. He waits until ChangeBatsman swaps
        // the two, and the street takes whichever of them is active as the striker. The shadow
        // layer is a child here and is also handed to each figure.
        var figures = new Node("figures")
        {
            Children =
            [
                shadows,
                Shown(FigureLook.Make(Role.Striker, first, first.Person, shadows)),
                FigureLook.Make(Role.Striker, second, second.Person, shadows),
                Shown(FigureLook.Make(Role.Umpire, umpire, "umpire", shadows)),
                Shown(FigureLook.Make(Role.Bowler, bowler, bowler.Person, shadows)),
                .. fielders.Select(fielder => Shown(FigureLook.Make(Role.Fielder, fielder, fielder.Person, shadows))),
            ],
        };
        var (scooter, scooterArt) = StreetLooks.Standing(1).First(each => each.Extra.Name == "Scooter");
        // The street switches this on and off in its own step, so it must be handed over before
        // the street runs.
        var burst = new Sprite("effects/burst") { Active = false, Tint = Palette.Votes };
        var stumps = new Sprite("gear/stumps1") { AtArtOrigin = true };
        Projection.Place(stumps, new(0, 0, BallPath.StumpsZ), 190);

        (street.batsman01, street.batsman02, street.fielders, street.umpireGuy) = (first, second, fielders, umpire);
        (street.bowler01, street.Shot, street.ScooterHit) = (bowler, shot, burst);

        var runs = Lettering.Bold("", 72, "runsDisplay");
        (runs.Position, runs.Colour, runs.Active) = (new(640, 300), Palette.Votes, false);
        var coins = Lettering.Bold("", 34, "extrasHitCoinsDisplay");
        (coins.Colour, coins.Active) = (Palette.Muffler, false);
        (manager.RunsDisplay, manager.CoinsDisplay) = (runs, coins);

        var pages = new Node("pages");
        foreach (var lesson in TutorialLessons.All)
        {
            // Declared inside the loop so that each click handler below captures its own phase and
            // not the last one.
            var phase = lesson.Phase;
            // A batting lesson returns its skip button separately; a reading page already contains
            // its button, so skip is null and the button is looked up by name.
            var (panel, skip) = lesson.IsBatting ? LessonCard(phase) : (Page(phase), null);
            panel.Active = false;
            pages.Add(panel);
            manager.Panels[phase - 1] = panel;
            if (lesson.IsBatting)
            {
                // Each batting phase needs an entry in Gestures; a missing one throws here while
                // the scene is being built.
                var hand = pages.Add(Hand(Gestures[phase]));
                hand.Active = false;
                manager.Hands[phase - 1] = hand;
            }

            // The name must be spelled exactly as Page spells it, such as SkipPhase(2), or the
            // lookup finds nothing and the button gets no handler.
            var button = skip ?? (Button?)panel.Find(phase == TutorialLessons.Last ? nameof(TutorialButtons.FinishPhase07) : $"{nameof(TutorialButtons.SkipPhase)}({phase})");
            if (skip is not null)
            {
                pages.Add(skip);
            }

            if (button is not null && phase != TutorialLessons.Last)
            {
                button.Clicked = () => buttons.SkipPhase(phase);
                // A reading page leaves its slot null, so the manager has no skip button to show
                // or hide there.
                manager.SkipButtons[phase - 1] = lesson.IsBatting ? button : null;
            }
        }

        // Looked up only after the loop, when the last page has been added to pages.
        var finish = (Button)pages.Find(nameof(TutorialButtons.FinishPhase07))!;
        finish.Clicked = buttons.FinishPhase07;
        (manager.FinishButton, buttons.finishButton) = (finish, finish);
        var loading = LoadingScreen();
        buttons.loadingScreen = loading;

        var root = new Node(SceneNames.Tutorial)
        {
            Children =
            [
                new Sprite("grounds/ground1") { Position = Screen.Centre, Size = Screen.Size, Depth = 1000 },
                new Node("street")
                {
                    Children = [stumps, figures, StreetLooks.Node(scooter, scooterArt, crossing: false), burst, heldBall, Looks.StruckBall(shot)],
                },
                runs,
                coins,
                pages,
                loading,
            ],
        };

        // The back key stops here, so that a menu under the tutorial does not move behind the lesson.
        root.OnBack = () => { };
        // Attached once the references are set, since the street's step uses ScooterHit and the
        // manager without checking for null.
        root.Attach(shot);
        root.Attach(manager);
        root.Attach(street);
        root.Attach(buttons);
        root.Attach(new TutorialSwipeControl { tutManager = manager });
        return root;
    }

    /// <summary>
    /// Returns the node it was given, so it can wrap an item inside a list of children.
    /// </summary>
    private static Node Shown(Node node)
    {
        node.Active = true;
        return node;
    }

    /// <summary>A batting page: the card at the top with its title and words, and its skip button.</summary>
    private static (Node Card, Button Skip) LessonCard(int phase)
    {
        // Throws if the phase has no text, so a new lesson needs an entry in TutorialTexts first.
        var (title, body) = TutorialTexts.Pages[phase];
        var card = new Panel(TutorialLessons.PanelName(phase))
        {
            Position = CardAt,
            Size = new(CardWidth, CardHeight),
            Children =
            [
                new Ribbon(title, 360, Palette.Stree) { Y = -CardHeight / 2 + 6 },
                Lesson(phase),
                Words(body, new(CardWidth - 70, 76), 26, 14),
            ],
        };
        var skip = new Button($"{nameof(TutorialButtons.SkipPhase)}({phase})", TutorialTexts.Skip, 150, 26) { Position = SkipAt, Colour = Palette.Secondary, Active = false };
        return (card, skip);
    }

    /// <summary>A reading page in the middle of the screen, with the one button that leads on.</summary>
    private static Node Page(int phase)
    {
        var (title, body) = TutorialTexts.Pages[phase];
        var last = phase == TutorialLessons.Last;
        // Phase 2 gets a button named SkipPhase(2) reading "Next"; the last phase gets
        // FinishPhase07 reading "Let's play!". Build finds both by these names.
        var button = new Button(last ? nameof(TutorialButtons.FinishPhase07) : $"{nameof(TutorialButtons.SkipPhase)}({phase})", last ? TutorialTexts.Play : TutorialTexts.Next, 300, 30)
        {
            Position = new(0, PageSize.Y / 2 - 62),
        };
        // Covers the full screen and blocks taps, so that a click beside the panel does not reach
        // what lies behind the page.
        var page = new Node(TutorialLessons.PanelName(phase))
        {
            Position = Screen.Centre,
            Size = Screen.Size,
            BlocksTaps = true,
            Children =
            [
                new Box { Size = Screen.Size, Fill = Palette.Night.WithAlpha(120) },
                new Panel
                {
                    Size = PageSize,
                    Children =
                    [
                        new Ribbon(title, 420, last ? Palette.Primary : Palette.Stree) { Y = -PageSize.Y / 2 + 6 },
                        new Sprite(last ? "icons/crown" : "icons/clock") { Position = new(0, -PageSize.Y / 2 + 82), Size = new(64, 64) },
                        Words(body, new(PageSize.X - 90, 96), 26, 10),
                        button,
                    ],
                },
            ],
        };
        if (last)
        {
            // The final button starts hidden; the manager and the buttons component both receive a
            // reference to it.
            button.Active = false;
        }

        return page;
    }

    private static Label Lesson(int phase)
    {
        // An offset from the card's centre: x = 320 - 56 = 264 and y = -75 + 34 = -41, near the
        // top right corner.
        var label = Lettering.Quiet(TutorialTexts.Lesson(phase), 20);
        (label.Position, label.Align, label.Size) = (new(CardWidth / 2 - 56, -CardHeight / 2 + 34), Align.Right, new(80, 26));
        return label;
    }

    private static Label Words(string text, Vector2 box, float size, float y)
    {
        var label = Lettering.Ink(text, size);
        (label.Size, label.Y) = (box, y);
        return label;
    }

    /// <summary>
    /// The drag is in screen units with y downwards, and a zero drag stands for a click.
    /// </summary>
    private static Node Hand(Vector2 drag)
    {
        var hand = new Sprite("tutorial/hand") { AtArtOrigin = true };
        // The arrow sits halfway along the drag. Its angle is measured clockwise from straight up:
        // (0, -200) gives 0 degrees and (-220, 0) gives -90. A zero drag has no direction, so its
        // angle is set to 0.
        var arrow = new Sprite("tutorial/arrow")
        {
            Position = drag / 2,
            Rotation = drag == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(drag.X, -drag.Y)),
            Opacity = 0.85f,
        };
        var ring = new Sprite("effects/glow") { Size = new(120, 120), Tint = Palette.Votes };
        var node = new Node("hand") { Position = HandAt, Children = [ring, arrow, hand] };
        node.Attach(new TutorialHand { Drag = drag, Hand = hand, Arrow = arrow, Ring = ring });
        return node;
    }

    /// <summary>
    /// Starts hidden and, when shown, blocks taps so that the pages beneath cannot be clicked.
    /// </summary>
    private static Box LoadingScreen() => new()
    {
        Name = "tutorialLoading",
        Position = Screen.Centre,
        Size = Screen.Size,
        Fill = Palette.Plum,
        BlocksTaps = true,
        Active = false,
        Children = [Lettering.Bold(TutorialTexts.Loading, 44)],
    };
}
