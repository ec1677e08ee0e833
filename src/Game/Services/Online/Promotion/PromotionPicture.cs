using SkiaSharp;

namespace Zorvan.Game.Services.Online.Promotion;

/// <summary>Fetches a promotion picture. One that is too large or does not decode counts as failed.</summary>
public static class PromotionPicture
{
    public const int LargestFile = 2 << 20;
    public const int LargestSide = 2048;

    /// <summary>The routine leaves the picture in <paramref name="received"/>, or null when the fetch failed.</summary>
    public static IEnumerable<Wait> Fetch(string? address, Action<SKImage?> received)
    {
        var request = Phone.Web.Get(address ?? "");
        yield return request;
        if (request.Value.Failed)
        {
            received(null);
            yield break;
        }

        var decoding = Job.Start(() => Task.FromResult(Decode(request.Value.Bytes)));
        yield return decoding;
        received(decoding.Value);
    }

    /// <summary>Null for bytes that are too many, or that make no picture of a sensible size.</summary>
    public static SKImage? Decode(byte[] bytes)
    {
        if (bytes.Length is 0 or > LargestFile)
        {
            return null;
        }

        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec is null || codec.Info.Width is <= 0 or > LargestSide || codec.Info.Height is <= 0 or > LargestSide)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    /// <summary>Only http and https addresses are taken as links.</summary>
    public static bool IsLink(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
