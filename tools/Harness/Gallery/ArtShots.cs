/*
 * Lists the pictures that show the artwork by itself. Each entry pairs a file name with an action
 * that poses a driver, and the gallery command turns the outcome into a PNG. Figures, Grid and
 * Equipment build nodes that Show puts on a sheet of their own, while the ground pictures play a
 * real match up to a delivery. Stills goes on working after Show, because it poses the animators
 * once its figures are on stage. The sheets are built inside the actions, when a shot is drawn,
 * but the strip list loads its rigs as soon as All is created.
 */
using SkiaSharp;
using Zorvan.Engine.Animation;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Cast.Clips;
using Zorvan.Harness.Balance;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Gallery;

/// <summary>
/// The art on its own: the cast, each ground in play at the design size and at twice it, the equipment, the street's objects,
/// and every clip of every role as a row of stills.
/// </summary>
public static class ArtShots
{
    private const string Sheet = "ArtSheet";
    /// <summary>
    /// Ten stills at five to a row make two rows, which Stills places at heights 380 and 700.
    /// </summary>
    private const int StillsPerClip = 10;
    private const int StillsPerRow = 5;
    private const float StillScale = 0.62f;

    private static readonly SKColor Paper = SKColor.Parse("#F4EEDC");
    private static readonly SKColor Ink = SKColor.Parse("#43245E");

    /// <summary>
    /// Twenty names, from kamal1 to others5, with the umpire last. The picture from behind relies
    /// on that place when it drops the final entry with ^1.
    /// </summary>
    private static readonly string[] People =
        [.. new[] { "kamal", "haath", "jhaadu", "others" }.SelectMany(party => Enumerable.Range(1, 5).Select(n => $"{party}{n}")), "umpire"];

    private static readonly string[] Traffic = ["milkman", "rickshaw", "van", "fisherwoman", "girl", "old-man", "cotton-wala", "gola-wala", "knife-wala"];

    private static readonly string[] Standing = ["aunty", "uncle", "stall", "window"];

    /// <summary>
    /// A shot's name is also its file name and what --only matches by its beginning, so two shots
    /// with one name would write over each other. The grids are sized by their counts: the traffic
    /// sheet holds 9 kinds in 2 variants and 2 moods plus 2 scooters, 38 pictures, which at 10
    /// across takes four rows and ends at 80 + 4 * 150 = 680.
    /// </summary>
    public static readonly Shot[] All =
    [
        new("art-cast-front", driver => Show(driver, "The cast, from the front", Figures("front", People))),
        new("art-cast-back", driver => Show(driver, "The batsmen, from behind", Figures("back", People[..^1]))),
        new("art-portraits", driver => Show(driver, "Portraits", Grid(People.Select(person => $"portraits/{person}"), across: 7, cell: new(170, 200), top: 90))),
        .. Enumerable.Range(1, 3).SelectMany(ground => new Shot[]
        {
            new($"art-ground{ground}", driver => BallInFlight(driver, ground)),
            new($"art-ground{ground}-double", driver => BallInFlight(driver, ground), Scale: 2),
        }),
        new("art-equipment", driver => Show(driver, "Bats, balls, stumps and their fall, wide markers", Equipment())),
        new("art-traffic", driver => Show(driver, "What passes, calm and hit", Grid(
            Traffic.SelectMany(kind => new[] { 1, 2 }.SelectMany(variant => new[] { $"{kind}{variant}-calm", $"{kind}{variant}-hit" }))
                .Select(name => $"street/traffic/{name}").Append("street/traffic/scooter-calm").Append("street/traffic/scooter-alarmed"),
            across: 10, cell: new(124, 150), top: 80))),
        new("art-cries", driver => Show(driver, "Cries and debris", Grid(
            new[] { "aiyo", "bonk", "clang", "crash", "oi", "peep" }.Select(cry => $"street/cries/{cry}")
                .Concat(new[] { "fish", "fluff", "ice", "star", "tomato" }.Select(bit => $"street/debris/{bit}")),
            across: 6, cell: new(200, 220), top: 120))),
        .. Enumerable.Range(1, 3).Select(ground => new Shot($"art-street{ground}", driver => Show(driver, $"Ground {ground}: what stands and watches", Grid(
            Standing.SelectMany(who => new[] { "calm", "startled", "scolding", "fist" }.Select(mood => $"street/ground{ground}/{who}-{mood}"))
                .Concat(Enumerable.Range(1, ground == 3 ? 5 : 8).Select(fan => $"street/ground{ground}/fan{fan}-cheering"))
                .Concat(new[] { "dog-sitting", "dog-trotting", "dog-barking", "spinner", "train" }.Select(thing => $"street/ground{ground}/{thing}")),
            across: 10, cell: new(124, 150), top: 70)))),
        .. Strips(),
    ];

