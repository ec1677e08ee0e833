/*
 * Turns a table of street characters into cutouts, three for each of two outfits: body, single leg
 * and knocked-down figure. Drawings walks the table and Outfit assembles the pieces, with the arms
 * and load supplied by the table as functions. Figures are drawn with the road at y 0 and up as
 * negative, and Scale is handed to Cutouts for the whole set.
 */
using Zorvan.Artwork.People.Heads;
using Zorvan.Artwork.Streets.Life;
using static Zorvan.Artwork.People.Tones;
using static Zorvan.Artwork.Streets.Life.Neighbours;

namespace Zorvan.Artwork.Streets.Traffic;

/// <summary>Who walks across the far end, facing right, each in two outfits: a body with its load, a leg, and the whole of them knocked flat.</summary>
internal sealed class Pedestrians : IDrawingSet
{
    private const double Scale = .18;

    // How far somebody sinks when they sit down on the road.
    private const double Fallen = 104;

    /// <summary>
    /// LoadAt places the load's own origin, so it must be moved together with the arm that holds
    /// it. The girl's hand and the balloon string both end at (92, -200). The ice cart's handle
    /// starts at (-104, -46), which from (210, -110) comes to (106, -156), beside the hand at (108,
    /// -156).
    /// </summary>
    private static readonly Walker[] Walkers =
    [
        new("fisherwoman", new(Woman(Cinnamon, Jaw.Round, Hairdo.Bun), Dress.Sari, Gold, "#1FA070", 10), "#D0385A",
            who => who.Akimbo(-1) + who.Arm(1, (80, -260), (66, -330)), FishBasket, (0, -336)),
        new("girl", new(Woman(Honey, Jaw.Heart, Hairdo.Plaits) with { Bindi = false }, Dress.Frock, White, "#3F6AC8"), "#E8508C",
            who => who.Arm(-1, (-60, -170), (-70, -130)) + who.Arm(1, (66, -176), (92, -200)), Balloon, (92, -200)),
        new("old-man", new(Man(Caramel, Jaw.Long, Hairdo.Bald, Moustaches.Walrus, Snow) with { Specs = Specs.Round }, Dress.Shirt, "#B08AD0", Cotton), "#C89A5A",
            who => who.Akimbo(-1) + who.Arm(1, (64, -170), (98, -150)), () => Pole("M0,150V-6Q-14,-26 -28,-4"), (100, -150)),
        new("cotton-wala", new(Man(Cocoa, Jaw.Oval, Hairdo.Curly, Moustaches.Pencil), Dress.Shirt, "#58C0B0", Denim), "#F6D060",
            who => who.Arm(-1, (-60, -170), (-66, -130)) + who.Arm(1, (64, -170), (92, -196)), CandyFloss, (92, -196)),
        new("gola-wala", new(Man(Honey, Jaw.Round, Hairdo.Short, Moustaches.Handlebar), Dress.Vest, Cotton, "#C8604A", 12), "#F6D060",
            who => who.Arm(1, (66, -172), (108, -156)), IceCart, (210, -110)),
        new("knife-wala", new(Man(Cinnamon, Jaw.Square, Hairdo.Slick, Moustaches.Horseshoe), Dress.Shirt, "#C8604A", Slate), "#6F8FB5",
            who => who.Arm(1, (70, -176), (84, -222), Flat("M-8,-8V-84Q26,-56 14,-8Z", "#E4ECF4")), Grindstone, (-84, -200)),
    ];

    /// <summary>
    /// The second outfit recolours the skirt of a sari or frock and the top of other dress. The
    /// with expressions copy the person, so the table keeps the first outfit. Six walkers give 36
    /// drawings, rebuilt on each enumeration.
    /// </summary>
    public IEnumerable<Drawing> Drawings => Walkers.SelectMany(walker => Outfit(walker, 1, walker.Who).Concat(Outfit(
        walker, 2, walker.Who.Dress is Dress.Sari or Dress.Frock ? walker.Who with { Bottom = walker.Change } : walker.Who with { Top = walker.Change })));

