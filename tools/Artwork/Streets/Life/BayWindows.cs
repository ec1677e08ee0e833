/*
 * Draws the parts of each street's bay window: the broken bay, the whole pane, the lady in two
 * moods, her fist and a loose shard. Window picks colours and householder by the ground's number
 * and wraps each part in a Cutouts, which puts off the drawing until the part is asked for. The
 * parts share one origin and the bounds of Opening, so the calm pane laid over the bay hides the
 * shards left in its frame.
 */
using Zorvan.Artwork.Streets.Grounds;

namespace Zorvan.Artwork.Streets.Life;

/// <summary>The bay window that every hook threatens, about the middle of its sill, and the lady who lives behind it.</summary>
internal sealed class BayWindows : IDrawingSet
{
    private const double LadyScale = .38;

    /// <summary>
    /// Spans x -42 to 42 and y -88 to -16. Shards and the bars in Pane repeat these numbers, so
    /// they must be changed along with it.
    /// </summary>
    private static readonly string Opening = Box(-42, -88, 84, 72);

    /// <summary>
    /// Looked up by ground number less one, so a new ground needs a row here.
    /// </summary>
    private static readonly (string Frame, string Roof, string Glass)[] Styles =
        [("#3E9490", "#D4764E", "#B4E4EC"), ("#7A56A8", "#2F8F9A", "#FFE49A"), ("#2F7FC0", "#DE6A3E", "#C4ECF8")];

    public IEnumerable<Drawing> Drawings => Ground.All.SelectMany(Window);

    private static Drawing[] Window(Ground ground)
    {
        var art = new Cutouts($"ground{ground.Number}/window", 1, 1.4, ground.Air, .08);
        var ((frame, roof, glass), lady) = (Styles[ground.Number - 1], Neighbours.Householders[ground.Number - 1]);
        // Divides the pen by the scale so that the lady's outline matches the window's: 1.4 / .38
        // is about 3.7, which shrinks back to 1.4. Pen.Width must be read while a part is being
        // drawn.
        static string Small(Func<string> person, double y) => Place(Pen.With(Pen.Width / LadyScale, person), 0, y, LadyScale);
        // The clip ends at the sill, y -16, but is wider and taller than the opening, so raised
        // arms may pass over the frame.
        static string Inside(Func<string> person) => Clip(Box(-60, -140, 120, 124), Small(person, 52));
        return
        [
            art.Cut("bay", () => Bay(frame, roof) + Shards(glass)),
            art.Cut("calm", () => Pane(frame, glass)),
            art.Cut("startled", () => Inside(() => lady.Trunk() + lady.ArmsUp() + lady.Startled())),
            art.Cut("scolding", () => Inside(() => lady.Trunk() + lady.Akimbo(-1) + lady.Scolding())),
            art.Cut("fist", () => Small(() => lady.Fist(RollingPin()), 0)),
            art.Cut("shard", () => Fill("M-6,-8L8,-3 -2,9Z", glass, 1.2) + Stroke("M-3,-4L2,-2", 1.4, White)),
        ];
    }

    private static string Bay(string frame, string roof) =>
        Fill("M-52,0H50L78,3 20,36H-52Z", Shade, opacity: .2)
        + Each([-44, 34], x => Flat($"M{x},0h10Q{x + 8},14 {x - 6},24Z", Dark(frame, .3)))
        + Flat("M50,0L80,2V-90L50,-98Z", Dark(frame, .3)) + Fill("M57,-18L74,-15V-80L57,-85Z", Space.Indoors, 1.2)
        + Stroke("M65.5,-16V-82M57,-52L74,-48", 2.2, frame)
        + Cel(Box(-50, -98, 100, 98), frame, (-4, 0), Stroke(Space.Steps(-42, 46, 12, x => $"M{x},-10v7"), 3, Light(frame, .5)))
        + Fill(Opening, Space.Indoors, 2)
        + Flat(Box(-54, -17, 108, 5, 2), Cream)
        + Flat("M58,-96L88,-88 70,-106 44,-116Z", Dark(roof, .25))
        + Cel("M-60,-96L-48,-116H44L58,-96Z", roof, (0, -4), Stroke(Space.Steps(-44, 50, 11, x => $"M{x * .9:0.#},-116L{x * 1.12:0.#},-96"), 1.2, Dark(roof, .5)));

    private static string Shards(string glass) => Fill(
        "M-42,-88H-14L-28,-78 -30,-64 -42,-56ZM42,-88V-58L33,-72 18,-88ZM-42,-16V-40L-33,-26 -22,-16ZM42,-16H24L36,-26 42,-44Z", glass, 1.2);

    /// <summary>
    /// The bars are stroked twice, 5.6 wide and then 3.2 in the frame's colour, which leaves a 1.2
    /// outline on either side.
    /// </summary>
    private static string Pane(string frame, string glass) =>
        Fill(Opening, glass, 2)
        + Clip(Opening,
            BothSides(side => Fill($"M{side * 42},-88H{side * 6}Q{side * 14},-54 {side * 32},-46L{side * 28},-16H{side * 42}Z", "#F2909A", opacity: .8))
            + Stroke("M-26,-10L14,-94", 11, White, .55) + Stroke("M-4,-10L36,-94", 4, White, .55))
        + Stroke("M0,-87V-17M-41,-60H41", 5.6) + Stroke("M0,-87V-17M-41,-60H41", 3.2, Light(frame, .3));

    private static string RollingPin() => Place(Flat(Box(-5, -96, 10, 116, 5), "#B0683A") + Cel(Box(-13, -80, 26, 64, 8), Wood, (-6, 0)), degrees: 24);
}
