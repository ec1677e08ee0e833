/*
 * Builds SVG path data as plain strings, which can be joined because each shape starts with its
 * own move. Coordinates are rounded to a tenth to keep the files short. Paint turns the result
 * into markup; Each, Repeat and BothSides join paths or markup alike.
 */
namespace Zorvan.Artwork.Ink;

/// <summary>Path data for the common shapes. Join several with +.</summary>
internal static class Outlines
{
    public static string Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, out and back. The step across is twice the rounded radius, so that it fits
    /// the radius as printed: 2.64 prints as 2.6 and steps 5.2, where 5.3 would be wider than the
    /// oval.
    /// </summary>
    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx:0.#},{y:0.#}a{rx:0.#},{ry:0.#} 0 1 0 {2 * Round(rx, 1):0.#},0a{rx:0.#},{ry:0.#} 0 1 0 {-2 * Round(rx, 1):0.#},0Z";

    public static string Box(double x, double y, double width, double height, double radius = 0)
    {
        // Held to half the shorter side, so that the corners never overlap: a box of 10 by 4 with
        // radius 3 gets 2, and its upright sides shrink to nothing.
        var r = Round(Min(radius, Min(width, height) / 2), 1);
        string Corner(int dx, int dy) => r > 0 ? $"a{r},{r} 0 0 1 {dx * r},{dy * r}" : "";
        return $"M{x + r:0.#},{y:0.#}h{width - 2 * r:0.#}{Corner(1, 1)}v{height - 2 * r:0.#}{Corner(-1, 1)}"
            + $"h{2 * r - width:0.#}{Corner(-1, -1)}v{2 * r - height:0.#}{Corner(1, -1)}Z";
    }

    /// <summary>
    /// Pairs after the first need no letter, since SVG reads them as lines.
    /// </summary>
    public static string Line(params IEnumerable<(double X, double Y)> points) =>
        "M" + string.Join(' ', points.Select(p => $"{p.X:0.#},{p.Y:0.#}"));

    public static string Polygon(params IEnumerable<(double X, double Y)> points) => Line(points) + "Z";

    /// <summary>A tapering sausage through the joints, round at each of them.</summary>
    public static string Limb(params (double X, double Y, double Radius)[] joints) =>
        Each(joints.Zip(joints.Skip(1)), pair =>
        {
            var (a, b) = pair;
            var length = Sqrt(Pow(b.X - a.X, 2) + Pow(b.Y - a.Y, 2));
            // A unit vector square to the segment, so neighbouring joints must not coincide. From
            // (0, -20) to (0, 32) it is (-1, 0), which puts side 1 at x = -6 for a radius of 6.
            var (nx, ny) = (-(b.Y - a.Y) / length, (b.X - a.X) / length);
            string Side((double X, double Y, double Radius) j, int side) =>
                $"{j.X + side * nx * j.Radius:0.#},{j.Y + side * ny * j.Radius:0.#}";
            return $"M{Side(a, 1)}L{Side(b, 1)}A{b.Radius:0.#},{b.Radius:0.#} 0 0 0 {Side(b, -1)}"
                + $"L{Side(a, -1)}A{a.Radius:0.#},{a.Radius:0.#} 0 0 0 {Side(a, 1)}Z";
        });

    /// <summary>
    /// Corners alternate between the two radii, starting straight up; turn is in radians,
    /// clockwise.
    /// </summary>
    public static string Star(double x, double y, double outer, double inner, int points, double turn = 0) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (radius, angle) = (i % 2 == 0 ? outer : inner, turn + i * PI / points);
            return (x + radius * Sin(angle), y - radius * Cos(angle));
        }));

    public static string Each<T>(IEnumerable<T> items, Func<T, string> draw) => string.Concat(items.Select(draw));

    public static string Repeat(int count, Func<int, string> draw) => Each(Enumerable.Range(0, count), draw);

    /// <summary>Draws once for the left (-1) and once for the right (1).</summary>
    public static string BothSides(Func<int, string> draw) => draw(-1) + draw(1);
}
