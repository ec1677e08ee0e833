using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.Menus;

namespace Zorvan.Game.Services.Rewards.Screens;

/// <summary>The prize wheel's screen: the wheel, the spins in hand, Spin or a clip for a spin, and the prize when the wheel stops.</summary>
public sealed class SpinWheelPopup : Popup
{
    private const float WheelScale = 0.82f;
    private static readonly Vector2 WheelAt = new(-190, 20);

    // Short enough that the title ribbon sits below the banner strip along the top of the screen.
    private static readonly Vector2 PanelSize = new(920, 570);

    private static readonly Vector2 PrizeSize = new(480, 280);

    public SpinWheelPopup()
        : base("spinWheelPopup", "Prize wheel", PanelSize)
    {
        var disc = new Sprite("wheel/disc") { Name = "disc" };
        var count = Lettering.Bold("0", 64);
        var spin = new Button("SpinTheWheel", "Spin!", 240, 34) { Position = new(250, 110) };
        var video = new Button("WatchVideoToSpin", "Watch for a spin", 300, 24) { Position = new(250, 110), Colour = Palette.Secondary };
        video.Add(new Sprite("icons/video") { Position = new(-118, -3), Size = new(38, 38) });
        var resultText = Lettering.Bold("", 46);
        var collect = new Button("ClosePopup", "Collect", 220);
        var result = new Node("result")
        {
            Active = false,
            Children =
            [
                new Box { Size = PanelSize, Fill = Palette.Night.WithAlpha(150), Corner = 22, BlocksTaps = true },
                new Sprite("effects/rays") { Y = -10, Size = new(620, 620), Opacity = 0.8f },

                // A card of its own, so that the prize and its button stand clear of the wheel's controls under the dimming.
                new Panel { Y = -10, Size = PrizeSize },
                new Ribbon("You won!", 300) { Y = -10 - PrizeSize.Y / 2 + 8 },
                resultText,
                collect,
            ],
        };
        (resultText.Y, resultText.Size, collect.Y) = (-30, new(PrizeSize.X - 60, 80), 75);
        Content =
        [
            new Node
            {
                Position = WheelAt,
                Scale = new(WheelScale),
                Children =
                [
                    new Sprite("effects/shadow") { Y = 250, Size = new(460, 60), Opacity = 0.5f },
                    disc,
                    new Sprite("wheel/rim"),
                    new Sprite("wheel/hub"),
                    new Sprite("wheel/pointer") { Y = -252 },
                ],
            },
            new Sprite("icons/spin") { Position = new(250, -130), Size = new(90, 90) },
            count,
            Lettering.Quiet("spins left", 24).At(250, 12),
            spin,
            video,
            Lettering.Quiet("A free spin every day", 20).At(250, 180),
            result,
        ];
        count.Position = new(250, -40);
        var view = new SpinWheelView
        {
            Hide = Close,
            Disc = disc,
            Spin = spin.Get<Clickable>()!,
            Video = video.Get<Clickable>()!,
            Close = Body.Find(CloseButton.Operation)!,
            Result = result,
            ResultText = resultText,
            Count = count,
        };
        var wheel = Attach(new SpinWheel(view));
        spin.Clicked = wheel.SpinTheWheel;
        video.Clicked = wheel.WatchVideoToSpin;
        collect.Clicked = wheel.ClosePopup;

        // The back key does nothing while the wheel turns.
        Attach(new Hooks { Stepped = () => OnBack = IsOpen ? () => wheel.TryClose() : null });
        Wheel = wheel;
    }

    public SpinWheel Wheel { get; }

}
