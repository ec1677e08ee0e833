using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Bowling;
using Zorvan.Harness.Balance;

namespace Zorvan.Tests.Game.Match;

/// <summary>A match in a fresh game, played through real taps and swipes.</summary>
public sealed class MatchSession : IDisposable
{
    public MatchSession(Action? setUp = null, bool online = false, int seed = 1, IAudioOutput? audio = null)
    {
        Driver = new Driver(new() { Seed = seed }, new Machine { Files = new MemoryFiles(), Seed = seed, Audio = audio });
        Driver.Phone.ForcedOnline = false;
        MatchStart.DefineNeighbours();
        MatchStart.Arcade5(Driver, setUp);

        // Online only once the ad service has asked for its settings, which the built-in servers may lack.
        Driver.Step();
        Driver.Phone.ForcedOnline = online;
    }

    public Driver Driver { get; }

    public MatchPlay Match => Stage.Find<MatchPlay>() ?? throw new InvalidOperationException("No match is loaded.");

    public DeliveredBall Ball => Match.ball;

    public bool IsOver => !Stage.Loaded.Contains(SceneNames.Match);

    public void Dispose() => Driver.Dispose();

    public void Tap(string control)
    {
        Assert.NotNull(BattingBot.Reachable(control));
        BattingBot.Tap(control);
        Driver.Step();
    }

    public void Back()
    {
        Pointer.Queue(new InputEvent(InputKind.Back));
        Driver.Step();
    }

    /// <summary>Closes the introduction and waits until a ball is on its way.</summary>
    public void UntilThrown(double limit = 15)
    {
        if (Match.introductionPopup.IsShown)
        {
            Tap(nameof(MatchPlay.OnCloseIntroPopup));
        }

        var thrown = Ball.Thrown;
        Driver.WaitUntil(() => Ball.Thrown > thrown && Ball.IsOpen, limit);
    }

    /// <summary>Until the current delivery has met the bat, the stumps or the trigger.</summary>
    public void UntilDeliveryEnds() => Driver.WaitUntil(() => !Ball.IsOpen, 5);

    public void Swipe(Vector2 drag)
    {
        BattingBot.Swipe(drag);
        Driver.Step();
    }
}
