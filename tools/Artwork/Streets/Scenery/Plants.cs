/*
 * Builds plants as markup strings by stacking flat shapes, from dark at the back to light or
 * blossom in front. Up is negative y, so callers can set the results on the ground at the origin.
 * Bush takes its irregularity from a seed, while Pot and Palm depend on their arguments alone.
 */
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>Greenery, in centimetres, with the origin at its foot.</summary>
internal static class Plants
{
    private const string Leaf = "#4F9A52";
    private const string SunlitLeaf = "#8DC462";
    private const string DeepLeaf = "#2F7350";

    public static string Pot(string blossom) =>
        Fill(Circle(-10, -30, 11) + Circle(9, -31, 12) + Circle(0, -42, 11), Leaf)
        + Fill(Circle(-9, -35, 6) + Circle(-2, -45, 6), SunlitLeaf)
        + Fill(Circle(-4, -39, 3.2) + Circle(10, -33, 3.2) + Circle(-13, -28, 2.8) + Circle(4, -47, 2.6), blossom)
        + Fill("M-13,-21H13L9,0H-9Z", "#C4694A", 1.4, Outline)
        + Fill(Box(-15, -24, 30, 6, 2), "#DB8660", 1.4, Outline);

    /// <summary>A round mass of foliage about its origin, in blossom if given a colour.</summary>
    public static string Bush(int seed, double width, double height, string? blossom = null)
    {
        var dice = new Random(seed);
        // Width and height are half-extents. Centres stop one size short of them, so 100 by 50
        // gives size 21 and centres within 79 and 29.
        var size = Min(width, height) * .42;
        // Turning 2.4 radians per clump while the radius grows with the square root spreads the
        // clumps evenly, without rows.
        var clumps = Enumerable.Range(0, 14)
            .Select(i => (X: Cos(i * 2.4) * Sqrt(i / 13.0) * (width - size), Y: Sin(i * 2.4) * Sqrt(i / 13.0) * (height - size)))
            .ToList();
        string Clumps(double shift, double scale) =>
            Each(clumps, c => Circle(c.X - shift * size, c.Y - shift * size, size * scale * dice.Between(.8, 1.1)));
        // The dice run on between calls, so the dark, mid and pale petals land in different
        // places, and reordering the calls changes the bush.
        string Petals(double radius) => Each(clumps, c => Repeat(3, _ =>
            Circle(c.X + dice.Between(-size, size) * .85, c.Y + dice.Between(-size, size) * .85, radius * dice.Between(.7, 1.2))));
        return Fill(Clumps(0, 1.05), DeepLeaf) + Fill(Clumps(.16, .82), Leaf) + (blossom is null
            ? Fill(Clumps(.4, .42), SunlitLeaf)
            : Fill(Petals(size * .34), Dark(blossom, .2)) + Fill(Petals(size * .27), blossom) + Fill(Petals(size * .14), Light(blossom, .5)));
    }

    public static string Palm(double height, double lean)
    {
        var trunk = $"M-16,0Q-14,{-height * .6:0} {lean - 9:0},{-height:0}h18Q10,{-height * .6:0} 16,0Z";
        // The 7 degree term breaks the mirror symmetry: angle -62 gives -55 on one side and 69 on
        // the other.
        string Fronds(double[] angles, string colour) => Each(angles, angle => BothSides(side =>
            Place(Frond(colour), scale: 1 - Abs(angle + 20) / 300, degrees: side * (angle + side * 7), flip: side < 0)));
        return Fill(trunk, "#B08A68", 2.5, Outline)
            + Clip(trunk, Stroke(Steps(30, height, 34, y => $"M-150,{-y:0}l300,-24"), 4, "#8A6450"))
            + Place(
                Fronds([-62, -14, 42], DeepLeaf) + Fronds([-38, 14], Leaf)
                + Fill(Circle(-14, 14, 14) + Circle(13, 16, 14) + Circle(0, 30, 13), "#C9A23C", 2.5, Outline),
                lean, -height);
    }

    private static string Frond(string colour) =>
        Fill("M0,0C50,-70 160,-66 226,34L196,14 196,44 168,2 160,38 136,-8 122,30 104,-12 86,24 72,-10 52,18 42,-4Z", colour)
        + Fill("M0,0C50,-70 160,-66 226,34C160,-42 70,-44 0,0Z", Mix(colour, SunlitLeaf, .7));
}
