/*
 * Builds the markup of one street scene by joining strings of shapes, back to front, so that what
 * comes later paints over what came before. Street goes from sky and railway through road,
 * greenery and cottages to the star garland and sunbeams; Foreground is a separate layer for what
 * lies near the camera. Things in the lane are placed by side (-1 or 1), height and distance,
 * while the sky, bridge, cabin and chapel use picture coordinates and the shared track edges. The
 * distances in Houses are repeated by hand in its gardens and in the road shadow, so they must
 * change together.
 */
using Zorvan.Artwork.Streets.Scenery;
using static Zorvan.Artwork.Streets.Space;
using static Zorvan.Game.Match.Street.StreetPlan;

namespace Zorvan.Artwork.Streets.Grounds;

/// <summary>A village lane of tiled cottages that runs down to the chapel and the sea, on a fresh morning.</summary>
internal sealed class DCostaLane : Ground
{
    private const string Bougainvillea = "#F0409A";
    private const string Limewash = "#FFFDF6";
    private const string Pencil = "#7A8AA8";

    /// <summary>
    /// The haze of this street's bay window, uncle, aunty and onlookers uses this colour too, so a
    /// change here reaches beyond the houses.
    /// </summary>
    public override string Air => "#E6F4EE";

    public override string Street() => Distance() + Lane() + Gardens() + Houses() + Overhead() + Sky.Sunbeams(1, "#FFFFF0");

    /// <summary>
    /// The dark glow precedes the basket so that it lies beneath it. Pen.With takes the method and
    /// not its result, because the pen width must be in force while the shapes are built.
    /// </summary>
    public override string Foreground() =>
        Puddle(1.85, 5.8) + Road.Handbills((-2.25, 6.6), (-1.5, 5.35), (2.4, 10.9))
        + Glow(1176, 696, 110, 16, Umbra, .45) + Place(Pen.With(2.4, BreadBasket), 1180, 698);

    /// <summary>
    /// The palms stand at distance 48 but are faded as for 30, so size and haze are set apart.
    /// </summary>
    private string Distance() =>
        Sky.Wash(new(0, "#4FB4F0"), new(.4, "#A4DEF4"), new(.75, "#E8F8F0"), new(1, "#FFFBE4"))
        + Glow(900, 30, 300, 200, "#FFFDE0", .85)
        + Sky.Cloud(600, 104, .9, White, "#CDE8F8") + Sky.Cloud(716, 150, .55, White, "#D8EEF8") + Sky.Cloud(380, 70, .7, White, "#CDE8F8")
        + Sky.Cloud(1130, 70, 1, White, "#D8EEF8") + Sky.Birds("#4A6A94", (676, 66), (700, 78), (660, 84))
        + Fill("M480,200V168Q560,146 620,170T800,164V200Z", "#A8D8C8")
        + Road.Surface(new(0, "#FFF4D8"), new(.16, "#F6DDB4"), new(.55, "#EBBF94"), new(1, "#DDA27C"))
        + Gradient(Box(500, 250, 280, 26), [new(0, "#A4E0E8"), new(1, "#D8F6EC")]) + Stroke("M552,275q20,3 44,0t44,0 44,0 44,0", 2, White)
        + Fill("M566,256h20l-4,4h-13ZM577,255V238l9,15Z", "#F4C8B8")
        + Faded(Each<(double X, double Height, double Lean)>([(-7.2, 800, 60), (8.6, 900, -50), (-10, 700, -40)],
            palm => Stand(Plants.Palm(palm.Height, palm.Lean), palm.X, 0, 48)), 30)
        + Faded(StoneBridge() + SignalCabin(), 18) + Faded(Chapel(), 11);

    private static string StoneBridge()
    {
        const string Laterite = "#D08868";
        const string Span = "M480,180H800V305H744V250C744,196 536,196 536,250V305H480Z";
        // The courses are ruled across the whole width and clipped to Span, which keeps them out
        // of the arch. The same clip halves the 14-wide ring along the arch, leaving 7 units on
        // the stone. Odd rows shift their joints by 10, half a block.
        return Fill(Span, Laterite, 1, Outline)
            + Clip(Span, Stroke(Repeat(11, row => $"M480,{195 + row * 10}H800" + Steps(484 + row % 2 * 10, 800, 20, x => $"M{x},{195 + row * 10}v10")), .7, "#F0C0A0")
                + Stroke("M744,305V250C744,196 536,196 536,250V305", 14, "#F6E4CC"))
            + Fill(Box(480, TrackLevel, 320, 7), "#F6E4CC", .8, Outline)
            + Place(Plants.Bush(3, 34, 13, Bougainvillea), 528, 196) + Place(Plants.Bush(4, 13, 22, Bougainvillea), 512, 216);
    }

