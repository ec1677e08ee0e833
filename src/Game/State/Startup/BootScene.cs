using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;
using Zorvan.Game.State.Content;

namespace Zorvan.Game.State.Startup;

/// <summary>
/// The first scene: the boot object with the content loader, and, for the moment while the title's art is drawn,
/// a ball bouncing on plum. It needs no art of its own, so it shows at once.
/// </summary>
public static class BootScene
{
    private const float BallSize = 34;

    public static Scene Scene => new(SceneNames.Boot, () =>
    {
        var ball = new Box("ball") { Position = new(640, 330), Size = new(BallSize), Corner = BallSize / 2, Fill = Palette.Ball, Outline = Palette.Ink, OutlineWidth = 3 };
        var shadow = new Box("shadow") { Position = new(640, 392), Size = new(BallSize, 8), Corner = 4, Fill = Palette.Night.WithAlpha(120) };
        return new Node
        {
            Children =
            [
                new Box { Position = Screen.Centre, Size = Screen.Size, Fill = Palette.Plum, FillBottom = Palette.Night },
                shadow,
                ball,
                new Label("Setting up the street...", 24) { Position = new(640, 450), Colour = Palette.Cream },
                new Node(nameof(InitScript)) { Components = [new LoadDynamicValues(), new LoadTournamentTeams(), new InitScript(), new SaveTroubleNotice()] },
            ],
            Components = [new Hooks { Stepped = () => Bounce(ball, shadow) }],
        };
    });

    private static void Bounce(Node ball, Node shadow)
    {
        var height = MathF.Abs(MathF.Sin(MathF.PI * 1.6f * GameTime.RealNow));
        ball.Y = 375 - 70 * height;
        shadow.Scale = new(1 - 0.4f * height, 1);
    }
}
