/*
 * Sets out a fielder's movements as timed poses, which CastClips.Fielder binds to action numbers
 * and Motion.For solves into keys for one rig. The idles are built by a helper that closes their
 * loop. The reactions are written beat by beat; each starts and ends in Crouch, the pose in which
 * Ready begins, so the figure can pass between them without a jump. A reaction's last beat falls
 * exactly on its length, and Motion.For passes both on without comparing them, so change the two
 * together. Most poses name only what differs from a shared stance, so an edit to a stance reaches
 * many motions.
 */
using Zorvan.Engine.Tweens;
using static Zorvan.Game.Match.Cast.Clips.Stances;

namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>
/// A fielder, seen from the front: three idles to rest in and ten reactions. Sideways actions go to the fielder's own left,
/// the viewer's right; flip the figure for the other side.
/// </summary>
internal static class FielderMotions
{
    public static readonly Motion Ready = Idle("Ready", 1.4f, Crouch, Breathing(Crouch, 3));

    /// <summary>
    /// A slow shift of weight: hips and tilt go from one side to the other in 1.2 s and back in the
    /// next 1.2 s.
    /// </summary>
    public static readonly Motion Waiting = Idle("Waiting", 2.4f, HandsOnHips with { Tilt = -2, Hips = new(-3, 3) }, HandsOnHips with { Tilt = 2, Hips = new(3, 4), Nod = 4 });

    /// <summary>
    /// One clap a loop: hands apart at 0, together at 0.4 s with the hips higher and both feet set
    /// anew, apart again at 0.8 s.
    /// </summary>
    public static readonly Motion Bouncing = Idle("Bouncing", 0.8f,
        Clap(apart: true) with { Hips = new(0, 10) },
        Clap(apart: false) with { Hips = new(0, 2), LegL = new Leg.Step(8, 3, 16), LegR = new Leg.Step(8, 3, 16) });

    /// <summary>
    /// The left hand flicks between two nearby spots every 0.2 s from 0.25 to 0.85 s, and only then
    /// do both arms swing out. The right arm is not named until that beat, so it stays as Standing
    /// has it.
    /// </summary>
    public static readonly Motion Distraction = new("Distraction", 1.8f, Loops: false,
    [
        new(0, Crouch),
        new(0.25f, Standing with { Nod = 10, ArmL = new Arm.Reach(new(40, -118), 150) }),
        new(0.45f, Standing with { Nod = 12, Tilt = 3, ArmL = new Arm.Reach(new(32, -128), 170) }),
        new(0.65f, Standing with { Nod = 8, Tilt = -2, ArmL = new Arm.Reach(new(42, -114), 140) }),
        new(0.85f, Standing with { Nod = 12, Tilt = 3, ArmL = new Arm.Reach(new(32, -128), 170) }),
        new(1.2f, Standing with { Nod = -6, ArmR = new Arm.Swing(40, 30), ArmL = new Arm.Swing(40, 30) }),
        new(1.8f, Crouch),
    ]);

    /// <summary>
    /// The hips' second number grows downwards: 40 in the push-off, -10 in flight, 72 on landing.
    /// The three diving poses are built afresh, not from Crouch, so that no bent stance carries
    /// over, and their legs are swung by angle because no foot is planted. The beat at 1.4 s is
    /// halfway up, with the hips still 40 to the side.
    /// </summary>
    public static readonly Motion SideCatch = new("SideCatch", 1.9f, Loops: false,
    [
        new(0, Crouch),
        new(0.12f, Crouch with { Hips = new(-10, 40), Tilt = -6 }, Ease.QuadOut),
        new(0.4f, new Pose
        {
            Hips = new(70, -10), Tilt = 62, Nod = -10,
            ArmL = new Arm.Swing(165, 5, 10), ArmR = new Arm.Swing(158, 6),
            LegL = new Leg.Swing(20, -20), LegR = new Leg.Swing(-10, 30),
        }, Ease.QuadOut),
        new(0.6f, new Pose
        {
            Hips = new(96, 72), Tilt = 84, Nod = -14,
            ArmL = new Arm.Swing(170, 0, 10), ArmR = new Arm.Swing(164, 4),
            LegL = new Leg.Swing(10, -30), LegR = new Leg.Swing(-14, 40),
        }, Ease.QuadIn),
        new(1, new Pose
        {
            Hips = new(90, 68), Tilt = 80, Nod = -24,
            ArmL = new Arm.Swing(150, 40, 10), ArmR = new Arm.Swing(120, 30),
            LegL = new Leg.Swing(6, -40), LegR = new Leg.Swing(-10, 50),
        }),
        new(1.4f, Crouch with { Hips = new(40, 50), Tilt = 20, ArmL = new Arm.Swing(160, 10) }),
        new(1.9f, Crouch, Ease.QuadOut),
    ]);