    /// <summary>
    /// The wall ends at TrackLeft, but the roof, windows and sign have fixed coordinates and must
    /// be moved by hand if TrackLeft changes.
    /// </summary>
    private static string SignalCabin() =>
        Fill(Box(TrackLeft - 70, 126, 70, 179), "#F8DC8A", 1, Outline) + Fill("M420,128L444,100H486L508,128Z", "#DE6A3E", 1, Outline)
        + Fill(Steps(438, 490, 20, x => Box(x, 140, 14, 22)), "#7FC0DC", 1.6, White) + Fill(Box(430, 170, 70, 5), "#C8604A")
        + Fill(Box(446, 182, 48, 13, 2), "#2F5FA8") + Text("D'COSTA", 470, 192, 10);

    private static string Chapel()
    {
        const string Trim = "#4F9AD8";
        // Goes up by height, over in a half circle and down again: Arch(22, 148, 11, 22) spans x
        // 11 to 33 and peaks at 148 - 22 - 11 = 115.
        static string Arch(double x, double y, double half, double height) => $"M{x - half},{y}v{-height}a{half},{half} 0 0 1 {2 * half},0v{height}Z";
        // Drawn from x 0 and then shifted, so the tower's left side falls on TrackRight and forms
        // the upright edge there. The y values are already those of the picture.
        return Place(
            Fill("M44,305V150Q60,150 64,132Q84,132 94,108Q104,132 124,132Q128,150 144,150V305Z", Limewash, 1.2, Pencil)
            + Fill(Circle(94, 152, 11), "#F8C860", 3, Trim) + Fill(Box(44, 174, 100, 5), Trim)
            + Fill("M4,104Q4,78 24,68Q44,78 44,104Z", Trim, 1.2, Pencil) + Stroke("M24,68V46M16,54H32M94,108V92M88,98h12", 3, "#C8903A")
            + Fill(Box(0, 104, 48, 201), Limewash, 1.2, Pencil) + Fill(Box(38, 104, 10, 201), "#DCE6F4")
            + Fill(Each([102, 152, 216], y => Box(0, y, 48, 5)) + Box(0, 294, 144, 11), Trim)
            + Fill(Arch(22, 148, 11, 22), "#4A5A84") + Fill("M14,141q2,-18 8,-18t8,18ZM20,141h4v3h-4Z", Gold)
            + Fill(Arch(22, 204, 7, 22) + Arch(22, 268, 8, 26), "#8FD4E8", 2, Trim),
            TrackRight);
    }

    /// <summary>
    /// The shadow's outline draws back to x 4.7 around distances 12.4 to 15 and 21 to 22, in the
    /// gaps between the right-hand cottages. Its side matches the sign given to Sunbeams.
    /// </summary>
    private string Lane() =>
        Road.Pitch("#FFF4D8") + Road.Grit(6, 70, "#B07A62", "#FFF0D4") + Road.Pavements("#9CCB6A", Limewash, "#C8705A", Air)
        + BothSides(Cobbles) + BothSides(Verge)
        + Road.Shadow("#5A50B0", .22, (6, 29), (3.4, 28), (3.2, 23), (4.7, 22), (4.7, 21), (3.1, 20.4), (3, 16), (4.7, 15), (4.7, 12.4), (2.9, 11.6), (3, 8), (6, 7));

    private static string Cobbles(int side)
    {
        const double Length = .3;
        const double Width = .42;
        // A fixed seed for each side (2 or 4) gives the same paving on every run. Filter and
        // colour draw from the same dice, so an extra draw reshuffles the stones after it.
        var dice = new Random(side + 3);
        string[] colours = ["#D9A888", "#F4D8B8", "#CC9A80"];

        // The old paving shows at the gutters, and thins out towards the middle of the lane.
        var stones = (
            from row in Enumerable.Range(0, 56)
            from column in Enumerable.Range(0, 5)
            where dice.NextDouble() > .2 + column * .19
            select (X: side * (4.42 - (column + row % 2 * .5) * Width), Z: 5.2 + row * Length)).ToLookup(_ => dice.Pick(colours));
        // Stones are grouped by colour so that each colour becomes one filled shape. A stone takes
        // .84 of its column and .72 of its row, and the rest is the joint.
        return Each(stones, shade => Fill(
            Each(shade, stone => Level(0, stone.X - Width * .42, stone.X + Width * .42, stone.Z, stone.Z + Length * .72)),
            shade.Key, 1, Dark(shade.Key, .2), .75));
    }

    /// <summary>
    /// The remainder serves as a repeatable jitter of up to .45: at z 7.4, 51.8 % .45 is .05, so
    /// the tuft stands at 5.10. There z % 2 is 1.4, giving gold flowers; at 8.7 it is .7, giving
    /// white.
    /// </summary>
    private static string Verge(int side) => Steps(7.4, 26, 1.3, z => Stand(
        Fill("M-12,0L-15,-14 -6,-6 -3,-21 2,-7 11,-17 10,0Z", "#5FA850") + Fill(Circle(-3, -21, 3) + Circle(11, -17, 2.6), z % 2 < 1 ? White : Gold),
        side * (5.05 + z * 7 % .45), .12, z));

