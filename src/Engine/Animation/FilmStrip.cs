/*
 * Builds one figure a still, side by side in a single kept row, poses each through its own
 * animator at its own moment, then paints the row once to an offscreen surface and encodes that.
 * Game time plays no part.
 */
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Animation;

/// <summary>A clip drawn as a row of stills at evenly spaced moments, from its start to its end: to see a motion at a glance.</summary>
public static class FilmStrip
{
    private const float Cell = 240;
    private const float Height = 480;
    private const float Ground = 440;
    private static readonly SKColor Paper = SKColor.Parse("#F4EEDC");
    private static readonly SKColor Line = SKColor.Parse("#C9B99A");

    /// <summary>A PNG; the run must have its art.</summary>
    public static byte[] Draw(Rig rig, Clip clip, int frames = 8)
    {
        var art = Art.Current ?? throw new InvalidOperationException("A film strip is drawn with the run's art.");
        // Two at least, because the moments are spaced by frames - 1, which must not be zero.
        frames = Math.Max(2, frames);
        // Origins sit mid-cell on the ground line: x is 120, 360 and so on. The list keeps the
        // posed figures the same ones as the row's.
        var figures = Enumerable.Range(0, frames).Select(frame => new Figure(rig) { Position = new((frame + 0.5f) * Cell, Ground) }).ToList();
        var row = Stage.Keep(new Node { Children = figures });
        try
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Without a fade the pose is the clip's own, unblended with rest. Eight stills
                // fall at 0, 1/7 ... 7/7 of the length; a loop wraps at its end, so its last still
                // shows the start.
                figures[frame].Animator.Play(clip, fade: 0, at: clip.Length * frame / (frames - 1));
            }

            art.Prepare(row, []);
            art.WaitForAll();
            using var surface = SKSurface.Create(new SKImageInfo((int)(Cell * frames), (int)Height));
            surface.Canvas.Clear(Paper);
            using var pen = new SKPaint { Color = Line, StrokeWidth = 2 };
            surface.Canvas.DrawLine(0, Ground, Cell * frames, Ground, pen);
            row.Paint(surface.Canvas);
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }
        finally
        {
            row.Destroy();
        }
    }
}
