using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Engine.Drawing;

public sealed class PictureTests
{
    [Fact]
    public void ArtTextAndPanelsReachThePicture()
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        Stage.Define(new Scene("Look", () => new Node
        {
            Children =
            [
                new Sprite("grounds/ground1") { Position = Screen.Centre, Size = Screen.Size },
                new Box { Position = new(640, 600), Size = new(400, 100), Fill = SKColor.Parse("#43245E"), Corner = 24 },
                new Label("Hello <color=#FFCB2E>Votes</color>", 40) { Position = new(640, 600), OutlineColour = SKColor.Parse("#3A1E14") },
                new Sprite("people/kamal1", "striker") { AtArtOrigin = true, Position = new(400, 700) },
            ],
        }));
        Stage.Load("Look");
        run.Step();
        art.WaitForAll();
        var png = Picture.Snapshot();
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "picture-test.png"), png);
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(SKColor.Parse("#43245E"), bitmap.GetPixel(800, 630));
        Assert.NotEqual(Picture.Bars, bitmap.GetPixel(10, 10));
        Assert.NotEqual(bitmap.GetPixel(800, 630), bitmap.GetPixel(400, 620));
    }

    // A banner that a kept node shows in the middle of play has been drawn once already, out of sight, by then.
    [Fact]
    public void KeptNodesAreDrawnOutOfSightWhileHiddenAndLeaveThePictureAsItWas()
    {
        using var run = new Run(new Machine { Files = new MemoryFiles(), Lockstep = true });
        Stage.Define(new Scene("Look", () => new Node { Children = [new Box { Position = Screen.Centre, Size = Screen.Size, Fill = SKColors.Teal }] }));
        Stage.Load("Look");
        var early = Stage.Keep(new Counted { Active = false, Position = Screen.Centre, Size = new(200, 200) });
        run.Step();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 4, Screen.Height / 4));
        Picture.Draw(surface.Canvas, new(Screen.Width / 4, Screen.Height / 4));
        var late = Stage.Keep(new Counted { Active = false, Position = Screen.Centre, Size = new(200, 200) });
        for (var frame = 0; frame < 3; frame++)
        {
            run.Step();
            Picture.Draw(surface.Canvas, new(Screen.Width / 4, Screen.Height / 4));
        }

        Assert.Equal((2, 2), (early.Draws, late.Draws));
        using var pixels = new SKBitmap(Screen.Width / 4, Screen.Height / 4);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        Assert.Equal(SKColors.Teal, pixels.GetPixel(Screen.Width / 8, Screen.Height / 8));
    }

    private sealed class Counted : Node
    {
        public int Draws { get; private set; }

        protected override void Draw(SKCanvas canvas)
        {
            Draws++;
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(Bounds, paint);
        }
    }
}