    /// <summary>A row of stills for each clip that each role plays, drawn for one person (and the umpire).</summary>
    private static IEnumerable<Shot> Strips()
    {
        // One person stands in for the rest, so a clip is drawn once for each role that plays it
        // and not once for each person.
        const string person = "kamal4";
        // Only the striker uses the back view, and Stills reads that from the end of the rig's
        // path to choose the hand. A null in the last place leaves the hands empty.
        var tables = new (string Role, string Rig, Func<Rig, IReadOnlyDictionary<(string, int), Clip>> Clips, string? Held)[]
        {
            ("striker", $"people/{person}/back", CastClips.Striker, "gear/bat1"),
            ("nonstriker", $"people/{person}/front", CastClips.NonStriker, "gear/bat1"),
            ("bowler", $"people/{person}/front", CastClips.Bowler, "gear/ball1"),
            ("fielder", $"people/{person}/front", CastClips.Fielder, null),
            ("umpire", "people/umpire/front", CastClips.Umpire, null),
        };
        foreach (var (role, rig, clips, held) in tables)
        {
            // The rig is loaded here just to get the role's clips; the figures get theirs in
            // Stills. Where several keys lead to the same clip, Distinct keeps it from being
            // listed twice under one file name.
            foreach (var clip in clips(Rig.Load(rig)).Values.Distinct())
            {
                // The action runs long after this loop has moved on. Each turn of a foreach has
                // its own variables, so the action keeps the clip and rig of its own turn.
                yield return new($"art-strip-{role}-{clip.Name}", driver => Stills(driver, role, rig, clip, held));
            }
        }
    }

    /// <summary>
    /// Draws one clip as ten figures, each frozen at a later moment. The figures are placed and
    /// equipped first, then shown, and only then posed.
    /// </summary>
    private static void Stills(Driver driver, string role, string rigName, Clip clip, string? held)
    {
        var rig = Rig.Load(rigName);
        var cell = Screen.Width / (float)StillsPerRow;
        // The remainder gives the column and the whole division the row: still 7 lands in column 2
        // of row 1, at 2.5 cells across and 700 down.
        var figures = Enumerable.Range(0, StillsPerClip).Select(i => new Figure(rig)
        {
            Position = new(((i % StillsPerRow) + 0.5f) * cell, 380 + (i / StillsPerRow * 320)),
            Scale = new(StillScale, StillScale),
        }).ToList();
        if (held is not null)
        {
            // A ball is drawn at 0.4 of its art size and anything else held, here the bats, at
            // full size.
            var size = held.StartsWith("gear/ball", StringComparison.Ordinal) ? 0.4f : 1;
            // With the roles listed in Strips, the striker is the only one seen from the back who
            // holds something, so he alone uses handL and passes "head" as well. The non-striker
            // and the bowler hold with handR and pass null there.
            var hand = rigName.EndsWith("back", StringComparison.Ordinal) ? "handL" : "handR";
            figures.ForEach(figure => figure.Hold(hand, new Sprite(held) { AtArtOrigin = true, Scale = new(size, size) }, hand == "handL" ? "head" : null));
        }

        Show(driver, $"{role}: {clip.Name}", [.. figures]);
        for (var i = 0; i < figures.Count; i++)
        {
            // The end of a looping clip is the same moment as its start, so its length is divided
            // by ten and the end is left out. A clip that plays once is divided by nine, so that
            // its last still is its end. For a length of 1.8, still 9 is at 1.62 when the clip
            // loops and at 1.8 when it does not. The fade is zero so that no earlier pose is
            // blended in.
            figures[i].Animator.Play(clip, fade: 0, at: clip.Length * i / (clip.Loops ? StillsPerClip : StillsPerClip - 1));
            // With its speed at zero the pose holds through the step below and through any frames
            // before the picture is taken.
            figures[i].Animator.Speed = 0;
        }

        // Show has already run frames with the figures unposed, so one more is needed for the
        // frozen poses to take effect.
        driver.Step();
    }

    /// <summary>A match on that ground, shortly after the ball has left the bowler's hand.</summary>
    private static void BallInFlight(Driver driver, int ground)
    {
        MatchStart.Arcade5(driver, () => Background.groundIDReference = ground);
        driver.Wait(1);
        BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
        driver.Step();
        var ball = Stage.Find<MatchPlay>()!.ball;
        // The count is read before waiting, so that the picture shows a delivery that starts from
        // now on and not one already counted.
        var thrown = ball.Thrown;
        driver.WaitUntil(() => ball.Thrown > thrown && ball.IsOpen, 20);
        driver.Wait(0.55);
    }

    /// <summary>
    /// Sets people out eleven to a row, 116 apart, with 320 between rows. Index 13 is column 2 of
    /// row 1, at x 292 and y 690, and the full cast of 21 takes two rows.
    /// </summary>
    private static Node[] Figures(string view, IEnumerable<string> people) =>
    [
        .. people.Select((person, i) =>
        {
            var figure = new Figure(Rig.Load($"people/{person}/{view}"))
            {
                Position = new(60 + (i % 11 * 116), 370 + (i / 11 * 320)),
                Scale = new(0.6f, 0.6f),
            };
            return (Node)new Node { Children = [figure, Caption(person, new(0, 24))] };
        }),
    ];

