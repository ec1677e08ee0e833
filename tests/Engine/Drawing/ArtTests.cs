using SkiaSharp;
using Zorvan.Engine.Animation;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Engine.Drawing;

public sealed class ArtTests
{
    private const string Ground = "grounds/ground1";
    private const string Person = "people/kamal1";

    [Fact]
    public void ASceneKeepsItsArtAndTheArtOfAReplacedSceneIsFreed()
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Stage.Define(new Scene("First", () => new Node { Children = [new Sprite(Ground) { Position = Screen.Centre }] }));
        Stage.Define(new Scene("Second", () => new Node { Children = [new Sprite("grounds/ground2") { Position = Screen.Centre }] }));
        Stage.Load("First");
        run.Step();
        art.WaitForAll();
        Picture.Draw(surface.Canvas, new(Screen.Width, Screen.Height));
        var ground = art.Image(Ground)!;

        // Art that the scene did not ask for ahead, shown once and then hidden for a long while, is still there when it shows again.
        var person = Stage.Find("First")!.Add(new Sprite(Person) { Position = Screen.Centre });
        art.Draw(surface.Canvas, Person, SKRect.Create(100, 100), null);
        art.WaitForAll();
        var shown = art.Image(Person)!;
        person.Active = false;
        Play(run, art, surface, seconds: 5);
        Assert.Same(ground, art.Image(Ground));
        Assert.Same(shown, art.Image(Person));

        Stage.Load("Second");
        Play(run, art, surface, seconds: 5);
        Assert.Equal(IntPtr.Zero, ground.Handle);
        Assert.Equal(IntPtr.Zero, shown.Handle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneReplacingOneUnderALoadingScreenFreesTheArtThatNoLongerShowsBeforeItsOwnIsDrawn(bool covered)
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var loading = new Box { Active = false, Position = Screen.Centre, Size = Screen.Size, Fill = SKColors.Plum };
        Stage.Define(new Scene("First", () => new Node { Children = [new Sprite(Ground) { Position = Screen.Centre }, loading] }));
        Stage.Define(new Scene("Second", () => new Node { Children = [new Sprite(Person) { Position = Screen.Centre }] }));
        Stage.Load("First");
        Play(run, art, surface, seconds: 1);
        var ground = art.Image(Ground)!;

        loading.Active = covered;
        Play(run, art, surface, seconds: 1);
        Stage.LoadAsync("Second");
        run.Step();

        Assert.Equal(covered, ground.Handle == IntPtr.Zero);
    }

    // At the size it was drawn a piece is the same pixels; drawn smaller, the smaller copies of a sheet differ from those of
    // an image of its own only at the edges of a few pixels.
    [Theory]
    [InlineData(1f, 0f, 0, 0)]
    [InlineData(0.6f, 20f, 32, 0.05)]
    [InlineData(0.2f, -30f, 80, 0.05)]
    public void AFiguresPartsDrawFromTheirSheetAsEachFromAnImageOfItsOwn(float scale, float turn, int most, double mean)
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        var figure = new Figure(Rig.Load("people/kamal1/front")) { Position = new(640, 650), Scale = new(scale, scale), Rotation = turn };
        Stage.Define(new Scene("Look", () => new Node { Children = [figure] }));
        Stage.Load("Look");
        run.Step();
        art.WaitForAll();
        using var shown = SKBitmap.Decode(Picture.Snapshot());

        // Each part from an image of its own art, as a sprite alone draws it.
        using var alone = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        alone.Canvas.Clear(Picture.Bars);
        var sampling = scale < 0.9f ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var part in figure.Children.OfType<Sprite>().OrderByDescending(part => part.Depth))
        {
            using var picture = Art.Vector(part.Art)!;
            using var image = SKImage.FromPicture(picture, new SKSizeI((int)MathF.Ceiling(picture.CullRect.Width), (int)MathF.Ceiling(picture.CullRect.Height)));
            using var raster = image.ToRasterImage();
            var m = part.ToScreen;
            alone.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            alone.Canvas.DrawImage(raster, part.Bounds, sampling);
        }

        using var together = alone.Snapshot();
        using var apart = SKBitmap.FromImage(together);
        var (largest, total) = (0, 0L);
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                var (a, b) = (shown.GetPixel(x, y), apart.GetPixel(x, y));
                var differs = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                (largest, total) = (Math.Max(largest, differs), total + differs);
            }
        }

        Assert.True(largest <= most && total / (double)(Screen.Width * Screen.Height) <= mean, $"differs by {largest} at most, {total / (double)(Screen.Width * Screen.Height):0.000} on average");
    }

    // Every step waits for the art asked for, as if it took no time.
    private static void Play(Run run, Art art, SKSurface surface, int seconds)
    {
        for (var step = 0; step < seconds * GameTime.StepsPerSecond; step++)
        {
            run.Step();
            art.WaitForAll();
            Picture.Draw(surface.Canvas, new(Screen.Width, Screen.Height));
        }
    }
}
