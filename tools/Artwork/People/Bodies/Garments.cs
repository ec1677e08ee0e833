/*
 * Defines the tops as a base colour, a hem and a pattern function, which Torso.Draw runs with a
 * Tailor fitted to the wearer. Patterns use the dummy's coordinates, and what they return is
 * painted in order, so later pieces cover earlier ones. Torso clips the pattern to the garment's
 * outline, which is why panels may run out to x = ±70 or past the hem. Panel and Seam bend a path
 * to the body, while Put moves a finished piece without bending it. Neckwear is drawn separately
 * and escapes the clip.
 */
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Bodies;

/// <summary>Everybody's top half. Each is mostly its party's colour, so that a side reads at a glance.</summary>
internal static class Garments
{
    /// <summary>
    /// The base colour is the shirt, and the waistcoat is an orange panel over it. Its back is one
    /// plain block, while the front has a neck opening and two points.
    /// </summary>
    public static readonly Garment Waistcoat = new(Cotton, 24, t =>
        t.Hoop(22, 4, Gold) + t.Seam("M-26,6L-28,22M26,6L28,22", 2, Dark(Cotton, .4))
        + t.Panel(t.FromBehind ? "M-70,-110L70,-110 70,-6Q0,16 -70,-6Z" : "M-22,-104L4,-74 26,-104 70,-104 70,-6Q32,8 12,3L6,-8 0,4Q-32,8 -70,-8L-70,-104Z", Orange)
        + t.Front(t.Seam("M4,-74Q9,-44 6,-8") + t.Buttons(12, -62, -16, 4) + t.Seam("M-36,-26L-19,-23M25,-23L40,-27", 4, Dark(Orange, .5))));

    /// <summary>
    /// The diamonds are centred at x = -42, -14, 14 and 42 with a half-width of 14, so neighbours
    /// touch. From behind they take the cloth's own colour with no outline and so disappear.
    /// </summary>
    public static readonly Garment Argyle = new(Orange, 12, t =>
        t.Panel(Repeat(4, i => $"M{i * 28 - 42},-52L{i * 28 - 28},-32 {i * 28 - 42},-12 {i * 28 - 56},-32Z"), t.FromBehind ? Orange : Light(Orange, .55), 0)
        + t.Hoop(8, 11, Dark(Orange, .3)) + t.Front(t.Panel("M-26,-104L3,-62 30,-104Z", Cotton)))
    { Neckwear = t => Neckwear.BowTie(t, Plum) };

    /// <summary>
    /// Lapels must follow the stripes to cover them, and the tie must follow the shirt inside the
    /// lapels. Buttons divides by count - 1, so two is the lowest count it can take.
    /// </summary>
    public static readonly Garment Blazer = new(Orange, 22, t =>
        t.Seam("M-36,-100L-36,30M-18,-100L-18,30M22,-100L22,30M38,-100L38,30", 3, Light(Orange, .5))
        + t.Front(Lapels(t, Dark(Orange, .25), Cotton) + Tie(t, Teal, -48) + t.Seam("M3,-36L3,10 -10,32M3,10L14,32") + t.Buttons(11, -26, -6, 2)));

    /// <summary>
    /// The outline has no armholes, so skin is painted over the cloth at both shoulders. A hoop's
    /// middle sags by 7, half its control point's 14, so the belt at y = 3 passes y = 10 there and
    /// the buckle sits at 9.
    /// </summary>
    public static readonly Garment Singlet = new(Orange, 12, t =>
        BothSides(side => t.Panel($"M{side * 30},-106Q{side * 30},-62 {side * 60},-54L{side * 60},-106Z", t.Skin))
        + t.Front(Scoop(t, -66) + t.Seam("M-15,-98Q2,-62 19,-98", 4, Gold)) + t.Hoop(3, 17, Chestnut)
        + t.Front(t.Put(Fill(Box(-13, -9, 26, 19, 5), Gold, 2), 2, 9)));

    /// <summary>
    /// The belt goes over the lapels. Its middle lies at -34 + 7 = -27, which is where the buckle
    /// is put.
    /// </summary>
    public static readonly Garment Trench = new(Orange, 28, t =>
        t.Front(Lapels(t, Light(Orange, .5), Cotton) + t.Seam("M8,-36L10,40") + t.Buttons(22, -12, 14, 2, Cream) + t.Buttons(-4, -12, 14, 2, Cream))
        + t.Hoop(-34, 9, Chestnut) + t.Front(t.Put(Fill(Box(-6, -6, 12, 12, 2), Gold, 1.8), 4, -27)))
    { Neckwear = t => Neckwear.Cravat(t, Teal) };

    /// <summary>
    /// The bolt may use H commands because Put leaves its path alone. Paths for Panel and Seam are
    /// warped and must stay in absolute pairs.
    /// </summary>
    public static readonly Garment Hoodie = new(Blue, 12, t =>
        t.Hoop(9, 11, Cotton)
        + t.Front(t.Panel("M-12,-104L-10,24 16,24 18,-104Z", Cotton) + t.Put(Fill("M3,-16L-7,3H0L-3,17 8,-3H1Z", Gold, 1.6), 3, -42)
            + t.Seam("M-38,-26L-28,-8M40,-26L32,-8", 3, Dark(Blue, .5))))
    { Neckwear = Neckwear.Headphones };

