using SkiaSharp;
using Zorvan.Engine.Running;

namespace Zorvan.Engine.Drawing;

/// <summary>The game's two weights of one face, read once for the process.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("Baloo2-Bold.ttf"));
    private static readonly Lazy<SKTypeface> HeavyFace = new(() => Load("Baloo2-ExtraBold.ttf"));

    public static SKTypeface Bold => BoldFace.Value;

    /// <summary>For titles and big numbers.</summary>
    public static SKTypeface Heavy => HeavyFace.Value;

    private static SKTypeface Load(string file) => SKTypeface.FromFile(Assets.PathOf($"fonts/{file}")) ?? SKTypeface.Default;
}
