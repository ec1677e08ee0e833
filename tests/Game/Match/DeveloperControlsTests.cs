/*
 * Goes from a paused arcade match through the developer's controls to the match loader and on to
 * the test match, tapping controls by name. Without the Dev setting the path must stop at the
 * pause screen.
 */
using Zorvan.Game.Match;
using Zorvan.Game.Match.Dev;
using Zorvan.Game.Match.Popups;
using Zorvan.Harness.Balance;

namespace Zorvan.Tests.Game.Match;

public sealed class DeveloperControlsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADeveloperReplaysFromThePauseIntoTheMatchLoaderAndPlaysTheTestMatch(bool dev)
    {
        using var driver = new Driver(new() { Seed = 2, Dev = dev });
        MatchStart.Arcade5(driver);
        BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
        driver.Wait(0.5);
        BattingBot.Tap(nameof(PauseScreenScript.PauseGame));
        driver.Wait(0.5);
        // Reachable gives null when the control cannot be tapped, so this one check covers both
        // cases.
        Assert.Equal(dev, BattingBot.Reachable(nameof(PauseScreenScript.ToggleCheats)) is not null);
        if (!dev)
        {
            return;
        }

        BattingBot.Tap(nameof(PauseScreenScript.ToggleCheats));
        driver.Step();
        BattingBot.Tap(nameof(TempMatchLoader.Replay));
        driver.WaitForScene(TempMatchLoader.LoaderScene, 5);
        BattingBot.Tap(nameof(TempMatchLoader.Play));
        driver.WaitForScene(TempMatchLoader.TestScene, 5);
        // Replay was tapped from a paused match, so a pause carried over would leave the new one
        // standing still.
        Assert.False(GameConstants.isPaused);
        var match = Stage.Find<MatchPlay>()!;
        BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
        // The count is taken first, so that only a ball bowled after this point ends the wait.
        var thrown = match.ball.Thrown;
        driver.WaitUntil(() => match.ball.Thrown > thrown, 10);
    }
}
