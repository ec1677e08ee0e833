/*
 * Draws the button symbols and pairs each with its name, for Icon.Set to turn into drawings.
 * Simple symbols are path data passed to one of two finishes: Glyph for closed shapes, RoundGlyph
 * for open lines that need thickness. The others have a method that stacks coloured parts from
 * back to front. All are drawn about the origin.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Icons;

/// <summary>The symbols on buttons that move about, switch and confirm.</summary>
internal sealed class ControlIcons : IDrawingSet
{
    /// <summary>
    /// Ends at x = 1, which leaves the right side free for the waves or the cross.
    /// </summary>
    private const string Speaker = "M-22,-9H-14L-3,-19Q1,-22 1,-17V17Q1,22 -3,19L-14,9H-22Q-25,9 -25,6V-6Q-25,-9 -22,-9Z";

    /// <summary>
    /// Next and previous have their x values negated instead of being flipped, so their shading
    /// stays on the same side.
    /// </summary>
    public IEnumerable<Drawing> Drawings => Icon.Set(
        ("back", () => Glyph("M-23,-3L-5,-20Q0,-24 0,-17V-9H19Q23,-9 23,-5V5Q23,9 19,9H0V17Q0,24 -5,20L-23,3Q-26,0 -23,-3Z")),
        ("next", () => RoundGlyph("M-7,-17L10,0 -7,17")),
        ("previous", () => RoundGlyph("M7,-17L-10,0 7,17")),
        ("down", () => Glyph("M-17,-12H17Q24,-12 19,-6L4,13Q0,17 -4,13L-19,-6Q-24,-12 -17,-12Z")),
        ("play", () => Glyph("M-15,-18Q-15,-26 -8,-22L21,-4Q26,0 21,4L-8,22Q-15,26 -15,18Z")),
        ("pause", () => Glyph(Box(-17, -20, 12, 40, 4) + Box(5, -20, 12, 40, 4))),
        ("close", () => RoundGlyph("M-15,-15L15,15M15,-15L-15,15")),
        ("plus", () => RoundGlyph("M0,-17V17M-17,0H17")),
        ("tick", () => RoundGlyph("M-18,2L-6,15 19,-15", "#7BE04F", "#3E9E35")),
        ("reload", () => Glyph(Props.TurningArrow)),
        ("home", Home),
        ("lock", Padlock),
        ("sound-on", () => Glyph(Speaker) + Tube("M9,-7Q14,0 9,7M17,-15Q29,0 17,15", 4, Gold)),
        ("sound-off", () => Glyph(Speaker) + Tube("M10,-7L24,7M24,-7L10,7", 5, Red)),
        ("share", Share),
        ("edit", Pencil),
        ("swap", Swap),
        ("info", () => Solid(Circle(0, 0, 24), Blue, Fill(Circle(0, -12, 4.6), White) + Stroke("M0,0V13", 8, White))),
        ("exit", () => Doorway(Red)),
        ("sign-in", () => Place(Doorway(Green, inwards: true), flip: true)),
        ("privacy", Shield));

    /// <summary>
    /// The offset is almost straight up, so the shade shows along the lower edge.
    /// </summary>
    private static string Glyph(string path) => Cel(path, White, (-.5, -3), shade: Icon.WhiteShade);

    /// <summary>
    /// The top stroke is 2.4 narrower than the shade, which leaves 1.2 all round. Moving it up by
    /// 1.2 closes the gap above and doubles it to 2.4 below.
    /// </summary>
    private static string RoundGlyph(string path, string colour = White, string shade = Icon.WhiteShade) =>
        Tube(path, 12, shade) + Place(Stroke(path, 9.6, colour), -.2, -1.2);

    /// <summary>
    /// The chimney goes first and the roof last, so the roof covers the chimney's foot and the top
    /// of the walls.
    /// </summary>
    private static string Home() =>
        Solid(Box(10, -22, 7, 14, 1), Cream)
        + Solid("M-18,-2L0,-17 18,-2V20Q18,23 15,23H-15Q-18,23 -18,20Z", White, Fill(Box(-6, 5, 12, 24, 6), Teak, 2))
        + Tube("M-23,-1L0,-21 23,-1", 7, Red);

    private static string Padlock() =>
        Tube("M-11,-2V-11A11,11 0 0 1 11,-11V-2", 6, Steel)
        + Gilded(Box(-20, -4, 40, 29, 7), 4, Fill(Circle(0, 7, 4.6), InkBrown) + Stroke("M0,8V17", 4.4) + Shine("M-14,3V10"));

    /// <summary>
    /// The lines go first, so that the three discs cover their ends and the corner.
    /// </summary>
    private static string Share() =>
        Tube("M14,-16L-15,0 14,16", 4.5, White)
        + Solid(Circle(-15, 0, 9), Gold)
        + BothSides(side => Glyph(Circle(14, 16 * side, 8.5)));

    private static string Pencil()
    {
        // Bands of colour from the rubber at the top to the lead at the bottom; the outline they
        // go inside narrows to a point at y = 31.
        var parts = Fill(Box(-9, -32, 18, 12), "#FF7AB8") + Fill(Box(-9, -21, 18, 5), Steel, 1.5) + Stroke("M-2,-15V13", 1.5, GoldLine)
            + Fill("M-9,13H9V34H-9Z", Cream, 1.5) + Fill(Box(-9, 23, 18, 12), InkBrown);
        return Place(Gilded("M-8,-24Q-8,-30 -2,-30H2Q8,-30 8,-24V14L0,31 -8,14Z", 4, parts), degrees: 45);
    }

    private static string Swap()
    {
        const string Arrow = "M-19,-17H7V-24L24,-12 7,0V-7H-19Q-23,-12 -19,-17Z";
        // The second arrow is turned by 180 degrees, which would turn its shading too. A depth of
        // -2 gives an offset of (2, 1), which the turn makes (-2, -1), so both arrows are lit from
        // the upper left.
        return Glyph(Arrow) + Place(Gilded(Arrow, -2), degrees: 180);
    }

    /// <summary>
    /// The arrow points away from the door unless inwards flips it. Sign-in then flips the whole
    /// picture, so its arrow points right, into a door on the right.
    /// </summary>
    private static string Doorway(string arrowColour, bool inwards = false) =>
        Flat(Box(-23, -23, 30, 46, 3), White) + Fill(Box(-19, -19, 22, 42), Plum)
        + Flat("M-21,-21L-8,-16V26L-21,22Z", Copper, 1.8) + Fill(Circle(-12, 5, 1.8), InkBrown)
        + Place(Solid("M-13,-5H0V-13L13,0 0,13V5H-13Z", arrowColour), 13, flip: inwards);

    /// <summary>
    /// With an offset of (0, 0) there is no shifted shade; the darker right half, from x = 0, gives
    /// the shield its form instead.
    /// </summary>
    private static string Shield() => Cel(
        "M0,-25Q10,-18 22,-18Q24,14 0,26Q-24,14 -22,-18Q-10,-18 0,-25Z", Blue, (0, 0),
        Fill(Box(0, -30, 30, 60), Dark(Blue, .18)) + Fill(Circle(0, -4, 7), White) + Fill("M-3,-2H3L6,13H-6Z", White));
}
