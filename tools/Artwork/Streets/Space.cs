namespace Zorvan.Artwork.Streets;

/// <summary>The match's projection: x across the street, y up and z away from the camera, in metres.</summary>
internal static class Space
{
    public const double Kerb = 4.7;

    public const string Outline = "#6B3F3A";
    public const string Indoors = "#5A3640";
    public const string Umbra = "#40204E";

    public static readonly string Page = Box(0, 0, 1280, 720);

    public static (double X, double Y) At(double x, double y, double z) => (640 + x * 1000 / z, 250 + (2.4 - y) * 1000 / z);

    /// <summary>An upright rectangle that runs along the street.</summary>
    public static string Wall(double x, double near, double far, double bottom, double top) =>
        Face((x, bottom, near), (x, bottom, far), (x, top, far), (x, top, near));

    /// <summary>An upright rectangle that faces the camera.</summary>
    public static string Front(double z, double from, double to, double bottom, double top) =>
        Face((from, bottom, z), (to, bottom, z), (to, top, z), (from, top, z));

    public static string Level(double y, double from, double to, double near, double far) =>
        Face((from, y, near), (to, y, near), (to, y, far), (from, y, far));

    public static string Face(params IEnumerable<(double X, double Y, double Z)> corners) => Edge(corners) + "Z";

    public static string Edge(params IEnumerable<(double X, double Y, double Z)> points) => Line(points.Select(p => At(p.X, p.Y, p.Z)));

    /// <summary>A round-headed opening in a wall along the street.</summary>
    public static string WallArch(double x, double near, double far, double bottom, double spring, double rise) => Face(
    [
        (x, bottom, near),
        .. Enumerable.Range(0, 9).Select(i => (x, spring + rise * Sin(i * PI / 8), (near + far) / 2 - (far - near) / 2 * Cos(i * PI / 8))),
        (x, bottom, far),
    ]);

    /// <summary>Stands a drawing made in centimetres at a point, facing the camera.</summary>
    public static string Stand(string markup, double x, double y, double z, double scale = 1, bool flip = false) =>
        Place(markup, At(x, y, z).X, At(x, y, z).Y, scale * 10 / z, flip: flip);

    /// <summary>Lays a drawing made in centimetres on the ground.</summary>
    public static string Lay(string markup, double x, double z, double scale = 1) =>
        Place(markup, At(x, 0, z).X, At(x, 0, z).Y, scale * 10 / z, scaleY: scale * 24 / (z * z));

    /// <summary>Pastes a drawing made in centimetres on a wall along the street, stretched so that it still reads.</summary>
    public static string Paste(string markup, double x, double y, double z, double stretch = 1.35)
    {
        var (from, to) = (At(x, y, z), At(x, y, z - Sign(x) * stretch / 100));
        return $"<g transform=\"matrix({to.X - from.X:0.###} {to.Y - from.Y:0.###} 0 {10 / z:0.###} {from.X:0.#} {from.Y:0.#})\">{markup}</g>";
    }

    public static string WallText(string text, double x, double y, double z, double height, double stretch, string colour) =>
        Fill(Letters(text, (right, up, width) => At(x, y + up * height, z - Sign(x) * (right - width / 2) * height * stretch)), colour);

    /// <summary>Draws at each step from <paramref name="from"/> up to, and not including, <paramref name="to"/>.</summary>
    public static string Steps(double from, double to, double step, Func<double, string> draw) =>
        Repeat((int)Ceiling((to - from) / step - 1e-6), i => draw(from + i * step));

    /// <summary>Fades scenery towards the colour of the air with distance.</summary>
    public static string Faded(string markup, double z, string air) => Tint(markup, air, Min(.7, .08 + Max(0, z - 9) * .018));

    public static double Between(this Random random, double from, double to) => from + random.NextDouble() * (to - from);

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
