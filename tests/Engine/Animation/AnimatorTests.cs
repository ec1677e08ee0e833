/*
 * Plays clips on a figure built from the Puppet rig and checks pose, current clip and clip time
 * after a counted number of steps. Live puts the figure on the stage, a test starts a clip with
 * Play or through the parameter table with SetInteger, and Steps moves the run on by sixtieths of
 * a second. Play without a fade poses the parts at once, so some tests read the pose before any
 * step.
 */
using Zorvan.Engine.Animation;

namespace Zorvan.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Run _run = new(new Machine { Files = new MemoryFiles() });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Half a second is 30 steps, so the action still plays after 29 and is over by 89, with the
    /// arm left at the 90 degrees of its last key.
    /// </summary>
    [Fact]
    public void AnActionHoldsItsLastPose()
    {
        var figure = Live();
        var action = new Clip("action", 0.5f, Loops: false, [new("upperArmR", new Key(0, 0), new Key(0.5f, 90))]);
        figure.Animator.Play(action, fade: 0);

        Steps(29);
        Assert.True(figure.Animator.IsPlaying);
        Steps(60);

        Assert.False(figure.Animator.IsPlaying);
        Assert.Equal(90, figure.Part("upperArmR").Rotation, 3);
    }

    /// <summary>
    /// Either factor at zero stops the clip. At half time, 100 steps play about 0.83 s of the
    /// one-second swing. At full speed the swing would be over and the arm back at its first angle,
    /// 30, which the last check could not tell from standing still.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(0.5f, 1, true)]
    public void GameTimeAndSpeedBothMoveTheClip(float timeScale, float speed, bool moves)
    {
        var figure = Live();
        figure.Animator.Play(Puppet.Swing, fade: 0);
        var pose = figure.Part("upperArmR").Rotation;
        GameTime.Scale = timeScale;
        figure.Animator.Speed = speed;

        Steps(100);

        Assert.Equal(moves, figure.Animator.Time > 0);
        Assert.Equal(moves, figure.Part("upperArmR").Rotation != pose);
    }

    [Fact]
    public void ACrossFadeBlendsFromThePoseItLeaves()
    {
        var figure = Live();
        figure.Animator.Play(Puppet.Hold(0), fade: 0);
        Steps(1);
        var arm = figure.Part("upperArmR");

        // The fade of 0.2 s takes 12 steps: the arm is at 0 when Play returns, at 45 after 6 steps
        // and at 90 after 12.
        figure.Animator.Play(Puppet.Hold(90), fade: 0.2f);
        Assert.Equal(0, arm.Rotation, 3);
        Steps(6);
        Assert.Equal(45, arm.Rotation, 1);
        Steps(6);
        Assert.Equal(90, arm.Rotation, 3);
    }

    [Fact]
    public void TheParameterTablePicksClipsAndAnActionPlaysToItsEnd()
    {
        var (idle, wave) = (Puppet.Hold(0, name: "idle"), Puppet.Hold(10, name: "wave"));
        // Cut to half a second, the action lasts 30 steps.
        var signal = Puppet.Hold(90, loops: false, name: "signal") with { Length = 0.5f };
        var figure = Live(new() { [("Action", 0)] = idle, [("Action", 1)] = signal, [("Action", 2)] = wave });
        var animator = figure.Animator;

        animator.SetInteger("Action", 0);
        Assert.Same(idle, animator.Current);
        Steps(10);
        animator.SetInteger("Action", 0);
        Assert.True(animator.Time > 0.1f, "asking again for what plays does not start it over");

        animator.SetInteger("Action", 1);
        Steps(1);
        // The idle asked for here has to wait, as the action is only 21 steps in at the next
        // check. The value 7 has no clip in the table and does not displace the waiting idle,
        // which plays once the 30 steps are over.
        animator.SetInteger("Action", 0);
        animator.SetInteger("Action", 7);
        Steps(20);
        Assert.Same(signal, animator.Current);
        Steps(20);
        Assert.Same(idle, animator.Current);

        animator.SetInteger("Action", 1);
        animator.SetInteger("Action", 2);
        Steps(40);
        Assert.Same(wave, animator.Current);
    }

    /// <summary>
    /// The fall ends after 18 steps but stays current, since nothing else was asked for. Setting 0
    /// then switches within the call, with no step between.
    /// </summary>
    [Fact]
    public void AnActionLeftAloneHoldsUntilTheValueChanges()
    {
        var (stand, fall) = (Puppet.Hold(0, name: "stand"), Puppet.Hold(80, loops: false, name: "fall") with { Length = 0.3f });
        var figure = Live(new() { [("Action", 0)] = stand, [("Action", 1)] = fall });

        figure.Animator.SetInteger("Action", 1);
        Steps(60);
        Assert.Same(fall, figure.Animator.Current);
        Assert.Equal(80, figure.Part("upperArmR").Rotation, 3);

        figure.Animator.SetInteger("Action", 0);
        Assert.Same(stand, figure.Animator.Current);
    }

    [Fact]
    public void PartsHangFromTheirParents()
    {
        var figure = Live();
        var (hips, torso, head, arm) = (figure.Part("hips"), figure.Part("torso"), figure.Part("head"), figure.Part("upperArmR"));
        Assert.Equal(new Vector2(0, -315), head.Position);

        var bend = new Clip("bend", 1, true, [new("torso", new Key(0, 90)), new("hips", new Key(0, 0, new(5, 0)))]);
        figure.Animator.Play(bend, fade: 0);

        Assert.Equal(new Vector2(5, -160), hips.Position);
        Assert.Equal(new Vector2(5, -220), torso.Position);
        // The head's socket (0, -95), turned by the torso's 90 degrees, becomes (95, 0); added to
        // the torso's place (5, -220) it gives (100, -220).
        Assert.Equal(100, head.Position.X, 3);
        Assert.Equal(-220, head.Position.Y, 3);
        // The arm has no track in this clip, so its angle is the one it inherits from the torso.
        Assert.Equal(90, arm.Rotation, 3);
        Assert.Equal([2, 1, 1, 0, 0, -1, -2], figure.Children.Select(part => part.Depth).Order().Reverse());
    }

    [Fact]
    public void AHeldThingFollowsItsPartAndIsDrawnJustBeneathIt()
    {
        var figure = Live();
        var (arm, head) = (figure.Part("upperArmR"), figure.Part("head"));
        var bat = figure.Hold("upperArmR", new Node("bat"));
        figure.Animator.Play(new Clip("bend", 1, true, [new("torso", new Key(0, 90)), new("upperArmR", new Key(0, 30))]), fade: 0);

        Assert.Equal((arm.Position, arm.Rotation), (bat.Position, bat.Rotation));
        // InRange includes its ends, so the next check is needed to rule out the arm's own depth
        // of -2.
        Assert.InRange(bat.Depth, arm.Depth, head.Depth);
        Assert.NotEqual(arm.Depth, bat.Depth);
        Assert.InRange(figure.Hold("upperArmR", new Node("ball"), behind: "torso").Depth, figure.Part("torso").Depth, figure.Part("thighL").Depth);
        Assert.Throws<KeyNotFoundException>(() => figure.Hold("tail", new Node()));
    }

    private Figure Live(Dictionary<(string, int), Clip>? clips = null)
    {
        return Stage.Keep(new Figure(Puppet.Rig, clips));
    }

    private void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _run.Step();
        }
    }
}
