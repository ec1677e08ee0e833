using Zorvan.Engine.Input;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>Makes its node a button: a press and a release inside the box call <see cref="Clicked"/>.</summary>
public sealed class Clickable : Component, IPointerTarget
{
    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The pointer is over the node and no other button is held.</summary>
    public bool IsHovered => Node.IsLive && !Pointer.IsDown && Pointer.Hovered == this;

    /// <summary>A disabled button still swallows the tap, so that nothing beneath it acts.</summary>
    bool IPointerTarget.TakesPress => true;

    public void OnPress(Vector2 position) => IsPressed = Interactable;

    public void OnDrag(Vector2 position) => IsPressed = Interactable && Node.Contains(position);

    public void OnRelease(Vector2 position, bool inside)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && inside && Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable() => IsPressed = false;
}
