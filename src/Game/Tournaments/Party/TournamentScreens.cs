/*
 * Assembles the node tree of tournament mode and wires its buttons to the components that act on
 * them. Build calls one private builder per screen or popup group, gathers the nodes and
 * components under a single root, attaches the handler there and then fills in the callbacks
 * between them. Buttons exist before the objects they call, so their lambdas capture a variable
 * that is assigned later and read at the click. Nothing is kept between calls: each Build returns
 * a new tree. Positions are centres, measured from the parent node, with negative Y upwards.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>Builds the tournament mode's screens, for the menu to place at its root (whose origin is the screen's corner).</summary>
public static class TournamentScreens
{
    public const string Name = "TournamentModeScreens";

    /// <summary>
    /// Counts in both the page width and the column step in BuildList, so the two stay in agreement
    /// when it changes.
    /// </summary>
    private const float CardGap = 12;
    private const float ListTop = 165;

    // The table's panel and the next match's stand side by side, the same height; the play button sits inside the latter, under the umpire's.
    private const float PanelsY = 436;
    /// <summary>
    /// Centred on 436, the panels span 172 to 700. The tabs at 218 and the table box, 268 to 668,
    /// have to fit within that.
    /// </summary>
    private const float PanelsHeight = 528;
    /// <summary>
    /// Measured from the centre of the next match's panel, not from the screen: 436 - 110 puts the
    /// faces and the "vs" at 326.
    /// </summary>
    private const float FacesY = -110;
    private static readonly Vector2 TableBox = new(650, 400);

    /// <summary>What the screens show once they are filled: the menu's scene names it, so that it is drawn ahead.</summary>
    public static IEnumerable<string> LaterArt =>
    [
        .. Enumerable.Range(1, TournamentList.Places).Select(cup => $"cups/cup{cup}"),
        .. GameConstants.AllParties.SelectMany(party => new[] { $"people/{party.ToString().ToLowerInvariant()}1", $"people/{party.ToString().ToLowerInvariant()}1-cheer" }),
        "icons/won", "icons/lost", "icons/lock", "icons/tick",
    ];

    /// <summary>The screens, all hidden; the handler on the root opens them.</summary>
    public static Node Build()
    {
        // Stays null until the root exists, because the handler needs the finished screens and the
        // screens need its methods. The lambdas below read the variable when clicked, so none of
        // them may run before the handler is attached.
        TournamentModeUIHandler? handler = null;
        var cards = Enumerable.Range(0, TournamentList.Places).Select(i => new TournamentCard(i, index => handler!.tourneyLoad(index))).ToList();
        var (list, listScreen) = BuildList(cards, cup => handler!.tournamentLoad(cup));
        var (tourney, tourneyScreen) = BuildTourney(() => handler!.showManageTeamScreen());
        var knockout = BuildKnockout();
        var popups = BuildPopups();
        var root = new Node(Name)
        {
            Children = [.. Cups.CupScreens.Build(() => handler!.playGame(), () => handler!.tournament2Start()), listScreen, tourneyScreen, knockout.Panel, popups.Unlock, popups.Continue, popups.TeamType],
            Components = [list, tourney, knockout, popups],
        };
        // Comes after the root and all the parts, which the handler takes as properties. From here
        // on the captured variable is set.
        handler = root.Attach(new TournamentModeUIHandler
        {
            ListScreen = listScreen,
            List = list,
            TournamentScreen = tourneyScreen,
            Tourney = tourney,
            Knockout = knockout,
            Popups = popups,
        });
        // These three callbacks can be bound directly, without a lambda around a null variable,
        // since the handler now exists.
        knockout.Home = handler.ReturnAfterKnockout;
        // TournamentPopups calls this after a successful unlock, once its popup is closed.
        // TournamentRun.Unlock has by then gone through Choose, which starts the run.
        popups.Unlocked = () => handler.ShowTourney("New");
        popups.TeamTypeChosen = handler.teamTypeSelected;
        return root;
    }

    /// <summary>
    /// Returns the component with its screen node, because the handler opens the one and works with
    /// the other.
    /// </summary>
    private static (TournamentList, Node) BuildList(List<TournamentCard> cards, Action<int> cupEntry)
    {
        // The width counts one gap per card, not one between each pair, which leaves half a gap
        // free at either edge of a page.
        var pages = new Carousel("tourneysScrollList", new(TournamentList.PerPage * (TournamentCard.CardSize.X + CardGap), TournamentCard.CardSize.Y + 16))
        {
            // Places the carousel by its centre: half a card's height plus 20 below ListTop, so
            // the cards' top edges lie at 185.
            Position = new(640, ListTop + TournamentCard.CardSize.Y / 2 + 20),
            Items = [.. cards.Chunk(TournamentList.PerPage).Select(page => new Node { Children = [.. page.Select(Place)] })],
        };
        var screen = new Node("TournamentList")
        {
            Active = false,
            Children =
            [
                new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size },
                new Ribbon("Tournaments", 420) { Position = new(640, 100) },
                pages,
                CupEntries(cupEntry),
            ],
        };
        var list = screen.Attach(new TournamentList { Cards = cards, Pages = pages });
        return (list, screen);

        static Node Place(TournamentCard card, int column)
        {
            // Centres a full page's columns on zero. With three per page, columns 0, 1 and 2 land
            // at -1, 0 and 1 steps; with four, at -1.5 to 1.5, which is why the division is by 2f.
            // A shorter last page fills from the left.
            card.X = (column - (TournamentList.PerPage - 1) / 2f) * (TournamentCard.CardSize.X + CardGap);
            return card;
        }
    }

    /// <summary>The fixed cups' entries, for developers only.</summary>
    private static Node CupEntries(Action<int> chosen) => new Row("cupEntries")
    {
        Active = Phone.IsDev,
        Position = new(640, 680),
        Spacing = 12,
        Children = [.. Enumerable.Range(1, Modes.CupCount).Select(cup => new Button($"tournament{cup}Load", $"Cup {cup}", 120, 22)
        {
            Colour = Palette.Secondary,
            Clicked = () => chosen(cup),
        })],
    };

    /// <summary>
    /// The script comes back unattached, and Build puts it among the root's components.
    /// </summary>
    private static (TourneyUIScript, Node) BuildTourney(Action play)
    {
        // The screen's title on the ribbon of every other screen; it takes the width of a long name, and the tournament's name replaces it.
        var ribbon = new Ribbon("Bhaiyyon aur behenon Cup", 560) { Position = new(640, 112) };
        var title = ribbon.Title;
        var fixtures = Viewport("fixtures");
        var points = Viewport("points");
        var fixturesTab = new Button("OnFixturesTabClicked", "Fixtures", 220, 26);
        var pointsTab = new Button("OnPointsTabClicked", "Points table", 220, 26) { Colour = Palette.Secondary };
        var player = new PartyFace("playerSide") { Position = new(-100, FacesY) };
        var opponent = new PartyFace("opponentSide") { Position = new(100, FacesY) };
        var target = new Label("", 34, "target") { Y = 45, Heavy = true, Colour = Palette.Ink };
        var stage = Lettering.Quiet("", 22, "stage");
        stage.Y = 77;
        var hire = new Button("showUmpirePopup", "Hire umpire", 300, 26) { Y = 136, Colour = Palette.Secondary };
        var screen = new Node("TournamentScreen")
        {
            Active = false,
            Children =
            [
                new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size },
                ribbon,
                new Panel { Position = new(475, PanelsY), Size = new(690, PanelsHeight), Colour = Palette.Plum },
                new Node { Position = new(475, 218), Children = [Place(fixturesTab, -120), Place(pointsTab, 120)] },
                fixtures.Node,
                points.Node,
                new Panel
                {
                    Position = new(1045, PanelsY),
                    Size = new(390, PanelsHeight),
                    Children =
                    [
                        new Label("Next match", 28) { Y = -234, Heavy = true, Colour = Palette.Ink },
                        new Label("vs", 34) { Y = FacesY, Heavy = true, Colour = Palette.Alert },
                        player,
                        opponent,
                        target,
                        stage,
                        hire,
                    ],
                },
                new Button("showManageTeamScreen", "Play", 260, 32) { Position = new(1045, PanelsY + 208), Clicked = play },
            ],
        };
        // Made after the controls, which it takes as properties. The tabs' clicks are therefore
        // bound below and not where the buttons are created.
        var script = new TourneyUIScript
        {
            Title = title,
            Fixtures = fixtures,
            Points = points,
            FixturesTab = fixturesTab,
            PointsTab = pointsTab,
            PlayerSide = player,
            OpponentSide = opponent,
            Target = target,
            Stage = stage,
            Hire = hire,
        };
        fixturesTab.Clicked = script.OnFixturesTabClicked;
        pointsTab.Clicked = script.OnPointsTabClicked;
        // Goes through the event bus, so this screen needs no reference to the umpire popup.
        hire.Clicked = () => EventBus.Broadcast(MessengerTerms.SHOW_POPUP, TourneyUIScript.Umpire, 0);
        return (script, screen);

        // Returns the node it moves, so a tab can be placed inside the collection expression. The
        // tabs end up at 475 - 120 = 355 and 475 + 120 = 595.
        static Node Place(Node node, float x)
        {
            node.X = x;
            return node;
        }
    }

    /// <summary>
    /// Both tables use this, so they share one position and size and lie exactly over each other.
    /// </summary>
    private static ScrollArea Viewport(string name)
    {
        // The rows sit in a node of their own inside the content. The content is what scrolls,
        // while the viewport stays put and clips it.
        var content = new Node($"{name}Content") { Children = [new Node($"{name}Rows")] };
        var viewport = new Node(name)
        {
            Position = new(475, 468),
            Size = TableBox,
            ClipsChildren = true,
            Children = [content],
        };
        return viewport.Attach(new ScrollArea { Content = content, Inertia = false });
    }

    /// <summary>
    /// The popup is not closable, so the Home button is the way out built into it. What follows
    /// Home is set by Build.
    /// </summary>
    private static KnockoutScript BuildKnockout()
    {
        var message = new Label("", 26) { Y = 10, Size = new(460, 110), Colour = Palette.Ink };
        KnockoutScript? script = null;
        var panel = new Popup("knockedOut", "Knocked out", new(560, 380), closable: false)
        {
            Content =
            [
                new Sprite("icons/lost") { Y = -90, Size = new(96, 96) },
                message,
                new Button("homeButtonHandler", "Home", 220) { Y = 130, Clicked = () => script!.homeButtonHandler() },
            ],
        };
        script = new KnockoutScript { Panel = panel, Message = message };
        return script;
    }

    /// <summary>
    /// OfferUnlock looks for exactly one Ribbon among the unlock popup's body children and writes
    /// the title there; a second one would make its Single call throw.
    /// </summary>
    private static TournamentPopups BuildPopups()
    {
        // The art is only a start value: OfferUnlock replaces it with cup index + 1, so tournament
        // 0 shows cup1.
        var cup = new Sprite("cups/cup1") { Y = -60, Size = new(130, 145) };
        var cost = new Label("", 30) { Position = new(20, 50), Heavy = true, Colour = Palette.Votes };
        var note = Lettering.Quiet("", 22);
        note.Y = 95;
        var text = new Label("", 26) { Y = -30, Size = new(520, 120), Colour = Palette.Ink };
        // Captured by the buttons below and assigned at the end, since the component requires the
        // popups that hold those buttons.
        TournamentPopups? popups = null;
        // The ribbon takes the width of its first title, and the tournament's name replaces it.
        var unlock = new Popup("tourneyunlock", "Bhaiyyon aur behenon Cup", new(520, 420))
        {
            Content =
            [
                cup,
                new Node { Y = 50, Children = [new Box { Size = new(250, 52), Corner = 26, Fill = Palette.Plum }, new Sprite("icons/lock") { X = -95, Size = new(40, 40) }] },
                cost,
                note,
                new Button("unlockTourney", "Unlock", 240) { Y = 155, Clicked = () => popups!.unlockTourney() },
            ],
        };
        // Both answers close this popup first and then broadcast their action with the current
        // tournament's name.
        var proceed = new Popup("tourneynewcontinue", "In progress", new(620, 340))
        {
            Content =
            [
                text,
                new Button("newGameTapped", "New game", 230) { Position = new(-130, 100), Colour = Palette.Secondary, Clicked = () => popups!.newGameTapped() },
                new Button("continueTapped", "Continue", 230) { Position = new(130, 100), Clicked = () => popups!.continueTapped() },
            ],
        };
        // The buttons only pass on the type. TeamTypeChosen may be unset, in which case a click
        // does nothing.
        var teamType = new Popup("teamtype", "Choose your team", new(620, 320))
        {
            Content =
            [
                new Label("Five batters with five overs, or four with six.", 24) { Y = -30, Size = new(540, 70), Colour = Palette.Ink },
                new Button("teamType1Selected", "Five of five", 250) { Position = new(-135, 80), Clicked = () => popups!.TeamTypeChosen?.Invoke(TeamTypeEnum.Type1) },
                new Button("teamType2Selected", "Four of six", 250) { Position = new(135, 80), Colour = Palette.Secondary,
                    Clicked = () => popups!.TeamTypeChosen?.Invoke(TeamTypeEnum.Type2) },
            ],
        };
        popups = new TournamentPopups
        {
            Unlock = unlock,
            UnlockCup = cup,
            UnlockCost = cost,
            UnlockNote = note,
            Continue = proceed,
            ContinueText = text,
            TeamType = teamType,
        };
        return popups;
    }
}
