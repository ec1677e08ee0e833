/*
 * Draws the ground of the street: road surface, pavements, pitch, markings, litter and the far
 * rope. Most shapes are given in metres and projected through Space, while Surface and Cracks are
 * fixed in screen pixels and would not follow a change of camera. Later strings paint over earlier
 * ones, so the order of concatenation is the order of depth.
 */
using static Zorvan.Artwork.Streets.Space;
using static Zorvan.Game.Match.Street.StreetPlan;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>The playing surface and what is drawn or dropped on it.</summary>
internal static class Road
{
    /// <summary>
    /// Shop's sill and the doorsteps and pots in Tenement repeat this .12, so they must change with
    /// it.
    /// </summary>
    private const double KerbHeight = .12;

    /// <summary>
    /// The top edge, 262, is where ground 200 m away projects (250 + 2400 / 200), just below the
    /// horizon at 250.
    /// </summary>
    public static string Surface(params Stop[] stops) => Gradient(Box(0, 262, 1280, 458), stops);

    public static string Pavements(string slabs, string light, string dark, string air) => BothSides(side =>
    {
        // The paving runs .1 past the house fronts so that no gap shows at the foot of the walls.
        var (kerb, wall) = (side * Kerb, side * (HouseFront + .1));
        var joints = Steps(6.3, Corner, .7, z => Edge((kerb, KerbHeight, z), (wall, KerbHeight, z)))
            + Edge((side * 5.2, KerbHeight, 6), (side * 5.2, KerbHeight, Corner));
        return Fill(Level(KerbHeight, kerb, wall, 5, Corner), slabs) + Stroke(joints, 1, Dark(slabs, .4), .5) + Repeat(38, i =>
        {
            // Blocks run from the corner towards the camera, so nearer ones paint over farther
            // ones. The last ends at Corner - 22.8, which must stay above zero because the
            // projection divides by z.
            var (near, far) = (Corner - (i + 1) * .6, Corner - i * .6);
            var colour = i % 2 == 0 ? light : dark;
            return Faded(
                Fill(Wall(kerb, near, far, 0, KerbHeight), Dark(colour, .15)) + Fill(Level(KerbHeight, kerb, kerb + side * .13, near, far), colour),
                near + 4, air);
        });
    });

    /// <summary>The strip worn pale by play.</summary>
    public static string Pitch(string colour) =>
        Gradient(Level(0, -1.35, 1.35, 4.9, 24), [new(0, colour, .1), new(.3, colour, .5), new(1, colour, .36)]);

    /// <summary>
    /// The count is per colour, so three colours and a count of 40 give 120 specks. One dice serves
    /// them in turn, so adding a colour at the front moves the rest.
    /// </summary>
    public static string Grit(int seed, int count, params string[] colours)
    {
        var dice = new Random(seed);
        return Each(colours, colour => Fill(
            Repeat(count, _ =>
            {
                var z = dice.Between(5, 17);
                // Dividing by z shrinks specks with distance: a half-height of up to 3.1 pixels at
                // 5 m, but under 1 at 17 m.
                var ((x, y), size) = (At(dice.Between(-4.6, 4.6), 0, z), dice.Between(8, 26) / z);
                return Oval(x, y, size * 1.7, size * .6);
            }),
            colour, opacity: .45));
    }

    public static string Cracks(string colour) => Stroke(
        "M300,690l30,-14 26,4 22,-16M330,676l-6,-14 14,-10M880,600l-26,-12 -30,3 -14,-12M854,588l8,-12M418,548l22,-8 20,3", 1.6, colour, .55);

    /// <summary>A soft-edged shadow on the road, from the (x, z) of its corners.</summary>
    public static string Shadow(string colour, double strength, params (double X, double Z)[] corners) => Repeat(5, i =>
        Fill(Face(corners.Select(c => (c.X - (Abs(c.X) < 4 ? Sign(c.X) * i * .035 : 0), 0.0, c.Z))), colour, opacity: strength / 5));

    /// <summary>
    /// Stroke widths do not pass through the projection, so the far crease is given a thinner line
    /// by hand.
    /// </summary>
    public static string Creases() =>
        Chalk(4, Across(1.5, 6.5) + Across(1.2, 5.3) + BothSides(side => Edge((side * 1.15, 0, 5.05), (side * 1.15, 0, 6.8))))
        + Chalk(2.2, Across(1.9, 17.3) + Across(1.5, 19.7) + BothSides(side => Edge((side * 1.5, 0, 16.6), (side * 1.5, 0, 21))));

    /// <summary>A red and white rope across the far end, with a pennant at each side.</summary>
    public static string BoundaryRope() =>
        Stroke(Across(7.4, Boundary), 4.4, Outline, .35)
        + Stroke(Across(7.4, Boundary), 2.8, White)
        + Stroke(Steps(-7.4, 7.4, .9, x => Edge((x, 0, Boundary), (x + .36, 0, Boundary))), 2.8, Red)
        + BothSides(side => Stand(Stroke("M0,0V-95", 5, Outline) + Fill("M0,-98L52,-78 0,-58Z", Red), side * 3.9, 0, Boundary, flip: side > 0));

    /// <summary>
    /// Steps leaves out its end, so 17 is what admits the bar at 16. Bars shorten away from the
    /// middle to follow the round lid, from a half-length of 21 at 0 to 14.6 at 16.
    /// </summary>
    public static string Manhole(double x, double z) => Lay(
        Fill(Circle(0, 0, 36), "#8E6C6C", 3, "#6E5058")
        + Fill(Circle(0, 0, 28), "#A07C78", 2, "#6E5058")
        + Stroke(Steps(-16, 17, 8, y => $"M{Abs(y) * .4 - 21},{y}H{21 - Abs(y) * .4}"), 3, "#7E5C60"),
        x, z);

    /// <summary>The parties' handbills, where the wind left them.</summary>
    public static string Handbills(params (double X, double Z)[] places) => Repeat(places.Length, i => Lay(
        Place(
            Fill(Box(-9, -11, 20, 26), Shade, opacity: .2) + Fill(Box(-10, -13, 20, 26), Cream)
            + Fill(Star(0, -4, 7, 5.4, 9), Party.All[i % 4].Colour) + Fill(Circle(0, -4, 3), White) + Stroke("M-6,8H6", 1.6, "#B08A7A"),
            degrees: i * 47 % 100 - 40),
        places[i].X, places[i].Z));

    /// <summary>
    /// The middle and right end are nudged by a centimetre or two so that the line looks drawn by
    /// hand.
    /// </summary>
    private static string Across(double reach, double z) => Edge((-reach, 0, z), (0, 0, z - .02), (reach, 0, z + .01));

    /// <summary>
    /// The wide faint stroke goes underneath, as dust around the bright line.
    /// </summary>
    private static string Chalk(double width, string path) => Stroke(path, width * 1.9, White, .18) + Stroke(path, width, "#FFFDF4", .88);
}
