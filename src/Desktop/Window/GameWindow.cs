using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.LocalServices.Launch;
using static SDL.SDL3;

namespace Zorvan.Desktop.Window;

/// <summary>The game's window: the picture, and what the player does to it, in design units.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Zorvan Cricket";

    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;

    private readonly SDL.SDL_Window* _window;
    private readonly IPainter _painter;
    private bool _typing;

    private GameWindow(SDL.SDL_Window* window, IPainter painter)
    {
        _window = window;
        _painter = painter;
    }

    /// <summary>Real time as SDL counts it, which is also the time of its events.</summary>
    public static TimeSpan Now => TimeSpan.FromTicks((long)(SDL_GetTicksNS() / 100));

    public string Painter => _painter.Name;

    public bool IsMinimised { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool CloseAsked { get; private set; }

    /// <summary>Something uncovered the window, or changed its size: the next frame must be drawn even if no step ran.</summary>
    public bool NeedsPaint { get; set; } = true;

    /// <summary>Called with each sound device that goes away.</summary>
    public Action<SDL.SDL_AudioDeviceID>? AudioDeviceRemoved { get; set; }

    /// <exception cref="LaunchException">There is no display, or no window could be made on it.</exception>
    public static GameWindow Open()
    {
        NativeHeap.ShareHeaps();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Without OpenGL the picture goes straight into the window's own pixels. Left to itself SDL would put a renderer
        // of its own under that surface, remaking the window to try one.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"Cannot open a window: there is no display ({SDL_GetError()})");
        }

        var flags = SDL.SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL.SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL.SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        GlPainter.SetAttributes();
        var window = SDL_CreateWindow(Title, StartWidth, StartHeight, flags | SDL.SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlPainter.TryCreate(window) is { } gl)
        {
            return Show(window, gl);
        }

        if (window is not null)
        {
            SDL_DestroyWindow(window);
        }

        var plain = SDL_CreateWindow(Title, StartWidth, StartHeight, flags);
        return plain is null
            ? throw new LaunchException($"Cannot open a window: {SDL_GetError()}")
            : Show(plain, new CpuPainter(plain));
    }

    /// <summary>Reads what happened since the last call; input goes to <paramref name="input"/> with the time that it happened.</summary>
    /// <param name="wait">How long to wait for the first event, when the game has nothing to do.</param>
    public void Pump(Action<TimeSpan, InputEvent> input, TimeSpan wait = default)
    {
        SDL.SDL_Event happening;
        var any = wait > TimeSpan.Zero
            ? SDL_WaitEventTimeout(&happening, (int)Math.Ceiling(wait.TotalMilliseconds))
            : SDL_PollEvent(&happening);
        while (any)
        {
            Handle(happening, input);
            any = SDL_PollEvent(&happening);
        }
    }

    /// <summary>Shows the system's text input while a text field has the focus.</summary>
    public void FollowTextFocus(bool wanted)
    {
        if (wanted != _typing)
        {
            _typing = wanted;
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public void Paint(Action<SKCanvas, SKSizeI> draw)
    {
        _painter.Paint(draw);
        NeedsPaint = false;
    }

    /// <summary>Tells the player something in a box of the system's, where there is one.</summary>
    public static void Tell(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public void Dispose()
    {
        FollowTextFocus(false);
        _painter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static GameWindow Show(SDL.SDL_Window* window, IPainter painter)
    {
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        WindowIcon.Set(window);
        SDL_ShowWindow(window);
        return new GameWindow(window, painter);
    }

    private void Handle(in SDL.SDL_Event happening, Action<TimeSpan, InputEvent> input)
    {
        var at = TimeSpan.FromTicks((long)(happening.common.timestamp / 100));
        switch ((SDL.SDL_EventType)happening.type)
        {
            case SDL.SDL_EventType.SDL_EVENT_QUIT:
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseAsked = true;
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                (IsMinimised, NeedsPaint) = (false, true);
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasFocus = true;
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = false;
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsPaint = true;
                break;
            case SDL.SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                AudioDeviceRemoved?.Invoke(happening.adevice.which);
                break;
            case SDL.SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input(at, new(InputKind.Press, ToDesign(happening.button.x, happening.button.y)));
                break;
            case SDL.SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input(at, new(InputKind.Release, ToDesign(happening.button.x, happening.button.y)));
                break;
            case SDL.SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input(at, new(InputKind.Move, ToDesign(happening.motion.x, happening.motion.y)));
                break;
            case SDL.SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var flipped = happening.wheel.direction == SDL.SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
                input(at, new(InputKind.Wheel, ToDesign(happening.wheel.mouse_x, happening.wheel.mouse_y), flipped ? -happening.wheel.y : happening.wheel.y));
                break;
            case SDL.SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input(at, new(InputKind.Text, Text: SDL.SDL3.PtrToStringUTF8(happening.text.text, false) ?? ""));
                break;
            case SDL.SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (KeyReading.Read(happening.key, _typing) is { } key)
                {
                    input(at, key);
                }

                break;
        }
    }

    // SDL gives the mouse in the window's points, which a dense display has fewer of than pixels.
    private Vector2 ToDesign(float x, float y) => Picture.ToDesign(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
}
