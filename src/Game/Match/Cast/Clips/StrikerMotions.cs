/*
 * Builds the batsman's motions as tables of timed poses, held in static fields. `Ready` is the
 * base: the stance breathes around it, and the strokes derive their poses from it, directly or
 * through `Kneel`, `Forward` and `Back`, with the bat's place overridden. `Stroke` sets four such
 * poses on one shared timetable, so every shot meets the ball at `Contact` and ends in `Ready`.
 * Static fields initialise from the top down, so `Ready` has to stay above the motions that copy
 * it.
 */
using Zorvan.Engine.Tweens;

namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>
/// The striker, seen from behind: side-on, facing the off side on the right, the bat held up over the right shoulder so that
/// every stroke can reach the ball at once. Each stroke cocks the bat, whips it through the line and follows through, then
/// comes back to the stance.
/// </summary>
internal static class StrikerMotions
{
    /// <summary>Game seconds from the start of a stroke to the bat meeting the ball's line.</summary>
    public const float Contact = 0.135f;

    /// <summary>
    /// The beats of a stroke rise in this order: 0.06, 0.135, 0.3, 0.55, 0.95, 1.15. That leaves
    /// 0.075 s from cocked to contact, and 0.4 s of held finish between Finish and Recover.
    /// </summary>
    private const float Cock = 0.06f;
    private const float Through = 0.3f;
    private const float Finish = 0.55f;
    private const float Recover = 0.95f;
    private const float Length = 1.15f;

    /// <summary>
    /// Grip angles turn clockwise from a blade hanging straight down, so -148 points it up and to
    /// the right, about (0.53, -0.85). The poser sets the bottom hand 17 units further along that
    /// line. While Bat is set, arm values on a copy of this pose have no effect.
    /// </summary>
    private static readonly Pose Ready = new()
    {
        Hips = new(2, 12),
        Bend = 5,
        Nod = -6,
        Bat = new(new(56, 0), -148),
        LegL = new Leg.Step(16, 0, 0),
        LegR = new Leg.Step(12, 0, 0),
    };

    private static readonly Pose Breath = Ready with { Hips = new(2, 14), Bend = 6, Nod = -5, Bat = new(new(57, 2), -145) };

    /// <summary>
    /// Starts and ends on the same pose, so the loop closes without a jump.
    /// </summary>
    public static readonly Motion Stance = new("Stance", 1.6f, Loops: true,
    [
        new(0, Ready), new(0.8f, Breath), new(1.6f, Ready),
    ]);

    /// <summary>
    /// Forward takes the nod from the lean, 16 giving -12.8, which turns the head back against the
    /// torso. The poses from contact on barely differ, so the bat stops at the ball instead of
    /// swinging on.
    /// </summary>
    public static readonly Motion Defense = Stroke("Defense",
        cocked: Ready with { Bat = new(new(44, 6), -170) },
        contact: Forward(2, 18, 16) with { Bat = new(new(22, 82), -4) },
        through: Forward(2, 19, 17) with { Bat = new(new(24, 84), -2) },
        finish: Forward(2, 18, 16) with { Bat = new(new(22, 80), -4) });

    /// <summary>
    /// The bat goes clockwise almost all the way round: -180 is up, 2 down, 120 up to the left, 176
    /// up again. The sign matters: -184 points the same way as 176, but the poser carries the angle
    /// unwrapped into the hands' turns, which would differ by 360 degrees.
    /// </summary>
    public static readonly Motion StraightDrive = Stroke("StraightDrive",
        cocked: Ready with { Bend = 3, Bat = new(new(40, -6), -180) },
        contact: Forward(0, 20, 16) with { Bat = new(new(24, 86), 2) },
        through: Forward(0, 14, 8) with { Bat = new(new(14, 20), 120, TopElbowUp: true) },
        finish: Forward(0, 10, 2) with { Nod = -8, Bat = new(new(2, -50), 176, TopElbowUp: true, BottomElbowUp: true), LegR = new Leg.Step(10, 2, 24) });

    /// <summary>
    /// A step of -10 cuts the front foot's outward place from 16 to 6, and -36 points the blade
    /// down and to the right at contact.
    /// </summary>
    public static readonly Motion CoverDrive = Stroke("CoverDrive",
        cocked: Ready with { Bat = new(new(40, -4), -178) },
        contact: Forward(-10, 22, 22) with { Bat = new(new(62, 78), -36) },
        through: Forward(-10, 18, 16) with { Bat = new(new(74, 14), -110) },
        finish: Forward(-10, 14, 6) with { Nod = -6, Bat = new(new(14, -46), 150, TopElbowUp: true, BottomElbowUp: true), LegR = new Leg.Step(10, 2, 22) });

    /// <summary>
    /// The opposite line to the cover drive: a step of 10 puts the front foot 26 out, and 34 points
    /// the blade down and to the left.
    /// </summary>
    public static readonly Motion OnDrive = Stroke("OnDrive",
        cocked: Ready with { Bat = new(new(42, -4), -178) },
        contact: Forward(10, 20, 6) with { Bat = new(new(0, 82), 34) },
        through: Forward(10, 16, -2) with { Nod = -2, Bat = new(new(-40, 22), 100) },
        finish: Forward(10, 14, -8) with { Nod = 2, Bat = new(new(-34, -36), 140, TopElbowUp: true), LegR = new Leg.Step(10, 2, 22) });

