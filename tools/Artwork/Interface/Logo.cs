/*
 * Draws the game's name and the window's icon. Title bends two words with Arched, which returns
 * path data, and paints that data several times through Embossed to raise the letters. AppIcon
 * sets the bat and the crowned mascot on a rounded tile.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface;

/// <summary>The game's name and the window's icon.</summary>
internal sealed class Logo : IDrawingSet
{
    /// <summary>
    /// How far the baseline drops at x = 200. The drop goes with the square of x, so at 100 it is
    /// 3.5.
    /// </summary>
    private const double Bend = 14;

    public IEnumerable<Drawing> Drawings =>
    [
        new("logo", Title),
        new("app-icon", AppIcon, new(-128, -128, 128, 128)),
    ];

    private static string Title()
    {
        // Both words are kept as path data because they are used twice: together for one cream
        // backing, then apart in their own colours.
        var (upper, lower) = (Arched("Zorvan", 0, 104), Arched("Cricket", 62, 74));
        var trail = Gradient("M120,70Q160,52 178,14L210,46Q176,70 120,70Z", [new(0, White, .2), new(1, White)], (0, 1, 1, 0));
        return Place(
            Sized(() => Props.Bat(), -178, 30, 1.04, -62)
            + Place(Stroke(upper + lower, 26, Cream), 0, 3)
            + Fill(Box(-125, -42, 250, 82, 20), InkBrown)
            + Embossed(upper, "#FFF07A", Orange) + Embossed(lower, White, "#BFE6FF")
            + trail + Emblems.TennisBall(200, 26, 25, 4, 20) + Spark(-128, -52, 12) + Spark(226, -6, 9),
            8, -6, degrees: -2);
    }

    private static string Arched(string word, double baseline, double size) => Letters(word, (right, up, width) =>
    {
        // Half the word's width is taken off, so x = 0 is its middle and the bend is even on both
        // sides.
        var x = (right - width / 2) * size;
        return (x, baseline - up * size + Bend * Pow(x / 200, 2));
    });

    /// <summary>
    /// Painted from the bottom up: ink, a darker side 5 lower, white a little up and left to leave
    /// a bright edge, then the face.
    /// </summary>
    private static string Embossed(string letters, string top, string bottom) =>
        Place(Fill(letters, InkBrown, 14), 0, 7) + Fill(letters, InkBrown, 14)
        + Place(Fill(letters, Dark(bottom, .4), 2, Dark(bottom, .4)), 0, 5)
        + Place(Fill(letters, White), -.8, -2.2)
        + Gradient(letters, [new(0, top), new(.9, bottom)]);

    private static string AppIcon()
    {
        // The tile leaves 6 units inside the frame of 128 on each side, room for its outline.
        var tile = Box(-122, -122, 244, 244, 54);
        var picture = Radial(tile, [new(0, "#FFE070"), new(.6, Orange), new(1, Red)], .72) + Rays(0, 0, 200, 12, White, .18)
            + Pen.With(5, () => Sized(() => Props.Bat(1.15), -52, 6, 1.35, -24) + Sized(Mascot.Crowned, 28, 34, 1.3, 8));
        // The picture is clipped to the same tile, so the bat and the rays cannot spill over its
        // corners.
        return Flat(tile, Orange, 5) + Clip(tile, picture);
    }
}
