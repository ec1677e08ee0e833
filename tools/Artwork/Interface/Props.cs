/*
 * Draws the objects that icons, posters, rewards and the wheel have in common. Each method returns
 * markup around the origin, so callers can scale and turn it without correcting its position.
 * Lines follow the pen in force at the time of the call, and a few details take a share of
 * Pen.Width, so a caller who wants another pen must call the method inside Pen.With. Larger props
 * are layered from back to front.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface;

/// <summary>Things that turn up in several of the interface's pictures, each drawn about its middle.</summary>
internal static class Props
{
    /// <summary>Blade up, 156 long.</summary>
    public static string Bat(double stoutness = 1)
    {
        // Seven slanting bands, 7 apart from y = 74 up to 32. They overrun the grip's width so
        // that they reach both its sides.
        var grip = Cel(Box(-5, 20, 10, 58, 4), Red, (-2, 0), Stroke(Repeat(7, i => $"M-6,{74 - 7 * i}l12,-3"), 1.3, Dark(Red, .6)));
        var markings = Stroke("M-8,-24V-70M-2,-52V-74", 1, Dark(Wood))
            + Fill("M-16,2L0,10 16,2V-16L0,-8 -16,-16Z", Orange)
            + Fill("M-16,-50l32,-4v-9l-32,4Z", Teal)
            + Shine("M-11,-24V-42", 2);
        // The blade's shoulders come down to 24 and the grip starts at 20, so the blade, added
        // second, covers the join.
        var blade = Cel("M-5,24Q-14,20 -14,10L-15,-72Q0,-82 15,-72L14,10Q14,20 5,24Z", Wood, (-8, 0), markings);
        // Stoutness widens the bat but keeps its length: at 1.4 a blade 30 wide becomes 42, which
        // holds up better in a small icon.
        return Place(grip + blade, scale: stoutness, scaleY: 1);
    }

    /// <summary>100 high.</summary>
    public static string Stump() =>
        Cel(Box(-7, -50, 14, 100, 6), Wood, (-4, 0), Fill(Box(-8, -22, 16, 13), Red) + Fill(Box(-8, -6, 16, 4), Red));

    /// <summary>
    /// Drawn level about its middle, so that it can lie on a wicket or be turned as it flies off.
    /// </summary>
    public static string Bail() => Cel(Box(-14, -3.5, 28, 7, 3.5), Orange, (0, -2));

    /// <summary>About 100 square.</summary>
    public static string Wicket() =>
        Repeat(3, i => Sized(Stump, 32 * (i - 1), 4, 1)) + BothSides(side => Place(Bail(), 17 * side, -51));

    /// <summary>About 165 square.</summary>
    public static string Trophy()
    {
        // One handle is drawn and flipped for the left. The left is the lighter of the two, and
        // both go in first so that the cup covers their ends.
        var handles = BothSides(side => Place(Tube("M44,-56C96,-68 86,-2 30,6", 11, side < 0 ? Gold : "#E9961A"), flip: side < 0));
        // The highlight and star are handed to the cup as its inner detail, under the separate
        // rim.
        var crest = Shine("M-40,-54Q-40,-18 -26,-2", 7) + Fill(Star(0, -26, 25, 12, 5), Cream, 2.4, GoldLine);
        return handles
            + Gilded("M-10,18H10Q8,46 30,56H-30Q-8,46 -10,18Z", 7)
            + Gilded("M-54,-72H54C56,-12 36,22 0,24C-36,22 -56,-12 -54,-72Z", 13, crest)
            + Cel(Box(-61, -82, 122, 15, 7), "#FFE070", (0, -4), shade: "#F0A820")
            + Cel(Box(-44, 54, 88, 28, 6), Teak, inside: Fill(Box(-24, 61, 48, 13, 3), Gold));
    }

    /// <summary>About 130 by 90.</summary>
    public static string Crown()
    {
        // The inner details of the crown: band, gems and highlights.
        var jewels = Fill("M-50,24Q0,36 50,24V52H-50Z", "#F5A816", 2)
            + Fill("M0,-8l10,13 -10,13 -10,-13Z", Red, 2)
            + BothSides(side => Fill(Circle(29 * side, 15, 5), Teal, 2))
            + Shine("M-49,-4L-43,17M-14,-2L-4,-18");
        // The beads go on last, over the three points. The middle point is higher, so its bead is
        // at -37 and the others at -22.
        return Gilded("M-44,38L-58,-20 -26,4 0,-34 26,4 58,-20 44,38Q0,50 -44,38Z", 8, jewels)
            + Repeat(3, i => Cel(Circle(58 * (i - 1), i == 1 ? -37 : -22, 7), Cream, (-1, -2), pen: Pen.Width * .8));
    }

    /// <summary>About 110 square.</summary>
    public static string Gift()
    {
        // The same ribbon is given to the box and to the lid, so the stripe runs straight on from
        // one to the other.
        var ribbon = Fill(Box(-10, -40, 20, 100), Gold, 2);
        var bow = Gilded("M0,-26C8,-62 46,-62 38,-38Q32,-24 0,-26Z", 3, Fill("M8,-29Q22,-48 28,-42Q30,-33 8,-29Z", GoldLine));
        // The circles are joined as path data first, so one fill colours them all.
        var spots = Fill(BothSides(side => Circle(22 * side, 14, 4) + Circle(33 * side, 30, 4) + Circle(20 * side, 43, 4)), Light(Pink, .5));
        // The bow goes behind the box, the lid over the box's top, and the knot over everything.
        return Mirrored(bow)
            + Cel(Box(-43, -8, 86, 62, 7), Pink, (-7, -4), spots + ribbon + Fill(Box(-45, -8, 90, 13), Shade, opacity: .3))
            + Cel(Box(-51, -26, 102, 23, 6), Light(Pink, .18), (-5, -4), ribbon + Shine("M-43,-19H-22"))
            + Gilded(Box(-9, -38, 18, 15, 6), 2);
    }

    /// <summary>The rematch ticket, 112 by 68.</summary>
    public static string Ticket(string colour = Red)
    {
        // The arcs of radius 10 bite a notch into the middle of each short side. The corners lie
        // at 56 and 34 from the centre.
        const string Outline = "M-50,-34H50Q56,-34 56,-28V-10A10,10 0 0 0 56,10V28Q56,34 50,34"
            + "H-50Q-56,34 -56,28V10A10,10 0 0 0 -56,-10V-28Q-56,-34 -50,-34Z";
        // The arrow takes the ticket's own colour, so the one parameter recolours both.
        var print = Fill(Box(-37, -27, 74, 54, 7), Cream) + Place(Fill(TurningArrow, colour), scale: .92) + Emblems.TennisBall(0, 1, 6.5, 1.2);
        return Cel(Outline, colour, (-3, -4), print);
    }

    /// <summary>Path data: an arrow that turns clockwise in a circle of radius 23.</summary>
    public const string TurningArrow = "M21,9A22.5,22.5 0 1 1 13,-18L18,-24 23,-2 1,-4 7,-10.5A12.5,12.5 0 1 0 11.6,5Q19,2 21,9Z";

    /// <summary>The prize wheel in little, of radius 24.</summary>
    public static string LittleWheel() =>
        Flat(Circle(0, 1, 24), Cream)
        + Repeat(8, i => Place(Fill("M0,0L21,0A21,21 0 0 1 14.8,14.8Z", Party.All[i % 4].Colour, 1, Cream), 0, 1, degrees: 45 * i))
        + Flat(Circle(0, 1, 4), Gold, Pen.Width * .8)
        + Flat("M-6,-27H6L0,-15Z", Red, Pen.Width * .8);
}
