/*
 * Keeps the running counters of the innings as static values and announces changes on the event
 * bus. OnStart copies the match's limits from TournamentSettings into the counters, logs the start
 * and shows the display for the mode. After that, playBall broadcasts the counters as INIT_SCORE,
 * from which the displays redraw and WinScript and LoseScript judge the match. The counters must
 * be up to date before playBall is called, as listeners read them directly as well as through the
 * event.
 */
using Zorvan.Game.Menus.Career;
using Zorvan.Game.Menus.Results;

namespace Zorvan.Game.Match.Innings;

/// <summary>The bookkeeper of the innings: its counters, and the one report that every delivery ends in.</summary>
public sealed class MatchManagerScript : Component
{
    /// <summary>Runs credited by the latest delivery.</summary>
    public static ref int runsScoredWithCurrentBall => ref PerRun.Value(0);

    public static ref int totalRunsOnBoard => ref PerRun.Value(0);

    /// <summary>Balls remaining; in the one-wicket arcade match a count that starts at −1 and rises.</summary>
    public static ref int totalBallsAvailable => ref PerRun.Value(0);

    public static ref int totalOversAvailable => ref PerRun.Value(0);

    /// <summary>
    /// Wickets still in hand, not wickets lost; Verdicts.Of takes 0 as all out.
    /// </summary>
    public static ref int totalWicketsAvailable => ref PerRun.Value(5);

    public Node? arcadeModeUI { get; set; }

    public Node? tournamentModeUI { get; set; }

    /// <summary>Plays the passing train, when the report finds one due.</summary>
    public Action? trainSound { get; set; }

    /// <summary>Reports the innings as it stands. The listeners run before this returns.</summary>
    public static void playBall(Action? train = null)
    {
        // Two overs are drawn afresh at each report, one early and one late, and the train is due
        // only if the current over is one of them and ballsInOver is past 3. With draws of 1 and
        // 4, over 4 has a train at ballsInOver 4 but not at 3.
        var (a, b) = (Dice.Between(1, 2), Dice.Between(3, 6));
        if ((MatchPlay.overs == a || MatchPlay.overs == b) && MatchPlay.ballsInOver > 3)
        {
            train?.Invoke();
        }

        Log.Debug($"TotalRunsOnBoard: {totalRunsOnBoard} runsScoredWithCurrentBall: {runsScoredWithCurrentBall}");
        EventBus.Broadcast(MessengerTerms.INIT_SCORE, new BallDeliveredEvent(totalRunsOnBoard, totalBallsAvailable, totalWicketsAvailable));
    }

    /// <summary>
    /// The word must match the one LoseScript.Lose compares with; WinScript.Win hears the same
    /// message and ignores it.
    /// </summary>
    public static void lostMatch() => EventBus.Broadcast(MessengerTerms.MATCH_RESULT, "Lose");

    public static void WinMatch()
    {
        Log.Debug("Broadcast WIN");
        EventBus.Broadcast(MessengerTerms.MATCH_RESULT, "Win");
    }

    protected override void OnStart()
    {
        (runsScoredWithCurrentBall, totalRunsOnBoard) = (TournamentSettings.runsScoredWithCurrentBall, TournamentSettings.totalRunsOnBoard);
        (totalBallsAvailable, totalOversAvailable, totalWicketsAvailable) =
            (TournamentSettings.totalBallsAvailable, TournamentSettings.totalOversAvailable, TournamentSettings.totalWicketsAvailable);
        var umpireKey = "isUmpireHiredFor" + MatchConstants.getCurrentTournament();
        // The hired umpire is used up by the start of this match: the stored flag goes back to
        // false, separately for each tournament.
        if (Prefs.GetBool(umpireKey))
        {
            Prefs.SetBool(umpireKey, false);
        }

        LogStart();
        switch (GameConstants.currentParentMode)
        {
            case GameModes.ArcadeMode:
                arcadeModeUI?.Active = true;
                tournamentModeUI?.Active = false;
                break;
            case GameModes.TournamentMode or GameModes.TollaKaRajaMode:
                // Only tournament and street matches count as played here; an arcade match leaves
                // the figure alone.
                CareerStatsScript.matchesPlayed++;
                arcadeModeUI?.Active = false;
                tournamentModeUI?.Active = true;
                break;
        }
    }

    private static void LogStart()
    {
        if (GameConstants.currentParentMode is GameModes.ArcadeMode or GameModes.TournamentMode or GameModes.TollaKaRajaMode)
        {
            AnalyticsHelper.LogEvent(
                "start_level",
                [.. AnalyticsHelper.ModeParameters, "opening_coin_balance", StoreConstants.coinBalance, "source", EndScreenRematchScript.START_SOURCE.FormatForAnalytics()]);
        }

        // Reset after the event has read it, so that a source set for one start is not reported
        // again for the next.
        EndScreenRematchScript.START_SOURCE = "mode_screen";
    }
}