    /// <summary>
    /// The calm body has no legs because the leg is a cutout of its own. For the fall, the trunk is
    /// cut off at -104 and moved down by the same 104, so the cut lies on the road, and the
    /// outstretched legs are drawn over it.
    /// </summary>
    private static Drawing[] Outfit(Walker walker, int look, Townsfolk who)
    {
        // The look number keeps the names apart, as in traffic/girl1 and traffic/girl2.
        var art = new Cutouts($"traffic/{walker.Name}{look}", Scale, 1.1, Fade: .1);
        return
        [
            art.Cut("calm", () => Place(walker.Load(), walker.LoadAt.X, walker.LoadAt.Y) + who.Trunk() + walker.Arms(who) + who.Look()),
            art.Cut("leg", who.Leg),
            art.Cut("hit", () => Spilt(walker) + Place(Clip(Box(-200, -400, 400, 400 - Fallen), who.Trunk()) + who.ArmsUp() + who.Startled(), 0, Fallen, 1, 0)
                + who.Leg((-10, -22), (50, -40), (100, -70)) + who.Leg((6, -18), (66, -20), (122, -24))),
        ];
    }

    // A cart stays on its wheels; anything carried ends up on the road.
    private static string Spilt(Walker walker) => walker.Load == IceCart
        ? Place(IceCart(), walker.LoadAt.X + 30, walker.LoadAt.Y, 1, 6)
        : Place(walker.Load(), -110, -44, 1, -66);

    /// <summary>
    /// The wider stroke underneath leaves an outline of one pen width on either side.
    /// </summary>
    private static string Pole(string path) => Stroke(path, 10 + 2 * Pen.Width) + Stroke(path, 10, Toffee);

    /// <summary>
    /// The fish fan out by .6 degrees per unit of x, 26.4 at the outer two. The basket is drawn
    /// after them to hide their lower ends.
    /// </summary>
    private static string FishBasket() =>
        Each([-44, 0, 44], x => Place(Flat("M0,0Q-22,-30 -4,-52L-18,-70H18L4,-52Q22,-30 0,0Z", "#A8D4E8"), x, -14, 1, x * .6))
        + Cel("M-84,-36H84Q74,14 0,14Q-74,14 -84,-36Z", "#E2AE62", (-10, -6), Stroke("M-80,-16H80", 6, "#A8683E"));

    /// <summary>
    /// The origin is the lower end of the string, which is what the hand holds.
    /// </summary>
    private static string Balloon() => Stroke("M0,0Q14,-60 6,-120", 4) + Cel(Oval(6, -166, 40, 48), Red, (-8, -8), Fill(Oval(-10, -184, 8, 13), White));

    /// <summary>
    /// Puffs go up in left and right pairs, 42 apart. The seventh has no partner, so its sideways
    /// offset is dropped and it sits on top at (12, -210).
    /// </summary>
    private static string CandyFloss() => Pole("M0,70V-200") + Repeat(7, i =>
        Cel(Oval((i % 2 * 2 - 1) * (i == 6 ? 0 : 30) + 12, -84 - i / 2 * 42, 28, 24), i % 3 == 0 ? "#FFD0E8" : "#FF8AC4", (-5, -5)));

    /// <summary>
    /// The table must name this method directly. Spilt recognises the cart by comparing delegates,
    /// and a lambda calling it would not be equal, so the cart would be tipped over like a carried
    /// load.
    /// </summary>
    private static string IceCart() =>
        Pole("M-104,-46L-70,-20") + Pole("M10,-20V-210")
        + Repeat(4, i => Flat(Limb((i * 34 - 48, -34, 12), (i * 34 - 48, -84, 6)), new[] { Red, Gold, Green, Pink }[i]))
        + Cel(Box(-80, -30, 170, 84, 10), "#3F9AD8", (-12, -6), Fill(Box(-80, 0, 170, 24), Cream))
        + Cel("M-96,-190Q10,-290 116,-190Z", Red, (-10, -6), Fill("M10,-250L-30,-190H50Z", Cream))
        + BothSides(side => Flat(Circle(5 + side * 52, 76, 30), "#3C3440") + Fill(Circle(5 + side * 52, 76, 15), "#D9D2CC"));

    /// <summary>
    /// Placed at (-84, -200), its feet end at -90, clear of the road, so it rides on the back
    /// behind the body.
    /// </summary>
    private static string Grindstone() =>
        Pole("M-50,110L0,-70 44,110M-40,70H36") + Stroke(Circle(0, 10, 54), 14, "#3C3440") + Stroke("M-52,10H52M0,-42V62", 5, "#3C3440")
        + Cel(Circle(0, -78, 32), "#B4B0C0", (-6, -6), Fill(Circle(0, -78, 8), InkBrown));

    /// <param name="Change">The colour of the second outfit.</param>
    private sealed record Walker(string Name, Townsfolk Who, string Change, Func<Townsfolk, string> Arms, Func<string> Load, (double X, double Y) LoadAt);
}
