/*
 * Supplies the skies, backdrops and flourishes that the adverts and mode cards share. Framed puts
 * a scene over a glow and a sunburst and clips the whole to a frame. The other methods return
 * fragments for use inside such a scene, in the order in which they should be painted. Nothing
 * here depends on the time or on chance from run to run.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Posters;

/// <summary>The backgrounds and flourishes of the mode cards and the adverts.</summary>
internal static class Dressing
{
    /// <summary>
    /// The first colour is for the middle, the second for the edge. An advert and a card for the
    /// same mode use the same sky, so a change here reaches both.
    /// </summary>
    public static readonly Sky Mint = new("#C8F7C0", "#14A89A");
    public static readonly Sky Noon = new("#9FE8FF", "#2478D0");
    public static readonly Sky Dusk = new("#FFB8A0", "#B83CA8");
    public static readonly Sky Marigold = new("#FFF0A0", "#FF8A1E");
    public static readonly Sky Night = new("#C98CF0", "#4A2490");

    /// <summary>The scene, cut to its frame, over a sunburst.</summary>
    public static string Framed(string frame, Sky sky, string scene) =>
        Clip(frame, Radial(frame, [new(0, sky.Middle), new(1, sky.Edge)], .72) + Rays(0, 0, 320, 12, White, .14) + scene);

    /// <summary>
    /// Scatters the pieces over an area centred on 0,0.
    /// </summary>
    public static string Confetti(double width, double height, int pieces)
    {
        string[] colours = [Gold, White, Orange, "#FF7AB8"];
        // The number of pieces is also the seed: the same number gives the same scatter in each
        // run, and another number moves all of them.
        var dice = new Random(pieces);
        // Gives a value from minus half the span up to plus half. Each piece takes three in turn,
        // so an extra call would shift all that follow.
        double Within(double span) => (dice.NextDouble() - .5) * span;
        return Repeat(pieces, i => Place(Fill(Box(-5, -2.5, 10, 5, 1), colours[i % colours.Length]), Within(width), Within(height), 1, Within(180)));
    }

    public static string Cloud(double x, double y, double scale)
    {
        // The cream copy is moved 3 left and 7 up and clipped to the same outline, which leaves a
        // darker rim at the lower right.
        const string Outline = "M-70,0Q-72,-16 -50,-16Q-48,-36 -24,-32Q-10,-56 16,-38Q40,-42 44,-20Q72,-22 74,0Z";
        return Place(Fill(Outline, "#FBD2B8") + Clip(Outline, Place(Fill(Outline, Cream), -3, -7)), x, y, scale, opacity: .9);
    }

    /// <summary>A row of tenements with lit windows and water tanks, centred on x = 0.</summary>
    public static string Rooftops(double y, int houses)
    {
        // Houses stand this far apart, but their walls are one unit wider, so no gap shows between
        // them.
        const int Width = 46;
        const string Eaves = "#4A2470";
        // How much lower each roof starts, repeated after six houses.
        int[] drops = [0, 22, 10, 28, 5, 18];
        // Three columns at x = 7, 19.5 and 32, in three rows 17 apart.
        var windows = Repeat(9, i => Box(7 + 12.5 * (i % 3), 13 + 17 * (i / 3), 7, 10, 2));
        string House(string wall) =>
            Fill(Box(0, 0, Width + 1, 110), wall) + Fill(Box(-3, 0, Width + 6, 5, 1) + Box(9, -12, 15, 13, 3), Eaves) + Fill(windows, "#FFD977");
        // Dividing by 2.0 keeps the half for an odd number: nine houses run from -207 to 207, six
        // from -138 to 138.
        return Repeat(houses, i => Place(House(i % 2 == 0 ? "#7A3C96" : "#64308A"), Width * (i - houses / 2.0), y + drops[i % drops.Length]));
    }

    /// <summary>
    /// All measures follow the radius, so at 36 the word is about 44 high and sits 13 below the
    /// middle.
    /// </summary>
    public static string Bang(string word, double x, double y, double radius, double degrees) => Place(
        Flat(Star(0, 0, radius, radius * .7, 11, .2), Gold, 3) + Fill(Star(0, 0, radius * .76, radius * .57, 11, .2), "#FFF0A0")
        + Text(word, 0, radius * .37, radius * 1.22, Red, outline: 3, drop: 2),
        x, y, degrees: degrees);

    /// <summary>A ball in flight, heading right until it is turned.</summary>
    public static string FlyingBall(double x, double y, double radius, double degrees) => Place(
        Gradient(Polygon((-radius * 6, 0), (0, -radius), (0, radius)), [new(0, White, 0), new(1, White, .95)], (0, 0, 1, 0))
        + Emblems.TennisBall(0, 0, radius, 3),
        x, y, degrees: degrees);

    /// <summary>The crowned ball, soaring up to the right.</summary>
    public static string Comet() =>
        Gradient("M-150,98Q-116,2 -36,-38L12,50Q-76,42 -150,98Z", [new(0, Orange, .2), new(.5, Gold, .95), new(1, White)], (0, 1, 1, 0))
        + Shine("M-122,22Q-102,-10 -72,-30M-72,70Q-44,60 -16,62", 4) + Place(Mascot.Crowned(), degrees: 8);
}

/// <summary>
/// Two colours, which Framed uses as the first and last stops of its radial gradient.
/// </summary>
internal sealed record Sky(string Middle, string Edge);
