/*
 * Paints the backdrop in screen pixels, without the street's projection: sky, clouds, distant
 * towers, birds and a kite, then light and shade to lay over the scene. Nothing here is random, so
 * the same arguments give the same picture.
 */
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>What lies beyond the street, and the light over it.</summary>
internal static class Sky
{
    /// <summary>
    /// X is the left edge and Top the roof line; Skyline brings every tower down to 200, above the
    /// horizon at 250.
    /// </summary>
    private static readonly (double X, double Width, double Top)[] Towers =
        [(500, 34, 92), (540, 26, 120), (572, 34, 104), (650, 24, 96), (680, 32, 84), (716, 30, 112), (750, 40, 100), (610, 34, 116)];

    /// <summary>
    /// Reaches 300, past the top of the road surface at 262, so the two overlap instead of leaving
    /// a seam.
    /// </summary>
    public static string Wash(params Stop[] stops) => Gradient(Box(0, 0, 1280, 300), stops);

    public static string Cloud(double x, double y, double scale, string lit, string shade)
    {
        // The lit copy is shifted up and left but clipped to the unshifted shape, which leaves
        // shade along the lower right.
        const string Shape = "M-70,0Q-72,-16 -50,-16Q-48,-36 -24,-32Q-10,-56 16,-38Q40,-42 44,-20Q72,-22 74,0Z";
        return Place(Fill(Shape, shade) + Clip(Shape, Place(Fill(Shape, lit), -3, -7)), x, y, scale);
    }

    /// <summary>
    /// The remainder test lights windows in a fixed pattern: at y 99, x 504 gives 3825 and is lit,
    /// while x 511 gives 3874, remainder 4, and stays dark. Moving a tower changes its pattern.
    /// </summary>
    public static string Skyline(string colour, string windows) =>
        Fill(Each(Towers, t => Box(t.X, t.Top, t.Width, 200 - t.Top) + Box(t.X + t.Width * .3, t.Top - 6, t.Width * .4, 7)), colour)
        + Fill(Each(Towers, t => Steps(t.Top + 7, 180, 9, y => Steps(t.X + 4, t.X + t.Width - 5, 7, x => (x * 7 + y * 3) % 5 < 3 ? Box(x, y, 4, 4) : ""))), windows);

    public static string Birds(string colour, params (double X, double Y)[] places) =>
        Stroke(Each(places, p => $"M{p.X},{p.Y}q4,-5 7,1q3,-6 8,-3"), 1.4, colour);

    public static string Kite(double x, double y, string colour) => Place(
        Stroke("M0,0Q20,40 70,60", .6, Outline, .5) + Fill("M0,-11L10,0 0,11 -10,0ZM0,9l4,7h-8Z", colour) + Fill("M0,-11L10,0 0,11Z", Cream), x, y, 1, 18);

    /// <summary>Shafts of sun slanting across the street from the left (side -1) or the right.</summary>
    public static string Sunbeams(int side, string colour) => Each<(double From, double To, double Strength)>(
        [(0, 70, .24), (120, 160, .18), (220, 320, .18)],
        beam => Gradient(
            Polygon((640 + side * (310 - beam.From * .3), 0), (640 + side * (290 - beam.To * .3), 0),
                (640 - side * (260 + beam.To * 1.5), 560), (640 - side * (260 + beam.From * 1.5), 620)),
            [new(0, colour, beam.Strength), new(1, colour, 0)]));

    /// <summary>
    /// Clear as far as the .55 stop, so the middle of the page keeps its colours.
    /// </summary>
    public static string Vignette(double strength) => Radial(Page, [new(.55, Plum, 0), new(1, Plum, strength)], .75);
}
