/*
 * Draws each street's dog in pieces that can be posed: two bodies, a leg, a tail and two heads,
 * with a shadow beneath. Dog takes the colours by ground number and hands them to the methods that
 * draw the pieces. The loose pieces have their joint at or near the origin, so they can be turned
 * there and set on a body.
 */
using Zorvan.Artwork.Streets.Grounds;

namespace Zorvan.Artwork.Streets.Life;

/// <summary>Each street's dog, facing right: a sitting and a trotting body, with a head, tail and legs about their joints.</summary>
internal sealed class Dogs : IDrawingSet
{
    /// <summary>
    /// One row for each ground, in the order of Ground.All.
    /// </summary>
    private static readonly (string Coat, string Patch, string Scarf)[] Breeds =
        [("#DDA060", "#A8643A", Red), ("#F6EAD8", "#5A4458", Orange), ("#A8643A", "#6A3A2A", Blue)];

    public IEnumerable<Drawing> Drawings => Ground.All.SelectMany(Dog);

    private static Drawing[] Dog(Ground ground)
    {
        // Passes no air colour or fade, so the dog is drawn without haze.
        var (art, (coat, patch, scarf)) = (new Cutouts($"ground{ground.Number}/dog", .9, 2.5), Breeds[ground.Number - 1]);
        return
        [
            art.Cut("shadow", () => Cutouts.Footprint(84)),
            art.Cut("sitting", () => Sitting(coat, patch) + Place(Scarf(scarf), 14, -84)),
            art.Cut("trotting", () => Trotting(coat, patch) + Place(Scarf(scarf), 38, -72, 1, -20)),
            art.Cut("leg", () => Leg(coat)),
            art.Cut("tail", () => Cel("M0,8C-32,8 -42,-24 -24,-36C-26,-20 -16,-8 2,-8Z", coat, (-2, -3), Fill(Circle(-28, -32, 11), Cream))),
            art.Cut("head", () => Head(coat, patch, Flat("M26,-6q0,16 8,15q8,-2 3,-17Z", "#F2706E", Pen.Width * .6))),
            art.Cut("barking", () => Head(coat, patch, Flat("M8,-6L42,-8 38,12Q20,16 8,-6Z", "#6E1A22") + Cel(Limb((10, 2, 6), (36, 13, 4.5)), Cream, (0, -2)))
                + Stroke("M62,-16l14,-8M64,-3h17M60,10l14,8", 3.4, White)),
        ];
    }

    /// <summary>
    /// The far foreleg comes first, in a darker coat, and the near one last. The near leg is the
    /// shared piece set at y -44, which brings its paw down to the ground line at about 0.
    /// </summary>
    private static string Sitting(string coat, string patch) =>
        Cel(Limb((24, -50, 8), (30, -6, 6), (38, -5, 6)), Dark(coat, .15), (-2, 0))
        + Cel("M-2,-84C-14,-62 -44,-48 -42,-16Q-40,0 -20,0H14C30,-30 38,-56 30,-84Z", coat, (-6, -2),
            Fill(Oval(26, -54, 13, 26), Cream) + Fill(Oval(-24, -50, 14, 12), patch))
        + Cel("M-34,-10C-40,-40 0,-44 -2,-12Q12,-12 10,0H-26Z", coat, (-3, -3), pen: Pen.Width * .7)
        + Place(Leg(coat), 12, -44);

    /// <summary>
    /// Has no legs of its own, unlike the sitting body; they come from the separate leg piece.
    /// </summary>
    private static string Trotting(string coat, string patch) => Cel(
        "M-46,-56C-40,-76 0,-66 26,-80L52,-70C56,-40 40,-28 16,-30Q-8,-38 -26,-32C-44,-30 -50,-42 -46,-56Z", coat, (-2, -6),
        Fill(Oval(46, -48, 12, 20), Cream) + Fill(Oval(-16, -64, 16, 12), patch));

    /// <summary>
    /// Hangs from the origin at the hip to a paw at y 39. The pen is a share of the current width,
    /// so it must be called while a part is being drawn.
    /// </summary>
    private static string Leg(string coat) =>
        Cel(Limb((0, 0, 8), (2, 38, 6), (10, 39, 6)), coat, (-2, 0), Fill(Box(-12, 28, 40, 20), Cream), Pen.Width * .8);

    private static string Scarf(string colour) => Flat("M-19,0Q0,10 20,0L18,12 6,28 -20,10Z", colour, Pen.Width * .7);

    /// <summary>
    /// The mouth is added before the skull, which covers its upper edge; that lets the tongue and
    /// the barking jaw share one head. The far ear lies behind the skull and the near one over it.
    /// </summary>
    private static string Head(string coat, string patch, string mouth) =>
        Cel("M6,-36L20,-62 28,-30Z", patch, (-2, 0)) + mouth
        + Cel("M-22,-18C-22,-46 20,-50 28,-28L48,-22Q54,-6 34,-4Q16,6 -2,4Q-22,0 -22,-18Z", coat, (-2, -4), Fill(Oval(36, -10, 22, 12), Cream))
        + Cel("M-4,-40C-20,-52 -38,-32 -32,-10Q-14,-14 -4,-40Z", patch, (-2, -2), pen: Pen.Width * .8)
        + Fill(Oval(48, -21, 6, 5), InkBrown) + Fill(Oval(13, -25, 6, 7), White, 1.5) + Fill(Oval(15, -25, 3.6, 4.5), InkBrown)
        + Fill(Circle(14, -27, 1.3), White) + Stroke("M16,-10Q24,-4 40,-8M6,-36l10,-2", 2);
}
