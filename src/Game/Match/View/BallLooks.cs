/*
 * Draws a ball by asking a function for its place on every step, so the look keeps no link to who
 * moves the ball. A null place hides the ball, shadow, halo and trail. Looks builds the ready
 * nodes for the delivered and the struck ball, passing functions that read the live ball, and
 * Repaint keeps the art in line with the kind of ball in use.
 */
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;

namespace Zorvan.Game.Match.View;

/// <summary>Draws a ball where it is, with its shadow on the ground below and, for a boundary, a trail.</summary>
public sealed class BallLook(Func<Vector3?> place, Func<bool> trailing) : Component
{
    /// <summary>Larger than life, so that it reads first at the far end.</summary>
    public const float ApparentSize = 0.27f;

    /// <summary>
    /// Counts the present place too, so seven places feed six ghosts.
    /// </summary>
    private const int TrailLength = 7;
    private const float FlashLength = 0.22f;

    /// <summary>
    /// Oldest first. It has room for one more because a place is added before the oldest is
    /// dropped.
    /// </summary>
    private readonly List<Vector3> _past = new(TrailLength + 1);

    /// <summary>
    /// Ball and Shadow must be set before the first step, which uses them unchecked; the other
    /// sprites are optional.
    /// </summary>
    public Sprite Ball { get; set; } = null!;

    public Sprite Shadow { get; set; } = null!;

    public Sprite[] Trail { get; set; } = [];

    /// <summary>A soft light behind the ball, so that it stands out of the busy street.</summary>
    public Sprite? Halo { get; set; }

    /// <summary>A burst where the ball was struck, for a moment.</summary>
    public Sprite? Flash { get; set; }

    public Func<float>? flashAge { get; set; }

    protected override void OnStep()
    {
        var at = place();
        Ball.Active = Shadow.Active = at.HasValue;
        if (Halo is not null)
        {
            Halo.Active = at.HasValue;
        }

        // Handled before the ball's place is checked, so the flash does not depend on the ball
        // being visible. A negative age means no stroke and hides it.
        if (Flash is { } flash && flashAge?.Invoke() is { } age and >= 0 and < FlashLength)
        {
            flash.Active = true;
            Projection.Place(flash, Batting.StrokeFlight.Bat, 320);
            // Place must set the scale afresh each step, or this factor would compound. It grows
            // from 0.6 towards 1.6 while the opacity fades: at 0.11 seconds they are 1.1 and 0.5.
            flash.Scale *= 0.6f + age / FlashLength;
            (flash.Opacity, flash.Rotation) = (1 - age / FlashLength, age * 200);
        }
        else if (Flash is not null)
        {
            Flash.Active = false;
        }

        if (at is not { } ball)
        {
            // Forgotten here so that the next ball does not start with a trail from the last one's
            // path.
            _past.Clear();
            Array.ForEach(Trail, ghost => ghost.Active = false);
            return;
        }

        Projection.Place(Ball, ball, 60 / ApparentSize);
        Ball.Depth = -1;
        if (Halo is not null)
        {
            Projection.Place(Halo, ball, 100 / (ApparentSize * 2.2f));
            (Halo.Depth, Halo.Opacity) = (-0.5f, 0.55f);
        }

        Projection.Place(Shadow, ball with { Y = 0 }, 100 / (ApparentSize * 1.3f));
        // Fainter as the ball rises: 0.8 on the ground, 0.5 at 3 metres, and 0.25 from 4.5 metres
        // up.
        Shadow.Opacity = Math.Clamp(1 - ball.Y / 6, 0.25f, 0.8f);
        Shadow.Depth = 1;
        // A little less than the ball's own distance, so that it is drawn in front of things level
        // with it.
        Node.Depth = ball.Z - 0.3f;
        // Recorded even when no trail is shown, so a trail that is switched on has places to use
        // at once.
        _past.Add(ball);
        if (_past.Count > TrailLength)
        {
            _past.RemoveAt(0);
        }

        var show = trailing();
        for (var i = 0; i < Trail.Length; i++)
        {
            var ghost = Trail[i];
            // The newest entry is the ball itself and gets no ghost. With three places stored,
            // only ghosts 0 and 1 show.
            ghost.Active = show && i < _past.Count - 1;
            if (ghost.Active)
            {
                Projection.Place(ghost, _past[i], 60 / ApparentSize * (1.6f - i * 0.08f));
                // The oldest ghost is the faintest, from 0.12 up to 0.47 for the sixth.
                ghost.Opacity = 0.12f + 0.07f * i;
            }
        }
    }
}

/// <summary>The looks of the balls, the stumps and the street objects, put together by the scene.</summary>
public static class Looks
{
    public static readonly SKColor BallGlow = SKColor.Parse("#DDF53A");

    public static Node DeliveredBall(DeliveredBall ball)
    {
        // No flash age is passed, so this ball has no flash sprite.
        var node = Ball("DeliveredBallLook", () => ball.InFlight ? ball.Place(ball.Age) : null, () => false, () => GameConstants.currentUsedBall);
        node.Attach(new PitchSound(ball));
        return node;
    }

    /// <summary>
    /// The ball stays visible for 1.2 seconds after coming to rest, but never once its age reaches
    /// 6, even if still flying. Without a flight the flash age is -1, which keeps the flash off.
    /// </summary>
    public static Node StruckBall(Shotball shot) => Ball(
        "StruckBallLook",
        () => shot.Flight is not null && (shot.IsFlying || shot.Rested < 1.2f) && shot.Age < 6 ? shot.Place : null,
        () => shot.trail,
        () => shot.ball,
        () => shot.Flight is null ? -1 : shot.Age);

    private static Node Ball(string name, Func<Vector3?> place, Func<bool> trailing, Func<BallVariations> kind, Func<float>? flashAge = null)
    {
        var look = new BallLook(place, trailing)
        {
            Ball = new Sprite("gear/ball1"),
            Halo = new Sprite("effects/glow") { Tint = BallGlow },
            Flash = flashAge is null ? null : new Sprite("effects/burst") { Active = false },
            flashAge = flashAge,
            Shadow = new Sprite("effects/shadow") { Opacity = 0.6f },
            Trail = [.. Enumerable.Range(0, 6).Select(_ => new Sprite("effects/glow") { Tint = BallGlow })],
        };
        // The flash is optional, so it joins the children only when it was made.
        var node = new Node(name) { Children = [look.Shadow, .. look.Trail, look.Halo!, look.Ball, .. look.Flash is null ? [] : (Node[])[look.Flash]] };
        node.Attach(look);
        node.Attach(new Repaint(() => look.Ball.Art = NumberedArt.Of("gear/ball", (int)kind() + 1)));
        return node;
    }
}

/// <summary>Runs a small update every step: a look that follows a value.</summary>
public sealed class Repaint(Action update) : Component
{
    protected override void OnStep() => update();
}
