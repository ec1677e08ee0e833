/*
 * Draws a market stall for each ground as separate cutouts that share one set of coordinates, with
 * y negative upwards. Stall looks up the trade and the stallholder by ground number, then cuts the
 * back, the holder's poses, the counter, the roof and the wares. The holder has no legs, because
 * the counter covers him from the waist down.
 */
using Zorvan.Artwork.Streets.Grounds;
using Zorvan.Artwork.Streets.Scenery;

namespace Zorvan.Artwork.Streets.Life;

/// <summary>Each ground's stall, in layers: the back, the stallholder, the counter with its roof, and wares to send flying.</summary>
internal sealed class Stalls : IDrawingSet
{
    private const string Timber = "#B97A4A";
    /// <summary>
    /// Used both to shrink the holder and to widen his pen, so the two cancel out.
    /// </summary>
    private const double HolderScale = .46;

    /// <summary>
    /// Row n serves ground n, so the order must match Neighbours.Stallholders. The sign's length
    /// sets its lettering in Roof: 13 characters give 260 / 13 = 20, while 10 would give 26 and are
    /// held to 22.
    /// </summary>
    private static readonly Trade[] Trades =
    [
        new("CUTTING CHAI", "चाय", "#DC5A48", "#3E9A96", Kettle, TeaGlass),
        new("HOT JALEBI", "ताजा", "#F0A028", "#C8486A", Wok, Jalebi),
        new("COCONUT WATER", "FRESH", "#3F9AD8", "#6FB850", CoconutHeap, () => Coconut(10)),
    ];

    public IEnumerable<Drawing> Drawings => Ground.All.SelectMany(Stall);

    private static Drawing[] Stall(Ground ground)
    {
        var art = new Cutouts($"ground{ground.Number}/stall", 1, 1.8, ground.Air, .1);
        var (trade, holder) = (Trades[ground.Number - 1], Neighbours.Stallholders[ground.Number - 1]);
        // The pen is widened before shrinking: a width of 2 becomes 4.35, and .46 of that is 2
        // again. The person is passed as a function so that it is drawn while that pen is in
        // force. The trunk's lowest point, -105, lands at -105 * .46 - 22 = -70, behind boards
        // that start at -82.
        static string Behind(Func<string> person) => Place(Pen.With(Pen.Width / HolderScale, person), 30, -22, HolderScale, flip: true);
        return
        [
            art.Cut("back", Back),
            art.Cut("calm", () => Behind(() => holder.Trunk() + holder.Akimbo(-1) + holder.Arm(1, (70, -180), (96, -206)) + holder.Look())),
            art.Cut("startled", () => Behind(() => holder.Trunk() + holder.ArmsUp() + holder.Startled())),
            art.Cut("scolding", () => Behind(() => holder.Trunk() + holder.Akimbo(-1) + holder.Scolding())),
            art.Cut("fist", () => Place(Pen.With(Pen.Width / HolderScale, () => holder.Fist()), scale: HolderScale, flip: true)),
            art.Cut("counter", () => Counter(trade)),
            art.Cut("roof", () => Roof(trade)),
            art.Cut("pot", trade.Pot),
            art.Cut("ware", trade.Ware),
        ];
    }

    /// <summary>
    /// The six swatches fill two columns of three: i / 3 is the column and i % 3 the row, so swatch
    /// 4 sits at -59, -163. The loop takes one cloth each and needs six in Hangings.Cloths.
    /// </summary>
    private static string Back() =>
        Cutouts.Footprint(140) + Fill(Box(-84, -196, 168, 110), "#6A4040") + Glow(10, -160, 80, 50, "#FFD978", .45)
        + Repeat(6, i => Fill(Box(-76 + i / 3 * 17, -180 + i % 3 * 17, 13, 15, 2), Hangings.Cloths[i]));

