/*
 * Carries the player from the choice of match to the loading of a scene. Choose applies the match
 * settings and opens the grounds, selectVenue records the ground and opens the rules, and
 * startMatch loads the match or the tutorial. The choices are kept in shared state outside the
 * component, where other code can read them.
 */
using Zorvan.Game.Match;
using Zorvan.Game.Menus.Navigation;

using static Zorvan.Game.Menus.Showing;

namespace Zorvan.Game.Menus.Arcade;

/// <summary>The arcade list: choose the 5-wicket or the 1-wicket match, then the ground, read the rules and play.</summary>
public sealed partial class ArcadeMenuBtnScript : Component
{
    /// <summary>
    /// Order matters: the position plus one is the ground's number, so 2 means "BDD Chawl" both
    /// here and in Background.groundIDReference.
    /// </summary>
    public static readonly IReadOnlyList<string> Venues = ["Pathan Wadi", "BDD Chawl", "D'Costa Lane"];

    public Node? arcadeModeBtnScreen { get; set; }

    public Node? arcadeVenueSelectionScreen { get; set; }

    public Node? arcadeModeRulesScreen { get; set; }

    public Node? loadingScreen { get; set; }

    public void LoadArcadeMode1() => Choose(ArcadeModeSettings.arcadeMode1Settings, "5W", "am_5w");

    public void LoadArcadeMode2() => Choose(ArcadeModeSettings.arcadeMode2Settings, "1W", "am_1w");

    public void selectVenue(int venue)
    {
        // Any other number leaves the chosen ground and the open panel as they were.
        if (venue is >= 1 and <= 3)
        {
            ga_venue = Venues[venue - 1];
            Background.groundIDReference = venue;
            Hide(arcadeVenueSelectionScreen);
            Show(arcadeModeRulesScreen);
            MatchConstants.selectedVenue = ga_venue;
        }

        AnalyticsHelper.LogEvent(
            "select_mode_play",
            "select_mode", "am",
            "select_mode_type", "am_" + ga_selectedmode.FormatForAnalytics(),
            "select_mode_played", "am_" + ga_venue.FormatForAnalytics(),
            "type", "unlocked");
    }

    public void startMatch()
    {
        // With the grace plays used up, nothing is shown or loaded.
        if (GameConstants.HasExhaustedGracePlays())
        {
            return;
        }

        var scene = SceneNames.Match;
        if (GameConstants.isTutorialAtFirstGameplay)
        {
            scene = SceneNames.Tutorial;
            AnalyticsHelper.LogEvent("tutorial", "action", "start");
        }

        Show(loadingScreen);
        Stage.LoadAsync(scene);
    }

    private void Choose(Action preset, string selectedMode, string modeType)
    {
        EventBus.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.ArcadeModeScreen);
        // The settings must be applied before the rules panel opens, as its text follows
        // GameConstants.currentMode.
        preset();
        Hide(arcadeModeBtnScreen);
        Show(arcadeVenueSelectionScreen);
        // Kept because selectVenue puts it into its own analytics event later.
        ga_selectedmode = selectedMode;
        AnalyticsHelper.LogEvent("select_mode", "select_mode", "am", "select_mode_type", modeType, "type", "unlocked");
        BackBtnHandler.SetScreens(ScreensEnum.ArcadeModeVenueScreen, ScreensEnum.ArcadeModeScreen);
    }
}
