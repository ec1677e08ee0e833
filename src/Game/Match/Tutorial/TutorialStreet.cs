using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Match.Tutorial;

/// <summary>
/// The lesson's figures on the street, and the ball between them. The bowler's delivery carries the ball to just before
/// the bat, where a frozen bowler holds it; a stroke that reaches a waiting ball tells the manager, and the struck ball
/// flies the result that it is given. Places are metres, as the match camera sees them.
/// </summary>
public sealed class TutorialStreet : Component, ITutorialCast
{
    public const float PersonPerMetre = 250;
    public const float RigPerMetre = 205;

    // The delivery: from the hand to the bounce, then up to where it hangs before the bat.
    private const float Reach = TutorialManager.FreezeAfter;
    private const float BounceAt = 0.5f;

    /// <summary>From the start of a stroke to the bat reaching the ball.</summary>
    private const float SwingToBall = 0.12f;

    private const float SwingLength = 0.6f;

    /// <summary>The bat's turn at rest: its blade up and out to the right.</summary>
    private const float BatRaised = 205;
    private const float EntryLength = 1.4f;
    private const float SignalLength = 1.1f;
    private const float CatchLength = 0.7f;
    private const float StreetHitLength = 2;

    public static readonly Vector3 Striker = new(-0.6f, 0, 6.1f);
    public static readonly Vector3 Bowler = new(0.3f, 0, 20.5f);
    public static readonly Vector3 Umpire = new(-0.9f, 0, 24.5f);
    public static readonly Vector3 Hand = new(0.3f, 2.15f, 19.5f);
    public static readonly Vector3 Bounce = new(0.05f, 0, 10.5f);
    public static readonly Vector3 Held = new(0.22f, 0.62f, 7.4f);
    public static readonly Vector3 WalkFrom = new(-3.2f, 0, 4.2f);

    /// <summary>Parked on the straight drive's way, down the street.</summary>
    public static readonly Vector3 Scooter = new(1.7f, 0, 28);

    /// <summary>Where the four fielders stand; the fourth takes the hook on one bounce.</summary>
    public static readonly IReadOnlyList<Vector3> Fielders = [new(2.5f, 0, 10), new(3.3f, 0, 15.5f), new(4, 0, 21.5f), new(-4, 0, 21.5f)];

    private float? _deliveryAge;
    private bool _frozen;
    private float _strokeAt = float.NegativeInfinity;
    private BatsmanShots _stroke;
    private bool _strokeMet;
    private (float At, Flight Flight)? _struck;
    private bool _arrived;
    private float _umpireAt = float.NegativeInfinity, _catchAt = float.NegativeInfinity, _enteredAt = float.NegativeInfinity, _scooterHitAt = float.NegativeInfinity;
    private int _signal;

    public TutorialManager tutManager { get; set; } = null!;

    public Node Batsman01 { get; set; } = null!;

    public Node Batsman02 { get; set; } = null!;

    public Sprite Bat { get; set; } = null!;

    public Sprite BowlerFigure { get; set; } = null!;

    public Sprite UmpireFigure { get; set; } = null!;

    public Sprite[] FielderFigures { get; set; } = [];

    public Sprite Ball { get; set; } = null!;

    public Sprite BallShadow { get; set; } = null!;

    public Sprite[] Trail { get; set; } = [];

    public Sprite ScooterFigure { get; set; } = null!;

    /// <summary>The delivery is on its way or held, and not yet struck.</summary>
    public bool IsDelivering => _deliveryAge.HasValue;

    /// <summary>The struck ball's result while it is out in the street.</summary>
    public TutorialResult? Struck => _struck?.Flight.Result;

    private Node Striking => Batsman01.Active ? Batsman01 : Batsman02;

    public void SetEquipment(BatVariations bat, BallVariations ball)
    {
        Bat.Art = $"gear/bat{Math.Clamp((int)bat, 0, 5) + 1}";
        Ball.Art = $"gear/ball{Math.Clamp((int)ball, 0, 4) + 1}";
        Array.ForEach(Trail, ghost => ghost.Art = Ball.Art);
    }

    public void ThrowBall(int deliveryId)
    {
        (_deliveryAge, _frozen, _struck, _arrived) = (0, false, null, false);
        SoundManager.Play(Sounds.Swish, 0.6f);
    }

    public void FreezeBowler(bool frozen) => _frozen = frozen;

    public void ResetBowler() => (_deliveryAge, _frozen) = (null, false);

    public void PlayStroke(BatsmanShots stroke) => (_stroke, _strokeAt, _strokeMet) = (stroke, GameTime.Now, false);

