/*
 * Turns reports of the innings into the end of the match, with one component for winning and one
 * for losing. Both listen to INIT_SCORE, where Verdicts.Of judges the state, and to MATCH_RESULT,
 * which can order a result outright. Either way the result must pass MatchPlay.Decide before
 * anything is recorded or the end scene is loaded.
 */
namespace Zorvan.Game.Match.Innings;

/// <summary>Wins a chase once its runs reach the target, and loads the end scene 2 s later.</summary>
public sealed class WinScript : Component
{
    public const float EndSceneDelay = 2;

    public MatchPlay matchPlayer { get; set; } = null!;

    public void Win(string s)
    {
        // The word is tested first, so a "Lose" message never reaches Decide from here.
        if (s != "Win" || !matchPlayer.Decide())
        {
            return;
        }

        MatchConstants.isCurrentMatchWin = true;
        MatchConstants.arcadeModeRuns = MatchPlay.GetRuns();
        EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_WICKETS_LOST_AT_WIN, MatchPlay.GetWicketsLost());
        After(EndSceneDelay, LoadEndScene);
    }

    public void LoadEndScene()
    {
        // Until now matchTime is the time the match began; here it becomes the length, so this may
        // run only once a match. A start at 100 and an end at 340 give 240, which includes the
        // delay after the win.
        MatchPlay.matchTime = GameTime.Now - MatchPlay.matchTime;
        Stage.Load(SceneNames.End);
    }

    protected override void OnEnable()
    {
        Log.Debug("WIN SCRIPT ON ENABLE");
        Listen<BallDeliveredEvent>(MessengerTerms.INIT_SCORE, OnDelivered);
        Listen<string>(MessengerTerms.MATCH_RESULT, Win);
    }

    protected override void OnDisable() => Log.Debug("WIN SCRIPT ON DISABLE");

    private void OnDelivered(BallDeliveredEvent report)
    {
        Log.Debug($"CHECK{report.runsScored}");
        // Only a chase can give Won, and reaching the target is enough: 50 runs win against a
        // target of 50.
        if (Verdicts.Of(MatchKinds.Current, report, TournamentSettings.opponentTarget, MatchManagerScript.totalBallsAvailable) == Verdict.Won)
        {
            Win("Win");
        }
    }
}

/// <summary>Ends the match when the wickets run out (at once) or the balls (after "Innings End"), short of any target.</summary>
public sealed class LoseScript : Component
{
    /// <summary>Why a chase was lost.</summary>
    public static ref string lostDueTo => ref PerRun.Value("");

    public MatchPlay matchPlayer { get; set; } = null!;

    public void Lose(string s)
    {
        if (s != "Lose" || !matchPlayer.Decide())
        {
            return;
        }

        MatchConstants.isCurrentMatchWin = false;
        MatchConstants.arcadeModeRuns = MatchPlay.GetRuns();
        MatchPlay.matchTime = GameTime.Now - MatchPlay.matchTime;
        Stage.Load(SceneNames.End);
    }

    protected override void OnEnable()
    {
        Listen<BallDeliveredEvent>(MessengerTerms.INIT_SCORE, OnDelivered);
        Listen<string>(MessengerTerms.MATCH_RESULT, Lose);
    }

    private void OnDelivered(BallDeliveredEvent report)
    {
        var kind = MatchKinds.Current;
        var verdict = Verdicts.Of(kind, report, TournamentSettings.opponentTarget, MatchManagerScript.totalBallsAvailable);
        // Verdicts.Of tests the target first, so winning runs off the last ball come out as Won
        // and stop here.
        if (verdict is Verdict.Won or Verdict.Playing || matchPlayer.HasEnded)
        {
            return;
        }

        Log.Debug($"BALL DELIVERY TOURNAMENT{report.wicketsAvailable}{MatchManagerScript.totalBallsAvailable}");
        MatchConstants.arcadeModeRuns = report.runsScored;
        if (kind.IsChase())
        {
            // Balls are judged before wickets, so a last wicket that falls on the last ball counts
            // as out of overs.
            lostDueTo = verdict == Verdict.InningsEnd ? Verdicts.OutOfOvers : Verdicts.OutOfWickets;
        }

        if (verdict == Verdict.Lost)
        {
            Lose("Lose");
        }
        else if (!matchPlayer.InningsOver)
        {
            // Set before the caption starts, so that further reports while it shows do not open a
            // second one. The loss itself waits for the caption's callback and still has to pass
            // Decide.
            matchPlayer.InningsOver = true;
            matchPlayer.StopBowling();
            matchPlayer.DisplayLose("Innings End", () => Lose("Lose"));
        }
    }
}
