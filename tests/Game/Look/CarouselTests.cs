using Zorvan.Engine.Controls;
using Zorvan.Engine.Input;
using Zorvan.Harness.Gallery;

namespace Zorvan.Tests.Game.Look;

/// <summary>The paged carousels of the hub and the tournament list, dragged and flicked as a hand would.</summary>
public sealed class CarouselTests : IDisposable
{
    private const float HubPage = 834;

    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    private static SnapScroller HubPages => Stage.Find("hubPagesView")!.Get<SnapScroller>()!;

    private static Vector2 HubCentre => Stage.Find("hubPagesView")!.ScreenPosition;

    [Theory]
    [InlineData(300, 30, 0)] // slow and short: back to where it was
    [InlineData(500, 30, 1)] // slow but past half a page: the next one
    [InlineData(150, 1, 1)] // a quick flick turns one page
    [InlineData(80, 1, 0)] // too short to count as a flick
    [InlineData(150, 20, 0)] // a third of a second is no flick
    public void ADragOrAFlickOnTheHubComesToRestOnAWholePage(float distance, int steps, int page)
    {
        _game.ToHub();
        _game.Drag(HubCentre + new Vector2(distance / 2, 0), HubCentre - new Vector2(distance / 2, 0), steps);
        _game.Wait(1.5);

        Assert.Equal(page, HubPages.CurrentPage);
        Assert.False(HubPages.IsSnapping);
        Assert.Equal(new Vector2(page * HubPage, 0), HubPages.Area.Offset);
        Assert.Equal(page == 1, InView("hubPagesView", "alsoPlay"));
    }

    [Fact]
    public void TheHubShowsTheOtherGamesOnItsSecondPageAndOpensThereAgain()
    {
        _game.ToHub();
        Assert.False(InView("hubPagesView", "alsoPlay"));
        Assert.Null(Stage.Find("PreviousScreen"));
        _game.TapControl("NextScreen", 1);
        Assert.True(InView("hubPagesView", "alsoPlay"));
        Assert.Null(Stage.Find("NextScreen"));
        _game.WaitUntil(() => Stage.Find("promoClick1") is not null, limit: 10);
        Assert.True(Reaches("promoClick1"));

        // The cards out of view take no tap.
        Assert.False(Reaches("loadMode2"));

        // Back from a mode the menu is built anew, and the hub opens on the page that it showed.
        _game.TapControl("loadMode1");
        _game.Back();
        _game.WaitUntil(() => Stage.Find("hubPagesView") is not null, limit: 10);
        _game.Wait(0.5);
        Assert.Equal(1, HubPages.CurrentPage);
        Assert.True(InView("hubPagesView", "alsoPlay"));
    }

    [Fact]
    public void TheTournamentListFlicksAPageAtATimeAndStopsAtItsEnds()
    {
        _game.ToHub();
        _game.TapControl("loadMode2");
        var list = Stage.Find("tourneysScrollListView")!.Get<SnapScroller>()!;
        var centre = list.Node.ScreenPosition;
        var page = list.Node.Size.X;

        for (var flick = 1; flick <= 5; flick++)
        {
            _game.Swipe(centre + new Vector2(100, 0), centre - new Vector2(100, 0));
            _game.Wait(1);
            Assert.Equal(Math.Min(flick, 3), list.CurrentPage);
            Assert.Equal(Math.Min(flick, 3) * (int)page, list.Area.Offset.X);
        }

        // A drag longer than a page, however quick, settles where it is nearest.
        _game.Swipe(centre - new Vector2(500, 0), centre + new Vector2(page - 300, 0));
        _game.Wait(1);
        Assert.Equal(2, list.CurrentPage);
        _game.TapControl("tourneyLoad(8)");
        Assert.True(Stage.Find("tourneyunlock")!.IsLive);
    }

    [Fact]
    public void TheTournamentListOpensOnThePageOfTheCurrentTournament()
    {
        _game.ToHub();
        GameConstants.CurrentTourneyIndex = 9;
        _game.TapControl("loadMode2");
        Assert.Equal(2, Stage.Find("tourneysScrollListView")!.Get<SnapScroller>()!.CurrentPage);
        Assert.True(Reaches("tourneyLoad(9)"));
        Assert.False(Reaches("tourneyLoad(3)"));
    }

    private static bool InView(string view, string name) => Stage.Find(view)!.Contains(Stage.Find(name)!.ScreenPosition);

    /// <summary>A tap on the middle of the control would reach it.</summary>
    private static bool Reaches(string name) => Stage.Find(name) is { } node && Pointer.TargetAt(node.ScreenPosition) is Component target && target.Node == node;
}
