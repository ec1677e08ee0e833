/*
 * Checks the tutorial's rules without starting a game: how a drag is read as a direction, which
 * pages accept the stroke that direction stands for, and how the pages follow one another. The
 * tests call static members only and need no set-up or order.
 */
using Zorvan.Game.Match;
using Zorvan.Game.Match.Tutorial;

namespace Zorvan.Tests.Game.Match.Tutorial;

public sealed class TutorialSwipeTests
{
    /// <summary>
    /// Very short drags and those straight down count as a tap, while a drag down at a slant goes
    /// to its side, so (150, 150) is Right. Upwards, a slight lean such as (-60, -200) is still Up,
    /// but equal parts make a diagonal.
    /// </summary>
    public static TheoryData<float, float, TutorialSwipeDirection> Drags => new()
    {
        { 0, 0, TutorialSwipeDirection.Tap },
        { 3, -2, TutorialSwipeDirection.Tap },
        { 0, 150, TutorialSwipeDirection.Tap },
        { 5, -200, TutorialSwipeDirection.Up },
        { -60, -200, TutorialSwipeDirection.Up },
        { 150, -150, TutorialSwipeDirection.RightUp },
        { -150, -150, TutorialSwipeDirection.LeftUp },
        { 200, 20, TutorialSwipeDirection.Right },
        { -200, 20, TutorialSwipeDirection.Left },
        { 150, 150, TutorialSwipeDirection.Right },
        { -150, 150, TutorialSwipeDirection.Left },
    };

    // Screen y runs downwards: a drag up has a negative y.
    [Theory]
    [MemberData(nameof(Drags))]
    public void EveryReleaseIsReadAsOneOfSixDirections(float x, float y, TutorialSwipeDirection expected) =>
        Assert.Equal(expected, TutorialSwipe.Classify(new(x, y)));

    [Theory]
    [InlineData(TutorialSwipeDirection.Up, new[] { 1, 5 })]
    [InlineData(TutorialSwipeDirection.Tap, new[] { 3 })]
    [InlineData(TutorialSwipeDirection.Left, new[] { 4 })]
    [InlineData(TutorialSwipeDirection.LeftUp, new[] { 4 })]
    [InlineData(TutorialSwipeDirection.Right, new int[0])]
    [InlineData(TutorialSwipeDirection.RightUp, new int[0])]
    public void EachDirectionPlaysOnlyOnThePagesThatAskForIt(TutorialSwipeDirection direction, int[] phases)
    {
        // A direction without a stroke fails the pattern and yields no pages, just as a stroke
        // that no page accepts would.
        var accepted = TutorialLessons.All.Select(lesson => lesson.Phase)
            .Where(phase => TutorialSwipe.StrokeFor(direction) is { } stroke && TutorialSwipeControl.Accepts(stroke, phase));
        Assert.Equal(phases, accepted);
    }

    [Theory]
    [InlineData("Phase02", 2)]
    [InlineData("Phase05", 5)]
    [InlineData("Phase06", 7)]
    [InlineData("Phase07", 7)]
    [InlineData("Phase01", null)]
    [InlineData("Scooter", null)]
    public void APanelNameLeadsToItsPhaseAndTheSixthToTheClosingPage(string name, int? phase) =>
        Assert.Equal(phase, TutorialLessons.PhaseNamed(name));

    [Fact]
    public void TheLessonRunsInOrderAndEndsOnTheClosingPage()
    {
        // Follows Next from the first page, so the loop ends only if the chain reaches Last.
        var order = new List<int> { TutorialLessons.First };
        while (order[^1] != TutorialLessons.Last)
        {
            order.Add(TutorialLessons.Of(order[^1]).Next);
        }

        Assert.Equal([1, 2, 3, 4, 5, 7], order);
        // Only four of the pages ask for a stroke: 1, 3, 4 and 5, in this order.
        Assert.Equal([BatsmanShots.StraightDrive, BatsmanShots.Defense, BatsmanShots.Hook, BatsmanShots.StraightDrive], TutorialLessons.All.Where(l => l.IsBatting).Select(l => l.Stroke!.Value));
    }
}
