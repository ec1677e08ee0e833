using System.Globalization;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Innings;

namespace Zorvan.Game.Match.Hud;

/// <summary>The display of a chase: target, runs and wickets, overs, the required rate, and the batting scoreboard.</summary>
public sealed class TournamentMatchUIScript : Component
{
    public const int Rows = 5;

    /// <summary>The stored names of the team's members, in batting order.</summary>
    private const string SelectedTeamKey = "Selected Team Player";

    /// <summary>Runs of each place in the batting order; −1 for one who has not come in.</summary>
    public static ref int[] playerRuns => ref PerRun.Made(() => new int[Rows]);

    public static ref bool[] playerOut => ref PerRun.Made(() => new bool[Rows]);

    /// <summary>Wides and no-balls of the innings.</summary>
    public static ref int extraRuns => ref PerRun.Value(0);

    public MatchPlay matchPlayer { get; set; } = null!;

    public Label? runsWicketsText { get; set; }
    public Label? oversText { get; set; }
    public Label? runRateText { get; set; }
    public Label? targetText { get; set; }

    public Label? scoreboardTargetText { get; set; }
    public Label? scoreboardRunsWicketsText { get; set; }
    public Label? scoreboardTotalRuns { get; set; }
    public Label? scoreboardExtraRuns { get; set; }
    public Label[] scoreboardPlayerNames { get; set; } = [];
    public Label[] scoreboardPlayerStatus { get; set; } = [];
    public Label[] scoreboardPlayerRuns { get; set; } = [];
    public Node? scoreboardButton { get; set; }

    public int overs { get; private set; }

    public int balls { get; private set; }

    public float reqdRate { get; private set; }

    private static bool IsChase => MatchKinds.Current.IsChase();

    /// <summary>Every innings starts with fresh tallies, arcade ones too.</summary>
    public static void ResetTallies()
    {
        Array.Fill(playerRuns, -1);
        Array.Fill(playerOut, false);
        extraRuns = 0;
        (playerRuns[0], playerRuns[1]) = (0, 0);
    }

    /// <summary>The balls bowled as overs and balls, for an innings of that many overs.</summary>
    public static (int Overs, int Balls) OversOf(int ballsLeft, int inningsOvers = 5)
    {
        var q = ballsLeft / 6;
        var (b, o) = ((q + 1) * 6 - ballsLeft, inningsOvers - 1 - q);
        return b == 6 ? (inningsOvers - q, 0) : (o, b);
    }

    /// <summary>The runs needed a six balls.</summary>
    public static float RequiredRate(int target, int runs, int ballsLeft) =>
        ballsLeft > 0 ? Math.Max((target - runs) / (float)ballsLeft * 6, 0) : target > runs ? (target - runs) * 6 : 0;

    public static string Rate(float rate) => rate.ToString("####0.00", CultureInfo.InvariantCulture);

    public static void SetPlayerRuns(int playerIndex, int runs)
    {
        if (playerIndex is >= 0 and < Rows)
        {
            playerRuns[playerIndex] += runs;
        }

        EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL, playerRuns.Max());
    }

    public static void SetPlayerOut(int player)
    {
        if (IsChase && player is >= 0 and < Rows)
        {
            playerOut[player] = true;
        }
    }

    public void SetScoreboard()
    {
        scoreboardTargetText?.Text = $"{TournamentSettings.opponentTarget}";
        scoreboardTotalRuns?.Text = $"{MatchPlay.GetRuns()}";
        scoreboardExtraRuns?.Text = $"{extraRuns}";
        if (!IsChase)
        {
            return;
        }

        var names = Prefs.GetStringArray(SelectedTeamKey);
        for (var i = 0; i < Math.Min(Rows, scoreboardPlayerNames.Length); i++)
        {
            scoreboardPlayerNames[i].Text = names.ElementAtOrDefault(i) is { Length: > 0 } name ? name : MemberName(i);
            scoreboardPlayerRuns[i].Text = playerRuns[i] == -1 ? "0" : $"{playerRuns[i]}";
            scoreboardPlayerStatus[i].Text = i == matchPlayer.StrikerPosition || i == matchPlayer.NonStrikerPosition ? "Batting" : playerOut[i] ? "OUT" : "";
        }
    }

    /// <summary>The name of whoever bats at that place, when the team's names have not been stored.</summary>
    private string MemberName(int place) =>
        matchPlayer.batsmenTeam01.ElementAtOrDefault(place) is { } batsman ? Popups.BatsmanIntroPopup.NameOf((int)batsman.characterID) : "";

    protected override void OnEnable()
    {
        if (!IsChase)
        {
            return;
        }

        targetText?.Text = $"{TournamentSettings.opponentTarget}";
        runsWicketsText?.Text = "0/0";
        ResetTallies();

        // This match's limits: the bookkeeper may not have copied them yet.
        reqdRate = TournamentSettings.opponentTarget / (float)TournamentSettings.totalBallsAvailable * 6;
        runRateText?.Text = Rate(reqdRate);
        Listen<BallDeliveredEvent>(MessengerTerms.INIT_SCORE, onBallDeliveredFunction);
        scoreboardButton?.Active = false;
    }

    private void onBallDeliveredFunction(BallDeliveredEvent report)
    {
        calculateOvers();
        runsWicketsText?.Text = $"{report.runsScored}/{TournamentSettings.totalWicketsAvailable - MatchManagerScript.totalWicketsAvailable}";
        reqdRate = RequiredRate(TournamentSettings.opponentTarget, report.runsScored, MatchManagerScript.totalBallsAvailable);
        runRateText?.Text = Rate(reqdRate);
    }

    private void calculateOvers()
    {
        (overs, balls) = OversOf(MatchManagerScript.totalBallsAvailable);
        oversText?.Text = $"{overs}.{balls}";
        SetScoreboard();
        scoreboardButton?.Active = true;
    }
}
