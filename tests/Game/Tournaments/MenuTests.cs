using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Tests.Game.Tournaments;

/// <summary>The tournaments in the game's own menu and end scene, as a player reaches them.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly MemoryFiles _files = new();
    private readonly Driver _game;

    /// <summary>
    /// The files field is initialized before this runs, so Launch can already hand it to the
    /// machine.
    /// </summary>
    public MenuTests() => _game = Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerWinsTheFirstCupUnlocksTheSecondLeavesAndComesBack()
    {
        Tap("loadMode2");
        Assert.True(Stage.Find("TournamentList")?.IsLive);
        Shot("menu-tournament-list");
        Tap("tourneyLoad(0)");
        Tap("SkipAction");
        Shot("menu-tournament-screen");
        // The cup stays ongoing until its last fixture is won. A turn may begin at the list, from
        // where the run is continued, or already inside the tournament.
        while (GameConstants.tournaMents[0].status == TourneyStatus.OnGoing)
        {
            if (Stage.Find("TournamentList")?.IsLive == true)
            {
                Tap("tourneyLoad(0)");
                Tap("continueTapped");
            }

            PlayAndEnd(won: true);
            // The status is read after the match, as the winning final shows a different button
            // from earlier wins.
            Tap(GameConstants.tournaMents[0].status == TourneyStatus.Won ? "tournamentModeFinalWinFunction" : "tourneyWinContinue");
        }

        Assert.Equal(TourneyStatus.Won, GameConstants.tournaMents[0].lastStatus);
        Assert.True(Stage.Find("TournamentList")?.IsLive);

        // Unlocking costs 100 of these 500 coins, leaving 400, and the first win pays 40, which
        // makes 440.
        StoreConstants.coinBalance = 500;
        Tap("tourneyLoad(1)");
        Tap("unlockTourney");
        Tap("SkipAction");
        Assert.Equal(400, StoreConstants.coinBalance);
        PlayAndEnd(won: true);
        Assert.Equal(440, StoreConstants.coinBalance);
        Tap("tourneyWinContinue");
        Tap("tourneyLoad(1)");
        Tap("continueTapped");

        // A loss and its continue come back to the tournament screen itself.
        PlayAndEnd(won: false);
        Tap("tournamentLoseContinueButton");
        Assert.True(Stage.Find("TournamentScreen")?.IsLive);
        // Comparing with true lets a screen that does not exist count as not live.
        Assert.False(Stage.Find("mainMenuScreen")?.IsLive == true);
        // The win moved the run to match 1, and the continued loss moved it on to 2.
        Assert.Equal(2, GameConstants.CurrentTourney.currentMatch);

        _game.Restart();
        _game.Phone.ForcedOnline = true;

        // The start waits for the services' readiness, which comes in real time.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!Stage.Loaded.Contains(SceneNames.Menu))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "The menu did not open after the restart.");
            _game.Step();
        }

        _game.Wait(0.5);
        GreetTheDay(_game);
        Tap("loadMode2");
        Tap("tourneyLoad(1)");
        Tap("continueTapped");
        // Match and coins survive the restart; the balance includes the reward for losing fixture
        // 1.
        Assert.Equal((2, 440 + GameConstants.CurrentTourney.stageFixtures[0][1].loseRewardCoins), (GameConstants.CurrentTourney.currentMatch, StoreConstants.coinBalance));
        Tap("back");
        Tap("tourneyLoad(1)");
        Tap("newGameTapped");
        Assert.True(Stage.Find("teammatesScreen")?.IsLive);
        Assert.Equal((0, TourneyStatus.OnGoing), (GameConstants.CurrentTourney.currentMatch, GameConstants.CurrentTourney.status));
    }

    private Driver Launch()
    {
        // The driver is still a local here, since _game is set only after Launch returns, so Tap
        // and GreetTheDay receive it as an argument.
        var game = new Driver(machine: new Machine { Files = _files, Art = new Art() });
        game.Phone.ForcedOnline = true;
        ScreenGame.StandIn(SceneNames.Match);
        GameConstants.isTutorialAtFirstGameplay = false;
        AdMaker._instance.ConscentStatus = 1;
        Stage.Load(SceneNames.Menu);
        game.WaitForScene(SceneNames.Menu);
        Tap("SelectParty(Kamal)", game);
        GreetTheDay(game);
        return game;
    }

    /// <summary>The day's reward may greet the hub first; its close button puts it away.</summary>
    private void GreetTheDay(Driver game)
    {
        game.Wait(0.5);
        if (Stage.Find(Zorvan.Game.Look.CloseButton.Operation) is not null)
        {
            Tap(Zorvan.Game.Look.CloseButton.Operation, game);
        }
    }

    /// <summary>Starts the match through the team, which a new run shows by itself, and lets it end as the match would.</summary>
    private void PlayAndEnd(bool won)
    {
        if (Stage.Find("playGame") is null)
        {
            Tap("showManageTeamScreen");
        }

        Tap("playGame");
        _game.WaitForScene(SceneNames.Match);
        // No match is played, so the result is set by hand before the end scene opens.
        MatchConstants.isCurrentMatchWin = won;
        Stage.Load(SceneNames.End);
        _game.WaitForScene(SceneNames.End);
        _game.Wait(0.5);
    }

    private void Tap(string control, Driver? game = null)
    {
        game ??= _game;
        game.TapControl(control, 0.5);
        // A tap that leaves the menu for another scene is not waited for here; the caller does
        // that.
        if (Stage.Loaded.Contains(SceneNames.Menu))
        {
            game.WaitForScene(SceneNames.Menu);
        }
    }

    private static void Shot(string name)
    {
        // Creating a folder that exists does nothing, and a picture of the same name is
        // overwritten.
        Directory.CreateDirectory(ScreenGame.Gallery);
        File.WriteAllBytes(Path.Combine(ScreenGame.Gallery, $"{name}.png"), Driver.Shot());
    }
}
