/*
 * Assembles a Face into markup for one of three views, painting from back to front, so the order
 * of the joined strings decides what hides what. Parts are drawn about the bridge of the nose, and
 * OnNeck finally moves the finished head up to turn on the neck. Small helpers draw the shared
 * parts and return an empty string for what a face lacks, so the views can join them unchecked.
 * Mood matters from the front alone; the side and back have one expression.
 */
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Heads;

/// <summary>Whole heads from three sides, with the origin where the head turns on the neck.</summary>
internal static class Head
{
    /// <summary>How far the bridge of the nose is above the neck.</summary>
    public const double Rise = 44;

    private const string Blush = "#F0574A";
    /// <summary>
    /// The face without the back of the skull, which the hair mass supplies. BaldProfile has the
    /// same features but closes round the whole head.
    /// </summary>
    private const string Profile = "M16,-30L44,-32Q49,-18 47,-6Q62,8 48,13C52,32 42,46 22,46C6,46 -6,38 -8,24L6,8 18,4 22,-12Z";
    private const string BaldProfile = "M-44,-10C-46,-64 50,-66 47,-6Q62,8 48,13C52,32 42,46 22,46C-16,46 -42,30 -44,-10Z";

    public static string Front(Face face, Mood mood = Mood.Usual)
    {
        // Follows the jaw by half its Drop, while the mouth follows by all of it.
        var whiskers = face.Moustache is null ? "" : Place(Whisker(face, face.Moustache), 6, face.Jaw.Drop * .5);
        // Skin comes after the hair mass and is cut at the hairline. The Mohawk's crest is drawn
        // again after the face, because it reaches down to about -34 and the skull, which rises to
        // about -52, would hide its root. Missing headgear gives null, which joins as nothing.
        return OnNeck(
            Tail(face, View.Front) + Mass(face) + Ears(face) + Skin(face)
            + (face.Beard is { IsStubble: false } beard ? Whisker(face, beard.Front) : "")
            + Features.Eyes(face, mood) + Features.Brows(face, mood) + Features.MouthOf(face, mood) + whiskers + Features.NoseOf(face)
            + (face.Bindi ? Fill(Circle(5, -22, 3.4), "#C21E3A") : "")
            + (face.Hairdo == Hairdo.Mohawk ? Tail(face, View.Front) : "")
            + Features.Spectacles(face.Specs) + BothSides(side => Earring(face, side * (face.Jaw.Ears + 2))) + face.Headgear?.Invoke(View.Front));
    }

    public static string Back(Face face)
    {
        // A bald head gets a fringe laid over the skull, while a full mass covers the skull by
        // itself.
        var hair = face.Hairdo.Hairline is null ? Fringe(face, "M-47,-22Q0,2 47,-22L46,8Q30,34 0,34Q-30,34 -46,8Z") : Mass(face);
        // The moustache and the bald head's side hair are painted before the skull, so just what
        // sticks out beyond it is seen. The tail lies over the hair, and the hat over both.
        return OnNeck(
            (face.Moustache is null ? "" : Whisker(face, face.Moustache)) + (face.Hairdo.Hairline is null ? Mass(face) : "") + Ears(face)
            + BothSides(side => Earring(face, side * (face.Jaw.Ears + 2)))
            + Cel(face.Jaw.Outline, face.Skin, shade: Dark(face.Skin, .2)) + hair + Tail(face, View.Back) + face.Headgear?.Invoke(View.Back));
    }

    public static string Side(Face face)
    {
        var isBald = face.Hairdo.Hairline is null;
        var marks = Fill(Oval(36, 19, 7, 5), Blush, opacity: .35) + (isBald ? Fill(Oval(-10, -38, 14, 5.5), White, opacity: .42) : "")
            + (face.Beard is { IsStubble: true } stubble ? Fill(stubble.Side, face.Hair, opacity: .25) : "");
        var skin = Cel(isBald ? BaldProfile : Profile, face.Skin, (-3, -4), marks, Pen.Width * (isBald ? 1 : .8), Dark(face.Skin, .2));
        var fringe = face.Hairdo == Hairdo.Tufts
            ? "M10,-22L-14,-26 -34,-48 -38,-32 -64,-38 -54,-20 -72,-10 -52,-2 -58,16 -36,16Q-16,32 0,22Z"
            : "M12,-18Q-14,-12 -42,-30C-60,-18 -52,16 -30,26Q-12,32 2,20Z";
        var ear = Cel(Oval(13, 9, 8.5, 11.5), face.Skin, (-2, -2), Stroke("M16,4Q8,2 11,13", 2, Dark(face.Skin, .6)), Pen.Width * .65);
        // Hair goes behind the profile, but a bald head's fringe goes over the skull. The ear must
        // follow both, or hair would cover it. This view also draws its own piece of neck, beneath
        // the rest.
        return OnNeck(
            Cel(Limb((2, 20, 15), (-2, 42, 16)), face.Skin, (-4, 3))
            + (isBald ? skin + Fringe(face, fringe) : Place(Mass(face), -3, 0, .96, scaleY: 1) + skin)
            + SideFeatures(face) + Tail(face, View.Side) + ear + Earring(face, 13) + face.Headgear?.Invoke(View.Side));
    }

