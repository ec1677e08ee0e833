using Zorvan.Engine.Animation;

namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>
/// Turns poses into each part's turn from rest for one rig, whose sockets give the person's build. At rest every limb hangs
/// straight down; a turn θ points a bone along (−sin θ, cos θ).
/// </summary>
internal sealed class Poser
{
    // The average build's bones, which the poses' distances are measured in.
    private const float AverageArm = 53.04f;
    private const float AverageLeg = 57.07f;
    private const float AverageShoulders = 38;

    // Along the handle, from the top hand's middle to the bottom one's.
    private const float HandGap = 17;

    private readonly Dictionary<string, RigPart> _parts;
    private readonly bool _fromBehind;

    public Poser(Rig rig)
    {
        _parts = rig.Parts.ToDictionary(part => part.Name);
        _fromBehind = Socket("upperArmL").X < 0;
    }

    private float ArmScale => Socket("forearmL").Y / AverageArm;

    /// <summary>Points before the chest are as far out as the shoulders are, and as far down as the arms reach.</summary>
    private Vector2 ChestScale => new(MathF.Abs(Socket("upperArmL").X) / AverageShoulders, ArmScale);

    private float LegScale => Socket("shinL").Y / AverageLeg;

    /// <summary>Each part's turn and, for the hips, the move of its pivot.</summary>
    public Dictionary<string, (float Angle, Vector2 Offset)> Solve(Pose pose)
    {
        var turns = new Dictionary<string, (float, Vector2)>();
        var hips = pose.Hips * LegScale;
        turns["hips"] = (pose.Tilt, hips);
        var stoop = new Vector2(0, pose.Stoop * LegScale);
        turns["torso"] = (pose.Bend, stoop);
        turns["head"] = (pose.Nod, Vector2.Zero);

        var hipsAt = Socket("hips") + hips;
        var torsoTurn = pose.Tilt + pose.Bend;
        var torsoAt = hipsAt + Turn(Socket("torso") + stoop, pose.Tilt);
        var torso = (At: torsoAt, Turn: torsoTurn);
        var chest = torsoAt + Turn(new(0, Socket("upperArmL").Y), torsoTurn);

        if (pose.Bat is { } bat)
        {
            var top = Grasp(chest + Turn(bat.At * ChestScale, torsoTurn), bat.Angle, torso);
            ReachWith("L", top, torso, bat.Angle, Elbow(bat.TopElbowUp), turns);
            ReachWith("R", top + (Direction(bat.Angle) * HandGap), torso, bat.Angle, Elbow(bat.BottomElbowUp), turns);
        }
        else
        {
            ArmWith("L", pose.ArmL, chest, torso, turns);
            ArmWith("R", pose.ArmR, chest, torso, turns);
        }

        LegWith("L", pose.LegL, hipsAt, pose.Tilt, turns);
        LegWith("R", pose.LegR, hipsAt, pose.Tilt, turns);
        return turns;
    }

    private void ArmWith(string side, Arm arm, Vector2 chest, (Vector2 At, float Turn) torso, Dictionary<string, (float, Vector2)> turns)
    {
        var outwards = Outwards("upperArm" + side);
        switch (arm)
        {
            case Arm.Swing swing:
                Chain(turns, ArmOf(side), -outwards * swing.Shoulder, -outwards * swing.Elbow, -outwards * swing.Wrist);
                break;
            case Arm.Reach reach:
                var to = chest + Turn(new Vector2(outwards * reach.To.X, reach.To.Y) * ChestScale, torso.Turn);
                ReachWith(side, to, torso, reach.Hand is { } hand ? -outwards * hand : null, elbow => (reach.ElbowIn ? -1 : 1) * ((outwards * elbow.X) + (0.01f * elbow.Y)), turns);
                break;
        }
    }

    /// <summary>
    /// The nearest place to the top hand's mark at which both hands reach the handle: a short-armed or broad person holds the bat
    /// a little nearer the body rather than letting go of it.
    /// </summary>
    private Vector2 Grasp(Vector2 top, float angle, (Vector2 At, float Turn) torso)
    {
        var gap = Direction(angle) * HandGap;
        for (var pass = 0; pass < 3; pass++)
        {
            top = Within("L", top, torso);
            top = Within("R", top + gap, torso) - gap;
        }

        return top;
    }

