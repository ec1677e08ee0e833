/*
 * Builds the first five figures, each as a string of SVG markup standing on y = 70, the level at
 * which CupCabinet's plinth takes over. Small parts are prepared as local strings or functions,
 * then joined from back to front, so the order of the terms decides what covers what. Parts drawn
 * about their own origin are moved and tilted by Place, while Sized also corrects the pen so that
 * a shrunken part keeps a full outline.
 */
using static Zorvan.Artwork.Interface.Cups.CupParts;
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Cups;

/// <summary>Cups 1 to 5, made of whatever the house could spare.</summary>
internal static class HomelyCups
{
    /// <summary>Maa Ka Ladla: lunch for mother's darling.</summary>
    public static string Tiffin()
    {
        // A tin is 35 high and its rim starts 2 above it. The calls with 35, 1 and -33 stack them
        // 34 apart, so each overlaps the one below by 1 and the lowest ends at 35 + 35 = 70.
        string Tin(double y) =>
            Silvered(Box(-40, y, 80, 35, 9), 12, Shine($"M-28,{y + 12}v14", 5)) + Silvered(Box(-44, y - 2, 88, 7, 3.5), 5);
        var tag = Flat(Box(-24, -13, 48, 26, 4), Cream, 2.2) + Text("Maa", 0, 7, 21, Red);
        return Tube("M-48,62V-40Q-48,-52 -34,-52H34Q48,-52 48,-40V62M-20,-54C-24,-92 24,-92 20,-54", 5, Copper)
            + Silvered("M-36,-34Q0,-56 36,-34Z", 5) + Tin(35) + Tin(1) + Tin(-33)
            + Heart(0, 21, .72) + Stroke("M22,-66Q46,-66 58,-46", 2) + Place(tag, 64, -34, degrees: 16)
            + Heart(-58, -72, .55, Pink, -18) + Heart(-74, -42, .34, Pink, -24);
    }

    /// <summary>Commitment Kar Di: a ring, and a padlock to be sure.</summary>
    public static string LockedRing()
    {
        var facets = Fill("M-36,-74H-14L0,-40ZM-14,-74L0,-96 14,-74Z", White, opacity: .7)
            + Stroke("M-36,-74H36M-20,-96L-14,-74 0,-40 14,-74 20,-96M-14,-74L0,-96 14,-74", 1.6, Dark(Blue, .5));
        // The shackle's ends reach y = 0, behind the body that starts at -3, so no gap shows
        // between them.
        var padlock = Tube("M-9,0V-16A9,9 0 0 1 9,-16V0", 4.5, Steel)
            + Cel(Box(-19, -3, 38, 32, 8), Red, (-4, -3), Fill(Circle(0, 9, 4.5), InkBrown) + Stroke("M0,10V20", 4));
        // The band is a stroke, not a filled shape, so its shading is made by hand: a 15-wide tube
        // in the shade colour, then a 10-wide gold stroke moved 1.5 up and left, which leaves more
        // shade at the lower right.
        return Cel(Stem(44), Copper, (-5, 0))
            + Tube(Circle(0, 2, 42), 15, GoldShade) + Stroke(Circle(-1.5, .5, 42), 10, Gold) + Shine("M-41,-10A42,42 0 0 1 -26,-32", 4)
            + Gilded("M-22,-60H22L12,-40H-12Z", 4) + Cel("M-20,-96H20L36,-74 0,-42 -36,-74Z", "#9FE8FF", (-8, 0), facets, shade: Blue)
            + Place(padlock, 56, 26, degrees: -32) + Twinkle(-50, -88, 11) + Twinkle(50, -58, 8);
    }

