using Zorvan.Harness.Bench;

namespace Zorvan.Tests.Harness;

public sealed class BenchTests
{
    // The bench's run of many matches goes round the real menus; two show that each leads back to the hub's cards.
    [Fact]
    public void MatchAfterMatchGoesFromTheHubThroughAnInningsAndItsResultBackToTheHub()
    {
        var figures = MatchesPart.Measure(2);

        Assert.Equal(2, figures["matches"]);
        Assert.True(figures["managed.2"] > 0, "No memory was measured after the last match.");
    }

    [Theory]
    [InlineData(new[] { 3.0, 1, 2 }, 0.5, 2)]
    [InlineData(new[] { 5.0, 1, 4, 2, 3 }, 0.99, 5)]
    [InlineData(new[] { 5.0, 1, 4, 2, 3 }, 0.2, 1)]
    public void APercentileIsTheNearestRank(double[] values, double share, double expected) =>
        Assert.Equal(expected, values.Percentile(share));
}
