using SkiaSharp;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Drawing;

/// <summary>A filled rectangle with round corners and an optional outline: panels, bars, backdrops.</summary>
public class Box : Node
{
    public Box(string name = "")
        : base(name) { }

    public SKColor Fill { get; set; } = SKColors.White;

    /// <summary>A second colour makes the fill a gradient from top to bottom.</summary>
    public SKColor? FillBottom { get; set; }

    public float Corner { get; set; }

    public SKColor Outline { get; set; } = SKColors.Transparent;

    public float OutlineWidth { get; set; }

    protected override void Draw(SKCanvas canvas)
    {
        var box = Bounds;
        using var paint = new SKPaint { IsAntialias = true, Color = Fill };
        if (FillBottom is { } bottom)
        {
            paint.Shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [Fill, bottom], SKShaderTileMode.Clamp);
        }

        canvas.DrawRoundRect(box, Corner, Corner, paint);
        if (OutlineWidth > 0 && Outline.Alpha > 0)
        {
            paint.Shader = null;
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, Outline, OutlineWidth);
            canvas.DrawRoundRect(box, Corner, Corner, paint);
        }
    }
}
