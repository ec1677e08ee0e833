using SkiaSharp;
using Zorvan.Engine.Animation;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Engine.Animation;

public sealed class StripTests
{
    private const int Frames = 6;
    private const float Cell = 1280f / Frames;

    [Fact]
    public void AClipDrawsAsAStripOfChangingPoses()
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });

        // Each figure runs at its own speed, so that after a second they stand at evenly spaced moments of the clip.
        var figures = Enumerable.Range(0, Frames).Select(frame => new Figure(Puppet.Rig)
        {
            Position = new((frame + 0.5f) * Cell, 560),
            Flipped = frame % 2 == 1,
            Animator = { Speed = frame * 0.9f / (Frames - 1) },
        }).ToList();
        Stage.Define(new Scene("Strip", () => new Node
        {
            Children = [new Box { Position = Screen.Centre, Size = Screen.Size, Fill = SKColors.Beige }, .. figures],
        }));
        Stage.Load("Strip");
        run.Step();
        figures.ForEach(figure => figure.Animator.Play(Puppet.Swing, fade: 0));
        for (var step = 0; step < GameTime.StepsPerSecond; step++)
        {
            run.Step();
        }

        art.WaitForAll();
        var png = Picture.Snapshot();
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "animation-strip.png"), png);
        using var bitmap = SKBitmap.Decode(png);
        var cells = Enumerable.Range(0, Frames).Select(frame => Crop(bitmap, frame)).ToList();
        Assert.All(cells, cell => Assert.Contains(cell, pixel => pixel != SKColors.Beige));
        Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    private static SKColor[] Crop(SKBitmap bitmap, int frame)
    {
        // Unflipped, about the figure's own middle, so that two cells differ only by the pose.
        var pixels = new List<SKColor>();
        for (var y = 200; y < 600; y += 4)
        {
            for (var x = -100; x < 100; x += 4)
            {
                pixels.Add(bitmap.GetPixel((int)(((frame + 0.5f) * Cell) + (frame % 2 == 1 ? -x : x)), y));
            }
        }

        return [.. pixels];
    }
}
