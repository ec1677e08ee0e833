/*
 * Builds the tennis ball character out of separate features. Head lays whatever face it is given
 * over the seams and cheeks, Grinning fills it with two eyes and a grin, and Crowned adds the
 * crown on top. Other faces can be made from the same parts.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface;

/// <summary>The tennis ball with a face, of radius 52.</summary>
internal static class Mascot
{
    private const string Felt = "#9CC41F";

    public static string Grinning() => Head(Eye(-12, -8) + Eye(18, -8) + Grin());

    /// <summary>
    /// The crown reaches down to about -33 and the ball starts at -52, so it sits well onto the
    /// head.
    /// </summary>
    public static string Crowned() => Grinning() + Sized(Props.Crown, -8, -66, .74, -8);

    public static string Head(string face) => Cel(
        Circle(0, 0, 52), Lime, (-8, -7),
        Stroke("M-46,-30C-26,-14 -28,22 -40,40M50,-26C36,-10 38,20 48,32", 5, White)
        + Fill(Oval(-24, 13, 8, 5.5) + Oval(32, 11, 7, 5.5), Red, opacity: .35) + face,
        shade: Felt);

    /// <summary>
    /// Iris and pupil are 2 right of the white's middle, which turns the gaze right.
    /// </summary>
    public static string Eye(double x, double y) => Place(
        Fill(Oval(0, 0, 10.5, 12.5), White, 2) + Fill(Oval(2, 1, 7, 8.6), "#6B3418") + Fill(Oval(2, 1, 4.8, 6.2), "#1E0F0C")
        + Fill(Circle(-.5, -2, 2.5), White) + Stroke("M-10.5,-2A10.5,11 0 0 1 10.5,-2", 3.2),
        x, y);

    /// <summary>
    /// Teeth and tongue overrun the mouth and are clipped to it, and the outline comes last to
    /// cover the cut.
    /// </summary>
    public static string Grin()
    {
        const string Mouth = "M-17,15Q3,21 24,12C22,39 -12,40 -17,15Z";
        var inside = Fill(Oval(5, 34, 12, 7), "#F2706E") + Fill("M-17,9H24V18Q3,27 -17,20Z", White);
        return Fill(Mouth, "#6E1A22") + Clip(Mouth, inside) + Stroke(Mouth, 2.6);
    }
}
