namespace Zorvan.Game.Match.Field;

/// <summary>Where the eight fielding positions are, in metres. Leg side is left, as seen from behind the batsman.</summary>
public static class Placements
{
    public static readonly IReadOnlyList<Vector3> Spots =
    [
        // The middle ones stand wide of the near ones, so that neither hides the other from the batsman.
        new(2, 0, 10),
        new(-2, 0, 10),
        new(-4.4f, 0, 15.5f),
        new(4.4f, 0, 15.5f),
        new(-4, 0, 21.5f),
        new(4, 0, 21.5f),
        new(2.4f, 0, 27.5f),
        new(-2.4f, 0, 27.5f),
    ];

    /// <summary>Position 1 to 8.</summary>
    public static Vector3 Of(int position) => Spots[Math.Clamp(position, 1, 8) - 1];

    public static readonly Vector3 Bowler = new(0.3f, 0, 20.5f);
    public static readonly Vector3 Umpire = new(-0.9f, 0, 24.5f);
    public static readonly Vector3 Striker = new(-0.72f, 0, 6.1f);
    public static readonly Vector3 NonStriker = new(-0.8f, 0, 22.5f);
}
