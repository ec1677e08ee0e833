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
}
