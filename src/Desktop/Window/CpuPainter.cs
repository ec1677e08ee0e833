using SkiaSharp;
using static SDL.SDL3;

namespace Zorvan.Desktop.Window;

/// <summary>Draws on the CPU straight into the window's own surface, for systems without OpenGL.</summary>
internal sealed unsafe class CpuPainter(SDL.SDL_Window* window) : IPainter
{
    public string Name => "the CPU";

    public void Paint(Action<SKCanvas, SKSizeI> draw)
    {
        // The window makes a new surface when its size changes, so it is asked for on every frame.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null || ColourTypeOf(surface->format) is not { } colourType)
        {
            throw new InvalidOperationException($"The window has no surface to draw on: {SDL_GetError()}");
        }

        SDL_LockSurface(surface);
        try
        {
            var info = new SKImageInfo(surface->w, surface->h, colourType, SKAlphaType.Premul);
            using (var canvas = SKSurface.Create(info, surface->pixels, surface->pitch))
            {
                draw(canvas.Canvas, new SKSizeI(surface->w, surface->h));
                canvas.Flush();
            }
        }
        finally
        {
            SDL_UnlockSurface(surface);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
    }

    // Named by SDL as packed words, by Skia as bytes in memory; they agree on a little-endian machine.
    private static SKColorType? ColourTypeOf(SDL.SDL_PixelFormat format) => format switch
    {
        SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 or SDL.SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 when BitConverter.IsLittleEndian => SKColorType.Bgra8888,
        SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 or SDL.SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 when BitConverter.IsLittleEndian => SKColorType.Rgba8888,
        _ => null,
    };
}
