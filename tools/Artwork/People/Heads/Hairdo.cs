/*
 * Holds the hairdos as shared, immutable path data; Head turns them into markup and supplies the
 * colour. Mass is painted behind the face, Hairline cuts the top off the face so that the mass
 * shows above it, and Tail adds what depends on the view. A null Hairline makes Head take its bald
 * route, with a whole skull and a separate fringe. Head also compares faces' hairdos with some of
 * these instances to pick special drawing, so replacing one can change more than its outline.
 */
namespace Zorvan.Artwork.People.Heads;

/// <summary>A head of hair.</summary>
/// <param name="Mass">Its whole silhouette down to the nape. The face is drawn over it.</param>
/// <param name="Hairline">Where the face begins, from far left to far right. A bald head has none.</param>
/// <param name="Strands">Highlights inside the mass.</param>
/// <param name="Tail">A bun, plait or ponytail in the given colour.</param>
internal sealed record Hairdo(string Mass, string? Hairline, string Strands = "", Func<string, View, string>? Tail = null)
{
    /// <summary>
    /// Closes a silhouette along the back of the neck, so it must follow a path that has run from
    /// the left side over the crown to the right.
    /// </summary>
    private const string Nape = "L43,0Q32,32 0,34Q-30,32 -43,0Z";
    private const string Smooth = "M-48,2C-66,-78 66,-80 49,2" + Nape;
    /// <summary>
    /// Hairlines run from x = -70 to x = 70, because Head.Skin appends "V90H-70Z" to close them
    /// into the clip for the face. One that ended elsewhere would cut the face askew.
    /// </summary>
    private const string Parted = "M-70,8H-44C-38,-22 -8,-26 8,-42C24,-28 42,-18 46,6H70";
    private const string Swept = "M-70,10H-42C-40,-8 -36,-22 -26,-36C-4,-26 24,-26 40,-22L46,6H70";
    private const string Trimmed = "M-70,4H-37L-34,-26Q-26,-36 4,-36Q30,-37 38,-27L42,0H70";
    private const string Sheen = "M-38,-28Q-28,-48 -6,-52M20,-50Q34,-44 40,-30";

    /// <summary>
    /// The mass here is just the hair over the ears. The loose strands on the crown are a Tail,
    /// which lets them be drawn after the skull from the side and from behind.
    /// </summary>
    public static readonly Hairdo Bald = new(
        BothSides(side => Oval(46 * side, -20, 12, 15) + Circle(41 * side, -33, 9)), null,
        Tail: (hair, _) => Stroke("M-4,-52Q-10,-68 4,-70M5,-52Q6,-64 17,-62", 3, hair));

    public static readonly Hairdo Tufts = new(
        BothSides(side => Mirror(side, "M36,-44L58,-62 56,-46 76,-48 65,-33 82,-24 64,-16 72,-2 44,0Z")), null,
        Tail: (hair, _) => Flat("M-8,-48Q-18,-62 -10,-72Q-4,-64 0,-62Q4,-74 16,-74Q8,-62 10,-48Z", hair, Pen.Width * .7));

    public static readonly Hairdo Short = new("M-46,2C-62,-76 62,-78 47,2" + Nape, Trimmed, Sheen);

    public static readonly Hairdo Slick = new(
        "M-46,0C-66,-50 -30,-76 4,-58C40,-78 66,-46 47,0" + Nape,
        "M-70,4H-38L-36,-22Q-8,-22 4,-44Q16,-24 40,-24L43,0H70",
        "M-42,-32Q-30,-58 -6,-54M14,-55Q36,-58 44,-34M-30,-34Q-18,-38 -10,-46");

    public static readonly Hairdo Spikes = new(
        "M-46,2L-58,-22 -48,-28 -60,-50 -40,-50 -42,-72 -22,-62 -12,-84 4,-66 22,-84 28,-62 50,-70 44,-48 60,-42 48,-26 47,0" + Nape,
        Trimmed, "M-30,-48L-30,-58M-10,-54L-10,-68M16,-54L18,-68");

    public static readonly Hairdo Quiff = new(
        "M-45,2C-60,-30 -52,-56 -34,-64C-26,-94 22,-100 50,-84Q62,-80 70,-88C76,-66 62,-52 48,-46Q52,-22 46,0" + Nape,
        "M-70,10H-37L-34,-26Q-22,-30 -16,-40Q12,-30 38,-34L43,0H70",
        "M-28,-56C-18,-84 20,-86 46,-74M-6,-52Q16,-72 54,-62");

    public static readonly Hairdo FlatTop = new(
        "M-47,2L-50,-66Q0,-76 50,-66L48,2" + Nape, Trimmed, "M-34,-60V-48M-18,-63V-51M-2,-64V-52");

