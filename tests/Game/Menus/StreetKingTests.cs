/*
 * Climbs the street ladders through the real menu, bet, match and result scenes, with a bot at the
 * bat. Targets stored in the preferences decide the outcome: tiny ones make each rung winnable and
 * huge ones make it a loss. WinARung and LoseARung each play one match and check the screen it
 * ends on. WinARung returns to the menu unless the ladder is finished, while LoseARung stays on
 * the result, where the test chooses between a rematch and leaving.
 */
using Zorvan.Game;
using Zorvan.Game.Menus.Street;
using Zorvan.Harness.Balance;
using Zorvan.Harness.Gallery;

namespace Zorvan.Tests.Game.Menus;

/// <summary>The three street ladders won through the real menu, matches and results, down to the king of the street.</summary>
public sealed class StreetKingTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WinningAllThreeLaddersCrownsTheKingAndStartsThemAgain()
    {
        _game.ToHub(Parties.Jhaadu);
        GameConstants.isTutorialAtFirstGameplay = false;
        // Large enough that no stake on the way up the forty-five rungs is refused for want of
        // votes.
        StoreConstants.coinBalance = 100_000;
        foreach (var bat in new[] { 3, 5 })
        {
            StoreConstants.SetStatus(ItemKind.Bat, bat, ItemStatus.Owned);
        }

        // Targets of one run, so that each match is won by its first scoring stroke.
        foreach (var venue in StreetVenue.All)
        {
            Prefs.SetIntArray(venue.Keys.MinTargets, Enumerable.Repeat(1, 15));
            Prefs.SetIntArray(venue.Keys.MaxTargets, Enumerable.Repeat(2, 15));
        }

        _game.TapControl("loadMode3");
        foreach (var venue in StreetVenue.All)
        {
            _game.TapControl($"loadTolla({venue.Number})");
            for (var rung = 0; rung < 15; rung++)
            {
                // Checked before each match, so a skipped or repeated rung fails where it happens
                // and not at the end of the ladder.
                Assert.Equal(rung, venue.Progress.MatchNumber);
                WinARung();
            }

            Assert.True(venue.Progress.HasWon);
            // The first two ladders lead back to the street list for the next one. After the third
            // the test stays on the result, because its continue button leads on to the king's
            // screen.
            if (venue.Number < 3)
            {
                Assert.True(Stage.Find("tollaKaRajaFinalWinScreen")?.IsLive);
                _game.TapControl("tournamentContinueButton", 1);
                _game.WaitForScene(SceneNames.Menu);
                _game.Wait(0.5);
                _game.CloseAll();
                Assert.True(Stage.Find("mode3Screen")?.IsLive);
            }
        }

        _game.TapControl("tournamentContinueButton", 1);
        Assert.True(Stage.Find("allTollaKaRajaFinalWinScreen")?.IsLive);
        // Crowning clears all three ladders, not just the last: none is won and each stands at
        // match 0 with status 0.
        Assert.All(StreetVenue.All, venue => Assert.Equal((false, 0, 0), (venue.Progress.HasWon, venue.Progress.MatchNumber, venue.Progress.CurrentStatus)));
        _game.TapControl("ShowTollaSelect", 1);
        _game.WaitForScene(SceneNames.Menu);
        _game.Wait(0.5);
        _game.CloseAll();
        Assert.True(Stage.Find("mode3Screen")?.IsLive);
    }

    [Fact]
    public void ALostRungTakesTheStakeARematchReplaysItAndLeavingFallsBackToTheCheckpoint()
    {
        _game.ToHub(Parties.Haath);
        GameConstants.isTutorialAtFirstGameplay = false;
        StoreConstants.coinBalance = 1000;
        var venue = StreetVenue.All[0];
        // A target of at least 400 is meant to be out of the bot's reach, so the match is lost.
        Prefs.SetIntArray(venue.Keys.MinTargets, Enumerable.Repeat(400, 15));
        Prefs.SetIntArray(venue.Keys.MaxTargets, Enumerable.Repeat(401, 15));
        _game.TapControl("loadMode3");
        _game.TapControl("loadTolla(1)");
        (venue.Progress.MatchNumber, venue.Progress.OpponentMatchNumber) = (5, 5);
        // Taken before the first loss, so that the rematch can be shown to cost exactly one.
        var rematches = StoreConstants.rematchesBalance;

        LoseARung("playGame", "startTheGame");
        var stake = BettingScreenScript.bettedAmount;
        Assert.Equal(1000 - stake, StoreConstants.coinBalance);
        // A rematch starts from the result screen with a single button and passes no betting
        // screen, unlike the first attempt.
        LoseARung("rematchButtonHandler");
        Assert.Equal(rematches - 1, StoreConstants.rematchesBalance);
        // Losing again leaves the rung at 5. Only the continue button below gives up the run and
        // drops it to the checkpoint at 3.
        Assert.Equal(5, venue.Progress.MatchNumber);

        _game.TapControl("tournamentLoseContinueButton", 1);
        _game.WaitForScene(SceneNames.Menu);
        Assert.Equal((3, 3), (venue.Progress.MatchNumber, venue.Progress.OpponentMatchNumber));
        Assert.Equal("unlocked", Prefs.GetStringArray(venue.Keys.MatchStatus)[3]);
    }

    /// <summary>
    /// Taps the given controls in order, which must lead from the current screen into a match, and
    /// ends on the lose screen with popups closed.
    /// </summary>
    private void LoseARung(params string[] controls)
    {
        Array.ForEach(controls, control => _game.TapControl(control));
        _game.WaitForScene(SceneNames.Match, limit: 30);
        // True means that the innings was played out, not that it was won, as the same check
        // stands in WinARung. The constant 0.5 lies far outside the range of 0.02 either way used
        // there.
        Assert.True(new BattingBot(_game, _ => 0.5, seed: 7).PlayToTheEnd());
        _game.WaitForScene(SceneNames.End, limit: 30);
        // Closes the interstitial that lies over the result, as its buttons are needed next.
        _game.Tap(Screen.Centre);
        _game.Wait(1.5);
        _game.CloseAll();
        Assert.True(Stage.Find("tournamentModeLoseScreen")?.IsLive);
    }

    /// <summary>
    /// Must be called with the ladder showing.
    /// </summary>
    private void WinARung()
    {
        _game.TapControl("playGame");
        _game.TapControl("startTheGame");
        _game.WaitForScene(SceneNames.Match, limit: 30);
        Assert.True(new BattingBot(_game, random => random.NextDouble() * 0.04 - 0.02, seed: 7).PlayToTheEnd());
        _game.WaitForScene(SceneNames.End, limit: 30);
        _game.Tap(Screen.Centre);
        _game.Wait(1.5);

        // The fifth win asks for a rating.
        _game.CloseAll();
        // The last rung of a ladder brings the final screen in place of the usual win screen, so
        // either is accepted.
        Assert.True(Stage.Find("tournamentModeWinScreen")?.IsLive == true || Stage.Find("tollaKaRajaFinalWinScreen")?.IsLive == true);
        // A final win is left open for the caller, since it has a different continue button and
        // the test checks it first.
        if (Stage.Find("tournamentModeWinScreen")?.IsLive == true)
        {
            _game.TapControl("tourneyWinContinue", 1);
            _game.WaitForScene(SceneNames.Menu);
            _game.Wait(0.5);
            _game.CloseAll();
        }
    }
}