    // What stands behind the houses, and shows above and between them.
    private string Gardens() => BothSides(side =>
        Faded(Stand(Plants.Bush(side + 9, 420, 260), side * 11, 3.2, 27) + Stand(Plants.Palm(760, side * -70), side * 8.6, 0, 24), 20)
        + Faded(Stand(Plants.Bush(side + 5, 330, 250), side * 10.6, 3.4, 17), 13));

    /// <summary>
    /// Runs from far to near with less fading at each step, and none on the nearest pair. Each
    /// garden fills the gap between two cottages, such as 13.6 to 16.6 on the left.
    /// </summary>
    private string Houses() =>
        Faded(Cottage.Bungalow(new(-1, 23, Corner, "#F8B0B8", "#3E9A96"), "SEA VIEW") + Cottage.Bungalow(new(1, 23.4, Corner, "#FFE07A", "#3F7EC0"), "BAKERY"), 21)
        + Faded(Garden(-1, 20.6, 23, "#FF8A3A") + Garden(1, 21, 23.4, Bougainvillea), 17)
        + Faded(Cottage.Bungalow(new(-1, 16.6, 20.6, "#7CC4F0", "#C8503E"), "ROSE COT") + Cottage.Bungalow(new(1, 16.4, 21, "#9ADCB8", "#C8503E"), "AVE VILLA"), 14)
        + Faded(Garden(-1, 13.6, 16.6, Bougainvillea) + Stand(Plants.Palm(470, -70), 7, 0, 14.6, .95) + Garden(1, 12.4, 16.4, Bougainvillea), 10)
        + Cottage.Bungalow(new(1, 8, 12.4, "#F8A890", "#2F8F9A"), "ST. ANNE'S")
        + Cottage.Villa(new(-1, 8.6, 13.6, "#FFD862", "#2F7FC0"), "D'COSTA")
        + Stand(Plants.Bush(2, 62, 40, Bougainvillea), -5.5, 4.1, 13.4) + Stand(Plants.Bush(7, 26, 62, Bougainvillea), -5.6, 3.3, 13.5);

    /// <summary>
    /// The bushes stand just short of the far end and come before the wall, which therefore covers
    /// their feet.
    /// </summary>
    private static string Garden(int side, double near, double far, string blossom) =>
        Stand(Plants.Bush((int)far, 130, 100), side * 7, 1.1, far - .5)
        + Stand(Plants.Bush((int)near, 100, 66, blossom), side * 6.3, 2.5, far - .8)
        + Cottage.GardenWall(new(side, near, far, "#D9805A", Limewash));

    /// <summary>
    /// Colours repeat after four stars, so Party.All needs at least four entries.
    /// </summary>
    private static string Overhead() =>
        new Hangings((304, 52), (976, 52), 30).Hung(17, i =>
            Stroke("M0,0V8", 1, Outline) + Fill(Star(0, 19, 12, 5.6, 5), Party.All[i % 4].Colour) + Fill(Star(0, 19, 5, 2.4, 5), Cream), .85);

    private static string Puddle(double x, double z) => Lay(
        Fill("M-48,0C-52,-28 -14,-34 8,-24C44,-36 62,-4 42,14C24,36 -44,32 -48,0Z", "#A8DCF0", 4, "#C08C70")
        + Stroke("M-28,-8h26M8,8h22", 4, White, .8),
        x, z);

    /// <summary>
    /// The buns come before the basket, whose front starts at y -42 and hides their lower halves;
    /// the rim then covers the seam.
    /// </summary>
    private static string BreadBasket() =>
        Place(Posters.Placard(Party.Haath, "PARIVAR"), 30, -20, .92, 7)
        + Each([(-36, -52), (30, -52), (-14, -64), (12, -62), (-4, -48)], bun => Cel(
            Oval(bun.Item1, bun.Item2, 19, 14), "#F0B060", (-3, -4), Stroke($"M{bun.Item1 - 8},{bun.Item2 - 4}q8,-5 16,0", 2.4, "#FFF0C8"), 2))
        + Cel("M-60,-42H58L46,0H-48Z", "#D9A058", (-9, -2),
            Stroke(Repeat(3, row => Steps(-56 + row % 2 * 9, 56, 18, x => $"M{x},{row * 11 - 30}h10")), 3.4, "#A8683E"))
        + Flat(Box(-64, -47, 126, 9, 4), "#C8884A") + Flat("M-50,-48H-8L-26,-14Z", Limewash, 1.8) + Stroke("M-42,-40H-15M-36,-30H-20", 3, Red);
}
