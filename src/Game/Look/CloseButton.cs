using SkiaSharp;
using Zorvan.Engine.Controls;

namespace Zorvan.Game.Look;

/// <summary>The red round "x" at a popup's corner. Its target is larger than its drawing.</summary>
public sealed class CloseButton : Node
{
    /// <summary>The name of every control that only hides its popup.</summary>
    public const string Operation = "close";

    private const float Target = 52;
    private const float Radius = 19;
    private const float Arm = 7;

    private readonly Clickable _clickable;

    public CloseButton(Action close)
        : base(Operation)
    {
        Size = new(Target, Target);
        _clickable = Attach(new Clickable { Clicked = close });
    }

    protected override int Looks => HashCode.Combine(_clickable.IsPressed, _clickable.IsHovered);

    protected override void Draw(SKCanvas canvas)
    {
        var sunk = _clickable.IsPressed ? 2 : 0;
        using var disc = Cel.Circle(new(0, sunk), Radius);
        Cel.Shape(canvas, disc, _clickable.IsHovered ? Palette.Mix(Palette.Alert, SKColors.White, 0.15f) : Palette.Alert, new(0, -3), 2.6f);
        using var cross = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 4.6f, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(-Arm, sunk - Arm, Arm, sunk + Arm, cross);
        canvas.DrawLine(Arm, sunk - Arm, -Arm, sunk + Arm, cross);
    }
}
