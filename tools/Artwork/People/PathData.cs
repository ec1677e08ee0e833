using System.Text.RegularExpressions;

namespace Zorvan.Artwork.People;

internal static partial class PathData
{
    /// <summary>Moves every point of a path that is written in absolute "x,y" pairs only.</summary>
    public static string Warp(string path, Func<double, double, (double X, double Y)> move) => Pair().Replace(path, pair =>
    {
        var (x, y) = move(double.Parse(pair.Groups[1].Value), double.Parse(pair.Groups[2].Value));
        return $"{x:0.#},{y:0.#}";
    });

    [GeneratedRegex(@"(-?[\d.]+),(-?[\d.]+)")]
    private static partial Regex Pair();
}
