using SkiaSharp;
using static SDL.SDL3;

namespace Zorvan.Desktop.Window;

/// <summary>Draws through Skia on the window's OpenGL context.</summary>
internal sealed unsafe class GlPainter : IPainter
{
    private const int StencilBits = 8;

    // Textures and buffers that Skia keeps for reuse. Under a software driver they are the process's own memory, so
    // those that no frame has used for a while are given back, and the cache as a whole is bounded.
    private const long CacheBytes = 96 << 20;
    private const long UnusedMilliseconds = 1000;
    private const int PurgeEveryFrames = 60;

    private readonly SDL.SDL_Window* _window;
    private readonly SDL.SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private SKSurface? _surface;
    private SKSizeI _size;
    private int _frames;

    private GlPainter(SDL.SDL_Window* window, SDL.SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    public string Name => "OpenGL";

    /// <summary>Asks for what Skia needs; call it before the window is made.</summary>
    public static void SetAttributes()
    {
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>Null when the window has no usable OpenGL.</summary>
    public static GlPainter? TryCreate(SDL.SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        SDL_GL_MakeCurrent(window, context);
        SDL_GL_SetSwapInterval(1);

        // Under GLX, asking SDL for the EGL functions crashes; Skia manages without them.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        gpu.SetResourceCacheLimit(CacheBytes);
        return new GlPainter(window, context, gpu);
    }

    public void Paint(Action<SKCanvas, SKSizeI> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("Skia could not draw on the window's OpenGL surface.");
            _size = size;
        }

        draw(_surface.Canvas, size);
        _gpu.Flush();
        if (++_frames % PurgeEveryFrames == 0)
        {
            _gpu.GetResourceCacheUsage(out _, out var before);
            _gpu.PurgeUnusedResources(UnusedMilliseconds);
            _gpu.GetResourceCacheUsage(out _, out var after);
            if (after < before)
            {
                NativeHeap.GiveBack();
            }
        }

        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
