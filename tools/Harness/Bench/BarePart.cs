using SkiaSharp;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Bench;

/// <summary>The bare window: the game's window and drawing path, showing one full-screen picture and nothing else.</summary>
public static class BarePart
{
    private const double Seconds = 5;

    /// <param name="startOnly">To end once the first picture is on the screen.</param>
    public static int Run(bool startOnly)
    {
        // An empty run of the engine, with no game in it, only for the window's reading of the mouse.
        using var run = new Run(new Machine { Files = new MemoryFiles() });
        using var window = new FramedWindow { Shown = () => Figures.Signal(BenchVerb.FirstPicture) };
        using var picture = Paint(new SKSizeI(1280, 720));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        for (var i = 0; i < (startOnly ? 1 : Seconds * GameTime.StepsPerSecond); i++)
        {
            window.Frame(static () => { }, (canvas, pixels) => canvas.DrawImage(picture, SKRect.Create(pixels.Width, pixels.Height), sampling));
        }

        var figures = new Figures();
        figures["peak"] = Figures.PeakMegabytes();
        figures.AddFrames("frame", window.Frames.Skip(1));
        figures.Send();
        return 0;
    }

    // A picture made once, so that each frame only puts it on the screen.
    private static SKImage Paint(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, size.Height), [new SKColor(0x4A, 0x2A, 0x6A), new SKColor(0xF2, 0x9E, 0x4C)], SKShaderTileMode.Clamp),
        };
        surface.Canvas.DrawRect(SKRect.Create(size.Width, size.Height), sky);
        return surface.Snapshot();
    }
}
