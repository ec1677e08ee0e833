/*
 * Builds the five gold figures, each as one string of SVG markup that CupCabinet sets on a plinth.
 * Every method first makes its details as local strings, often about an origin of their own, and
 * then joins the parts from back to front, so moving a term in a sum changes what hides what.
 * Nothing is kept between calls, but outline widths follow whatever Pen.Width is at the time of
 * the call.
 */
using static Zorvan.Artwork.Interface.Cups.CupParts;
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Cups;

/// <summary>Cups 11 to 15, in solid gold.</summary>
internal static class GrandCups
{
    private const string Velvet = "#D42A48";

    /// <summary>Ghanta Ukhadega: a great bell, with a ball for its clapper.</summary>
    public static string Bell()
    {
        var bands = Stroke("M-36,70Q0,80 36,70M-27,30Q0,37 27,30", 2.4, GoldLine) + Fill(Star(0, 55, 12, 5.6, 5), Red, 1.8)
            + Shine("M-21,40Q-21,54 -25,63", 5);
        // The ball comes first so that the bell's lip, which ends at y = 94, hides its top at 88.
        // The whole bell is drawn about the point it hangs from, so that one Place can swing ball
        // and bell together.
        var bell = Emblems.TennisBall(10, 102, 14, 3) + Tube(Circle(0, 5, 7), 4, Gold)
            + Gilded("M0,12C40,12 24,60 44,86H-44C-24,60 -40,12 0,12Z", 10, bands) + Gilded(Box(-49, 82, 98, 12, 6), 5);
        var marigolds = Repeat(9, i => Flat(Star(14 * (i - 4), -80, 7.5, 6, 7), i % 2 == 0 ? Orange : Red, 1.6));
        // Seven lines, from y = -56 to 64 in steps of 20, span x = -70 to 70, so the same string
        // serves the posts on both sides.
        var hoops = Stroke(Repeat(7, i => $"M-70,{20 * i - 56}h140"), 4, Gold);
        return BothSides(side => Cel(Box(52 * side - 7, -78, 14, 148, 4), Velvet, (-4, 0), hoops))
            + Place(bell, 0, -70, degrees: 10) + Gilded("M-40,-86Q-14,-90 0,-109Q14,-90 40,-86Z", 4, Fill(Circle(0, -95, 4), Teal, 1.5))
            + Gilded(Box(-72, -88, 144, 15, 7), 5) + marigolds + Twinkle(-84, -52, 10) + Twinkle(84, -50, 10);
    }

    /// <summary>Bhaiyyon aur behenon: the speech that the next town hears too.</summary>
    public static string Microphone()
    {
        // Drawn facing right about its own origin. It is placed and tilted before Mirrored copies
        // it, which carries the second horn to the other side and makes it face left.
        var horn = Solid(Box(-4, -9, 18, 18, 5), Slate) + Cel("M12,-8Q34,-10 50,-28V28Q34,10 12,8Z", Velvet, (0, -6))
            + Gilded(Oval(51, 0, 10, 28), 2, Fill(Oval(52, 0, 5.5, 21), InkBrown)) + Stroke("M69,-14Q75,0 69,14", 3.4);
        // Five rows, from y = -86 to -42, each broken between x = -10 and 10 to leave room for the
        // pale upright bar.
        var grille = Stroke(Repeat(5, i => $"M-32,{11 * i - 86}h22M10,{11 * i - 86}h22"), 4.4, "#8A3F0A") + Stroke("M0,-104V-30", 4, PaleGold)
            + Fill(Box(-32, -32, 64, 12), Velvet, 2.4);
        return Mirrored(Place(horn, 26, -50, .92, -24)) + Gilded(Stem(12), 5)
            + Tube("M-38,-28C-40,26 40,26 38,-28", 7, Gold) + Gilded(Box(-30, -106, 60, 106, 29), 8, grille)
            + BothSides(side => Solid(Circle(37 * side, -26, 7), Steel))
            + Gilded(Star(0, 34, 21, 11, 5), 3, Fill(Circle(0, 34, 5), Velvet, 1.6)) + Twinkle(-46, -98, 9) + Twinkle(46, -100, 8);
    }

    /// <summary>Chhadi Pe Gaddi: the seat of power, balanced on a walking stick.</summary>
    public static string Throne()
    {
        var buttons = Stroke("M-30,-70L20,-20M-10,-86L34,-42M30,-70L-20,-20M10,-86L-34,-42", 1.6, Dark(Velvet, .5))
            + Fill(Circle(0, -76, 2.6) + Circle(0, -40, 2.6) + Circle(-18, -58, 2.6) + Circle(18, -58, 2.6), Gold);
        // Only the right arm is drawn here; Mirrored supplies the left one when the throne is put
        // together.
        var side = Tube("M38,-4Q50,6 42,16Q40,22 48,22", 7, Gold) + Tube("M44,-10V-38", 8, Gold) + Solid(Circle(46, -42, 9), Gold);
        var throne = Gilded("M-36,-16L-44,-78Q-30,-92 -16,-92L0,-102 16,-92Q30,-92 44,-78L36,-16Z", 5)
            + Cel("M-27,-16L-33,-73Q0,-94 33,-73L27,-16Z", Velvet, (-5, 0), buttons, 2)
            + Mirrored(side + Solid(Circle(44, -82, 6), Teal)) + Solid(Circle(0, -100, 6), Teal)
            + Cel(Box(-38, -28, 76, 20, 10), Velvet, (-3, -5), Shine("M-26,-22H-8")) + Gilded(Box(-48, -12, 96, 12, 5), 4);
        // The crook's crest lies at y = 5.5. With a pen of 3 the 9-wide stick is 15 wide with its
        // outline, so it reaches up to -2 and meets the throne's base, whose lower edge is at 0
        // before the tilt.
        return Tube("M-6,68V22C-6,0 22,0 22,22", 9, Teak) + Stroke("M-8,30V54", 2, Light(Teak)) + Gilded(Box(-12, 58, 12, 12, 2), 2)
            + Gilded(Box(-12, 26, 12, 6, 2), 2) + Place(throne, 4, 0, degrees: -6)
            + Stroke("M-66,-70Q-72,-56 -68,-42M64,-86Q72,-74 70,-60", 3) + Twinkle(-74, -94, 10) + Twinkle(82, -40, 8);
    }

