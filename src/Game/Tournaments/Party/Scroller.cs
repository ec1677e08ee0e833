using Zorvan.Engine.Input;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>Scrolls its node's first child up and down inside the node's box, by a drag or the mouse wheel. Children are placed from the top.</summary>
public sealed class Scroller : Component, IDragTarget, IWheelTarget
{
    private const float WheelStep = 60;

    private Vector2 _pressedAt;
    private float _startY;

    public float ContentHeight { get; set; }

    private Node Content => Node.Children[0];

    private float Top => Node.Bounds.Top;

    public bool TakesDrag(Vector2 moved) => MathF.Abs(moved.Y) >= MathF.Abs(moved.X);

    public void OnPress(Vector2 position) => (_pressedAt, _startY) = (position, Content.Y);

    public void OnDrag(Vector2 position) => ScrollTo(_startY + position.Y - _pressedAt.Y);

    public void OnRelease(Vector2 position, bool inside) { }

    public void OnWheel(float amount) => ScrollTo(Content.Y + amount * WheelStep);

    /// <summary>Brings a point of the content, measured from its top, to this far below the box's top.</summary>
    public void Show(float contentY, float below) => ScrollTo(Top + below - contentY);

    public void ToTop() => ScrollTo(Top);

    private void ScrollTo(float y) => Content.Y = Math.Clamp(y, Math.Min(Top, Node.Bounds.Bottom - ContentHeight), Top);
}
