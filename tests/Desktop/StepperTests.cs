/*
 * Checks that Stepper turns uneven frame times into even game steps. Play feeds one list of timed
 * input through a stepper at the given frame times, while a Watcher writes a line for each step
 * and each back press. Equal lists of lines therefore mean equal games. The stall test needs no
 * game and only counts steps.
 */
using Zorvan.Desktop.Loop;
using Zorvan.Engine.Input;
using static System.FormattableString;

namespace Zorvan.Tests.Desktop;

public sealed class StepperTests
{
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(3);

    // Presses, drags and releases at odd moments, two of them closer together than one step.
    private static readonly (double At, InputEvent What)[] Input =
    [
        (0.101, new(InputKind.Press, new(100, 100))),
        (0.104, new(InputKind.Release, new(100, 100))),
        (0.5, new(InputKind.Press, new(200, 300))),
        (0.5173, new(InputKind.Move, new(260, 320))),
        (0.6, new(InputKind.Move, new(400, 360))),
        (1.23456, new(InputKind.Release, new(420, 360))),
        (2.0, new(InputKind.Back)),
        (2.0 + 1.0 / 60, new(InputKind.Press, new(640, 360))),
        (2.999, new(InputKind.Release, new(640, 360))),
    ];

    [Fact]
    public void TheSameInputGivesTheSameGameAtAnyFrameRate()
    {
        var atSixty = Play(Frames(1.0 / 60));
        // Three seconds at 60 steps a second make 180; lines for back presses start differently
        // and are not counted.
        Assert.Equal(180, atSixty.Count(line => line.StartsWith("step", StringComparison.Ordinal)));
        // The steps at 0.1 s and 0.1167 s enclose both the press at 0.101 and the release at
        // 0.104, so one step must report both.
        Assert.Contains(atSixty, line => line.Contains("press <100, 100>, release <100, 100>", StringComparison.Ordinal));

        // The fixed seed repeats the same gaps on each run, from 2 to 52 ms, so a frame can bring
        // no step or several.
        var jittery = new Random(7);
        var uneven = new List<double>();
        for (var at = 0.0; at < Length.TotalSeconds; at += 0.002 + jittery.NextDouble() * 0.05)
        {
            uneven.Add(at);
        }

        foreach (var frames in new[] { Frames(1.0 / 30), Frames(1.0 / 144), uneven })
        {
            Assert.Equal(atSixty, Play(frames));
        }
    }

    [Fact]
    public void AStallCostsAFewStepsAndNoRaceToCatchUp()
    {
        var steps = 0;
        var stepper = new Stepper(_ => { }, () => steps++);
        stepper.Advance(TimeSpan.Zero);
        stepper.Advance(TimeSpan.FromSeconds(1));
        // A second is worth 60 steps, but one call runs no more than the limit.
        Assert.Equal(Stepper.MostStepsAtOnce, steps);

        // After the stall the game runs at its own pace again.
        stepper.Advance(TimeSpan.FromSeconds(1.1));
        // The 0.1 s since the last call gives 6 steps, so the rest of the stalled second was
        // dropped and not kept for later.
        Assert.Equal(Stepper.MostStepsAtOnce + 6, steps);

        // Time spent minimised is not made up for.
        stepper.Resume(TimeSpan.FromSeconds(60));
        // Resume moved the clock to 60 s, so advancing to that same moment adds no step.
        stepper.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(Stepper.MostStepsAtOnce + 6, steps);
        stepper.Advance(TimeSpan.FromSeconds(60.1));
        Assert.Equal(Stepper.MostStepsAtOnce + 12, steps);
    }

    private static List<double> Frames(double every)
    {
        var frames = new List<double>();
        // The small allowance keeps the last frame at 3 s despite rounding, and the check on the
        // interval prevents an endless loop at zero.
        for (var i = 0; i * every <= Length.TotalSeconds + 1e-9 && every > 0; i++)
        {
            frames.Add(i * every);
        }

        return frames;
    }

    // Runs a small scene that writes down what it sees each step, feeding input the way the window does: whatever
    // happened by the time of a frame arrives with that frame.
    private static List<string> Play(List<double> frames)
    {
        // The same seed for each run lets the dice in the lines be compared: one draw too many or
        // too few changes the later numbers.
        using var run = new Run(new Machine { Files = new MemoryFiles(), Seed = 3, Lockstep = true });
        var seen = new List<string>();
        Stage.Define(new Scene("Watch", () => new Node { Components = [new Watcher(seen)] }));
        Stage.Load("Watch");
        run.Step();
        var stepper = new Stepper(Pointer.Queue, run.Step);
        var next = 0;
        // The uneven frames stop short of 3 s, so a last frame brings each run to the same end.
        foreach (var frame in frames.Append(Length.TotalSeconds))
        {
            while (next < Input.Length && Input[next].At <= frame)
            {
                // Input keeps its own time, not the frame's: at 30 frames a second the press at
                // 0.101 arrives with the frame at 0.133 and must still count for the same step.
                stepper.Input(TimeSpan.FromSeconds(Input[next].At), Input[next].What);
                next++;
            }

            stepper.Advance(TimeSpan.FromSeconds(frame));
        }

        return seen;
    }

    private sealed class Watcher(List<string> seen) : Component
    {
        protected override void OnCreate() => Node.OnBack = () => seen.Add(Invariant($"back at {GameTime.RealNow:F4}"));

        protected override void OnStep() => seen.Add(Invariant(
            $"step {GameTime.RealNow:F4} at {Pointer.Position} down {Pointer.IsDown} dice {Dice.Below(1000)}")
            + string.Concat(Pointer.Presses.Select(press => Invariant($", press {press}")))
            + string.Concat(Pointer.Releases.Select(release => Invariant($", release {release}"))));
    }
}
