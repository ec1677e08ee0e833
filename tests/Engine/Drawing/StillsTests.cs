using SkiaSharp;
using Zorvan.Engine.Animation;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Engine.Drawing;

public sealed class StillsTests
{
    [Fact]
    public void KeptImagesShowTheSamePictureAsDrawingEverything()
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        var moving = new Box { Position = new(200, 300), Size = new(120, 120), Fill = SKColors.OrangeRed, Corner = 20 };
        var recoloured = new Box { Position = new(640, 600), Size = new(400, 100), Fill = SKColor.Parse("#43245E"), Corner = 24, OutlineWidth = 3, Outline = SKColors.Black };
        var unknown = new Unknown { Position = new(1000, 150), Size = new(80, 80) };
        var counted = new Counted { Position = new(500, 150), Size = new(60, 60) };
        var text = new Label("Votes", 40) { Position = new(640, 600), OutlineColour = SKColor.Parse("#3A1E14"), Shadow = 3 };
        Stage.Define(new Scene("Look", () => new Node
        {
            Children =
            [
                new Sprite("grounds/ground1") { Position = Screen.Centre, Size = Screen.Size },
                new Box { Position = new(300, 200), Size = new(300, 200), Fill = SKColors.Teal.WithAlpha(200), Corner = 30 },
                counted,
                moving,
                new Node { Position = new(900, 300), Opacity = 0.5f, Children = [new Box { Size = new(200, 200), Fill = SKColors.White }, new Label("Faded", 30)] },
                unknown,
                recoloured,
                text,
            ],
        }));
        Stage.Load("Look");
        run.Step();
        art.WaitForAll();

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        for (var frame = 0; frame < 60; frame++)
        {
            moving.X = frame < 20 ? 200 + frame * 7 : moving.X;
            unknown.Colour = frame / 15 % 2 == 0 ? SKColors.Red : SKColors.Blue;
            if (frame == 45)
            {
                (recoloured.Fill, text.Text) = (SKColors.Gold, "More votes");
            }

            Picture.Draw(surface.Canvas, new SKSizeI(Screen.Width, Screen.Height));
            using var kept = surface.Snapshot();
            using var whole = SKBitmap.Decode(Picture.Snapshot());
            Assert.True(Differs(kept, whole) <= 4, $"frame {frame} differs by {Differs(kept, whole)}");
        }

        // Each frame's whole picture draws it once; the window's frames only until it has stood still a while.
        Assert.InRange(counted.Draws - 60, 1, 50);
    }

    [Fact]
    public void PartsOfOneSheetDrawnAtOnceShowTheSamePictureAsEachDrawnAloneTintedAndFadedAlike()
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        // The rig puts its parts on one sheet, as for the game's own figures.
        var names = Rig.Load("people/others1/back").Parts.Select(part => part.Art).Take(8).ToArray();
        var parts = names.Select((name, i) => new Sprite(name) { Position = new(160 + i * 130, 300 + i % 3 * 90), AtArtOrigin = i % 2 == 0 }).ToArray();
        parts[5].Scale = new(-1.3f, 1.3f);
        parts[6].Scale = new(-1.1f, 1.1f);
        parts[3].Scale = new(1.6f, 0.7f);
        parts[7].Opacity = 0.6f;
        parts[4].Opacity = 0.3f;
        parts[1].Tint = new SKColor(255, 190, 60, 170);
        (parts[2].Tint, parts[2].Opacity) = (SKColors.SkyBlue, 0.7f);

        // Another image between parts of the sheet, so that a run ends and the next begins.
        var ball = new Sprite("gear/ball2") { Position = new(420, 520) };
        Stage.Define(new Scene("Parts", () => new Node
        {
            Children = [new Sprite("grounds/ground1") { Position = Screen.Centre, Size = Screen.Size }, .. parts[..2], ball, .. parts[2..]],
        }));
        Stage.Load("Parts");
        run.Step();
        art.WaitForAll();

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // They turn, and then stand still: drawn as they are while they wait to be kept, and then from their kept image.
        for (var frame = 0; frame < 45; frame++)
        {
            for (var i = 0; i < parts.Length && frame < 12; i++)
            {
                parts[i].Rotation = frame * 11 + i * 40;
            }

            Picture.Draw(surface.Canvas, new SKSizeI(Screen.Width, Screen.Height));
            using var kept = surface.Snapshot();
            using var whole = SKBitmap.Decode(Picture.Snapshot());
            Assert.True(Differs(kept, whole) <= 4, $"frame {frame} differs by {Differs(kept, whole)}");
        }
    }

    // The largest difference in any channel of any pixel.
    private static int Differs(SKImage image, SKBitmap other)
    {
        using var mine = SKBitmap.FromImage(image);
        var most = 0;
        for (var y = 0; y < mine.Height; y += 2)
        {
            for (var x = 0; x < mine.Width; x += 2)
            {
                var (a, b) = (mine.GetPixel(x, y), other.GetPixel(x, y));
                most = Math.Max(most, Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
            }
        }

        return most;
    }

    private sealed class Counted : Node
    {
        public int Draws { get; private set; }

        protected override int Looks => 0;

        protected override void Draw(SKCanvas canvas)
        {
            Draws++;
            using var paint = new SKPaint { Color = SKColors.Green };
            canvas.DrawOval(Bounds, paint);
        }
    }

    // A node that draws without telling what it reads, so that it is drawn afresh on each frame.
    private sealed class Unknown : Node
    {
        public SKColor Colour { get; set; }

        protected override void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = Colour };
            canvas.DrawRect(Bounds, paint);
        }
    }
}
