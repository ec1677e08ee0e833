/*
 * Draws neckwear in the body's own units, not the dummy's, so its size does not follow the
 * wearer's build. Torso.Draw moves it up to the neck and paints it after the clipped garment,
 * which lets it overhang the shoulders. The tailor is asked just which side shows.
 */
namespace Zorvan.Artwork.People.Bodies;

/// <summary>What people wear about the neck, drawn with the origin at its base.</summary>
internal static class Neckwear
{
    public static string Collar(Tailor tailor, string colour) => tailor.FromBehind
        ? Thin("M-21,-5Q0,3 21,-5L25,6Q0,16 -25,6Z", colour)
        : Thin("M-20,-3L3,13 -12,26 -28,6ZM24,-3L32,6 17,26 3,13Z", colour);

    public static string BowTie(Tailor tailor, string colour) =>
        Collar(tailor, Tones.Cotton) + tailor.Front(Thin("M3,19L-16,9Q-21,19 -16,30ZM3,19L22,30Q27,19 22,9Z", colour) + Thin(Circle(3, 19, 4.5), colour));

    /// <summary>
    /// The loose tails come first so that the band covers their knot.
    /// </summary>
    public static string Cravat(Tailor tailor, string colour) =>
        Thin("M-20,4C-36,-4 -48,10 -64,0C-60,22 -36,18 -20,12ZM-20,10C-32,16 -38,28 -52,28C-40,40 -24,28 -16,14Z", colour)
        + Thin(tailor.FromBehind ? "M-22,-5Q0,3 22,-5L24,8Q0,17 -24,8Z" : "M-23,-3Q0,8 25,-3L26,10Q2,26 -24,11Z", colour);

    /// <summary>
    /// Nine beads follow half an ellipse from (24, 3) to (-20, 3). The middle one hangs at y = 27
    /// in front but at 10 behind, where the string lies flatter.
    /// </summary>
    public static string Beads(Tailor tailor, string colour) =>
        Flat(Repeat(9, i => Circle(2 + 22 * Cos(i * PI / 8), 3 + (tailor.FromBehind ? 7 : 24) * Sin(i * PI / 8), 3.6)), colour, 1.5);

    public static string Headphones(Tailor tailor) => tailor.FromBehind
        ? Cel("M-28,-4Q0,4 28,-4Q30,20 0,22Q-30,20 -28,-4Z", Tones.Cotton, (-3, -3), pen: Pen.Width * .7)
        : BothSides(side => Place(Thin(Oval(0, 0, 11, 14), Plum) + Fill(Oval(0, 0, 5.5, 8), Gold), 3 + 22 * side, 13, degrees: 28 * side));

    /// <param name="fall">How far the loose end hangs; with none the muffler is tucked in.</param>
    public static string Muffler(Tailor tailor, string colour, string stripes, double fall)
    {
        var wrap = Cel(
            "M-34,-14Q0,-2 36,-14C48,-2 44,14 34,20Q0,34 -34,20C-44,12 -44,-4 -34,-14Z", colour, (-4, -6),
            Stroke("M-24,-16q-5,20 0,44M2,-10v44M28,-16q5,20 0,44", 8, stripes) + Stroke("M-40,4Q0,20 42,4", 2, Dark(colour, .6)));
        // Without a fall there are no loose ends, and the wrap is drawn smaller.
        if (fall == 0)
        {
            return Place(wrap, 0, 0, .92, scaleY: .85);
        }

        var flying = Cel(
                "M-14,-2C-46,-16 -62,16 -96,-6L-104,22C-66,42 -46,10 -14,20Z", colour, (0, -6), Stroke("M-48,-16l4,50M-74,-10l-4,50", 8, stripes))
            + Stroke("M-99,-2l-11,-5M-101,6l-12,-4M-103,14l-12,-3M-104,21l-11,-1", 3.4, Dark(colour, .4));
        // The end follows the fall, but its stripes stay at y = 44, 69, 94 and 119, so a much
        // longer fall would leave the tip plain.
        var hanging = Cel(
                $"M6,14L30,12C36,54 30,{fall - 40} 40,{fall}L16,{fall + 4}C6,{fall - 40} 12,54 6,14Z", colour, (-5, 0),
                Stroke(Repeat(4, i => $"M0,{44 + i * 25}l44,-3"), 8, stripes), Pen.Width * .8)
            + Stroke(Repeat(4, i => $"M{19 + i * 7},{fall + 6 - i}l2,11"), 3.4, Dark(colour, .4));
        // The loose ends go under the wrap, which hides where they start. The hanging end is left
        // out from behind.
        return tailor.FromBehind ? Place(flying, 0, -4, .8, 8) + Place(wrap, 0, -4, .9, scaleY: .75) : Place(flying, -12, -2, .8, 12) + hanging + wrap;
    }

    private static string Thin(string path, string colour) => Cel(path, colour, (-2, -3), pen: Pen.Width * .6);
}
