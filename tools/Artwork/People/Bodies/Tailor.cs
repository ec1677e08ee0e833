using Zorvan.Game.Match.Cast;

namespace Zorvan.Artwork.People.Bodies;

/// <summary>
/// Fits a pattern to a body. Patterns are drawn on a dummy whose sides are at x = ±50,
/// with the hips at y = 0 and the neck at y = -100, in absolute "x,y" pairs.
/// </summary>
internal sealed record Tailor(Physique Body, string Skin, bool FromBehind)
{
    private const double ChestLine = -76;
    private const double BellyLine = -32;

    public (double X, double Y) At(double x, double y) => (x / 50 * HalfWidth(y), y / 100 * Body.Torso);

    public string Fit(string path) => PathData.Warp(path, At);

    public string Panel(string path, string colour, double line = 2.2) => Fill(Fit(path), colour, line);

    public string Seam(string path, double width = 2.2, string colour = InkBrown) => Stroke(Fit(path), width, colour);

    public string Put(string markup, double x, double y) => Place(markup, At(x, y).X, At(x, y).Y);

    public string Buttons(double x, double top, double bottom, int count, string colour = Gold) =>
        Repeat(count, i => Put(Fill(Circle(0, 0, 3.6), colour, 1.6), x, top + (bottom - top) * i / (count - 1)));

    /// <summary>A band around the body, which sags in the middle as it follows the belly.</summary>
    public string Hoop(double y, double width, string colour) => Seam($"M-56,{y}Q0,{y + 14} 56,{y}", width, colour);

    /// <summary>A motif repeated all over, in staggered rows.</summary>
    public string Print(Func<double, double, string> motif, int rows = 6) => Repeat(rows * 4, i =>
    {
        var (x, y) = At(i % 4 * 28 - 49 + i / 4 % 2 * 14, i / 4 * 21 - 86);
        return motif(x, y);
    });

    public string Front(string markup) => FromBehind ? "" : markup;

    public string Outline(double hem)
    {
        var (neck, chest, belly, hips) = (-Body.Torso, Body.Chest, Body.Belly, Body.Hips);
        var (chestY, bellyY, hemY) = (At(0, ChestLine).Y, At(0, BellyLine).Y, At(0, hem).Y);
        var (foot, rib, flank) = (HalfWidth(hem), (bellyY - chestY) * .45, (hemY - bellyY) * .45);
        var lean = Max(0, belly - chest) * .3;
        return $"M-16,{neck}Q{lean - chest:0.#},{neck + 3} {-chest},{chestY:0.#}"
            + $"C{-chest - lean:0.#},{chestY + rib * .7:0.#} {-belly},{bellyY - rib:0.#} {-belly},{bellyY:0.#}"
            + $"C{-belly},{bellyY + flank:0.#} {-hips},{hemY - flank:0.#} {-foot:0.#},{hemY:0.#}Q0,{hemY + hips * .36:0.#} {foot:0.#},{hemY:0.#}"
            + $"C{hips},{hemY - flank:0.#} {belly},{bellyY + flank:0.#} {belly},{bellyY:0.#}"
            + $"C{belly},{bellyY - rib:0.#} {chest + lean:0.#},{chestY + rib * .7:0.#} {chest},{chestY:0.#}Q{chest - lean:0.#},{neck + 3} 16,{neck}Z";
    }

    private double HalfWidth(double y) => y switch
    {
        < ChestLine => Body.Chest,
        < BellyLine => double.Lerp(Body.Chest, Body.Belly, (y - ChestLine) / (BellyLine - ChestLine)),
        < 0 => double.Lerp(Body.Belly, Body.Hips, 1 - y / BellyLine),
        _ => Body.Hips + y * (Body.Hips < Body.Belly ? -.1 : .16),
    };
}
