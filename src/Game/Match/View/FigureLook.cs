using System.Collections.Concurrent;
using Zorvan.Engine.Animation;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Cast.Clips;
using Zorvan.Game.Match.Field;

namespace Zorvan.Game.Match.View;

/// <summary>Where a figure stands in the street, and which of its rigs it wears.</summary>
public enum Role
{
    Striker,
    NonStriker,
    Bowler,
    Fielder,
    Umpire,
}

/// <summary>
/// Stands a cut-out figure in the street and plays what its actor's "Action" says. The bowler's run-up is started so that
/// the ball leaves his hand on the tick that bowls it.
/// </summary>
public sealed class FigureLook(Role role, Actor actor, Figure figure) : Component
{
    /// <summary>The figures are drawn this many units to the metre.</summary>
    public const float DrawnPerMetre = 250;

    private static readonly Vector3 RunUpStart = new(0.9f, 0, 27);

    // A person's rig and clips come from files that never change, and nothing changes them once fitted, so every run of the
    // process shares them.
    private static readonly ConcurrentDictionary<(Role Role, string Person), Lazy<(Rig Rig, IReadOnlyDictionary<(string, int), Clip> Clips)>> Fitted = [];

    /// <summary>Metres a second of the walk back to the top of the run.</summary>
    private const float WalkBack = 3;

    private float _runUpFor = float.NaN;
    private Vector3 _place = RunUpStart;
    private Vector3 _at;

    /// <summary>
    /// Shadows lie on the ground under every figure, so they are drawn together before them all: one draw for the lot,
    /// where each one drawn between two figures would cost a draw of its own.
    /// </summary>
    private const float ShadowDepth = 999;

    public Sprite Shadow { get; set; } = null!;

    public Figure Figure => figure;

    /// <summary>For the bowler: the ball in the hand until it is let go.</summary>
    public Sprite? HeldBall { get; set; }

    public OpponentTeamManager? bowling { get; set; }

    public Clip? Delivery { get; set; }

    /// <summary>The art of these people's rigs.</summary>
    public static IEnumerable<string> ArtOf(IEnumerable<(Role Role, string Person)> people) =>
        people.Select(RigName).Distinct().SelectMany(rig => Rig.Load(rig).Parts.Select(part => part.Art)).Distinct();

    /// <summary>Fits the clips of these people on another thread, ahead of the figures that a scene makes as it opens.</summary>
    public static void FitAhead(IEnumerable<(Role Role, string Person)> people)
    {
        var waiting = people.Select(person => Fitted.GetOrAdd(person, Fit)).ToList();
        Task.Run(() => waiting.ForEach(fitting => _ = fitting.Value));
    }

    /// <summary>The layer that holds every figure's shadow, which goes in the figures' own space, farther than all of them.</summary>
    public static Node ShadowLayer() => new("Shadows") { Depth = ShadowDepth };

    /// <param name="shadows">Where the figure's shadow lies: a <see cref="ShadowLayer"/> beside the figure's node.</param>
    public static Node Make(Role role, Actor actor, string person, Node shadows, OpponentTeamManager? bowling = null)
    {
        var (rig, clips) = Fitted.GetOrAdd((role, person), Fit).Value;
        var figure = new Figure(rig, clips, "Figure");
        var look = new FigureLook(role, actor, figure)
        {
            Shadow = shadows.Add(new Sprite("effects/shadow") { Opacity = 0.45f, Active = false }),
            bowling = bowling,
            Delivery = clips.GetValueOrDefault((CastClips.Parameter, 1)),
        };
        if (role is Role.Striker or Role.NonStriker && actor is Batting.Batsman batsman)
        {
            // The striker's top hand holds the bat, which passes behind his head, so that his face shows; the non-striker,
            // facing us, leans on his with the hand on our left.
            var bat = role == Role.Striker
                ? figure.Hold("handL", new Sprite("gear/bat1") { AtArtOrigin = true }, behind: "head")
                : figure.Hold("handR", new Sprite("gear/bat1") { AtArtOrigin = true });
            bat.Attach(new Repaint(() => bat.Art = NumberedArt.Of("gear/bat", (int)batsman.bat + 1)));
        }

        if (role == Role.Bowler)
        {
            look.HeldBall = figure.Part("handR").Add(new Sprite("gear/ball1") { Size = new(34, 34) });
        }

        figure.Flipped = role == Role.Fielder && actor.characterID is CharacterEnum.Boy02 or CharacterEnum.Boy04;
        return new Node($"{role}:{person}") { Active = false, Components = [actor, look], Children = [figure] };
    }

