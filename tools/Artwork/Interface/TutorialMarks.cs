/*
 * Builds the markup of three tutorial drawings as deferred calls, so a picture is made when its
 * delegate runs and not when the list is read.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface;

/// <summary>The hand and the arrow that show the player how to swipe.</summary>
internal sealed class TutorialMarks : IDrawingSet
{
    private const double Tilt = -20;

    public IEnumerable<Drawing> Drawings =>
    [
        new("tutorial/hand", () => Place(Hand(), degrees: Tilt)),
        new("tutorial/hand-pressed", () => Ripples() + Place(Hand(), scale: .95, degrees: Tilt, scaleY: .86)),
        new("tutorial/arrow", Arrow),
    ];

    private static string Hand()
    {
        // The fingertip's arc peaks at y = -3, so the origin lies just inside the tip and the
        // ripples, centred on it, spread from there.
        const string Outline = "M-11,8A11,11 0 0 1 11,8V42C14,30 30,31 31,45C35,36 49,38 50,52C55,45 67,48 67,61V80Q66,100 54,114H4"
            + "Q-12,104 -24,86L-37,67C-42,56 -28,49 -20,59L-11,70Z";
        var details = Stroke("M11,42V60M31,45V62M50,52V66M-11,70Q-8,76 -9,82", 2.6, Dark(Skin, .7))
            + Fill(Box(-6, 2, 12, 14, 5), "#FFE0C4") + Stroke("M-5,32H4M-5,37H4", 1.6, Dark(Skin, .45));
        // The white stroke takes hand and cuff as one path and goes first, leaving a single rim
        // around both. The cuff comes last to cover the wrist.
        return Stroke(Outline + Box(-2, 110, 62, 20, 6), 13, White)
            + Cel(Outline, Light(Skin, .15), (-6, -3), details)
            + Cel(Box(-2, 110, 62, 20, 6), Teal, (-5, -3), Stroke("M-4,120H62", 4, Cream));
    }

    private static string Ripples() =>
        Fill(Circle(0, 0, 22), Gold, opacity: .6) + Stroke(Circle(0, 0, 22), 5, White) + Stroke(Circle(0, 0, 35), 3.5, White, .6);

    private static string Arrow()
    {
        const string Outline = "M-4,-68Q0,-73 4,-68L42,-20Q45,-14 38,-14H18V34H-18V-14H-38Q-45,-14 -42,-20Z";
        // Two bars continue the 36-wide shaft with gaps of 11 and thinner lines, so the tail fades
        // out.
        return Gilded(Outline, 7, Shine("M-27,-24L-3,-55", 4.5)) + Gilded(Box(-18, 45, 36, 10, 3), 4) + Gilded(Box(-18, 66, 36, 4, 2), 2);
    }
}
