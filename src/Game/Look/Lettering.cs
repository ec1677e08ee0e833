using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>The kinds of text of the interface. None is smaller than <see cref="Smallest"/> units.</summary>
public static class Lettering
{
    public const float Smallest = 18;

    /// <summary>White with an ink outline and a drop: on buttons, ribbons and over pictures.</summary>
    public static Label Bold(string text, float size = 26, string name = "") => new(text, Math.Max(Smallest, size), name)
    {
        Heavy = true,
        Colour = SKColors.White,
        OutlineColour = Palette.Ink,
        OutlineWidth = Math.Max(2, size * 0.09f),
        Shadow = Math.Max(1.5f, size * 0.07f),
        ShadowColour = Palette.Ink,
    };

    /// <summary>Plain ink, for reading on cream.</summary>
    public static Label Ink(string text, float size = 22, string name = "") => new(text, Math.Max(Smallest, size), name) { Colour = Palette.Ink };

    /// <summary>Brown, for the quieter lines of a panel.</summary>
    public static Label Quiet(string text, float size = 20, string name = "") => new(text, Math.Max(Smallest, size), name) { Colour = Palette.Brown };
}
