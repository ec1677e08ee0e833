using Zorvan.Harness.Soak;

namespace Zorvan.Tests.Whole;

/// <summary>A short, fixed stretch of random play; the long runs belong to the soak verb.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomPlayFindsNoFault(int seed)
    {
        var result = SoakRun.Play(seed, hours: 0.03);
        Assert.True(result.Fault is null, $"Seed {seed}: {result.Fault}\n{string.Join("\n", result.Lines.TakeLast(30))}");
        Assert.True(result.GameSeconds >= 0.03 * 3600);
    }
}
