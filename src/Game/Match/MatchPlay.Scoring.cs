/*
 * Turns a struck ball, a wide or a no-ball into runs, captions and sounds, and brings the match
 * back after a pause. PlayShotBall sends the ball off and hands the shot to GiveRuns, which looks
 * up its run and effect; SetRuns then updates the tallies and starts RunDisplay. The innings' runs
 * are added in the delayed routines RunDisplay and DisplayExtra, which also pass TrainSound to
 * MatchManagerScript.playBall as a callback. DisplayUnpause ends by restarting the bowling, and
 * until then GameConstants.isPaused stays set.
 */
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;
using Zorvan.Game.Match.Street;
using Zorvan.Game.Menus.Career;
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Game.Match;

/// <summary>Strokes, runs, extras, captions, the change of overs and the resume after a pause.</summary>
public sealed partial class MatchPlay
{
    public const float RunDisplayWait = 1;
    public const float CaptionLength = 1.5f;
    public const float ExtraWait = 1.5f;
    public const float EndsChangeWait = 0.9f;

    public int counter_Three4s { get; private set; }

    public int counter_Three6s { get; private set; }

    public void PlayBatsmanShot(BatsmanShots shotName)
    {
        GameConstants.currentHitShot = shotName;
        playingBatsman?.Play(shotName);
        SoundManager.Play(Sounds.Swish);
        ball.Swing();
    }

    public void PlayShotBall(BallHitShots shotName)
    {
        shotBall01.ShotHit(shotName);
        currentHitShot = shotName;
        GiveRuns(shotName);
    }

    private void GiveRuns(BallHitShots shot)
    {
        var (run, effect) = RunTable.GiveRuns(shot);
        switch (effect)
        {
            case RunEffect.Four:
                LastBoundaryAt = GameTime.Now;
                // Counted before SetRuns, which keeps this counter only when the run is 4. After
                // two fours it stands at 2, so the next one makes it 3 and passes the test below.
                counter_Three4s++;
                shotBall01.trail = true;
                if (counter_Three4s > 2)
                {
                    AchievementsScript.isHit3FoursinRowAchieved = true;
                }

                CareerStatsScript.FoursHit++;
                umpireGuy.UmpireRuns(UmpireActions.Four);
                break;
            case RunEffect.Six:
                LastBoundaryAt = GameTime.Now;
                counter_Three6s++;
                shotBall01.trail = true;
                if (counter_Three6s > 2)
                {
                    AchievementsScript.isHit3SixesinRowAchieved = true;
                }

                CareerStatsScript.SixesHit++;
                umpireGuy.UmpireRuns(UmpireActions.Six);
                break;
            case RunEffect.EncourageBefore:
                MaybeEncourage();
                break;
            case RunEffect.Dot:
                MaybeEncourage();
                // A dot leaves before SetRuns, so no RunDisplay follows to call playBall; it has
                // to be called here. The boundary counters keep their values.
                MatchManagerScript.playBall(TrainSound);
                return;
            case RunEffect.Catch or RunEffect.Nothing:
                return;
        }

        SetRuns(run);
        if (effect == RunEffect.EncourageAfter)
        {
            MaybeEncourage();
        }
    }

    private static void MaybeEncourage()
    {
        // Six to ten out of one to ten, so the fielders call out about half the time.
        if (Dice.Between(1, 10) >= 6)
        {
            SoundManager.PlayFielderSound(Sounds.FielderEncouragement.RandomClip());
        }
    }