    // The striker is seen from behind, everyone else from the front.
    private static string RigName((Role Role, string Person) key) => $"people/{key.Person}/{(key.Role == Role.Striker ? "back" : "front")}";

    private static Lazy<(Rig, IReadOnlyDictionary<(string, int), Clip>)> Fit((Role Role, string Person) key) => new(() =>
    {
        var rig = Rig.Load(RigName(key));
        return (rig, key.Role switch
        {
            Role.Striker => CastClips.Striker(rig),
            Role.NonStriker => CastClips.NonStriker(rig),
            Role.Bowler => CastClips.Bowler(rig),
            Role.Fielder => CastClips.Fielder(rig),
            _ => CastClips.Umpire(rig),
        });
    });

    /// <summary>Between the figure's hands, in the street's metres, as last drawn.</summary>
    public Vector3? Hands()
    {
        if (!Node.IsLive)
        {
            return null;
        }

        var between = (figure.Part("handL").ScreenPosition + figure.Part("handR").ScreenPosition) / 2;
        return Projection.FromScreen(between, _at.Z);
    }

    protected override void OnStep()
    {
        var place = _at = role switch
        {
            Role.Striker => Placements.Striker,
            Role.NonStriker => Placements.NonStriker,
            Role.Bowler => RunUp(),
            Role.Umpire => Placements.Umpire,
            _ => Placements.Spots[((Fielder)actor).Placement],
        };
        figure.Animator.Speed = actor.Speed;
        figure.Animator.SetInteger(CastClips.Parameter, actor.Action);
        var scale = Projection.UnitsPerMetre(place.Z) / DrawnPerMetre;
        (Node.Position, Node.Depth) = (Projection.ToScreen(place), place.Z);
        figure.Scale = new(figure.Flipped ? -scale : scale, scale);
        (Shadow.Scale, Shadow.Position, Shadow.Active) = (new(scale * 2.1f), Node.Position, true);
    }

    protected override void OnDisable() => Shadow.Active = false;

    /// <summary>The bowler runs in over the clip's run-up and lets go at the tick.</summary>
    private Vector3 RunUp()
    {
        var now = GameTime.Now;
        var comingIn = bowling?.NextTick is { } tick && tick - now <= CastClips.ReleaseAt && MatchPlay.ballsInOver < OpponentTeamManager.BallsPerOver && !GameConstants.isPaused;
        if (comingIn && actor.Action == 0 && Delivery is { } delivery && _runUpFor != bowling!.NextTick)
        {
            _runUpFor = bowling.NextTick!.Value;
            figure.Animator.Play(delivery, at: CastClips.ReleaseAt - (_runUpFor - now));
        }

        HeldBall?.Active = actor.Action == 0 && (comingIn || figure.Animator.Current != Delivery || !figure.Animator.IsPlaying);
        if (comingIn)
        {
            var t = 1 - ((bowling!.NextTick!.Value - now) / CastClips.ReleaseAt);
            return _place = Vector3.Lerp(RunUpStart, Placements.Bowler, Math.Clamp(t, 0, 1));
        }

        // Back to the top of the run at a walk.
        return _place = actor.Action != 0 ? Placements.Bowler : Toward(_place, RunUpStart, WalkBack * GameTime.Delta);
    }

    private static Vector3 Toward(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (Vector3.Normalize(to - from) * most);
}
