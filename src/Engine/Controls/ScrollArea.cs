using Zorvan.Engine.Input;
using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>
/// Shows part of a larger content node through its own node, which should clip its children. Drag or wheel it; a
/// flick goes on gliding and slows to rest, and the content never leaves the area's edges.
/// </summary>
public sealed class ScrollArea : Component, IDragTarget, IWheelTarget
{
    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    private const float KeptAfterASecond = 0.135f;
    private const float StopSpeed = 20;
    private const float MaxSpeed = 4000;
    private const float WheelStep = 60;
    private const float BarInset = 6;

    private Vector2 _pressAt;
    private Vector2 _offsetAtPress;
    private Vector2 _offsetAtStep;
    private bool _held;

    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; } = true;

    public bool Inertia { get; init; } = true;

    /// <summary>A thumb, a child of the area, that shows where the view stands; it hides while everything fits.</summary>
    public Node? Bar { get; init; }

    /// <summary>How far the content has scrolled from its start, in design units; kept within the content.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            // Before the area has its node, as in an initialiser, the offset is kept as given and clamped when it goes live.
            field = Node is null || Content is null ? value * Axes : Vector2.Clamp(value * Axes, Vector2.Zero, MaxOffset);
            Place();
        }
    }

    /// <summary>Units a second of the glide; a paging control sets it to zero when it takes over.</summary>
    public Vector2 Velocity { get; set; }

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, Content.Size - Node.Size) * Axes;

    public bool IsDragging { get; private set; }

    public Action? DragBegan { get; set; }

    public Action? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public bool TakesDrag(Vector2 moved) =>
        (Horizontal && MathF.Abs(moved.X) >= MathF.Abs(moved.Y)) || (Vertical && MathF.Abs(moved.Y) >= MathF.Abs(moved.X));

    public void OnPress(Vector2 position)
    {
        (_pressAt, _offsetAtPress, _offsetAtStep, _held) = (position, Offset, Offset, true);
        Velocity = Vector2.Zero;
    }

    public void OnDrag(Vector2 position)
    {
        if (!_held)
        {
            return;
        }

        if (!IsDragging)
        {
            IsDragging = true;
            DragBegan?.Invoke();
        }

        Offset = _offsetAtPress - (position - _pressAt);
        Dragged?.Invoke();
    }

    public void OnRelease(Vector2 position, bool inside)
    {
        _held = false;
        if (!IsDragging)
        {
            return;
        }

        // A drag and its release in one step still leave with the speed of that step's movement.
        if (Offset != _offsetAtStep)
        {
            Velocity = (Offset - _offsetAtStep) / GameTime.RealDelta;
        }

        Velocity = Inertia ? ClampLength(Velocity, MaxSpeed) : Vector2.Zero;
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public void OnWheel(float amount)
    {
        Velocity = Vector2.Zero;
        Offset -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * amount * WheelStep;
    }

    protected override void OnEnable()
    {
        Layout.ArrangeAll(Content);
        Offset = Offset;
    }

    // Hidden in the middle of a drag, the area never hears the release: it starts afresh when shown again.
    protected override void OnDisable() => (_held, IsDragging, Velocity) = (false, false, Vector2.Zero);

    protected internal override void OnStep()
    {
        if (IsDragging)
        {
            // The speed follows the last few steps of the drag, so that a finger that stops before it lifts does not fling.
            Velocity = Vector2.Lerp(Velocity, (Offset - _offsetAtStep) / GameTime.RealDelta, 0.5f);
        }
        else if (Velocity != Vector2.Zero)
        {
            var before = Offset;
            Offset += Velocity * GameTime.RealDelta;
            Velocity *= MathF.Pow(KeptAfterASecond, GameTime.RealDelta);

            // The glide stops dead at an edge.
            Velocity = new(Offset.X == before.X ? 0 : Velocity.X, Offset.Y == before.Y ? 0 : Velocity.Y);
            if (Velocity.Length() < StopSpeed)
            {
                Velocity = Vector2.Zero;
            }
        }

        _offsetAtStep = Offset;
        Place();
    }

    private static Vector2 ClampLength(Vector2 value, float most) => value.Length() > most ? value / value.Length() * most : value;

    private void Place()
    {
        if (Node is null || Content is null)
        {
            return;
        }

        var box = Node.Bounds;
        var start = new Vector2(box.Left, box.Top) + Content.Size / 2 - Offset;
        Content.Position = new(Horizontal ? start.X : Content.X, Vertical ? start.Y : Content.Y);
        PlaceBar(box);
    }

    private void PlaceBar(SkiaSharp.SKRect box)
    {
        if (Bar is null)
        {
            return;
        }

        var vertical = Vertical;
        var (view, content, offset) = vertical ? (Node.Size.Y, Content.Size.Y, Offset.Y) : (Node.Size.X, Content.Size.X, Offset.X);
        Bar.Active = content > view + 0.5f;
        if (!Bar.Active)
        {
            return;
        }

        var track = view - 2 * BarInset;
        var length = Math.Max(track * view / content, track / 8);
        var along = (vertical ? box.Top : box.Left) + BarInset + length / 2 + (track - length) * offset / (content - view);
        Bar.Size = vertical ? new(Bar.Size.X, length) : new(length, Bar.Size.Y);
        Bar.Position = vertical ? new(box.Right - BarInset - Bar.Size.X / 2, along) : new(along, box.Bottom - BarInset - Bar.Size.Y / 2);
    }
}
