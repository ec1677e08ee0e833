using Zorvan.Harness.Balance;

namespace Zorvan.Tests.Game.Match;

/// <summary>It fills every core, so it runs when nothing else does, and no test that keeps real time suffers.</summary>
[CollectionDefinition(nameof(BalanceTests), DisableParallelization = true)]
[Collection(nameof(BalanceTests))]
public sealed class BalanceTests
{
    /// <summary>Fewer innings than the harness plays, with the bars widened by what so few innings may stray.</summary>
    [Fact]
    public void BotsThroughRealSwipesReachWhatTheirTimingDeserves()
    {
        var bots = BalanceRun.Bots.Select(bot => bot with { Bars = [.. bot.Bars.Select(bar => new Bar(bar.Runs, bar.AtLeast - 0.08, bar.AtMost + 0.08))] }).ToList();
        var results = BalanceRun.Run(bots, innings: 60);
        Assert.All(results, result => Assert.True(result.Meets, $"{result.Bot.Name}: mean {result.Scores.Average():0.0}"));
        Assert.True(results[0].Scores.Average() > results[1].Scores.Average() && results[1].Scores.Average() > results[2].Scores.Average());
    }
}
