/*
 * Draws cup1 to cup15 as three layers of markup: a laurel at the back for ranks that have one,
 * then the figure, then a plinth over its feet. One index picks the figure, its rank and the
 * number on the plaque. Each cup is built inside Pen.With(3, ...), because outlines such as Tube's
 * read the pen's width while the markup is being made.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Cups;

/// <summary>The fifteen cups: each a figure that stands at y = 70, on a plinth that grows grander with every five.</summary>
internal sealed class CupCabinet : IDrawingSet
{
    private const int CupsPerRank = 5;

    /// <summary>
    /// The order sets name, number and rank: index 5, the gramophone, becomes cup6, and 5 / 5 picks
    /// Ranks[1]. A sixteenth figure would need a fourth rank.
    /// </summary>
    private static readonly Func<string>[] Figures =
    [
        HomelyCups.Tiffin, HomelyCups.LockedRing, HomelyCups.WashBucket, HomelyCups.Mirror, HomelyCups.LuckyCharm,
        ShowyCups.Gramophone, ShowyCups.Radio, ShowyCups.Cooker, ShowyCups.Moon, ShowyCups.JasmineScent,
        GrandCups.Bell, GrandCups.Microphone, GrandCups.Throne, GrandCups.Ghost, GrandCups.BigDaddy,
    ];

    private static readonly Rank[] Ranks =
    [
        new(Teak, Copper, 46, null),
        new("#2468B8", Steel, 54, Green),
        new("#7A2FA8", Gold, 64, Gold),
    ];

    public IEnumerable<Drawing> Drawings =>
        Figures.Select((_, index) => new Drawing($"cups/cup{index + 1}", () => Pen.With(3, () => Cup(index)), new(-102, -114, 102, 114)));

    private static string Cup(int index)
    {
        var rank = Ranks[index / CupsPerRank];
        return (rank.Laurel is { } leaves ? Mirrored(Laurel(leaves)) : "") + Figures[index]() + Plinth(rank, index + 1);
    }

    private static string Plinth(Rank rank, int number)
    {
        var half = rank.HalfWidth;
        // Studs stand 18 in from the ends: at a half-width of 54 they centre on ±36 and reach in
        // to ±28, clear of the plaque's edge at ±20.
        var studs = rank.Laurel is null ? "" : BothSides(side => Fill(Star((half - 18) * side, 89, 8, 3.8, 5), rank.Trim, 1.4));
        var plaque = Fill(Box(-20, 80, 40, 19, 4), Light(rank.Trim), 1.8) + Text($"{number}", 0, 96, 21, InkBrown);
        return Cel(Box(-half, 74, 2 * half, 30, 3), rank.Body, (-8, 0), plaque + studs)
            + Cel(Box(6 - half, 68, 2 * half - 12, 8, 3), rank.Trim, (0, -2.5))
            + Cel(Box(-half - 7, 102, 2 * half + 14, 8, 3), rank.Trim, (0, -2.5));
    }

    private static string Laurel(string colour)
    {
        const string Leaf = "M0,0Q-10,-11 0,-25Q10,-11 0,0Z";
        var pair = Pen.With(1.8, () => Place(Flat(Leaf, Dark(colour, .2)), degrees: -30) + Place(Flat(Leaf, colour), degrees: 26));
        // The sprigs run down the right side, from about (83, -4) at -6 degrees to (36, 72) at 64;
        // Mirrored adds the left.
        return Each([-6, 8, 22, 36, 50, 64], degrees =>
            Place(pair, 83 * Cos(degrees * PI / 180), 4 + 76 * Sin(degrees * PI / 180), .9, degrees));
    }

    private sealed record Rank(string Body, string Trim, double HalfWidth, string? Laurel);
}
