using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Zorvan.Artwork;

/// <summary>A family of pictures. Every class that implements this is found and drawn.</summary>
internal interface IDrawingSet
{
    IEnumerable<Drawing> Drawings { get; }
}

/// <summary>A family of other files of assets/art, such as the rigs that put pictures together.</summary>
internal interface IFileSet
{
    IEnumerable<TextFile> Files { get; }
}

/// <param name="Name">The file's path under assets/art, with its extension.</param>
internal sealed record TextFile(string Name, Func<string> Write);

/// <summary>
/// One file of assets/art. The game puts the drawing's origin on its node, so the origin is the pivot:
/// a joint, the middle of an icon, the ground under a prop. Without a frame the file is cropped to its ink.
/// </summary>
internal sealed partial record Drawing(string Name, Func<string> Draw, SKRectI? Frame = null)
{
    public static readonly SKRectI Screen = new(0, 0, 1280, 720);

    private static readonly SKRectI Desk = new(-1500, -900, 1500, 900);

    public string ToSvg()
    {
        var definitions = new Dictionary<string, string>();
        var body = Definition().Replace(Draw(), match =>
        {
            definitions.TryAdd(match.Groups["id"].Value, match.Value);
            return "";
        });
        var markup = $"<defs>{string.Concat(definitions.Values)}</defs><g stroke-linejoin=\"round\" stroke-linecap=\"round\">{body}</g>";
        return Document(markup, Frame ?? InkBounds(markup));
    }

    private static string Document(string markup, SKRectI frame) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{frame.Left} {frame.Top} {frame.Width} {frame.Height}\" "
        + $"width=\"{frame.Width}\" height=\"{frame.Height}\">{markup}</svg>\n";

    private SKRectI InkBounds(string markup)
    {
        using var svg = SKSvg.CreateFromSvg(Document(markup, Desk));
        using var bitmap = new SKBitmap(Desk.Width, Desk.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);

        var pixels = bitmap.GetPixelSpan();
        var ink = new SKRectI(int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < Desk.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, Desk.Width);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
            {
                ink = new(Min(ink.Left, first), Min(ink.Top, y), Max(ink.Right, row.LastIndexOfAnyExcept((byte)0) + 1), y + 1);
            }
        }

        if (ink.Right < 0)
        {
            throw new InvalidOperationException($"{Name} draws nothing.");
        }

        ink.Offset(Desk.Left, Desk.Top);
        return SKRectI.Inflate(ink, 2, 2);
    }

    [GeneratedRegex("<(?<element>clipPath|linearGradient|radialGradient) id=\"(?<id>[^\"]+)\".*?</\\k<element>>")]
    private static partial Regex Definition();
}
