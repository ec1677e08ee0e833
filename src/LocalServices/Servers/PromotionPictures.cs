using SkiaSharp;
using Svg.Skia;

namespace Zorvan.LocalServices.Servers;

/// <summary>The cards of the game's own modes, served as a real server would serve them: as PNG.</summary>
internal static class PromotionPictures
{
    public const int Count = 4;

    // Drawn once a process, however many runs ask.
    private static readonly IReadOnlyDictionary<string, Lazy<byte[]>> Drawn =
        Enumerable.Range(1, Count).ToDictionary(PathOf, number => new Lazy<byte[]>(() => Draw(number)));

    public static string PathOf(int number) => $"/promo/{number}.png";

    public static byte[]? Png(string path) => Drawn.GetValueOrDefault(path)?.Value;

    private static byte[] Draw(int number)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Assets.PathOf($"art/promo/promo{number}.svg"))!;
        using var surface = SKSurface.Create(new SKImageInfo((int)picture.CullRect.Width, (int)picture.CullRect.Height));
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
