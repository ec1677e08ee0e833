/*
 * Draws tied-up hair for Hairdo.Tail, which passes the hair colour and the view. A piece is built
 * about its own origin and then placed for the view: paired pieces appear on both sides from the
 * front and back, and once from the side. Head decides whether the result goes under or over the
 * rest.
 */
namespace Zorvan.Artwork.People.Heads;

/// <summary>Hair that is tied up. It lies behind the head from the front, and over it from the other sides.</summary>
internal static class Tails
{
    public static string JasmineBun(string hair, View view)
    {
        var (x, y) = view switch { View.Front => (-30, -56), View.Side => (-42, -38), _ => (6, -42) };
        var flowers = Repeat(14, i => Circle(25 * Cos(i * Tau / 14), 23 * Sin(i * Tau / 14), 6));
        var garland = Flat(flowers, White, Pen.Width * .55);
        var bun = Cel(Oval(0, 0, 24, 22), hair, inside: Stroke("M-15,-4Q-10,-16 4,-15", 3, Light(hair, .25)));
        // Seven flowers from 2.9 to 5.06 radians, an arc from the bun's left over its top. This is
        // the part that shows above the head from the front, so it replaces the full garland.
        var crescent = Flat(Repeat(7, i => Circle(10 + 33 * Cos(2.9 + i * .36), 20 + 31 * Sin(2.9 + i * .36), 6)), White, Pen.Width * .55);
        return Place(view == View.Front ? Place(bun, -4, -8, 1.1) + crescent : garland + bun, x, y);
    }

    public static string KnittingBun(string hair, View view)
    {
        var needle = Flat(Limb((-38, 0, 1.6), (38, 0, 1.6)) + Circle(40, 0, 4.5), Gold, Pen.Width * .6);
        var bun = Cel(Oval(0, 0, 24, 20), hair, (-4, -4), Stroke("M-16,2Q-8,-14 10,-12M-6,8Q2,-4 16,-2", 2, Dark(hair, .4)));
        // 204 is 180 + 24, so the needles cross like mirror images with both knobs raised. The bun
        // then hides the crossing.
        return Place(Place(needle, degrees: -24) + Place(needle, degrees: 204) + bun, view == View.Side ? -20 : 0, -68);
    }

    public static string Plaits(string hair, View view)
    {
        // Built from the bottom up, at y = 46, 31, 16 and 1, so that a higher link overlaps the
        // one below and is a little wider.
        var braid = Repeat(4, i => Cel(Oval(i * 3, 48 - i * 15 - 2, 9 + i, 10), hair, (-3, -3), pen: Pen.Width * .7));
        var bow = Flat("M0,54L-15,45V65ZM0,54L15,65V45Z", Gold, Pen.Width * .6) + Flat(Circle(0, 54, 4), Red, Pen.Width * .5);
        var plait = Flat("M0,54Q-12,70 -4,80Q10,72 0,54Z", hair, Pen.Width * .7) + braid + bow;
        return view == View.Side ? Place(plait, -38, 8, degrees: 24) : BothSides(side => Place(plait, 56 * side, 6, degrees: -14 * side, flip: side > 0));
    }

    public static string Ponytail(string hair, View view)
    {
        var tail = Cel(
            "M4,-6C-16,-30 -40,-12 -35,22Q-33,44 -40,60C-12,56 -8,30 -9,16Q-8,6 4,8Z", hair,
            inside: Stroke("M-14,-8Q-29,-6 -27,24", 3, Light(hair, .25)));
        // Front and side share one spot behind the head; from behind the tail hangs near the
        // middle. The band covers its root.
        return Place(tail + Flat(Oval(-2, 1, 5, 10), Gold, Pen.Width * .6), view == View.Back ? 8 : -48, view == View.Back ? -12 : -22);
    }

    public static string Puffs(string hair, View view)
    {
        // The middle circle fills the gap that the ring of eight leaves open.
        var puff = Cel(
            Repeat(8, i => Circle(13 * Cos(i * Tau / 8), 13 * Sin(i * Tau / 8), 9)) + Circle(0, 0, 14), hair,
            inside: Stroke("M-12,-4Q-8,-13 2,-13", 3, Light(hair, .25)));
        return view == View.Side ? Place(puff, -44, -14) : BothSides(side => Place(puff, 63 * side, -22));
    }
}
