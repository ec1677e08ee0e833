namespace Zorvan.Game.State;

/// <summary>The names of the game's events, grouped by the values that they carry.</summary>
public static class MessengerTerms
{
    // Nothing.
    public const string BACK = "BACK";
    public const string UPDATE_TOURNEY_UI = "UPDATE_TOURNEY_UI";
    public const string LOAD_THE_CHOSEN_TOURNEY = "LOAD_THE_CHOSEN_TOURNEY";

    // One string.
    public const string SHOW_TEAMTYPESELECTION_TOURNAMENT = "show team type selection tournament";
    public const string SHOW_TEAMTYPESELECTION_TOLLA = "show team type selection tolla";
    public const string LOAD_THE_CHOSEN_MODE = "load the chosen mode";
    public const string SELECT_MODE_VISIBILITY = "select mode visibility";
    public const string SET_PLAYERS = "set players";
    public const string RESET_TOLLA = "reset tolla";
    public const string HIDE_TOURNAMENT_SCREENS = "hide tournament screens";
    public const string HIDE_TOLLA_SCREENS = "hide tolla screens";
    public const string HIDE_TOURNAMENT_UNLOCKPOPUPS = "HIDE_TOURNAMENT_UNLOCKPOPUPS";
    public const string REMATCH_BALANCE = "rematch balance";
    public const string REFRESH_STORE = "refresh store";
    public const string HIRE_UMPIRE_USED = "hire umpire used";
    public const string SELECTED_TOURNEY_STATUS = "SELECTED_TOURNEY_STATUS";
    public const string CALCULATE_TOURNEY_RESULTS = "CALCULATE_TOURNEY_RESULTS";
    public const string MATCH_RESULT = "matchresult";
    public const string LOAD_STORE = "LoadStore";
    public const string STORE_NO_COIN = "StoreNoCoin";
    public const string GPLAY_ACTION = "gplayaction";
    public const string SHOW_ACHIEVEMENTS = "showachievements";

    // One integer.
    public const string BUY_BAT = "buy bat";
    public const string BUY_BALL = "buy ball";
    public const string BUY_STUMPS = "buy stumps";
    public const string DAILY_CHALLENGES_CONSEC_6_COUNT = "DAILY_CHALLENGES_CONSEC_6_COUNT";
    public const string DAILY_CHALLENGES_CONSEC_4_COUNT = "DAILY_CHALLENGES_CONSEC_4_COUNT";
    public const string DAILY_CHALLENGES_NPC_HIT_COUNT = "DAILY_CHALLENGES_NPC_HIT_COUNT";
    public const string DAILY_CHALLENGES_RUNS_SCORED = "DAILY_CHALLENGES_RUNS_SCORED";
    public const string DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL = "DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL";
    public const string DAILY_CHALLENGES_WICKETS_LOST_AT_WIN = "DAILY_CHALLENGES_WICKETS_LOST";

    // One boolean.
    public const string LEADERBOARD_SCREEN_VISIBILITY = "LEADERBOARD_SCREEN_VISIBILITY";
    public const string DAILY_CHALLENGES_SCREEN_VISIBILITY = "CHALLENGES_SCREEN_VISIBILITY";

    /// <summary>The popup's name and its style, an integer.</summary>
    public const string SHOW_POPUP = "showpopup";

    /// <summary>"newgame" or "continue", and the tournament's name.</summary>
    public const string CONTINUE_NEW_GAME_TOURNAMENT = "continue new game tournament";

    /// <summary>The tournament's name and the stage's name.</summary>
    public const string KNOCKED_OUT = "knocked out";

    /// <summary>The new balance and the old one.</summary>
    public const string COIN_BALANCE = "coin balance";

    /// <summary>A <c>BallDeliveredEvent</c>, at the end of each delivery.</summary>
    public const string INIT_SCORE = "initscore";

    /// <summary>The <c>ScreensEnum</c> of the screen that is opening.</summary>
    public const string BOTTOM_BUTTONS = "bottomButtons";

    // One string, for fixed cup 1 to 6 or street venue 1 to 3.
    public static string SelectedTournamentStatus(int cup) => $"selected tournament {cup} status";

    public static string CalculateTournamentResults(int cup) => $"calculate tournament {cup} results";

    public static string UpdateTournamentTable(int cup) => $"update tournament {cup} table";

    public static string SelectedTollaStatus(int venue) => $"selected tolla {venue} status";

    public static string UpdateTollaStatus(int venue) => $"update tolla {venue} status";
}
