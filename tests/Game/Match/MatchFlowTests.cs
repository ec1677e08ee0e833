/*
 * Plays whole matches step by step and checks how they end, pause, revive and count their balls. A
 * MatchSession takes a setup action for the mode and target, then a BattingBot bats or taps
 * controls by name while WaitUntil runs the match to a condition or a limit in seconds. Results
 * are read from static members such as MatchManagerScript and MatchConstants, which the match
 * shares with its screens. The last two tests interrupt matches at random from fixed seeds, so a
 * failure can be repeated.
 */
using Zorvan.Game;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;
using Zorvan.Game.Menus.Career;
using Zorvan.Game.Menus.Street;
using Zorvan.Harness.Balance;

namespace Zorvan.Tests.Game.Match;

public sealed class MatchFlowTests
{
    private static void Street(int target) => ChaseAt(GameModes.TollaKaRajaMode, ModesEnum.Tolla2, target);

    private static void ChaseAt(GameModes parent, ModesEnum mode, int target)
    {
        (GameConstants.currentParentMode, GameConstants.currentMode) = (parent, mode);
        TournamentSettings.SetUpChase(target);
    }

    [Fact]
    public void AChaseIsWonTwoSecondsAfterTheTargetIsReached()
    {
        using var session = new MatchSession(() => Street(8));
        // The function gives the bot's timing error, here none, and 5 is its seed.
        var bot = new BattingBot(session.Driver, _ => 0, 5);
        // The bot acts each time the condition is looked at, so one call both plays the match and
        // watches the score.
        session.Driver.WaitUntil(() => { bot.Act(session.Match); return MatchPlay.GetRuns() >= 8; }, 200);
        var reachedAt = session.Driver.Run.Steps;
        session.Driver.WaitUntil(() => session.IsOver, 5);
        // 2 / 0.9 is about 2.22 s. At sixty steps a second the bounds allow 131 to 136 steps.
        Assert.InRange((session.Driver.Run.Steps - reachedAt) / 60.0, 2 / 0.9 - 0.05, 2 / 0.9 + 0.05);
        Assert.True(MatchConstants.isCurrentMatchWin);

        // The win is counted as the end scene starts, with its votes.
        session.Driver.Step();
        Assert.Equal(1, CareerStatsScript.matchesWon);
        Assert.Equal(SceneNames.End, Stage.Current);
    }

    [Fact]
    public void AWonStreetMatchCountsItsWinPaysItsVotesAndMovesItsLadderInOneStep()
    {
        // The stake of 25 must come back as 50 votes, which the check below expects.
        using var session = new MatchSession(() => { Street(8); BettingScreenScript.bettedAmount = 25; });
        var bot = new BattingBot(session.Driver, _ => 0, 5);
        session.Driver.WaitUntil(() => { bot.Act(session.Match); return MatchPlay.GetRuns() >= 8; }, 200);

        // Each step's end is what a save, and so a game stopped at any moment, can hold: all three halves or none.
        var ladder = StreetVenue.Current!.Progress;
        // Tuples compare by value, so one comparison tells whether any of the three has moved.
        var before = (Won: CareerStatsScript.matchesWon, Votes: StoreConstants.coinBalance, Rung: ladder.MatchNumber);
        session.Driver.WaitUntil(
            () =>
            {
                var now = (Won: CareerStatsScript.matchesWon, Votes: StoreConstants.coinBalance, Rung: ladder.MatchNumber);
                // Either nothing has changed, or the wins are up by one, the votes by 50 and the
                // ladder by one rung. A step with, say, the win counted but the votes unpaid fails
                // here.
                Assert.True(now == before || (now.Won == before.Won + 1 && now.Votes == before.Votes + 50 && now.Rung == before.Rung + 1), $"A step ended with {now}, from {before}.");
                // The wait ends at the first change, so a win that never pays runs into the limit.
                return now != before;
            },
            10);
    }

