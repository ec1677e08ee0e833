/*
 * Draws the menu icons, each a function that Icon.Set runs under the common pen and frame. Things
 * that also turn up in larger pictures come from Props and are scaled down here, while the rest
 * are built below from plain shapes. Within a picture the order of the terms is the order of
 * painting, so backs and supports come first. Only the gear works out its outline, since its teeth
 * are spaced around a circle.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Icons;

/// <summary>The little pictures that stand for the menus' screens and prizes.</summary>
internal sealed class MenuIcons : IDrawingSet
{
    /// <summary>
    /// Outline of both the full and the empty star, so that one can take the other's place without
    /// a shift. It is path data and depends on no pen.
    /// </summary>
    private static readonly string FivePoints = Star(0, 2, 27, 14, 5);

    /// <summary>
    /// A prop with a parameter or a scale is wrapped in a lambda, which delays it until the icon
    /// pen is set.
    /// </summary>
    public IEnumerable<Drawing> Drawings => Icon.Set(
        ("spin", Props.LittleWheel),
        ("challenges", Dartboard),
        ("leaderboard", Podium),
        ("career", Chart),
        ("medal", Medal),
        ("store", Shop),
        ("tutorial", Book),
        ("achievements", Award),
        ("gift", () => Sized(Props.Gift, 0, 0, .47)),
        ("rematch", () => Sized(() => Props.Ticket(), 0, 0, .45, -14)),
        ("crown", () => Sized(Props.Crown, 0, 0, .43)),
        ("trophy", () => Sized(Props.Trophy, 0, 0, .32)),
        ("star", () => Gilded(FivePoints, 4, Shine("M-15,-3L-6,-5 -2,-13", 2.5))),
        ("star-empty", () => Cel(FivePoints, "#A48FB5", (2, 3), shade: "#76608C")),
        ("rate", ThumbsUp),
        ("feedback", SpeechBubble),
        ("more-games", Gamepad),
        ("video", Clapperboard),
        ("clock", Clock),
        ("settings", Gear));

    private static string Dartboard() =>
        Solid(Circle(-2, 3, 22), Red) + Fill(Circle(-2, 3, 15), White) + Fill(Circle(-2, 3, 8), Red)
        + Stroke("M-2,3L18,-17", 4) + Flat("M11,-11L12,-21 19,-27 20,-19 27,-18 21,-11Z", Gold, 2);

    /// <summary>
    /// The blocks all end at y = 24, for example 4 + 20 and -4 + 28, so a new height needs a new
    /// top as well. The winner's block comes last and covers both seams.
    /// </summary>
    private static string Podium() =>
        Silvered(Box(-25, 4, 17, 20, 2), 3) + Solid(Box(8, 10, 17, 14, 2), Copper) + Gilded(Box(-8, -4, 16, 28, 2), 3)
        + Text("1", 0, 17, 20, InkBrown) + Flat(Star(0, -17, 10, 5, 5), White, 2);

    /// <summary>
    /// The bars stand on y = 24 and grow by 7 each time: 14, 21, 28.
    /// </summary>
    private static string Chart() =>
        Solid(Box(-24, 10, 12, 14, 2), Blue) + Solid(Box(-6, 3, 12, 21, 2), Orange) + Gilded(Box(12, -4, 12, 28, 2), 3)
        + Flat("M-25,-4L-9,-18 -1,-12 9,-20 5,-25 23,-26 18,-10 14,-14 -1,-3 -9,-9 -21,1Z", White, 2);

    /// <summary>
    /// The disc's top is at -7 and the ribbons end at -2, so it hides where they cross.
    /// </summary>
    private static string Medal() =>
        Flat("M-18,-25H-5L7,-2H-6Z", White) + Flat("M18,-25H5L-7,-2H6Z", Red)
        + Gilded(Circle(0, 9, 16), 3, Fill(Star(0, 9, 10, 5, 5), "#C9740C"));

    /// <summary>
    /// The awning is painted after the wall and hides its top edge. The door ends at 22, level with
    /// the wall's foot.
    /// </summary>
    private static string Shop() =>
        Flat(Box(-19, -6, 38, 28, 2), Cream) + Fill(Box(-13, 6, 11, 16, 1), Teak) + Fill(Box(3, 6, 11, 9, 1), Blue)
        + Flat("M-19,-22H19L25,-6Q25,2 15,1H-15Q-25,2 -25,-6Z", Red) + Fill("M-11,-22H-4L-5,1H-15ZM4,-22H11L15,1H5Z", White);

    private static string Book() =>
        Flat(Box(-26, -12, 52, 32, 2), Orange)
        + Flat("M0,-14Q-10,-22 -22,-18V14Q-10,11 0,17Q10,11 22,14V-18Q10,-22 0,-14Z", White, 2)
        + Stroke("M0,-14V17M-17,-9l11,1M-17,-2l11,1M-17,5l11,1", 1.8) + Text("?", 11, 8, 27, Teal);

    /// <summary>
    /// Only the right ribbon is written out, and Mirrored supplies its twin. The star covers the
    /// upper ends of both.
    /// </summary>
    private static string Award() =>
        Mirrored(Flat("M2,6L14,2 21,22 13,20 9,27Z", Red))
        + Gilded(Star(0, -6, 21, 17.5, 12), 3, Fill(Circle(0, -6, 13), Violet, 1.6) + Fill(Star(0, -6, 10, 4.6, 5), White));

    /// <summary>
    /// The fist is a single outline, and three strokes 7 apart part the fingers.
    /// </summary>
    private static string ThumbsUp() =>
        Solid(
            "M-13,-2Q-4,-10 -2,-23Q9,-27 8,-12L6,-6H19Q26,-4 23,3Q25,9 20,12Q21,21 13,22H0L-13,18Z", Skin,
            Stroke("M13,2H24M12,9H23M11,16H20", 1.6, Dark(Skin, .7)))
        + Solid(Box(-25, -4, 11, 26, 2), Blue) + Flat(Star(-16, -18, 8, 4, 5), Gold, 1.8);

    /// <summary>
    /// The dots stand at x = -12, 0 and 12 and take the first three party colours, so Party.All
    /// must hold at least three.
    /// </summary>
    private static string SpeechBubble() => Cel(
        "M-14,-21H14Q25,-21 25,-10V2Q25,13 14,13H0L-15,24 -13,13Q-25,13 -25,2V-10Q-25,-21 -14,-21Z", White, (-1, -3),
        Repeat(3, i => Fill(Circle(12 * (i - 1), -5, 4.2), Party.All[i].Colour)), shade: Icon.WhiteShade);

    private static string Gamepad() => Cel(
        "M-14,-16H14Q23,-16 26,4Q28,19 20,19Q15,19 10,9H-10Q-15,19 -20,19Q-28,19 -26,4Q-23,-16 -14,-16Z", White, (-1, -3),
        Stroke("M-13,-10V2M-19,-4H-7", 4.4, Plum) + Fill(Circle(9, -1, 3.8), Red) + Fill(Circle(17, -7, 3.8), Blue), shade: Icon.WhiteShade);

    /// <summary>
    /// The arm is drawn with its left end at 0, then turned and moved to the board's top left
    /// corner, so it opens about that end. Its stripes start at 8, 22 and 36.
    /// </summary>
    private static string Clapperboard() =>
        Solid(Box(-23, -7, 46, 31, 4), Violet, Fill("M-5,0L9,8 -5,16Z", White, 2, White))
        + Place(Cel(Box(0, -9, 46, 9, 2), White, (0, 0), Fill(Repeat(3, i => $"M{8 + 14 * i},-10h7l-5,11h-7Z"), Slate)), -23, -8, degrees: -13);

    /// <summary>
    /// The pale wedge runs clockwise from twelve to (12,11), close to the line of the hand that
    /// points to (8,9).
    /// </summary>
    private static string Clock() =>
        Tube("M0,-18V-24M-4,-24H4M16,-14L19,-18", 4, Gold)
        + Solid(Circle(0, 4, 21), Red) + Fill(Circle(0, 4, 16), White, 1.5)
        + Fill("M0,4V-10A14,14 0 0 1 12,11Z", PaleGold) + Stroke("M0,-7V4L8,9", 3);

    private static string Gear()
    {
        // Eight teeth of four corners give an outline of 32 points.
        const int Teeth = 8;
        // Turns each corner from angle and radius into x,y about (0,2). The first, at -0.36 and
        // 18, becomes -6.34,-14.85. Invariant formatting keeps the decimal point, since a decimal
        // comma would break the path data.
        var corners = Enumerable.Range(0, Teeth).SelectMany(tooth =>
        {
            // Angles are in radians, clockwise from the top, so tooth 2 points right.
            var middle = tooth * 2 * Math.PI / Teeth;
            // Foot, tip, tip, foot, in clockwise order. The foot spans 0.72 of the 0.785 between
            // teeth, and a half-angle above 0.39 would make neighbours overlap.
            return new[] { (middle - 0.36, 18.0), (middle - 0.2, 25.0), (middle + 0.2, 25.0), (middle + 0.36, 18.0) };
        }).Select(corner => FormattableString.Invariant($"{Math.Round(corner.Item2 * Math.Sin(corner.Item1), 2)},{Math.Round(2 - corner.Item2 * Math.Cos(corner.Item1), 2)}"));
        return Cel("M" + string.Join(" L", corners) + "Z", White, (-1, -3), Fill(Circle(0, 2, 8), Plum, 2.5), shade: Icon.WhiteShade);
    }
}
