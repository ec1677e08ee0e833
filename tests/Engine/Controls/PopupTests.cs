using Zorvan.Engine.Controls;
using Zorvan.Engine.Input;
using Zorvan.Engine.Tweens;
using Zorvan.Game.Look;

namespace Zorvan.Tests.Engine.Controls;

public sealed class PopupTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ATapReachesOnlyTheTopmostControl()
    {
        using var bench = new Bench(new Node
        {
            Children =
            [
                Target("under", new(640, 360), new(300, 200)),
                Target("over", new(640, 360), new(100, 60)),
            ],
        });
        bench.Tap(640, 360);
        bench.Tap(760, 360);
        bench.Tap(20, 20);
        Assert.Equal(["over", "under"], _heard);
    }

    [Fact]
    public void AButtonLightsUnderTheMouseSinksWhilePressedAndActsOnlyOnAReleaseOverIt()
    {
        var clickable = new Clickable { Clicked = () => _heard.Add("play") };
        using var bench = new Bench(new Node { Children = [new Node("play") { Position = new(640, 360), Size = new(200, 60), Components = [clickable] }] });
        bench.Send(new(InputKind.Move, new(640, 360)));
        Assert.True(clickable.IsHovered);
        bench.Send(new(InputKind.Press, new(640, 360)));
        Assert.True(clickable.IsPressed);
        bench.Send(new(InputKind.Move, new(900, 360)));
        Assert.False(clickable.IsPressed);
        bench.Send(new(InputKind.Release, new(900, 360)));
        Assert.Empty(_heard);
        Assert.False(clickable.IsHovered);

        bench.Send(new(InputKind.Press, new(640, 360)));
        bench.Send(new(InputKind.Move, new(900, 360)));
        bench.Send(new(InputKind.Move, new(650, 370)));
        bench.Send(new(InputKind.Release, new(650, 370)));
        Assert.Equal(["play"], _heard);
    }

    [Fact]
    public void AGreyButtonSwallowsItsTapAndDoesNothing()
    {
        using var bench = new Bench(new Node
        {
            Children =
            [
                Target("under", new(640, 360), new(300, 200)),
                new Button("locked", "Locked") { Position = new(640, 360), Interactable = false, Clicked = () => _heard.Add("locked") },
            ],
        });
        bench.Tap(640, 360);
        Assert.Empty(_heard);
    }

    [Fact]
    public void APopupBlocksWhatLiesUnderItAndTheBackKeyClosesTheTopmostOnly()
    {
        var lower = new Popup("lower", "Lower", new(500, 400));
        var upper = new Popup("upper", "Upper", new(300, 200)) { Content = [Target("inside", Vector2.Zero, new(120, 60))] };
        using var bench = new Bench(new Node { Children = [Target("screen", new(100, 100), new(100, 100)), upper, lower] });
        lower.Open();
        upper.Open();
        bench.Seconds(0.4f);

        bench.Tap(100, 100);
        bench.Tap(640, 360);
        Assert.Equal(["inside"], _heard);

        bench.Back();
        Assert.False(upper.IsOpen);
        Assert.True(lower.IsOpen);
        bench.Seconds(0.3f);
        Assert.False(upper.Active);

        bench.Back();
        bench.Seconds(0.3f);
        bench.Tap(100, 100);
        Assert.Equal(["inside", "screen"], _heard);
    }

    [Fact]
    public void APopupThatIsClosingTakesNoSecondTap()
    {
        Popup? popup = null;
        popup = new Popup("reward", "Landslide!", new(300, 200))
        {
            Content = [new Button("collect", "Collect") { Clicked = () => { _heard.Add("collect"); popup!.Close(); } }],
        };
        using var bench = new Bench(new Node { Children = [popup] });
        popup.Open();
        bench.Seconds(0.4f);
        bench.Tap(640, 360);
        bench.Tap(640, 360);
        bench.Seconds(0.3f);
        Assert.Equal(["collect"], _heard);
        Assert.False(popup.Active);
    }

    [Fact]
    public void APopupSpringsPastItsSizeAndSettlesOnIt()
    {
        var popup = new Popup("reward", "Landslide!", new(300, 200));
        using var bench = new Bench(new Node { Children = [popup] });
        popup.Open();
        var scales = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            bench.Step();
            scales.Add(popup.Body.Scale.X);
        }

        Assert.True(scales[0] < 1);
        Assert.True(scales.Max() > 1.02f);
        Assert.Equal(1, scales[^1]);
    }

    [Fact]
    public void ANewTweenOfAPropertyReplacesTheRunningOneAndTweensEndWithTheirNode()
    {
        var node = new Node();
        using var bench = new Bench(new Node { Children = [node] });
        node.MoveTo(new(100, 0), 1);
        bench.Seconds(0.5f);
        node.MoveTo(new(0, 50), 0.5f, Ease.Linear);
        node.FadeTo(0, 0.25f);
        bench.Seconds(0.6f);
        Assert.Equal(new Vector2(0, 50), node.Position);
        Assert.Equal(0, node.Opacity);

        node.MoveTo(new(300, 300), 1);
        bench.Step();
        node.Active = false;
        var stoppedAt = node.Position;
        node.Active = true;
        bench.Seconds(1.2f);
        Assert.Equal(stoppedAt, node.Position);
    }

    private Node Target(string name, Vector2 position, Vector2 size) =>
        new(name) { Position = position, Size = size, Components = [new Clickable { Clicked = () => _heard.Add(name) }] };
}
