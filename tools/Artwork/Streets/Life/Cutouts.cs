namespace Zorvan.Artwork.Streets.Life;

/// <summary>
/// The pictures that make up one thing in the street. They are drawn at a comfortable size and written at the size at which they show,
/// with an outline and a haze to suit their distance.
/// </summary>
internal sealed record Cutouts(string Prefix, double Scale, double Outline, string Air = Haze, double Fade = 0)
{
    public Drawing Cut(string part, Func<string> draw) =>
        new($"street/{Prefix}-{part}", () => Place(Tint(Pen.With(Outline / Scale, draw), Air, Fade), scale: Scale));

    /// <summary>The pool of shade under something that stands on its origin.</summary>
    public static string Footprint(double halfWidth) => Glow(0, -2, halfWidth, halfWidth * .15, Space.Umbra, .6);
}
