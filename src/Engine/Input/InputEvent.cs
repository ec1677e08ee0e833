namespace Zorvan.Engine.Input;

public enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    Back,
    Text,
    Key,
}

/// <summary>Keys that a text field or the game answers; letters arrive as text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Tab,
}

/// <summary>One thing that the player did, in design units, as the host saw it.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Amount = 0, string Text = "", Key Key = default);
