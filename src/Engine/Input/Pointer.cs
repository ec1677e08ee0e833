using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Input;

/// <summary>
/// The one pointer: the mouse, or the first finger. The host queues what the player did; the run hands it out at the
/// start of the next step, in order, so a press and its release in one step are both seen.
/// </summary>
public static class Pointer
{
    /// <summary>How far a press must move before a scroll area takes it from the control under it.</summary>
    public const float DragSlop = 10;

    private static State Now => PerRun.Made(() => new State());

    /// <summary>Where the pointer is, in design units.</summary>
    public static Vector2 Position => Now.Position;

    public static bool IsDown => Now.IsDown;

    /// <summary>Presses of this step, in order, wherever they landed.</summary>
    public static IReadOnlyList<Vector2> Presses => Now.Presses;

    /// <summary>
    /// Whether each press of this step landed on a control, as it was when pressed: a button that a press and its release in one
    /// step have already closed is gone by the time the components ask.
    /// </summary>
    public static IReadOnlyList<bool> PressesOnControls => Now.PressesOnControls;

    /// <summary>Releases of this step, in order.</summary>
    public static IReadOnlyList<Vector2> Releases => Now.Releases;

    /// <summary>The text field that takes typing, if any.</summary>
    public static ITextTarget? Focus
    {
        get => Now.Focus is Component { IsEnabled: false } ? null : Now.Focus;
        set
        {
            if (Now.Focus != value)
            {
                var old = Now.Focus;
                Now.Focus = value;
                old?.OnBlur();
            }
        }
    }

    /// <summary>Called by the host on its own thread's turn; handed out at the next step.</summary>
    public static void Queue(InputEvent happening) => Now.Queue.Enqueue(happening);

    /// <summary>What a press where the pointer is would reach: the control under the mouse. Worked out once a step, as every button asks.</summary>
    public static IPointerTarget? Hovered
    {
        get
        {
            var now = Now;
            if (now.HoveredAt != Run.Current.Steps)
            {
                (now.Hovered, now.HoveredAt) = (TargetAt(now.Position), Run.Current.Steps);
            }

            return now.Hovered;
        }
    }

    /// <summary>The target that a press at this point would reach now, or null when nothing would take it.</summary>
    public static IPointerTarget? TargetAt(Vector2 point)
    {
        foreach (var node in TopmostFirst())
        {
            if (!node.Contains(point))
            {
                continue;
            }

            // Counted through, since a list seen through its interface hands out its walker as an object.
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerTarget { TakesPress: true } target && components[i].IsEnabled && !node.IsHalted)
                {
                    return target;
                }
            }

            if (node.BlocksTaps)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>Hands out what was queued. Part of the step, before the components.</summary>
    internal static void Dispatch()
    {
        var now = Now;
        now.Presses.Clear();
        now.PressesOnControls.Clear();
        now.Releases.Clear();
        while (now.Queue.TryDequeue(out var happening))
        {
            Handle(now, happening);
        }
    }

    private static void Handle(State now, InputEvent happening)
    {
        switch (happening.Kind)
        {
            case InputKind.Press:
                (now.Position, now.IsDown, now.PressedAt) = (happening.Position, true, happening.Position);
                now.Presses.Add(happening.Position);
                now.Held = TargetAt(happening.Position);
                now.PressesOnControls.Add(now.Held is not null);
                if (now.Held is not ITextTarget)
                {
                    Focus = null;
                }

                now.Held?.OnPress(happening.Position);
                break;
            case InputKind.Move:
                now.Position = happening.Position;
                if (now.IsDown && Live(now.Held) is { } dragged)
                {
                    if (dragged is not IDragTarget && DragTakerAbove(dragged, happening.Position - now.PressedAt) is { } taker)
                    {
                        dragged.OnRelease(happening.Position, inside: false);
                        (now.Held, dragged) = (taker, taker);
                        taker.OnPress(now.PressedAt);
                    }

                    dragged.OnDrag(happening.Position);
                }

                break;
            case InputKind.Release:
                (now.Position, now.IsDown) = (happening.Position, false);
                now.Releases.Add(happening.Position);
                if (Live(now.Held) is { } released)
                {
                    released.OnRelease(happening.Position, ((Component)released).Node.Contains(happening.Position));
                }

                now.Held = null;
                break;
            case InputKind.Wheel:
                WheelTargetAt(happening.Position)?.OnWheel(happening.Amount);
                break;
            case InputKind.Back:
                Back();
                break;
            case InputKind.Text:
                Focus?.OnText(happening.Text);
                break;
            case InputKind.Key:
                Focus?.OnKey(happening.Key);
                break;
        }
    }

    /// <summary>The back key closes one thing: the topmost live node that answers it.</summary>
    private static void Back()
    {
        foreach (var node in TopmostFirst())
        {
            if (node.OnBack is { } handler && !node.IsHalted)
            {
                handler();
                return;
            }
        }
    }

    private static IDragTarget? DragTakerAbove(IPointerTarget held, Vector2 moved)
    {
        if (moved.Length() <= DragSlop)
        {
            return null;
        }

        for (var node = ((Component)held).Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Components.OfType<IDragTarget>().FirstOrDefault(target => ((Component)target).IsEnabled && target.TakesDrag(moved)) is { } taker)
            {
                return taker;
            }
        }

        return null;
    }

    // A popup's dimmed back stops the wheel as it stops taps.
    private static IWheelTarget? WheelTargetAt(Vector2 point)
    {
        foreach (var node in TopmostFirst())
        {
            if (!node.Contains(point) || node.IsHalted)
            {
                continue;
            }

            if (node.Components.OfType<IWheelTarget>().FirstOrDefault(target => ((Component)target).IsEnabled) is { } target)
            {
                return target;
            }

            if (node.BlocksTaps)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>
    /// The live nodes of every scene from the topmost down: the order in which a tap looks for its target. The list is
    /// the pointer's own, filled anew by each call, since the hover asks for it on every step.
    /// </summary>
    private static List<Node> TopmostFirst()
    {
        var order = Now.Topmost;
        order.Clear();
        var roots = Run.Current.Scenes.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            AddTopmostFirst(roots[i], order);
        }

        return order;
    }

    private static void AddTopmostFirst(Node node, List<Node> order)
    {
        if (!node.IsLive)
        {
            return;
        }

        var children = node.DrawOrder;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            AddTopmostFirst(children[i], order);
        }

        order.Add(node);
    }

    private static IPointerTarget? Live(IPointerTarget? target) => target is Component { IsEnabled: true } ? target : null;

    private sealed class State
    {
        public System.Collections.Concurrent.ConcurrentQueue<InputEvent> Queue { get; } = [];

        public List<Vector2> Presses { get; } = [];

        public List<bool> PressesOnControls { get; } = [];

        public List<Vector2> Releases { get; } = [];

        public Vector2 Position { get; set; }

        public Vector2 PressedAt { get; set; }

        public bool IsDown { get; set; }

        public IPointerTarget? Held { get; set; }

        public ITextTarget? Focus { get; set; }

        public IPointerTarget? Hovered { get; set; }

        public long HoveredAt { get; set; } = -1;

        public List<Node> Topmost { get; } = [];
    }
}
