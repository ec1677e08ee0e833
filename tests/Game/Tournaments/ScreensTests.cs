/*
 * Plays through the tournament and cup screens by tapping named controls in a ScreenGame, then
 * checks the labels on show and the static game state behind them. Matches are not played:
 * ScreenGame.Return enters a result and brings the menu back. Where the way to a screen would be
 * long, the tests set statuses or coins directly, or broadcast the events that open it. Shot
 * writes pictures to a gallery folder for people to look at, and no test compares them. ShowCups
 * and its helper Play continue the gallery through the cups, whose screens are driven by events.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.Game.Tournaments.Cups;
using Zorvan.Game.Tournaments.Party;

namespace Zorvan.Tests.Game.Tournaments;

public sealed class ScreensTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstCupUnlocksTheSecondLeavesAndComesBack()
    {
        using var game = new ScreenGame();
        Assert.Contains("Maa Ka Ladla Cup", ScreenGame.Texts);
        Assert.Contains("100 votes", ScreenGame.Texts);

        game.Tap("tourneyLoad(0)");
        // Winning the cup ends the loop by changing the status. The assertion at its end allows at
        // most three matches, so a cup that never finishes fails instead of looping on.
        for (var match = 0; PartyGame.Current.status == TourneyStatus.OnGoing; match++)
        {
            if (match > 0)
            {
                // After a win the list opens; the tournament in progress offers to go on.
                game.Tap("tourneyLoad(0)");
                game.Tap("continueTapped");
            }

            // Text still holds the colour tags that Shown leaves out, so this reads the raw labels
            // and not ScreenGame.Texts.
            Assert.Contains("Team Mitron <color=#FFEB04>vs</color> Parivar Party", Stage.LiveNodes().OfType<Label>().Select(label => label.Text));
            // The target is read before the tap, which leaves this screen, and must equal the one
            // the match is then given.
            var shown = ScreenGame.Texts.Single(text => text.StartsWith("Target : ", StringComparison.Ordinal));
            game.Tap("showManageTeamScreen");
            Assert.Equal(shown, $"Target : {TournamentSettings.opponentTarget}");
            // Waits for artwork still being loaded before waiting for the match scene.
            Zorvan.Engine.Drawing.Art.Current?.WaitForAll();
            game.Driver.WaitForScene(SceneNames.Match);
            game.Return(won: true);
            Assert.True(match < 3);
        }

        Assert.Equal(TourneyStatus.Won, GameConstants.tournaMents[0].lastStatus);
        game.Shot("list-after-first-cup");

        // The unlock costs 100, so 130 votes leave 30.
        StoreConstants.coinBalance = 130;
        game.Tap("tourneyLoad(1)");
        Assert.Contains("You have 130 votes", ScreenGame.Texts);
        game.Tap("unlockTourney");
        Assert.Equal((30, TourneyStatus.OnGoing), (StoreConstants.coinBalance, PartyGame.Current.status));
        Assert.Contains("Commitment Kar Di Cup", ScreenGame.Texts);
        game.Tap("showManageTeamScreen");
        game.Return(won: true);

        // The restart uses the same files, so the offer to continue and the match number 1 below
        // come from what was saved.
        game.Restart();
        game.Tap("tourneyLoad(1)");
        Assert.Contains("Commitment Kar Di Cup is in progress. Do you wish to continue?", ScreenGame.Texts);
        game.Shot("continue-popup");
        game.Tap("continueTapped");
        Assert.Equal(1, PartyGame.Current.currentMatch);
        // A missing label gives an empty string, which fails the comparison just as a wrong name
        // would.
        Assert.Equal("TBD", Stage.Find("fixture2")!.Find("Winner") is Label { Shown: var second } ? second : "");

        // Going back leaves the run in progress, so the list offers the choice again, and this
        // time a new game wipes the win.
        Stage.Find("TournamentScreen")!.OnBack!();
        game.Driver.Step();
        game.Tap("tourneyLoad(1)");
        game.Tap("newGameTapped");
        Assert.Equal((0, TourneyStatus.OnGoing), (PartyGame.Current.currentMatch, PartyGame.Current.status));
        Assert.All(PartyGame.Current.teams, team => Assert.Equal(0, team.TeamMatches));
    }

    [Fact]
    public void ALostFinalShowsTheKnockOutAndHomeMarksItLost()
    {
        using var game = new ScreenGame(Parties.Others);
        // Opens the tournament without paying, since the unlock is not what is tested here.
        GameConstants.tournaMents[3].status = TourneyStatus.Unlocked;
        game.Tap("tourneyLoad(3)");
        game.Tap("showManageTeamScreen");
        game.Return(won: false);
        // The first loss does not end the run: the next match starts from the tournament's screen
        // without going through the list. The second loss knocks the party out.
        game.Tap("showManageTeamScreen");
        game.Return(won: false);
        Assert.Contains("Knocked out", ScreenGame.Texts);
        game.Shot("knocked-out");
        game.Tap("homeButtonHandler");
        // The status is read after the tap on home, which is the step that marks the tournament
        // lost.
        Assert.Equal(TourneyStatus.Lost, GameConstants.tournaMents[3].status);
        Assert.True(Stage.Find("TournamentList")!.IsLive);
        game.Shot("list-with-lost-badge");
    }

    [Fact]
    public void TheGalleryShowsEveryScreen()
    {
        using var game = new ScreenGame(Parties.Haath, dev: true);
        GameConstants.tournaMents[2].lastStatus = TourneyStatus.Won;
        GameConstants.tournaMents[3].lastStatus = TourneyStatus.Lost;
        GameConstants.tournaMents[3].status = TourneyStatus.Unlocked;
        // The constructor has already opened the list, so it is opened again to show the statuses
        // set above.
        ScreenGame.Handler.Open();
        game.Shot("list-page-1");
        // Three steps lead from page 1 to page 4, where tournament 14 can be tapped.
        game.Tap("NextScreen");
        game.Tap("NextScreen");
        game.Tap("NextScreen");
        game.Shot("list-page-4");
        game.Tap("tourneyLoad(14)");
        game.Shot("unlock-popup");
        StoreConstants.coinBalance = 6000;
        game.Tap("unlockTourney");
        for (var i = 0; i < 12; i++)
        {
            // Matches 0, 3, 6 and 9 are lost and the other eight won, which gives the fixtures and
            // the points table a mixture of results. A loss also needs the lose function, as in
            // ScreenGame.Return.
            TournamentProgression.EnterResult(won: i % 3 != 0);
            if (i % 3 == 0)
            {
                TournamentProgression.tournamentModeLoseFunction();
            }
        }

        ScreenGame.Handler.ShowTourney("Continue");
        game.Driver.Wait(0.5);

        // The coming match must lie near the middle of the screen, at a height of about 300,
        // although nothing in the test has scrolled the list.
        Assert.True(Stage.Find($"fixture{GameConstants.GetTourneyMatchNum(PartyGame.Current)}")!.ScreenPosition.Y is > 250 and < 350);
        game.Shot("tournament-59-fixtures");
        game.Tap("OnPointsTabClicked");
        game.Shot("tournament-points");

        GameConstants.tournaMents[8].status = TourneyStatus.Unlocked;
        GameConstants.CurrentTourneyIndex = 8;
        ScreenGame.Handler.Open();
        game.Tap("tourneyLoad(8)");
        game.Tap("OnPointsTabClicked");
        Assert.Contains("Group A", ScreenGame.Texts);
        Assert.Contains("Group B", ScreenGame.Texts);
        game.Shot("tournament-groups");

        ShowCups(game);
    }

    /// <summary>
    /// Visits each cup in turn and takes it through enough results to show its stages. It
    /// broadcasts the events itself, so the current mode must be set before the cup's screen is
    /// loaded.
    /// </summary>
    private static void ShowCups(ScreenGame game)
    {
        foreach (var cup in Enumerable.Range(1, Modes.CupCount))
        {
            GameConstants.currentMode = Modes.OfCup(cup);
            // Sixteen target ranges of 30 to 36 are stored under the cup's own keys before its
            // screen opens.
            Prefs.SetIntArray(PlayerPrefTerms.Tournament(cup).MinTargets, Enumerable.Repeat(30, 16));
            Prefs.SetIntArray(PlayerPrefTerms.Tournament(cup).MaxTargets, Enumerable.Repeat(36, 16));
            EventBus.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_MODE, CupScreens.ScreenName(cup));
            game.Driver.Step();
            // Sent after the step, when the cup's screen has had a frame to open.
            EventBus.Broadcast(MessengerTerms.SelectedTournamentStatus(cup), "New");
            game.Shot($"cup{cup}-new");
            var results = MessengerTerms.CalculateTournamentResults(cup);
            var screen = CupScreens.ScreenName(cup);
            switch (cup)
            {
                case 1:
                    // The wins add up across the calls: the qualifier is shown after 4, the super
                    // six after 9, the semi-finals after 12 and the finals after 13.
                    Play(game, results, screen, 4, "Win");
                    game.Shot("cup1-qualifier");
                    Play(game, results, screen, 3, "Win");
                    Play(game, results, screen, 2, "Win");
                    game.Shot("cup1-super-six");
                    Play(game, results, screen, 3, "Win");
                    game.Shot("cup1-semis");
                    Play(game, results, screen, 1, "Win");
                    game.Shot("cup1-finals");
                    break;
                case 3:
                    // Here the league is shown after 9 wins, the semi-finals after 15 and the
                    // final after 16.
                    Play(game, results, screen, 9, "Win");
                    game.Shot("cup3-league");
                    Play(game, results, screen, 6, "Win");
                    game.Shot("cup3-semis");
                    Play(game, results, screen, 1, "Win");
                    game.Shot("cup3-finals");
                    break;
                case 4:
                    Play(game, results, screen, 7, "Lose");
                    Assert.Contains("Knocked out", ScreenGame.Texts);
                    game.Shot("cup4-knocked-out");
                    // Leaves the knocked-out screen before the loop opens the next cup.
                    game.Tap("homeButtonHandler");
                    break;
                case 2:
                    Assert.Equal(10, Stage.LiveNodes().Count(node => node.Name.StartsWith("playRung(", StringComparison.Ordinal)));
                    // The opponent is settled before the popup that names it is shown.
                    OpponentTargetManager.getOpponentScore();
                    EventBus.Broadcast(MessengerTerms.SHOW_POPUP, CupScreens.Cup2Popup, 0);
                    game.Shot("cup2-popup");
                    // This is entry 20 of the fifty teams that ScreenGame stores: 20 % 10 picks
                    // Tigers and 20 / 10 + 1 gives 3. Another seed or list may bring up another
                    // team.
                    Assert.Contains("Gully Tigers 3", ScreenGame.Texts);
                    game.Tap("close");
                    break;
                case 5:
                    Assert.Equal(1, Stage.LiveNodes().Count(node => node.Name.StartsWith("playRung(", StringComparison.Ordinal)));
                    break;
            }
        }
    }

    /// <summary>Sends the cup that many results, and opens its screen after each.</summary>
    private static void Play(ScreenGame game, string results, string screen, int matches, string result)
    {
        for (var i = 0; i < matches; i++)
        {
            // The result goes in first, so that the screen opened next shows the standing after
            // it.
            EventBus.Broadcast(results, result);
            EventBus.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_MODE, screen);
            game.Driver.Step();
        }
    }
}
