using Zorvan.Game.Match.Field;

namespace Zorvan.Game.Match.Bowling;

public enum CharacterBowlingStyle
{
    Fast,
    Medium,
    Spinner,
}

/// <summary>One of the bowling side, as the bowler. Its "Action" is the delivery's id while the ball is on its way.</summary>
public sealed class Bowler : Actor
{
    /// <summary>From the tick that bowls a delivery to the end of its clip.</summary>
    public const float ThrowLength = 0.85f;

    /// <summary>The action of the appeal.</summary>
    public const int Appeal = 20;

    public bool ballShown { get; set; }

    public BallVariations ball { get; private set; }

    public CharacterBowlingStyle bowlingStyle { get; set; }

    public void SetBall(BallVariations currentBall) => ball = (int)currentBall is >= 0 and < 5 ? currentBall : BallVariations.OverUsedTennisBall;

    /// <summary>Chooses the next delivery, marks a wide or a no-ball, and throws it.</summary>
    /// <returns>The delivery thrown.</returns>
    public Delivery Bowl()
    {
        var id = Deliveries.Choose(MatchPlay.overs, MatchPlay.ballsInOver, InGameBowlingDifficulty.GetBowlerDifficulty());
        (MatchPlay.isWide, MatchPlay.isNo) = (id == Delivery.Wide, id == Delivery.NoBall);
        ThrowBall(id);
        return Deliveries.Of(id);
    }

    /// <summary>Plays the appeal out, and is ready to run in again after it.</summary>
    public void AppealNow() => Start(Pulse(Appeal));

    public void ThrowABallForTutorial(int actionID) => ThrowBall(actionID);

    private void ThrowBall(int id)
    {
        Start(Throw());

        IEnumerable<Wait> Throw()
        {
            ballShown = true;
            SetAction(id);
            yield return Wait.Seconds(ThrowLength);
            SetAction(0);
        }
    }
}
