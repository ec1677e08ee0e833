using SkiaSharp;
using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Drawing;

/// <summary>Draws the whole game into a surface of any size: the design picture scaled to fit, with bars.</summary>
public static class Picture
{
    public static readonly SKColor Bars = new(0x1E, 0x10, 0x2C);

    /// <summary>The pixel size that the picture was last drawn at.</summary>
    public static ref SKSizeI Pixels => ref PerRun.Value(new SKSizeI(Screen.Width, Screen.Height));

    /// <summary>Pixels per design unit.</summary>
    public static float Scale => Math.Min((float)Pixels.Width / Screen.Width, (float)Pixels.Height / Screen.Height);

    private static Vector2 Offset => new((Pixels.Width - Screen.Width * Scale) / 2, (Pixels.Height - Screen.Height * Scale) / 2);

    /// <summary>Draws a frame of the window, keeping what stands still from frame to frame.</summary>
    public static void Draw(SKCanvas canvas, SKSizeI pixels) => Draw(canvas, pixels, PerRun.Made(() => new Stills()));

    private static void Draw(SKCanvas canvas, SKSizeI pixels, Stills? stills)
    {
        Pixels = pixels;
        canvas.Clear(Bars);
        var restore = canvas.Save();
        canvas.Translate(Offset.X, Offset.Y);
        canvas.Scale(Scale);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        if (Run.Current.Scenes.Rehearse(canvas))
        {
            canvas.Clear(Bars);
        }

        if (stills is not null)
        {
            stills.Paint(canvas, Run.Current.Scenes.Roots);
        }
        else
        {
            foreach (var root in Run.Current.Scenes.Roots)
            {
                root.Paint(canvas);
            }
        }

        canvas.RestoreToCount(restore);
    }

    /// <summary>From a pixel of the surface to design units.</summary>
    public static Vector2 ToDesign(Vector2 pixel) => (pixel - Offset) / Scale;

    /// <summary>The current frame as a PNG, drawn whole on the CPU at the design size.</summary>
    public static byte[] Snapshot(float scale = 1)
    {
        var size = new SKSizeI((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        var kept = Pixels;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Draw(surface.Canvas, size, null);
        Pixels = kept;
        using var image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