    /// <summary>Bhutanike: a haunted cup, whose ghost would like a game.</summary>
    public static string Ghost()
    {
        const string Sheet = "M-26,10Q-40,-10 -38,-30Q-64,-36 -64,-58Q-54,-64 -38,-52C-44,-122 46,-122 40,-52"
            + "Q56,-66 66,-58Q64,-36 38,-30Q36,-8 24,10Z";
        // The glints are offset by -2 on both sides, to x = 11 and -15, so each sits on the left
        // of its eye. Mirroring one finished eye would put them on opposite sides.
        var face = BothSides(side => Fill(Oval(13 * side, -70, 6, 9), InkBrown) + Fill(Circle(13 * side - 2, -73, 2.2), White))
            + Fill(Oval(-25, -57, 6, 4) + Oval(25, -57, 6, 4), Pink, opacity: .35)
            + Fill("M-12,-54Q0,-50 12,-54Q10,-36 0,-36Q-10,-36 -12,-54Z", "#6E1A22", 2.2) + Fill(Box(-6, -44, 12, 15, 6), "#F2706E", 2);
        // A star of two points, 10 long and 7 at the waist, makes a lozenge. The middle one hangs
        // lower, at y = 20 against 15, to follow the curve of the bowl.
        var jewels = Repeat(3, i => Fill(Star(26 * (i - 1), i == 1 ? 20 : 15, 10, 7, 2), i == 1 ? Violet : Teal, 2))
            + Shine("M-42,6Q-40,18 -34,26", 4);
        // The sheet goes before the bowl, whose edge at y = -6 hides the hem, so the ghost seems
        // to rise out of it. Sized keeps the bat's outline at full weight: a pen of 3 becomes 3 /
        // .42, about 7.1, and shrinks back to 3.
        return Sized(() => Props.Bat(), 68, -76, .42, 16) + Emblems.TennisBall(-68, -78, 12, 2.6)
            + Mirrored(Tube("M46,2C82,-8 72,34 32,34", 7, Gold)) + Cel(Sheet, White, (-7, -2), face, shade: "#C3C8F0")
            + Gilded(Stem(40), 5) + Gilded("M-52,-6H52C52,30 30,46 0,46C-30,46 -52,30 -52,-6Z", 11, jewels) + Gilded(Box(-58, -14, 116, 12, 6), 4)
            + Twinkle(-84, -42, 9) + Twinkle(-44, -102, 7);
    }

    /// <summary>Sabka Baap Ek: the father of all cups, with every party's rosette.</summary>
    public static string BigDaddy()
    {
        const string Dye = "#2B1B26";
        // One lens with half of the bridge, which starts at x = 0 so that the mirrored half joins
        // it there.
        var lens = Fill("M5,-38H42Q44,-10 24,-10Q6,-10 5,-38Z", Plum, 3) + Stroke("M0,-34H6M42,-35H58", 4);
        var whisker = Flat("M0,-4Q14,-12 28,0Q42,8 46,-6Q56,18 28,19Q8,18 0,8Z", Dye, 1.4) + Stroke("M8,-1Q16,-2 24,5", 1.8, Light(Dye, .3));
        // The shines are added after Mirrored, so both lenses catch the light at the same slant.
        var face = Mirrored(lens) + Shine("M-33,-22L-25,-32M14,-22L22,-32") + Fill("M-15,14H15Q12,29 0,29Q-12,29 -15,14Z", White, 2.4);
        (int X, int Y)[] pins = [(-76, 36), (-46, 48), (46, 48), (76, 36)];
        // Pin i takes Party.All[i], so the four pins need the parties at 0 to 3. The hat goes
        // before its jewelled band, which covers the hat's lower edge at y = -56.
        return Mirrored(Tube("M52,-38C108,-66 96,16 38,18", 10, Gold) + Solid(Circle(86, -38, 7), Velvet))
            + Gilded(Stem(32), 5) + Gilded(Oval(0, 46, 18, 6), 3)
            + Gilded("M-60,-50H60C62,8 40,40 0,40C-40,40 -62,8 -60,-50Z", 12, face) + Mirrored(whisker)
            + Flat("M-34,-56C-44,-102 44,-102 34,-56Z", Velvet) + Sized(Props.Crown, 0, -79, .66)
            + Gilded(Box(-67, -58, 134, 14, 7), 4, Repeat(7, i => Fill(Circle(18 * (i - 3), -51, 3.6), i % 2 == 0 ? Velvet : Teal, 1.2)))
            + Repeat(pins.Length, i => Emblems.Rosette(pins[i].X, pins[i].Y, 13, Party.All[i]))
            + Twinkle(-68, -88, 13) + Twinkle(68, -92, 11) + Twinkle(-90, -66, 7) + Twinkle(90, -68, 7);
    }
}
