namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>The poses that the figures seen from the front start from and come back to.</summary>
internal static class Stances
{
    /// <summary>On both feet, knees soft, arms loose.</summary>
    public static readonly Pose Standing = new()
    {
        Hips = new(0, 3),
        LegL = new Leg.Step(4, 0),
        LegR = new Leg.Step(4, 0),
    };

    /// <summary>The fielder's ready crouch: feet apart, hands on the knees.</summary>
    public static readonly Pose Crouch = new()
    {
        Hips = new(0, 30),
        Stoop = 8,
        ArmL = new Arm.Reach(new(26, 124), 30, ElbowIn: false),
        ArmR = new Arm.Reach(new(26, 124), 30),
        LegL = new Leg.Step(14, 0),
        LegR = new Leg.Step(14, 0),
    };

    /// <summary>Hands on the hips, elbows out.</summary>
    public static readonly Pose HandsOnHips = Standing with
    {
        ArmL = new Arm.Reach(new(30, 86), -60),
        ArmR = new Arm.Reach(new(30, 86), -60),
    };

    /// <summary>Both arms flung up in a V.</summary>
    public static readonly Pose Cheering = new()
    {
        Hips = new(0, -4),
        Nod = -8,
        ArmL = new Arm.Swing(150, 20, 0),
        ArmR = new Arm.Swing(150, 20, 0),
        LegL = new Leg.Step(8, 0),
        LegR = new Leg.Step(8, 0),
    };

    /// <summary>In the air, knees tucked.</summary>
    public static Pose Airborne(Pose arms, float height) => arms with
    {
        Hips = new(0, -height),
        LegL = new Leg.Step(6, height * 0.55f, -20),
        LegR = new Leg.Step(6, height * 0.55f, -20),
    };

    /// <summary>The same pose a breath later: a little lower, the head a touch down.</summary>
    public static Pose Breathing(Pose pose, float depth = 2) => pose with { Hips = pose.Hips + new Vector2(0, depth), Nod = pose.Nod + depth };
}
