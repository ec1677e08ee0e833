/*
 * Plays a match by script and saves chosen frames as PNG files in the temp folder, asserting only
 * that a few expected texts stand on the live labels. The constructor starts an Arcade5 match and
 * waits for its art; each test then alternates between waiting on the game's state and calling
 * Shoot, which moves the game on a little and writes the frame. The order of the steps matters,
 * since each picture depends on the state the earlier ones left.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Innings;
using Zorvan.Harness.Balance;

namespace Zorvan.Tests.Game.Match;

/// <summary>Frames of a match, drawn and written to the temp folder to be looked at: the ball on its way, a stroke, a caption, the popups.</summary>
public sealed class MatchPicturesTests : IDisposable
{
    private readonly Art _art = new();
    private readonly Driver _driver;

    public MatchPicturesTests()
    {
        _driver = new Driver(new() { Seed = 4 }, new Machine { Files = new MemoryFiles(), Art = _art, Seed = 4 });
        _driver.Phone.ForcedOnline = false;
        MatchStart.Arcade5(_driver, () => Background.groundIDReference = 2);
        _art.WaitForAll();
    }

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void AMatchShowsItsBallItsStrokesAndItsPopups()
    {
        Shoot("match-introduction", settle: true);
        Assert.Contains("Let's play!", Texts());
        BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
        var bowling = Stage.Find<MatchPlay>()!.oppTeam;
        // Each pass waits until NextTick is at most this far ahead, so the frames close in on it;
        // the value times 100 gives the file names' endings 60, 30 and 02.
        foreach (var before in (float[])[0.6f, 0.3f, 0.02f])
        {
            _driver.WaitUntil(() => bowling.NextTick is { } tick && tick - GameTime.Now <= before, 10);
            Shoot($"match-run-up-{before * 100:00}");
        }

        _driver.WaitUntil(() => DeliveredBall.SwingIn() is { } swingIn && swingIn < 0.3);
        Shoot("match-ball-in-flight");
        var bot = new BattingBot(_driver, _ => 0, 2);
        // The condition also drives the bot, so the stroke is played during the wait itself. The
        // age window is only 0.05 wide: a longer step of the ball's age could jump over it.
        _driver.WaitUntil(() => { bot.Act(Stage.Find<MatchPlay>()!); return Stage.Find<MatchPlay>()!.shotBall01.Age is > 0.25f and < 0.3f; }, 10);
        Shoot("match-struck-ball");
        _driver.WaitUntil(() => Stage.Find<MatchPlay>()!.captions.runsDisplay.IsLive, 5);
        _driver.Wait(0.2);
        Shoot("match-caption");
        BattingBot.Tap("PauseGame");
        _driver.Step();
        Shoot("match-pause", settle: true);
        Assert.Contains("Paused", Texts());
    }

    [Fact]
    public void AChaseShowsItsTargetItsScoreboardAndTheReviveOffer()
    {
        // The chase needs another seed and set-up, so the constructor's driver goes first. The
        // test class disposes it again at the end, so Dispose has to bear a second call.
        _driver.Dispose();
        using var driver = new Driver(new() { Seed = 5 }, new Machine { Files = new MemoryFiles(), Art = _art, Seed = 5 });
        driver.Phone.ForcedOnline = false;
        MatchStart.Arcade5(driver, () =>
        {
            (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.TollaKaRajaMode, ModesEnum.Tolla3);
            TournamentSettings.SetUpChase(41);
        });
        BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
        var match = Stage.Find<MatchPlay>()!;
        var bot = new BattingBot(driver, _ => 0.01, 3);
        // The bot bats until one over and two balls are counted while a moving extra is live; the
        // next wait then holds the shot until that extra is near the middle.
        driver.WaitUntil(() => { bot.Act(match); return MatchPlay.overs == 1 && MatchPlay.ballsInOver == 2 && match.currentMovingExtra is { Node.IsLive: true }; }, 300);
        driver.WaitUntil(() => match.currentMovingExtra!.Place.X is > -4 and < 4, 20);
        Shoot("match-chase-crossing", driver);
        Assert.Contains("Req. rate", Texts());
        BattingBot.Tap("ShowScoreboard");
        Shoot("match-chase-scoreboard", driver, settle: true);
        Assert.Contains("Batting", Texts());
        BattingBot.Tap("CloseScoreboard");
        driver.Wait(0.2);
        BattingBot.Tap("PauseGame");
        driver.WaitUntil(() => !GameConstants.isPaused, 6);
        // The offer is provoked by hand: with the phone online and one wicket available, the
        // dismissal below has to bring up the revive popup.
        driver.Phone.ForcedOnline = true;
        (MatchManagerScript.totalWicketsAvailable, MatchPlay.wickets) = (1, 4);
        match.BatsmanOut();
        driver.WaitUntil(() => match.reviveManager.IsShown, 5);
        Shoot("match-revive", driver, settle: true);
        Assert.Contains("Watch video", Texts());
    }

    /// <summary>
    /// Reads the static Stage, so it needs no driver and serves both tests.
    /// </summary>
    private static List<string> Texts() => [.. Stage.LiveNodes().OfType<Label>().Select(label => label.Shown)];

    /// <param name="settle">A popup is drawn once it has sprung open.</param>
    private void Shoot(string name, Driver? driver = null, bool settle = false)
    {
        (driver ?? _driver).Wait(settle ? 0.4 : 1 / 60.0);
        // The shot comes after the wait, so it shows the game a sixtieth of a second later, or 0.4
        // s with settle. A file of the same name is overwritten.
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"{name}.png"), Driver.Shot());
    }
}
