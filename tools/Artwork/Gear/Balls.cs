/*
 * Draws five balls about the origin, each as a colour, a shade and markings that Ball puts
 * together. Drawings numbers them by their place in All, so reordering that array changes which
 * file holds which ball.
 */
namespace Zorvan.Artwork.Gear;

/// <summary>The five balls, in store order: all saturated and heavily outlined, to read when a few pixels wide.</summary>
internal sealed class Balls : IDrawingSet
{
    private const double Radius = 24;
    private const string TennisSeam = "M-20,-16C-4,-10 -4,11 -18,18M20,-17C5,-10 6,11 20,16";

    private static readonly Func<string>[] All = [WornTennis, TwoPattern, SoftRubber, HardRubber, Leather];

    public IEnumerable<Drawing> Drawings => All.Select((draw, i) => new Drawing($"gear/ball{i + 1}", draw));

    private static string WornTennis() => Ball(Lime, "#9CC41F",
        Stroke(TennisSeam, 3.6, White) + Fill(Oval(1, 14, 4, 2.6) + Oval(15, 1, 2.6, 3.6), "#A8B030") + Stroke("M-3,-4l4,-3M-1,2l4,-3", 1.3, "#8AA01C"));

    /// <summary>
    /// Turns each open seam into a closed patch: the left curve runs on to x = -30, the right one
    /// to x = 30. Both lie outside the radius of 24, and the clip in Cel trims them to the ball.
    /// </summary>
    private static string TwoPattern() => Ball("#FFE226", "#E8A812",
        Fill(TennisSeam.Replace("M20", "H-30V-16ZM20") + "H30V-17Z", "#F0302A") + Stroke(TennisSeam, 3, White));

    private static string SoftRubber() => Ball("#FF4FA8", "#C81E80", Stroke("M-25,4Q0,16 25,2", 1.8, "#FFC0E0") + Fill(Star(4, -3, 8, 3.8, 5, .3), White));

    private static string HardRubber() => Ball("#22C8FF", "#1478DC",
        Stroke("M-24,8Q2,6 14,-22", 6, White) + Fill(Circle(6, 10, 2) + Circle(13, 4, 2) + Circle(-2, 15, 2) + Circle(17, -4, 2), "#0E5AB0"));

    /// <summary>
    /// The Replace applies to the second Stroke alone, so only that one is dashed.
    /// </summary>
    private static string Leather() => Ball("#F02A2A", "#A8122A",
        Stroke("M-8,-24Q8,0 2,25", 1.6, "#6E0E1E")
        + Stroke("M-12,-23Q4,0 -2,25M-4,-25Q12,0 6,25", 2.2, Cream).Replace("/>", " stroke-dasharray=\"2 3.6\"/>")
        + Fill(Star(-11, 6, 5, 2.4, 5), Gold));

    private static string Ball(string colour, string shade, string markings) =>
        Cel(Circle(0, 0, Radius), colour, (-4, -5), markings + Place(Fill(Oval(0, 0, 7, 3.6), White, opacity: .8), -9, -15, degrees: -30), 4, shade);
}
