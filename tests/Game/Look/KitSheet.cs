using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Tests.Game.Look;

/// <summary>Every piece of the interface kit on one screen, drawn to a PNG in the temp folder to be looked at.</summary>
public sealed class KitSheet
{
    [Fact]
    public void DrawsTheKitSheet()
    {
        var art = new Art();
        using var run = new Run(new Machine { Files = new MemoryFiles(), Art = art, Lockstep = true });
        var popup = new Popup("rewardPopup", "Landslide!", new(300, 210))
        {
            Content =
            [
                new Row
                {
                    Vertical = true,
                    Spacing = 8,
                    Y = 14,
                    Children =
                    [
                        Lettering.Quiet("You won by 4 wickets"),
                        Lettering.Ink("+250 Votes", 28),
                        new Button("collect", "Collect", 160),
                    ],
                },
            ],
        };
        Stage.Define(new Scene("Kit", () => new Node
        {
            Children =
            [
                new Box { Position = Screen.Centre, Size = Screen.Size, Fill = Palette.Plum, FillBottom = Palette.Mix(Palette.Plum, Palette.Night, 0.6f) },
                Caption("Primary", 30, 480),
                new Button("play", "Play") { Position = new(130, 530) },
                Caption("Secondary", 30, 575),
                new Button("back", "Back") { Position = new(130, 625), Colour = Palette.Secondary },
                Caption("Disabled", 260, 575),
                new Button("locked", "Locked") { Position = new(360, 625), Interactable = false },
                popup,
            ],
        }));
        Stage.Load("Kit");
        run.Step();
        popup.Open();
        for (var i = 0; i < 30; i++)
        {
            run.Step();
        }

        art.WaitForAll();
        var png = Picture.Snapshot();
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "kit-sheet.png"), png);
        using var bitmap = SKBitmap.Decode(png);
        Assert.NotEqual(bitmap.GetPixel(130, 530), bitmap.GetPixel(130, 625));
    }

    private static Label Caption(string text, float x, float y) =>
        new(text, 18) { Position = new(x, y), Align = Align.Left, Colour = SKColor.Parse("#C9AEE6") };
}