    private static string SideFeatures(Face face)
    {
        var eye = Fill("M35,-4Q40,-12 46,-9L46,5Q38,6 35,-4Z", White, 1.6) + Fill(Oval(43, -2, 3, 5), InkBrown)
            + Stroke("M34,-4Q39,-12 47,-10" + (face.Lips is null ? "" : "l5,-3"), 2.8);
        var brow = Fill("M32,-18Q40,-24 50,-15Q41,-18 32,-16Z", face.Hair, face.Lips is null ? 2.4 : 1);
        // Pointed and Button add nothing, since the profile's outline already has a nose.
        var nose = face.Nose switch
        {
            Nose.Bulb => Cel(Oval(53, 8, 9, 8), Mix(face.Skin, Red, .15), (-2, -2), pen: Pen.Width * .6),
            Nose.Beak => Fill("M47,-6Q60,0 67,14Q58,18 47,14", face.Skin, Pen.Width * .8),
            _ => "",
        };
        // Whatever the frame's shape, the side shows one arm and an oval lens, filled for Shades
        // alone.
        var specs = face.Specs == Specs.None ? ""
            : Stroke("M16,-3L40,-6", 3.4) + Fill(Oval(46, -2, 7, 13), face.Specs == Specs.Shades ? "#2C2440" : "none", 3.4);
        // The moustache reuses its front outline. The clip drops what lies beyond x = 12 or above
        // 0, and at .62 of the width that edge lands at 47 + 12 * .62 = 54.4, just past the lips.
        // The nose is painted over it.
        return eye + brow + (face.Beard is { IsStubble: false } beard ? Whisker(face, beard.Side) : "")
            + Stroke("M39,29q5,1 8,-3", face.Lips is null ? 2.2 : 4.5, face.Lips ?? InkBrown)
            + (face.Moustache is null ? "" : Place(Clip(Box(-70, 0, 82, 60), Whisker(face, face.Moustache)), 47, 2, .62, scaleY: .85)) + nose + specs;
    }

    private static string Skin(Face face)
    {
        var hairline = face.Hairdo.Hairline;
        var marks = Fill(Oval(-25, 19, 10, 6.5) + Oval(35, 18, 8, 6), Blush, opacity: .33)
            + (face.Beard is { IsStubble: true } stubble ? Fill(stubble.Front, face.Hair, opacity: .25) : "")
            + (face.Wrinkled ? Stroke("M-27,4l-7,3M-27,9l-5,5M35,6l5,4M-14,22q-6,6 -5,13M27,21q5,5 4,11", 1.6, Dark(face.Skin, .5)) : "")
            + (hairline is null
                ? Fill(Oval(-14, -40, 14, 5.5), White, opacity: .42)
                : Stroke(hairline, 14, Shade, .18) + Stroke(hairline, Pen.Width * 1.3));
        var skin = Cel(face.Jaw.Outline, face.Skin, (-6, -4), marks, shade: Dark(face.Skin, .2));
        // Closes the hairline into an area reaching down to y = 90, below the longest chin at
        // about 59. The clip also halves the strokes along the hairline, so the shadow of 14 falls
        // 7 deep on the brow.
        return hairline is null ? skin : Clip(hairline + "V90H-70Z", skin);
    }

    /// <summary>
    /// Apply this once, to a whole head: parts joined outside it would sit 44 too low.
    /// </summary>
    private static string OnNeck(string head) => Place(head, 1, -Rise);

    private static string Mass(Face face) =>
        face.Hairdo.Mass == "" ? "" : Cel(face.Hairdo.Mass, face.Hair, inside: Stroke(face.Hairdo.Strands, 3.5, Glint(face.Hair)));

    /// <summary>
    /// Tests Mass rather than the outline passed in, which is what keeps the Mohawk's sides bare.
    /// </summary>
    private static string Fringe(Face face, string outline) => face.Hairdo.Mass == "" ? "" : Cel(outline, face.Hair, (-4, -4), pen: Pen.Width * .7);

    private static string Tail(Face face, View view) => face.Hairdo.Tail?.Invoke(face.Hair, view) ?? "";

    /// <summary>
    /// Pale hair gets darker strands, as lighter ones would hardly show.
    /// </summary>
    private static string Glint(string hair) => hair is Snow or Silver ? Dark(hair, .3) : Light(hair, .24);

    private static string Whisker(Face face, string outline) => Cel(outline, face.Hair, (0, -4), pen: Pen.Width * .5);

    /// <summary>
    /// The right ear is darker than the left, in keeping with the shading of the face. Bob and
    /// Waves cover the ears.
    /// </summary>
    private static string Ears(Face face) => face.Hairdo == Hairdo.Bob || face.Hairdo == Hairdo.Waves ? "" : BothSides(side =>
        Flat(Oval(side * face.Jaw.Ears, 7, 9, 12), side < 0 ? face.Skin : Dark(face.Skin), Pen.Width * .85)
        + Stroke($"M{side * (face.Jaw.Ears + 4)},3q{-side * 5},0 {-side * 4},8", 2, Dark(face.Skin, .55)));

    /// <summary>
    /// Hangs at y = 20, about where the lobe ends in the front and side views.
    /// </summary>
    private static string Earring(Face face, double x) => face.Earring is null ? "" : Place(face.Earring, x, 20);
}

/// <summary>
/// Ready-made markup for Face.Earring, drawn to hang from its own origin, which Head puts at the
/// lobe.
/// </summary>
internal static class Earrings
{
    public static readonly string Bell = Flat("M-8,15Q0,-8 8,15Z", Gold, 1.9) + Fill(Circle(0, 19, 2.6), White, 1.2);
    public static readonly string Hoop = Stroke(Circle(0, 9, 9), 6.5) + Stroke(Circle(0, 9, 9), 3, Gold);
    public static readonly string Pearl = Flat(Circle(0, 1, 4.2), White, 1.7);
}
