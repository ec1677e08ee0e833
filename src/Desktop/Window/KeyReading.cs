/*
 * Turns an SDL key press into the game's input event, or into null, for which GameWindow sends
 * nothing. Typed characters do not come this way: they arrive as SDL text events.
 */
using Zorvan.Engine.Input;
using static SDL.SDL3;

namespace Zorvan.Desktop.Window;

/// <summary>The keys that the game answers: Escape is the back key, and a text field takes editing keys and pastes.</summary>
internal static class KeyReading
{
    public static InputEvent? Read(in SDL.SDL_KeyboardEvent key, bool typing)
    {
        var command = (key.mod & (SDL.SDL_Keymod.SDL_KMOD_CTRL | SDL.SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // A key whose guard fails falls through to null: a held Escape gives one Back, since its
        // repeats match nothing, while a held Backspace sends an event for each repeat. V without
        // Ctrl or GUI also ends as null.
        return key.key switch
        {
            SDL.SDL_Keycode.SDLK_ESCAPE or SDL.SDL_Keycode.SDLK_AC_BACK when !key.repeat => new InputEvent(InputKind.Back),
            SDL.SDL_Keycode.SDLK_V when typing && command => Paste(),
            SDL.SDL_Keycode.SDLK_INSERT when typing && (key.mod & SDL.SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Paste(),
            SDL.SDL_Keycode.SDLK_BACKSPACE => new InputEvent(InputKind.Key, Key: Key.Backspace),
            SDL.SDL_Keycode.SDLK_DELETE => new InputEvent(InputKind.Key, Key: Key.Delete),
            SDL.SDL_Keycode.SDLK_LEFT => new InputEvent(InputKind.Key, Key: Key.Left),
            SDL.SDL_Keycode.SDLK_RIGHT => new InputEvent(InputKind.Key, Key: Key.Right),
            SDL.SDL_Keycode.SDLK_HOME => new InputEvent(InputKind.Key, Key: Key.Home),
            SDL.SDL_Keycode.SDLK_END => new InputEvent(InputKind.Key, Key: Key.End),
            SDL.SDL_Keycode.SDLK_RETURN or SDL.SDL_Keycode.SDLK_KP_ENTER => new InputEvent(InputKind.Key, Key: Key.Enter),
            SDL.SDL_Keycode.SDLK_TAB => new InputEvent(InputKind.Key, Key: Key.Tab),
            _ => null,
        };
    }

    /// <summary>
    /// An empty clipboard gives no event; otherwise the whole text goes as one Text event, the same
    /// kind that typing sends.
    /// </summary>
    private static InputEvent? Paste() => SDL_GetClipboardText() is { Length: > 0 } text ? new InputEvent(InputKind.Text, Text: text) : null;
}
