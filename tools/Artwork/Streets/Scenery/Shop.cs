/*
 * Draws one shop front on a stretch of a house wall, with near and far as distances from the
 * camera. Draw stacks the parts from the dark interior outwards, and the helpers share the house's
 * X, ink and dice. Sill and Lintel bound the opening, so the shutter, signboard and awning meet
 * along the same lines.
 */
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>A shop front: a signboard over a rolled shutter, or over shelves and an awning when it is open.</summary>
internal sealed record Shop(string Name, string Colour, bool Open = false)
{
    private const double Sill = .12;
    /// <summary>
    /// The shutter ends here, and the signboard and awning start here.
    /// </summary>
    private const double Lintel = 1.95;

    /// <summary>
    /// The shutter must follow the shelves to cover their top, and the awning comes last because it
    /// juts out furthest. Shelves takes a pick from the house's dice for each item, so changing
    /// Open alters later picks on that house.
    /// </summary>
    public string Draw(Frontage house, double near, double far) =>
        house.Inked(Wall(house.X, near, far, Sill, Lintel), Indoors, 1)
        + (Open ? Shelves(house, near, far) : "")
        + Shutter(house, near, far)
        + Signboard(house, near, far)
        + (Open ? Awning(house, near, far) : "");

    /// <summary>
    /// The step grows with near, .44 m at 10 m, because gaps along the wall shrink faster with
    /// distance than the goods do. The lowest shelf holds piles, the others jars.
    /// </summary>
    private static string Shelves(Frontage house, double near, double far) => Each([.42, .84, 1.24], y =>
        Stroke(Edge((house.X, y, near), (house.X, y, far)), house.Nib * 2, "#C08A5A")
        + Steps(near + .25, far - .2, near * .044, z =>
        {
            var colour = house.Dice.Pick("#EFC25A", "#E8904A", "#E0706A", "#A9C47A");
            return Stand(y > .6 ? Jar(colour) : Fill(Circle(-6, -6, 7) + Circle(6, -6, 7) + Circle(0, -15, 7), colour, 1.2, house.Ink), house.X, y, z);
        }));

    private static string Jar(string sweets) =>
        Fill(Box(-9, -24, 18, 24, 6), "#E9DCC8") + Fill(Box(-7, -17, 14, 15, 5), sweets) + Fill(Box(-6, -28, 12, 5), "#D0584A");

    private string Shutter(Frontage house, double near, double far)
    {
        // An open shop keeps a rolled strip from 1.6 up, which gets 3 slat lines; a closed one
        // gets 16 from the sill.
        var (x, bottom, steel) = (house.X, Open ? 1.6 : Sill, Mix(Colour, "#A9B0BC", .55));
        return house.Inked(Wall(x, near, far, bottom, Lintel), steel, 1)
            + Stroke(Steps(bottom + .11, Lintel, .11, y => Edge((x, y, near), (x, y, far))), house.Nib * .8, Dark(steel, .3))
            + Fill(Wall(x, near, far, 1.68, Lintel), Shade, opacity: .22)
            + house.Inked(Wall(x, far - .12, far, Sill, Lintel), Light(house.Colour, .2), .6);
    }

    /// <summary>
    /// Lettering stretches to fill the board, up to 2.1. Over 3 m, ten letters get 2.65 / 2.45,
    /// about 1.08, while four would get 2.7 and are capped.
    /// </summary>
    private string Signboard(Frontage house, double near, double far)
    {
        var x = house.Out(.12);
        return Fill(Front(near - .1, house.X, x, Lintel, 2.54), Dark(Colour, .4))
            + house.Inked(Wall(x, near - .1, far + .1, Lintel, 2.54), Colour, 1)
            + Stroke(Wall(x, near, far, 2.02, 2.47), house.Nib * .7, Cream, .8)
            + WallText(Name, x, 2.12, (near + far) / 2, .42, Min(2.1, (far - near - .35) / (Name.Length * .245)), Cream);
    }

    private string Awning(Frontage house, double near, double far)
    {
        // Stripes are laid from the far end forwards. An even number makes the nearest one the
        // shop's colour, matching the end piece drawn after them.
        const int Stripes = 8;
        var (x, rim, width) = (house.X, house.Out(.6), (far - near) / Stripes);
        return Repeat(Stripes, i =>
            {
                var (from, to, colour) = (far - (i + 1) * width, far - i * width, i % 2 == 0 ? Cream : Colour);
                return house.Inked(Face((x, Lintel, from), (x, Lintel, to), (rim, 1.66, to), (rim, 1.66, from)), Light(colour, .15), .5)
                    + house.Inked(Wall(rim, from, to, 1.54, 1.66), Dark(colour, .15), .5);
            })
            + house.Inked(Face((x, Lintel, near), (rim, 1.66, near), (rim, 1.54, near), (x, 1.6, near)), Dark(Colour, .25), .6);
    }
}
