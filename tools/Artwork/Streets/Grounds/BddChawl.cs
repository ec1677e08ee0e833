/*
 * Paints a festive yard at dusk for Backdrops, which puts the creases and other play markings
 * between Street and Foreground. Street goes from back to front: sky and viaduct, paving, side
 * buildings, then the lights strung above. Things on the ground are given in street coordinates
 * and projected by the helpers of Space, while the distant scenery uses screen coordinates
 * directly.
 */
using Zorvan.Artwork.Streets.Scenery;
using static Zorvan.Artwork.Streets.Space;
using static Zorvan.Game.Match.Street.StreetPlan;

namespace Zorvan.Artwork.Streets.Grounds;

/// <summary>The paved yard between two tenement blocks, lit up for a festival at dusk.</summary>
internal sealed class BddChawl : Ground
{
    private const string Floodlight = "#FFE6B8";

    public override string Air => "#D79AC0";

    public override string Street() => Distance() + Yard() + Blocks() + Overhead() + Glow(640, 290, 260, 110, Floodlight, .3);

    /// <summary>
    /// The dark glow comes before the drum and pots so that it lies under them as their shadow.
    /// They get a thinner outline than the people do.
    /// </summary>
    public override string Foreground() =>
        Rangoli(2.05, 5.85) + Road.Handbills((-2.25, 6.6), (-1.5, 5.35), (2.4, 10.9))
        + Glow(1190, 694, 100, 16, Umbra, .55) + Place(Pen.With(2.4, DrumAndPots), 1186, 696);

    /// <summary>
    /// The road covers the foot of the skyline and the mill. The tent must come before the viaduct,
    /// whose arch frames it.
    /// </summary>
    private static string Distance() =>
        Sky.Wash(new(0, "#33307E"), new(.2, "#6A48A0"), new(.42, "#D868A0"), new(.6, "#FFA878"), new(1, "#FFD8A0"))
        + Each<(double X, double Y, double Size)>([(470, 20, 3), (548, 62, 4), (604, 30, 2.5), (690, 58, 3), (742, 22, 4), (812, 14, 3)],
            star => Spark(star.X, star.Y, star.Size, "#FFF2C8"))
        + Sky.Cloud(560, 122, .6, "#F58CA0", "#FFB890") + Sky.Cloud(730, 104, .5, "#DE74A8", "#FFA098")
        + Firework(726, 74, 26, "#FFE27A") + Firework(556, 84, 18, "#9AF0E0")
        + Place(Sky.Skyline("#9A5CA4", "#FFD088"), 0, 72, scaleY: .6) + Mill()
        + Road.Surface(new(0, "#F8D0B0"), new(.16, "#D9A4A4"), new(.5, "#A87C9C"), new(1, "#7E5C8C"))
        + Pandal() + Viaduct();

    /// <summary>
    /// Draws 14 spokes that leave the centre open. At a radius of 26 they start at 9.1 and end in
    /// turn at 26 and 18.7.
    /// </summary>
    private static string Firework(double x, double y, double radius, string colour)
    {
        (double, double) Spoke(int i, double reach) => (x + radius * reach * Cos(i * Tau / 14), y + radius * reach * Sin(i * Tau / 14));
        return Glow(x, y, radius * 1.4, radius * 1.4, colour, .35) + Stroke(Repeat(14, i => Line(Spoke(i, .35), Spoke(i, i % 2 == 0 ? 1 : .72))), 1.6, colour);
    }

    /// <summary>
    /// Two chimneys, then a saw-toothed roof: each of the seven teeth rises 11 over a width of 22
    /// and drops back, so the roof ends at x = 714, level with its start.
    /// </summary>
    private static string Mill() => Fill(
        "M604,180L608,98h-2v-4h13v4h-2L621,180ZM668,180L671,116h8L682,180ZM560,180V158" + Repeat(7, _ => "l22,-11v11") + "V180Z", "#7A4A94");

