/*
 * Builds the strings that describe the current play from state shared across the run. The label
 * methods branch on currentParentMode, and the longer ones add a venue, mode or match number from
 * the arcade menu, the tournament list or the street cup. Both mode values must therefore be set
 * before a label is read.
 */
using Zorvan.Game.Menus.Arcade;

namespace Zorvan.Game.State;

/// <summary>How analytics events name the mode being played.</summary>
public static partial class GameConstants
{
    /// <summary>
    /// Indexed by TollaNumber, so index 0 serves modes that are no street venue; Tolla2 gives 2,
    /// hence BDD.
    /// </summary>
    private static readonly string[] VenueCodes = ["", "PW", "BDD", "DCOSTA"];

    public static string GetChapterNameAnalytics() => currentParentMode switch
    {
        GameModes.ArcadeMode => "am",
        GameModes.TournamentMode => "tm",
        GameModes.TollaKaRajaMode => "tkr",
        _ => "tut",
    };

    public static string GetModeTypeAnalytics() => currentParentMode switch
    {
        GameModes.ArcadeMode => $"am_{ArcadeMenuBtnScript.ga_selectedmode.FormatForAnalytics()}",
        GameModes.TournamentMode => $"tm_{CurrentTourneyIndex + 1}",
        GameModes.TollaKaRajaMode => $"tkr_{GetTKRVenue().FormatForAnalytics()}",
        _ => "tut",
    };

    /// <summary>
    /// Here tm carries the fixture's number, not the tournament's as in GetModeTypeAnalytics; with
    /// no current tournament it reads tm_1.
    /// </summary>
    public static string GetModePlayed() => currentParentMode switch
    {
        GameModes.ArcadeMode =>
            $"am_{ArcadeMenuBtnScript.ga_venue.FormatForAnalytics()}_{ArcadeMenuBtnScript.ga_selectedmode.FormatForAnalytics()}",
        GameModes.TournamentMode => $"tm_{GetTourneyMatchNum(CurrentTourneyIfAny)}",
        GameModes.TollaKaRajaMode => $"{GetModeTypeAnalytics()}_{GetTollaMatchNum()}",
        _ => "tut",
    };

    public static string GetChapternameLevelNum() => currentParentMode switch
    {
        GameModes.ArcadeMode => $"Arcade-{ArcadeMenuBtnScript.ga_venue}-{ArcadeMenuBtnScript.ga_selectedmode}",
        GameModes.TournamentMode => $"Tournament-{CurrentTourneyIfAny?.name}-{GetTourneyMatchNum(CurrentTourneyIfAny)}",
        GameModes.TollaKaRajaMode => $"TKR-{GetTKRVenue()}-{GetTollaMatchNum()}",
        _ => " - ",
    };

    public static string GetTKRVenue() => VenueCodes[currentMode.TollaNumber()];

    /// <summary>
    /// Without a current tolla the sum is null and becomes 0; a MatchNumber of 0 gives 1.
    /// </summary>
    public static int GetTollaMatchNum() => MatchConstants.CurrentTolla?.MatchNumber + 1 ?? 0;

    /// <summary>The current fixture's number, counted from 1 through all the stages.</summary>
    public static int GetTourneyMatchNum(TournamentInfo? tournament) =>
        1 + (tournament?.AllFixtures.TakeWhile(fixture => fixture != tournament.CurrentFixtureIfAny).Count() ?? 0);

    /// <summary>
    /// Ask before StoreConstants.Spend, which lowers EarnedCoins: with 1000 earned and a cost of
    /// 750 this gives Earned before, but Bought after, when 250 remain.
    /// </summary>
    public static string GetEarnedBoughtStr(int cost) => EarnedCoins < cost ? "Bought" : "Earned";
}