    /// <summary>Dho Dala: the opposition, taken to the cleaners.</summary>
    public static string WashBucket()
    {
        // The circles are joined into one path, so that the foam is shaded as a single shape.
        var suds = Circle(-44, -18, 14) + Circle(-26, -32, 18) + Circle(2, -36, 20) + Circle(28, -28, 17) + Circle(45, -16, 13)
            + Circle(-16, -14, 18) + Circle(10, -12, 16) + Circle(-36, 2, 7) + Circle(30, -10, 10);
        var sock = Solid("M-9,0H9V26L20,33Q24,45 11,44L-9,34Z", Pink, Stroke("M-10,9H10M-10,19H10", 4, White));
        // The glint scales with the radius: for x = 72, y = -40 and r = 8 it starts at 72 - 4.4 =
        // 67.6 and curves by (4, -4.4).
        string Bubble(double x, double y, double r) =>
            Fill(Circle(x, y, r), "#D4F3FF", 2) + Stroke($"M{x - r * .55:0.#},{y}q0,{-r * .5:0.#} {r * .5:0.#},{-r * .55:0.#}", 2, White);
        // The foam comes after the bat, bucket and ball, so it hides the bucket's rim and the ball
        // seems half sunk in it.
        return Sized(() => Props.Bat(), 30, -40, .82, 24)
            + Cel("M-52,-14H52L38,70H-38Z", Blue, (-14, 0), Stroke("M-48,48Q0,58 48,48", 3, Dark(Blue, .45)) + Shine("M-36,18L-33,40", 5))
            + Tube("M-54,-4C-46,46 46,46 54,-4", 4, Steel) + Place(sock, 42, -12, degrees: -12)
            + Emblems.TennisBall(-24, -57, 16, 3, 30) + Cel(suds, White, (-3, -5), shade: "#BFE0F5")
            + Bubble(-62, -56, 11) + Bubble(-42, -88, 8) + Bubble(-4, -88, 12) + Bubble(72, -40, 8);
    }

    /// <summary>Tera Mooh Daro: a fright in the looking glass.</summary>
    public static string Mirror()
    {
        // The pupils sit at ±13 in eyes centred on ±15, which turns both slightly inwards.
        var fright = BothSides(side => Fill(Oval(15 * side, -10, 12, 15), White, 2.4) + Fill(Circle(13 * side, -9, 3.6), InkBrown))
            + Stroke("M-26,-30L-9,-37M26,-30L9,-37", 4) + Fill(Oval(0, 26, 11, 15), "#6E1A22", 2.6) + Fill(Oval(0, 34, 7, 5), "#F2706E");
        var glass = Sized(() => Flat("M-22,-44L-30,-72 -10,-56 0,-80 10,-56 30,-72 22,-44Z", Slate) + Mascot.Head(fright), 0, -14, .7)
            + Stroke("M50,-76L26,-54 32,-42M26,-54L20,-72", 2, White) + Shine("M-36,-42L-22,-68", 4);
        // Sixteen beads, 22.5 degrees apart, on an oval about (0, -32): bead 0 is at (0, -96) and
        // bead 4 at (54, -32).
        var beads = Repeat(16, i => Circle(54 * Sin(i * PI / 8), -32 - 64 * Cos(i * PI / 8), 9));
        // The glass has an offset of (4, 4), against the negative ones on solid parts, so its
        // shade falls on the opposite side and it looks set into the frame.
        return Cel(Stem(30), Copper, (-5, 0)) + Solid(Oval(0, 46, 14, 6), Gold)
            + Solid(beads + Oval(0, -32, 54, 64), Copper) + Cel(Oval(0, -32, 45, 55), "#BFE6FF", (4, 4), glass);
    }

    /// <summary>Bhagwan Bharose: no plan but a horseshoe, a lemon and some chillies.</summary>
    public static string LuckyCharm()
    {
        const string Shoe = "M-14,70H-42V58H-36C-94,0 -72,-84 0,-84C72,-84 94,0 36,58H42V70H14V54C66,0 52,-60 0,-60C-52,-60 -66,0 -14,54Z";
        var nails = Mirrored(Fill(Circle(47, 24, 3) + Circle(58, -10, 3) + Circle(50, -46, 3) + Circle(25, -68, 3), Slate));
        var chilli = Solid("M-22,-4Q2,-8 28,-9Q12,9 -22,6Q-27,1 -22,-4Z", Green) + Stroke("M-25,1q-6,0 -7,-6", 3);
        // The thread goes first: the shoe hides its start at y = -62, and its end at 38 hangs 8
        // below the lemon. The chillies lie at -44, -29 and -14, the middle one flipped.
        return Stroke("M0,-62V38", 2.4) + Silvered(Shoe, 5, nails)
            + Repeat(3, i => Place(chilli, 0, -44 + 15 * i, flip: i == 1))
            + Gilded("M-25,14Q-20,-4 0,-4Q20,-4 25,14Q20,30 0,30Q-20,30 -25,14Z", 4, Shine("M-14,10Q-11,3 -3,2"))
            + Tube(Oval(0, -99, 28, 6), 4, PaleGold) + Twinkle(-68, -78, 10) + Twinkle(70, -70, 8);
    }
}
