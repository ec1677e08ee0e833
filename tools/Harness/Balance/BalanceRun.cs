using Zorvan.Game.Match;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Balance;

/// <summary>A bot's timing and what the shot model must let it reach in a 30-ball, five-wicket innings.</summary>
public sealed record Bot(string Name, Func<Random, double> Error, IReadOnlyList<Bar> Bars);

/// <summary>"Reach <paramref name="Runs"/> between these shares of the innings."</summary>
public sealed record Bar(int Runs, double AtLeast, double AtMost);

public sealed record BotResult(Bot Bot, IReadOnlyList<int> Scores)
{
    public double Reached(int runs) => Scores.Count(score => score >= runs) / (double)Scores.Count;

    public bool Meets => Bot.Bars.All(bar => Reached(bar.Runs) is var share && share >= bar.AtLeast && share <= bar.AtMost);
}

/// <summary>Plays innings of each bot, every one in a fresh game, and tells how often each reached the marks.</summary>
public static class BalanceRun
{
    public const int Innings = 200;

    public static readonly IReadOnlyList<Bot> Bots =
    [
        new("normal σ 40 ms", r => 0.040 * Normal(r), [new(48, 0.9, 1)]),
        new("normal σ 90 ms", r => 0.090 * Normal(r), [new(13, 0.9, 1), new(48, 0.3, 0.7)]),
        new("normal σ 140 ms", r => 0.140 * Normal(r), [new(13, 0.65, 1), new(48, 0, 0.25)]),
        new("uniform ±500 ms", r => r.NextDouble() - 0.5, [new(33, 0, 0.05)]),
    ];

    public static IReadOnlyList<BotResult> Run(IReadOnlyList<Bot> bots, int innings = Innings) =>
        [.. bots.Select(bot => new BotResult(bot, Scores(bot, innings)))];

    /// <summary>The runs of one innings; every game has its own seed, and the bot its own.</summary>
    public static int Play(Bot bot, int seed)
    {
        using var driver = new Driver(new() { Seed = seed, Offline = true });
        MatchStart.Arcade5(driver);
        new BattingBot(driver, bot.Error, seed * 7919 + 17).PlayToTheEnd();
        return MatchPlay.GetRuns();
    }

    public static void Print(IReadOnlyList<BotResult> results, TextWriter output)
    {
        output.WriteLine($"{"bot",-18} {"innings",8} {"mean",6} {"≥13",6} {"≥33",6} {"≥48",6}  bars");
        foreach (var result in results)
        {
            var bars = string.Join(", ", result.Bot.Bars.Select(bar => $"{bar.Runs} in [{bar.AtLeast:P0}, {bar.AtMost:P0}]"));
            output.WriteLine(
                $"{result.Bot.Name,-18} {result.Scores.Count,8} {result.Scores.Average(),6:0.0} {result.Reached(13),6:P0} {result.Reached(33),6:P0} {result.Reached(48),6:P0}  {bars}: {(result.Meets ? "met" : "NOT MET")}");
        }
    }

    private static int[] Scores(Bot bot, int innings)
    {
        var scores = new int[innings];
        Parallel.For(0, innings, i => scores[i] = Play(bot, i + 1));
        return scores;
    }

    private static double Normal(Random r) => Math.Sqrt(-2 * Math.Log(1 - r.NextDouble())) * Math.Cos(2 * Math.PI * r.NextDouble());
}
