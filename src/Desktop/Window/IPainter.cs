using SkiaSharp;

namespace Zorvan.Desktop.Window;

/// <summary>Where a frame is drawn: the GPU when there is OpenGL, else the CPU.</summary>
internal interface IPainter : IDisposable
{
    string Name { get; }

    /// <summary>Draws a frame at the window's pixel size and shows it.</summary>
    void Paint(Action<SKCanvas, SKSizeI> draw);
}
