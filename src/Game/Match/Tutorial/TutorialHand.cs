using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Match.Tutorial;

/// <summary>The animated hand that shows a page's stroke: it presses, drags along the arrow and lets go; or, for a click, presses and lifts.</summary>
public sealed class TutorialHand : Component
{
    private const float Loop = 1.5f;
    private const float PressLength = 0.18f;
    private const float DragLength = 0.55f;

    private float _shownAt;

    /// <summary>The drag, from the press; zero for a click.</summary>
    public Vector2 Drag { get; set; }

    public Sprite Hand { get; set; } = null!;

    public Sprite Arrow { get; set; } = null!;

    /// <summary>The ring that a click leaves.</summary>
    public Sprite Ring { get; set; } = null!;

    protected override void OnEnable() => _shownAt = GameTime.RealNow;

    protected override void OnStep()
    {
        // Real time, so that the hand keeps moving whatever the game's speed.
        var t = (GameTime.RealNow - _shownAt) % Loop;
        var pressed = t >= PressLength && t < PressLength + DragLength + 0.1f;
        var along = Math.Clamp((t - PressLength) / DragLength, 0, 1);
        along = 1 - (1 - along) * (1 - along);
        Hand.Art = pressed ? "tutorial/hand-pressed" : "tutorial/hand";
        Hand.Position = Drag * along;
        Hand.Opacity = t > Loop - 0.3f ? (Loop - t) / 0.3f : Math.Min(1, t / 0.12f);
        Arrow.Active = Drag != Vector2.Zero;
        Ring.Active = Drag == Vector2.Zero && pressed;
        if (Ring.Active)
        {
            var grow = (t - PressLength) / (DragLength + 0.1f);
            (Ring.Scale, Ring.Opacity) = (new(0.4f + 0.8f * grow), 1 - grow);
        }
    }
}
