/*
 * Moves triggers about, steps the run and compares the messages their listeners wrote into one
 * shared list. Add builds each trigger with its listeners and puts it on the stage. Contacts are
 * found during a step, along the path from a trigger's last place to its new one, so a test sets
 * Centre first and steps afterwards.
 */
using Zorvan.Engine.Contacts;

namespace Zorvan.Tests.Engine.Contacts;

public sealed class TriggerTests : IDisposable
{
    private readonly Run _run = new(new Machine { Files = new MemoryFiles() });
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ABallEntersAndLeavesOnceEach()
    {
        Add("Stumps", Trigger.Box(new(0.25f, 0.7f, 0.05f)), new(0, 0.35f, 20));
        var ball = Add("Ball", Trigger.Sphere(0.04f), new(0, 0.3f, 15));

        // The two touch within 0.025 + 0.04 = 0.065 of z = 20, so of these quarter-metre stops
        // only the one at 20 lies in contact.
        for (var z = 15f; z < 25; z += 0.25f)
        {
            ball.Centre = new(0, 0.3f, z);
            _run.Step();
        }

        Assert.Equal(["Stumps entered by Ball", "Ball entered by Stumps", "Stumps left by Ball", "Ball left by Stumps"], _heard);
    }

    /// <summary>
    /// The stumps reach 0.125 to each side and 0.7 up, and the ball adds its radius of 0.04. So x =
    /// 0.15 still touches, as it is under 0.165, while x = 0.3 and y = 0.9 miss.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, true)]
    [InlineData(0.3f, 0.3f, false)]
    [InlineData(0.15f, 0.3f, true)]
    [InlineData(0, 0.9f, false)]
    public void AFastBallCannotPassThroughUnseen(float x, float y, bool hits)
    {
        // Half a metre a step, through stumps a tenth of a metre deep: no single step ends inside them.
        Add("Stumps", Trigger.Box(new(0.25f, 0.7f, 0.1f)), new(0, 0.35f, 20));
        var ball = Add("Ball", Trigger.Sphere(0.04f), new(x, y, 19.7f));
        Add("Wicketkeeper", Trigger.Sphere(0.3f), new(x, y, 20.9f));

        ball.Centre = new(x, y, 20.3f);
        _run.Step();

        Assert.Equal(hits, _heard.Contains("Stumps entered by Ball"));
        // The keeper is touched from z = 20.56 on. The ball stops at 20.3, so this shows that the
        // sweep ends where the step does and does not look ahead.
        Assert.DoesNotContain("Wicketkeeper entered by Ball", _heard);
        ball.Centre = new(x, y, 20.8f);
        _run.Step();
        Assert.Contains("Wicketkeeper entered by Ball", _heard);
    }

    [Fact]
    public void ABallSwitchedOffForgetsAndAJumpSweepsNothing()
    {
        Add("Stumps", Trigger.Box(new(0.25f, 0.7f, 0.1f)), new(0, 0.35f, 20));
        var ball = Add("Ball", Trigger.Sphere(0.04f), new(0, 0.3f, 20));
        _run.Step();

        // Switching the ball off inside the stumps sends no exit, and the move to 0 while it is
        // off is not swept when it comes back.
        ball.Node.Active = false;
        _run.Step();
        ball.Centre = new(0, 0.3f, 0);
        ball.Node.Active = true;
        _run.Step();
        // The way from 0 to 40 leads through the stumps at 20, so a swept move would be heard
        // here.
        ball.Jump(new(0, 0.3f, 40));
        _run.Step();

        Assert.Equal(["Stumps entered by Ball", "Ball entered by Stumps"], _heard);
    }

    [Fact]
    public void AListenerThatHidesTheBallKeepsItFromLaterTriggers()
    {
        var swing = new Node("swing");
        var bat = Add("Bat", Trigger.Box(new(0.2f, 0.8f, 0.2f)), default);
        bat.Follows = () => new(swing.X, 0.4f, 19.5f);
        Stage.Keep(swing).Add(bat.Node);
        Add("Stumps", Trigger.Box(new(0.25f, 0.7f, 0.1f)), new(0, 0.35f, 20));
        var ball = Add("Ball", Trigger.Sphere(0.04f), new(0, 0.3f, 19));
        // Switching the ball off in the middle of the step also keeps the ball's own listener from
        // hearing of the bat.
        bat.Entered += other => other.Node.Active = false;

        swing.X = 3;
        _run.Step();
        swing.X = 0;
        _run.Step();
        // This one move crosses the bat at 19.5 and then the stumps at 20, so the bat must be
        // dealt with first.
        ball.Centre = new(0, 0.3f, 20.5f);
        _run.Step();

        Assert.Equal(["Bat entered by Ball"], _heard);
    }

    /// <summary>
    /// The centre is set before the trigger is attached, so that it joins the stage in its place
    /// and does not sweep there from the origin.
    /// </summary>
    private Trigger Add(string name, Trigger trigger, Vector3 centre)
    {
        trigger.Centre = centre;
        trigger.Entered += other => _heard.Add($"{name} entered by {other.Name}");
        trigger.Exited += other => _heard.Add($"{name} left by {other.Name}");
        Stage.Keep(new Node(name)).Attach(trigger);
        return trigger;
    }
}