    public void Strike(TutorialResult result, bool trail)
    {
        SoundManager.PlayBatHit(Sounds.BatHit(GameConstants.currentUsedBat));
        (_deliveryAge, _struck, _arrived) = (null, (GameTime.Now, Flight.Of(result, trail)), false);
    }

    public void SignalFour() => (_signal, _umpireAt) = (4, GameTime.Now);

    public void SignalOut() => (_signal, _umpireAt) = (1, GameTime.Now);

    public void Catch()
    {
        _catchAt = GameTime.Now;
        SoundManager.PlayFielderSound(Sounds.FielderCatch);
    }

    public void ChangeBatsman()
    {
        (Batsman01.Active, Batsman02.Active, _enteredAt) = (false, true, GameTime.Now);
    }

    protected override void OnStep()
    {
        var now = GameTime.Now;
        StepDelivery();
        StepStroke(now);
        PlaceStriker(now);
        PlaceBall(now);
        PlaceFigures(now);
    }

    private void StepDelivery()
    {
        if (_deliveryAge is { } age && !_frozen)
        {
            // Not held, as after a bad skip: the ball goes on past the stumps and is gone.
            _deliveryAge = age + GameTime.Delta;
            if (_deliveryAge > Reach + 0.4f)
            {
                _deliveryAge = null;
            }
        }
    }

    private void StepStroke(float now)
    {
        if (!_strokeMet && now - _strokeAt >= SwingToBall)
        {
            _strokeMet = true;
            if (tutManager.IsBallWaiting)
            {
                tutManager.PlayShotBall();
            }
        }
    }

    private void PlaceStriker(float now)
    {
        var since = now - _strokeAt;
        var swing = since < SwingLength ? MathF.Sin(MathF.Min(since / 0.3f, 1) * MathF.PI) : 0;
        var side = _stroke switch
        {
            BatsmanShots.Hook => -1,
            _ => 0,
        };
        var feet = Striker;
        var entry = now - _enteredAt;
        if (Batsman02.Active && entry < EntryLength)
        {
            var t = entry / EntryLength;
            feet = Vector3.Lerp(WalkFrom, Striker, 1 - (1 - t) * (1 - t));
            Projection.Place(Batsman02, feet + new Vector3(0, 0.04f * MathF.Abs(MathF.Sin(entry * 11)), 0), RigPerMetre);
        }
        else
        {
            Projection.Place(Striking, feet, RigPerMetre);
        }

        Striking.Rotation = side * 10 * swing;
        Striking.Depth = feet.Z;

        // The bat is held up behind the right shoulder, and comes down through the line of the ball.
        var through = _stroke switch
        {
            BatsmanShots.Defense => 350,
            BatsmanShots.Hook => 470,
            _ => 500,
        };
        var angle = since < SwingLength ? float.Lerp(BatRaised, through, 1 - MathF.Pow(1 - MathF.Min(since / 0.25f, 1), 2)) : BatRaised;
        Projection.Place(Bat, feet + new Vector3(0.3f, 0.9f, -0.1f), 200);
        (Bat.Rotation, Bat.Depth, Bat.Active) = (angle, feet.Z - 0.2f, true);
    }

    private void PlaceBall(float now)
    {
        Vector3? at = null;
        var trail = false;
        if (_deliveryAge is { } age)
        {
            at = Delivered(age);
        }
        else if (_struck is { } struck)
        {
            var t = Math.Clamp((now - struck.At) / struck.Flight.Time, 0, 1);
            at = struck.Flight.At(t);
            trail = struck.Flight.Trail && t < 1;
            if (t >= 1 && !_arrived)
            {
                _arrived = true;
                Arrive(struck.Flight.Result);
            }

            // A boundary ball is out of sight at the rope; the others lie where they ended for a moment.
            if (t >= 1 && (struck.Flight.Result is TutorialResult.StraightDriveFour || now - struck.At > struck.Flight.Time + 1.2f))
            {
                at = null;
            }
        }

        Ball.Active = BallShadow.Active = at.HasValue;
        if (at is { } ball)
        {
            Projection.Place(Ball, ball, 60 / 0.19f);
            Projection.Place(BallShadow, ball with { Y = 0 }, 100 / 0.26f);
            BallShadow.Opacity = Math.Clamp(1 - ball.Y / 6, 0.25f, 0.7f);
            (Ball.Depth, BallShadow.Depth) = (ball.Z - 0.3f, ball.Z + 0.05f);
        }

        for (var i = 0; i < Trail.Length; i++)
        {
            var ghost = Trail[i];
            ghost.Active = trail && _struck is not null;
            if (ghost.Active && _struck is { } struck)
            {
                var t = Math.Clamp((now - struck.At - (i + 1) * 0.03f) / struck.Flight.Time, 0, 1);
                var place = struck.Flight.At(t);
                Projection.Place(ghost, place, 60 / 0.19f * (1.2f + i * 0.15f));
                (ghost.Opacity, ghost.Depth) = (0.5f - i * 0.08f, place.Z - 0.2f);
            }
        }
    }

