namespace Zorvan.Engine.Input;

/// <summary>
/// A component that takes taps in its node's box. A press goes to the topmost live target under it; that target then
/// follows the pointer until it is released, wherever it goes.
/// </summary>
public interface IPointerTarget
{
    /// <summary>False lets the press fall through to what lies beneath, as a disabled button does not.</summary>
    bool TakesPress => true;

    void OnPress(Vector2 position);

    void OnDrag(Vector2 position) { }

    /// <param name="inside">Whether the release came inside the node's box: a tap, or a drag that came back.</param>
    void OnRelease(Vector2 position, bool inside);
}

/// <summary>
/// A target that takes a press over from the controls inside it once the pointer has moved far enough, as a scroll
/// area does from a button on its content. The control that had the press is released outside, so it does not act.
/// </summary>
public interface IDragTarget : IPointerTarget
{
    /// <summary>Whether a drag by this much from the press is its to take.</summary>
    bool TakesDrag(Vector2 moved);
}

/// <summary>A component that scrolls with the mouse wheel while the pointer is over its node.</summary>
public interface IWheelTarget
{
    void OnWheel(float amount);
}

/// <summary>A component that takes typed text while it has the focus.</summary>
public interface ITextTarget
{
    /// <summary>Typed or pasted text: a character, a composed word, or a whole pasted passage.</summary>
    void OnText(string text);

    void OnKey(Key key);

    /// <summary>Another target took the focus, or the field's node stopped being live.</summary>
    void OnBlur() { }
}
