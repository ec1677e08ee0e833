namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>
/// One moment of a motion, said the way an animator thinks of it: where the hips are, how the body leans, where the hands
/// and feet go. <see cref="Poser"/> works out each part's turn for a person's own build, so feet stay planted and hands meet
/// the bat whoever plays it. Angles are degrees clockwise; distances are for an average build and scale with the limbs.
/// </summary>
internal sealed record Pose
{
    /// <summary>The pelvis moved from where it stands at rest; up is negative.</summary>
    public Vector2 Hips { get; init; }

    /// <summary>The pelvis's own turn.</summary>
    public float Tilt { get; init; }

    /// <summary>The torso's turn on the hips.</summary>
    public float Bend { get; init; }

    /// <summary>How far the torso sinks into the hips: from the front, a bow towards the viewer.</summary>
    public float Stoop { get; init; }

    /// <summary>The head's turn on the neck.</summary>
    public float Nod { get; init; }

    public Arm ArmL { get; init; } = Arm.Down;

    public Arm ArmR { get; init; } = Arm.Down;

    /// <summary>Both hands on the bat's handle, which overrides the arms.</summary>
    public Grip? Bat { get; init; }

    public Leg LegL { get; init; } = Leg.Planted;

    public Leg LegR { get; init; } = Leg.Planted;
}

/// <summary>An arm: turned at each joint, or reaching for a point in front of the chest.</summary>
internal abstract record Arm
{
    /// <summary>Hanging loosely, a little away from the body.</summary>
    public static readonly Arm Down = new Swing(12, -14, 0);

    /// <summary>Angles outwards from the body, so that one pose serves either arm.</summary>
    /// <param name="Wrist">The hand's turn on the forearm, outwards.</param>
    public sealed record Swing(float Shoulder, float Elbow, float Wrist = 0) : Arm;

    /// <summary>The hand's middle at a point of the chest's space: from between the shoulders, outwards for this arm, down positive; x in shoulder widths of an average build.</summary>
    /// <param name="Hand">The hand's turn in the figure's space, outwards; null keeps the wrist straight.</param>
    /// <param name="ElbowIn">Bends the elbow towards the body instead of away from it.</param>
    public sealed record Reach(Vector2 To, float? Hand = null, bool ElbowIn = false) : Arm;
}

/// <summary>The top hand's middle in the chest's space, as for <see cref="Arm.Reach"/> with x to the right; the bat points along <paramref name="Angle"/>.</summary>
/// <param name="Angle">The bat's turn in the figure's space: 0 hangs the blade straight down.</param>
/// <param name="TopElbowUp">Raises an elbow, which otherwise hangs below the line from shoulder to hand.</param>
internal sealed record Grip(Vector2 At, float Angle, bool TopElbowUp = false, bool BottomElbowUp = false);

/// <summary>A leg: its ankle placed, or turned at each joint.</summary>
internal abstract record Leg
{
    public static readonly Leg Planted = new Step(0, 0);

    /// <summary>The ankle moved from where it stands at rest: outwards for this leg, and up off the ground.</summary>
    /// <param name="Toe">The foot's turn in the figure's space; positive lifts the heel of a foot that points outwards.</param>
    /// <param name="KneeIn">Bends the knee towards the other leg.</param>
    public sealed record Step(float Out, float Lift, float Toe = 0, bool KneeIn = false) : Leg;

    /// <summary>Angles outwards from the body, as for <see cref="Arm.Swing"/>; the foot follows the shin.</summary>
    public sealed record Swing(float Hip, float Knee, float Ankle = 0) : Leg;
}

/// <summary>A pose at a time of a motion, and the shape of the way to it from the pose before.</summary>
internal sealed record Beat(float Time, Pose Pose, Func<float, float>? Ease = null);
