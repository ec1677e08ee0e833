/*
 * Turns the result of a stroke into a path that can be sampled at any moment. Of picks the kind,
 * end and duration for a result, with any fielder or street object concerned, and a result without
 * an entry drops dead near the bat. Shotball keeps that record when the ball is struck, then calls
 * At with the elapsed share of Time. The end is passed in to At rather than read from End, so that
 * a catch can bend towards moving hands while the record stays unchanged.
 */
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.Street;

namespace Zorvan.Game.Match.Batting;

/// <summary>
/// The kind selects the pace and height curve in At; Ground and Dead share one curve, Catch and
/// Object another. Shotball also tests for Catch, the one kind that follows a fielder's hands.
/// </summary>
public enum FlightKind
{
    /// <summary>Along the ground, stopping where it ends.</summary>
    Ground,

    /// <summary>Along the ground to the rope.</summary>
    Boundary,

    /// <summary>High over the rope.</summary>
    Six,

    /// <summary>In the air, into a fielder's hands.</summary>
    Catch,

    /// <summary>Into a street object.</summary>
    Object,

    /// <summary>Dead at the batsman's feet.</summary>
    Dead,
}

/// <summary>Where a struck ball goes: its end, how it gets there, and in what time.</summary>
public sealed record StrokeFlight(FlightKind Kind, Vector3 End, float Time, int? Fielder = null, string? Target = null)
{
    /// <summary>
    /// Start of the path in At, and where Shotball places the ball before its first stroke.
    /// </summary>
    public static readonly Vector3 Bat = new(-0.15f, 0.6f, 7.4f);

    /// <summary>
    /// Ends a four 0.8 past the boundary line, not on it. Sixes carry their own, fixed depths.
    /// </summary>
    private const float RopeZ = Street.StreetPlan.Boundary + 0.8f;

    /// <summary>The flight of each result. Catches and stops take the fielder's place; the rest go where their runs say.</summary>
    public static StrokeFlight Of(BallHitShots shot) => shot switch
    {
        BallHitShots.Hook_Ground => Ground(-4.4f, 9.5f, 1),
        BallHitShots.Hook_4_1 or BallHitShots.Hook_4_2 => Ground(-4.6f, 18, 1.3f),
        BallHitShots.CoverDrive_Ground => Ground(3.6f, 17, 1.2f),
        BallHitShots.CoverDrive_4_1 => new(FlightKind.Boundary, new(3.2f, 0, RopeZ), 1.9f),
        BallHitShots.CoverDrive_4_2 => Ground(4.2f, 24, 1.4f),
        BallHitShots.StraightDrive_Ground => Stop(3, 1.1f),
        BallHitShots.StraightDrive_4 or BallHitShots.StraightDrive_4_2 => new(FlightKind.Boundary, new(0.4f, 0, RopeZ), 1.8f),
        BallHitShots.StraightDrive_4_3 => new(FlightKind.Boundary, new(-1.6f, 0, RopeZ), 1.8f),
        BallHitShots.StraightDrive_4_4 => new(FlightKind.Boundary, new(1.9f, 0, RopeZ), 1.8f),
        BallHitShots.StraightDrive_6 or BallHitShots.StraightDrive_6_2 => new(FlightKind.Six, new(0.2f, 0, 52), 2),
        BallHitShots.StraightDrive_6_3 => new(FlightKind.Six, new(-2.2f, 0, 50), 2),
        BallHitShots.StraightDrive_6_4 => new(FlightKind.Six, new(2.4f, 0, 50), 2),
        BallHitShots.OnDrive_Ground => Ground(-2.2f, 13.5f, 1),
        BallHitShots.OnDrive_4_1 => new(FlightKind.Boundary, new(-3.2f, 0, RopeZ), 1.9f),
        BallHitShots.OnDrive_4_2 => Ground(-4.2f, 23, 1.4f),
        BallHitShots.SquareCut_Ground => Ground(4.6f, 8.2f, 0.9f),
        BallHitShots.SquareCut_4_1 => Ground(4.5f, 12.5f, 1),
        BallHitShots.SquareCut_4_2 => Ground(4.9f, 18.5f, 1.2f),
        BallHitShots.SquareCut_Pos01_FrontCatch => Caught(1, 0.9f, 0.6f),
        BallHitShots.Hook_Pos02_SideCatch => Caught(2, 1.3f, 0.6f),
        BallHitShots.OnDrive_Pos03_OneBounceCatch => Caught(3, 1, 0.9f),
        BallHitShots.CoverDrive_Pos04_SideCatch => Caught(4, 1.3f, 0.9f),
        BallHitShots.Hook_Pos05_OneBounceCatch => Caught(5, 1, 1),
        BallHitShots.SquareCut_Pos06_SideCatch => Caught(6, 1.3f, 1),
        BallHitShots.CoverDrive_Pos07_FrontCatch => Caught(7, 1.1f, 1.2f),
        BallHitShots.StraightDrive_Pos08_OneBounceCatch => Caught(8, 1, 1.2f),
        BallHitShots.StraightDrive_Pos08_JumpUpCatch => Caught(8, 2.3f, 1.3f),
        BallHitShots.StraightDrive_Pos07_JumpUpCatch => Caught(7, 2.3f, 1.3f),
        BallHitShots.OnDrive_Pos08_JumpCatch => Caught(8, 1.9f, 1.2f),
        BallHitShots.StraightDrive_Scooter or BallHitShots.StraightDrive_Scooter_BG02 => At(StreetPlan.Scooter, "Scooter", 1.1f),
        BallHitShots.Hook_Window => At(StreetPlan.Window, "Window", 0.8f),
        BallHitShots.OnDrive_ExtrasHit => At(StreetPlan.Aunty, "Aunty", 0.8f),
        BallHitShots.Hook_ExtrasHit => At(StreetPlan.Uncle, "Uncle", 0.7f),
        BallHitShots.CoverDrive_Ground_Stop => Stop(4, 1.1f),
        BallHitShots.StraightDrive_Ground02 => Ground(0.4f, 25, 1.4f),
        BallHitShots.ReverseSweep_ground => Ground(3.7f, 7.8f, 0.8f),
        BallHitShots.Sweep_ground => Ground(-3.7f, 7.8f, 0.8f),
        _ => new(FlightKind.Dead, new(-0.3f, 0, 7.9f), 0.5f),
    };