    /// <summary>
    /// The outer "with" replaces the hips and tilt that Airborne returns, so the sideways flight is
    /// set here; changing the height passed to Airborne does not move the hips.
    /// </summary>
    public static readonly Motion JumpCatch = new("JumpCatch", 1.5f, Loops: false,
    [
        new(0, Crouch),
        new(0.14f, Crouch with { Hips = new(-6, 44), ArmL = new Arm.Swing(30, 40), ArmR = new Arm.Swing(30, 40) }, Ease.QuadOut),
        new(0.42f, Airborne(Standing with { Tilt = 24, Nod = -12, ArmL = new Arm.Swing(140, 10), ArmR = new Arm.Swing(170, 10) }, 50) with { Hips = new(50, -50), Tilt = 24 }, Ease.QuadOut),
        new(0.62f, Airborne(Standing with { Tilt = 18, Nod = -6, ArmL = new Arm.Swing(120, 60), ArmR = new Arm.Swing(150, 40) }, 30) with { Hips = new(60, -30), Tilt = 18 }),
        new(0.82f, Crouch with { Hips = new(60, 38), ArmL = new Arm.Swing(110, 70) }, Ease.QuadIn),
        new(1.5f, Crouch),
    ]);

    /// <summary>
    /// Both hands share the same numbers, as a reach counts outwards on each arm's own side, and
    /// they close from 12 to 6 as the ball is drawn in. The cheer then replaces just the right arm.
    /// </summary>
    public static readonly Motion FrontCatch = new("FrontCatch", 1.5f, Loops: false,
    [
        new(0, Crouch),
        new(0.15f, Crouch with { Hips = new(0, 22), ArmL = new Arm.Reach(new(14, 70), 170), ArmR = new Arm.Reach(new(14, 70), 170) }),
        new(0.35f, Standing with { Hips = new(0, 12), Nod = 6, ArmL = new Arm.Reach(new(12, 40), 160), ArmR = new Arm.Reach(new(12, 40), 160), LegL = new Leg.Step(10, 0) }, Ease.QuadOut),
        new(0.55f, Standing with { Hips = new(0, 18), Nod = 10, ArmL = new Arm.Reach(new(6, 50), 170), ArmR = new Arm.Reach(new(6, 50), 170), LegL = new Leg.Step(10, 0) }, Ease.QuadIn),
        new(0.9f, Cheering with { ArmR = new Arm.Swing(10, -20) }, Ease.BackInOut),
        new(1.5f, Crouch),
    ]);

    /// <summary>
    /// The beats at 0.2 and 0.45 s are nearly alike, which holds the figure low over the ball.
    /// </summary>
    public static readonly Motion OneBounceCatch = new("OneBounceCatch", 1.4f, Loops: false,
    [
        new(0, Crouch),
        new(0.2f, Crouch with { Hips = new(0, 50), Stoop = 30, Nod = 10, ArmL = new Arm.Reach(new(10, 150), 175), ArmR = new Arm.Reach(new(10, 150), 175), LegL = new Leg.Step(22, 0), LegR = new Leg.Step(22, 0) }, Ease.QuadOut),
        new(0.45f, Crouch with { Hips = new(0, 54), Stoop = 32, Nod = 12, ArmL = new Arm.Reach(new(6, 140), 170), ArmR = new Arm.Reach(new(6, 140), 170), LegL = new Leg.Step(22, 0), LegR = new Leg.Step(22, 0) }),
        new(0.8f, Standing with { Nod = -4, ArmL = new Arm.Reach(new(10, 40), 160), ArmR = new Arm.Reach(new(10, 40), 160) }, Ease.QuadOut),
        new(1.4f, Crouch),
    ]);

    /// <summary>
    /// A stop, then an overarm throw. Motion.For turns a part the short way between beats, so the
    /// throwing arm climbs in steps under 180 degrees: 150, 230, 300. Going straight from 10 to 230
    /// would give 230 - 360 = -130 and bring the arm back underneath.
    /// </summary>
    public static readonly Motion GroundStop = new("GroundStop", 1.8f, Loops: false,
    [
        new(0, Crouch),
        new(0.18f, Crouch with { Hips = new(30, 60), Stoop = 34, Tilt = 10, Nod = 12, ArmL = new Arm.Reach(new(30, 150), 175), ArmR = new Arm.Reach(new(-10, 150), 175), LegL = new Leg.Step(40, 0), LegR = new Leg.Step(-6, 2, 30) }, Ease.QuadOut),
        new(0.45f, Crouch with { Hips = new(30, 62), Stoop = 36, Tilt = 10, Nod = 14, ArmL = new Arm.Reach(new(24, 144), 170), ArmR = new Arm.Reach(new(-4, 144), 170), LegL = new Leg.Step(40, 0), LegR = new Leg.Step(-6, 2, 30) }),
        new(0.75f, Standing with { Hips = new(10, 10), Tilt = -8, Nod = -4, ArmR = new Arm.Swing(150, 60), ArmL = new Arm.Swing(60, 10), LegL = new Leg.Step(20, 0) }, Ease.QuadOut),
        new(0.95f, Standing with { Hips = new(0, 14), Tilt = 10, Nod = 6, ArmR = new Arm.Swing(230, 10), ArmL = new Arm.Swing(20, 10), LegL = new Leg.Step(20, 0) }, Ease.QuadIn),
        new(1.25f, Standing with { Hips = new(0, 12), Tilt = 6, ArmR = new Arm.Swing(300, 10), ArmL = new Arm.Swing(14, 10) }),
        new(1.8f, Crouch),
    ]);

