/*
 * Pushes a turning body, steps the run and checks how far it turns before it rests. Spin measures
 * one run from push to rest for a given drag, and the first test compares such runs; the other
 * shows that a frozen body or stopped game time ignores the push.
 */
using Zorvan.Engine.Contacts;

namespace Zorvan.Tests.Engine.Contacts;

public sealed class TurningBodyTests : IDisposable
{
    private readonly Run _run = new(new Machine { Files = new MemoryFiles() });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void DragBringsTheBodyToRestWhereItsDragAloneDecides()
    {
        // Each drag is spun twice, and the two results must be exactly equal.
        var stops = new[] { 0.45f, 0.54f, 0.6f, 0.71f }.Select(drag => (Drag: drag, Angle: Spin(drag), Again: Spin(drag))).ToList();

        foreach (var (drag, angle, again) in stops)
        {
            Assert.Equal(angle, again);

            // A second at full speed, then the speed shrinks by the drag: a whole turn plus 720 over the drag, less the creep.
            Assert.InRange(angle.Turned, 720 + (720 / drag) - 30, 720 + (720 / drag));
            Assert.InRange(angle.Seconds, 1, 30);
        }

        // The drags are listed from small to large, so the turns must already stand in falling
        // order.
        Assert.Equal(stops.Select(stop => stop.Angle.Turned).OrderDescending(), stops.Select(stop => stop.Angle.Turned));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AFrozenBodyOrStoppedTimeTurnsNothing(bool frozen, float timeScale)
    {
        var body = Stage.Keep(new Node()).Attach(new TurningBody { Frozen = frozen });
        GameTime.Scale = timeScale;
        body.Push(100);

        for (var step = 0; step < 60; step++)
        {
            _run.Step();
        }

        Assert.Equal(0, body.Node.Rotation);
    }

    private (float Turned, float Seconds) Spin(float drag)
    {
        var body = Stage.Keep(new Node()).Attach(new TurningBody { Inertia = 1e6f });
        body.Push(1e9f);
        var (turned, steps) = (0f, 0);
        while (body.IsTurning && steps < 60 * 60)
        {
            var before = body.Node.Rotation;
            // The drag under test takes over after 60 steps, so the runs share the same first
            // second.
            body.Drag = steps == 60 ? drag : body.Drag;
            _run.Step();
            // Adding 360 before the remainder takes care of the wrap: from 355 to 7 is -348, which
            // becomes 12. This holds while a step turns less than a full circle; at 720 degrees a
            // second it turns 12.
            turned += ((body.Node.Rotation - before) + 360) % 360;
            steps++;
        }

        // Without this the body would stay on the stage during the next spin of the same test.
        body.Node.Destroy();
        return (turned, steps / 60f);
    }
}
