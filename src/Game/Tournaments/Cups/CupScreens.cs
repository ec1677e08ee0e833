/*
 * Lays out the fixed cups as nodes and hands their labels and views to the scripts attached to
 * them. Build picks Ladder or Tables for a cup by whether LadderCup.Numbers contains it; both put
 * their content into Frame and then attach a UI script to the finished screen. The same label
 * objects go into the tree and to the script, so a text that the script sets shows on the screen.
 * No cup state is read here: names and targets start blank, and rungs start locked.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Cups;

/// <summary>Builds the fixed cups: their state, their six screens (all hidden) and the second cup's target popup.</summary>
public static class CupScreens
{
    public const string StateName = "FixedCups";
    /// <summary>
    /// Taken from FixtureStart, so that the popup built here and the code there share one name.
    /// </summary>
    public const string Cup2Popup = Party.FixtureStart.Cup2Popup;

    /// <summary>
    /// The distance from one rung to the next; each panel is 14 shorter, which leaves the gap
    /// between them.
    /// </summary>
    private const float RungHeight = 96;

    /// <summary>
    /// Frame names the screen's node with this, so cup 3 is found as "tournament3screen".
    /// </summary>
    public static string ScreenName(int cup) => $"tournament{cup}screen";

    /// <param name="play">The play buttons' start of a match.</param>
    /// <param name="start2">The second cup's popup's start.</param>
    public static IEnumerable<Node> Build(Action play, Action start2) =>
    [
        new Node(StateName) { Components = [.. Enumerable.Range(1, Modes.CupCount).Select(cup => new CupScript(cup))] },
        .. Enumerable.Range(1, Modes.CupCount).Select(cup => LadderCup.Numbers.Contains(cup) ? Ladder(cup, play) : Tables(cup, play)),
        Cup2TargetPopup(start2),
    ];

    /// <summary>
    /// The shared shell of a cup screen. It starts inactive, so something else has to activate it,
    /// and the content follows the backdrop and the ribbon among the children.
    /// </summary>
    private static Node Frame(int cup, IEnumerable<Node> content) => new(ScreenName(cup))
    {
        Active = false,
        Children =
        [
            new Sprite("backdrops/menu") { Position = Screen.Centre, Size = Screen.Size },
            new Ribbon($"Cup {cup}", 300) { Position = new(640, 108) },
            .. content,
        ],
    };

    private static Node Tables(int cup, Action play)
    {
        CupTableView[] tables = [new("tableA", "Group A") { Position = new(305, 440) }, new("tableB", "Group B") { Position = new(670, 440) }];
        // Cups in GroupCup.Numbers get the first heading, the other table cups the second.
        var heading = new Label(GroupCup.Numbers.Contains(cup) ? "QUALIFIER" : "Qualifier 1 - Group Stage", 28) { Y = -200, Heavy = true, Colour = Palette.Ink, Size = new(310, 40) };
        // The two sides stand 60 above and 60 below the "vs", which keeps the default Y of 0.
        var (player, opponent) = (Side(-60), Side(60));
        var target = new Label("", 32) { Y = 130, Heavy = true, Colour = Palette.Ink };
        var screen = Frame(cup,
        [
            .. tables,
            new Panel
            {
                Position = new(1055, 430),
                Size = new(350, 480),
                Children =
                [
                    heading,
                    new Label("Next match", 24) { Y = -140, Colour = Palette.Brown },
                    player,
                    new Label("vs", 30) { Heavy = true, Colour = Palette.Alert },
                    opponent,
                    target,
                ],
            },
            new Button("playGame", "Play", 260, 32) { Position = new(1055, 640), Clicked = play },
        ]);
        // Attached last, because the screen has to exist first and the script needs every view it
        // is given.
        screen.Attach(new TableCupUIScript(cup) { Tables = tables, Heading = heading, Player = player, Opponent = opponent, Target = target });
        return screen;

        static Label Side(float y) => new("", 26) { Y = y, Heavy = true, Colour = Palette.Ink, Size = new(310, 44) };
    }

    /// <summary>
    /// Lays the rungs out in two columns of five and collects a RungView for each, in rung order,
    /// for the script.
    /// </summary>
    private static Node Ladder(int cup, Action play)
    {
        var rungs = new List<RungView>();
        // The selector also fills rungs, so ToList matters: it runs the selector exactly once per
        // rung. Enumerating a lazy query again would add every view a second time and build other
        // nodes than those on the screen.
        var rows = Enumerable.Range(0, LadderCup.Rungs).Select(i =>
        {
            var name = new Label("", 26, "opponent") { X = -10, Size = new(270, 50), Align = Align.Left, Heavy = true, Colour = Palette.Ink };
            // Lock, tick and Play button share the right end of the row. Only the lock starts
            // active, so whoever shows one of the others has to hide it.
            var locked = new Sprite("icons/lock", "locked") { X = 180, Size = new(52, 52) };
            var won = new Sprite("icons/tick", "won") { X = 180, Size = new(52, 52), Active = false };
            // The number in the name counts from 0, while the badge on the row counts from 1.
            // Every rung calls the same play, which is not told which rung was pressed.
            var start = new Button($"playRung({i})", "Play", 120, 24) { X = 175, Active = false, Clicked = play };
            rungs.Add(new(name, locked, won, start));
            // Rung index 4 lands at (400, 579) and index 6 at (920, 291). The grid holds ten
            // rungs; an eleventh would cover the sixth.
            return new Node($"rung{i}")
            {
                Position = new(i < 5 ? 400 : 920, 195 + (i % 5) * RungHeight),
                Children =
                [
                    new Panel { Size = new(500, RungHeight - 14) },
                    new Node { X = -205, Children = [new Box { Size = new(54, 54), Corner = 27, Fill = Palette.Plum }, Lettering.Bold($"{i + 1}", 26)] },
                    name,
                    locked,
                    won,
                    start,
                ],
            };
        }).ToList();
        var screen = Frame(cup, rows);
        screen.Attach(new LadderUIScript(cup) { Rungs = rungs });
        return screen;
    }

    /// <summary>
    /// Has a start action of its own, apart from the play that the screens' buttons call.
    /// </summary>
    private static Popup Cup2TargetPopup(Action start2)
    {
        var player = new Label("", 28) { Y = -70, Heavy = true, Colour = Palette.Ink, Size = new(460, 44) };
        var opponent = new Label("", 28) { Y = 10, Heavy = true, Colour = Palette.Ink, Size = new(460, 44) };
        // Quiet returns a finished label, so its Y is set afterwards instead of in an initializer.
        var target = Lettering.Quiet("", 24);
        target.Y = 65;
        var popup = new Popup(Cup2Popup, "Next match", new(560, 380))
        {
            Content =
            [
                player,
                new Label("vs", 28) { Y = -30, Heavy = true, Colour = Palette.Alert },
                opponent,
                target,
                new Button("tournament2Start", "Play", 220) { Y = 135, Clicked = start2 },
            ],
        };
        // The handler gets the labels placed above, which stay blank until their texts are set.
        popup.Attach(new Tournament2PopUpHandler { Player = player, Opponent = opponent, Target = target });
        return popup;
    }
}