    // The festival's tent stands beyond the arch, and its lit cloth is the batsman's sight screen.
    private static string Pandal() =>
        Gradient(Box(530, 200, 220, 96), [new(0, "#FFC890"), new(.4, "#FFEBC4"), new(1, "#FFF2D4")])
        + Stroke(Steps(548, 740, 16, x => $"M{x},226V295"), 2, "#FAD8A8", .55)
        + Fill(Steps(530, 750, 22, x => $"M{x},206h22v14a11,8 0 0 1 -22,0Z"), "#F8A078")
        + BothSides(side => Fill($"M{640 + side * 104},212h{side * -40}q0,36 {side * 26},52l{side * -4},32h{side * 18}Z", "#F0907C"));

    private static string Viaduct()
    {
        const string Concrete = "#A878AC";
        // Windows are lit by a fixed pattern and not by dice: a sum of 300 or 301 for left and y
        // gives a lit one, 302 a dark one.
        string Tower(double x) =>
            Fill(Box(x, 70, 60, 235), "#9468A8", 1, "#6A4488") + Fill(Box(x + 14, 54, 30, 16, 4), "#5A4080") + Fill(Box(x, 70, 60, 5), "#B88CC0")
            + Fill(Steps(86, 290, 26, y => Steps(x + 9, x + 50, 17, left => (left + y) % 3 < 2 ? Box(left, y, 9, 13) : "")), "#FFD088");
        // The masts and wire come first, so the deck hides their feet. The outline leaves an
        // opening from x = 538 to 742, narrower than the tent behind it, whose side edges
        // therefore stay hidden.
        return Stroke(Steps(540, 760, 100, x => $"M{x},{TrackLevel}V122h14") + $"M{TrackLeft},127H{TrackRight}", 1.4, "#5A3A78")
            + Fill($"M{TrackLeft},{TrackLevel}H{TrackRight}V305H742V226L726,208H554L538,226V305H{TrackLeft}Z", Concrete, 1, "#6A4488")
            + Fill(Box(TrackLeft, TrackLevel, 280, 4), "#C89CC4")
            + Fill(Box(572, 186, 136, 19, 3), "#C8405A", 1.2, Gold) + Text("SHUBH DEEPAVALI", 640, 200, 14, "#FFEBA8")
            + Tower(TrackLeft - 60) + Tower(TrackRight)
            + BothSides(side => new Hangings((640 + side * 108, 212), (640 + side * 108, 304), 0).Beads(18, 2.6, [Orange, Gold]));
    }

    private string Yard()
    {
        // A fixed seed, so the same slabs stand out on every run.
        var dice = new Random(5);
        // Lines across the yard every .8, then the short joints between them. Odd rows are shifted
        // by half a slab, as in brickwork.
        var joints = Steps(5, Corner, .8, z => Edge((-Kerb, 0, z), (Kerb, 0, z)))
            + Repeat(20, row => Steps(-4.4 + row % 2 * .5, 4.6, 1, x => Edge((x, 0, 5 + row * .8), (x, 0, 5.8 + row * .8))));
        // Picks 22 slabs at random, perhaps some twice, using the same row height and offset as
        // the joints so that they fit the grid. Row 3 with a second roll of 2 gives x from -1.9 to
        // -.9 and z from 7.4 to 8.2.
        string OddSlabs() => Repeat(22, _ =>
        {
            var row = dice.Next(18);
            var x = -4.4 + row % 2 * .5 + dice.Next(8);
            return Level(0, x, x + 1, 5 + row * .8, 5.8 + row * .8);
        });
        // The two calls continue the same dice, so the dark and the light slabs are separate
        // picks. The joints go over both.
        return Fill(OddSlabs(), "#5A3C78", opacity: .12) + Fill(OddSlabs(), Floodlight, opacity: .1) + Stroke(joints, 1.1, "#55386E", .26)
            + Glow(640, 500, 560, 300, Floodlight, .55) + Road.Pitch(Floodlight) + Road.Grit(8, 26, Orange, Gold, Pink)
            + Road.Pavements("#9A7CA4", "#E8D8E0", "#B8485A", Air);
    }

