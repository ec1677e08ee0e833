/*
 * Draws the parts of an upper-floor gallery in the street's space: x across, y up, z into the
 * distance. Timber builds the rail, floor and posts; Clutter adds things to the rail, and Eaves
 * closes the top. They share Depth, so all line up with the same outer edge. Clutter belongs after
 * Timber, since its cloths hang in front of the rail.
 */
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>The open gallery that runs along an upper floor.</summary>
internal static class Gallery
{
    public const double FirstFloor = 2.7;
    public const double Storey = 2.25;
    public const double Depth = .7;
    public const double RailHeight = .7;

    /// <summary>
    /// Storey 0 is the first upper floor at 2.7, and storey 1 is at 4.95.
    /// </summary>
    public static double Floor(int storey) => FirstFloor + storey * Storey;

    /// <summary>A timber gallery: balusters, a handrail and posts up to the next floor.</summary>
    public static string Timber(Frontage house, double y, int posts)
    {
        var (x, near, far) = (house.Out(Depth), house.Near, house.Far);
        // The second run of balusters closes the near end, from the wall out to the rail.
        var balusters = Steps(near, far, .24, z => Edge((x, y, z), (x, y + .66, z)))
            + Steps(.17, Depth, .175, inset => Edge((house.Out(inset), y, near), (house.Out(inset), y + .66, near)));
        // The floor slab goes over the balusters to hide their feet. The posts stop .08 short of
        // the next storey, where the slab above has its underside.
        return Fill(Wall(x, near, far, y, y + .66), Dark(house.Trim, .5), opacity: .55)
            + Stroke(balusters, house.Nib * 2.1, Light(house.Trim, .35))
            + house.Inked(Front(near, house.X, x, y + .62, y + RailHeight), house.Trim)
            + house.Inked(Wall(x, near, far, y + .62, y + RailHeight), house.Trim)
            + house.Ledge(near, far, y - .08, y + .1, Depth, Light(house.Colour, .4))
            + Posts(house, y, y + Storey - .08, posts, .14, house.Trim);
    }

    public static string Posts(Frontage house, double bottom, double top, int spans, double width, string colour) => Repeat(spans + 1, i =>
    {
        // Draws spans + 1 posts from far to near, so nearer ones overlap. With near 8, far 14,
        // width .14 and 3 spans they stand at 13.86, 11.91, 9.95 and 8. Spans must be at least 1,
        // as it is a divisor.
        var (x, z) = (house.Out(Depth), house.Far - width - i * (house.Far - width - house.Near) / spans);
        return house.Inked(Wall(x, z, z + width, bottom, top), colour)
            + house.Inked(Front(z, x, x + house.Side * width * .6, bottom, top), Dark(colour, .15));
    });

    /// <summary>Cloths and flowerpots along the handrail.</summary>
    public static string Clutter(Frontage house, double y, int bays) => house.Bays(bays, (_, near, _) =>
    {
        // The cloth is rolled before the choice is made, even for a bay that stays empty, so each
        // bay uses its dice in the same order.
        var (x, z, cloth) = (house.Out(Depth), near + .4, house.Dice.Pick(Hangings.Cloths));
        // Half the rolls give a cloth, a quarter a flowerpot and a quarter nothing. The cloth
        // reaches .73, just over the rail's .7.
        return house.Dice.Next(4) switch
        {
            0 or 1 => house.Inked(Wall(x, z, z + .8, y + .05, y + .73), cloth) + Fill(Wall(x, z, z + .8, y + .13, y + .22), Dark(cloth, .35)),
            2 => Stand(Plants.Pot("#F5A03C"), x, y + .4, z, .8),
            _ => "",
        };
    });

    /// <summary>Tiled eaves, seen from below.</summary>
    public static string Eaves(Frontage house, double y)
    {
        const string Tile = "#C4694A";
        var (x, near, far) = (house.Out(Depth + .25), house.Near, house.Far);
        // Underside and rafters come first, so the front edge and the sloping end cover their
        // ends. The end runs back to a fixed x of 9 on the house's side.
        return house.Inked(Level(y, house.X, x, near, far), Dark(Tile, .4), 1)
            + Stroke(Steps(near, far, .55, z => Edge((house.X, y, z), (x, y, z))), house.Nib, house.Ink, .6)
            + house.Inked(Wall(x, near, far, y, y + .2), "#D4764E", 1)
            + house.Inked(Face((x, y, near), (x, y + .2, near), (house.Side * 9, y + 1.7, near), (house.Side * 9, y, near)), Tile, 1);
    }
}
