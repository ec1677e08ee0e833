/*
 * Describes a sagging line between two page points and what hangs on it. Along gives a point on
 * the line for t from 0 to 1, and Cord draws the same curve. Hung and Bunting draw the cord and
 * then their items over it, while Beads leaves the cord to its caller. Garment and Lantern hang
 * from their own origin, so they can be passed to Hung.
 */
using static Zorvan.Artwork.Streets.Space;

namespace Zorvan.Artwork.Streets.Scenery;

/// <summary>A line slung between two points of the page, and the things that hang from one.</summary>
internal sealed record Hangings((double X, double Y) From, (double X, double Y) To, double Sag)
{
    /// <summary>
    /// Other drawings index this with a fixed 6, so it must not get shorter.
    /// </summary>
    public static readonly string[] Cloths = ["#F6EAD2", "#E0706A", "#6FB4C9", "#EFC25A", "#A983BE", "#86B97A"];

    private static readonly string[] Garments =
    [
        "M-12,0H12L22,10 16,17 11,13V36H-11V13L-16,17 -22,10Z",
        "M-12,0H12L15,42H4L0,14 -4,42H-15Z",
        "M-15,0H15L16,50Q0,46 -14,52Z",
    ];

    /// <summary>
    /// Shape repeats every three. Colour steps by two plus one more per round, so indices 0 to 5
    /// take cloths 0, 2, 4, 1, 3 and 5 with no repeat. The index must not be negative.
    /// </summary>
    public static string Garment(int index)
    {
        var shape = Garments[index % Garments.Length];
        var border = index % Garments.Length == 2 ? Stroke("M-20,38H20M-20,32H20", 2.5, Cream) : "";
        // Shade and border run past the garment's edge, so they are clipped to it. The pegs stay
        // outside the clip because they rise above the top edge.
        return Fill(shape, Cloths[(index * 2 + index / 3) % Cloths.Length], 1.3, Outline)
            + Clip(shape, Fill(Box(6, 0, 20, 60), Shade, opacity: .15) + border)
            + Stroke("M-8,-3v6M8,-3v6", 2.4, Outline);
    }

    /// <summary>A paper festival lantern with streamers, hanging from its origin.</summary>
    public static string Lantern(string colour) =>
        Stroke("M0,0V12", 1.5, Outline)
        + Stroke("M-10,48v26M-3.5,48v32M3.5,48v30M10,48v25", 4.4, Light(colour, .25))
        + Fill("M-12,12H12L22,24V38L12,50H-12L-22,38V24Z", colour, 1.4, Dark(colour, .6))
        + Fill("M0,16L14,31 0,46 -14,31Z", "#FFF2B0")
        + Stroke("M-12,12H12M-12,50H12", 3.5, Gold);

    /// <summary>
    /// The sag term is 0 at both ends and exactly Sag at t = .5, with three quarters of it at .25.
    /// </summary>
    public (double X, double Y) Along(double t) =>
        (From.X + (To.X - From.X) * t, From.Y + (To.Y - From.Y) * t + Sag * 4 * t * (1 - t));

    /// <summary>
    /// A quadratic curve passes halfway between its control point and the middle of its ends, so
    /// the control sits 2 * Sag down to match Along. Change both together, or items will leave the
    /// cord.
    /// </summary>
    public string Cord(double width = 1.2) =>
        Stroke($"M{From.X:0.#},{From.Y:0.#}Q{(From.X + To.X) / 2:0.#},{(From.Y + To.Y) / 2 + 2 * Sag:0.#} {To.X:0.#},{To.Y:0.#}", width, Outline);

    /// <summary>
    /// Each item takes the middle of its slot: four sit at .125, .375, .625 and .875.
    /// </summary>
    public string Hung(int count, Func<int, string> draw, double scale = 1) =>
        Cord() + Repeat(count, i => Place(draw(i), Along((i + .5) / count).X, Along((i + .5) / count).Y, scale));

    public string Bunting(int count, double length) => Cord() + Repeat(count, i =>
    {
        // Using .1 to .9 of each slot leaves a gap between flags.
        var (left, middle, right) = (Along((i + .1) / count), Along((i + .5) / count), Along((i + .9) / count));
        var (colour, tip) = (Party.All[i % Party.All.Length].Colour, (middle.X + 2 * Sin(i * 2.1), middle.Y + length));
        return Fill(Polygon(left, right, tip), colour) + Fill(Polygon(middle, right, tip), Dark(colour, .14));
    });

    /// <summary>Round things threaded on the line, in turns of colour: bulbs with a halo, or marigolds without.</summary>
    public string Beads(int count, double radius, string[] colours, double halo = 0) => Repeat(colours.Length, turn =>
    {
        // One colour's beads form one path: with 6 beads and 3 colours, the first turn takes .5
        // and 3.5. The drop is the bead's radius even for the larger halo, so both share a centre.
        string Dots(double size) => Steps(turn + .5, count, colours.Length, i => Circle(Along(i / count).X, Along(i / count).Y + radius, size));
        return (halo > 0 ? Fill(Dots(radius * halo), colours[turn], opacity: .25) : "") + Fill(Dots(radius), colours[turn]);
    });
}
