using System.Globalization;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Innings;
using Zorvan.Game.Menus.Career;
using Zorvan.Game.Menus.Street;

using static Zorvan.Game.Menus.Showing;

namespace Zorvan.Game.Menus.Results;

/// <summary>The result panel: the result's texts, the coins it pays or takes, the career runs, the arcade scores, and the rate prompt.</summary>
public sealed class WinUIScript : Component
{
    public const string RateShownAtKey = "RATEUS_SHOWN_AT";

    public Label? arcadeWinText { get; set; }

    public Label? arcadeRunsText { get; set; }

    public Label? rewardText { get; set; }

    public Label? tournamentMatchWonText { get; set; }

    public Label? tournamentMatchLoseText { get; set; }

    public Label? tournamentModeRewardsText { get; set; }

    public Node? rateUsPopup { get; set; }

    /// <summary>Coins of the last tournament or street result, paid or taken.</summary>
    public static ref int coinsWonLost => ref PerRun.Value(0);

    protected override void OnStart() => updateScore();

    public void updateScore()
    {
        if (GameConstants.currentParentMode == GameModes.ArcadeMode)
        {
            ScoreArcade();
        }
        else if (GameConstants.currentParentMode is GameModes.TournamentMode or GameModes.TollaKaRajaMode)
        {
            ScoreChase();
        }
    }

    /// <summary>The coins of the result at hand, from the fixture as it stood when the end scene opened.</summary>
    public static int getTournamentWiseCoins()
    {
        if (GameConstants.currentParentMode == GameModes.TournamentMode && GameConstants.tournaMents.Count > GameConstants.CurrentTourneyIndex)
        {
            var fixture = GameConstants.CurrentTourney.CurrentFixture;
            coinsWonLost = MatchConstants.isCurrentMatchWin ? fixture.winRewardCoins : fixture.loseRewardCoins;
        }
        else if (GameConstants.currentParentMode == GameModes.TollaKaRajaMode && StreetVenue.Current is not null)
        {
            coinsWonLost = BettingScreenScript.bettedAmount * (MatchConstants.isCurrentMatchWin ? 2 : 1);
        }

        return coinsWonLost;
    }

    public void CheckForRateUsPopup(GameModes parent)
    {
        var shown = GameConstants.RateUsShownCounter;
        if (shown >= GameConstants.MAX_RATEUS_SHOWS)
        {
            return;
        }

        if (shown >= 1)
        {
            if (Prefs.GetTime(RateShownAtKey) is not { } last || (Clock.UtcNow - last).TotalDays >= 1)
            {
                ShowRateUsPopup(true);
            }

            return;
        }

        var count = parent switch
        {
            GameModes.TournamentMode or GameModes.TollaKaRajaMode => ++GameConstants.RateUsTourneyTKRCounter,
            GameModes.ArcadeMode => ++GameConstants.RateUsArcadeCounter,
            _ => 0,
        };
        if (count == GameConstants.SHOWRATEUSAFTER)
        {
            ShowRateUsPopup(true);
        }
    }

    public void ShowRateUsPopup(bool show)
    {
        if (show)
        {
            Show(rateUsPopup);
        }
        else
        {
            Hide(rateUsPopup);
        }

        if (show)
        {
            AnalyticsHelper.LogEvent("rate_us", "action", "shown");
            GameConstants.RateUsShownCounter++;
            Prefs.SetTime(RateShownAtKey, Clock.UtcNow);
        }
    }

    public void OnRatusLater()
    {
        AnalyticsHelper.LogEvent("rate_us", "action", "later");
        Hide(rateUsPopup);
    }

    public void OnRatusNow()
    {
        AnalyticsHelper.LogEvent("rate_us", "action", "rate");
        Hide(rateUsPopup);
        Phone.Links.Open(Phone.Settings.StoreLink);
    }

