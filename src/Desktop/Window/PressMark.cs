using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;

namespace Zorvan.Desktop.Window;

/// <summary>A developer's overlay: a ring where the pointer last went down, to check where presses land.</summary>
public sealed class PressMark
{
    private const float Radius = 18;
    private const float Stroke = 4;
    private static readonly SKColor Colour = new(0xFF, 0xCB, 0x2E);

    private Vector2? _at;

    public void Follow(InputEvent happening)
    {
        if (happening.Kind == InputKind.Press)
        {
            _at = happening.Position;
        }
    }

    /// <summary>Over the finished picture, in design units like the rest of it.</summary>
    public void Draw(SKCanvas canvas, SKSizeI pixels)
    {
        if (_at is not { } at)
        {
            return;
        }

        var pixel = at * Picture.Scale + (new Vector2(pixels.Width, pixels.Height) - new Vector2(Screen.Width, Screen.Height) * Picture.Scale) / 2;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Stroke * Picture.Scale, Color = Colour };
        canvas.DrawCircle(pixel.X, pixel.Y, Radius * Picture.Scale, paint);
    }
}