    /// <summary>Where the ball is, a fraction of the way along.</summary>
    public Vector3 At(float t, Vector3 end)
    {
        // Ground and dead balls slow to a halt: half the time covers 0.75 of the distance. The
        // rest keep an even speed. Nothing clamps t here, so callers must keep it within 0 to 1.
        var flat = Vector3.Lerp(Bat with { Y = 0 }, end with { Y = 0 }, Kind is FlightKind.Ground or FlightKind.Dead ? 1 - (1 - t) * (1 - t) : t);
        // A six peaks near 3.8 halfway: 14 * 0.25 plus 0.3 left of the bat's height. A four makes
        // three shrinking bounces and loses the bat's height by t = 0.25; ground balls make two.
        var height = Kind switch
        {
            FlightKind.Six => 14 * t * (1 - t) + float.Lerp(Bat.Y, 0, t),
            FlightKind.Catch or FlightKind.Object => 2.2f * t * (1 - t) + float.Lerp(Bat.Y, end.Y, t),
            FlightKind.Boundary => MathF.Abs(MathF.Sin(t * MathF.PI * 3)) * 0.5f * (1 - t) + float.Lerp(Bat.Y, 0, MathF.Min(1, t * 4)) * (1 - t),
            _ => MathF.Abs(MathF.Sin(t * MathF.PI * 2)) * 0.35f * (1 - t),
        };
        // At t = 1 the factor (1 - t) removes every arc and bounce, so catches and objects finish
        // exactly at end.Y and the others at 0.
        return flat with { Y = height };
    }

    /// <summary>
    /// Names no fielder or target, so the ball simply rests at this point.
    /// </summary>
    private static StrokeFlight Ground(float x, float z, float time) => new(FlightKind.Ground, new(x, 0, z), time);

    /// <summary>
    /// Records the fielder, but as Ground the ball stays where it stops and doesn't follow his
    /// hands.
    /// </summary>
    private static StrokeFlight Stop(int fielder, float time) => new(FlightKind.Ground, Placements.Of(fielder), time, fielder);

    /// <summary>
    /// The height is that of the arrival when no hands are known; otherwise Shotball blends from
    /// this end to the hands over the second half.
    /// </summary>
    private static StrokeFlight Caught(int fielder, float height, float time) => new(FlightKind.Catch, Placements.Of(fielder) with { Y = height }, time, fielder);

    /// <summary>
    /// The target must equal the Name of one of Shotball's Extras, or arriving triggers no contact.
    /// </summary>
    private static StrokeFlight At(Spot spot, string target, float time) => new(FlightKind.Object, spot.Centre, time, null, target);
}
