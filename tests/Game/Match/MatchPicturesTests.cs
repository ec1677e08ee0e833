using Zorvan.Engine.Drawing;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Bowling;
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
        Shoot("match-introduction");
        Assert.Contains("Let's play!", Texts());
        BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
        _driver.WaitUntil(() => DeliveredBall.SwingIn() is { } swingIn && swingIn < 0.3);
        Shoot("match-ball-in-flight");
        var bot = new BattingBot(_driver, _ => 0, 2);
        _driver.WaitUntil(() => { bot.Act(Stage.Find<MatchPlay>()!); return Stage.Find<MatchPlay>()!.shotBall01.Age is > 0.25f and < 0.3f; }, 10);
        Shoot("match-struck-ball");
        _driver.WaitUntil(() => Stage.Find<MatchPlay>()!.captions.runsDisplay.IsLive, 5);
        _driver.Wait(0.2);
        Shoot("match-caption");
        BattingBot.Tap("PauseGame");
        _driver.Step();
        Shoot("match-pause");
        Assert.Contains("Paused", Texts());
    }

    private static List<string> Texts() => [.. Stage.LiveNodes().OfType<Label>().Select(label => label.Shown)];

    private void Shoot(string name)
    {
        _driver.Step();
        Picture.Snapshot();
        _art.WaitForAll();
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"{name}.png"), Picture.Snapshot());
    }
}
