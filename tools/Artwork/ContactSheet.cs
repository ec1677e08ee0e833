/*
 * Lays drawings out in rows, each under its file name, and writes them as one PNG. The page's
 * height is known only after the last row, so Write records the drawing first and then replays it
 * onto a surface of the right size.
 */
using SkiaSharp;
using Svg.Skia;

namespace Zorvan.Artwork;

/// <summary>Drawings side by side in one PNG, to look over while drawing.</summary>
internal static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 20;

    public static void Write(string file, IEnumerable<(string Name, string Svg)> drawings)
    {
        using var recorder = new SKPictureRecorder();
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(Folders.Assets, "fonts", "Baloo2-Bold.ttf")), 14);
        using var ink = new SKPaint { IsAntialias = true };
        var canvas = recorder.BeginRecording(SKRect.Create(Width, 100_000));
        float x = Gap, y = Gap, bottom = 0;
        foreach (var (name, markup) in drawings)
        {
            using var svg = SKSvg.CreateFromSvg(markup);
            var (size, caption) = (svg.Picture!.CullRect, Path.GetFileName(name));
            var width = Max(size.Width, font.MeasureText(caption));
            // Wraps when the drawing would cross the right edge: at x = 740 a width of 900 reaches
            // 1640, past 1600. The first test keeps a drawing wider than the page from wrapping at
            // the start of a row, which would only leave a gap.
            if (x > Gap && x + width > Width)
            {
                (x, y) = (Gap, bottom + Gap);
            }

            canvas.DrawText(caption, x, y - 4, SKTextAlign.Left, font, ink);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(x, y, size.Width, size.Height));
            canvas.DrawPicture(svg.Picture, x, y);
            canvas.Restore();
            (x, bottom) = (x + width + Gap, Max(bottom, y + size.Height));
        }

        using var page = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)bottom + Gap));
        surface.Canvas.Clear(SKColor.Parse("#C9B8D6"));
        surface.Canvas.DrawPicture(page);
        using var image = surface.Snapshot();
        File.WriteAllBytes(file, image.Encode().ToArray());
    }
}
