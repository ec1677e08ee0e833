/*
 * Gives the umpire's motions as tables of timed poses built on `Standing`, which start from and
 * return to `Calm` or a slight sway of it. `Signal` puts one pose on a shared timetable, while the
 * idle sway and the waved four set their own beats. `Calm` has to stay above the motions, because
 * static fields initialise in order and copying it while still null would throw.
 */
using Zorvan.Engine.Tweens;
using static Zorvan.Game.Match.Cast.Clips.Stances;

namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>The umpire, from the front: a calm stance, and the signals as umpires make them, each held long enough to read.</summary>
internal static class UmpireMotions
{
    /// <summary>
    /// A signal is reached at 0.25 s and held to 1.2 s, then takes 0.5 s to come down.
    /// </summary>
    private const float Raise = 0.25f;
    private const float Hold = 1.2f;
    private const float Length = 1.7f;

    /// <summary>
    /// An arm's x counts outwards from the middle of the chest, so 6 on both sides brings the hands
    /// together low in front.
    /// </summary>
    private static readonly Pose Calm = Standing with
    {
        ArmL = new Arm.Reach(new(6, 92), 160),
        ArmR = new Arm.Reach(new(6, 92), 160),
    };

    public static readonly Motion Idle = new("Idle", 2.6f, Loops: true,
    [
        new(0, Calm with { Tilt = -1, Hips = new(-2, 3) }), new(1.3f, Breathing(Calm with { Tilt = 1, Hips = new(2, 3) })), new(2.6f, Calm with { Tilt = -1, Hips = new(-2, 3) }),
    ]);

    /// <summary>An arm waved to and fro across the chest.</summary>
    public static readonly Motion Four = new("Four", 1.9f, Loops: false,
    [
        new(0, Calm),
        new(0.2f, Standing with { ArmR = new Arm.Swing(95, 0, -10) }, Ease.QuadOut),
        new(0.45f, Standing with { Nod = 4, ArmR = new Arm.Swing(250, 30, 0) }),
        new(0.7f, Standing with { ArmR = new Arm.Swing(95, 0, -10) }),
        new(0.95f, Standing with { Nod = 4, ArmR = new Arm.Swing(250, 30, 0) }),
        new(1.2f, Standing with { ArmR = new Arm.Swing(95, 0, -10) }),
        new(1.4f, Standing with { ArmR = new Arm.Swing(250, 30, 0) }),
        new(1.9f, Calm),
    ]);

    /// <summary>
    /// Shoulder angles open outwards from a hanging arm, so 176 is nearly straight up.
    /// </summary>
    public static readonly Motion Six = Signal("Six", Standing with
    {
        Hips = new(0, 0),
        Nod = -4,
        ArmL = new Arm.Swing(176, 0, 0),
        ArmR = new Arm.Swing(176, 0, 0),
    });

    public static readonly Motion Wide = Signal("Wide", Standing with
    {
        LegL = new Leg.Step(8, 0),
        LegR = new Leg.Step(8, 0),
        ArmL = new Arm.Swing(92, 0, -10),
        ArmR = new Arm.Swing(92, 0, -10),
    });

    /// <summary>The right forefinger raised high.</summary>
    public static readonly Motion Out = Signal("Out", Standing with
    {
        Nod = -6,
        ArmL = new Arm.Reach(new(10, 90), 160),
        ArmR = new Arm.Swing(168, 6, 0),
    });

    /// <summary>The right arm held out level.</summary>
    public static readonly Motion NoBall = Signal("NoBall", Standing with
    {
        Tilt = 3,
        ArmL = new Arm.Reach(new(10, 90), 160),
        ArmR = new Arm.Swing(92, 0, -10),
    });

    /// <summary>
    /// The hips dip from 3 to 6 before the arms go up, and Breathing lowers the held pose by 1 so
    /// that it does not freeze.
    /// </summary>
    private static Motion Signal(string name, Pose signal) => new(name, Length, Loops: false,
    [
        new(0, Calm),
        new(0.1f, Calm with { Hips = new(0, 6), Nod = 6 }),
        new(Raise, signal, Ease.BackInOut),
        new(Hold, Breathing(signal, 1)),
        new(Length, Calm),
    ]);
}
