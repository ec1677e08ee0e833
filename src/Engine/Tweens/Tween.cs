using Zorvan.Engine.Routines;
using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Tweens;

/// <summary>
/// Moves a property of a node to a value over real seconds, so the interface keeps moving while the game stands at
/// time scale 0. A tween ends with its node; a new tween of the same property of a node replaces the running one.
/// <code>panel.ScaleTo(1, 0.3f, Ease.BackOut);</code>
/// </summary>
public static class Tween
{
    // Few run at once, so a list serves to find the one that a new tween replaces, and makes nothing for a node's first tween.
    private static List<(Node Node, string Channel, Routine Routine)> Running => PerRun.Made(() => new List<(Node, string, Routine)>());

    public static Routine MoveTo(this Node node, Vector2 to, float seconds, Func<float, float>? ease = null) =>
        node.Animate(nameof(Node.Position), node.Position, seconds, ease, (from, t) => node.Position = Vector2.Lerp(from, to, t));

    public static Routine ScaleTo(this Node node, float to, float seconds, Func<float, float>? ease = null) =>
        node.Animate(nameof(Node.Scale), node.Scale, seconds, ease, (from, t) => node.Scale = Vector2.Lerp(from, new(to), t));

    public static Routine FadeTo(this Node node, float to, float seconds, Func<float, float>? ease = null) =>
        node.Animate(nameof(Node.Opacity), node.Opacity, seconds, ease, (from, t) => node.Opacity = float.Lerp(from, to, t));

    /// <summary>Any number, such as a counter that rolls up; <paramref name="channel"/> tells the node's tweens apart.</summary>
    public static Routine Value(this Node owner, string channel, float from, float to, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        owner.Animate(channel, from, seconds, ease, (start, t) => apply(float.Lerp(start, to, t)));

    private static Routine Animate<T>(this Node node, string channel, T from, float seconds, Func<float, float>? ease, Action<T, float> apply)
    {
        var running = Running;
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var (other, otherChannel, routine) = running[i];
            if (!routine.IsRunning || (other == node && otherChannel == channel))
            {
                routine.Stop();
                running[i] = running[^1];
                running.RemoveAt(running.Count - 1);
            }
        }

        // A node that is not live runs no routine, so it takes the end value at once.
        if (!node.IsLive)
        {
            apply(from, 1);
        }

        var tween = node.Start(Steps(from, seconds, ease ?? Ease.QuadOut, apply));
        running.Add((node, channel, tween));
        return tween;
    }

    private static IEnumerable<Wait> Steps<T>(T from, float seconds, Func<float, float> ease, Action<T, float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += GameTime.RealDelta)
        {
            apply(from, ease(elapsed / seconds));
            yield return Wait.Frame;
        }

        apply(from, 1);
    }
}
