/*
 * Draws chawl walls at night, in metres, on a given house frontage. Block sets the number of bays
 * once and passes it to the homes, the ground floor and the parapets, so that doors, windows and
 * hangings line up. Stairwell is the matching windowless end, built to the same height. Colours
 * and washing come from the house's dice, so the order of the calls decides what each bay gets.
 */
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>A chawl block after dark: rows of lit one-room homes behind long masonry galleries.</summary>
internal static class Tenement
{
    public const string Lamplight = "#FFD978";

    public static readonly string[] PaperColours = ["#FF5A5A", "#FFB02E", "#F052B0", "#3FD0C0", "#FF8A30"];

    /// <summary>
    /// Counts the storeys above the ground floor. Stairwell uses it too, which keeps both kinds of
    /// wall equally tall.
    /// </summary>
    private const int Galleries = 3;
    /// <summary>
    /// A target, not an exact width: 20 m gives 10.5, rounded to 11 bays. A frontage under .95 m
    /// would round to none.
    /// </summary>
    private const double BayWidth = 1.9;

    public static string Block(Frontage house)
    {
        var bays = (int)Round((house.Far - house.Near) / BayWidth);
        // One past the last storey, since the galleries are numbered from 0; this is the roof
        // line.
        var top = Gallery.Floor(Galleries);
        return house.Plaster(top)
            + Repeat(Galleries, storey => Homes(house, Gallery.Floor(storey), bays))
            + GroundFloor(house, bays)
            + house.Ledge(house.Near, house.Far, top, top + .45, Gallery.Depth + .2, house.Trim)
            + Repeat(Galleries, i => Parapet(house, Gallery.Floor(Galleries - 1 - i), bays));
    }

    /// <summary>The blind end of a block, with its stair lit behind pierced screens and its number painted large.</summary>
    public static string Stairwell(Frontage house) =>
        house.Plaster(Gallery.Floor(Galleries))
        + Each([2.85, 4.5], y => house.Inked(Wall(house.X, 9.1, 10.7, y, y + 1.2), Light(house.Colour, .4)) + Fill(
            Steps(y + .1, y + 1.1, .27, row => Steps(9.2, 10.6, .29, z => Diamond(house.X, row + .11, z + .12, .11))), Lamplight))
        + house.Ledge(house.Near, house.Far, 2.42, 2.56, .14, house.Trim)
        + house.Ledge(house.Near, house.Far, 4.2, 4.34, .14, house.Trim)
        + house.Inked(Wall(house.X, 9, 11.3, 1.78, 2.32), "#2F5FA8", 1)
        + WallText("BDD CHAWL 11", house.X, 1.93, 10.15, .32, .98, White)
        + house.Inked(Wall(house.X, 9.1, 10.9, .7, 1.64), "#8A5A3A", 1) + Fill(Wall(house.X, 9.18, 10.82, .76, 1.58), "#2E3A44")
        + WallText("MATCH TONIGHT", house.X, 1.32, 10, .21, .95, Gold) + WallText("NO WATER AT 6", house.X, 1, 10, .2, 1.05, Cream)
        + Posters.Pasted(house, 11.6, 13.3, Party.Haath) + house.Drainpipe(13.4, Gallery.Floor(Galleries));

    /// <summary>
    /// Lies flat in the plane of the wall, with size as half its height and a tenth more along the
    /// street. At .15 it is .33 long, which leaves .09 between neighbours at the parapet's step of
    /// .42.
    /// </summary>
    private static string Diamond(double x, double y, double z, double size) =>
        Face((x, y - size, z), (x, y, z + size * 1.1), (x, y + size, z), (x, y, z - size * 1.1));

    /// <summary>
    /// A 1.9 m bay leaves an opening 1 m wide, its near .35 covered by a curtain. Lamplight is
    /// listed twice to make it twice as likely as any other room colour. The parapets are painted
    /// later and hide the lower part.
    /// </summary>
    private static string Homes(Frontage house, double y, int bays) =>
        Gradient(Wall(house.X, house.Near, house.Far, y, y + Gallery.Storey), [new(0, Lamplight, .1), new(1, "#FFB860", .45)])
        + house.Bays(bays, (_, near, far) =>
            house.Inked(Wall(house.X, near + .45, far - .45, y, y + 1.75), house.Dice.Pick(Lamplight, Lamplight, "#FFEDB8", "#9FE0E8", "#6A4A78"))
            + house.Inked(Wall(house.X, near + .45, near + .8, y, y + 1.75), house.Dice.Pick(Hangings.Cloths)));

    /// <summary>
    /// Even bays are doors and odd ones windows. Bays 1, 5, 9 get a water drum and bays 3, 7, 11 a
    /// flower pot, standing on the pavement at .12.
    /// </summary>
    private static string GroundFloor(Frontage house, int bays) => house.Bays(bays, (i, near, far) => i % 2 == 0
        ? Doorway(house, near + .4, far - .4)
        : Window(house, near + .35, far - .35) + Stand(i % 4 == 1 ? WaterDrum() : Plants.Pot(Gold), house.Out(.35), .12, near + .1, .95));

