/*
 * Holds the facial hair as SVG path strings, which the rosters put into a Face. The moustaches are
 * centred on x = 0, so an edit to one half needs its counterpart with the sign of x changed.
 */
namespace Zorvan.Artwork.People.Heads;

/// <summary>Outlines of moustaches, about the middle of the face.</summary>
internal static class Moustaches
{
    public const string Chevron = "M0,17C-10,12 -22,20 -24,29Q-8,31 0,24Q8,31 24,29C22,20 10,12 0,17Z";

    public const string Handlebar = "M0,18C-16,8 -26,26 -40,21C-48,18 -47,9 -42,6C-60,6 -60,34 -36,36C-20,38 -6,33 0,27"
        + "C6,33 20,38 36,36C60,34 60,6 42,6C47,9 48,18 40,21C26,26 16,8 0,18Z";

    public const string Walrus = "M0,16C-18,8 -38,22 -40,46Q-32,42 -28,38L-25,43Q-8,38 0,27Q8,38 25,43L28,38Q32,42 38,46C38,22 18,8 0,16Z";

    public const string Pencil = "M0,22Q-12,19 -20,24Q-27,25 -29,18Q-30,30 -18,28Q-8,27 0,24Q8,27 18,28Q30,30 29,18Q27,25 20,24Q12,19 0,22Z";

    public const string Horseshoe = "M0,18C-18,13 -30,20 -30,52H-21Q-22,28 0,26Q22,28 21,52H30C30,20 18,13 0,18Z";
}

/// <summary>A beard from the front and from the side. Stubble is only a tint on the jaw.</summary>
internal sealed record Beard(string Front, string Side, bool IsStubble = false)
{
    /// <summary>
    /// The front view is not symmetrical: it runs from x = -46 to 47 and its lowest point lies at x
    /// = 6.
    /// </summary>
    public static readonly Beard Full = new(
        "M-46,2Q-36,24 -18,22Q6,12 28,22Q42,22 47,2C58,44 38,74 6,76C-30,74 -56,44 -46,2Z",
        "M20,6Q30,22 50,18C58,44 44,62 26,60C6,58 -2,40 2,20Z");

    /// <summary>
    /// Centred near x = 7 from the front, spanning -4 to 18, unlike the moustaches.
    /// </summary>
    public static readonly Beard Goatee = new("M-4,46Q7,42 18,45Q16,62 8,70Q-2,60 -4,46Z", "M32,38L44,34Q48,48 44,58Q34,50 32,38Z");

    /// <summary>
    /// H and V take a single number, so the pair pattern in PathData.Warp does not match those
    /// segments.
    /// </summary>
    public static readonly Beard Stubble = new("M-60,8Q-30,28 -14,22Q6,14 28,22Q44,22 60,6V70H-60Z", "M0,14Q30,26 60,16V60H0Z", IsStubble: true);
}