    /// <summary>
    /// The posts come first so that the boards and the counter top cover them. The jar comes last
    /// and ends at -93, just on the counter top at -92.
    /// </summary>
    private static string Counter(Trade trade) =>
        BothSides(side => Flat(Box(side * 86.5 - 3.5, -204, 7, 204, 2), Timber))
        + Cel(Box(-88, -82, 176, 74, 3), trade.Boards, (-10, 0),
            Stroke(Space.Steps(-66, 88, 22, x => $"M{x},-82v76"), 1.3, Dark(trade.Boards, .5)) + Fill(Box(-90, -82, 180, 12), Shade, opacity: .3))
        + Place(Flat(Box(-56, -21, 112, 42, 6), "#FBE3A0", 1.5) + Text(trade.Boast, 0, 11, 33, "#C8402E"), 0, -42, 1, -2)
        + Cel(Box(-98, -92, 196, 11, 4), Timber, (0, -4))
        + Fill(Box(58, -120, 24, 27, 5), "#D8EDE8", 1.5) + Fill(Box(60, -125, 20, 6, 2), Red, 1.3)
        + Fill(Circle(66, -101, 5) + Circle(75, -103, 5) + Circle(69, -110, 5), "#E0A04A");

    // About the top of the posts, so that it can rock on them.
    private static string Roof(Trade trade) =>
        Repeat(8, i =>
        {
            // Eight strips of 28 run from -112 to 112. Multiplying x by .82 at the top edge draws
            // them in to about 92 each side, which gives the awning its slope.
            var (x, colour) = (i * 28 - 112, i % 2 == 0 ? Cream : trade.Awning);
            return Fill(Polygon((x * .82, -22), ((x + 28) * .82, -22), (x + 28, 8), (x, 8)), colour, 1.6)
                + Fill($"M{x},8h28v4a14,11 0 0 1 -28,0Z", Dark(colour, .14), 1.6);
        })
        + Flat(Box(-84, -52, 168, 31, 5), "#F5C247") + Text(trade.Sign, 0, -30, Min(22, 260.0 / trade.Sign.Length), "#8A2E22");

    private static string Kettle() =>
        Stroke("M-15,-4C-15,-32 15,-32 15,-4", 3) + Cel("M-19,19Q-23,-10 0,-12Q17,-11 20,4L33,-10 37,-7 21,19Z", "#DADDE4", (-5, -2))
        + Flat(Circle(0, -14, 2.6), Red, 1.3);

    private static string TeaGlass() => Fill("M-6,-8h12l-2,17h-8Z", "#F4EDE4", 1.3) + Fill("M-4.4,-2h8.8l-1.2,10h-6.4Z", "#C27A3E");

    /// <summary>
    /// The sweets go down before the pan, so its side hides their lower parts.
    /// </summary>
    private static string Wok() =>
        Each([(-14, -3), (14, -3), (0, -12), (0, 0)], at => Place(Jalebi(), at.Item1, at.Item2))
        + Stroke(Circle(-31, 3, 5) + Circle(31, 3, 5), 2.6) + Cel("M-29,2H29Q24,19 0,19Q-24,19 -29,2Z", "#6A6078", (-5, -3));

    /// <summary>
    /// One coil is stroked twice; the dark 5.4 under the orange 3 leaves a rim of 1.2 on each side.
    /// </summary>
    private static string Jalebi()
    {
        const string Coil = "M0,0a2,2 0 1 1 3,2a4.5,4.5 0 1 1 2,-7a7,7 0 1 1 -11,-1";
        return Stroke(Coil, 5.4, "#8A3F0A") + Stroke(Coil, 3, "#FFA41E");
    }

    private static string CoconutHeap() => Each([(-14, 6), (14, 6), (0, -14)], at => Place(Coconut(14), at.Item1, at.Item2));

    private static string Coconut(double size) =>
        Cel(Oval(0, 0, size * .92, size), "#8CC44A", (-3, -2), Fill(Oval(0, -size, size * .6, size * .4), "#F6E4C0", 1.2));

    /// <summary>
    /// Pot and Ware are functions, so building the table draws nothing; Stall passes them on to be
    /// cut.
    /// </summary>
    private sealed record Trade(string Sign, string Boast, string Awning, string Boards, Func<string> Pot, Func<string> Ware);
}
