/*
 * Lists the pictures of the menu, the one-wicket match and the end scene, each made by driving a
 * fresh game through its named controls. Through goes by way of ToHub to the hub and then taps the
 * controls it is given. LadderAt writes a street's progress beforehand, and Result skips the match
 * by writing its outcome and opening the end scene. Balances, modes and progress are held in the
 * game's static state and preferences, so they are written before the screen that shows them is
 * opened.
 */
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Menus.Street;
using Zorvan.Game.Menus.Team;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Gallery;

/// <summary>The menu's screens and popups and the end scene's results, with the longest real names.</summary>
public static class MenuShots
{
    public static readonly Shot[] All =
    [
        new("menu-consent", driver =>
        {
            // Stops before AskPermission is tapped, so the game is still asking for consent. The
            // party shot goes one tap further.
            driver.WaitForScene(SceneNames.Menu, limit: 30);
            driver.Wait(1);
        }),
        new("menu-party", driver =>
        {
            driver.WaitForScene(SceneNames.Menu, limit: 30);
            driver.TapControl("AskPermission", 1);
        }),
        new("menu-daily-reward", driver =>
        {
            // ToHub would not do here, as it ends by closing every popup and would take the daily
            // reward with it.
            driver.WaitForScene(SceneNames.Menu, limit: 30);
            driver.TapControl("AskPermission");
            driver.TapControl("SelectParty(Others)", 1);
        }),
        new("menu-hub", driver => driver.ToHub()),
        new("menu-loading-strip", driver =>
        {
            driver.ToHub();
            // The loading screen is switched on by hand with no load begun, so that it can be
            // drawn over six frames, half a second in all.
            Stage.Find(SceneNames.Menu)!.Find("loadingScreen")!.Active = true;
        }, Frames: 6, Every: 0.1),
        new("menu-hub-also-play", driver =>
        {
            driver.ToHub();
            driver.TapControl("NextScreen", 2);
        }),
        new("menu-arcade", driver => Through(driver, "loadMode1")),
        new("menu-arcade-grounds", driver => Through(driver, "loadMode1", "LoadArcadeMode1")),
        new("menu-arcade-rules", driver => Through(driver, "loadMode1", "LoadArcadeMode2", "selectVenue(3)")),
        new("menu-streets", driver => Through(driver, "loadMode3")),
        new("menu-street-locked", driver => Through(driver, "loadMode3", "loadTolla(3)")),
        new("menu-ladder", driver =>
        {
            // Progress goes in before Through, because that call runs on past the intro to the
            // menu and the street's ladder.
            LadderAt(driver, venue: 3, rung: 9);
            Through(driver, "loadMode3", "loadTolla(3)");
        }),
        new("menu-line-up", driver =>
        {
            LadderAt(driver, venue: 2, rung: 3);
            Through(driver, "loadMode3", "loadTolla(2)", "showLineUp", "currentPlayerSelectedFunction(2)");
        }),
        new("menu-line-up-rename", driver =>
        {
            LadderAt(driver, venue: 1, rung: 2);
            Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, GameConstants.partyPlayers[Parties.Others][0]);
            Through(driver, "loadMode3", "loadTolla(1)", "showLineUp", "EditPlayerName(4)");
            // Up to eight letters of the old name are removed to make room for a name of the
            // greatest length, in W's to try the width.
            Enumerable.Range(0, 8).ToList().ForEach(_ => driver.Press(Key.Backspace));
            driver.Type(new string('W', ManageTeamScript.NameLetters));
            driver.Press(Key.Enter);
            // This second edit is not ended with Enter, so the picture shows a name still being
            // typed.
            driver.TapControl("EditPlayerName(2)");
            driver.Type(" MMMMMMM");
            driver.Wait(0.3);
        }),
        new("menu-bet", driver =>
        {
            LadderAt(driver, venue: 3, rung: 9);
            StoreConstants.coinBalance = 5000;
            Through(driver, "loadMode3", "loadTolla(3)", "playGame");
        }),
        new("menu-bet-no-votes", driver =>
        {
            LadderAt(driver, venue: 1, rung: 14);
            StoreConstants.coinBalance = 0;
            Through(driver, "loadMode3", "loadTolla(1)", "playGame");
        }),
        new("menu-start-again", driver =>
        {
            MatchConstants.Tolla(1).HasWon = true;
            Through(driver, "loadMode3", "loadTolla(1)");
        }),
        new("menu-career", driver =>
        {
            Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, "Others");
            Through(driver, "showProfileScreen");
        }),
        new("match-one-wicket", driver =>
        {
            driver.WaitForScene(SceneNames.Intro, limit: 30);
            // Cleared once the intro is up and before the match is started, so that the match does
            // not open as a tutorial.
            GameConstants.isTutorialAtFirstGameplay = false;
            Through(driver, "loadMode1", "LoadArcadeMode2", "selectVenue(2)", "startMatch");
            driver.WaitForScene(SceneNames.Match, limit: 30);
            driver.Wait(1);
            driver.TapControl("OnCloseIntroPopup", 3);
        }),
        new("end-arcade", driver => Result(driver, GameModes.ArcadeMode, ModesEnum.ArcadeMode1, won: false)),
        new("end-tournament-won", driver => Result(driver, GameModes.TournamentMode, ModesEnum.NewTourney1, won: true)),
        new("end-tournament-lost", driver => Result(driver, GameModes.TournamentMode, ModesEnum.NewTourney1, won: false)),
        new("end-street-win", driver => Result(driver, GameModes.TollaKaRajaMode, ModesEnum.Tolla3, won: true)),
        new("end-street-lost", driver => Result(driver, GameModes.TollaKaRajaMode, ModesEnum.Tolla3, won: false)),
        new("end-street-king", driver =>
        {
            // Rungs count from 0 to 14, so this win is on the last one of the street.
            MatchConstants.Tolla(2).MatchNumber = 14;
            Result(driver, GameModes.TollaKaRajaMode, ModesEnum.Tolla2, won: true);
        }),
        new("end-rematch-packs", driver =>
        {
            // The balances are passed as a set-up step, which Result runs after reaching the hub
            // and before opening the end scene. With no rematches left, the button tapped next
            // brings up the packs. The 5000 is above the least balance that Result allows, so it
            // stays.
            Result(driver, GameModes.TollaKaRajaMode, ModesEnum.Tolla1, won: false, () => (StoreConstants.rematchesBalance, StoreConstants.coinBalance) = (0, 5000));
            driver.TapControl("rematchButtonHandler", 1);
        }),
        new("end-settings", driver =>
        {
            Result(driver, GameModes.TournamentMode, ModesEnum.NewTourney1, won: true);
            driver.TapControl("openSettings", 0.6);
        }),
        new("end-scoreboard", driver =>
        {
            Result(driver, GameModes.TournamentMode, ModesEnum.NewTourney1, won: true, () =>
            {
                // Names, runs and outs are matched by place, so the three lists need the same
                // length: the second player has 12 runs and is out.
                Prefs.SetStringArray("Selected Team Player", ["Tuvrel Kumarswamy", "Presko", "Lavanya", "Mitro", "Chhotu"]);
                (Game.Match.Hud.TournamentMatchUIScript.playerRuns, Game.Match.Hud.TournamentMatchUIScript.playerOut) = ([34, 12, 0, -1, -1], [true, true, false, false, false]);
            });
            driver.TapControl("openSettings", 0.6);
            driver.TapControl("Scoreboard(true)", 0.6);
        }),
    ];

    /// <summary>
    /// Each tap has to bring up the screen that holds the next control, so the controls must be
    /// given in the order a player would meet them.
    /// </summary>
    private static void Through(Driver driver, params string[] controls)
    {
        driver.ToHub();
        foreach (var control in controls)
        {
            driver.TapControl(control, 0.6);
        }

        driver.Wait(0.6);
    }

    /// <summary>
    /// Puts the player on a given rung of a street's ladder. Call it before Through: it waits for
    /// the intro scene, which the game has left by the time it reaches the hub.
    /// </summary>
    private static void LadderAt(Driver driver, int venue, int rung)
    {
        driver.WaitForScene(SceneNames.Intro, limit: 30);
        // Streets 2 and 3 are opened whichever one is asked for, so their controls can be tapped.
        foreach (var number in new[] { 2, 3 })
        {
            Prefs.SetString(PlayerPrefTerms.Tolla(number).LockStatus, StreetVenue.Unlocked);
        }

        var progress = MatchConstants.Tolla(venue);
        (progress.MatchNumber, progress.OpponentMatchNumber, progress.CurrentStatus, progress.TeamType) = (rung, rung, 1, 1);
        // The fifteen rungs are counted from 0. Rung 3 gives three won, one unlocked and eleven
        // locked; rung 14 leaves none locked.
        Prefs.SetStringArray(PlayerPrefTerms.Tolla(venue).MatchStatus, Enumerable.Range(0, 15).Select(i => i < rung ? "won" : i == rung ? "unlocked" : "locked"));
    }

    /// <summary>
    /// Shows the end scene for a match that was not played. The set-up step runs before the mode,
    /// outcome, runs, target and bet are written, so a value it gave to any of those would be lost.
    /// </summary>
    private static void Result(Driver driver, GameModes parent, ModesEnum mode, bool won, Action? setUp = null)
    {
        driver.ToHub(Parties.Others);
        setUp?.Invoke();
        (GameConstants.currentParentMode, GameConstants.currentMode, MatchConstants.isCurrentMatchWin) = (parent, mode, won);
        (MatchConstants.arcadeModeRuns, TournamentSettings.opponentTarget, BettingScreenScript.bettedAmount) = (47, 55, 120);
        // A floor, not a fixed sum: a balance of 0 becomes 400, while 5000 is kept.
        StoreConstants.coinBalance = Math.Max(StoreConstants.coinBalance, 400);
        driver.Open(SceneNames.End, 0.2);

        // The interstitial that comes between a match and its result closes at a click.
        driver.Tap(Screen.Centre);
        driver.Wait(1.2);
    }
}
