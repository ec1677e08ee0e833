/*
 * Checks that a sprite stays in the picture when the output size changes before its art is ready,
 * and that the art then has the new size.
 */
using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Artwork;

public sealed class ArtScaleTests
{
    private const string Ground = "grounds/ground2";

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(2f, 1f)]
    [InlineData(1f, 1.5f)]
    public void ArtIsRedrawnForANewSizeAndShowsTheOldImagesUntilThen(float from, float to)
    {
        var art = new Zorvan.Engine.Drawing.Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        Stage.Define(new Scene("Look", () => new Node { Children = [new Sprite(Ground) { Position = Screen.Centre, Size = Screen.Size }] }));
        Stage.Load("Look");
        run.Step();
        Picture.Snapshot(from);
        // Waiting here lets the second snapshot use finished art, so there are old images to fall
        // back on when the size changes.
        art.WaitForAll();
        Picture.Snapshot(from);

        // The first picture at the new size is drawn while its art is still being made: the street must not vanish from it.
        using var first = SKBitmap.Decode(Picture.Snapshot(to));
        Assert.NotEqual(Picture.Bars, first.GetPixel(first.Width / 2, first.Height * 3 / 4));

        art.WaitForAll();
        Picture.Pixels = new((int)(Screen.Width * to), (int)(Screen.Height * to));
        var image = art.Image(Ground);
        Assert.NotNull(image);
        // With a scale of 1.5 the image must be one and a half times its nominal width, give or
        // take one pixel for rounding.
        Assert.Equal(Zorvan.Engine.Drawing.Art.SizeOf(Ground).X * to, image.Width, 1f);
    }
}
