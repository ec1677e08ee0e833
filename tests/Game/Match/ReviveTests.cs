/*
 * Brings a match to its last wicket, answers the revive offer in one of four ways and checks that
 * only a watched video lets the innings go on. Way decides both whether the ads have a video and
 * what is tapped, while batsOn tells which ending to expect. All cases run alike up to the offer
 * and then part.
 */
using Zorvan.Game.Match.Innings;
using Zorvan.Game.Match.Popups;

namespace Zorvan.Tests.Game.Match;

/// <summary>Each way out of the offer made at the last wicket of the one-wicket match.</summary>
public sealed class ReviveTests
{
    public enum Way
    {
        Skip,
        TimeOut,
        NoVideo,
        Watched,
    }

    [Theory]
    [InlineData(Way.Skip, false)]
    [InlineData(Way.TimeOut, false)]
    [InlineData(Way.NoVideo, false)]
    [InlineData(Way.Watched, true)]
    public void TheOfferEndsTheInningsUnlessTheVideoIsWatched(Way way, bool batsOn)
    {
        using var session = new MatchSession(() => ArcadeModeSettings.arcadeMode2Settings(), online: true);
        session.Driver.Phone.Ads.Initialise("", "");
        // NoVideo and Watched tap the same button below, so this flag alone makes their outcomes
        // differ.
        session.Driver.Phone.Ads.HasVideos = way != Way.NoVideo;
        session.UntilThrown();
        session.UntilDeliveryEnds();
        var (match, ball) = (session.Match, session.Ball);
        match.BatsmanOut();
        // Kept to show later that no ball is bowled while the offer is open.
        var thrown = ball.Thrown;
        session.Driver.WaitUntil(() => match.reviveManager.IsShown, 4);
        // Game time stands still during the offer, so the TimeOut case also shows that the offer
        // can run out without it.
        Assert.Equal(0, GameTime.Scale);
        switch (way)
        {
            case Way.Skip:
                session.Tap(nameof(ReviveScript.Skip));
                break;
            case Way.TimeOut:
                session.Driver.WaitUntil(() => !match.reviveManager.IsShown, 10);
                break;
            default:
                session.Tap(nameof(ReviveScript.WatchVideo));
                session.Driver.Wait(6);
                break;
        }

        Assert.Equal(thrown, ball.Thrown);
        if (batsOn)
        {
            Assert.True(GameConstants.isPaused && !session.IsOver);
            // After the video the game stays paused, and the player has to resume it before
            // another ball comes.
            session.Tap("PauseGame");
            session.UntilThrown();
            Assert.Equal(1, MatchManagerScript.totalWicketsAvailable);

            // The offer is made once: the next dismissal ends the match.
            session.UntilDeliveryEnds();
            var revive = session.Match.reviveManager;
            session.Match.BatsmanOut();
            Assert.False(revive.IsPending);
            session.Driver.WaitUntil(() => session.IsOver, 10);
        }
        else
        {
            session.Driver.WaitUntil(() => session.IsOver, 5);
            Assert.Equal(0, MatchManagerScript.totalWicketsAvailable);
        }

        // Holds for the revived innings as well, since its second dismissal ends the match without
        // a win.
        Assert.False(MatchConstants.isCurrentMatchWin);
    }
}
