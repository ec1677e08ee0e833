/*
 * Checks the timed work that nodes start: delayed calls, tweens of a property and tweens of a
 * plain value. Each test hangs a node under a root in a bench, starts a routine on it, advances
 * the bench by a stated number of seconds and then compares what the routine did with its
 * IsRunning flag.
 */
using Zorvan.Engine.Tweens;
using Zorvan.Tests.Engine.Controls;

namespace Zorvan.Tests.Engine.Routines;

public sealed class RoutineTests
{
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void AWaitAndACallRunOnceAtTheirTimeUnlessStoppedOrTheirNodeIsGone(bool stopped, bool nodeGone, int calls)
    {
        var owner = new Node("owner");
        using var bench = new Bench(new Node { Children = [owner] });
        var called = 0;
        var routine = owner.After(0.5f, () => called++);

        bench.Seconds(0.4f);
        Assert.Equal((0, true), (called, routine.IsRunning));
        if (stopped)
        {
            routine.Stop();
        }

        // Set at 0.4 s, a tenth before the call is due, so a node that goes inactive ends the wait
        // and the call is dropped.
        owner.Active = !nodeGone;
        bench.Seconds(2);
        Assert.Equal((calls, false), (called, routine.IsRunning));
    }

    [Fact]
    public void ANewTweenOfAPropertyReplacesTheRunningOneAndLeavesTheOthers()
    {
        var node = new Node("moving");
        using var bench = new Bench(new Node { Children = [node] });
        var first = node.MoveTo(new(100, 0), 1);
        var fading = node.FadeTo(0.5f, 1);
        bench.Seconds(0.5f);
        var second = node.MoveTo(new(0, 100), 0.5f);

        // The second move ends at 1 s, as the replaced one would have. Resting at (0, 100) without
        // any x shows that the first wrote nothing more, while the fade ran on to 0.5.
        bench.Seconds(1);
        Assert.Equal((false, false, false), (first.IsRunning, second.IsRunning, fading.IsRunning));
        Assert.Equal(new Vector2(0, 100), node.Position);
        Assert.Equal(0.5f, node.Opacity);
    }

    [Fact]
    public void AValueTweenEasesFromItsStartToItsEndAndANodeThatIsNotLiveTakesTheEndAtOnce()
    {
        var node = new Node("counter");
        using var bench = new Bench(new Node { Children = [node] });
        var seen = new List<float>();
        var rolling = node.Value("count", 10, 20, 0.5f, seen.Add, Ease.Linear);

        Assert.Equal([10f], seen);
        bench.Seconds(0.25f);
        Assert.InRange(seen[^1], 14, 16);
        bench.Seconds(0.5f);
        Assert.Equal((20f, false), (seen[^1], rolling.IsRunning));
        // Ordered values mean that the tween never steps back, and a single 20 means that the end
        // is reported once.
        Assert.Equal(seen.Order(), seen);
        Assert.Single(seen, value => value == 20);

        var hidden = new Node("hidden") { Active = false };
        var faded = hidden.FadeTo(0.25f, 1);
        Assert.Equal((0.25f, false), (hidden.Opacity, faded.IsRunning));
    }
}
