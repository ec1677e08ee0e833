/*
 * Draws each wicket twice over: assembled, from the layout in the game's own StumpPiles, and as
 * separate pieces. Both go through Piece, so a flying piece looks just like the one in the pile.
 * Each piece is centred on the origin, which lets Place put it at the layout's position.
 */
using Zorvan.Game.Match.Street;

namespace Zorvan.Artwork.Gear;

/// <summary>The four wickets, in store order: each whole, and as the pieces that fly when it is hit.</summary>
internal sealed class Stumps : IDrawingSet
{
    private const string Rubber = "#4A4456";
    private const string Cane = "#E2AE62";

    // Each piece is drawn about its own middle.
    private static readonly Dictionary<string, Func<string>> Pieces = new()
    {
        ["stick1"] = () => Stick("#E2B566", Red),
        ["stick2"] = () => Stick("#B9763F", White),
        ["stick3"] = () => Stick("#8DB85A", Red),
        ["bail"] = () => Flat(Box(-30, -3, 60, 6, 3), "#D99A56", 2.2),
        ["brick"] = () => Brick("#CF6242"),
        ["chalked-brick"] = () => Brick("#DD7A4C") + Stroke("M-13,-6V6M0,-6V6M13,-6V6", 3.4, White, .9),
        ["tyre"] = Tyre,
        ["tin"] = Tin,
        ["basket"] = Basket,
        ["lid"] = () => Cel("M-36,6Q0,-20 36,6Z" + Circle(0, -9, 5), Cane, (-4, -2), Stroke("M-20,6L-6,-7M0,6V-7M20,6L6,-7", 1.4, Dark(Cane, .5))),
        ["mango"] = () => Cel("M-9,-4C-8,-14 11,-13 10,0Q9,11 -6,11Q-3,5 -9,-4Z", "#FFB22E", (-2, -2), Fill(Circle(4, -7, 5), Red, opacity: .5), 2),
    };

    /// <summary>
    /// Each piece name in StumpPiles.All must be a key of Pieces, or the lookup throws when the
    /// wicket is drawn. Pieces of a pile overlap in the layout's order, later ones on top.
    /// </summary>
    public IEnumerable<Drawing> Drawings =>
    [
        .. StumpPiles.All.Select((wicket, i) => new Drawing($"gear/stumps{i + 1}", () => Each(wicket, p => Place(Piece(p.Piece), p.X, p.Y)))),
        .. Pieces.Keys.Select(name => new Drawing($"gear/pieces/{name}", () => Piece(name))),
    ];

    private static string Piece(string name) => Pen.With(2.7, Pieces[name]);

    private static string Stick(string colour, string tape) =>
        Cel(Box(-5, -60, 10, 120, 4), colour, (-3, 0), Stroke("M-6,8h12M-6,-34h12", 2, Dark(colour, .6)) + Fill(Box(-6, -18, 12, 9), tape));

    private static string Brick(string colour) => Cel(Box(-21.5, -8.5, 43, 17, 3), colour, (-5, -3),
        Fill(Box(-22, -9, 44, 5), Light(colour, .25)) + Fill(Oval(-8, 3, 2, 1.2) + Oval(7, 1, 1.5, 1), "#8A3A2E"));

    private static string Tyre()
    {
        // The inner oval runs the opposite way round to the outer one, so under SVG's nonzero rule
        // the middle stays open. It spans x = -18 to 20, a little right of centre.
        var ring = Oval(0, 0, 38, 48) + "M-18,0a19,27 0 1 1 38,0a19,27 0 1 1 -38,0Z";
        // The outer end of each tread is turned .1 radian further, which slants it, and lies one
        // unit beyond the ring, so that the clip cuts it flush.
        var tread = Repeat(22, i => Line((32 * Cos(i * Tau / 22), 42 * Sin(i * Tau / 22)), (39 * Cos(i * Tau / 22 + .1), 49 * Sin(i * Tau / 22 + .1))));
        return Cel(ring, Rubber, (-4, -3),
            Stroke(tread, 2.2, "#241C2C") + Stroke(Oval(.5, 0, 24.5, 33), 3.6, "#F6EAD2") + Stroke("M-29,-16Q-24,-34 -10,-39", 2.6, "#9A92AC"));
    }

    private static string Tin() => Cel(Box(-12, -14, 24, 28, 3), "#CFD6DC", (-4, 0),
        Fill(Box(-12, -8, 24, 16), Red) + Fill(Circle(-1, 0, 4.5), Gold), 2.4);

    private static string Basket()
    {
        // Odd rows shift by half a step of 20: row 0 starts its strands at x = -42, -22, -2 and
        // 18, row 1 at -32, -12, 8 and 28.
        var weave = Repeat(7, row => Repeat(4, i => $"M{i * 20 - 42 + row % 2 * 10},{row * 13 - 38}q6,3 12,0"));
        return Cel("M-35,-48H35C40,-10 34,30 27,52H-27C-34,30 -40,-10 -35,-48Z", Cane, (-9, 0),
                Stroke("M-24,-48Q-28,0 -18,52M-8,-48L-6,52M8,-48L6,52M24,-48Q28,0 18,52", 1.5, Dark(Cane, .45))
                + Stroke(weave, 3.4, Dark(Cane, .38)) + Stroke("M-40,-4Q0,4 40,-4", 8, Red) + Stroke("M-40,5Q0,13 40,5", 3, Teal))
            + Cel(Box(-39, -53, 78, 11, 5), "#C8884A", (0, -3), Stroke(Repeat(9, i => $"M{i * 8 - 35},-42l5,-11"), 1.4, Dark(Cane, .6)), 2.4);
    }
}
