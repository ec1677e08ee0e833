using System.Diagnostics;
using SkiaSharp;
using Zorvan.Desktop.Window;

namespace Zorvan.Harness.Bench;

/// <summary>The game's own window, drawing one frame at a time at 60 a second, and keeping what each frame cost.</summary>
public sealed class FramedWindow : IDisposable
{
    private static readonly long FrameTicks = Stopwatch.Frequency / GameTime.StepsPerSecond;

    private readonly GameWindow _window = GameWindow.Open();
    private long _due = Stopwatch.GetTimestamp();

    public List<Frame> Frames { get; } = [];

    /// <summary>The name that the next frames are kept under.</summary>
    public string Moment { get; set; } = "";

    public Func<string> Scenes { get; set; } = () => "";

    public Func<long> Saves { get; set; } = () => 0;

    /// <summary>Called once the first frame is on the screen.</summary>
    public Action? Shown { get; set; }

    public string Painter => _window.Painter;

    /// <summary>Takes the step, reads the window's events and draws; then waits for the next frame's turn.</summary>
    public void Frame(Action step, Action<SKCanvas, SKSizeI> draw)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        step();
        var stepped = Stopwatch.GetTimestamp();
        _window.Pump(static (_, _) => { });
        _window.Paint(draw);
        var end = Stopwatch.GetTimestamp();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Frames.Add(new(Moment, Milliseconds(stepped - start), Milliseconds(end - start), bytes, Scenes(), Saves()));
        if (Frames.Count == 1)
        {
            Shown?.Invoke();
        }

        Pace(end);
    }

    public void Dispose() => _window.Dispose();

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    // A frame that ran late starts the count again rather than hurry the next ones.
    private void Pace(long now)
    {
        _due += FrameTicks;
        if (_due <= now)
        {
            _due = now;
            return;
        }

        var wait = TimeSpan.FromSeconds((double)(_due - now) / Stopwatch.Frequency) - TimeSpan.FromMilliseconds(1);
        if (wait > TimeSpan.Zero)
        {
            Thread.Sleep(wait);
        }

        SpinWait.SpinUntil(() => Stopwatch.GetTimestamp() >= _due);
    }
}
