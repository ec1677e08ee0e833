using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.State.Startup;

/// <summary>The title's exit popup: quit, stay, or have a look at another game.</summary>
public sealed class ExitPopupLayout
{
    private static readonly SKColor Plum = SKColor.Parse("#43245E");
    private static readonly SKColor Cream = SKColor.Parse("#FFF4DA");
    private static readonly SKColor Teal = SKColor.Parse("#14968F");
    private static readonly SKColor Alert = SKColor.Parse("#E8452F");

    private readonly Clickable _yes;
    private readonly Clickable _no;
    private readonly Clickable _promotion;

    private ExitPopupLayout()
    {
        Node yes, no, promotion;
        Root = new Node("exitPopup")
        {
            Active = false,
            Children =
            [
                new Box("dim") { Position = Screen.Centre, Size = Screen.Size, Fill = new(0x1E, 0x10, 0x2C, 170), BlocksTaps = true },
                new Box("panel")
                {
                    Position = Screen.Centre,
                    Size = new(640, 380),
                    Corner = 34,
                    Fill = Cream,
                    Outline = Plum,
                    OutlineWidth = 4,
                    Components = [new PopIn()],
                    Children =
                    [
                        new Label("Leaving the street?", 44) { Position = new(0, -122), Heavy = true, Colour = Plum },
                        new Label("The match can wait. Your party can't!\nDo you really want to quit?", 26)
                        {
                            Position = new(0, -42), Size = new(540, 90), Colour = Plum,
                        },
                        yes = Button("ExitYes", "Quit", Alert, new(-150, 66)),
                        no = Button("ExitNo", "Stay", Teal, new(150, 66)),
                        promotion = new Label("More games from us", 22, "OpenStaticExitAd")
                        {
                            Position = new(0, 148), Size = new(300, 48), Colour = Teal, Heavy = true,
                        },
                    ],
                },
            ],
        };
        (_yes, _no, _promotion) = (yes.Get<Clickable>()!, no.Get<Clickable>()!, promotion.Attach(new Clickable()));
    }

    public Node Root { get; }

    public static ExitPopupLayout Build() => new();

    public void Bind(IntroScript script)
    {
        _yes.Clicked = script.ExitYes;
        _no.Clicked = script.ExitNo;
        _promotion.Clicked = script.OpenStaticExitAd;
        Root.OnBack = script.onBack;
    }

    private static Box Button(string name, string text, SKColor colour, Vector2 position) => new(name)
    {
        Position = position,
        Size = new(230, 76),
        Corner = 38,
        Fill = colour,
        Outline = Plum,
        OutlineWidth = 3.5f,
        Components = [new Clickable(), new SinksWhenPressed()],
        Children = [new Label(text, 32) { Heavy = true, Colour = Cream, OutlineColour = Plum, OutlineWidth = 2 }],
    };
}
