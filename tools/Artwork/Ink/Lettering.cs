using System.Text;
using SkiaSharp;

namespace Zorvan.Artwork.Ink;

/// <summary>Text as outlines, so that the pictures need no font.</summary>
internal static class Lettering
{
    private const float Em = 1000;

    private static readonly SKTypeface Face = SKTypeface.FromFile(Path.Combine(Folders.Assets, "fonts", "Baloo2-ExtraBold.ttf"));

    /// <summary>Maps a point of the text (in ems: right from its start, up from its baseline) to the page.</summary>
    public delegate (double X, double Y) Warp(double right, double up, double textWidth);

    /// <summary>Text on a baseline; <paramref name="align"/> runs from 0 (starts at x) to 1 (ends at x).</summary>
    public static string Text(string text, double x, double y, double size, string colour = White, double align = .5, double outline = 0, double drop = 0, string outlineColour = InkBrown)
    {
        var path = Letters(text, (right, up, width) => (x + (right - width * align) * size, y - up * size));
        var edge = outline > 0 ? Fill(path, outlineColour, 2 * outline, outlineColour) : "";
        return (drop > 0 ? Place(edge, 0, drop) : "") + edge + Fill(path, colour);
    }

    public static string Letters(string text, Warp warp)
    {
        using var font = new SKFont(Face, Em);
        using var path = font.GetTextPath(text, SKPoint.Empty);
        using var steps = path.CreateRawIterator();
        var width = font.MeasureText(text) / Em;
        var points = new SKPoint[4];
        var data = new StringBuilder();

        string At(int index)
        {
            var (x, y) = warp(points[index].X / Em, -points[index].Y / Em, width);
            return $"{x:0.#},{y:0.#}";
        }

        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            data.Append(verb switch
            {
                SKPathVerb.Move => $"M{At(0)}",
                SKPathVerb.Line => $"L{At(1)}",
                SKPathVerb.Quad => $"Q{At(1)} {At(2)}",
                SKPathVerb.Cubic => $"C{At(1)} {At(2)} {At(3)}",
                _ => "Z",
            });
        }

        return data.ToString();
    }
}
