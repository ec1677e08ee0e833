namespace Zorvan.Game.Match.Bowling;

/// <summary>Where a delivered ball is, in metres (X to the off side, Y up, Z down the street from the camera), by game seconds since the throw.</summary>
public static class BallPath
{
    public const float StumpsZ = 5.4f;
    public const float StumpsHeight = 0.7f;

    /// <summary>The bowler's hand at the release.</summary>
    public static readonly Vector3 Hand = new(0.3f, 2.15f, 19.5f);

    /// <summary>How far a slow ball loops above the straight line from the hand to the pitch.</summary>
    private const float Loop = 0.7f;

    /// <summary>The ball is still rising when it passes the stumps, this far on past its bounce.</summary>
    private const float ApexBeyond = 1.3f;

    /// <summary>The speed down the street, the same all the way: the ball passes the stumps <see cref="DeliveredBall.ToStumps"/> after its best moment.</summary>
    public static float Speed(Delivery delivery) => (Hand.Z - StumpsZ) / (delivery.Pace + DeliveredBall.ToStumps);

    /// <summary>Where the bat meets the ball at its best moment.</summary>
    public static float BatLineZ(Delivery delivery) => StumpsZ + Speed(delivery) * DeliveredBall.ToStumps;

    public static Vector3 At(Delivery delivery, float age)
    {
        var z = Hand.Z - Speed(delivery) * age;
        var bounceZ = StumpsZ + delivery.Length;
        var bounceX = delivery.Line - delivery.Movement;
        if (z >= bounceZ)
        {
            var s = (Hand.Z - z) / (Hand.Z - bounceZ);
            return new(float.Lerp(Hand.X, bounceX, s), Hand.Y * (1 - s) + Loop * s * (1 - s), z);
        }

        var d = bounceZ - z;
        var x = bounceX + delivery.Movement * d / delivery.Length;
        return new(x, HeightAtStumps(delivery) * MathF.Sin(MathF.PI / 2 * d / (ApexBeyond * delivery.Length)) / MathF.Sin(MathF.PI / 2 / ApexBeyond), z);
    }

    /// <summary>A ball on the stumps passes them below the bails; a short one rises higher.</summary>
    public static float HeightAtStumps(Delivery delivery) =>
        Math.Clamp(0.09f * delivery.Length + 0.12f, 0.2f, delivery.HitsStumps ? StumpsHeight - 0.1f : 1.1f);

    /// <summary>The game seconds from the throw to the bounce.</summary>
    public static float BounceAge(Delivery delivery) => (Hand.Z - StumpsZ - delivery.Length) / Speed(delivery);
}
