/*
 * Plays one arcade match through the whole game: start-up, consent, party, venue, an innings
 * batted by a bot, the result and the return to the arcade list. The steps depend on each other,
 * as each tap needs the screen that the one before it opened.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Harness.Balance;

namespace Zorvan.Tests.Game.Menus;

public sealed class RoundTripTests : IDisposable
{
    private readonly Driver _game = new(machine: new Machine { Files = new MemoryFiles(), Art = new Art() });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnArcadeMatchStartedFromTheMenuEndsInItsResultAndComesBackToTheArcadeList()
    {
        _game.WaitForScene(SceneNames.Menu, limit: 30);
        // Switched off before the match is started, so the bot meets an ordinary innings and not
        // the tutorial.
        GameConstants.isTutorialAtFirstGameplay = false;
        Tap("AskPermission");
        Tap("SelectParty(Haath)");
        while (Stage.LiveNodes().OfType<Zorvan.Game.Look.Popup>().Any(popup => popup.IsOpen))
        {
            Pointer.Queue(new(InputKind.Back));
            _game.Wait(0.5);
        }

        Tap("loadMode1");
        Tap("LoadArcadeMode1");
        Tap("selectVenue(3)");
        Tap("startMatch");
        _game.WaitForScene(SceneNames.Match, limit: 30);
        Shot("roundtrip-match");

        // The delegate yields values from -0.04 up to 0.04, and the fixed seed keeps the bot's
        // draws repeatable.
        Assert.True(new BattingBot(_game, random => random.NextDouble() * 0.08 - 0.04, seed: 3).PlayToTheEnd());
        _game.WaitForScene(SceneNames.End, limit: 30);

        // The interstitial between the match and its result closes at a click.
        Pointer.Queue(new(InputKind.Press, Screen.Centre));
        Pointer.Queue(new(InputKind.Release, Screen.Centre));
        _game.Wait(1.5);
        Shot("roundtrip-end");
        // The whole balance is compared, not a difference, so this also shows that no other votes
        // were gained or spent since the start. An innings of 12 runs would have to leave exactly
        // 24.
        Assert.Equal(2 * MatchConstants.arcadeModeRuns, StoreConstants.coinBalance);

        Tap("tournamentContinueButton");
        _game.WaitForScene(SceneNames.Menu, limit: 30);
        _game.Wait(0.5);
        Assert.True(Stage.Find("arcadeModeBtnScreen")?.IsLive);
        Assert.Equal(ScreensEnum.ArcadeModeScreen, BackBtnHandler.currentScreen);
    }

    private void Tap(string control) => _game.TapControl(control, 0.3);

    private static void Shot(string name) => File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"{name}.png"), Driver.Shot());
}
