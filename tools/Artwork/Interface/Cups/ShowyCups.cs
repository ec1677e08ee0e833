/*
 * Builds cups 6 to 10, each as a string of SVG markup with its foot at y = 70. The methods prepare
 * faces, dials and other insides first and hand them to Cel, Gilded or Silvered as the inside of a
 * larger shape, then join the shapes from back to front. Loose pieces such as coins, stars and
 * flowers come from small tables of positions, which can be changed without touching the drawing
 * code.
 */
using static Zorvan.Artwork.Interface.Cups.CupParts;
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Cups;

/// <summary>Cups 6 to 10, bought to be noticed.</summary>
internal static class ShowyCups
{
    /// <summary>Badnaam Munni: the song that the whole lane complains about.</summary>
    public static string Gramophone()
    {
        // Ten circles, 36 degrees apart, ring a disc of radius 40. Joined in one path they make a
        // scalloped edge that reaches 38 + 14 = 52.
        var petals = Repeat(10, i => Circle(38 * Sin(i * PI / 5), 38 * Cos(i * PI / 5), 14)) + Circle(0, 0, 40);
        // Ring turns one spoke in the same 36-degree steps, starting straight down like the first
        // petal, so each spoke ends at a petal's centre. The two throat circles are shifted right,
        // to x = 4 and 6, which gives the horn depth.
        var mouth = Gilded(petals, 4, Fill(Circle(0, 0, 38), Pink, 2) + Ring(10, Stroke("M0,10V38", 1.8, Dark(Pink, .45))))
            + Fill(Circle(4, 0, 19), Dark(Pink, .45)) + Fill(Circle(6, 0, 10), InkBrown);
        // The horn's wide end is a bare straight edge from (6, -92) to (-34, -6). The mouth is
        // centred near its middle and comes later, so it covers that edge.
        return Tube("M42,50H58V38H66", 3.5, Steel) + Tube("M32,30C62,14 56,-14 30,-26", 10, Gold)
            + Gilded("M44,-26Q22,-44 6,-92L-34,-6Q10,-26 38,-12Z")
            + Place(mouth, -20, -52, .8, 22, scaleY: 1.04)
            + Cel(Box(-44, 34, 88, 36, 4), "#B8643A", inside: Fill(Box(-33, 44, 66, 18, 4), Teak, 1.6) + Heart(0, 52, .36, Gold))
            + Flat(Oval(-4, 28, 38, 8), Slate) + Fill(Oval(-4, 27.5, 12, 3), Red) + Shine("M-32,27Q-28,24 -20,23", 1.6)
            + Note(50, -82, Blue, 12) + Note(76, -54, Orange, 20) + Note(-80, -82, Lime, -14);
    }

    /// <summary>Mann ki Baat: a radio that speaks from the heart.</summary>
    public static string Radio()
    {
        // The bars run straight across from x = -52 to 0 and are cut to a circle of radius 23, one
        // less than the disc, so they stop short of its outline.
        var speaker = Fill(Circle(-26, 8, 24), Cream, 2.4) + Clip(Circle(-26, 8, 23), Stroke(Repeat(6, i => $"M-52,{7 * i - 10}h52"), 2.6, Copper));
        // Marks stand every 6 from x = 15 to 45, the even ones 9 long and the odd ones 5. The
        // needle at 36 falls between two of them.
        var dial = Fill(Box(8, -16, 44, 21, 5), PaleGold, 2.4) + Stroke(Repeat(6, i => $"M{15 + 6 * i},-11v{(i % 2 == 0 ? 9 : 5)}"), 1.4)
            + Stroke("M36,-15V4", 2.6, Red) + Fill(Circle(18, 22, 8) + Circle(42, 22, 8), Gold, 2.4) + Stroke("M18,22l-3,-5M42,22l4,-4", 2);
        var thought = Circle(8, -80, 18) + Circle(30, -88, 20) + Circle(53, -80, 18) + Circle(40, -68, 16) + Circle(20, -68, 16);
        // The aerial goes before the case, which hides its foot. The two small circles grow from 4
        // to 6 as they rise, leading from the case to the thought cloud.
        return Silvered(Stem(36), 5) + Tube("M-36,-28L-60,-88", 3, Steel) + Solid(Circle(-61, -91, 6), Red)
            + Stroke("M-76,-100Q-82,-90 -76,-80M-46,-103Q-39,-94 -44,-84", 3)
            + Cel(Box(-62, -30, 124, 74, 18), Red, (-6, -6), speaker + dial + Shine("M-52,-16Q-50,-23 -42,-23"))
            + Flat(Circle(-14, -42, 4) + Circle(-4, -54, 6), White, 2.2) + Cel(thought, White, (-3, -4), shade: "#DCCBE4") + Heart(30, -79, .8, Pink);
    }