    private void ScoreArcade()
    {
        var runs = MatchConstants.arcadeModeRuns;
        arcadeRunsText?.Text = runs.ToString(CultureInfo.InvariantCulture);
        arcadeWinText?.Text = runs < 1 ? "YOU ARE OUT!" : "Nice Knock!";
        CareerStatsScript.totalRunsScored += runs;
        var boards = Phone.Settings.Leaderboards;
        switch (GameConstants.currentMode)
        {
            case ModesEnum.ArcadeMode1:
                Pay(2 * runs);
                MatchConstants.arcadeMode5WicketsRuns += runs;
                Phone.GameServices.SubmitScore(boards.FiveWicketRuns, MatchConstants.arcadeMode5WicketsRuns);
                rewardText?.Text = (2 * runs).ToString(CultureInfo.InvariantCulture);
                break;
            case ModesEnum.ArcadeMode2:
                Pay(2 * runs);
                MatchConstants.arcadeMode1WicketRuns += runs;
                Phone.GameServices.SubmitScore(boards.OneWicketRuns, MatchConstants.arcadeMode1WicketRuns);
                rewardText?.Text = (2 * runs).ToString(CultureInfo.InvariantCulture);
                Phone.GameServices.SubmitScore(boards.BestInnings, runs);
                break;
        }

        AnalyticsHelper.LogEvent(
            "end_level",
            "select_mode", GameConstants.GetChapterNameAnalytics(),
            "select_mode_type", GameConstants.GetModeTypeAnalytics(),
            "select_mode_played", GameConstants.GetModePlayed(),
            "closing_coin_balance", StoreConstants.coinBalance,
            "end_reason", "end",
            "reward", 2 * runs,
            "level_time", MatchPlay.matchTime);
        CheckForRateUsPopup(GameModes.ArcadeMode);
    }

    private void ScoreChase()
    {
        var street = GameConstants.currentParentMode == GameModes.TollaKaRajaMode;
        var (runs, inHand, lost) = (MatchManagerScript.totalRunsOnBoard, MatchManagerScript.totalWicketsAvailable, MatchPlay.GetWicketsLost());
        CareerStatsScript.totalRunsScored += runs;
        var won = MatchConstants.isCurrentMatchWin;

        // Counted here, not when the winning ball is struck: the win, its votes and the ladder's move reach the disk in
        // one save, so that a game stopped in between neither counts a win it never paid nor pays one twice.
        if (won)
        {
            CareerStatsScript.matchesWon++;
        }
        var coins = getTournamentWiseCoins();
        if (won)
        {
            tournamentMatchWonText?.Text = $"WON BY {inHand} WICKETS";
        }
        else
        {
            tournamentMatchLoseText?.Text = $"LOST BY {TournamentSettings.opponentTarget - runs} RUNS";
        }

        tournamentModeRewardsText?.Text = coins.ToString(CultureInfo.InvariantCulture);

        // A lost street match takes the stake; a lost tournament fixture still pays its consolation.
        Pay(street && !won ? -coins : coins);
        if (won)
        {
            CheckForRateUsPopup(GameConstants.currentParentMode);
        }

        AnalyticsHelper.LogEvent("end_level", street ? StreetLevel(won, coins) : TournamentLevel(won, coins, lost));
    }

    private static object[] TournamentLevel(bool won, int coins, int wicketsLost)
    {
        var tournament = GameConstants.CurrentTourney;
        var number = (tournament.index + 1).ToString(CultureInfo.InvariantCulture);
        return
        [
            "select_mode", "tm",
            "select_mode_type", "tm_" + number,
            "select_mode_played", "tm_" + number + GameConstants.GetTourneyMatchNum(tournament).ToString(CultureInfo.InvariantCulture).FormatForAnalytics(),
            "closing_coin_balance", StoreConstants.coinBalance,
            "source", EndScreenRematchScript.START_SOURCE.FormatForAnalytics(),
            "end_reason", won ? "win" : "lose",
            "reward", coins,
            "no_of_wicket_down", wicketsLost,
            "level_time", MatchPlay.matchTime,
        ];
    }

    private static object[] StreetLevel(bool won, int coins)
    {
        var venue = GameConstants.GetTKRVenue().FormatForAnalytics();
        return
        [
            "select_mode", "tkr",
            "select_mode_type", "tkr_" + venue,
            "select_mode_played", "tkr_" + venue + "_" + GameConstants.GetTollaMatchNum().ToString(CultureInfo.InvariantCulture).FormatForAnalytics(),
            "closing_coin_balance", StoreConstants.coinBalance,
            "source", EndScreenRematchScript.START_SOURCE.FormatForAnalytics(),
            "end_reason", won ? "win" : "lose",
            "reward", coins,
            "level_time", MatchPlay.matchTime,
        ];
    }

    private static void Pay(int coins)
    {
        StoreConstants.coinBalance += coins;
        GameConstants.EarnedCoins += coins;
    }
}