    /// <summary>
    /// Far blocks come first so that nearer ones overlap them, and they are faded more, 22 against
    /// 13, to suggest depth. Neighbours share their z limits, 21.4 and 13.6, so no gap opens
    /// between them; a change to one needs the same change to the other.
    /// </summary>
    private string Blocks() =>
        Faded(Tenement.Block(new(-1, 21.4, Corner, "#8A74B8", "#C85A78")), 22) + Faded(Tenement.Block(new(1, 21.4, Corner, "#B8748E", "#4A8AA0")), 22)
        + Faded(Tenement.Block(new(-1, 13.6, 21.4, "#5E88A8", "#C8604A")), 13) + Faded(Tenement.Block(new(1, 13.6, 21.4, "#C08A78", "#7A4A9C")), 13)
        + Tenement.Block(new(1, 8, 13.6, "#9A68A0", "#2F8F9A")) + Tenement.Stairwell(new(-1, 8.6, 13.6, "#B87880", "#6A4A94"));

    private static string Overhead()
    {
        var lanterns = new Hangings((420, 70), (860, 70), 20);
        // Each lantern's glow is drawn before its paper so that it shines from behind. The
        // remainder repeats the first five paper colours, so that list needs at least five
        // entries.
        return Each<Hangings>([new((300, -6), (980, -6), 66), new((466, 106), (814, 106), 12)],
                lights => lights.Cord(.8) + lights.Beads(38, 2.3, ["#FFF2A0", "#FFB0D0", "#A8F4E4"], 2.4))
            + lanterns.Hung(9, i => Glow(0, 31, 50, 50, Tenement.Lamplight, .5) + Hangings.Lantern(Tenement.PaperColours[i % 5]), .42);
    }

    private static string Rangoli(double x, double z)
    {
        // Spaces the petals evenly around the centre: twelve of them stand 30 degrees apart.
        string Petals(int count, double reach, double size, string colour) => Fill(
            Repeat(count, i => Circle(reach * Cos(i * Tau / count), reach * Sin(i * Tau / count), size)), colour, 1.4, Cream);
        // The pattern is built from the outside in: the petals reach from 28 to 48, and the disc
        // of radius 37 then covers their inner ends. Lay puts it flat on the ground, while the
        // three lamps are stood upright separately so that they are not flattened with it.
        return Lay(
                Petals(12, 38, 10, "#E8508C") + Fill(Circle(0, 0, 37), "#2FA8A8", 1.6, Cream) + Fill(Star(0, 0, 35, 21, 8), Gold, 1.4, Cream)
                + Petals(6, 12, 7.5, "#F07030") + Fill(Circle(0, 0, 7), "#7A4AB0", 1.4, Cream),
                x, z)
            + Each([(0, 0), (-.56, 0), (.56, .05)], lamp => Stand(Tenement.OilLamp(), x + lamp.Item1, 0, z + lamp.Item2, .7));
    }

    private static string DrumAndPots()
    {
        static string Pot(string metal) =>
            Cel("M-15,-52H15L11,-44C38,-34 34,0 14,0H-14C-34,0 -38,-34 -11,-44Z", metal, (-7, -3), Stroke("M-20,-28Q-21,-16 -14,-9", 3, White, .7))
            + Flat(Box(-17, -56, 34, 6, 3), Light(metal), 1.8);
        // The placard is furthest back. The upper pot, at .72 of the size, has its base at y =
        // -58, within the lower pot's rim, which spans -60 to -54. The drum's face follows its
        // body and hoop so that it covers their ends.
        return Place(Posters.Placard(Party.Others, "STREE"), 36, -18, .9, 6)
            + Place(Pot("#D9884A"), 50, -4) + Place(Pot("#C8CEDC"), 50, -58, .72)
            + Cel("M-62,-54Q-20,-72 18,-54V-8Q-20,10 -62,-8Z", "#D0483E", (0, -9), Stroke("M-62,-52L18,-42 -62,-31 18,-20 -62,-10", 2.2, Cream))
            + Flat(Box(12, -57, 9, 52, 4), "#7A4A32") + Cel(Oval(-62, -31, 13, 26), "#F6E4C0", (-2, -3), Fill(Oval(-63, -31, 5, 10), "#54394A"));
    }
}