    /// <summary>Mota Ghotala: the books, cooked until the lid gives.</summary>
    public static string Cooker()
    {
        var steam = Circle(30, -88, 11) + Circle(46, -95, 13) + Circle(62, -86, 11) + Circle(46, -81, 10);
        // Drawn level about its own origin and tilted later. Place scales the outline as well, so
        // a pen of 3 comes out at 3 * .92 = 2.76.
        var lid = Tube("M40,-3H82", 9, Slate) + Solid(Box(-6, -36, 12, 18, 4), Slate) + Silvered("M-54,2Q-46,-22 0,-22Q46,-22 54,2Z", 7);
        var belly = Fill(Box(-70, 22, 140, 14), Teak, 2.4) + Fill(Box(-12, 18, 24, 22, 4), Gold, 2.4) + Fill(Box(-5, 25, 10, 8), Teak, 1.6)
            + Shine("M-46,0Q-52,8 -52,14", 5);
        (int X, int Y)[] loot = [(-36, -24), (34, -26), (-12, -30), (14, -36), (44, -42), (70, -52), (-72, -62)];
        // The coins go after the steam but before the lid and pot. The lower ones therefore dip
        // behind the pot's collar, which starts at y = -20, and look as if they were spilling out.
        return Flat(steam, White, 2.2) + Each(loot, coin => Emblems.Coin(coin.X, coin.Y, 13, 2.2))
            + Place(lid, -8, -50, .92, -17) + Tube("M-50,-8H-72M50,-8H72", 9, Slate)
            + Silvered("M-48,-16H48C72,14 68,62 34,70H-34C-68,62 -72,14 -48,-16Z", 12, belly) + Silvered(Box(-54, -20, 108, 10, 5), 5);
    }

    /// <summary>Chaar Din Ki Chandni: moonlight, with a star for each of its four nights.</summary>
    public static string Moon()
    {
        const string Crescent = "M8,-92C-84,-84 -84,44 4,46Q44,46 62,12C34,26 4,16 -6,-8L6,-18Q6,-24 -12,-34Q-16,-68 8,-92Z";
        var face = Stroke("M-42,-38Q-34,-28 -24,-37M-40,-34l-4,5M-33,-32v6", 2.8) + Stroke("M-30,-6Q-20,6 -7,0", 2.8)
            + Fill(Oval(-40, -16, 8, 5.5), Red, opacity: .35) + Fill(Circle(-12, 28, 6) + Circle(14, 34, 4) + Circle(-36, 14, 4), "#E8C060");
        var cap = Solid("M-52,-66Q-30,-116 30,-100L28,-90Q4,-94 -4,-66Z", Blue, Stroke("M-30,-102L-2,-78M-6,-108L10,-88", 6, White))
            + Tube("M-52,-62Q-28,-72 -6,-62", 8, White) + Solid(Circle(34, -93, 8), White);
        (int X, int Y, int Size)[] stars = [(22, -52, 14), (58, -64, 12), (40, -16, 14), (76, -34, 10)];
        // The stars are only 10 to 14 in radius, so each is drawn with a thinner pen of 2.2.
        // Pen.With puts the earlier width back after each one.
        return Silvered(Stem(40), 5) + Cel(Crescent, "#FFF0A0", (5, -6), face, shade: "#F0B83C") + cap
            + Each(stars, star => Pen.With(2.2, () => Gilded(Star(star.X, star.Y, star.Size, star.Size * .5, 5, .2), 2)));
    }

    /// <summary>Chikni Chameli: jasmine scent, in a garland of the flowers.</summary>
    public static string JasmineScent()
    {
        var petal = Flat("M0,0Q-8,-8 0,-15Q8,-8 0,0Z", White, 1.3);
        // The gold dot comes last, to cover the point where the five petals meet.
        var jasmine = Ring(5, petal) + Fill(Circle(0, 0, 3.2), Gold, 1);
        // Meant only as the inside of the flask: it runs to y = 70, past the flask's own bottom at
        // 58, so its surface is the one edge that matters. T mirrors the control point (-30, -20)
        // through (0, -8) to (30, 4), so the surface rises on the left and dips on the right.
        var scent = Fill("M-60,-8Q-30,-20 0,-8T60,-8V70H-60Z", Pink) + Fill("M60,-8V70H-10Q50,50 40,-3Z", Dark(Pink))
            + Shine("M-40,4Q-44,22 -32,38", 6);
        (int X, int Y)[] garland = [(-36, -28), (36, -28), (-30, -6), (30, -6), (-17, 12), (17, 12)];
        // A garland flower's x is also its turn in degrees: those at -36 and 36 lean by -36 and
        // 36, so the two halves mirror each other.
        return Gilded(Stem(52), 5) + Tube("M10,-66Q34,-80 50,-66", 4, Gold) + Flat("M72,-46L66,-20H84L76,-46Z", Gold, 2.2)
            + Solid(Oval(62, -58, 18, 15), Violet, Shine("M51,-60Q53,-67 60,-67"))
            + Cel("M-14,-50H14Q16,-38 34,-30C72,-6 54,58 0,58C-54,58 -72,-6 -34,-30Q-16,-38 -14,-50Z", "#FFD6EC", inside: scent)
            + Gilded(Box(-24, -72, 14, 8, 2), 2) + Gilded(Box(-12, -78, 24, 24, 5), 4) + Gilded(Box(-20, -56, 40, 11, 5), 4)
            + Place(jasmine, 0, -92, 1.1) + Stroke("M-33,-70L-56,-82M-34,-67H-66M-33,-63L-54,-54", 2.6, Pink)
            + Each(garland, flower => Place(jasmine, flower.X, flower.Y, .9, flower.X)) + Place(jasmine, 0, 28, 1.3)
            + Twinkle(-72, -88, 10) + Twinkle(-76, -48, 7);
    }
}
