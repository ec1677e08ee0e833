/*
 * Holds the shared colours and derives others by mixing them channel by channel. Dark mixes
 * towards the colour multiplied by a plum: white at the default amount moves .377 of the way and
 * becomes #D2B6C6, and from about .69 upwards the effect is full. Tint applies Mix to finished
 * markup.
 */
using System.Text.RegularExpressions;

namespace Zorvan.Artwork.Ink;

/// <summary>The palette, as "#RRGGBB", and the ways of shading it.</summary>
internal static partial class Colours
{
    public const string Orange = "#FF9418";
    public const string Blue = "#35AEF2";
    public const string Green = "#4DB843";
    public const string Pink = "#E22C8C";
    public const string Gold = "#FFCB2E";
    public const string Teal = "#14968F";
    public const string Red = "#E8452F";
    public const string Lime = "#DDF53A";
    public const string InkBrown = "#3A1E14";
    public const string Plum = "#43245E";
    public const string Cream = "#FFF4DA";
    public const string Haze = "#FBDDB4";
    public const string White = "#FFFFFF";
    public const string Shade = "#6A2456";
    public const string Wood = "#F2C57C";

    /// <summary>
    /// An amount of 0 gives from and 1 gives to. Keep it between them, since a channel above 255
    /// would print three digits and spoil the colour.
    /// </summary>
    public static string Mix(string from, string to, double amount) =>
        Hex(i => Channel(from, i) + (Channel(to, i) - Channel(from, i)) * amount);

    /// <summary>The colour in shadow: multiplied towards plum, so that shade is never grey.</summary>
    public static string Dark(string colour, double amount = .26) =>
        Mix(colour, Hex(i => Channel(colour, i) * Channel("#873E69", i) / 255.0), Min(1, amount * 1.45));

    public static string Light(string colour, double amount = .35) => Mix(colour, "#FFFBE6", amount);

    /// <summary>Moves every colour in the markup towards one colour.</summary>
    public static string Tint(string markup, string colour, double amount) =>
        AnyColour().Replace(markup, match => Mix(match.Value, colour, amount));

    /// <summary>
    /// Skips the # and reads two hex digits: index 1 of "#FF9418" is 94, or 148.
    /// </summary>
    private static int Channel(string colour, int index) => Convert.ToInt32(colour.Substring(1 + 2 * index, 2), 16);

    private static string Hex(Func<int, double> channel) =>
        $"#{(int)Round(channel(0)):X2}{(int)Round(channel(1)):X2}{(int)Round(channel(2)):X2}";

    [GeneratedRegex(@"#[0-9A-Fa-f]{6}\b")]
    private static partial Regex AnyColour();
}
