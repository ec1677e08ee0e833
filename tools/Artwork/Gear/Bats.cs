/*
 * Draws six bats, each layered from back to front out of outlined shapes, with the grip at the
 * origin and the blade running down to about y = 130. Drawings numbers them by their place in All
 * and runs each draw inside Pen.With, so shapes that name no pen of their own share one outline
 * width. What is passed to Cel as its inside is clipped to the shape; what is added after it may
 * hang over the edge.
 */
namespace Zorvan.Artwork.Gear;

/// <summary>The six bats, in store order. The origin is the grip and the blade points down.</summary>
internal sealed class Bats : IDrawingSet
{
    private const string Blade = "M-5,28Q-16,32 -16,44L-17,122Q0,133 17,122L16,44Q16,32 5,28Z";

    private static readonly Func<string>[] All = [Plank, Dhobi, Pipe, Toy, Rookie, Super];

    public IEnumerable<Drawing> Drawings => All.Select((draw, i) => new Drawing($"gear/bat{i + 1}", () => Pen.With(3, draw)));

    private static string Plank()
    {
        const string Timber = "#D9A066";
        return Cel("M-6,-24H6L7,26 16,33 17,126 9,122 4,128 -4,123 -16,127 -17,84 -13,80 -17,75 -16,30 -6,27Z", Timber, (-7, 0),
            Stroke("M-8,38Q-11,70 -7,118M1,30V58M7,84Q4,104 8,120M0,98l-2,24", 1.3, Dark(Timber, .5))
            + Fill(Oval(3, 70, 4, 7), Dark(Timber, .3), 1.3, Dark(Timber, .6))
            + Fill(Circle(-9, 42, 2.2) + Circle(9, 43, 2.2) + Circle(-9, 112, 2.2), "#9A96A8", 1.1)
            + Fill(Box(-8, -16, 16, 30), "#F6EAD2") + Stroke(Repeat(5, i => $"M-8,{i * 7 - 14}l16,-3"), 1.2, "#B08A7A"));
    }

    /// <summary>
    /// The pale circles come after Cel, outside its clip, so the one at x = 24 can stand clear of
    /// the blade, whose edge is at 22.
    /// </summary>
    private static string Dhobi()
    {
        const string Teak = "#B9703F";
        return Cel(Circle(0, -21, 8) + "M-5,-18C-6,10 -4,22 -10,32C-22,48 -22,90 -22,118Q-22,127 -12,127H12Q22,127 22,118C22,90 22,48 10,32C4,22 6,10 5,-18Z",
                Teak, (-8, -1),
                Stroke("M-24,48H24M-24,55H24", 2.4, "#F6D9A0") + Stroke("M-10,66V112M0,66V112M10,66V112", 2, Dark(Teak, .55))
                + Stroke("M-16,64V96", 2.4, White, .45))
            + Flat(Circle(12, 120, 8) + Circle(1, 125, 6) + Circle(20, 110, 5.5), "#F2FAFF", 1.5)
            + Fill(Circle(-19, 104, 4.5) + Circle(24, 95, 3.2), "#C9ECFA", 1.3);
    }

    /// <summary>
    /// The two bands are shapes of their own, 24 and 28 wide against the pipe's 18, because as
    /// details of the pipe they would be clipped to it. The lower one runs from y = 106 to 128 and
    /// so covers the pipe's end at 124.
    /// </summary>
    private static string Pipe()
    {
        const string Steel = "#B4C0D0";
        return Cel(Box(-9, -24, 18, 148, 3), Steel, (-6, 0),
                Stroke("M-4,30V104", 3, White, .85) + Fill("M9,62q-10,3 -7,11q-4,8 7,11ZM-9,92q7,2 0,10Z", "#C8703E")
                + Fill(Box(-10, -24, 20, 44), "#2F6FC0") + Stroke(Repeat(6, i => $"M-10,{i * 7 - 16}l20,-4"), 1.3, "#1D3F80"))
            + Cel(Box(-12, 36, 24, 10, 2), Steel, (-6, 0), pen: 2.2)
            + Cel(Box(-14, 106, 28, 22, 4), Steel, (-7, 0), Stroke("M-14,113H14M-14,120H14", 1.4, Dark(Steel, .55)), 2.6);
    }

    /// <summary>
    /// A turn of PI stands the star on its point: the first corner lies at y = 80 + 13 = 93.
    /// </summary>
    private static string Toy() =>
        Cel(Limb((0, -20, 6), (0, 32, 6)) + Circle(0, -20, 8), Gold, (-3, 0), Stroke(Repeat(5, i => $"M-6,{i * 7 - 8}h12"), 1.4, Dark(Gold, .4)))
        + Cel("M-6,28Q-19,34 -19,52V110Q-19,128 0,128Q19,128 19,110V52Q19,34 6,28Z", "#FF5A8A", (-7, -2),
            Stroke("M-20,48q10,-7 20,0t20,0M-20,112q10,-7 20,0t20,0", 6, "#4CD4F0")
            + Fill(Star(0, 80, 13, 6, 5, PI), Gold, 1.6) + Stroke("M-13,58V70M-13,92v6", 3, White, .8));

    /// <summary>
    /// The handle goes first, so that the blade, which starts at y = 28, covers the handle's end at
    /// 34.
    /// </summary>
    private static string Rookie() => Handle(Red) + Cel(Blade, Wood, (-8, 0),
        Stroke("M-8,76V120M-2,104V124M6,80V100", 1, Dark(Wood))
        + Fill("M-17,50L0,42 17,50V68L0,60 -17,68Z", Orange) + Fill("M-18,102l36,4v9l-36,-4Z", Teal) + Stroke("M-12,76V94", 2, White, .7));

    private static string Super() =>
        Handle("#6A3AA0")
        + Cel("M-5,27Q-18,31 -18,44L-19,123Q0,135 19,123L18,44Q18,31 5,27Z", "#FFD94A", (-7, 0),
            Fill("M-11,42L0,36 11,42V112L0,120 -11,112Z", "#5A2A8E", 1.4)
            + Fill("M3,48L-7,80H-1L-4,108 8,72H1L6,48Z", "#FFF6B0") + Stroke("M-15,48V92", 2.2, White, .9) + Fill(Box(-20, 122, 40, 12), Red),
            shade: "#E58A12")
        + Spark(15, 46, 9) + Spark(-17, 108, 6);

    /// <summary>
    /// Reaches from y = -24 to 34, far enough to run under a blade drawn after it. The eight grip
    /// lines start at y = -17, -10 and so on to 32.
    /// </summary>
    private static string Handle(string rubber) =>
        Cel(Box(-5.5, -24, 11, 58, 4), rubber, (-2, 0), Stroke(Repeat(8, i => $"M-6,{i * 7 - 17}l12,-3"), 1.3, Dark(rubber, .6)), 2.6);
}
