using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Harness.Balance;

namespace Zorvan.Tests.Game.Match;

public sealed class BallGarbageTests
{
    /// <summary>What a frame of a ball in play, its step and its drawing, may make on the game's thread.</summary>
    private const double BudgetBytes = 1024;

    /// <summary>The first balls use art and code for the first time, which makes what they keep.</summary>
    private const int WarmUpBalls = 2;

    private const int MeasuredBalls = 4;

    [Fact]
    public void ABallInPlayMakesLessThanAKilobyteOfGarbageAFrame()
    {
        using var driver = new Driver(new() { Seed = 1 }, new Machine { Files = new MemoryFiles(), Art = new Art(), Seed = 1 });

        // A small picture draws the same nodes through the same code as the window, in far less time.
        var pixels = new SKSizeI(Screen.Width / 4, Screen.Height / 4);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var (measuring, bytes, frames) = (false, 0L, 0);
        driver.Stepping = step =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            step();
            Picture.Draw(surface.Canvas, pixels);
            if (measuring)
            {
                (bytes, frames) = (bytes + GC.GetAllocatedBytesForCurrentThread() - before, frames + 1);
            }
        };
        MatchStart.Arcade5(driver);

        var bot = new BattingBot(driver, random => 0.1 * ((random.NextDouble() * 2) - 1), 7);
        var (balls, wasInPlay) = (0, false);
        for (var steps = 0; balls <= WarmUpBalls + MeasuredBalls && steps < 120 * GameTime.StepsPerSecond; steps++)
        {
            var match = Stage.Find<MatchPlay>()!;
            bot.Act(match);
            var inPlay = Stage.Find<DeliveredBall>() is { InFlight: true } || Stage.Find<Shotball>() is { IsFlying: true };
            balls += inPlay && !wasInPlay ? 1 : 0;
            (wasInPlay, measuring) = (inPlay, inPlay && balls > WarmUpBalls && balls <= WarmUpBalls + MeasuredBalls);
            driver.Step();
        }

        Assert.True(frames > 100, $"Only {frames} frames of {balls} balls were in play.");
        Assert.True(bytes / (double)frames < BudgetBytes, $"A ball in play made {bytes / (double)frames:0} bytes a frame.");
    }
}
