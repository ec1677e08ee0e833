/*
 * Keeps the shared colours as hex strings, which the rosters and props reach by bare name through
 * using static.
 */
namespace Zorvan.Artwork.People;

/// <summary>The colours of skin, hair and everyday cloth.</summary>
internal static class Tones
{
    /// <summary>
    /// The five skin tones run from the lightest to the darkest.
    /// </summary>
    public const string Wheat = "#F0B580";
    public const string Honey = "#E9A56B";
    public const string Caramel = "#D48A52";
    public const string Cinnamon = "#B9713F";
    public const string Cocoa = "#9E5C34";

    public const string Black = "#33222B";
    public const string Chestnut = "#63351F";
    public const string Henna = "#A8451F";
    public const string Snow = "#F6F1EE";
    public const string Silver = "#CFC6D2";

    public const string Cotton = "#FFF6E6";
    public const string Denim = "#2F4A86";
    public const string Slate = "#4A4160";
    public const string Khaki = "#D9B576";
    public const string Leather = "#A8402A";
    public const string Toffee = "#B0683A";
    public const string Forest = "#2E8A48";
    public const string Berry = "#C21E56";

    /// <summary>
    /// Lays a translucent fill over what is already drawn, so one shade serves every colour beneath
    /// it; it must follow the piece it darkens.
    /// </summary>
    public static string Shadow(string path, double opacity = .22) => Fill(path, Shade, opacity: opacity);
}