    /// <summary>
    /// Left and right match in every beat, so flipping the figure changes nothing in the leap
    /// itself. Here the hips in the air are left to Airborne.
    /// </summary>
    public static readonly Motion JumpUpCatch = new("JumpUpCatch", 1.5f, Loops: false,
    [
        new(0, Crouch),
        new(0.15f, Crouch with { Hips = new(0, 48), ArmL = new Arm.Swing(-10, 20), ArmR = new Arm.Swing(-10, 20) }, Ease.QuadOut),
        new(0.45f, Airborne(Standing with { Nod = -16, ArmL = new Arm.Swing(172, 4), ArmR = new Arm.Swing(172, 4) }, 64), Ease.QuadOut),
        new(0.62f, Airborne(Standing with { Nod = -10, ArmL = new Arm.Swing(165, 40), ArmR = new Arm.Swing(165, 40) }, 48)),
        new(0.85f, Crouch with { Hips = new(0, 40), ArmL = new Arm.Reach(new(10, 30), 160), ArmR = new Arm.Reach(new(10, 30), 160) }, Ease.QuadIn),
        new(1.5f, Crouch),
    ]);

    /// <summary>
    /// The hips lean right, to -16, against the left foot's long step, and cross to 10 only once
    /// that foot is down and the hand goes for the ball.
    /// </summary>
    public static readonly Motion LegStop = new("LegStop", 1.5f, Loops: false,
    [
        new(0, Crouch),
        new(0.2f, Crouch with { Hips = new(-16, 24), Tilt = -12, Nod = 10, ArmL = new Arm.Swing(80, 20), ArmR = new Arm.Swing(70, 30), LegL = new Leg.Step(46, 12, -20), LegR = new Leg.Step(-6, 0) }, Ease.QuadOut),
        new(0.45f, Crouch with { Hips = new(-14, 26), Tilt = -10, Nod = 12, ArmL = new Arm.Swing(70, 30), ArmR = new Arm.Swing(64, 30), LegL = new Leg.Step(44, 2, -10), LegR = new Leg.Step(-6, 0) }),
        new(0.8f, Crouch with { Hips = new(10, 46), Stoop = 28, Nod = 12, ArmL = new Arm.Reach(new(30, 150), 175), LegL = new Leg.Step(30, 0) }),
        new(1.5f, Crouch),
    ]);

    /// <summary>
    /// The head stays back from 0.25 to 0.8 s while the body tilts from one side to the other, then
    /// drops forward as the arms fall.
    /// </summary>
    public static readonly Motion LookBack = new("LookBack", 1.8f, Loops: false,
    [
        new(0, Crouch),
        new(0.25f, Standing with { Hips = new(0, -2), Nod = -18, Tilt = -4, ArmL = new Arm.Reach(new(16, -100), -110), ArmR = new Arm.Swing(20, 10) }, Ease.QuadOut),
        new(0.8f, Standing with { Hips = new(0, 0), Nod = -24, Tilt = 6, Bend = -4, ArmL = new Arm.Reach(new(14, -104), -110), ArmR = new Arm.Swing(24, 10) }),
        new(1.1f, Standing with { Hips = new(0, 6), Nod = 14, ArmL = new Arm.Swing(30, 20), ArmR = new Arm.Swing(30, 20) }),
        new(1.8f, Crouch),
    ]);

    /// <summary>
    /// The beat at 0.8 s lowers and spreads the arms between two plain cheers, which makes a second
    /// pump after the landing.
    /// </summary>
    public static readonly Motion Rejoice = new("Rejoice", 1.6f, Loops: false,
    [
        new(0, Crouch),
        new(0.15f, Crouch with { Hips = new(0, 40), ArmL = new Arm.Swing(20, 120), ArmR = new Arm.Swing(20, 120) }, Ease.QuadOut),
        new(0.4f, Airborne(Cheering, 40), Ease.QuadOut),
        new(0.6f, Cheering, Ease.QuadIn),
        new(0.8f, Cheering with { Hips = new(0, 6), ArmL = new Arm.Swing(120, 80), ArmR = new Arm.Swing(120, 80) }),
        new(1, Cheering),
        new(1.6f, Crouch),
    ]);

    /// <summary>
    /// The same distance on both arms keeps the hands level about the middle, 26 out or 2 out.
    /// </summary>
    private static Pose Clap(bool apart) => Standing with
    {
        ArmL = new Arm.Reach(new(apart ? 26 : 2, 50), 170, ElbowIn: false),
        ArmR = new Arm.Reach(new(apart ? 26 : 2, 50), 170),
    };

    /// <summary>
    /// The last beat repeats the first, so the loop restarts unseen; a length of 1.4 gives beats at
    /// 0, 0.7 and 1.4.
    /// </summary>
    private static Motion Idle(string name, float length, Pose pose, Pose breath) =>
        new(name, length, Loops: true, [new(0, pose), new(length / 2, breath), new(length, pose)]);
}
