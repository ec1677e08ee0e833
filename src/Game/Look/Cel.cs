using SkiaSharp;

namespace Zorvan.Game.Look;

/// <summary>
/// The interface's drawing in code, in the manner of the art: an outline behind, a plum-tinted shade, and the lit
/// colour clipped to the shape and shifted up and to the left.
/// </summary>
public static class Cel
{
    /// <summary>The interface's outline, outside the shape.</summary>
    public const float Outline = 3;

    private const float DropOpacity = 0.28f;
    private const float GlossOpacity = 0.25f;

    private static Recordings<SlabLook> Slabs => PerRun.Made(() => new Recordings<SlabLook>());

    private static Recordings<DiscLook> Discs => PerRun.Made(() => new Recordings<DiscLook>());

    public static SKPath Path(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPath RoundRect(SKRect box, float corner) =>
        Path(path => path.AddRoundRect(box, Math.Min(corner, box.Height / 2), Math.Min(corner, box.Height / 2), SKPathDirection.Clockwise));

    public static SKPath Circle(SKPoint centre, float radius) => Path(path => path.AddCircle(centre.X, centre.Y, radius, SKPathDirection.Clockwise));

    public static SKPath Oval(SKRect box) => Path(path => path.AddOval(box, SKPathDirection.Clockwise));

    /// <summary>A soft-edged dark copy below the shape.</summary>
    public static void Drop(SKCanvas canvas, SKPath path, float down, float opacity = DropOpacity)
    {
        using var paint = Fill(Palette.Night.WithAlpha((byte)(255 * opacity)));
        canvas.Save();
        canvas.Translate(0, down);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>Outline, shade, then the lit colour nudged towards the light.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor colour, SKPoint light, float outline = Outline, SKColor? shade = null)
    {
        Flat(canvas, path, shade ?? Palette.Dark(colour), outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(light);
        using var lit = Fill(colour);
        canvas.DrawPath(path, lit);
        canvas.Restore();
    }

    /// <summary>One colour with its outline behind.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor colour, float outline = Outline)
    {
        if (outline > 0)
        {
            using var ink = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, ink);
        }

        using var paint = Fill(colour);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// A raised block, as a button or a chip: a drop shadow, a dark lip along the bottom, and a face lit from above
    /// with a glint at its top left. <paramref name="sunk"/> lowers the face into the lip, as a press does.
    /// </summary>
    public static void Slab(SKCanvas canvas, SKRect box, float corner, SKColor colour, float lip = 6, bool gloss = true, float sunk = 0) =>
        Slabs.Draw(canvas, new(box, corner, colour, lip, gloss, sunk), DrawSlab);

    /// <summary>The plum bar of the top corners' counters, its ends round.</summary>
    public static void Chip(SKCanvas canvas, SKRect box) => Slab(canvas, box, box.Height / 2, Palette.Plum, lip: 4, gloss: false);

    /// <summary>A disc with its rim, as a round icon button or a badge.</summary>
    public static void Disc(SKCanvas canvas, SKPoint centre, float radius, SKColor colour, SKColor rim) =>
        Discs.Draw(canvas, new(centre, radius, colour, rim), DrawDisc);

    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    private static void DrawSlab(SKCanvas canvas, SlabLook look)
    {
        var (box, corner, colour, lip, gloss, sunk) = look;
        var top = box.Top + sunk;
        using var body = RoundRect(new SKRect(box.Left, top, box.Right, box.Bottom), corner);
        using (var shadow = RoundRect(new SKRect(box.Left - 1, top, box.Right + 1, box.Bottom + 2), corner))
        {
            Drop(canvas, shadow, 6 - sunk * 0.7f);
        }

        Flat(canvas, body, Palette.Dark(colour, 0.42f));
        var face = new SKRect(box.Left, top, box.Right, box.Bottom - lip);
        using var facePath = RoundRect(face, corner);
        using var paint = Fill(colour);
        using var light = SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Top + face.Height / 0.65f), [Palette.Lite(colour, gloss ? 0.3f : 0.1f), colour], SKShaderTileMode.Clamp);
        paint.Shader = light;
        canvas.DrawPath(facePath, paint);
        if (gloss)
        {
            Gloss(canvas, face, corner);
        }
    }

    private static void DrawDisc(SKCanvas canvas, DiscLook look)
    {
        var (centre, radius, colour, rim) = look;
        using (var shadow = Oval(new SKRect(centre.X - radius - 3, centre.Y - radius + 5, centre.X + radius + 3, centre.Y + radius + 9)))
        {
            Drop(canvas, shadow, 0, 0.3f);
        }

        using var outer = Circle(centre, radius);
        Shape(canvas, outer, rim, new(0, -3), Outline, Palette.CreamShade);
        using var inner = Circle(new(centre.X, centre.Y - 1), radius - 5);
        Shape(canvas, inner, colour, new(0, -5), 0.9f);
        canvas.Save();
        canvas.ClipPath(inner, antialias: true);
        using var shine = Fill(SKColors.White.WithAlpha(60));
        canvas.DrawOval(new SKPoint(centre.X, centre.Y - radius * 0.55f), new SKSize(radius * 0.7f, radius * 0.42f), shine);
        canvas.Restore();
    }

    private static void Gloss(SKCanvas canvas, SKRect face, float corner)
    {
        using var sheen = Fill(SKColors.White.WithAlpha((byte)(255 * GlossOpacity)));
        var band = new SKRect(face.Left + 7, face.Top + 4, face.Right - 7, face.Top + 4 + face.Height * 0.38f);
        canvas.DrawRoundRect(band, Math.Max(2, corner - 5), Math.Max(2, corner - 5), sheen);
        using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(216), Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
        using var stroke = Path(path =>
        {
            path.MoveTo(face.Left + 9, face.Top + 14);
            path.QuadTo(face.Left + 10, face.Top + 7, face.Left + 19, face.Top + 6.5f);
        });
        canvas.DrawPath(stroke, glint);
    }

    private readonly record struct SlabLook(SKRect Box, float Corner, SKColor Colour, float Lip, bool Gloss, float Sunk);

    private readonly record struct DiscLook(SKPoint Centre, float Radius, SKColor Colour, SKColor Rim);
}
