namespace Zorvan.Artwork.Interface.Icons;

/// <summary>Icons share one frame and one pen, so that they keep their relative size wherever the game fits them.</summary>
internal static class Icon
{
    public const string WhiteShade = "#DCCBE4";

    private const double PenWidth = 2.4;

    public static IEnumerable<Drawing> Set(params (string Name, Func<string> Draw)[] icons) =>
        icons.Select(icon => new Drawing($"icons/{icon.Name}", () => Pen.With(PenWidth, icon.Draw), new(-30, -30, 30, 30)));
}
