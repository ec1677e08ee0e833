using Zorvan.Game.Match.Innings;
using Zorvan.Game.Menus.Career;
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Game.Match.Street;

public enum ExtrasKind
{
    Standing,
    Vehicle,
    Walker,
}

/// <summary>
/// A thing in the street that a struck ball can hit: it reacts, pays votes, and holds the bowling for a while.
/// Vehicles and walkers cross during an over; the rest stand.
/// </summary>
public sealed class Extras : Component
{
    public const int Coins = 5;

    private const float VehicleReaction = 4;
    private const float VehicleHidden = 4.9f;
    private const float StandingReaction = 2;
    private const float SupportWait = 1.9f;
    private const float WalkerCaption = 3;
    private const float WalkerPaid = 2;

    private float _broughtAt;

    public Extras(string name, Spot spot, StreetSounds sounds, bool spectator = false)
    {
        (Name, Spot, SoundsOf, IsSpectator) = (name, spot, sounds, spectator);
        Kind = name switch
        {
            "Milkman" or "Rickshaw" or "PoliceVan" => ExtrasKind.Vehicle,
            _ when new[] { "Fisherwoman", "Girl02", "OldMan", "CottonWala", "GolaWala", "KnifeWala" }.Any(name.Contains) => ExtrasKind.Walker,
            _ => ExtrasKind.Standing,
        };
    }

    public string Name { get; }

    public ExtrasKind Kind { get; }

    public bool IsSpectator { get; }

    public StreetSounds SoundsOf { get; }

    /// <summary>Where it stands, or where a crossing one starts.</summary>
    public Spot Spot { get; }

    /// <summary>A crossing one's speed along the cross street, metres a second of game time.</summary>
    public float Velocity { get; set; }

    public MatchPlay matchplayer { get; set; } = null!;

    /// <summary>Hit by the struck ball in this delivery; a standing object stays so for the match.</summary>
    public bool extraElementHit { get; set; }

    /// <summary>A crossing object was hit in this delivery: the stroke scores nothing.</summary>
    public static ref bool movingExtraHit => ref PerRun.Value(false);

    /// <summary>Showing its hit look; the look reads it.</summary>
    public bool IsHit { get; private set; }

    /// <summary>Stands still: hit, or not crossing.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>Where it is now.</summary>
    public Vector3 Place => Kind == ExtrasKind.Standing || IsFrozen ? Spot.Foot : Spot.Foot + new Vector3(Velocity * (GameTime.Now - _broughtAt), 0, 0);

    public Vector3 Centre => Place + new Vector3(0, Spot.HalfSize.Y, 0);

    /// <summary>Sends a crossing object across from its start.</summary>
    public void Bring()
    {
        (_broughtAt, IsFrozen, IsHit) = (GameTime.Now, false, false);
        Node.Active = true;
        SoundManager.PlayExtraHit(SoundsOf.Entry);
    }

    /// <summary>Whether the ball at that point touches it.</summary>
    public bool Touches(Vector3 ball) => Node.IsLive && Vector3.Abs(ball - Centre) is var d && d.X <= Spot.HalfSize.X && d.Y <= Spot.HalfSize.Y && d.Z <= Spot.HalfSize.Z;

    /// <summary>Something entered its trigger. Only the struck ball pays.</summary>
    public void Contact(bool isStruckBall)
    {
        if (GameConstants.currentParentMode == GameModes.Tutorial)
        {
            return;
        }

        CareerStatsScript.ObjectsHit++;
        if (IsSpectator)
        {
            DailyChallengesUIHandler.NPC_HIT_COUNT++;
            EventBus.Broadcast(MessengerTerms.DAILY_CHALLENGES_NPC_HIT_COUNT, DailyChallengesUIHandler.NPC_HIT_COUNT);
        }

        if (CareerStatsScript.ObjectsHit == 20)
        {
            AchievementsScript.is20ObjectsHitCompleted = true;
        }
        else if (CareerStatsScript.ObjectsHit == 50)
        {
            AchievementsScript.is50ObjectsHitCompleted = true;
        }

        if (!isStruckBall || extraElementHit)
        {
            return;
        }

        extraElementHit = true;
        MatchManagerScript.playBall();
        matchplayer.playingBatsman?.SetAction((int)BatsmanShots.Entry);
        Start(HitAction());
        matchplayer.StopBowling();
    }

    private IEnumerable<Wait> HitAction()
    {
        switch (Kind)
        {
            case ExtrasKind.Vehicle:
                SoundManager.PlayExtraHit(SoundsOf.Hit);
                (movingExtraHit, IsHit, IsFrozen) = (true, true, true);
                SoundManager.PlayExtraHitSupport(SoundsOf.Support);
                yield return Wait.Seconds(VehicleReaction);
                IsHit = false;
                SoundManager.PlayExtraHit(SoundsOf.Entry);
                After(VehicleHidden, () => Node.Active = false);
                Pay();
                matchplayer.StartBowling(1);
                break;
            case ExtrasKind.Standing:
                StoreConstants.Earn(Coins);
                SoundManager.PlayExtraHit(SoundsOf.Hit);
                IsHit = true;
                yield return Wait.Seconds(StandingReaction);
                if (SoundsOf.Support is { } support)
                {
                    SoundManager.PlayExtraHitSupport(support);
                    yield return Wait.Seconds(SupportWait);
                }

                matchplayer.ShowExtrasHitEffect($"+{Coins}", Centre);
                matchplayer.StartBowling(0.5f);
                IsHit = false;
                break;
            default:
                (movingExtraHit, IsHit, IsFrozen) = (true, true, true);
                SoundManager.PlayExtraHit(SoundsOf.Hit);
                matchplayer.StartBowling(5);
                yield return Wait.Seconds(WalkerCaption);
                matchplayer.ShowExtrasHitEffect($"+{Coins}", Centre);
                yield return Wait.Seconds(WalkerPaid);
                StoreConstants.Earn(Coins);
                Node.Active = false;
                break;
        }
    }

    private void Pay()
    {
        matchplayer.ShowExtrasHitEffect($"+{Coins}", Centre);
        StoreConstants.Earn(Coins);
    }
}