    /// <summary>
    /// Five groups share one sheet by fixed offsets, and nothing keeps them apart but these
    /// numbers. The six bats reach from 20 to 680, just short of the balls at 700, and the balls
    /// end at height 170, just above the markers at 180. After adding a piece or widening a cell,
    /// check its neighbours.
    /// </summary>
    private static Node[] Equipment()
    {
        // Each set of stumps standing and as it falls when hit, tipping back and lifting as the match draws it.
        var stumps = Enumerable.Range(1, 4).SelectMany(n => new[] { 0f, 0.5f, 1f }.Select((fall, i) => (Node)new Sprite($"gear/stumps{n}")
        {
            // Four sets in three poses are numbered 0 to 11 and stand 64 apart. Set 2 half fallen
            // is number 4: x is 60 + 4 * 64 = 316, y is 690 - 5 = 685 and the turn is 8.
            AtArtOrigin = true,
            Position = new(60 + ((((n - 1) * 3) + i) * 64), 690 - (fall * 10)),
            Rotation = fall * 16,
            Scale = new(0.7f, 0.7f),
        }));
        return
        [
            .. Grid(Enumerable.Range(1, 6).Select(n => $"gear/bat{n}"), across: 6, cell: new(110, 300), top: 60, left: 20),
            .. Grid(Enumerable.Range(1, 5).Select(n => $"gear/ball{n}"), across: 5, cell: new(110, 110), top: 60, left: 700),
            .. Grid(Enumerable.Range(1, 4).Select(n => $"street/markers/marker{n}"), across: 4, cell: new(130, 150), top: 180, left: 700),
            .. Grid(new[] { "stick1", "stick2", "stick3", "bail", "brick", "chalked-brick", "tin", "tyre", "lid", "basket", "mango" }.Select(piece => $"gear/pieces/{piece}"), across: 6, cell: new(90, 100), top: 340, left: 760),
            .. stumps,
        ];
    }

    /// <summary>Each piece of art shrunk to fit its cell, in rows, with its name beneath.</summary>
    private static Node[] Grid(IEnumerable<string> art, int across, Vector2 cell, float top, float left = -1)
    {
        var names = art.ToList();
        // A negative left, the default, centres the grid by the width of a full row, even when
        // there are too few names to fill one. Zero counts as a real left edge.
        var start = left >= 0 ? left : (Screen.Width - (across * cell.X)) / 2;
        return
        [
            .. names.Select((name, i) =>
            {
                // With 10 across, cells of 124 by 150 and a top of 80, index 13 is column 3 of row
                // 1, so its centre is 3.5 * 124 = 434 right of the start and 80 + 1.5 * 150 = 305
                // down.
                var centre = new Vector2(start + ((i % across) + 0.5f) * cell.X, top + ((i / across) + 0.5f) * cell.Y);
                var size = Art.SizeOf(name);
                // Art is shrunk but not enlarged, since the fit stops at 1. The cell gives up 10
                // of its width as a margin and 34 of its height, which leaves room for the
                // caption. In a cell of 200 by 220, art of 380 by 186 gets the smaller of 0.5 and
                // 1, so it is halved. Taking at least 1 for each side avoids a division by zero.
                var fit = MathF.Min(1, MathF.Min((cell.X - 10) / Math.Max(1, size.X), (cell.Y - 34) / Math.Max(1, size.Y)));
                return (Node)new Node
                {
                    // The children are placed from the cell's centre: the picture 12 above it and
                    // the caption 12 above the cell's lower edge, which is 98 below the centre in
                    // a cell 220 high. The caption is what follows the last slash, or the whole
                    // name if it has none, as LastIndexOf then gives -1.
                    Position = centre,
                    Children =
                    [
                        new Sprite(name) { Size = size * fit, Position = new(0, -12) },
                        Caption(name[(name.LastIndexOf('/') + 1)..], new(0, (cell.Y / 2) - 12)),
                    ],
                };
            }),
        ];
    }

    private static Label Caption(string text, Vector2 at) => new(text, 15) { Position = at, Colour = Ink };

    /// <summary>A sheet of its own over paper, with a title, in place of whatever the fresh game showed.</summary>
    private static void Show(Driver driver, string title, Node[] content)
    {
        // The nodes in content exist before the scene does, and the scene shows those very
        // objects. Stills depends on this: it keeps its figures and poses them after this method
        // returns. Building copies here would leave the sheet unposed.
        Stage.Define(new Scene(Sheet, () => new Node
        {
            Children =
            [
                new Box { Position = Screen.Centre, Size = Screen.Size, Fill = Paper },
                new Label(title, 30) { Position = new(640, 34), Colour = Ink, Heavy = true },
                .. content,
            ],
        }));
        // A sheet has little to wait for, so it settles for 0.1 in place of the default of 1.
        driver.Open(Sheet, settle: 0.1);
    }
}