    /// <summary>
    /// A narrow denim line over a wider cotton one at the same place makes a bordered band, so the
    /// wide one must come first.
    /// </summary>
    public static readonly Garment Jumper = new(Blue, 13, t =>
        t.Seam(Repeat(5, i => $"M{i * 18 - 36},-70L{i * 18 - 36},10"), 2, Dark(Blue, .22)) + t.Hoop(7, 12, Cotton) + t.Hoop(7, 3, Denim)
        + t.Front(t.Seam("M-26,-104L2,-52 30,-104", 13, Cotton) + t.Seam("M-26,-104L2,-52 30,-104", 3.5, Denim)));

    /// <summary>
    /// The cotton wedge runs to y = 46, past the hem at 32, so that the clip cuts it off level with
    /// the cloth as an open slit.
    /// </summary>
    public static readonly Garment Sherwani = new(Blue, 32, t =>
        t.Hoop(30, 6, Gold)
        + t.Front(t.Seam("M10,-96L8,20") + t.Panel("M8,18L0,46 16,46Z", Cotton) + t.Buttons(17, -66, 4, 5)
            + t.Seam("M-34,-14Q-14,10 8,-14", 2.6, Gold) + t.Seam("M-42,-16L-26,-16", 3, Dark(Blue, .55))));

    /// <summary>
    /// Print hands the motif a point already fitted to the body, so it is drawn there directly and
    /// must not go through Put again.
    /// </summary>
    public static readonly Garment BeachShirt = new(Blue, 16, t =>
        t.Print((x, y) => Fill(Star(x, y, 8, 5, 5, x), t.FromBehind ? Light(Blue) : Cream, 2, Light(Blue)) + Fill(Circle(x, y, 2.6), Gold))
        + t.Front(t.Panel("M-16,-104L4,-66 22,-104Z", t.Skin) + t.Seam("M4,-66Q8,-30 5,26")))
    { Neckwear = t => Neckwear.Collar(t, Gold) };

    public static readonly Garment Kurti = new(Blue, 38, t =>
        t.Print((x, y) => Spark(x, y, 4, Light(Blue, .7))) + t.Hoop(33, 10, Cotton) + t.Hoop(33, 3, Gold) + t.Hoop(-36, 6, Gold) + t.Front(Scoop(t, -64)))
    { Neckwear = t => Neckwear.Beads(t, White) };

    /// <summary>
    /// The zigzag steps 14 at a time from x = -56 to 56, alternating between y = -37 and -28, and
    /// ends at the height where it began.
    /// </summary>
    public static readonly Garment Pullover = new(Forest, 12, t =>
        t.Seam("M-56,-28" + Repeat(8, i => $"L{i * 14 - 42},{(i % 2 == 0 ? -37 : -28)}"), 3.5, Gold) + t.Hoop(7, 13, "#236B3C"))
    { Neckwear = t => Neckwear.Muffler(t, Green, Cream, 128) };

    /// <summary>
    /// The number is put on rather than fitted, so its digits keep their shape on any body.
    /// </summary>
    public static readonly Garment RunningVest = new(Green, 10, t =>
        t.Seam("M-46,-70L-44,14M46,-70L44,14", 7, Cotton)
        + t.Front(t.Put(Fill(Box(-17, -12, 34, 25, 3), White, 1.8) + Text("01", 0, 7, 21, InkBrown), 2, -18)))
    { Neckwear = t => Neckwear.Cravat(t, Gold) };

    /// <summary>
    /// The hoops lie at y = -86, -64, -42 and -20. The trousers then cover the cloth below, and the
    /// straps and their buttons go on top.
    /// </summary>
    public static readonly Garment Braces = new(Green, 14, t =>
        Repeat(4, i => t.Hoop(i * 22 - 86, 8, Light(Green, t.FromBehind ? .2 : .6))) + t.Panel("M-70,-6Q0,12 70,-6L70,40 -70,40Z", Plum)
        + t.Front(t.Seam("M-30,-102L-26,0M32,-102L28,0", 7, Red) + t.Put(Fill(Circle(0, 0, 4), Gold, 1.6), -26, 3) + t.Put(Fill(Circle(0, 0, 4), Gold, 1.6), 28, 3)))
    { Neckwear = t => Neckwear.BowTie(t, Gold) };

    /// <summary>
    /// The seam forks at y = 22 into a vent that the clip trims at the hem. A fall of 0 selects the
    /// tucked-in muffler.
    /// </summary>
    public static readonly Garment Overcoat = new(Green, 42, t =>
        t.Seam("M5,-96L5,22 -6,56M5,22L16,56") + t.Hoop(-18, 9, Forest)
        + t.Front(t.Buttons(20, -66, -34, 3, Khaki) + t.Panel("M-38,8L-16,6 -14,24 -36,27Z", Khaki, 1.8)))
    { Neckwear = t => Neckwear.Muffler(t, Forest, Green, 0) };

