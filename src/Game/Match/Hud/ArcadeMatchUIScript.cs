/*
 * Shows the score, the balls and wickets left and the best figures of an arcade match. Enabling it
 * picks the panel for the mode, OnStart writes the opening texts, and after that the INIT_SCORE
 * reports rewrite them. Runs come from the report, balls and wickets left from the counters in
 * MatchManagerScript, and the match's limits from TournamentSettings.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Innings;

namespace Zorvan.Game.Match.Hud;

/// <summary>The display of an arcade match: balls and wickets left and the score, or the score and the best ones.</summary>
public sealed partial class ArcadeMatchUIScript : Component
{
    private const string Gap = "         ";

    public Label? ballsWicketsText { get; set; }
    public Label? runsScoredText { get; set; }
    public Label? runsScoredText2 { get; set; }
    public Node? scorePanel { get; set; }
    public Node? arcadePanel { get; set; }
    public Label? lblBestScores { get; set; }

    public void UpdateBestStats(bool show)
    {
        if (lblBestScores is { } label)
        {
            // The text is a copy of both figures as they stand now, so a score that GetLBScores
            // brings in later appears only when this runs again.
            label.Text = $"Your best - {myBest}  World's best - {worldsBest}";
            label.Active = show;
        }
    }

    protected override void OnEnable()
    {
        Listen<BallDeliveredEvent>(MessengerTerms.INIT_SCORE, onBallDeliveredFunction);
        if (GameConstants.currentParentMode == GameModes.ArcadeMode && GameConstants.currentMode is ModesEnum.ArcadeMode1 or ModesEnum.ArcadeMode2)
        {
            var five = GameConstants.currentMode == ModesEnum.ArcadeMode1;
            scorePanel?.Active = five;
            runsScoredText?.Active = five;
            arcadePanel?.Active = !five;
            runsScoredText2?.Active = !five;
        }

        UpdateBestStats(true);
    }

    protected override void OnStart()
    {
        // The opening texts use the limits in TournamentSettings, because MatchManagerScript
        // copies them into its counters in its own OnStart, which may not have run yet.
        switch (GameConstants.currentMode)
        {
            case ModesEnum.ArcadeMode1:
                ballsWicketsText?.Text = $"Balls Remaining: {TournamentSettings.totalBallsAvailable}{Gap}Wickets Remaining: {TournamentSettings.totalWicketsAvailable}";
                runsScoredText?.Text = "0/0";
                break;
            case ModesEnum.ArcadeMode2:
                ballsWicketsText?.Active = false;
                runsScoredText2?.Text = "Score : 0";
                break;
        }
    }

    private void onBallDeliveredFunction(BallDeliveredEvent report)
    {
        switch (GameConstants.currentMode)
        {
            case ModesEnum.ArcadeMode1:
                ballsWicketsText?.Text = $"Balls Remaining: {MatchManagerScript.totalBallsAvailable}{Gap}Wickets Remaining: {MatchManagerScript.totalWicketsAvailable}";
                // Wickets lost are the limit less those still in hand: with 5 allowed and 3 left,
                // 41 runs read "41/2".
                runsScoredText?.Text = $"{report.runsScored}/{TournamentSettings.totalWicketsAvailable - MatchManagerScript.totalWicketsAvailable}";
                break;
            case ModesEnum.ArcadeMode2:
                ballsWicketsText?.Text = $"Balls Remaining: Unlimited{Gap}Wickets Remaining: {MatchManagerScript.totalWicketsAvailable}";
                runsScoredText2?.Text = $"Score : {report.runsScored}";
                // The best rises during the innings, and must do so before UpdateBestStats prints
                // it. With a best of 30, a report of 34 shows 34, and one of 12 leaves 30.
                myBest = Math.Max(report.runsScored, myBest);
                UpdateBestStats(true);
                break;
        }
    }
}
