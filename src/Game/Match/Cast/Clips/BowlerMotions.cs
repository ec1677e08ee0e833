using Zorvan.Engine.Tweens;
using static Zorvan.Game.Match.Cast.Clips.Stances;

namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>
/// The bowler, coming at the batsman: waiting at the top of the run with the ball in the right hand, the run-up, a bound,
/// the arm over and the follow-through, and the appeal.
/// </summary>
internal static class BowlerMotions
{
    /// <summary>Game seconds from the start of a delivery to the ball leaving the hand.</summary>
    public const float Release = 0.86f;

    private const float Stride = 0.16f;

    private static readonly Pose AtTheMark = Standing with
    {
        ArmR = new Arm.Reach(new(24, 70), 170),
        ArmL = new Arm.Swing(14, -10),
    };

    public static readonly Motion Waiting = new("Waiting", 2, Loops: true,
    [
        new(0, AtTheMark),
        new(0.5f, AtTheMark with { ArmR = new Arm.Reach(new(26, 46), 170), Nod = -4 }, Ease.QuadOut),
        new(0.8f, AtTheMark, Ease.QuadIn),
        new(1.4f, Breathing(AtTheMark with { Tilt = 2 }, 2)),
        new(2, AtTheMark),
    ]);

    public static readonly Motion Delivery = new("Delivery", 1.7f, Loops: false,
    [
        new(0, AtTheMark),
        new(Stride * 1, Run(left: true, lifted: true), Ease.QuadOut),
        new(Stride * 2, Run(left: true, lifted: false)),
        new(Stride * 3, Run(left: false, lifted: true), Ease.QuadOut),
        new(Stride * 4, Run(left: false, lifted: false)),

        // The bound: up in the air, the front arm reaching for the sky and the ball tucked under the chin.
        new(0.72f, Airborne(Standing with { Tilt = -6, Nod = -10, ArmL = new Arm.Swing(165, 10), ArmR = new Arm.Swing(40, 120) }, 34), Ease.QuadOut),
        new(0.8f, new Pose
        {
            Hips = new(-8, 8), Tilt = -12, Nod = -6,
            ArmL = new Arm.Swing(130, 10), ArmR = new Arm.Swing(100, 10),
            LegL = new Leg.Step(26, 0), LegR = new Leg.Step(0, 26, -20),
        }, Ease.QuadIn),
        new(Release, new Pose
        {
            Hips = new(-4, 12), Tilt = -8, Nod = -2,
            ArmL = new Arm.Swing(60, 30), ArmR = new Arm.Swing(182, 0),
            LegL = new Leg.Step(26, 0), LegR = new Leg.Step(0, 20, -10),
        }),
        new(0.96f, new Pose
        {
            Hips = new(8, 20), Tilt = 10, Nod = 8,
            ArmL = new Arm.Swing(20, 40), ArmR = new Arm.Swing(260, 10),
            LegL = new Leg.Step(26, 0), LegR = new Leg.Step(-6, 14, 10),
        }, Ease.QuadOut),
        new(1.2f, new Pose
        {
            Hips = new(14, 26), Tilt = 14, Nod = 10,
            ArmL = new Arm.Swing(-10, 30), ArmR = new Arm.Swing(320, 10),
            LegL = new Leg.Step(24, 0), LegR = new Leg.Step(-12, 0, 10),
        }, Ease.QuadOut),
        new(1.7f, Standing with { Hips = new(4, 6), ArmR = new Arm.Swing(30, -20), ArmL = new Arm.Swing(20, -20) }),
    ]);

    private static readonly Pose Asking = new()
    {
        Hips = new(-6, 10),
        Tilt = -8,
        Nod = -12,
        ArmL = new Arm.Swing(110, 20, 10),
        ArmR = new Arm.Swing(174, 0, 0),
        LegL = new Leg.Step(18, 0),
        LegR = new Leg.Step(4, 0, -14),
    };

    /// <summary>Turned to the umpire with a hop, the ball hand thrust up and the other flung out: the whole side asks at once.</summary>
    public static readonly Motion Appeal = new("Appeal", 1.6f, Loops: false,
    [
        new(0, Standing),
        new(0.15f, Standing with { Hips = new(0, 18), Tilt = 4, ArmL = new Arm.Swing(30, 60), ArmR = new Arm.Swing(30, 60) }, Ease.QuadOut),
        new(0.4f, Airborne(Asking with { Nod = -16 }, 26), Ease.QuadOut),
        new(0.6f, Asking, Ease.QuadIn),
        new(1.1f, Breathing(Asking with { ArmL = new Arm.Swing(100, 30, 10), ArmR = new Arm.Swing(168, 4, 0) }, 2)),
        new(1.6f, Standing, Ease.QuadInOut),
    ]);

    // Coming at the camera: the lifted knee swings out, the opposite arm pumps, and the body bobs.
    private static Pose Run(bool left, bool lifted)
    {
        var (up, down) = (new Leg.Step(2, 30, -30), new Leg.Step(6, 0, 10));
        return new()
        {
            Hips = new(left ? 3 : -3, lifted ? -6 : 10),
            Tilt = left ? 3 : -3,
            Nod = lifted ? -4 : 2,
            ArmL = new Arm.Swing(left == lifted ? -10 : 40, 80),
            ArmR = new Arm.Reach(new(26, left == lifted ? 40 : 66), 170),
            LegL = lifted && left ? up : down,
            LegR = lifted && !left ? up : down,
        };
    }
}