    /// <summary>
    /// The straps end at y = -66, below the bib's top edge at -72, so the bib drawn after them
    /// hides their ends.
    /// </summary>
    public static readonly Garment Dungarees = new(Gold, 16, t =>
        t.Front(Scoop(t, -74)) + t.Seam("M-27,-104L-24,-66M29,-104L26,-66", 11, Green)
        + t.Panel("M-34,-72L36,-72Q38,-44 70,-36L70,40 -70,40 -70,-36Q-36,-44 -34,-72Z", Green)
        + t.Front(t.Panel("M-14,-28L20,-28Q20,-2 3,-2Q-14,-2 -14,-28Z", Light(Green), 1.8) + t.Put(Fill(Circle(0, 0, 4), Cream, 1.6), 26, -66)));

    /// <summary>
    /// The skirt starts at y = -26 and overlaps the skin band, leaving -40 to -26 bare. From behind
    /// the neckline is shallower and the drape is mirrored to stay on the same shoulder; the fit is
    /// symmetrical, so it still matches the body.
    /// </summary>
    public static readonly Garment Sari = new(Teal, 18, t =>
        Scoop(t, t.FromBehind ? -84 : -72) + t.Panel("M-70,-40L70,-40 70,-20 -70,-20Z", t.Skin, 1.6) + t.Panel("M-70,-26L70,-26 70,40 -70,40Z", Pink)
        + Place(
            t.Panel("M16,-104L70,-104 70,-50Q30,6 -60,22L-60,-22Q-14,-54 16,-104Z", Pink)
            + t.Seam("M20,-102Q-12,-52 -58,-18M58,-48Q26,2 -58,18", 6, Gold) + t.Seam("M38,-92Q20,-36 -44,0", 1.8, Dark(Pink, .55)),
            flip: t.FromBehind));

    public static readonly Garment Kameez = new(Pink, 36, t =>
        t.Print((x, y) => Fill(Circle(x, y, 3), Gold)) + t.Hoop(31, 12, Gold) + t.Hoop(31, 3, Plum) + t.Front(Scoop(t, -66)))
    { Neckwear = t => Neckwear.Beads(t, Gold) };

    public static readonly Garment Jumpsuit = new(Pink, 12, t =>
        t.Front(t.Seam("M4,-96L4,20", 3, Cream) + t.Panel("M16,-66L38,-66 36,-48 18,-48Z", Light(Pink), 1.8)) + t.Hoop(-18, 9, Gold))
    { Neckwear = t => Neckwear.Collar(t, Cotton) };

    public static readonly Garment TrackTop = new(Pink, 10, t =>
        t.Hoop(7, 10, Plum) + t.Front(t.Seam("M-56,-52L3,-32 56,-52", 10, Cotton) + t.Seam("M3,-96L3,20", 2.4)))
    { Neckwear = t => Neckwear.Collar(t, Plum) };

    public static readonly Garment Cardigan = new(Pink, 22, t =>
        t.Hoop(18, 9, Light(Pink, .45))
        + t.Front(t.Panel("M-20,-104L-6,-50 -8,40 16,40 14,-50 26,-104Z", Cotton) + t.Buttons(21, -50, 8, 4, Cream)
            + t.Panel("M-42,-18L-18,-16 -19,4 -40,2Z", Light(Pink, .45), 1.8)))
    { Neckwear = t => Neckwear.Beads(t, Teal) };

    /// <summary>
    /// Tie and pocket do not pass through Front, so this pattern is the same from either side.
    /// </summary>
    public static readonly Garment UmpiresShirt = new(White, 14, t =>
        t.Panel("M-70,-4Q0,14 70,-4L70,40 -70,40Z", Slate) + t.Hoop(-2, 7, Chestnut) + Tie(t, Red, -26) + t.Panel("M-38,-62L-18,-62 -19,-44 -36,-44Z", White, 1.8))
    { Neckwear = t => Neckwear.Collar(t, White) };

    /// <summary>
    /// The neckline is skin painted over cloth, reaching about depth - 4: a depth of -66 ends near
    /// y = -70. It starts above the neck so that no cloth is left at the top edge.
    /// </summary>
    private static string Scoop(Tailor t, double depth) => t.Panel($"M-22,-106Q-20,{depth} 2,{depth - 4}Q24,{depth} 25,-106Z", t.Skin, 1.8);

    private static string Tie(Tailor t, string colour, double tip) => t.Panel($"M3,-92L11,{tip - 10} 3,{tip} -5,{tip - 10}Z", colour, 1.8);

    /// <summary>
    /// The shirt's point at y = -40 stops short of the lapels' at -34, so a rim of the lapel colour
    /// shows below it.
    /// </summary>
    private static string Lapels(Tailor t, string colour, string shirt) =>
        t.Panel("M-22,-104L-36,-76 -24,-72 -28,-64 3,-34 34,-64 30,-72 40,-76 26,-104Z", colour) + t.Panel("M-20,-104L3,-40 24,-104Z", shirt);
}
