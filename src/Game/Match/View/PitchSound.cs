using Zorvan.Game.Match.Bowling;

namespace Zorvan.Game.Match.View;

/// <summary>The thud of the delivered ball as it pitches: once a delivery, on the step of the bounce, unless the bat met it first.</summary>
public sealed class PitchSound(DeliveredBall ball) : Component
{
    private int _pitched;

    protected override void OnStep()
    {
        if (ball.Current is { } delivery && ball.Thrown != _pitched && ball.InFlight && ball.Age >= BallPath.BounceAge(delivery))
        {
            _pitched = ball.Thrown;
            SoundManager.Play(Sounds.Bounce);
        }
    }
}
