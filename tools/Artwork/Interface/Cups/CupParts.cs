using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Cups;

/// <summary>Pieces that several cups have.</summary>
internal static class CupParts
{
    /// <summary>Path data: a stem that flares from the given height down to the plinth.</summary>
    public static string Stem(double top) => $"M-8,{top}H8Q6,60 28,70H-28Q-6,60 -8,{top}Z";

    public static string Heart(double x, double y, double scale, string colour = Red, double degrees = 0) => Sized(
        () => Cel("M0,20C-34,-2 -18,-28 0,-11C18,-28 34,-2 0,20Z", colour, (-3, -3), Shine("M-15,-4Q-15,-11 -9,-11")), x, y, scale, degrees);

    public static string Note(double x, double y, string colour, double degrees) =>
        Place(Flat(Oval(-5, 8, 6.5, 5) + "M-2,8H2V-6Q8,-5 11,0Q13,-11 2,-15H-2Z", colour, 2), x, y, degrees: degrees);

    public static string Twinkle(double x, double y, double radius) => Flat(Star(x, y, radius, radius * .36, 4), White, 1.5);
}