    [Fact]
    public void AChaseThatNeverSwingsIsLostOnWickets()
    {
        using var session = new MatchSession(() => Street(200));
        session.UntilThrown();
        // Only the popup is tapped and the bat is never swung, so the wickets must fall by
        // themselves.
        session.Driver.WaitUntil(() => { BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup)); return session.IsOver; }, 400);
        Assert.Equal((false, Verdicts.OutOfWickets, 5), (MatchConstants.isCurrentMatchWin, LoseScript.lostDueTo, MatchPlay.GetWicketsLost()));
        // Balls must remain, which shows that the wickets and not the overs ended the chase.
        Assert.InRange(MatchManagerScript.totalBallsAvailable, 1, 29);
    }

    [Fact]
    public void AChaseThatOnlyDefendsRunsOutOfBallsAfterTheCaption()
    {
        using var session = new MatchSession(() => Street(200));
        var captions = new HashSet<string>();
        session.Driver.WaitUntil(
            () =>
            {
                BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
                // The pattern is false for null, so there is no swipe when no swing is due. A
                // swipe of zero length is the defensive stroke.
                if (DeliveredBall.SwingIn() is <= 0.005)
                {
                    BattingBot.Swipe(Vector2.Zero);
                }

                // The caption is read only while the match goes on. It stays up for many steps,
                // and the set keeps each text once.
                if (!session.IsOver && session.Match.captions.runsDisplay.IsLive)
                {
                    captions.Add(session.Match.captions.runsDisplay.Text);
                }

                return session.IsOver;
            },
            400);
        // With no wicket lost, the balls alone can have ended this chase.
        Assert.Equal((false, Verdicts.OutOfOvers, 0), (MatchConstants.isCurrentMatchWin, LoseScript.lostDueTo, MatchPlay.GetWicketsLost()));
        Assert.Contains("Innings End", captions);
        Assert.DoesNotContain("New Over", captions);
        Assert.Equal(MatchPlay.GetRuns(), TournamentMatchUIScript.extraRuns);
    }

    [Fact]
    public void ASecondStartOfTheTimerReplacesTheFirst()
    {
        using var session = new MatchSession();
        session.UntilThrown();
        session.Driver.Wait(2);
        // Both calls fall between two steps. If the second did not replace the first, two timers
        // would run and bowl together.
        session.Match.oppTeam.ThrowBall();
        session.Match.oppTeam.ThrowBall();
        var throws = new List<long>();
        // Twenty seconds at sixty steps a second, long enough for several balls to follow.
        for (var step = 0; step < 60 * 20; step++)
        {
            var thrown = session.Ball.Thrown;
            session.Driver.Step();
            // The counter is compared across a single step, so each throw is noted at the step
            // that made it.
            if (session.Ball.Thrown > thrown)
            {
                throws.Add(session.Driver.Run.Steps);
            }
        }

        // Each throw is paired with the next, and the two must be at least 120 steps apart.
        Assert.All(throws.Zip(throws.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2 * 60, "two balls came together"));
    }

    [Fact]
    public void APauseTakesBackOnlyTheLegalBallThatHadNotMetAnythingYet()
    {
        using var session = new MatchSession();
        session.UntilThrown();
        // The ball in flight has already been taken off the count, so one is added to get the
        // number before it was bowled.
        var before = MatchManagerScript.totalBallsAvailable + 1;
        session.Back();
        Assert.True(GameConstants.isPaused);
        // The second Back comes while the match is paused and must leave the pause screen up, not
        // resume.
        session.Back();
        Assert.True(session.Match.pauseScript.pauseScreen.IsLive);
        session.Tap(nameof(PauseScreenScriptName.PauseGame));
        // Play resumes only after a countdown, so the wait allows for it.
        session.Driver.WaitUntil(() => !GameConstants.isPaused, 6);
        // The ball had met nothing when the pause came, so it is given back to the match and to
        // the over.
        Assert.Equal((before, 0), (MatchManagerScript.totalBallsAvailable, MatchPlay.GetBallsInOver()));

        session.UntilThrown();
        // This time the delivery is over before the pause, so the count must stay as it is.
        session.UntilDeliveryEnds();
        var after = MatchManagerScript.totalBallsAvailable;
        session.Back();
        session.Tap(nameof(PauseScreenScriptName.PauseGame));
        session.Driver.WaitUntil(() => !GameConstants.isPaused, 6);
        Assert.Equal(after, MatchManagerScript.totalBallsAvailable);
    }

    [Fact]
    public void TheRequiredRateBeforeTheFirstBallIsThisMatchs()
    {
        // The -1 stands for a count left over from elsewhere. The rate must still be worked out
        // from this match's 30 balls: 40 * 6 / 30 = 8.00.
        using var session = new MatchSession(() => { Street(40); MatchManagerScript.totalBallsAvailable = -1; });
        Assert.Equal("8.00", session.Match.tournamentUIScript!.runRateText!.Text);
    }

    [Fact]
    public void TwoReportsOfAWinningDeliveryEndTheMatchOnce()
    {
        using var session = new MatchSession(() => Street(40));
        var ends = 0;
        session.UntilThrown();
        // Both run totals are set to the target by hand, so that the next report finds a won
        // match.
        MatchPlay.runs = MatchManagerScript.totalRunsOnBoard = 40;
        MatchManagerScript.playBall();
        // A second report, and then a loss, arrive before any step has run; the first verdict must
        // stand.
        MatchManagerScript.playBall();
        MatchManagerScript.lostMatch();
        // Counts the checks that find the end scene loaded. It must be one, the check at which the
        // session is over.
        session.Driver.WaitUntil(() => { ends += Stage.Loaded.Contains(SceneNames.End) ? 1 : 0; return session.IsOver; }, 5);
        session.Driver.Step();
        Assert.Equal((1, true, 1, 40), (CareerStatsScript.matchesWon, MatchConstants.isCurrentMatchWin, ends, MatchConstants.arcadeModeRuns));
    }

    [Fact]
    public void NoReviveIsOfferedWhenNoBallRemains()
    {
        // The session is online, so that a lack of connection is not what keeps the offer away.
        using var session = new MatchSession(online: true);
        session.UntilThrown();
        session.UntilDeliveryEnds();
        (MatchManagerScript.totalWicketsAvailable, MatchManagerScript.totalBallsAvailable) = (1, 0);
        // One wicket is left but no ball, so a revived batsman would have nothing to face, and the
        // match has to end as a loss.
        session.Match.BatsmanOut();
        Assert.False(session.Match.reviveManager.IsPending);
        session.Driver.WaitUntil(() => session.IsOver, 10);
        Assert.False(MatchConstants.isCurrentMatchWin);
    }

    [Fact]
    public void TheReviveClockStandsUnderTheVideoAndARewardOnlyCountsForAnOpenOffer()
    {
        using var session = new MatchSession(() => ArcadeModeSettings.arcadeMode2Settings(), online: true);
        session.Driver.Phone.Ads.Initialise("", "");
        // No offer is open yet, so the reward from this video must change nothing; six seconds
        // later the match must not be paused.
        Phone.Ads.ShowRewardedVideo();
        session.Driver.Wait(6);
        Assert.False(GameConstants.isPaused);

        session.UntilThrown();
        session.UntilDeliveryEnds();
        session.Match.BatsmanOut();
        // The offer does not show at once after the wicket, hence the wait of up to four seconds.
        session.Driver.WaitUntil(() => session.Match.reviveManager.IsShown, 4);
        session.Driver.Wait(1);
        session.Tap(nameof(Zorvan.Game.Match.Popups.ReviveScript.WatchVideo));
        // The clock is read just after the tap and must show the same value four seconds into the
        // video.
        var clock = session.Match.reviveManager.clock;
        session.Driver.Wait(4);
        Assert.Equal(clock, session.Match.reviveManager.clock);
        // In all 5.5 s have passed since the tap: the video has ended, the offer is closed and the
        // match waits on the pause screen.
        session.Driver.Wait(1.5);
        Assert.False(session.Match.reviveManager.IsShown);
        Assert.True(GameConstants.isPaused && session.Match.pauseScript.pauseScreen.IsLive);
        // The reward has taken the wicket back: none lost, and one available.
        Assert.Equal((0, 1), (MatchPlay.GetWicketsLost(), MatchManagerScript.totalWicketsAvailable));
    }

    [Fact]
    public void MatchesInterruptedAtRandomAlwaysEndWithTheRightCountOfBalls()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var session = new MatchSession(seed: seed);
            var random = new Random(seed);
            // The bot's timing is off by up to 0.03 either way, so it both hits and misses.
            var bot = new BattingBot(session.Driver, r => 0.06 * (r.NextDouble() - 0.5), seed);
            var legal = 0;
            var wasOpen = false;
            session.Driver.WaitUntil(
                () =>
                {
                    if (session.IsOver)
                    {
                        return true;
                    }

                    var match = session.Match;
                    // One chance in 240 at each check is about once in four seconds of play. The
                    // branches exclude each other, so at most one of these inputs is made at a
                    // time.
                    if (random.Next(240) == 0)
                    {
                        BattingBot.Tap(nameof(PauseScreenScriptName.PauseGame));
                    }
                    else if (random.Next(300) == 0)
                    {
                        session.Back();
                    }
                    else if (match.pauseScript.pauseScreen.IsLive && random.Next(30) == 0)
                    {
                        // With the pause up, one chance in 30 resumes the match after about half a
                        // second on average.
                        BattingBot.Tap(nameof(PauseScreenScriptName.PauseGame));
                    }

                    bot.Act(match);
                    var open = match.ball.IsOpen && match.ball.Current!.IsLegal;
                    // A ball is counted when it goes from open to closed, so once however long it
                    // was in play. One withdrawn by a pause is not counted, as it will be bowled
                    // again.
                    legal += wasOpen && !open && match.ball.End != BallEnd.Withdrawn ? 1 : 0;
                    wasOpen = open;
                    return false;
                },
                900);
            // A match may end only by five wickets or by all 30 legal balls.
            Assert.True(MatchPlay.GetWicketsLost() == 5 || legal == 30, $"seed {seed}: {legal} legal balls, {MatchPlay.GetWicketsLost()} wickets");
            // After 22 legal balls and five wickets, 8 must be left. The counter can fall below
            // zero, which is read as zero.
            Assert.Equal(30 - legal, Math.Max(MatchManagerScript.totalBallsAvailable, 0));
        }
    }

    [Fact]
    public void MatchesThatLoseFocusAtRandomPauseAndResumeByTheCountdownAndBowlOnlyInPlay()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var session = new MatchSession(online: true, seed: seed);
            session.Driver.Phone.Ads.Initialise("", "");
            var random = new Random(seed);
            var bot = new BattingBot(session.Driver, r => 0.08 * (r.NextDouble() - 0.5), seed);
            // The last throw starts at step -1000, so the first ball passes the check on the gap.
            var (legal, wasOpen, away, pauses, lastThrowStep) = (0, false, false, 0, -1000L);
            session.Driver.WaitUntil(
                () =>
                {
                    if (session.IsOver)
                    {
                        return true;
                    }

                    var match = session.Match;
                    var pause = match.pauseScript;
                    // Focus is lost about once in 200 checks and comes back sooner, about once in
                    // 90.
                    if (random.Next(away ? 90 : 200) == 0)
                    {
                        // Losing the focus pauses the match, also under a popup or a wicket; coming back only shows the pause.
                        away = !away;
                        var wasPaused = GameConstants.isPaused;
                        session.Driver.Background(away);
                        // On losing the focus, a match that has not ended must be paused, and a
                        // countdown under way must have stopped.
                        Assert.True(!away || match.HasEnded || (GameConstants.isPaused && !pause.IsCountingDown), $"seed {seed}: focus lost and the match went on");
                        // On coming back, the pause must be just as it was before the call.
                        Assert.True(away || wasPaused == GameConstants.isPaused, $"seed {seed}: the focus came back and changed the pause");
                        pauses += away ? 1 : 0;
                    }
                    else if (!away && pause.pauseScreen.IsOpen && random.Next(20) == 0)
                    {
                        // Resuming, reviving and batting are tried only with the focus on the
                        // game, as a player could do nothing while away.
                        BattingBot.Tap(nameof(PauseScreenScriptName.PauseGame));
                    }
                    else if (!away && match.reviveManager.IsShown && random.Next(3) == 0)
                    {
                        BattingBot.Tap(nameof(Zorvan.Game.Match.Popups.ReviveScript.WatchVideo));
                    }
                    else if (!away && !pause.pauseScreen.IsOpen)
                    {
                        bot.Act(match);
                    }

                    // Nothing moves while the pause shows, and nothing is bowled but in play.
                    var held = GameConstants.isPaused && !pause.IsCountingDown || match.IsBowlingHeld || match.introductionPopup.IsShown || match.reviveManager.IsShown;
                    // Both the hold and the count are read before the step, because the step
                    // itself may open a popup or bowl the ball.
                    var thrown = match.ball.Thrown;
                    if (pause.pauseScreen.IsOpen)
                    {
                        // A time scale of zero is what holds the play still under the pause
                        // screen.
                        Assert.Equal(0, GameTime.Scale);
                    }

                    // The step is taken here, within the condition, so that the state before it
                    // and the ball after it can be compared.
                    session.Driver.Step();
                    // The tick that ends an over takes its ball back at once.
                    if (match.ball.Thrown != thrown && match.ball.End != BallEnd.Withdrawn)
                    {
                        // A ball that came in this step is judged by the hold noted before it.
                        Assert.False(held, $"seed {seed}: a ball was bowled under a pause, a popup or a wicket");
                        Assert.True(session.Driver.Run.Steps - lastThrowStep >= 2 * 60, $"seed {seed}: two balls came together, {session.Driver.Run.Steps - lastThrowStep} steps apart");
                        // Kept only for balls that stand; one taken back at once does not move the
                        // start of the next gap.
                        lastThrowStep = session.Driver.Run.Steps;
                    }

                    var open = match.ball.IsOpen && match.ball.Current!.IsLegal;
                    // Counted as the ball closes, leaving out those withdrawn, so that a ball
                    // bowled again after a pause is not counted twice.
                    legal += wasOpen && !open && match.ball.End != BallEnd.Withdrawn ? 1 : 0;
                    wasOpen = open;
                    return false;
                },
                1500);
            // Guards the test itself: a match with hardly any loss of focus would prove little.
            Assert.True(pauses > 3, $"seed {seed}: only {pauses} losses of focus");
            Assert.True(MatchPlay.GetWicketsLost() == 5 || legal == 30, $"seed {seed}: {legal} legal balls, {MatchPlay.GetWicketsLost()} wickets");
            // The balls left must match those counted here, however often the match was broken
            // off.
            Assert.Equal(30 - legal, Math.Max(MatchManagerScript.totalBallsAvailable, 0));
        }
    }

    /// <summary>The names of the pause screen's controls.</summary>
    private static class PauseScreenScriptName
    {
        /// <summary>
        /// The tests use nameof on this constant, so it is its name, not its value, that must match
        /// the control.
        /// </summary>
        public const string PauseGame = "PauseGame";
    }
}
