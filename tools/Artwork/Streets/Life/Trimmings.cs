/*
 * Lists the street's loose drawings, each pairing a path with a function that draws it. Trains are
 * made per ground, cries and markers from their tables, and spinners and debris one by one. Table
 * order and names feed into the paths, so reordering the markers or renaming a cry changes which
 * path a picture gets. Most pieces are built about an origin that suits their use: a hanging
 * point, the foot, or the rails.
 */
using Zorvan.Artwork.Streets.Grounds;
using Zorvan.Artwork.Streets.Scenery;

namespace Zorvan.Artwork.Streets.Life;

/// <summary>The train, the spinning props, the wide markers, and the comic cries and debris of a hit.</summary>
internal sealed class Trimmings : IDrawingSet
{
    private const int Coaches = 5;
    /// <summary>
    /// The pitch from coach to coach, not the body's width of 122; the coupling spans the gap of 4.
    /// </summary>
    private const int CoachLength = 126;

    /// <summary>
    /// Name goes into the path, and the length of Word sets how wide the burst is.
    /// </summary>
    private static readonly (string Name, string Word, string Colour)[] Cries =
    [
        ("crash", "CRASH!", "#BFEFFF"), ("clang", "CLANG!", Gold), ("peep", "PEEP PEEP!", Gold),
        ("oi", "OI!", White), ("aiyo", "AIYO!", White), ("bonk", "BONK!", Gold),
    ];

    /// <summary>
    /// Position gives the number, so the first entry is marker1. Drawings runs each one inside a
    /// pen of 2.2.
    /// </summary>
    private static readonly Func<string>[] Markers = [Slippers, Bottle, PaintTin, SchoolBag];

    public IEnumerable<Drawing> Drawings =>
    [
        .. Ground.All.Select(ground => new Drawing($"street/ground{ground.Number}/train", () => Train(ground))),
        .. Cries.Select(cry => new Drawing($"street/cries/{cry.Name}", () => Cry(cry.Word, cry.Colour))),
        .. Markers.Select((draw, i) => new Drawing($"street/markers/marker{i + 1}", () => Cutouts.Footprint(38) + Pen.With(2.2, draw))),
        new("street/ground1/spinner", PaperRosette),
        new("street/ground2/spinner", StarLantern),
        new("street/ground3/spinner", Weathercock),
        new("street/debris/star", () => Flat(Star(0, 0, 7, 3.4, 5), Gold, 1.1)),
        new("street/debris/tomato", () => Cel(Circle(0, 0, 5.5), Red, (-1, -2), pen: 1.2) + Fill(Star(0, -4, 3.4, 1.4, 5), Green)),
        new("street/debris/fish", () => Flat("M-7,0Q0,-6 5,-1L9,-4V4L5,1Q0,6 -7,0Z", "#A8D4E8", .9) + Fill(Circle(-3.6, -.6, .8), InkBrown)),
        new("street/debris/fluff", () => Flat(Circle(-2.5, 1, 3.4) + Circle(2.5, 1, 3.4) + Circle(0, -2, 3.4), "#FFB0D8", .8)),
        new("street/debris/ice", () => Stroke("M0,0V8", 1.6) + Flat(Oval(0, -2, 3.4, 4.6), "#F0405A", .9)),
    ];

    // The origin is on the rails at the nose, and the coaches trail to the left.
    private static string Train(Ground ground)
    {
        // Picks the livery and window colour by ground; just the first case has lit windows, and
        // the last covers any ground not named.
        var (livery, windows) = ground is BddChawl ? ("#5A3A94", Tenement.Lamplight) : ground is DCostaLane ? ("#2F7FC0", "#44507A") : ("#8B3F8F", "#44507A");
        string Coach(int i)
        {
            // Coach 0 leads, so it has the sloping nose on its right; the rest are plain boxes.
            var shell = i == 0 ? "M0,-34q0,-6 6,-6h97q14,0 19,22V-3H0Z" : Box(0, -40, 122, 37, 6);
            // A rider stands in each of the two doorways. The cloth index shifts by one per coach:
            // 3 and 1 in the first, 4 and 2 in the next. The 6 must not exceed the number of
            // cloths.
            var riders = Each([39, 85], x => Fill(Box(x, -32, 14, 29), "#3A3050")
                + Fill(Circle(x + 7, -24, 3.6), "#D48A52") + Fill(Box(x + 3, -20, 8, 14, 3), Hangings.Cloths[(x + i) % 6]));
            // Wheels go under the shell, which ends at -3, so just their lowest part shows above
            // the rails at 0. The bands are cut 130 wide and clipped to the shell, which also
            // trims them to the nose.
            return Fill(Each([16, 30, 92, 106], x => Circle(x, -4, 4)) + Box(-6, -14, 8, 4), "#4A4456")
                + Fill(shell, "#F8EEDC", 1.2, Space.Outline)
                + Clip(shell, Fill(Box(0, -15, 130, 16), livery) + Fill(Box(0, -18, 130, 3), "#F0A030") + Fill(Box(0, -42, 130, 7), "#9A8E9A")
                    + Fill(Each([7, 22, 57, 71, 105], x => Box(x, -31, 11, 11, 2)), windows) + riders + (i == 0 ? Fill(Box(106, -18, 20, 20), Gold) : ""))
                + (i % 2 == 0 ? Stroke("M58,-40l9,-7 -8,-6M51,-53h18", 1.2, Space.Outline) : "");
        }

        // Coach i starts at -126 * (i + 1), so the last of the five starts at -630. The air tint
        // goes over the joined train, not coach by coach.
        return Tint(Repeat(Coaches, i => Place(Coach(i), -CoachLength * (i + 1))), ground.Air, .2);
    }

