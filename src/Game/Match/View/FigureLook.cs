using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Field;

namespace Zorvan.Game.Match.View;

/// <summary>Where a figure stands in the street, and which way it faces.</summary>
public enum Role
{
    Striker,
    NonStriker,
    Bowler,
    Fielder,
    Umpire,
}

/// <summary>
/// Stands a figure in the street and moves it as its actor's action says. Until the cut-out figures come, each person is
/// one drawing, leaned and lifted; a figure with clips takes this component's place.
/// </summary>
public sealed class FigureLook(Role role, Actor actor) : Component
{
    /// <summary>The figures are drawn this many units to the metre.</summary>
    public const float DrawnPerMetre = 250;

    private const float RunUp = 1.1f;
    private static readonly Vector3 RunUpStart = new(0.7f, 0, 27.5f);

    public Sprite Body { get; set; } = null!;

    public Sprite Shadow { get; set; } = null!;

    /// <summary>For the striker: the bat, turned with the stroke.</summary>
    public Sprite? Bat { get; set; }

    /// <summary>For the bowler: the ball in the hand, during the run-up.</summary>
    public Sprite? HeldBall { get; set; }

    public OpponentTeamManager? bowling { get; set; }

    protected override void OnStep()
    {
        var now = GameTime.Now;
        var since = now - actor.ActionSince;
        var (place, lean, lift) = (Stand(), 0f, 0f);
        var breathe = 0.012f * MathF.Sin(now * 2.3f + (int)actor.characterID);
        switch (role)
        {
            case Role.Striker:
                (lean, lift) = StrokePose((BatsmanShots)actor.Playing, since);
                break;
            case Role.Bowler:
                (place, lean, lift) = BowlerPose(place);
                break;
            case Role.Fielder:
                (place, lean, lift) = FielderPose(place, (FielderActions)actor.Playing, since);
                break;
            case Role.Umpire:
                lift = actor.Playing != 0 && since < 1.2f ? 0.04f : 0;
                lean = actor.Playing == (int)UmpireActions.Wide && since < 1.2f ? -8 : 0;
                break;
        }

        if (actor.Speed == 0)
        {
            (lean, breathe) = (-14, 0);
        }

        Projection.Place(Body, place + new Vector3(0, lift, 0), DrawnPerMetre / (1 + breathe));
        Body.Rotation = lean;
        Projection.Place(Shadow, place, 260);
        (Shadow.Depth, Body.Depth, Node.Depth) = (1, 0, place.Z);
        if (Bat is { } bat)
        {
            PlaceBat(bat, place, (BatsmanShots)actor.Playing, since);
        }

        HeldBall?.Active = bowling?.NextTick is { } tick && tick - now < RunUp && actor.Action == 0;
    }

    private Vector3 Stand() => role switch
    {
        Role.Striker => Placements.Striker,
        Role.NonStriker => Placements.NonStriker,
        Role.Bowler => Placements.Bowler,
        Role.Umpire => Placements.Umpire,
        _ => Placements.Spots[((Fielder)actor).Placement],
    };

    /// <summary>A stroke leans into its direction and comes back.</summary>
    private static (float Lean, float Lift) StrokePose(BatsmanShots shot, float since)
    {
        if (since > 0.7f || shot is BatsmanShots.Stance)
        {
            return (0, 0);
        }

        var swing = MathF.Sin(MathF.Min(since / 0.35f, 1) * MathF.PI);
        var side = shot switch
        {
            BatsmanShots.Hook or BatsmanShots.OnDrive or BatsmanShots.Sweep => -1,
            BatsmanShots.CoverDrive or BatsmanShots.SquareCut or BatsmanShots.ReverseSweep => 1,
            _ => 0,
        };
        return shot == BatsmanShots.Entry ? (0, 0.05f * MathF.Abs(MathF.Sin(since * 12))) : (side * 12 * swing, shot == BatsmanShots.Defense ? 0 : -0.03f * swing);
    }

    private (Vector3 Place, float Lean, float Lift) BowlerPose(Vector3 crease)
    {
        var now = GameTime.Now;
        if (actor.Action != 0)
        {
            var t = GameTime.Now - actor.ActionSince;
            return (crease + new Vector3(0, 0, -MathF.Min(t, 0.4f) * 2), t < 0.25f ? 10 : 4, 0);
        }

        if (bowling?.NextTick is { } tick && tick - now < RunUp)
        {
            var t = 1 - (tick - now) / RunUp;
            var stride = MathF.Abs(MathF.Sin(t * MathF.PI * 5)) * 0.08f;
            return (Vector3.Lerp(RunUpStart, crease, t), 6, stride);
        }

        return (RunUpStart, 0, 0);
    }

    private static (Vector3 Place, float Lean, float Lift) FielderPose(Vector3 spot, FielderActions action, float since)
    {
        var t = Math.Clamp(since / 0.5f, 0, 1);
        var hop = MathF.Sin(t * MathF.PI);
        return action switch
        {
            FielderActions.JumpCatch or FielderActions.JumpUpCatch when since < 0.9f => (spot, 0, 0.5f * hop),
            FielderActions.SideCatch or FielderActions.FrontCatch when since < 0.9f => (spot, 24 * hop, 0.1f * hop),
            FielderActions.OneBounceCatch or FielderActions.GroundStop or FielderActions.LegStop when since < 0.9f => (spot, -16 * hop, -0.05f * hop),
            FielderActions.Rejoice when since < 1.2f => (spot, 0, 0.25f * MathF.Abs(MathF.Sin(since * 9))),
            FielderActions.LookBack when since < 0.9f => (spot, -10 * hop, 0),
            FielderActions.Distraction when since < 0.9f => (spot, 6 * MathF.Sin(since * 20), 0),
            _ => (spot, 0, 0),
        };
    }

    private static void PlaceBat(Sprite bat, Vector3 feet, BatsmanShots shot, float since)
    {
        var swinging = shot is not (BatsmanShots.Stance or BatsmanShots.Entry) && since < 0.6f;
        var angle = swinging ? float.Lerp(150, -120, Math.Clamp(since / 0.25f, 0, 1)) : 150;
        Projection.Place(bat, feet + new Vector3(0.32f, 0.95f, -0.05f), 200);
        bat.Rotation = angle;
    }
}
