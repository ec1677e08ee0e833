/*
 * Combines a disc painted in Draw with child nodes for the icon, the caption and the badge. The
 * Clickable holds the pressed state, which is read in two places: Draw lowers the disc, and the
 * Stepped hook lowers the icon by the same SinkDepth, so that the two sink together. The badge
 * starts hidden and shows once Badge is set above zero.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>A round button with a picture on it and its word under it, and a red count when something waits there.</summary>
public sealed class IconButton : Node
{
    public const float Radius = 40;

    private const float SinkDepth = 4;
    private const float Rim = 5;

    private readonly Clickable _clickable;
    private readonly Sprite _icon;
    private readonly Node _badge;
    private readonly Label _count;

    public IconButton(string name, string icon, string caption, Action clicked)
        : base(name)
    {
        Size = new(2 * Radius + 8, 2 * Radius + 8);
        _icon = Add(new Sprite($"icons/{icon}") { Size = new(Radius * 1.15f, Radius * 1.15f) });
        if (caption.Length > 0)
        {
            Add(Lettering.Bold(caption, 22)).Position = new(0, Radius + 22);
        }

        _badge = Add(new Box { Position = new(Radius * 0.72f, -Radius * 0.72f), Size = new(32, 32), Corner = 16, Fill = Palette.Alert, Outline = SKColors.White, OutlineWidth = 3, Active = false });
        _count = _badge.Add(Lettering.Bold("", 18));
        _clickable = Attach(new Clickable { Clicked = clicked });
        Attach(new Hooks { Stepped = () => _icon.Y = _clickable.IsPressed ? SinkDepth : 0 });
    }

    /// <summary>The red count; 0 hides it.</summary>
    public int Badge
    {
        set
        {
            _badge.Active = value > 0;
            _count.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public SKColor Colour { get; set; } = Palette.Teal;

    protected override void Draw(SKCanvas canvas)
    {
        var lift = _clickable.IsPressed ? SinkDepth : 0;
        using var disc = Cel.Circle(new(0, lift), Radius);
        // The drop shrinks by as much as the disc sinks, so this shadow stays 6 below the button's
        // centre: 0 + 6 at rest, 4 + 2 when pressed.
        Cel.Drop(canvas, disc, SinkDepth + 2 - lift);
        Cel.Disc(canvas, new(0, lift), Radius, Palette.Cream, Colour);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Rim, Color = Colour };
        // A stroke straddles its path, so a radius of 37.5 with a width of 5 covers 35 to 40 and
        // ends at the disc's edge.
        canvas.DrawCircle(0, lift, Radius - Rim / 2, rim);
    }
}
