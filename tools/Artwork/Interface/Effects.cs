/*
 * Draws the soft and loose pictures that go with an event, such as rays, a burst, a spark and
 * dust. Gradients and glows fade to nothing, while the solid shapes are polygons or joined circles
 * worked out from small tables and angles. All are centred on or near the origin.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface;

/// <summary>Light, shadow and dust, which the game scales, turns and fades.</summary>
internal sealed class Effects : IDrawingSet
{
    /// <summary>
    /// The rays, glow and shadow give bounds equal to the radii at which they end: 400, 100, and 50
    /// by 15.
    /// </summary>
    public IEnumerable<Drawing> Drawings =>
    [
        new("effects/rays", Sunburst, new(-400, -400, 400, 400)),
        new("effects/burst", Burst),
        new("effects/spark", () => Glow(0, 0, 16, 16, PaleGold, .8) + Place(Spark(0, 0, 14, PaleGold), degrees: 45) + Spark(0, 0, 24)),
        new("effects/glow", () => Glow(0, 0, 100, 100, White, 1), new(-100, -100, 100, 100)),
        new("effects/shadow", GroundShadow, new(-50, -15, 50, 15)),
        new("effects/dust", Dust),
    ];

    private static string Sunburst()
    {
        const int Count = 16;
        (double, double) Rim(double step) => (410 * Cos(step * Tau / Count), 410 * Sin(step * Tau / Count));
        // Each beam fills half of its 22.5-degree step. At 410 its straight outer edge comes no
        // nearer than about 408, so the gradient's circle of 400 makes the round rim.
        var beams = Repeat(Count, i => Polygon((0, 0), Rim(i - .25), Rim(i + .25)));
        return Clip(beams, Radial(Circle(0, 0, 400), [new(0, White, .9), new(.45, White, .5), new(1, White, 0)]));
    }

    private static string Burst()
    {
        double[] reaches = [1, .84, .97, .8, 1, .88, .94, .82, 1, .85, .96, .8];
        string Spikes(double size) => Polygon(Enumerable.Range(0, 2 * reaches.Length).Select(i =>
        {
            // Even points are tips and odd ones valleys: at size 110, point 2 reaches 110 * .84 =
            // 92.4 and point 3 only 68.2. Every size uses the same angles, so the layers nest.
            var (reach, angle) = (size * (i % 2 == 0 ? reaches[i / 2] : .62), i * PI / reaches.Length + .12);
            return (reach * Sin(angle), -reach * Cos(angle));
        }));
        return Flat(Spikes(110), Orange, 4) + Fill(Spikes(98), Gold) + Fill(Spikes(74), "#FFF0A0") + Glow(0, 0, 46, 46, White, .9);
    }

    private static string GroundShadow() => Radial(Oval(0, 0, 50, 15), [new(0, Plum, .55), new(.65, Plum, .42), new(1, Plum, 0)]);

    private static string Dust()
    {
        var puffs = Circle(-20, 5, 13) + Circle(-6, -7, 16) + Circle(14, -3, 14) + Circle(25, 8, 10) + Circle(2, 8, 13)
            + Circle(-38, -6, 4) + Circle(36, -11, 3.4) + Circle(22, -23, 2.4);
        // The cream copy moves up and left but is cut to the first outline, leaving a darker edge
        // at the lower right.
        return Fill(puffs, "#E6C49C") + Clip(puffs, Place(Fill(puffs, Cream), -2, -4))
            + Stroke("M-13,1Q-6,-5 1,0M8,8Q14,3 19,7", 1.8, "#E6C49C");
    }
}
