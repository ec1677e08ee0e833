using SkiaSharp;

namespace Zorvan.Game.Look;

/// <summary>The sunken box of a field the player fills: white, with a shadow along its top edge and a teal rim while it has the focus.</summary>
internal static class Well
{
    private const float Corner = 12;
    private static readonly SKColor Face = SKColor.Parse("#FFFDF6");
    private static readonly SKColor Shadow = SKColor.Parse("#E9D7B4");

    public static void Draw(SKCanvas canvas, SKRect box, bool focused)
    {
        // Drawn inside the box, which clips what it holds.
        box.Inflate(-3, -3);
        using var well = Cel.RoundRect(box, Corner);
        Cel.Flat(canvas, well, Face, focused ? 0 : 2.5f);
        canvas.Save();
        canvas.ClipPath(well, antialias: true);
        using var shade = new SKPaint { IsAntialias = true, Color = Shadow, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        canvas.Translate(0, 3);
        canvas.DrawPath(well, shade);
        canvas.Restore();
        if (focused)
        {
            using var rim = new SKPaint { IsAntialias = true, Color = Palette.Teal, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
            canvas.DrawPath(well, rim);
        }
    }
}
