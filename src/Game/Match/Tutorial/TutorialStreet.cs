using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.Street;

namespace Zorvan.Game.Match.Tutorial;

/// <summary>
/// The lesson's cast: the match's own batsmen, fielders, umpire and struck ball. The bowler's delivery carries the ball
/// to just before the bat, where a frozen bowler holds it; a stroke that reaches a waiting ball tells the manager, and
/// the struck ball flies the match's flight for the result that it is given. Places are metres, as the match camera sees them.
/// </summary>
public sealed class TutorialStreet : Component, ITutorialCast
{
    /// <summary>The fielder who takes the hook stands where the match's caught hook goes.</summary>
    public const int CatcherPlacement = 5;

    // The delivery: from the hand to the bounce, then up to where it hangs before the bat.
    private const float Reach = TutorialManager.FreezeAfter;
    private const float BounceAt = 0.5f;
    private const float ScooterBurst = 0.6f;

    public static readonly Vector3 Bounce = new(0.05f, 0, 10.5f);

    /// <summary>Just off the bat's face, where the ball reads clear of the batsman; the struck flight starts at the bat.</summary>
    public static readonly Vector3 Held = StrokeFlight.Bat + new Vector3(0.35f, 0, 0.2f);

    /// <summary>Where the four fielders stand, the catcher last.</summary>
    public static readonly IReadOnlyList<int> FielderPlacements = [1, 4, 6, CatcherPlacement];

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
    private bool _strokeMet = true;
    private TutorialResult? _struck;
    private bool _arrived;
    private float _scooterHitAt = float.NegativeInfinity;

    public TutorialManager tutManager { get; set; } = null!;

    /// <summary>The batsman at the crease, and the one who comes in after the catch.</summary>
    public Batsman batsman01 { get; set; } = null!;

    public Batsman batsman02 { get; set; } = null!;

    public Fielder[] fielders { get; set; } = [];

    public Umpire umpireGuy { get; set; } = null!;

    public Bowler bowler01 { get; set; } = null!;

    /// <summary>The struck ball, as the match flies it.</summary>
    public Shotball Shot { get; set; } = null!;

    /// <summary>The burst where the ball meets the scooter.</summary>
    public Sprite ScooterHit { get; set; } = null!;

    /// <summary>Where the delivered ball is, while it comes or hangs before the bat.</summary>
    public Vector3? HeldBall => _deliveryAge is { } age ? Delivered(age) : null;

    /// <summary>The delivery is on its way or held, and not yet struck.</summary>
    public bool IsDelivering => _deliveryAge.HasValue;

    /// <summary>The struck ball's result while it is out in the street.</summary>
    public TutorialResult? Struck => _struck;

    private Batsman Striking => batsman01.Node.Active ? batsman01 : batsman02;

    public void SetEquipment(BatVariations bat, BallVariations ball)
    {
        batsman02.SetBat(bat);
        batsman01.SetBat(bat);
        Shot.SetBall(ball);
    }

    public void ThrowBall(int deliveryId)
    {
        (_deliveryAge, _frozen, _struck, _arrived) = (0, false, null, false);
        bowler01.ThrowABallForTutorial(deliveryId);
        SoundManager.Play(Sounds.Swish, 0.6f);
    }

    public void FreezeBowler(bool frozen) => (_frozen, bowler01.Speed) = (frozen, frozen ? 0 : 1);

    /// <summary>Hidden and shown, the bowler's delivery ends and starts over.</summary>
    public void ResetBowler()
    {
        (_deliveryAge, _frozen) = (null, false);
        bowler01.Node.Active = false;
        bowler01.Node.Active = true;
        bowler01.Speed = 1;
        bowler01.SetAction(0);
    }

    public void PlayStroke(BatsmanShots stroke)
    {
        Striking.Play(stroke);
        (_strokeAt, _strokeMet) = (GameTime.Now, false);
    }

    public void Strike(TutorialResult result, bool trail)
    {
        SoundManager.PlayBatHit(Sounds.BatHit(GameConstants.currentUsedBat));
        (_deliveryAge, _struck, _arrived) = (null, result, false);
        Shot.ShotHit(Results[result]);
        Shot.trail = trail;
    }

    public void SignalFour() => umpireGuy.UmpireRuns(UmpireActions.Four);

    public void SignalOut() => umpireGuy.UmpireAct(UmpireActions.Out);

    public void Catch()
    {
        fielders[^1].FielderAction(FielderActions.OneBounceCatch);
        SoundManager.PlayFielderSound(Sounds.FielderCatch);
    }

    public void ChangeBatsman()
    {
        (batsman01.Node.Active, batsman02.Node.Active) = (false, true);
        batsman02.Play(BatsmanShots.Entry);
    }

    protected override void OnStep()
    {
        var now = GameTime.Now;
        if (_deliveryAge is { } age && !_frozen)
        {
            // Not held, as after a skip: the ball goes on past the stumps and is gone.
            _deliveryAge = age + GameTime.Delta > Reach + 0.4f ? null : age + GameTime.Delta;
        }

        // The bat reaches the ball's line as it does in the match.
        if (!_strokeMet && now - _strokeAt >= ShotTiming.SwingToLine)
        {
            _strokeMet = true;
            if (tutManager.IsBallWaiting)
            {
                tutManager.PlayShotBall();
            }
        }

        FollowStruckBall();
        ScooterHit.Active = now - _scooterHitAt < ScooterBurst;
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
            return Vector3.Lerp(BallPath.Hand, Bounce, s) with { Y = float.Lerp(BallPath.Hand.Y, 0, s * s) };
        }

        var u = (age - BounceAt) / (Reach - BounceAt);
        return Vector3.Lerp(Bounce, Held, u) with { Y = Held.Y * MathF.Sin(MathF.Min(u, 1.4f) * MathF.PI / 2) };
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
}
