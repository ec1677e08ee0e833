namespace Zorvan.Artwork.Interface;

/// <summary>The materials and strokes that the interface's pictures share.</summary>
internal static class Finishes
{
    public const string GoldShade = "#E58A12";
    public const string GoldLine = "#B5620A";
    public const string PaleGold = "#FFE88A";
    public const string Steel = "#DDE4F0";
    public const string SteelShade = "#97A0C4";
    public const string Copper = "#E8975A";
    public const string Teak = "#8A4A2E";
    public const string Violet = "#8E44C8";
    public const string Slate = "#3B3350";
    public const string Skin = "#E9A56C";

    public static string Gilded(string path, double depth = 6, string inside = "") =>
        Cel(path, Gold, (-depth, -depth / 2), inside, shade: GoldShade);

    public static string Silvered(string path, double depth = 6, string inside = "") =>
        Cel(path, Steel, (-depth, -depth / 2), inside, shade: SteelShade);

    /// <summary>Cel shading for a small part, which the usual depth of shade would swamp.</summary>
    public static string Solid(string path, string colour, string inside = "") => Cel(path, colour, (-2, -2.5), inside);

    /// <summary>A thick line with the pen's outline round it.</summary>
    public static string Tube(string path, double width, string colour) =>
        Stroke(path, width + 2 * Pen.Width) + Stroke(path, width, colour);

    public static string Shine(string path, double width = 3) => Stroke(path, width, White, .75);

    /// <summary>Places a drawing at another size, with an outline as wide as that of the things around it.</summary>
    public static string Sized(Func<string> draw, double x, double y, double scale, double degrees = 0) =>
        Place(Pen.With(Pen.Width / scale, draw), x, y, scale, degrees);

    public static string Mirrored(string markup) => markup + Place(markup, flip: true);

    /// <summary>Copies of the markup, evenly turned about the origin.</summary>
    public static string Ring(int count, string markup) => Repeat(count, i => Place(markup, degrees: 360.0 * i / count));
}