    private void Arrive(TutorialResult result)
    {
        if (result == TutorialResult.StraightDriveScooter)
        {
            _scooterHitAt = GameTime.Now;
            SoundManager.PlayExtraHit(Sounds.Scooter.Hit);
            tutManager.StreetObjectHit(Projection.ToScreen(Scooter + new Vector3(0, 1.6f, 0)));
        }
        else if (result == TutorialResult.StraightDriveFour)
        {
            SoundManager.PlayCheer();
        }
    }

    private void PlaceFigures(float now)
    {
        var bowl = _deliveryAge is { } age ? Math.Min(age / 0.3f, 1) : 0;
        Projection.Place(BowlerFigure, Bowler + new Vector3(0, 0, -0.6f * bowl), PersonPerMetre);
        BowlerFigure.Rotation = _deliveryAge.HasValue ? (_frozen ? 12 : 12 * bowl) : 0;

        var signal = now - _umpireAt;
        var signalling = signal < SignalLength ? MathF.Sin(MathF.Min(signal / 0.2f, 1) * MathF.PI / 2) : 0;
        Projection.Place(UmpireFigure, Umpire + new Vector3(0, 0.12f * signalling, 0), PersonPerMetre);
        UmpireFigure.Rotation = _signal == 4 ? -8 * signalling * MathF.Sin(signal * 14) : 0;

        for (var i = 0; i < FielderFigures.Length; i++)
        {
            var breathe = 0.015f * MathF.Sin(now * 2.1f + i);
            var spot = Fielders[i];
            var dive = i == FielderFigures.Length - 1 && now - _catchAt < CatchLength ? MathF.Sin((now - _catchAt) / CatchLength * MathF.PI) : 0;
            Projection.Place(FielderFigures[i], spot + new Vector3(0, -0.05f * dive, 0), PersonPerMetre / (1 + breathe));
            FielderFigures[i].Rotation = -18 * dive;
        }

        var hit = now - _scooterHitAt;
        ScooterFigure.Art = hit < StreetHitLength ? "street/traffic/scooter-alarmed" : "street/traffic/scooter-calm";
        Projection.Place(ScooterFigure, Scooter, 40);
        ScooterFigure.Rotation = hit < 0.5f ? 6 * MathF.Sin(hit * 40) * (1 - hit * 2) : 0;
    }

    private static Vector3 Delivered(float age)
    {
        if (age <= BounceAt)
        {
            var s = age / BounceAt;
            return Vector3.Lerp(Hand, Bounce, s) with { Y = float.Lerp(Hand.Y, 0, s * s) };
        }

        var u = (age - BounceAt) / (Reach - BounceAt);
        var flat = Vector3.Lerp(Bounce, Held, u);
        return flat with { Y = Held.Y * MathF.Sin(MathF.Min(u, 1.4f) * MathF.PI / 2) };
    }

    /// <summary>Where the struck ball goes and how long it takes.</summary>
    private sealed record Flight(TutorialResult Result, Vector3 End, float Time, float Height, bool Trail)
    {
        private static readonly Vector3 FromBat = Held;

        public static Flight Of(TutorialResult result, bool trail) => result switch
        {
            TutorialResult.StraightDriveFour => new(result, new(0.4f, 0, 39.6f), 1.8f, 0.5f, trail),
            TutorialResult.HookCaught => new(result, Fielders[^1] with { Y = 1 }, 1, 2.2f, trail),
            TutorialResult.StraightDriveScooter => new(result, Scooter + new Vector3(0, 0.8f, 0), 1.1f, 2.6f, trail),
            _ => new(result, new(-0.3f, 0, 7.9f), 0.5f, 0.3f, trail),
        };

        public Vector3 At(float t)
        {
            var ground = Result is TutorialResult.StraightDriveFour or TutorialResult.Defence;
            var flat = Vector3.Lerp(FromBat with { Y = 0 }, End with { Y = 0 }, ground ? 1 - (1 - t) * (1 - t) : t);
            var y = ground
                ? MathF.Abs(MathF.Sin(t * MathF.PI * 3)) * Height * (1 - t)
                : Height * t * (1 - t) * 4 / 4 + float.Lerp(FromBat.Y, End.Y, t);
            return flat with { Y = y };
        }
    }
}
