using Zorvan.Game.Match.Batting;

namespace Zorvan.Game.Match.Bowling;

/// <summary>What ended a delivery.</summary>
public enum BallEnd
{
    None,
    Bat,
    Stumps,
    Behind,

    /// <summary>Taken back, unseen, by a pause or the end of an over.</summary>
    Withdrawn,
}

/// <summary>
/// The ball on its way from the bowler's hand. It meets the bat if a stroke reaches it in time, else the stumps or the
/// trigger behind the batsman, always within <see cref="Life"/> of the throw. Times are game seconds since the throw.
/// </summary>
public sealed class DeliveredBall : Component
{
    /// <summary>The game runs at this speed in play; a stroke's timing is felt in real time.</summary>
    public const float PlayScale = 0.9f;

    /// <summary>Every delivery ends within this.</summary>
    public const float Life = 0.85f;

    /// <summary>After the best moment: the stumps are met later than any bat can.</summary>
    public const float ToStumps = 0.12f;

    public const float ToBehind = 0.14f;

    /// <summary>How long the ball stays in view after it has passed, before it is taken in.</summary>
    private const float Carry = 0.06f;

    private float _thrownAt;
    private float? _contactAt;
    private Phases _phases;

    public Delivery? Current { get; private set; }

    public BallEnd End { get; private set; }

    /// <summary>How many deliveries have been thrown in this match.</summary>
    public int Thrown { get; private set; }

    /// <summary>Game seconds since the throw.</summary>
    public float Age => GameTime.Now - _thrownAt;

    public bool InFlight => Current is not null && Age <= Current.Pace + ToBehind + Carry && End is not (BallEnd.Bat or BallEnd.Withdrawn);

    /// <summary>Has the delivery ended in neither the bat, the stumps nor the trigger yet?</summary>
    public bool IsOpen => Current is not null && End == BallEnd.None;

    /// <summary>What happens when the ball meets each of them. Set by the match hub.</summary>
    public Action<Phases>? BatMet { get; set; }

    public Action? StumpsMet { get; set; }

    public Action? BehindMet { get; set; }

    /// <summary>Real seconds until the best moment to release a stroke at this ball; null without one to play.</summary>
    public static double? SwingIn() => Stage.Find<DeliveredBall>() is { IsOpen: true, Current.IsReachable: true } ball && !ball._contactAt.HasValue
        ? (ball.Current.Pace - ball.Age) / PlayScale - ShotTiming.SwingToLine
        : null;

    public void Throw(Delivery delivery)
    {
        (Current, End, _thrownAt, _contactAt) = (delivery, BallEnd.None, GameTime.Now, null);
        Thrown++;
    }

    /// <summary>Ends the delivery without an outcome. Null when there was nothing to take back.</summary>
    public Delivery? Withdraw()
    {
        if (!IsOpen)
        {
            return null;
        }

        End = BallEnd.Withdrawn;
        return Current;
    }

    /// <summary>A stroke has begun now. Bat and ball meet halfway between their times, or not at all.</summary>
    public void Swing()
    {
        if (Current is not { IsReachable: true } || !IsOpen || _contactAt.HasValue)
        {
            return;
        }

        var lateness = Age + ShotTiming.SwingToLine * PlayScale - Current.Pace;
        if (ShotTiming.PhasesFor(lateness / PlayScale) is { } phases)
        {
            (_contactAt, _phases) = (Current.Pace + lateness / 2, phases);
        }
    }

    /// <summary>Where the ball is, in metres, and whether it has bounced.</summary>
    public Vector3 Place(float age) => Current is { } delivery ? BallPath.At(delivery, age) : default;

    protected override void OnStep()
    {
        if (!IsOpen || Current is not { } delivery)
        {
            return;
        }

        if (_contactAt is { } contact && Age >= contact)
        {
            End = BallEnd.Bat;
            BatMet?.Invoke(_phases);
        }
        else if (delivery.HitsStumps && Age >= delivery.Pace + ToStumps)
        {
            End = BallEnd.Stumps;
            StumpsMet?.Invoke();
        }
        else if (Age >= delivery.Pace + ToBehind)
        {
            End = BallEnd.Behind;
            if (delivery.IsLegal)
            {
                BehindMet?.Invoke();
            }
        }
    }
}
