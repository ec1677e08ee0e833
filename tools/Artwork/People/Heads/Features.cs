/*
 * Draws the facial features seen from the front, as strings of markup that Head.Front layers over
 * the skin. Shapes are drawn about a local origin and then moved, with x offsets around 4.5 to 6
 * because the turned face has its middle right of the origin. Mood outranks the face's own
 * settings: outside Usual, the chosen mouth and frown are ignored. No state is kept, so a result
 * depends on the arguments alone.
 */
namespace Zorvan.Artwork.People.Heads;

/// <summary>Eyes, brows, nose, mouth and spectacles from the front. The face is turned a little to the right.</summary>
internal static class Features
{
    private const string Throat = "#6E1A22";
    private const string Tongue = "#F2706E";

    /// <summary>
    /// Side is -1 or 1, so the eyes land at x = -12 and 21, evenly about 4.5.
    /// </summary>
    public static string Eyes(Face face, Mood mood) => BothSides(side => Place(Eye(face, mood, side), 4.5 + 16.5 * side, -2));

    public static string Brows(Face face, Mood mood)
    {
        // Positive values drop the inner end of the brow and raise the outer end by .4 as much: a
        // Frown of 5 moves the inner top from -23 to -18 and the outer end from -19 to -21.
        var frown = mood switch { Mood.Glum => -8, Mood.Usual => face.Frown, _ => -2 };
        var (lift, weight) = (mood is Mood.Shout or Mood.Joy ? -3 : 0, face.Lips is null ? 10 : 4);
        var brow = $"M31,{-19 - frown * .4}Q20,{-25 - weight + frown * .3} 6,{-23 + frown}Q5,{-19 + frown} 8,{-19 + frown}Q19,{-24 + frown * .4} 31,{-19 - frown * .4}Z";
        return BothSides(side => Place(Fill(brow, face.Hair, 1.6), 4.5, lift - side, flip: side < 0));
    }

    public static string NoseOf(Face face)
    {
        var (tip, line) = (Mix(face.Skin, Red, .15), Dark(face.Skin, .75));
        return face.Nose switch
        {
            Nose.Bulb => Cel(Oval(7, 12, 11, 8.5), tip, (-2, -3), Fill(Oval(4, 9, 3.5, 2), White, opacity: .5), 1.9),
            Nose.Button => Stroke("M8,8Q14,16 5,18", 2.4, line),
            Nose.Beak => Fill("M5,-2Q16,4 27,19Q18,25 3,21", tip, 2.4, line),
            _ => Fill("M5,4Q22,17 4,20", tip, 2.4, line),
        };
    }

    public static string MouthOf(Face face, Mood mood)
    {
        var (width, line) = (face.Lips is null ? 19 : 15, face.Lips ?? InkBrown);
        // Arms are tried in order, so the moods must stay above the mouths. Joy shares the laugh,
        // and Grin falls through to the last arm.
        var mouth = (mood, face.Mouth) switch
        {
            (Mood.Glum, _) => Stroke("M-12,10Q0,-1 13,9", 3.6, line) + Stroke("M-4,14Q1,12 5,14", 2, Dark(face.Skin, .55)),
            (Mood.Shout, _) => Open("M-13,0Q0,-5 14,-1C18,26 -16,27 -13,0Z", 19, face.Lips),
            (Mood.Joy, _) or (_, Mouth.Laugh) => Open(Grin(width + 1, 20), 20, face.Lips),
            (_, Mouth.Smile) => Stroke("M-14,3Q2,13 15,1", 3.6, line),
            (_, Mouth.Smirk) => Stroke("M-10,6Q6,10 17,-1", 3.4, line) + Stroke("M15,-4Q19,-3 20,1", 2, Dark(face.Skin, .6)),
            (_, Mouth.Pursed) => Fill(Oval(1, 6, 5, 5.5), Throat, 2.4, line),
            (_, Mouth.Snarl) => Fill(Box(-16, 0, 33, 13, 6), White, 2.6) + Stroke("M-8,1V12M0,1V12M8,1V12", 1.4),
            _ => Open(Grin(width, width - 3), width - 3, face.Lips),
        };
        // A moustache pushes the mouth down by 4 to make room: on Jaw.Long, with a Drop of 3, it
        // sits at 34 instead of 30.
        return Place(mouth, 6, (face.Moustache is null ? 27 : 31) + face.Jaw.Drop);
    }