    /// <summary>
    /// Only the boundary counter that matches the run survives: after 4, 4, 6 the fours go from 2
    /// to 0 and the sixes stand at 1. The counters and challenge tallies change at once, while the
    /// innings' total waits for RunDisplay.
    /// </summary>
    public void SetRuns(int run)
    {
        if (!Extras.movingExtraHit)
        {
            TournamentMatchUIScript.SetPlayerRuns(StrikerPosition, run);
        }

        (counter_Three4s, counter_Three6s) = run switch
        {
            4 => (counter_Three4s, 0),
            6 => (0, counter_Three6s),
            _ => (0, 0),
        };
        DailyChallengesUIHandler.RUNS_SCORED += run;
        EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_RUNS_SCORED, DailyChallengesUIHandler.RUNS_SCORED);
        EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_CONSEC_4_COUNT, counter_Three4s);
        EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_CONSEC_6_COUNT, counter_Three6s);
        Start(RunDisplay(run));
        if (run is 4 or 6)
        {
            PlayAppropriateSound(GameConstants.PartySelected);
        }
    }

    private IEnumerable<Wait> RunDisplay(int run)
    {
        yield return Wait.Seconds(RunDisplayWait);
        // Asked again after the wait, because the ball may meet a crossing street object during
        // that second; the run is then not added to the innings.
        if (Extras.movingExtraHit)
        {
            yield break;
        }

        runs += run;
        MatchManagerScript.runsScoredWithCurrentBall = run;
        // The board's total is copied from runs, so it must follow the addition and come before
        // playBall.
        MatchManagerScript.totalRunsOnBoard = runs;
        Log.Debug("SET RUNS");
        MatchManagerScript.playBall(TrainSound);
        if (!GameConstants.isPaused)
        {
            captions.ShowRuns(run);
        }

        yield return Wait.Seconds(CaptionLength);
        captions.HideRuns();
    }

    /// <summary>A wide or a no-ball: its run and its report come after the umpire's signal.</summary>
    public void DisplayExtra(string caption)
    {
        Start(Show());

        IEnumerable<Wait> Show()
        {
            yield return Wait.Seconds(ExtraWait);
            runs++;
            MatchManagerScript.runsScoredWithCurrentBall = 1;
            MatchManagerScript.totalRunsOnBoard = runs;
            MatchManagerScript.playBall(TrainSound);
            captions.ShowText(caption);
            yield return Wait.Seconds(CaptionLength);
            captions.HideRuns();
        }
    }

    /// <summary>"New Over", "Out!" and "All Out!". In a party tournament a new over brings the scoreboard instead.</summary>
    public void DisplayRuns(string status)
    {
        if (status == "New Over" && GameConstants.currentParentMode != GameModes.ArcadeMode)
        {
            // Set before PauseGame, which reads it to open the scoreboard rather than the pause
            // panel. PauseGame also sets isPaused, and that keeps the caption below from showing.
            MatchConstants.showScoreBoard = true;
            pauseScript.PauseGame();
        }

        if (!GameConstants.isPaused)
        {
            captions.ShowText(status);
        }

        After(CaptionLength, captions.HideRuns);
    }

    /// <summary>"Innings End": the match is lost when it has gone, unless the runs have come meanwhile.</summary>
    public void DisplayLose(string status, Action lose)
    {
        Start(Show());

        IEnumerable<Wait> Show()
        {
            captions.ShowText(status);
            yield return Wait.Seconds(CaptionLength);
            captions.HideRuns();
            // Checked after the caption because RunDisplay adds its runs late: a stroke scored as
            // the caption appears counts after 1 second, before this test at 1.5. Reaching the
            // target exactly is enough to avoid the loss.
            if (!(MatchKinds.Current.IsChase() && runs >= TournamentSettings.opponentTarget))
            {
                lose();
            }
        }
    }

    public void BowlerChangePause()
    {
        StopBowling();
        // Uses runs and overs as they stand at this call, and resets the bowling difficulty from
        // them.
        CalculateRunRates();
        SetBatsmenShown(false);
        After(EndsChangeWait, InterchangeBatsmen);
    }

    /// <summary>The "3", "2", "1", "Play" countdown after a pause, then the bowling again.</summary>
    public IEnumerable<Wait> DisplayUnpause()
    {
        GameConstants.GetEquipment();
        ShowEquipment();
        captions.HideRuns();
        // Off for the whole countdown, four steps of one second each, and on again once the last
        // has passed.
        pauseScript.pauseButtonEnabled = false;
        GameTime.Scale = PlayScale;
        foreach (var count in (string[])["3", "2", "1", "Play"])
        {
            captions.ShowCountdown(count);
            SoundManager.Play(Sounds.Countdown);
            yield return Wait.Seconds(1);
        }

        captions.ShowCountdown(null);
        pauseScript.pauseButtonEnabled = true;
        if (HasCutOffDelivery)
        {
            // Cleared as the ball is given back, so one cut-off delivery is returned only once.
            HasCutOffDelivery = false;
            // Three balls become 2, while 0 or −1 becomes −1, so repeated resumes never go lower.
            // GetBallsInOver reports −1 as 0.
            ballsInOver = Math.Max(ballsInOver, 0) - 1;
            MatchManagerScript.totalBallsAvailable += MatchKinds.Current == MatchKind.Arcade1 ? -1 : 1;
        }

        GameConstants.isPaused = false;
        pauseScript.gameSoundMan?.ToggleGameSound();
        // Bowls 1.5 seconds later, unless IsBowlingHeld is true by then.
        StartBowl(AfterResume);
    }

    /// <summary>The countdown broken off: the match stands still again, paused, and what it would give back waits for the next.</summary>
    public void StopCountdown()
    {
        // The caller must stop the DisplayUnpause routine first, or its next step would show a
        // count again. HasCutOffDelivery and isPaused are left alone, since only the finished
        // countdown clears them.
        captions.ShowCountdown(null);
        pauseScript.pauseButtonEnabled = true;
        GameTime.Scale = 0;
    }

    /// <summary>When the last four or six was struck, for the onlookers.</summary>
    public float LastBoundaryAt { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// Starts at negative infinity, so before the first train the time elapsed since it is infinite
    /// and never looks recent.
    /// </summary>
    public float TrainPassedAt { get; private set; } = float.NegativeInfinity;

    private void TrainSound()
    {
        TrainPassedAt = GameTime.Now;
        SoundManager.PlayExtraHit(Sounds.Train);
    }
}
