namespace Zorvan.Game.Match.Street;

/// <summary>A hit box that stands on a point, in metres.</summary>
public readonly record struct Spot(Vector3 Foot, Vector3 HalfSize)
{
    public Vector3 Centre => Foot + new Vector3(0, HalfSize.Y, 0);
}

/// <summary>
/// Where things are in the street, in metres, the same on every ground. The art tool compiles this file too,
/// so the scenery that it draws fits what moves in front of it.
/// </summary>
public static class StreetPlan
{
    public const int Grounds = 3;

    /// <summary>How far from the middle of the street the houses stand.</summary>
    public const float HouseFront = 5.7f;

    /// <summary>Where the houses end and the cross street begins.</summary>
    public const float Corner = 29;

    /// <summary>The line along which the traffic crosses.</summary>
    public const float CrossStreet = 31;

    public const float Boundary = 38;

    /// <summary>The stretch of railway that shows, and the level of its rails, in design units.</summary>
    public const int TrackLeft = 500, TrackRight = 780, TrackLevel = 180;

    /// <summary>Parked beyond the rope, behind the fielder at placement 7.</summary>
    public static readonly Spot Scooter = new(new(5.6f, 0, 38.8f), new(1.2f, .8f, .5f));

    /// <summary>The first-floor bay window on the leg side, for the lofted hook.</summary>
    public static readonly Spot Window = new(new(-5.1f, 2.6f, 11.5f), new(.55f, .55f, .3f));

    public static readonly Spot Stall = new(new(4.7f, 0, 9.1f), new(.85f, 1.1f, .4f));

    /// <summary>The bystander square on the leg side, for the hook.</summary>
    public static readonly Spot Uncle = new(new(-4.5f, 0, 8.9f), new(.5f, .75f, .4f));

    /// <summary>The bystander at mid-wicket, for the on drive.</summary>
    public static readonly Spot Aunty = new(new(-4.95f, 0, 13.2f), new(.4f, .85f, .4f));

    private static readonly Vector3[][] Rails =
    [
        [.. Row(-5, 3.4f, 22.5f, 18.4f, 15.6f), .. Row(5, 3.4f, 22, 18.3f, 15.4f, 12.3f, 10)],
        [.. Row(-5, 3.4f, 23.5f, 19.2f, 16), .. Row(5, 3.4f, 23.5f, 19.2f, 16, 12.6f, 9.9f)],
        [.. Row(-HouseFront, 1.1f, 21.6f, 15.9f), .. Row(HouseFront, 1.1f, 22.2f, 15.8f, 14.3f)],
    ];

    /// <summary>The top of the rail or wall that each of a ground's onlookers leans on.</summary>
    public static IReadOnlyList<Vector3> Perches(int ground) => Rails[ground - 1];

    private static IEnumerable<Vector3> Row(float x, float y, params float[] distances) => distances.Select(z => new Vector3(x, y, z));
}
