/*
 * Draws the swing as a six-frame PNG, cuts the decoded picture into cells and compares their
 * pixels, to show that each frame holds a figure and differs from the one before. The PNG is also
 * left in the temp folder, where it can be looked at.
 */
using SkiaSharp;
using Zorvan.Engine.Animation;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Engine.Animation;

public sealed class StripTests
{
    [Fact]
    public void AClipDrawsAsAStripOfChangingPoses()
    {
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = new Art(), Lockstep = true });

        var png = FilmStrip.Draw(Puppet.Rig, Puppet.Swing, frames: 6);

        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "animation-strip.png"), png);
        using var bitmap = SKBitmap.Decode(png);
        var cells = Enumerable.Range(0, 6).Select(frame => Cell(bitmap, frame)).ToList();
        // A pixel near the corner stands for the background; a cell with no other colour would be
        // empty.
        var paper = bitmap.GetPixel(2, 2);
        Assert.All(cells, cell => Assert.Contains(cell, pixel => pixel != paper));
        Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Drawing must not leave its figure behind on the stage.
        Assert.DoesNotContain(Stage.LiveNodes(), node => node is Figure);
    }

    /// <summary>
    /// Every fourth pixel each way is enough to tell poses apart and keeps the arrays small to
    /// compare.
    /// </summary>
    private static SKColor[] Cell(SKBitmap bitmap, int frame)
    {
        var width = bitmap.Width / 6;
        var pixels = new List<SKColor>();
        for (var y = 0; y < bitmap.Height; y += 4)
        {
            for (var x = 0; x < width; x += 4)
            {
                pixels.Add(bitmap.GetPixel((frame * width) + x, y));
            }
        }

        return [.. pixels];
    }
}
