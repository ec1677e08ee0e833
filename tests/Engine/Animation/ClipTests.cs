/*
 * Checks the parts of animation that need no running stage: the ease curves, the sampling of a
 * track between its keys, and the refusal of broken rig files. The curves are looked up by name in
 * one table, which also feeds the test that runs over all its entries.
 */
using Zorvan.Engine.Animation;
using Zorvan.Engine.Tweens;

namespace Zorvan.Tests.Engine.Animation;

public sealed class ClipTests
{
    /// <summary>
    /// Attribute arguments cannot be delegates, so the theories pass a name and find the function
    /// here. A curve added to this table is also covered by the test of the end points.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float>> Curves = new()
    {
        [nameof(Ease.Linear)] = Ease.Linear,
        [nameof(Ease.QuadIn)] = Ease.QuadIn,
        [nameof(Ease.QuadOut)] = Ease.QuadOut,
        [nameof(Ease.QuadInOut)] = Ease.QuadInOut,
        [nameof(Ease.CubicOut)] = Ease.CubicOut,
        [nameof(Ease.BackOut)] = Ease.BackOut,
        [nameof(Ease.BackInOut)] = Ease.BackInOut,
    };

    public static TheoryData<string> Eases => [.. Curves.Keys];

    [Theory]
    [MemberData(nameof(Eases))]
    public void EveryEaseRunsFromNoneOfTheWayToAllOfIt(string ease)
    {
        Assert.Equal(0, Curves[ease](0), 5);
        Assert.Equal(1, Curves[ease](1), 5);
    }

    /// <summary>
    /// QuadInOut at a quarter of the time gives 2 × 0.25² = 0.125 of the way, and QuadOut at half
    /// gives 1 - 0.5² = 0.75.
    /// </summary>
    [Theory]
    [InlineData(nameof(Ease.Linear), 0.25f, 0.25f)]
    [InlineData(nameof(Ease.QuadIn), 0.5f, 0.25f)]
    [InlineData(nameof(Ease.QuadOut), 0.5f, 0.75f)]
    [InlineData(nameof(Ease.QuadInOut), 0.5f, 0.5f)]
    [InlineData(nameof(Ease.QuadInOut), 0.25f, 0.125f)]
    [InlineData(nameof(Ease.BackInOut), 0.5f, 0.5f)]
    public void EasesShapeTheWay(string ease, float t, float share) => Assert.Equal(share, Curves[ease](t), 4);

    [Fact]
    public void BackDrawsBackAndOvershoots()
    {
        // The ends are left out, as only the way between them dips below 0 and rises above 1, by
        // about a tenth each.
        var shares = Enumerable.Range(1, 99).Select(i => Ease.BackInOut(i / 100f)).ToList();
        Assert.InRange(shares.Min(), -0.15f, -0.05f);
        Assert.InRange(shares.Max(), 1.05f, 1.15f);
    }

    [Theory]
    [InlineData(-1, 10, 0)]
    [InlineData(0.2f, 10, 0)]
    [InlineData(0.4f, 30, 2)]
    [InlineData(0.6f, 50, 4)]
    [InlineData(0.8f, 10, 4)]
    [InlineData(1, -30, 4)]
    [InlineData(5, -30, 4)]
    public void ATrackInterpolatesBetweenKeysAndHoldsBeyondThem(float time, float angle, float offsetX)
    {
        // At 0.4 the time is halfway from the first key to the second, so the angle is 30 and the
        // offset 2. At 0.8 it is halfway from 50 to -30, which gives 10, while the offset stays at
        // 4.
        var track = new Track("arm", new Key(0.2f, 10), new Key(0.6f, 50, new(4, 0), Ease.Linear), new Key(1, -30, new(4, 0), Ease.Linear));

        var (sampled, offset) = track.Sample(time);

        Assert.Equal(angle, sampled, 3);
        Assert.Equal(offsetX, offset.X, 4);
        Assert.Equal(0, offset.Y);
    }

    /// <summary>
    /// In order: no parts, an unknown parent, a circle of parents, a name used twice, a socket with
    /// one number, a null name, a socket that is text, and JSON cut short. Assert.Throws wants the
    /// exact type, so a JSON exception that got out of Parse would fail the test.
    /// </summary>
    [Theory]
    [InlineData("""{"parts":[]}""")]
    [InlineData("""{"parts":[{"name":"a","parent":"ghost","socket":[0,0],"art":"x"}]}""")]
    [InlineData("""{"parts":[{"name":"a","parent":"b","socket":[0,0],"art":"x"},{"name":"b","parent":"a","socket":[0,0],"art":"x"}]}""")]
    [InlineData("""{"parts":[{"name":"a","socket":[0,0],"art":"x"},{"name":"a","parent":"a","socket":[0,0],"art":"x"}]}""")]
    [InlineData("""{"parts":[{"name":"a","socket":[0],"art":"x"}]}""")]
    [InlineData("""{"parts":[{"name":null,"socket":[0,0],"art":"x"}]}""")]
    [InlineData("""{"parts":[{"name":"a","socket":"0,0","art":"x"}]}""")]
    [InlineData("""{"parts":[""")]
    public void ARigThatIsNotATreeOfWholePartsIsRefused(string json) =>
        Assert.Throws<InvalidDataException>(() => Rig.Parse("broken", json));
}