    public static string Spectacles(Specs specs)
    {
        const string Frame = "#5A2C14";
        var glint = Stroke("M-24,-4q2,-7 8,-9M12,-4q2,-7 8,-9", 2, White, .8);
        return specs switch
        {
            Specs.Round => glint + Stroke(Circle(-13, -1, 16) + Circle(23, -1, 16) + "M-29,-3L-44,-6M3,-3H7", 3.6, Frame),
            Specs.Square => glint + Stroke(Box(-29, -15, 31, 27, 5) + Box(8, -15, 31, 27, 5) + "M-29,-6L-44,-8M2,-5H8", 4.6, Plum),
            Specs.HalfMoon => Fill("M-27,5H1Q0,19 -13,19Q-26,19 -27,5ZM10,5H38Q37,19 24,19Q11,19 10,5Z", "#DDF3F7", 2.8, Frame) + Stroke("M-27,5L-41,-3M1,5H10", 2.8, Frame),
            Specs.CatEye => glint + Stroke("M-34,-18Q-10,-18 1,-8Q2,13 -13,13Q-28,12 -34,-18ZM43,-18Q19,-18 8,-8Q7,13 22,13Q37,12 43,-18ZM1,-6H8", 3.8, Gold),
            Specs.Shades => Flat("M-29,-13H2Q2,13 -13,13Q-29,13 -29,-13ZM9,-13H39Q39,13 24,13Q9,13 9,-13Z", "#2C2440", 1.5)
                + Stroke("M-42,-11H44", 3) + Stroke("M-20,2l9,-9M17,2l9,-9", 3, "#8F86C0"),
            _ => "",
        };
    }

    private static string Eye(Face face, Mood mood, int side)
    {
        var lash = face.Lips is null ? "" : $"M{side * 9},-6l{side * 7},-4";
        if (mood == Mood.Joy)
        {
            // Joyful eyes are closed arcs, so gaze, lid and lashes play no part.
            return Stroke("M-10,3Q0,-13 10,3", 4.2);
        }

        var (gaze, down) = mood == Mood.Glum ? (0, 3) : (face.Gaze, 0);
        var lid = mood switch { Mood.Glum => 7, Mood.Shout => 0, _ => face.Lid };
        var white = Oval(0, 0, 10.5, 12.5);
        var iris = Fill(Oval(0, 0, 7.6, 9.2), "#6B3418") + Fill(Oval(0, 0, 5.2, 6.6), "#1E0F0C") + Fill(Circle(-2.4, -2, 2.4), White);
        // The lid's lower edge lies at -12 + lid, so a glum lid of 7 comes down to -5. At 0 none
        // is drawn. The clip below trims iris and lid to the white.
        var inside = Place(iris, gaze, down, mood == Mood.Shout ? .8 : 1) + (lid > 0 ? Fill(Box(-14, -20, 28, 8 + lid), Dark(face.Skin, .18), 2.6) : "");
        return Fill(white, White) + Clip(white, inside) + Stroke(white, 1.7) + Stroke("M-10.5,-2A10.5,12 0 0 1 10.5,-2" + lash, 3.2);
    }

    /// <summary>
    /// The right corner is 3 higher than the left. The lower curve sags to nearly the given depth:
    /// about 18.8 for 20.
    /// </summary>
    private static string Grin(double width, double depth) =>
        $"M{-width},0Q0,6 {width},-3C{width - 2},{depth * 1.25} {5 - width},{depth * 1.3} {-width},0Z";

    /// <summary>
    /// Lipstick goes down first and wider, so that it still shows outside the throat and the
    /// thinner final outline. The teeth are painted over the tongue, and the clip keeps both within
    /// the mouth.
    /// </summary>
    private static string Open(string outline, double depth, string? lips) =>
        (lips is null ? "" : Stroke(outline, 6, lips))
        + Fill(outline, Throat)
        + Clip(outline, Fill(Oval(2, depth, 11, depth * .38), Tongue) + Fill("M-22,-6H22V2Q0,11 -22,4Z", White))
        + Stroke(outline, lips is null ? 2.6 : 1.4);
}
