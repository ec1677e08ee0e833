using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.View;
using Zorvan.Harness.Balance;
using Zorvan.Tests.Game.State;

namespace Zorvan.Tests.Game.Match;

[Collection(Alone.Name)]
public sealed class BallGarbageTests
{
    /// <summary>What a frame of a ball in play, its step and its drawing, may make on the game's thread, on average.</summary>
    private const double BudgetBytes = 256;

    /// <summary>
    /// What any one frame in play may make: a run scored changes the score's labels and the ball's end sets off the next
    /// delivery, but none starts a routine for each fielder, reads a file afresh or copies what it can reuse.
    /// </summary>
    private const long FrameBudgetBytes = 2 << 10;

    /// <summary>The first balls use art and code for the first time, which makes what they keep.</summary>
    private const int WarmUpBalls = 2;

    private const int MeasuredBalls = 4;

    private const int ManyPreferences = 1000;

    [Fact]
    public void ABallInPlayMakesLittleGarbageAndShowsOnlyArtReadiedWithTheMatch()
    {
        using var driver = new Driver(new() { Seed = 1 }, new Machine { Files = new MemoryFiles(), Art = new Art(), Seed = 1 });

        // A small picture draws the same nodes through the same code as the window, in far less time.
        var pixels = new SKSizeI(Screen.Width / 4, Screen.Height / 4);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var (measuring, bytes, frames, most) = (false, 0L, 0, 0L);
        driver.Stepping = step =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            step();
            Picture.Draw(surface.Canvas, pixels);
            if (measuring)
            {
                var made = GC.GetAllocatedBytesForCurrentThread() - before;
                (bytes, frames, most) = (bytes + made, frames + 1, Math.Max(most, made));
            }
        };

        // A long-played game keeps many preferences, and a save in play must not copy them afresh.
        for (var key = 0; key < ManyPreferences; key++)
        {
            Prefs.SetInt($"played {key}", key);
        }

        MatchStart.Arcade5(driver);

        // A sprite that changes its art in play, as a fan who cheers, names the art beforehand, so that its box and image are ready.
        var readied = Stage.LiveNodes().First(node => node.Name == SceneNames.Match).Tree().OfType<Sprite>()
            .SelectMany(sprite => sprite.OtherArt.Append(sprite.Art)).Concat(MatchScene.Define().LaterArt!()).ToHashSet();
        var unready = new HashSet<string>();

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
            unready.UnionWith(Stage.LiveNodes().OfType<Sprite>().Select(sprite => sprite.Art).Where(art => art.Length > 0 && !readied.Contains(art)));
        }

        Assert.True(frames > 100, $"Only {frames} frames of {balls} balls were in play.");
        Assert.True(bytes / (double)frames < BudgetBytes, $"A ball in play made {bytes / (double)frames:0} bytes a frame.");
        Assert.True(most < FrameBudgetBytes, $"A frame in play made {most} bytes.");
        Assert.Empty(unready);
    }
}
