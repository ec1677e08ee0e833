using static Zorvan.Game.Match.Cast.Clips.Stances;

namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>The batsman at the bowler's end, from the front, leaning on the bat held in the right hand.</summary>
internal static class NonStrikerMotions
{
    private static readonly Pose Leaning = Standing with
    {
        Tilt = -3,
        Hips = new(-3, 4),
        ArmR = new Arm.Reach(new(40, 90), 8),
        ArmL = new Arm.Reach(new(30, 86), -60),
        LegL = new Leg.Step(8, 0),
        LegR = new Leg.Step(0, 0),
    };

    public static readonly Motion Waiting = new("Waiting", 3, Loops: true,
    [
        new(0, Leaning), new(1.5f, Breathing(Leaning with { Tilt = -1, Hips = new(-1, 4) }, 2)), new(3, Leaning),
    ]);

    /// <summary>Walks up to the crease, swinging the bat.</summary>
    public static readonly Motion Entry = new("Entry", 1.5f, Loops: false,
    [
        new(0, Step(left: true)), new(0.3f, Step(left: false)), new(0.6f, Step(left: true)), new(0.9f, Step(left: false)), new(1.5f, Leaning),
    ]);

    private static Pose Step(bool left) => Standing with
    {
        Hips = new(0, left ? 2 : -2),
        Tilt = left ? 2 : -2,
        Nod = 2,
        ArmR = new Arm.Swing(left ? 14 : 4, -10, 6),
        ArmL = new Arm.Swing(left ? 6 : 16, -14),
        LegL = new Leg.Step(4, left ? 14 : 0, left ? -14 : 0),
        LegR = new Leg.Step(4, left ? 0 : 14, left ? 0 : -14),
    };
}