    private Vector2 Within(string side, Vector2 point, (Vector2 At, float Turn) torso)
    {
        var shoulder = torso.At + Turn(Socket("upperArm" + side), torso.Turn);
        var reach = (Socket("forearm" + side).Y + Socket("hand" + side).Y) * 0.97f;
        var line = point - shoulder;
        return line.Length() <= reach ? point : shoulder + (Vector2.Normalize(line) * reach);
    }

    // The bat's elbows hang down unless told to rise.
    private static Func<Vector2, float> Elbow(bool up) => elbow => up ? -elbow.Y : elbow.Y;

    private void ReachWith(string side, Vector2 to, (Vector2 At, float Turn) torso, float? hand, Func<Vector2, float> elbow, Dictionary<string, (float, Vector2)> turns)
    {
        var shoulder = torso.At + Turn(Socket("upperArm" + side), torso.Turn);
        var (upper, lower) = Bend(shoulder, to, Socket("forearm" + side).Y, Socket("hand" + side).Y, elbow);
        Chain(turns, ArmOf(side), upper - torso.Turn, lower - upper, (hand ?? lower) - lower);
    }

    private void LegWith(string side, Leg leg, Vector2 hipsAt, float tilt, Dictionary<string, (float, Vector2)> turns)
    {
        var outwards = Outwards("thigh" + side);
        var forwards = _fromBehind ? 1 : outwards;
        switch (leg)
        {
            case Leg.Swing swing:
                Chain(turns, LegOf(side), -outwards * swing.Hip, -outwards * swing.Knee, -outwards * swing.Ankle);
                break;
            case Leg.Step step:
                var hip = hipsAt + Turn(Socket("thigh" + side), tilt);
                var rest = Socket("hips") + Socket("thigh" + side) + new Vector2(0, Socket("shinL").Y + Socket("shoeL").Y);
                var ankle = rest + (new Vector2(outwards * step.Out, -step.Lift) * LegScale);
                var (upper, lower) = Bend(hip, ankle, Socket("shin" + side).Y, Socket("shoe" + side).Y, knee => (step.KneeIn ? -1 : 1) * forwards * knee.X);
                Chain(turns, LegOf(side), upper - tilt, lower - upper, (forwards * step.Toe) - lower);
                break;
        }
    }

    private static (string, string, string) ArmOf(string side) => ("upperArm" + side, "forearm" + side, "hand" + side);

    private static (string, string, string) LegOf(string side) => ("thigh" + side, "shin" + side, "shoe" + side);

    private static void Chain(Dictionary<string, (float, Vector2)> turns, (string Root, string Middle, string End) parts, float root, float middle, float end)
    {
        turns[parts.Root] = (root, Vector2.Zero);
        turns[parts.Middle] = (middle, Vector2.Zero);
        turns[parts.End] = (end, Vector2.Zero);
    }

    /// <summary>
    /// The turns of two bones from <paramref name="root"/> towards <paramref name="end"/>, stretched straight when it is out of reach;
    /// of the two ways to bend the middle joint, the one that <paramref name="prefer"/> scores higher.
    /// </summary>
    private static (float Upper, float Lower) Bend(Vector2 root, Vector2 end, float upper, float lower, Func<Vector2, float> prefer)
    {
        var line = end - root;
        var reach = Math.Clamp(line.Length(), Math.Abs(upper - lower) + 0.01f, upper + lower - 0.01f);
        var along = line.LengthSquared() > 0 ? Vector2.Normalize(line) : Vector2.UnitY;
        var opening = float.RadiansToDegrees(MathF.Acos(Math.Clamp(((upper * upper) + (reach * reach) - (lower * lower)) / (2 * upper * reach), -1, 1)));
        var heading = Heading(along);
        var joints = new[] { heading + opening, heading - opening }
            .Select(turn => (Turn: turn, Joint: root + (Direction(turn) * upper)))
            .OrderByDescending(choice => prefer(choice.Joint - root))
            .First();
        return (joints.Turn, Heading(root + (along * reach) - joints.Joint));
    }

    private float Outwards(string part) => MathF.Sign(Socket(part).X) is var sign and not 0 ? sign : 1;

    private Vector2 Socket(string part) => _parts[part].Socket;

    private static Vector2 Direction(float turn)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
        return new(-sin, cos);
    }

    private static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    private static Vector2 Turn(Vector2 point, float turn)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
        return new((point.X * cos) - (point.Y * sin), (point.X * sin) + (point.Y * cos));
    }
}
