using SkiaSharp;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Drawing;

/// <summary>A filled rectangle with round corners and an optional outline: panels, bars, backdrops.</summary>
public class Box : Node
{
    private SKPaint? _paint;
    private ((SKRect Box, SKColor Top, SKColor Bottom) For, SKShader Shader)? _gradient;

    public Box(string name = "")
        : base(name) { }

    public SKColor Fill { get; set; } = SKColors.White;

    /// <summary>A second colour makes the fill a gradient from top to bottom.</summary>
    public SKColor? FillBottom { get; set; }

    public float Corner { get; set; }

    public SKColor Outline { get; set; } = SKColors.Transparent;

    public float OutlineWidth { get; set; }

    protected override int Looks => HashCode.Combine(Bounds, Fill, FillBottom, Corner, Outline, OutlineWidth);

    protected override void Draw(SKCanvas canvas)
    {
        // The paint and the gradient are kept from frame to frame, so that drawing makes no garbage.
        var box = Bounds;
        var paint = _paint ??= new SKPaint { IsAntialias = true };
        (paint.Style, paint.Color, paint.StrokeWidth, paint.Shader) = (SKPaintStyle.Fill, Fill, 0, Gradient(box));
        canvas.DrawRoundRect(box, Corner, Corner, paint);
        if (OutlineWidth > 0 && Outline.Alpha > 0)
        {
            paint.Shader = null;
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, Outline, OutlineWidth);
            canvas.DrawRoundRect(box, Corner, Corner, paint);
        }
    }

    private SKShader? Gradient(SKRect box)
    {
        if (FillBottom is not { } bottom)
        {
            return null;
        }

        if (_gradient is not { } made || made.For != (box, Fill, bottom))
        {
            _gradient?.Shader.Dispose();
            _gradient = made = ((box, Fill, bottom), SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [Fill, bottom], SKShaderTileMode.Clamp));
        }

        return made.Shader;
    }
}
