/*
 * Draws the end pieces of a limb about the wrist or ankle, for Pieces to turn and mirror. A hand
 * is a palm plus the fingers its grip calls for, scaled to the person's girth. A shoe is picked
 * from the outfit and then lowered so that the ankle falls inside it.
 */
namespace Zorvan.Artwork.People.Bodies;

internal enum Grip { Fist, Open, Point, Thumb }

/// <summary>Hands and shoes.</summary>
internal static class Extremities
{
    /// <summary>A hand about its middle, reaching upwards with the thumb on the left.</summary>
    public static string Hand(Person person, Grip grip)
    {
        // DressedLimb narrows its limb ends by the same square root, so hand and wrist grow
        // together.
        var (skin, size) = (person.Face.Skin, Sqrt(person.Body.Girth));
        var palm = Limb((-2, 0, 12.5), (2, 0, 12.5));
        var knuckles = "M3,-6H15M2,1H16M3,8H14M-10,-3Q-1,-4 -2,6";
        var (fingers, creases) = grip switch
        {
            Grip.Open => (
                Limb((-8, 2, 5.5), (-20, -7, 4.6)) + Repeat(4, i => Limb((i * 5.6 - 7, -4, 4.4), (i * 8.6 - 11, -24 + 2.2 * Pow(i - 1.3, 2), 4.2))),
                "M-5,-11L-7,-22M2,-11V-24M8,-9L11,-20M-7,1Q-1,2 0,8"),
            Grip.Point => (Limb((-7, -6, 5.6), (-8, -31, 5)), knuckles),
            Grip.Thumb => (Limb((-6, -6, 7), (-9, -16, 6.4), (-13, -22, 6)), knuckles),
            _ => ("", knuckles),
        };
        // Dividing the pen by the size cancels the scaling, which keeps the outline equally thick
        // on large and small hands.
        return Place(Cel(palm + fingers, skin, (-3, -2), Stroke(creases, 1.8, Dark(skin, .7)), Pen.Width * .8 / size, Dark(skin, .2)), scale: size);
    }

    /// <summary>A shoe about the ankle, with its toe to the right.</summary>
    public static string Foot(Person person)
    {
        const string Last = "M-14,-22Q0,-17 10,-23C16,-15 36,-16 37,-2Q37,2 32,2H-14Q-19,-8 -14,-22Z";
        var colour = person.Outfit.ShoeColour;
        // White shoes would hide a white flash, so they take the party's colour, or red without a
        // party.
        var flash = colour == White ? person.Party?.Colour ?? Red : White;
        var shoe = person.Outfit.Shoe switch
        {
            Shoe.Juti => Cel(
                "M-15,-18Q0,-12 12,-19Q24,-8 34,-12Q38,-15 36,-21C50,-12 38,2 20,2H-13Q-19,-6 -15,-18Z", colour, (0, -4),
                Stroke("M10,-14Q12,-6 24,-6", 2.5, Gold)),
            Shoe.Boot => Cel(
                "M-14,-28H12L13,-18C24,-18 37,-14 37,-2Q37,2 32,2H-14Q-18,-8 -14,-28Z", colour, (0, -4),
                Fill(Box(-22, -3, 64, 8), Dark(colour, .6)) + Stroke("M19,-13Q27,-13 30,-9", 2.4, Light(colour))),
            Shoe.Sandal => Cel(
                "M-11,-20H9C14,-12 34,-13 35,-2Q35,2 30,2H-13Q-16,-8 -11,-20Z", person.Face.Skin, (0, -3),
                Stroke("M4,-2L14,-17M14,-12L24,-2", 5, colour) + Fill(Box(-22, -3, 64, 8), colour, 1.6)),
            _ => Cel(Last, colour, (0, -3), Stroke("M-3,-8L3,-19M5,-8L10,-18", 3.4, flash) + Fill(Box(-22, -4, 64, 8), "#EADBCB", 1.6)),
        };
        // The soles are drawn down to y = 2 and so end 19 below the ankle.
        return Place(shoe, 0, 17);
    }
}
