/*
 * Runs the gallery verb over three shots and checks what it leaves: PNG files in a temporary
 * folder, text on the error writer and an exit code. Each shot calls Show, which puts one coloured
 * box on a fresh scene, so a single pixel tells whether the box was drawn where it should be. The
 * folder lasts for one test and goes in Dispose.
 */
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Harness.Gallery;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Tests.Harness;

public sealed class GalleryTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvan-gallery-").FullName;

    [Fact]
    public void EachShotIsAPictureAndAnAnimationIsAStripOfItsFrames()
    {
        // The shot that throws stands between two good ones, so the strip read further down also
        // proves that the run goes on after a failure.
        Shot[] shots =
        [
            new("panel", driver => Show(driver, new(200, 200))),
            new("broken", _ => throw new InvalidOperationException("no such screen")),
            new("sliding", driver => Show(driver, new(100, 360), slides: true), Frames: 4, Every: 0.5),
        ];
        var (output, errors) = (new StringWriter(), new StringWriter());

        var code = GalleryVerb.Run(_folder, new LaunchOptions(), shots, output, errors);

        Assert.Equal(1, code);
        Assert.Contains("broken: System.InvalidOperationException: no such screen", errors.ToString());
        using var panel = SKBitmap.Decode(Path.Combine(_folder, "panel.png"));
        Assert.Equal((1280, 720), (panel.Width, panel.Height));
        Assert.Equal(Colour, panel.GetPixel(200, 200));

        // The box moves 200 units a second: 100 units a frame, 40 pixels in a strip drawn at 0.4.
        using var strip = SKBitmap.Decode(Path.Combine(_folder, "sliding.png"));
        Assert.Equal((512 * 4, 288), (strip.Width, strip.Height));
        for (var frame = 0; frame < 4; frame++)
        {
            // At 0.4 a frame is 512 by 288 and the box's y of 360 becomes 144. Frame 2 has the box
            // at x 300, so pixel 120 of that frame. The box is 24 pixels wide there, so a point 40
            // pixels further on is outside it.
            Assert.Equal(Colour, strip.GetPixel(frame * 512 + 40 + frame * 40, 144));
            Assert.NotEqual(Colour, strip.GetPixel(frame * 512 + 40 + frame * 40 + 40, 144));
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static readonly SKColor Colour = SKColor.Parse("#43245E");

    private static void Show(Zorvan.Harness.Driving.Driver driver, Vector2 at, bool slides = false)
    {
        Stage.Define(new Scene("Shown", () => new Node
        {
            Children = [new Box { Name = "box", Position = at, Size = new(60, 60), Fill = Colour, Components = slides ? [new Slide()] : [] }],
        }));
        Stage.Load("Shown");
        driver.Step();
    }

    private sealed class Slide : Component
    {
        protected override void OnStep() => Node.X += 200 * GameTime.Delta;
    }
}
