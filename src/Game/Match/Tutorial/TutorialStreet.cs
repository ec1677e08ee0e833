using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.Street;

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

    public static readonly Vector3 Striker = Placements.Striker;
    public static readonly Vector3 Bowler = Placements.Bowler;
    public static readonly Vector3 Umpire = Placements.Umpire;
    public static readonly Vector3 Hand = BallPath.Hand;
    public static readonly Vector3 Bounce = new(0.05f, 0, 10.5f);
    /// <summary>Just off the bat's face, where the ball reads clear of the batsman; the struck flight starts at the bat.</summary>
    public static readonly Vector3 Held = StrokeFlight.Bat + new Vector3(0.35f, 0, 0.2f);
    public static readonly Vector3 WalkFrom = new(-3.2f, 0, 4.2f);

    /// <summary>Where the four fielders stand; the fourth takes the hook on one bounce.</summary>
    public static readonly IReadOnlyList<Vector3> Fielders = [Placements.Of(1), Placements.Of(4), Placements.Of(6), Placements.Of(5)];

    /// <summary>The match's results that the lesson scripts.</summary>
    public static readonly IReadOnlyDictionary<TutorialResult, BallHitShots> Results = new Dictionary<TutorialResult, BallHitShots>
    {
        [TutorialResult.StraightDriveFour] = BallHitShots.StraightDrive_4,
        [TutorialResult.Defence] = BallHitShots.Defense,
        [TutorialResult.HookCaught] = BallHitShots.Hook_Pos05_OneBounceCatch,
        [TutorialResult.StraightDriveScooter] = BallHitShots.StraightDrive_Scooter,
    };

    private float? _deliveryAge;
    private bool _frozen;
    private float _strokeAt = float.NegativeInfinity;
    private BatsmanShots _stroke;
    private bool _strokeMet;
    private TutorialResult? _struck;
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

    /// <summary>The struck ball, as the match flies it.</summary>
    public Shotball Shot { get; set; } = null!;

    /// <summary>Where the delivered ball is, while it comes or hangs before the bat.</summary>
    public Vector3? HeldBall => _deliveryAge is { } age ? Delivered(age) : null;

    /// <summary>The burst where the ball meets the scooter.</summary>
    public Sprite ScooterHit { get; set; } = null!;

    /// <summary>The delivery is on its way or held, and not yet struck.</summary>
    public bool IsDelivering => _deliveryAge.HasValue;

    /// <summary>The struck ball's result while it is out in the street.</summary>
    public TutorialResult? Struck => _struck;

    private Node Striking => Batsman01.Active ? Batsman01 : Batsman02;

    public void SetEquipment(BatVariations bat, BallVariations ball)
    {
        Bat.Art = $"gear/bat{Math.Clamp((int)bat, 0, 5) + 1}";
        Shot.SetBall(ball);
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
        (_deliveryAge, _struck, _arrived) = (null, result, false);
        Shot.ShotHit(Results[result]);
        Shot.trail = trail;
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
        FollowStruckBall();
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

    /// <summary>The struck ball came to rest: at the scooter, the page's votes.</summary>
    private void FollowStruckBall()
    {
        if (_struck is not { } result || Shot.IsFlying || _arrived)
        {
            return;
        }

        _arrived = true;
        if (result == TutorialResult.StraightDriveScooter)
        {
            _scooterHitAt = GameTime.Now;
            SoundManager.PlayExtraHit(Sounds.Scooter.Hit);
            tutManager.StreetObjectHit(Projection.ToScreen(StreetPlan.Scooter.Centre + new Vector3(0, 1.4f, 0)));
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

        ScooterHit.Active = now - _scooterHitAt < 0.6f;
        if (ScooterHit.Active)
        {
            Projection.Place(ScooterHit, StreetPlan.Scooter.Centre, 60);
            ScooterHit.Rotation = (now - _scooterHitAt) * 200;
        }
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
}
