using System.Collections;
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
        node.Animate(nameof(Node.Position), new Steps<Vector2>(node, node.Position, to, seconds, ease, static (node, at) => ((Node)node).Position = at, Vector2.Lerp));

    public static Routine ScaleTo(this Node node, float to, float seconds, Func<float, float>? ease = null) =>
        node.Animate(nameof(Node.Scale), new Steps<Vector2>(node, node.Scale, new(to), seconds, ease, static (node, at) => ((Node)node).Scale = at, Vector2.Lerp));

    public static Routine FadeTo(this Node node, float to, float seconds, Func<float, float>? ease = null) =>
        node.Animate(nameof(Node.Opacity), new Steps<float>(node, node.Opacity, to, seconds, ease, static (node, at) => ((Node)node).Opacity = at, float.Lerp));

    /// <summary>Any number, such as a counter that rolls up; <paramref name="channel"/> tells the node's tweens apart.</summary>
    public static Routine Value(this Node owner, string channel, float from, float to, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        owner.Animate(channel, new Steps<float>(apply, from, to, seconds, ease, static (apply, at) => ((Action<float>)apply).Invoke(at), float.Lerp));

    private static Routine Animate<T>(this Node node, string channel, Steps<T> steps)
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
            steps.ApplyEnd();
        }

        var tween = node.Start(steps);
        running.Add((node, channel, tween));
        return tween;
    }

    /// <summary>
    /// The frames of one tween: one object, which is its own enumerator, rather than a closure, a delegate and a
    /// generated enumerator, as tweens start in the middle of play.
    /// </summary>
    /// <param name="target">What <paramref name="set"/> is given: the node, or the caller's own action.</param>
    private sealed class Steps<T>(object target, T from, T to, float seconds, Func<float, float>? ease, Action<object, T> set, Func<T, T, float, T> lerp)
        : IEnumerable<Wait>, IEnumerator<Wait>
    {
        private readonly Func<float, float> _ease = ease ?? Ease.QuadOut;
        private float _elapsed = -1;

        public Wait Current => Wait.Frame;

        object IEnumerator.Current => Current;

        public void ApplyEnd() => set(target, to);

        public bool MoveNext()
        {
            _elapsed = _elapsed < 0 ? 0 : _elapsed + GameTime.RealDelta;
            var done = _elapsed >= seconds;
            set(target, done ? to : lerp(from, to, _ease(_elapsed / seconds)));
            return !done;
        }

        public IEnumerator<Wait> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }
    }
}