    private static string Cry(string word, string colour)
    {
        // Wider for longer words: OI! gives 22 + 3 * 5.2 = 37.6, and PEEP PEEP! gives 74.
        var reach = 22 + word.Length * 5.2;
        // Points lie 15 degrees apart and the odd ones are pulled in, which makes 12 spikes. The
        // number of points must stay even, or two long ones would meet where the ring closes.
        var burst = Polygon(Enumerable.Range(0, 24).Select(i =>
            (Cos(i * PI / 12) * (reach - i % 2 * 12), Sin(i * PI / 12) * (28 - i % 2 * 9))));
        return Place(Flat(burst, colour, 2) + Text(word, 0, 6.5, 20, Red, outline: 1.4), degrees: -6);
    }

    /// <summary>
    /// The streamers are 14, 18, 18 and 14 long, and start at 46, behind the disc drawn over them.
    /// They take the first four party colours.
    /// </summary>
    private static string PaperRosette() =>
        Stroke("M0,0V14", 1.2, Space.Outline) + Repeat(4, i => Stroke($"M{i * 7 - 10.5},46v{20 - Abs(i - 1.5) * 4}", 4.4, Party.All[i].Colour))
        + Flat(Star(0, 32, 22, 18, 12), Pink, 1.1) + Fill(Circle(0, 32, 15), Gold) + Fill(Star(0, 32, 13, 7, 6), Teal) + Fill(Circle(0, 32, 4), White);

    /// <summary>
    /// The glow goes before the star so that it shines from behind it.
    /// </summary>
    private static string StarLantern() =>
        Stroke("M0,0V14", 1.2, Space.Outline) + Glow(0, 38, 40, 40, Tenement.Lamplight, .6)
        + Stroke("M-15,58v16M15,58v16M-25,30v14M25,30v14", 3, "#FFB0D0")
        + Flat(Star(0, 38, 27, 13, 5), "#FF5A5A", 1.2) + Fill(Star(0, 38, 17, 8.5, 5), Gold) + Fill(Circle(0, 38, 5), "#FFFBE0");

    /// <summary>
    /// Stands up from its origin on a rod, where the other two spinners hang below theirs.
    /// </summary>
    private static string Weathercock() =>
        Stroke("M0,0V-20M-16,-10H14", 1.8, "#5A4458") + Fill("M20,-10l-8,-4v8ZM-20,-14l5,4 -5,4h6l4,-4 -4,-4Z", "#5A4458")
        + Flat("M-4,-19Q-12,-24 -16,-36Q-6,-38 -3,-28L4,-29Q4,-40 10,-39L15,-35 11,-33Q12,-20 2,-19Z", Gold, 1) + Fill(Circle(8, -41, 2.6), Red);

    /// <summary>
    /// One slipper lands at -5, -14 turned by -7, the other at 5, -2 turned by 7, so the pair looks
    /// kicked off.
    /// </summary>
    private static string Slippers() => BothSides(side => Place(
        Cel("M-24,-2Q-24,-11 -8,-10Q22,-16 25,-5Q24,4 -6,1Q-24,5 -24,-2Z", "#F6EAD2", (0, -3), shade: "#2F6FC0") + Stroke("M-4,-9Q6,-19 16,-7Q4,-12 -2,0", 3.6, "#2F6FC0"),
        side * 5, side * 6 - 8, 1, side * 7));

    private static string Bottle() =>
        Cel("M-10,0V-32Q-4,-40 -4,-52H4Q4,-40 10,-32V0Z", "#6FC890", (-4, 0), Fill(Box(-10, -26, 20, 15), Cream) + Fill(Circle(0, -18.5, 4), Red))
        + Flat(Box(-5, -57, 10, 6, 2), Red, 1.6);

    private static string PaintTin() =>
        Cel("M-17,-34V-4Q0,4 17,-4V-34Z", "#CFD6DC", (-6, 0), Fill("M-17,-26Q0,-19 17,-26V-11Q0,-4 -17,-11Z", "#7A4AB0"))
        + Flat(Oval(0, -34, 17, 5), Gold, 1.8) + Stroke("M-8,-31v11M2,-30v6", 4, Gold) + Stroke("M-17,-30Q0,-62 17,-30", 1.8);

    /// <summary>
    /// The strap comes first, so the bag hides its two ends.
    /// </summary>
    private static string SchoolBag() =>
        Stroke("M-8,-38Q0,-52 8,-38", 4) + Cel(Box(-21, -40, 42, 40, 9), Red, (-6, -2), Fill(Box(-23, -42, 46, 22, 8), Dark(Red, .2), 2))
        + BothSides(side => Fill(Box(side * 10 - 3.5, -25, 7, 10, 2), Gold, 1.5));
}
