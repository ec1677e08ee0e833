namespace Zorvan.Artwork.Ink;

/// <summary>The outline width that <see cref="Paint.Flat"/> and <see cref="Paint.Cel"/> use.</summary>
internal static class Pen
{
    [ThreadStatic]
    private static double? _width;

    public static double Width => _width ?? 3.5;

    public static string With(double width, Func<string> draw)
    {
        var before = _width;
        _width = width;
        var markup = draw();
        _width = before;
        return markup;
    }
}
