/*
 * Draws a rounded gauge whose fill comes from a function, read afresh for each look and draw, so
 * no caller pushes values to it.
 */
using SkiaSharp;
using Zorvan.Game.Look;

namespace Zorvan.Game.Match.View;

/// <summary>The revive offer's clock: a sunken plum track whose red fill runs out from the right.</summary>
public sealed class ClockBar(Func<float> fill) : Node("Clock")
{
    protected override int Looks => HashCode.Combine(Bounds, Math.Clamp(fill(), 0, 1));

    protected override void Draw(SKCanvas canvas)
    {
        var box = Bounds;
        var corner = box.Height / 2;
        using var track = Cel.RoundRect(box, corner);
        Cel.Flat(canvas, track, Palette.Dark(Palette.Plum, 0.3f), 2.5f);
        var width = box.Width * Math.Clamp(fill(), 0, 1);
        if (width > 1)
        {
            box.Inflate(-4, -4);
            // Four units inset on each side take 8 off the width; the floor of one height keeps a
            // nearly empty bar round.
            using var bar = Cel.RoundRect(new SKRect(box.Left, box.Top, box.Left + Math.Max(width - 8, box.Height), box.Bottom), corner);
            Cel.Shape(canvas, bar, Palette.Alert, new(0, -4), 0);
        }
    }
}
