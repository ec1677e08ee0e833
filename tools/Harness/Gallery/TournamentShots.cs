/*
 * Builds the gallery's pictures of the party tournaments and the fixed cups as a list of Shot
 * records, whose actions touch the game only when Show is invoked. Each action goes through Open,
 * directly or by way of Cup, which writes the game's state and preferences and then loads the
 * menu. From there a party shot taps its way through the screens or lets Play enter results
 * straight into the tournament code, while a cup shot sends events. The helpers share their state
 * through GameConstants and Prefs, so nothing else works before Open has run.
 */
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Menus.Team;
using Zorvan.Game.Services.Ads;
using Zorvan.Game.Tournaments.Cups;
using Zorvan.Game.Tournaments.Party;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Gallery;

/// <summary>The tournaments' screens in the menu: the list, a tournament, its popups and knock-out, and the fixed cups.</summary>
public static class TournamentShots
{
    private const string PlayerTeam = "Street Kings";

    /// <summary>Friends' names as long as a name may be.</summary>
    private static readonly string[] LongestFriends = ["Chandrashekhar", "Venkataramanan", "Bhagyalakshmi", "Mahalakshmiyya"];

    public static readonly Shot[] All =
    [
        new("tournament-list", driver => Open(driver)),
        new("tournament-unlock", driver =>
        {
            Open(driver);
            // Open leaves the status of the tournaments as it is, and unlike Play this shot does
            // not mark index 1 as unlocked before tapping it.
            Tap(driver, "tourneyLoad(1)");
        }),
        new("tournament-team-new-run", driver =>
        {
            Open(driver);
            Tap(driver, "tourneyLoad(0)");
            Tap(driver, "SkipAction");
        }),
        new("tournament-names", driver =>
        {
            Open(driver);
            Tap(driver, "tourneyLoad(0)");
            Name(driver, LongestFriends);
        }),
        new("tournament-names-editing", driver =>
        {
            Open(driver);
            Tap(driver, "tourneyLoad(0)");
            // The first three names are each finished with Enter. The fourth is opened, cleared
            // and typed without it, so the picture is taken while that name is still being edited.
            Name(driver, LongestFriends[..3]);
            Tap(driver, "StartEditing(4)");
            Clear(driver);
            driver.Type("Lakshmi");
        }),
        new("tournament-screen", driver =>
        {
            Open(driver);
            Tap(driver, "tourneyLoad(0)");
            Tap(driver, "SkipAction");
            Tap(driver, "FixturesShown");
        }),
        new("tournament-team-before-match", driver =>
        {
            Open(driver);
            Tap(driver, "tourneyLoad(0)");
            Tap(driver, "SkipAction");
            Tap(driver, "FixturesShown");
            Tap(driver, "showManageTeamScreen");
        }),
        new("tournament-59-fixtures", driver =>
        {
            Open(driver);
            // Of the twelve results, those at 0, 4 and 8 are lost and the other nine won; see the
            // rule in Play.
            Play(driver, 14, results: 12);
        }),
        new("tournament-points-groups", driver =>
        {
            Open(driver);
            Play(driver, 8, results: 3);
            Tap(driver, "OnPointsTabClicked");
        }),
        new("tournament-continue", driver =>
        {
            Open(driver);
            // The single result is the one at 0, which Play counts as lost, so the run that is
            // left and opened again already holds one continued loss.
            Play(driver, 0, results: 1);
            Tap(driver, "back");
            Tap(driver, "tourneyLoad(0)");
        }),
        new("tournament-knocked-out", driver =>
        {
            Open(driver);
            // With won false both results are losses, whatever their place in the order.
            Play(driver, 3, results: 2, won: false);
            ShowTourney(driver);
        }),
        new("cup1-qualifier", driver => Cup(driver, 1, 4, "Win")),
        new("cup1-super-six", driver => Cup(driver, 1, 9, "Win")),
        new("cup1-semis", driver => Cup(driver, 1, 12, "Win")),
        new("cup1-finals", driver => Cup(driver, 1, 13, "Win")),
        new("cup4-knocked-out", driver => Cup(driver, 4, 7, "Lose")),
        new("cup2-ladder", driver => Cup(driver, 2, 0, "")),
        new("cup2-popup", driver =>
        {
            Cup(driver, 2, 0, "");
            // Cup has already shown the ladder and waited, so the popup's event comes on top of a
            // finished screen and needs a wait of its own.
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, CupScreens.Cup2Popup, 0);
            driver.Wait(0.6);
        }),
        new("cup5-ladder", driver => Cup(driver, 5, 0, "")),
        new("cup3-league", driver => Cup(driver, 3, 9, "Win")),
        new("cup6-semis", driver => Cup(driver, 6, 14, "Win")),
    ];

    /// <summary>The menu with a party chosen, on the tournament list.</summary>
    private static void Open(Driver driver)
    {
        // The party, its tournaments and the preferences are written before the menu scene loads,
        // so the menu starts with them in place. The list set here is the one that Play indexes
        // later.
        GameConstants.PartySelected = Parties.Haath;
        GameConstants.tournaMents = GameConstants.partySelectionTourneys[Parties.Haath];
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS, GameConstants.partyPlayers[Parties.Haath]);
        AdMaker._instance.ConscentStatus = 1;
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, Enumerable.Range(0, 50).Select(i => $"Gully XI {i + 1}"));
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, PlayerTeam);
        Stage.Load(SceneNames.Menu);
        driver.WaitForScene(SceneNames.Menu);
        driver.Wait(0.6);
        // The control is looked for only after the wait, which gives a popup time to appear. When
        // there is none, the tap is skipped and the menu is used as it stands.
        if (Stage.Find("close") is not null)
        {
            Tap(driver, "close");
        }

        Tap(driver, "loadMode2");
    }

    /// <summary>A run of that tournament with that many results entered, each lost one continued, back on its screen.</summary>
    private static void Play(Driver driver, int index, int results, bool won = true)
    {
        // The status is set directly instead of by a purchase, so a shot can start any tournament
        // in the list without votes. The index must lie inside the list that Open chose.
        GameConstants.tournaMents[index].status = TourneyStatus.Unlocked;
        GameConstants.CurrentTourneyIndex = index;
        TournamentRun.Choose(index);
        for (var i = 0; i < results; i++)
        {
            // Every fourth result is lost, starting with the first: three results give loss, win,
            // win. Changing the 4 changes the points and the fixtures in each shot that plays with
            // won true.
            var win = won && i % 4 != 0;
            TournamentProgression.EnterResult(win);
            // A loss is followed by the lose function before the next result is entered, so a run
            // can take further results after it.
            if (!win)
            {
                TournamentProgression.tournamentModeLoseFunction();
            }
        }

        ShowTourney(driver);
    }

    /// <summary>Renames the friends in turn, as a player would: open a name, clear it, type, press Enter.</summary>
    private static void Name(Driver driver, IEnumerable<string> friends)
    {
        foreach (var (i, friend) in friends.Index())
        {
            // Index counts from 0 but the controls from 1, so the first friend is StartEditing(1).
            Tap(driver, $"StartEditing({i + 1})");
            Clear(driver);
            driver.Type(friend);
            driver.Press(Key.Enter);
        }

        driver.Wait(0.3);
    }

    private static void Clear(Driver driver)
    {
        // Presses Backspace as often as the longest name has letters, without reading the current
        // name. A shorter name just gets presses to spare; a name longer than LongestName would
        // keep its first letters.
        for (var letter = 0; letter < TeamMatesCustomNamesScript.LongestName; letter++)
        {
            driver.Press(Key.Backspace);
        }
    }

    private static void ShowTourney(Driver driver)
    {
        // Needs the menu's tournament handler to be present: Find gives null otherwise and the
        // call throws. That is why Open has to come first.
        Stage.Find<TournamentModeUIHandler>()!.ShowTourney("Continue");
        driver.Wait(0.6);
    }

    /// <summary>A fixed cup's screen after a new run and that many results, as their events would bring it.</summary>
    private static void Cup(Driver driver, int cup, int results, string result)
    {
        // Open loads the menu afresh, so the mode and the sixteen target ranges of 30 to 37 are
        // set after it and before the events that bring up the cup.
        Open(driver);
        GameConstants.currentMode = Modes.OfCup(cup);
        Prefs.SetIntArray(PlayerPrefTerms.Tournament(cup).MinTargets, Enumerable.Repeat(30, 16));
        Prefs.SetIntArray(PlayerPrefTerms.Tournament(cup).MaxTargets, Enumerable.Repeat(37, 16));
        EventBus.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_MODE, CupScreens.ScreenName(cup));
        EventBus.Broadcast(MessengerTerms.SelectedTournamentStatus(cup), "New");
        // Each pass sends the same result, so a cup is won or lost throughout: 7 with "Lose" is
        // seven losses. With 0 results the loop is skipped and the result text is not used.
        for (var i = 0; i < results; i++)
        {
            EventBus.Broadcast(MessengerTerms.CalculateTournamentResults(cup), result);
        }

        EventBus.Broadcast(MessengerTerms.UpdateTournamentTable(cup), "");
        driver.Wait(0.6);
    }

    private static void Tap(Driver driver, string control) => driver.TapControl(control, 0.6);
}
