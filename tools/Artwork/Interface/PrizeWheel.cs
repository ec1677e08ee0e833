/*
 * Draws the prize wheel in four separate pictures, so that the disc can turn under the others, and
 * also whole for the posters. Disc draws one wedge at the top and repeats it around the middle for
 * each segment. Rim does the same with a pair of bulbs. All parts share the origin except the
 * pointer, which Assembled moves to the top.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface;

/// <summary>The prize wheel: a disc that turns, and the rim, hub and pointer that stand still over it.</summary>
internal sealed class PrizeWheel : IDrawingSet
{
    /// <summary>
    /// The disc's edge. The rim and the pointer's place are worked out from it, but the frames of
    /// rim and hub are fixed numbers.
    /// </summary>
    private const int Radius = 230;
    /// <summary>
    /// Must be even, as Rim draws the bulbs in pairs.
    /// </summary>
    private const int Bulbs = 24;

    // Clockwise from the top, in the order in which the game numbers them.
    private static readonly Segment[] Segments =
    [
        new(Blue, "1", "rematch", () => Sized(() => Rewards.Tickets(1), 0, 0, .58)),
        new(Pink, "1 spin", "+ 50 votes", () => Sized(Props.LittleWheel, -14, 0, 1.1) + Emblems.Coin(23, 8, 19)),
        new(Green, "50", "votes", () => Sized(Rewards.FewVotes, 0, -7, .66)),
        new(Violet, "250", "votes", () => Sized(Rewards.StackedVotes, 0, -4, .56)),
        new(Orange, "2", "rematches", () => Sized(() => Rewards.Tickets(2), 0, 0, .56)),
        new(Teal, "2", "spins", () => BothSides(side => Sized(Props.LittleWheel, 17 * side, 3 * side, 1, 14 * side))),
        new(Red, "250", "votes", () => Sized(Rewards.StackedVotes, 0, -4, .56)),
        new("#4A62D8", "50", "votes", () => Sized(Rewards.FewVotes, 0, -7, .66)),
    ];

    /// <summary>
    /// The disc's frame leaves 2 units around the radius, room for the outer half of its line of 3.
    /// </summary>
    public IEnumerable<Drawing> Drawings =>
    [
        new("wheel/disc", Disc, new(-Radius - 2, -Radius - 2, Radius + 2, Radius + 2)),
        new("wheel/rim", Rim, new(-262, -262, 262, 262)),
        new("wheel/hub", Hub, new(-50, -50, 50, 50)),
        new("wheel/pointer", Pointer),
    ];

    /// <summary>
    /// The pointer goes on last. Its tip is 46 below its own origin, so it ends at -206, inside the
    /// disc's edge.
    /// </summary>
    public static string Assembled() => Disc() + Rim() + Hub() + Place(Pointer(), 0, -Radius - 22);

    private static string Disc()
    {
        // Half a segment's angle, 22.5 degrees for eight.
        var half = PI / Segments.Length;
        // The wedge's right corner, about (88, -212.5). Its mirror image is the left one, so
        // segment 0 is centred on the top.
        var (x, y) = (Radius * Sin(half), -Radius * Cos(half));
        var wedge = $"M0,0L{-x:0.#},{y:0.#}A{Radius},{Radius} 0 0 1 {x:0.#},{y:0.#}Z";
        // Draws something for each segment as if it were at the top, then turns it into place, 45
        // degrees further each time.
        string Around(Func<Segment, string> draw) =>
            Repeat(Segments.Length, i => Place(draw(Segments[i]), degrees: 360.0 * i / Segments.Length));
        // Wedges, dividing lines and prizes go round in separate passes, so that no wedge covers
        // its neighbour's line. Each segment draws only its right-hand line.
        return Around(segment => Gradient(wedge, [new(0, segment.Colour), new(.5, Light(segment.Colour, .3)), new(1, Dark(segment.Colour))]))
            + Around(_ => Stroke($"M0,0L{x:0.#},{y:0.#}", 7) + Stroke($"M0,0L{x:0.#},{y:0.#}", 3, Cream))
            + Around(Prize) + Stroke(Circle(0, 0, Radius), 3);
    }

    /// <summary>
    /// Amounts of more than three characters, such as "1 spin", get the smaller lettering. The
    /// picture runs under its own pen.
    /// </summary>
    private static string Prize(Segment segment) =>
        Text(segment.Amount, 0, -178, segment.Amount.Length > 3 ? 36 : 44, White, outline: 3, drop: 2)
        + Text(segment.Unit, 0, -154, 23, White, outline: 2.6)
        + Place(Pen.With(2.2, segment.Picture), 0, -116, .88);

    private static string Rim()
    {
        // The middle of the band, whose widest stroke of 40 covers 220 to 260 and so hides the
        // disc's edge at 230.
        const int Middle = Radius + 10;
        var band = Circle(0, 0, Middle);
        string Bulb(string colour) => Glow(0, -Middle, 15, 15, PaleGold, .9)
            + Fill(Circle(0, -Middle, 7), colour, 1.8) + Fill(Circle(-2, -Middle - 2, 2.2), White);
        // The bands narrow from 40 to 21, each leaving a border of the one below. White and gold
        // bulbs 15 degrees apart form a pair, repeated twelve times.
        return Stroke(Circle(0, 0, Radius - 9), 8, Plum, .3)
            + Stroke(band, 40) + Stroke(band, 33, Gold) + Stroke(band, 24, GoldLine) + Stroke(band, 21, "#B8243E")
            + Ring(Bulbs / 2, Bulb(White) + Place(Bulb(Gold), degrees: 360.0 / Bulbs));
    }

    /// <summary>
    /// The faint plum circle is 8 wider than the knob and reads as its shadow on the disc.
    /// </summary>
    private static string Hub() =>
        Fill(Circle(0, 0, 49), Plum, opacity: .3) + Gilded(Circle(0, 0, 41), 4, Ring(12, Fill(Circle(0, -35, 2.2), GoldLine)))
        + Emblems.TennisBall(0, 0, 27, 2.6, 20);

    private static string Pointer() =>
        Cel("M-24,6H24L0,46Z", White, (0, 0), Fill(Box(0, 0, 30, 50), Icons.Icon.WhiteShade))
        + Gilded(Star(0, -2, 27, 22, 10), 3, Fill(Circle(0, -2, 16), Red, 2) + Fill(Star(0, -2, 12, 5.5, 5), White));

    /// <summary>
    /// Picture is a function so that it runs under the pen Prize sets, not when the table is built.
    /// </summary>
    private sealed record Segment(string Colour, string Amount, string Unit, Func<string> Picture);
}