    /// <summary>
    /// At contact -94 lays the blade almost level to the right. The top hand is asked for 88 out;
    /// if either arm cannot reach, the poser draws the grip in.
    /// </summary>
    public static readonly Motion SquareCut = Stroke("SquareCut",
        cocked: Ready with { Bat = new(new(34, -10), -176) },
        contact: Back(16) with { Bat = new(new(88, 28), -94) },
        through: Back(14) with { Bat = new(new(82, -8), -136) },
        finish: Back(10) with { Bat = new(new(52, -38), -176, BottomElbowUp: true) });

    /// <summary>
    /// Negative y puts the top hand above the shoulder line. From -88 to 92 the blade turns half a
    /// circle, level right to level left, in 0.165 s.
    /// </summary>
    public static readonly Motion Hook = Stroke("Hook",
        cocked: Ready with { Bat = new(new(50, -6), -140) },
        contact: Back(2) with { Nod = -2, Bat = new(new(46, -32), -88, BottomElbowUp: true) },
        through: Back(-10) with { Nod = 6, Bat = new(new(-40, -34), 92, TopElbowUp: true, BottomElbowUp: true) },
        finish: Back(-12) with { Nod = 8, Bat = new(new(-30, -30), 150, TopElbowUp: true, BottomElbowUp: true) });

    /// <summary>
    /// Kneels from the cocked pose on, so the hips drop from 12 to 68 within the first 0.06 s and
    /// stay there until the recovery.
    /// </summary>
    public static readonly Motion Sweep = Stroke("Sweep",
        cocked: Kneel with { Bat = new(new(46, 0), -150) },
        contact: Kneel with { Bend = 22, Nod = -14, Bat = new(new(58, 112), -74) },
        through: Kneel with { Bend = 12, Nod = -8, Bat = new(new(-24, 100), 82) },
        finish: Kneel with { Bend = 4, Nod = -2, Bat = new(new(-38, 10), 132, TopElbowUp: true) });

    /// <summary>
    /// The angles fall from 140 to -142 where the sweep's rise, so the blade crosses from left to
    /// right.
    /// </summary>
    public static readonly Motion ReverseSweep = Stroke("ReverseSweep",
        cocked: Kneel with { Bat = new(new(-30, 14), 140, TopElbowUp: true) },
        contact: Kneel with { Bend = 20, Nod = -14, Bat = new(new(10, 112), 64) },
        through: Kneel with { Bend = 22, Nod = -12, Bat = new(new(70, 84), -82) },
        finish: Kneel with { Bend = 18, Nod = -8, Bat = new(new(62, 12), -142, BottomElbowUp: true) });

    /// <summary>Walks to the crease with the bat swinging in the top hand, taps it down and takes guard.</summary>
    public static readonly Motion Entry = new("Entry", 2.2f, Loops: false,
    [
        new(0, Walk(0, 0)), new(0.25f, Walk(1, 0)), new(0.5f, Walk(0, 1)), new(0.75f, Walk(1, 1)), new(1, Walk(0, 0)),
        new(1.35f, Ready with { Hips = new(4, 16), Bend = 14, Nod = -10, Bat = new(new(30, 66), -6) }),
        new(1.6f, Ready with { Hips = new(4, 18), Bend = 16, Nod = -12, Bat = new(new(30, 70), -4) }),
        new(2.2f, Ready, Ease.BackInOut),
    ]);

    // Down on the back knee, the front knee bent over the front foot.
    private static Pose Kneel => Ready with
    {
        Hips = new(4, 68),
        Bend = 16,
        Nod = -10,
        LegL = new Leg.Step(26, 0, 0),
        LegR = new Leg.Step(-44, 4, 60),
    };

    // Weight on the front foot, which steps towards the ball; the back heel lifts.
    private static Pose Forward(float step, float drop, float lean) => Ready with
    {
        Hips = new(8, drop),
        Bend = lean,
        Nod = -lean * 0.8f,
        LegL = new Leg.Step(16 + step, 5, 0),
        LegR = new Leg.Step(12, 0, 12),
    };

    // Back and across towards the off side, to a ball that is short.
    private static Pose Back(float lean) => Ready with
    {
        Hips = new(14, 14),
        Bend = lean,
        Nod = -lean * 0.6f,
        LegL = new Leg.Step(10, 0, 0),
        LegR = new Leg.Step(18, 0, 0),
    };

    /// <summary>
    /// Side 0 makes the left leg the near one, side 1 the right. Stride 1 lifts that foot by 16
    /// with the hips up at -2; stride 0 has it on the ground with the hips at 4.
    /// </summary>
    private static Pose Walk(int stride, int side)
    {
        var (near, far) = (new Leg.Step(4, stride == 1 ? 16 : 0, stride == 1 ? -10 : 0), new Leg.Step(8, 0, stride == 1 ? 0 : 12));
        // Starts from a new pose rather than Ready, whose grip would override the arm swings.
        return new()
        {
            Hips = new(0, stride == 1 ? -2 : 4),
            Bend = 4,
            Nod = -2,
            ArmL = new Arm.Swing(side == 0 ? 8 : -6, -10, 30),
            ArmR = new Arm.Swing(side == 0 ? -6 : 10, -24, 0),
            LegL = side == 0 ? near : far,
            LegR = side == 0 ? far : near,
        };
    }

    /// <summary>
    /// The finish is held by naming it at two beats. QuadIn gathers speed into contact, and QuadOut
    /// slows into the beats after it.
    /// </summary>
    private static Motion Stroke(string name, Pose cocked, Pose contact, Pose through, Pose finish) => new(name, Length, Loops: false,
    [
        new(0, Ready), new(Cock, cocked, Ease.QuadOut), new(Contact, contact, Ease.QuadIn), new(Through, through, Ease.QuadOut),
        new(Finish, finish, Ease.QuadOut), new(Recover, finish), new(Length, Ready, Ease.QuadInOut),
    ]);
}
