/*
 * Combines each ground's layers into finished pictures, with later layers painted over earlier
 * ones. The menu and title both reuse the first ground, so changing that street changes them too.
 */
using Zorvan.Artwork.Streets.Grounds;
using Zorvan.Artwork.Streets.Scenery;
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets;

/// <summary>The streets as whole pictures: to play on, behind the menus, and as thumbnails.</summary>
internal sealed class Backdrops : IDrawingSet
{
    public IEnumerable<Drawing> Drawings =>
    [
        .. Ground.All.Select(ground => new Drawing($"grounds/ground{ground.Number}", () => InPlay(ground), Drawing.Screen)),
        .. Ground.All.Select(ground => new Drawing($"venues/venue{ground.Number}", () => Thumbnail(ground), new(-180, -120, 180, 120))),
        new("backdrops/menu", Menu, Drawing.Screen),
        new("backdrops/title", Title, Drawing.Screen),
    ];

    private static string InPlay(Ground ground) => ground.Street() + Road.BoundaryRope() + Road.Creases() + ground.Foreground() + Sky.Vignette(.26);

    /// <summary>
    /// At .46 the 1280-wide street becomes about 589 wide, so the 360-wide frame shows its middle
    /// part, starting from the top.
    /// </summary>
    private static string Thumbnail(Ground ground) => Place(ground.Street() + Road.Creases(), -640 * .46, -120, .46);

    private static string Menu() =>
        Ground.All[0].Street()
        + Gradient(Page, [new(0, "#FFE2B0", .3), new(.36, "#FFC99A", .42), new(.62, "#B05A8A", .48), new(.84, "#55287A", .78), new(1, "#38195A", .92)])
        + Sky.Vignette(.3);

    private static string Title() =>
        Ground.All[0].Street() + Road.Creases()
        + Glow(640, 250, 520, 300, "#FFF6D0", .7) + Rays(640, 250, 900, 18, "#FFF8D8", .16)
        + BothSides(side =>
            new Hangings((640 + side * 660, 60), (640 + side * 60, -14), 46).Bunting(12, 48)
            + new Hangings((640 + side * 660, -10), (640 + side * 260, -14), 34).Beads(40, 7, [Orange, Gold]))
        + Confetti() + Sky.Vignette(.3);

    private static string Confetti()
    {
        // The fixed seed gives the same confetti on every run, which keeps the checked-in file
        // stable. Adding or reordering dice calls moves the pieces.
        var dice = new Random(11);
        // Pieces alternate between left and right. A roll of 0 lands on the outer edge and .5
        // about 482 from the middle; none comes closer than 160, which leaves the centre free.
        return Repeat(110, i => Place(
            Fill(Box(-6, -3, 12, 6, 1), dice.Pick(Orange, Blue, Green, Pink, Gold, White)),
            640 + (i % 2 * 2 - 1) * (640 - Pow(dice.NextDouble(), 1.6) * 480), dice.Between(20, 710), dice.Between(.6, 1.3), dice.Between(0, 180)));
    }
}
