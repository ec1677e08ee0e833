using Zorvan.Game.Match.Street;

namespace Zorvan.Game.Match.Batting;

/// <summary>The struck ball: it flies its result's flight, flashes and trails for a boundary, and meets what stands in its way.</summary>
public sealed class Shotball : Component
{
    private const float ActionLength = 0.9f;
    private const float TrailLength = 1.5f;

    /// <summary>The share of a catch's flight after which the ball bends towards the catcher's hands.</summary>
    private const float HomingFrom = 0.5f;

    private float _struckAt;
    private float _actionUntil;
    private float? _trailSince;
    private Vector3? _rest;

    public int Action { get; private set; }

    public BallHitShots Result { get; private set; }

    public StrokeFlight? Flight { get; private set; }

    public bool IsFlying { get; private set; }

    public BallVariations ball { get; private set; }

    /// <summary>Shown for a four or a six, and gone 1.5 s after.</summary>
    public bool trail
    {
        get => _trailSince.HasValue;
        set => _trailSince = value ? GameTime.Now : null;
    }

    public float Age => GameTime.Now - _struckAt;

    public Vector3 Place => Held() ?? _rest ?? (Flight is { } flight ? Along(flight, Math.Clamp(Age / flight.Time, 0, 1)) : StrokeFlight.Bat);

    /// <summary>Where the hands of the fielder at a position (1 to 8) are, when he is on the field; the scene's looks know.</summary>
    public Func<int, Vector3?>? catcherHands { get; set; }

    /// <summary>Game seconds since the ball came to rest, or 0 while it flies.</summary>
    public float Rested => IsFlying ? 0 : Age - (Flight?.Time ?? 0);

    /// <summary>The street objects that it may meet.</summary>
    public List<Extras> Extras { get; set; } = [];

    public void SetBall(BallVariations currentBall) => ball = (int)currentBall is >= 0 and < 5 ? currentBall : BallVariations.OverUsedTennisBall;

    public void ShotHit(BallHitShots shotName)
    {
        (Result, Flight, _struckAt, IsFlying, Action, _trailSince, _rest) = (shotName, StrokeFlight.Of(shotName), GameTime.Now, true, (int)shotName, null, null);
        _actionUntil = GameTime.Now + ActionLength;
    }

    protected override void OnStep()
    {
        if (Action != 0 && GameTime.Now >= _actionUntil)
        {
            Action = 0;
        }

        if (_trailSince is { } since && GameTime.Now - since >= TrailLength)
        {
            _trailSince = null;
        }

        if (!IsFlying || Flight is not { } flight)
        {
            return;
        }

        var place = Place;
        foreach (var extra in Extras)
        {
            if (extra.Kind != ExtrasKind.Standing && !extra.extraElementHit && extra.Touches(place))
            {
                Arrive();
                extra.Contact(isStruckBall: true);
                return;
            }
        }

        if (Age >= flight.Time)
        {
            Arrive();
            foreach (var extra in Extras)
            {
                if (extra.Name == flight.Target)
                {
                    extra.Contact(isStruckBall: true);
                    break;
                }
            }
        }
    }

    /// <summary>A catch ends in the catcher's hands, wherever his dive has taken them, and stays there.</summary>
    private Vector3 Along(StrokeFlight flight, float t)
    {
        if (flight.Kind != FlightKind.Catch || Hands(flight) is not { } hands)
        {
            return flight.At(t, flight.End);
        }

        var homing = Math.Clamp((t - HomingFrom) / (1 - HomingFrom), 0, 1);
        return flight.At(t, Vector3.Lerp(flight.End, hands, homing * homing * (3 - (2 * homing))));
    }

    private Vector3? Held() => !IsFlying && Flight is { Kind: FlightKind.Catch } flight ? Hands(flight) : null;

    private Vector3? Hands(StrokeFlight flight) => flight.Fielder is { } position ? catcherHands?.Invoke(position) : null;

    private void Arrive()
    {
        _rest = Place;
        IsFlying = false;
        _struckAt = GameTime.Now - (Flight?.Time ?? 0);
    }
}
