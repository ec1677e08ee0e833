/*
 * Paints village houses and garden walls as layers of path text over a Frontage, which supplies
 * position, colours, pen width and dice. Bungalow and Villa both lay down walls, then openings,
 * then the roof, and later layers cover earlier ones. The frontage's dice are shared by the
 * bricks, flowers and roof tiles, so adding, removing or moving a roll changes everything drawn
 * after it.
 */
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>Limewashed village houses under red tiles, and the garden walls between them.</summary>
internal static class Cottage
{
    private const double GardenWallTop = 1.1;
    private const string Tile = "#DE6A3E";
    private const string Limewash = "#FFFBF0";
    /// <summary>
    /// Distance from the wall's face back to the ridge; the rear slope takes the same again.
    /// </summary>
    private const double RoofRun = 2.9;
    private const double RoofRise = 2.1;
    private const double Overhang = .45;

    public static string Bungalow(Frontage house, string name)
    {
        const double Eaves = 2.75;
        return Walls(house, Eaves) + Openings(house, name) + Roof(house, Eaves);
    }

    /// <summary>
    /// The ledge marks the upper floor. The window above stands at fixed depths, 9.3 to 10.5, not
    /// measured from house.Near, so the house must span them.
    /// </summary>
    public static string Villa(Frontage house, string name)
    {
        const double Eaves = 4.45;
        return Walls(house, Eaves) + Openings(house, name)
            + house.Ledge(house.Near, house.Far, 2.42, 2.54, .12, Limewash)
            + ArchedWindow(house, 9.3, 10.5, 2.95) + Roof(house, Eaves);
    }

    /// <summary>
    /// Four courses of .24 reach .96, just under the coping, which starts at .98. Odd courses shift
    /// their joints by .3, half a brick, for a running bond.
    /// </summary>
    public static string GardenWall(Frontage wall) =>
        wall.Inked(Wall(wall.X, wall.Near, wall.Far, 0, GardenWallTop), "#D9805A", 1)
        + Stroke(
            Repeat(4, row => Edge((wall.X, .24 * (row + 1), wall.Near), (wall.X, .24 * (row + 1), wall.Far))
                + Steps(wall.Near + .3 + row % 2 * .3, wall.Far, .6, z => Edge((wall.X, .24 * row, z), (wall.X, .24 * (row + 1), z)))),
            wall.Nib * .8, "#F6C8A0")
        + wall.Ledge(wall.Near, wall.Far, GardenWallTop - .12, GardenWallTop, .08, Limewash);

    private static string Walls(Frontage house, double eaves)
    {
        // A negative distance to Out goes behind the wall's face, which puts the ridge 2.9 back
        // and the rear corner 5.8 back.
        var (x, z, ridge) = (house.X, house.Near, house.Out(-RoofRun));
        // Sizes given on the page are divided by depth so that they shrink with distance: at z = 8
        // the vent's radius is 240 / 8 = 30.
        var (vent, back) = (At(ridge + house.Side * -.9, eaves + .45, z), house.Out(-2 * RoofRun));
        // Plaster covers the whole wall, so it must come before the trim. The gable peaks at eaves
        // + 1.8, .2 below the ridge, so the roof covers its tip.
        return house.Plaster(eaves)
            + house.Inked(Face((x, eaves, z), (ridge, eaves + RoofRise - .3, z), (back, eaves, z)), Dark(house.Colour, .2), 1)
            + Fill(Circle(vent.X, vent.Y, 240 / z), house.Trim, 70 / z, Limewash)
            + Fill(Wall(x, z, house.Far, 0, .5) + Front(z, x, back, 0, .5), "#CC6A50")
            + house.Inked(Wall(x, z, z + .25, 0, eaves), Limewash) + house.Inked(Front(z, x, house.Out(-.2), 0, eaves), Dark(Limewash, .12))
            + house.Inked(Wall(x, house.Far - .25, house.Far, 0, eaves), Limewash)
            + Fill(Wall(x, z, house.Far, eaves - .35, eaves), Shade, opacity: .18);
    }

