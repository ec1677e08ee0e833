using static Zorvan.Artwork.Streets.Space;
using static Zorvan.Game.Match.Street.StreetPlan;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>The street face of one building, on the left (side -1) or the right (1), and what every building has on it.</summary>
internal sealed record Frontage(int Side, double Near, double Far, string Colour, string Trim)
{
    public double X { get; init; } = Side * HouseFront;

    public Random Dice { get; } = new((int)(Near * 10) + Side + 7);

    public double Nib => Max(.6, 17 / Near);

    public string Ink => Dark(Colour, .62);

    /// <summary>The x of something that stands this far out from the wall.</summary>
    public double Out(double metres) => X - Side * metres;

    public string Inked(string path, string colour, double weight = .7) => Fill(path, colour, Nib * weight, Ink);

    /// <summary>Splits the frontage into equal bays and draws them from far to near.</summary>
    public string Bays(int count, Func<int, double, double, string> draw)
    {
        var width = (Far - Near) / count;
        return Each(Enumerable.Range(0, count).Reverse(), i => draw(i, Near + i * width, Near + (i + 1) * width));
    }

    /// <summary>The plastered wall, with its plinth and the odd bare brick.</summary>
    public string Plaster(double top) =>
        Inked(Front(Near, X, Side * 14, 0, top), Dark(Colour, .2), 1)
        + Inked(Wall(X, Near, Far, 0, top), Colour, 1)
        + Fill(Wall(X, Near, Far, 0, .55), Dark(Colour, .22))
        + Fill(Repeat(16, _ => BareBricks(Dice.Between(Near, Far - .6), Dice.Between(.3, top - .3))), Dark(Colour, .3), opacity: .5);

    /// <summary>A door or window with a louvred shutter folded back on each side.</summary>
    public string Shuttered(double near, double far, double bottom, double top, string shutters, string inside = Indoors)
    {
        var leaf = (far - near) * .3;
        string Leaf(double z) => Inked(Wall(X, z, z + leaf, bottom, top), shutters, .6) + Stroke(
            Steps(Max(bottom + .12, top - .9), top - .06, .11, y => Edge((X, y, z + .05), (X, y, z + leaf - .05))), Nib * .6, Dark(shutters, .4));
        return Inked(Wall(X, near - .1, far + .1, bottom, top + .09), Light(Colour, .5))
            + Fill(Wall(X, near, far, bottom, top), inside)
            + Leaf(near) + Leaf(far - leaf);
    }

    /// <summary>A slab that juts from the wall: a step, a sill, a cornice.</summary>
    public string Ledge(double near, double far, double bottom, double top, double depth, string colour) =>
        Fill(Level(bottom > 2.4 ? bottom : top, X, Out(depth), near, far), bottom > 2.4 ? Dark(colour, .45) : Light(colour, .25))
        + Inked(Front(near, X, Out(depth), bottom, top), Dark(colour, .2))
        + Inked(Wall(Out(depth), near, far, bottom, top), colour);

    public string Drainpipe(double z, double top) =>
        Stroke(Edge((Out(.06), .2, z), (Out(.06), top, z)), 95 / z, Ink)
        + Stroke(Edge((Out(.06), .2, z), (Out(.06), top, z)), 65 / z, "#9A8E9A")
        + Stroke(Steps(.8, top, 1.3, y => Edge((X, y, z), (Out(.12), y, z))), 45 / z, Ink);

    private string BareBricks(double z, double y) => Wall(X, z, z + .35, y, y + .1) + Wall(X, z + .18, z + .53, y - .14, y - .04);
}
