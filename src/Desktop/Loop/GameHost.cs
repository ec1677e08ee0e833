using SkiaSharp;
using Zorvan.Desktop.Window;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;

namespace Zorvan.Desktop.Loop;

/// <summary>The frame loop: the window's events become input, real time becomes steps, and each new state a frame.</summary>
/// <param name="mark">Present with the developer's overlays.</param>
public sealed class GameHost(GameWindow window, Session session, Func<bool> stopAsked, PressMark? mark = null)
{
    /// <summary>A minimised game waits this long for an event at a time, and so costs next to nothing.</summary>
    private static readonly TimeSpan AsleepWait = TimeSpan.FromMilliseconds(100);

    private readonly Stepper _stepper = new(Pointer.Queue, session.Run.Step);
    private bool _isAway;

    // Made once: a method handed over as it stands is a new object at every call, and these are handed over every frame.
    private Action<TimeSpan, InputEvent>? _input;
    private Action<SKCanvas, SKSizeI>? _draw;

    /// <summary>Runs until the player closes the window, the game quits or a stop is asked for.</summary>
    public void Run()
    {
        var run = session.Run;
        while (!window.CloseAsked && !run.WantsToQuit && !stopAsked())
        {
            var now = GameWindow.Now;
            window.Pump(_input ??= Input, window.IsMinimised ? AsleepWait : TimeSpan.Zero);
            FollowBackground();
            if (window.IsMinimised)
            {
                _stepper.Resume(GameWindow.Now);
                continue;
            }

            if (_stepper.Advance(now) > 0 || window.NeedsPaint)
            {
                window.FollowTextFocus(Pointer.Focus is not null);
                window.Paint(_draw ??= Draw);
            }

            var idle = _stepper.NextDue - GameWindow.Now;
            if (idle > TimeSpan.FromMilliseconds(1))
            {
                Thread.Sleep(idle - TimeSpan.FromMilliseconds(1));
            }
        }
    }

    private void Input(TimeSpan at, InputEvent happening)
    {
        mark?.Follow(happening);
        _stepper.Input(at, happening);
    }

    private void Draw(SKCanvas canvas, SKSizeI pixels)
    {
        Picture.Draw(canvas, pixels);
        mark?.Draw(canvas, pixels);
    }

    // The window losing focus or being minimised is what a phone calls going to the background.
    private void FollowBackground()
    {
        var away = window.IsMinimised || !window.HasFocus;
        if (away != _isAway)
        {
            _isAway = away;
            session.Run.Machine.Log.Information(away ? "In the background" : "Back in the foreground");
            session.Run.Background(away);
        }
    }
}
