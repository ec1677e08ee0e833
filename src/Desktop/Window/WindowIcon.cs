using SkiaSharp;
using Zorvan.Engine.Drawing;
using static SDL.SDL3;

namespace Zorvan.Desktop.Window;

/// <summary>The game's icon, drawn from its SVG at a size that the system scales down well.</summary>
internal static unsafe class WindowIcon
{
    private const int Pixels = 256;
    private const string IconArt = "app-icon";

    public static void Set(SDL.SDL_Window* window)
    {
        using var picture = Art.Vector(IconArt);
        if (picture is null)
        {
            return;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Pixels / picture.CullRect.Width, Pixels / picture.CullRect.Height);
            canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            canvas.DrawPicture(picture);
        }

        // Bytes R, G, B, A in memory, which SDL names as a packed word.
        var format = BitConverter.IsLittleEndian ? SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : SDL.SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;
        var surface = SDL_CreateSurfaceFrom(Pixels, Pixels, format, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface is not null)
        {
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
