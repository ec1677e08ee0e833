using Zorvan.Engine.Controls;
using Zorvan.Engine.Input;

namespace Zorvan.Tests.Engine.Controls;

public sealed class ScrollAreaTests : IDisposable
{
    private const int Rows = 20;
    private const float RowHeight = 60;

    private readonly List<string> _tapped = [];
    private readonly ScrollArea _area;
    private readonly Bench _bench;

    // A list of twenty rows, 1200 units, seen through a window 300 high at the screen's centre.
    public ScrollAreaTests()
    {
        var content = new Row
        {
            Vertical = true,
            Children = [.. Enumerable.Range(0, Rows).Select(i => new Node($"pick({i})") { Size = new(200, RowHeight), Components = [new Clickable { Clicked = () => _tapped.Add($"pick({i})") }] })],
        };
        _area = new ScrollArea { Content = content, Bar = new Node { Size = new(8, 0) } };
        _bench = new Bench(new Node
        {
            Children =
            [
                new Node("list") { Position = new(640, 360), Size = new(300, 300), ClipsChildren = true, Components = [_area], Children = [content, _area.Bar] },
                new Node("below") { Position = new(640, 600), Size = new(300, 100), Components = [new Clickable { Clicked = () => _tapped.Add("below") }] },
            ],
        });
    }

    [Fact]
    public void ATapOnARowPicksItAndRowsOutOfViewCannotBeTapped()
    {
        _bench.Tap(640, 240);
        _bench.Tap(640, 600);
        Assert.Equal(["pick(0)", "below"], _tapped);
        Assert.Null(Pointer.TargetAt(new(640, 540)));
        Assert.False(Stage.Find("pick(10)")!.Contains(new(640, 240 + 10 * RowHeight)));
    }

    [Fact]
    public void ADragThatStartsOnARowScrollsAndDoesNotPickIt()
    {
        _bench.Drag(new(640, 400), new(640, 280), steps: 12);
        Assert.Empty(_tapped);
        Assert.InRange(_area.Offset.Y, 110, 200);
        _bench.Seconds(3);
        Assert.Equal(Vector2.Zero, _area.Velocity);
    }

    [Fact]
    public void AFlickGlidesOnSlowsAndStopsAtTheEnd()
    {
        _bench.Drag(new(640, 480), new(640, 240), steps: 4);
        var released = _area.Offset.Y;
        _bench.Step(10);
        Assert.True(_area.Offset.Y > released + 50);
        Assert.True(_area.Velocity.Y > 0);

        _bench.Drag(new(640, 480), new(640, 240), steps: 2);
        _bench.Seconds(4);
        Assert.Equal(Rows * RowHeight - 300, _area.Offset.Y);
        Assert.Equal(Vector2.Zero, _area.Velocity);

        _bench.Drag(new(640, 240), new(640, 480), steps: 1);
        _bench.Drag(new(640, 240), new(640, 480), steps: 1);
        _bench.Drag(new(640, 240), new(640, 480), steps: 1);
        _bench.Seconds(4);
        Assert.Equal(0, _area.Offset.Y);
        Assert.Empty(_tapped);
    }

    [Fact]
    public void TheWheelScrollsWithinTheEndsAndOnlyOverTheArea()
    {
        _bench.Send(new(InputKind.Wheel, new(640, 360), Amount: -2));
        Assert.Equal(120, _area.Offset.Y);
        _bench.Send(new(InputKind.Wheel, new(640, 600), Amount: -2));
        Assert.Equal(120, _area.Offset.Y);
        _bench.Send(new(InputKind.Wheel, new(640, 360), Amount: 50));
        Assert.Equal(0, _area.Offset.Y);
        _bench.Send(new(InputKind.Wheel, new(640, 360), Amount: -500));
        Assert.Equal(Rows * RowHeight - 300, _area.Offset.Y);
    }

    [Fact]
    public void TheBarShowsHowMuchIsSeenAndWhere()
    {
        var bar = _area.Bar!;
        Assert.True(bar.Active);
        var top = bar.Y - bar.Size.Y / 2;
        Assert.InRange(bar.Size.Y, 60, 80);
        _area.Offset = new(0, 10_000);
        _bench.Step();
        Assert.InRange(bar.Y + bar.Size.Y / 2, 140, 145);
        Assert.InRange(top, -145, -140);
    }

    public void Dispose() => _bench.Dispose();
}