    /// <summary>
    /// An empty Mass makes Head skip both mass and fringe, leaving the crest as the whole hairdo.
    /// Front and back share one shape; the side has a longer one.
    /// </summary>
    public static readonly Hairdo Mohawk = new(
        "", null,
        Tail: (hair, view) => Cel(
            view == View.Side
                ? "M30,-40L36,-70 16,-62 12,-84 -6,-66 -20,-82 -28,-58 -50,-64 -44,-40 -64,-34 -44,-16Q-20,-56 30,-40Z"
                : "M-12,-38L-20,-68 -8,-62 -4,-86 7,-68 18,-82 18,-62 26,-64 18,-38Q4,-30 -12,-38Z",
            hair, pen: Pen.Width * .8));

    /// <summary>
    /// The ring of curls leaves a hole in the middle, which the oval fills while also carrying the
    /// hair down to y = 32.
    /// </summary>
    public static readonly Hairdo Afro = new(
        Curls(13, 52, 44, -32, 17) + Oval(0, -18, 50, 50),
        "M-70,4H-38Q-42,-22 -28,-26Q-24,-38 -10,-34Q2,-42 12,-34Q26,-40 30,-28Q44,-24 42,0H70",
        "M-46,-50q2,-10 12,-10M-20,-72q6,-8 16,-4M16,-68q10,-4 14,6M-58,-22q-2,-8 4,-12M-14,-50q6,-6 12,-2");

    public static readonly Hairdo Curly = new(
        Curls(12, 40, 32, -14, 13) + Oval(0, -8, 40, 40),
        "M-70,2H-38Q-40,-18 -30,-22Q-22,-12 -14,-24Q-4,-14 4,-26Q16,-18 22,-30Q42,-26 42,0H70");

    /// <summary>
    /// The hairline drops to y = 60 on both sides, so the face is cut at about x = -38 and 40 and
    /// the hair hangs over the cheeks. Head leaves out the ears for this one and for Waves.
    /// </summary>
    public static readonly Hairdo Bob = new(
        "M-60,36C-74,-84 74,-86 61,36Q56,46 36,44H-36Q-56,46 -60,36Z",
        "M-70,60H-38Q-44,10 -36,-24Q4,-32 38,-25Q47,10 40,60H70", Sheen + "M-53,-6Q-55,14 -52,30");

    public static readonly Hairdo Waves = new(
        "M-52,-16C-58,-76 58,-78 53,-16C70,0 54,16 68,32C80,54 58,70 40,62Q0,72 -40,62C-60,70 -80,52 -67,32C-54,16 -70,0 -52,-16Z",
        Swept, "M-54,2Q-50,18 -58,34Q-62,46 -54,54M56,4Q52,20 60,36");

    public static readonly Hairdo Bun = new(Smooth, Parted, Sheen, Tails.JasmineBun);
    public static readonly Hairdo Topknot = new(Smooth, Parted, Sheen, Tails.KnittingBun);
    public static readonly Hairdo Plaits = new(Smooth, Parted, Sheen, Tails.Plaits);
    public static readonly Hairdo Ponytail = new(Smooth, Swept, Sheen, Tails.Ponytail);

    public static readonly Hairdo Puffs = new(
        Smooth, "M-70,8H-42L-38,-18 -26,-28 -20,-22 -6,-31 2,-24 16,-32 24,-25 38,-24 45,4H70", Sheen, Tails.Puffs);

    /// <summary>
    /// The crown peaks at y = (2 * -52 + 6 * -124) / 8 = -106, higher than the default Face.Top of
    /// 78 allows for.
    /// </summary>
    public static readonly Hairdo Beehive = new(
        "M-48,4C-66,-14 -60,-42 -48,-52C-58,-124 58,-124 49,-52C62,-42 66,-14 49,4" + Nape,
        Swept, "M-40,-58Q-4,-48 38,-76M-34,-80Q-6,-74 20,-96M-50,-24Q-48,-40 -36,-46");

    /// <summary>
    /// Spaces circles evenly by angle on an ellipse centred on (0, y), starting at the right. Count
    /// and size must let neighbours overlap, or the outline breaks up: the Afro's centres are at
    /// most about 25 apart, with a radius of 17.
    /// </summary>
    private static string Curls(int count, double rx, double ry, double y, double size) =>
        Repeat(count, i => Circle(rx * Cos(i * Tau / count), y + ry * Sin(i * Tau / count), size));

    private static string Mirror(int side, string path) => PathData.Warp(path, (x, y) => (x * side, y));
}