    /// <summary>
    /// Bays draws from far to near, so nearer sills and flowers overlap farther ones. The name's
    /// last factor shrinks as it grows, 1.5 for 8 letters and 1 for 12, and the name needs at least
    /// one letter because its length is a divisor.
    /// </summary>
    private static string Openings(Frontage house, string name) => house.Bays(3, (i, near, far) =>
    {
        var middle = (near + far) / 2;
        // Bay 1 of the three is the door and the outer two are windows. The door goes from
        // surround to leaf to panels, each smaller and on top of the last.
        return i != 1 ? ArchedWindow(house, middle - .5, middle + .5, .95)
            : house.Inked(WallArch(house.X, middle - .68, middle + .68, .12, 1.7, .42), Limewash)
            + house.Inked(WallArch(house.X, middle - .52, middle + .52, .12, 1.68, .33), house.Trim)
            + Stroke(Each([middle - .42, middle + .07], z => Wall(house.X, z, z + .35, .4, .9) + Wall(house.X, z, z + .35, 1, 1.6)), house.Nib * .8, Dark(house.Trim, .45))
            + house.Ledge(middle - .8, middle + .8, .12, .28, .4, "#C8503E")
            + house.Inked(Wall(house.X, middle - .85, middle + .85, 2.14, 2.38), Limewash)
            + WallText(name, house.X, 2.19, middle, .22, 1.5 / (name.Length * .125), "#2F5FA8");
    });

    /// <summary>
    /// The bush comes last, so it stands in front of the shutters, .12 out on a sill .2 deep. Its
    /// first argument comes from the window's depth, but its flower colour takes a roll of the
    /// house's dice.
    /// </summary>
    private static string ArchedWindow(Frontage house, double near, double far, double sill) =>
        house.Inked(WallArch(house.X, near - .12, far + .12, sill, sill + .85, .34), Limewash)
        + house.Inked(WallArch(house.X, near + .04, far - .04, sill + .85, sill + .87, .23), "#8FD4E8")
        + house.Shuttered(near, far, sill, sill + .76, house.Trim)
        + house.Ledge(near - .12, far + .12, sill - .2, sill, .2, "#C4694A")
        + Stand(Plants.Bush((int)(near * 7), 24, 14, house.Dice.Pick(Red, Gold, Pink)), house.Out(.12), sill + .08, (near + far) / 2);

    private static string Roof(Frontage house, double eaves)
    {
        // Slope maps t from 0 at the overhanging edge to 1 at the ridge, and drop lowers the
        // point. With eaves at 2.75, t = 0 is .45 in front of the wall at 2.65 high, and t = 1 is
        // 2.9 behind it at 4.75.
        var (near, far) = (house.Near - .3, house.Far + .1);
        (double, double, double) Slope(double t, double z, double drop = 0) =>
            (house.Out(Overhang - t * (RoofRun + Overhang)), eaves - .1 + t * RoofRise - drop, z);
        var (rim, back) = (house.Out(Overhang), (house.Out(-2 * RoofRun - Overhang), eaves - .1, near));
        // Each .3 of the edge gets a piece that hangs .12 at its sides and .22 at its middle,
        // forming a row of points.
        var fretwork = Steps(near, far - .2, .3, z => Face(Slope(0, z), Slope(0, z + .3), Slope(0, z + .3, .12), Slope(0, z + .15, .22), Slope(0, z, .12)));
        return Fill(Level(eaves - .1, house.X, rim, near, far), Dark(Tile, .55))
            + house.Inked(Face(Slope(0, near), Slope(0, far), Slope(1, far), Slope(1, near)), Tile, 1)
            + Each([Light(Tile, .3), Dark(Tile, .2)], colour => Fill(
                Repeat(20, _ =>
                {
                    // Snaps to the same grid as the tile lines, eighths of the slope by .4 of
                    // depth, so each tinted tile fills one cell. The highest roll still ends
                    // within the roof. A cell may come up twice.
                    var (t, z) = (house.Dice.Next(8) / 8.0, near + .4 * house.Dice.Next((int)((far - near) / .4)));
                    return Face(Slope(t, z), Slope(t, z + .4), Slope(t + .125, z + .4), Slope(t + .125, z));
                }),
                colour))
            + Stroke(Steps(near, far, .4, z => Edge(Slope(0, z), Slope(1, z))) + Steps(.125, 1, .125, t => Edge(Slope(t, near), Slope(t, far))),
                house.Nib * .7, Dark(Tile, .5), .7)
            + Stroke(Edge(Slope(1, near), Slope(1, far)), 110 / near, Dark(Tile, .2))
            + house.Inked(fretwork, Limewash, .5)
            + Stroke(Edge(Slope(0, near), Slope(1, near), back), 170 / near, house.Ink)
            + Stroke(Edge(Slope(0, near), Slope(1, near), back), 135 / near, Limewash);
    }
}
