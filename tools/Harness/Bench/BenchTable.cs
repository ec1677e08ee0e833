/*
 * Turns the bench's figures into a table of measures, each with its target and whether it was met,
 * followed by lines of detail. Print gathers the rows first, with Frames making the two that judge
 * frame times, then pads and writes them. Figures are looked up by name, and a missing one is NaN,
 * which fails every comparison here and so shows as MISSES instead of stopping the table. The
 * verdicts are only printed; nothing is returned to the caller.
 */
using System.Globalization;

namespace Zorvan.Harness.Bench;

/// <summary>Everything that the bench measured: the median starts in milliseconds, and each part's figures.</summary>
public sealed record Measured(double BareStart, double GameStart, double GameTitle, Figures Bare, Figures Game, Figures Matches, Figures Minimised);

/// <summary>The figures of the game beside the bare window's and beside what each must reach.</summary>
public static class BenchTable
{
    /// <summary>
    /// One frame at 60 a second, 16.67 ms unrounded: a 99th percentile of 16.69 prints as 16.7 ms
    /// and still misses.
    /// </summary>
    private const double FrameBudget = 1000.0 / 60;

    public static void Print(TextWriter output, Measured m)
    {
        var (bare, game, matches) = (m.Bare, m.Game, m.Matches);
        // These two are match numbers that also form the names of other figures: a warm-up of 10
        // makes the lookup "managed.10". Should either be absent, the growth row finds nothing and
        // misses.
        var (warmUp, last) = (matches["warm-up"], matches["matches"]);
        // Start and peak memory are judged against the bare window on the same machine: with a
        // bare start of 150 ms, 290 meets and 310 misses. Allocation is judged by its worst frame,
        // not its mean. Growth is judged by managed memory alone, where less than 1 MB counts as
        // none; the process's memory is there to read.
        var rows = new List<(string Measure, string Figure, string Target, bool Met)>
        {
            ("process start to first picture",
                $"{Ms(m.GameStart)} (bare {Ms(m.BareStart)}, {m.GameStart / m.BareStart:0.0} ×); the title at {Ms(m.GameTitle)}",
                "at most 2 × the bare window's", m.GameStart <= 2 * m.BareStart),
            Frames("busiest match moment (ball in play)", game, "ball", bare),
            Frames($"heaviest menu ({game.Notes.GetValueOrDefault("heaviest menu")})", game, "heaviest menu", bare),
            ("longest frame in a scene change",
                $"{Ms(game["change.longest"])} ({game.Notes.GetValueOrDefault("longest change")})", "under 100 ms", game["change.longest"] < 100),
            ("longest frame in a save", Ms(game["save.longest"]), "under 100 ms", game["save.longest"] < 100),
            ("one step of match logic, median", Ms(game["match.step.median"], "0.000"), "under 0.2 ms", game["match.step.median"] < 0.2),
            ("allocation a frame, ball in play",
                $"{game["ball.allocated.mean"]:0} B mean, {game["ball.allocated.max"]:0} B at most", "under 1 KB a frame", game["ball.allocated.max"] < 1024),
            ("full collections in an innings",
                $"{game["innings.collections"]:0} in {game["innings.seconds"]:0} s of play", "none", game["innings.collections"] == 0),
            ("peak memory",
                $"{game["peak"]:0} MB (bare {bare["peak"]:0} MB, {game["peak"] / bare["peak"]:0.0} ×)", "at most 2 × the bare window's", game["peak"] <= 2 * bare["peak"]),
            ($"growth over matches {warmUp:0} to {last:0}",
                $"managed {matches[$"managed.{warmUp}"]:0.0} to {matches[$"managed.{last}"]:0.0} MB, process {matches[$"held.{warmUp}"]:0} to {matches[$"held.{last}"]:0} MB",
                "none", matches[$"managed.{last}"] - matches[$"managed.{warmUp}"] < 1),
            ("minimised", $"{m.Minimised["minimised"]:P1} of one core (shown at the title: {m.Minimised["shown"]:P0})", "under 2 % of one core", m.Minimised["minimised"] < 0.02),
        };

        // Widths come from the longest entry, so the rows must all be built before the first is
        // written.
        var width = rows.Max(row => row.Measure.Length);
        var figureWidth = rows.Max(row => row.Figure.Length);
        foreach (var (measure, figure, target, met) in rows)
        {
            output.WriteLine($"{measure.PadRight(width)}  {figure.PadRight(figureWidth)}  {(met ? "meets" : "MISSES")} {target}");
        }

        output.WriteLine();
        output.WriteLine($"Each menu's frames, median and 99th percentile: {string.Join(", ", Menus(game))}.");
        output.WriteLine($"The game's longest frames: {game.Notes.GetValueOrDefault("longest frames")}.");
        output.WriteLine($"The bare window's frame: {Ms(bare["frame.median"])} median, {Ms(bare["frame.p99"])} at the 99th percentile; the game's longest frame of all: {Ms(game["frame.longest"])}.");
    }

    /// <summary>
    /// Both conditions have to hold. With a bare median of 2 ms, a game median of 4.8 shows as 2.4
    /// × and passes, provided that the 99th percentile is within FrameBudget.
    /// </summary>
    private static (string, string, string, bool) Frames(string measure, Figures game, string name, Figures bare)
    {
        var (median, p99, bareMedian) = (game[$"{name}.median"], game[$"{name}.p99"], bare["frame.median"]);
        return (measure, $"median {Ms(median)} ({median / bareMedian:0.0} × bare), 99th percentile {Ms(p99)}, of {game[$"{name}.frames"]:0} frames",
            "median at most 2.5 × bare; 99th percentile under 16.7 ms", median <= 2.5 * bareMedian && p99 < FrameBudget);
    }

    /// <summary>
    /// Finds the menus from the names of the figures, so a new menu appears without a change here.
    /// The slice drops the 5 characters of "menu " and the 7 of ".median": "menu Store.median"
    /// gives "Store".
    /// </summary>
    private static IEnumerable<string> Menus(Figures game) => game.Values.Keys
        .Where(key => key.StartsWith("menu ", StringComparison.Ordinal) && key.EndsWith(".median", StringComparison.Ordinal))
        .Select(key => key[5..^7])
        .Select(menu => $"{menu} {Ms(game[$"menu {menu}.median"])}/{Ms(game[$"menu {menu}.p99"])}");

    /// <summary>
    /// The match step asks for three decimals because its limit is 0.2 ms: 0.04 would otherwise
    /// print as 0.0.
    /// </summary>
    private static string Ms(double milliseconds, string format = "0.0") => milliseconds.ToString(format, CultureInfo.InvariantCulture) + " ms";
}