    private static string Doorway(Frontage house, double near, double far)
    {
        // Dividing by near shrinks the garland and its beads with distance as the projection does:
        // 130 and 46 become 13 and 4.6 at 10 m.
        var garland = new Hangings(At(house.X, 1.95, near - .1), At(house.X, 1.95, far + .1), 130 / near);
        // Light spills from the door across the pavement. The stops swap with the side of the
        // street so that the bright end stays at the house. Lamps go on last, the far one first,
        // standing on the step's top at .26.
        return Gradient(Face((house.X, .12, near), (house.X, .12, far), (house.Out(2), 0, far + .3), (house.Out(2), 0, near - .5)),
                [new(0, Lamplight, house.Side < 0 ? .55 : 0), new(1, Lamplight, house.Side < 0 ? 0 : .55)], (0, 0, 1, 0))
            + house.Shuttered(near, far, .12, 1.95, house.Dice.Pick("#2F8F9A", "#B8484A", "#4A6AB8"), Lamplight)
            + house.Ledge(near - .15, far + .15, .12, .26, .32, "#B89AA8")
            + garland.Beads(11, 46 / near, [Orange, Gold])
            + Each([far + .05, near - .05], z => Stand(OilLamp(), house.Out(.24), .26, z));
    }

    /// <summary>
    /// Layers build outwards: frame, lit pane, a curtain over the lower .42, then bars across both.
    /// The bars start .2 in, so none falls on the near edge.
    /// </summary>
    private static string Window(Frontage house, double near, double far) =>
        house.Inked(Wall(house.X, near - .08, far + .08, .92, 1.98), Light(house.Colour, .45))
        + Fill(Wall(house.X, near, far, 1, 1.9), "#FFE9A8") + Fill(Wall(house.X, near, far, 1, 1.42), house.Dice.Pick(Hangings.Cloths))
        + Stroke(Steps(near + .2, far, .2, z => Edge((house.X, 1, z), (house.X, 1.9, z))), house.Nib, house.Ink)
        + house.Ledge(near - .15, far + .15, 2, 2.08, .2, house.Trim);

    /// <summary>
    /// Stands at the gallery's outer edge, so Block draws it after the homes, from the top storey
    /// down, letting lower galleries cover upper ones. In each bay the dice first decide on a
    /// saree, one chance in three, and a saree takes a further pick for its cloth. Changing that
    /// chance therefore changes the lanterns and garments that follow.
    /// </summary>
    private static string Parapet(Frontage house, double y, int bays)
    {
        var (x, rail) = (house.Out(Gallery.Depth), y + Gallery.RailHeight);
        return house.Ledge(house.Near, house.Far, y - .1, rail, Gallery.Depth, Light(house.Colour, .2))
            + Fill(Steps(house.Near + .4, house.Far - .2, .42, z => Diamond(x, y + .34, z, .15)), "#FFCF78")
            + house.Inked(Wall(x, house.Near, house.Far, rail - .09, rail), house.Trim)
            + house.Inked(Wall(x, house.Near, house.Far, y - .1, y + .06), house.Trim)
            + Gallery.Posts(house, rail, y + Gallery.Storey - .1, (bays + 1) / 2, .24, Light(house.Colour, .2))
            + house.Bays(bays, (i, near, far) =>
                (house.Dice.Next(3) == 0 ? Saree(house, near + .5, rail) : "")
                + new Hangings(At(x, y - .1, far), At(x, y - .1, near), 200 / near).Beads(8, 30 / near, ["#FFF2A0", "#FF9AC0", "#9AF0E0"], 2.3)
                + Stand(i % 2 == 0 ? LitLantern(house.Dice.Pick(PaperColours)) : Hangings.Garment(house.Dice.Next(12)),
                    house.Out(Gallery.Depth + .1), y + Gallery.Storey - (i % 2 == 0 ? .1 : .25), (near + far) / 2, 1.05));
    }

    /// <summary>
    /// The glow comes first so that it shines from behind the paper.
    /// </summary>
    private static string LitLantern(string colour) => Glow(0, 31, 58, 58, Lamplight, .6) + Hangings.Lantern(colour);

    /// <summary>
    /// Hangs on the outside of the parapet, .95 down from the rail and .02 above it as if folded
    /// over. With z at near + .5 it ends at near + 1.3, inside a 1.9 m bay.
    /// </summary>
    private static string Saree(Frontage house, double z, double rail)
    {
        var (x, cloth) = (house.Out(Gallery.Depth), house.Dice.Pick(Hangings.Cloths));
        return house.Inked(Wall(x, z, z + .8, rail - .95, rail + .02), cloth) + Fill(Wall(x, z, z + .8, rail - .88, rail - .78), Gold);
    }

    /// <summary>
    /// The glow is centred on the flame, which stands between -19 and -6 above the dish.
    /// </summary>
    public static string OilLamp() =>
        Glow(0, -12, 24, 24, Lamplight, .8) + Fill("M-9,-6H9Q8,1 0,1Q-8,1 -9,-6Z", "#B8503A", 1, Outline) + Fill("M0,-19Q7,-8 0,-6Q-7,-8 0,-19Z", "#FFF6C0");

    /// <summary>
    /// The lid is drawn after the body and overlaps its top by a centimetre, hiding the join.
    /// </summary>
    private static string WaterDrum() =>
        Cel(Box(-22, -66, 44, 66, 8), "#3F7FD0", (-7, 0), Stroke("M-22,-44H22M-22,-22H22", 2.4, "#2A4F9A"), 1) + Fill(Box(-18, -72, 36, 7, 2), "#2E3450");
}
