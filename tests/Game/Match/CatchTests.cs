/*
 * Plays each catchable stroke until the ball comes down, then compares what is drawn: the ball's
 * sprite against the catcher's two hands. MatchShots.Catch sets the shot up and its Flight tells
 * when the catch is due and which fielder takes it.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.View;
using Zorvan.Harness.Gallery;

namespace Zorvan.Tests.Game.Match;

public sealed class CatchTests
{
    /// <summary>Design units between the ball drawn and the catcher's hands drawn, in the same frame.</summary>
    private const float Reach = 10;

    public static TheoryData<BatsmanShots> Strokes => [.. MatchShots.Catchable];

    [Theory]
    [MemberData(nameof(Strokes))]
    public void ACatchEndsInTheCatchersHandsAndStaysThere(BatsmanShots stroke)
    {
        var art = new Art();
        using var driver = new Driver(new() { Seed = 3 }, new Machine { Files = new MemoryFiles(), Art = art, Seed = 3 });
        driver.Phone.ForcedOnline = false;
        var shot = MatchShots.Catch(driver, stroke);
        var flight = shot.Flight!;
        Assert.Equal(FlightKind.Catch, flight.Kind);
        var match = Stage.Find<MatchPlay>()!;
        // The flight counts fielders from one and fielderPos from zero, hence the added one.
        // Single also fails if two live fielders match.
        var catcher = Assert.Single(match.oppTeam.fielders, fielder => fielder.Node.IsLive && (int)fielder.fielderPos + 1 == flight.Fielder);
        // The ball is found as the sprite on screen, so a look that strays from the computed
        // flight is noticed.
        var drawn = Stage.LiveNodes().OfType<Sprite>().First(sprite => sprite.Parent?.Name == "StruckBallLook" && sprite.Art.StartsWith("gear/ball", StringComparison.Ordinal));
        var hands = catcher.Node.Get<FigureLook>()!.Figure;

        driver.WaitUntil(() => !shot.IsFlying, flight.Time + 1);
        Assert.InRange(shot.Age, flight.Time - 0.05f, flight.Time + 0.05f);
        Assert.NotEqual(FielderActions.Idle, (FielderActions)catcher.Playing);
        // Looking again 0.4 s later catches a ball that is left behind when the hands move on.
        foreach (var later in (double[])[0, 0.4])
        {
            driver.Wait(later);
            // The middle point between the two hands stands for the place where the ball is held.
            var between = (hands.Part("handL").ScreenPosition + hands.Part("handR").ScreenPosition) / 2;
            Assert.True(Vector2.Distance(drawn.ScreenPosition, between) < Reach, $"{flight.Kind} to {flight.Fielder}: ball at {drawn.ScreenPosition}, hands at {between}, {later} s after the catch");
        }
    }
}
