/*
 * Wraps path data in SVG elements, with most drawing going through Fill. Flat strokes at twice the
 * pen's width and then covers the inner half with the colour, so the pen's full width shows
 * outside the shape. Cel builds on Flat, Clip and Place. Clips and gradients write their
 * definitions in line, right where they are used; Drawing.ToSvg later moves them into one block
 * and keeps one for each id.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zorvan.Artwork.Ink;

/// <summary>Turns path data into SVG markup. Later markup covers earlier markup.</summary>
internal static class Paint
{
    public static string Fill(string path, string colour, double line = 0, string lineColour = InkBrown, double opacity = 1) =>
        $"<path d=\"{path}\" fill=\"{colour}\""
        + (line > 0 ? $" stroke=\"{lineColour}\" stroke-width=\"{line:0.##}\"" : "")
        + Opacity(opacity) + "/>";

    /// <summary>
    /// Goes through Fill, so a width of 0 leaves out the stroke and draws nothing.
    /// </summary>
    public static string Stroke(string path, double width, string colour = InkBrown, double opacity = 1) =>
        Fill(path, "none", width, colour, opacity);

    /// <summary>One colour, with the pen's outline behind it.</summary>
    public static string Flat(string path, string colour, double? pen = null) =>
        Fill(path, InkBrown, 2 * (pen ?? Pen.Width)) + Fill(path, colour);

    /// <summary>Outline behind, the shade, then the lit colour nudged towards the sun and clipped, then the details.</summary>
    public static string Cel(string path, string colour, (double X, double Y)? sun = null, string inside = "", double? pen = null, string? shade = null)
    {
        var (x, y) = sun ?? (-7, -4);
        // The lit copy is shifted but the clip is not, so a rim of shade stays on the side away
        // from the shift: with (-7, -4), at the lower right.
        return Flat(path, shade ?? Dark(colour), pen) + Clip(path, Place(Fill(path, colour), x, y) + inside);
    }

    public static string Place(string markup, double x = 0, double y = 0, double scale = 1, double degrees = 0, bool flip = false, double opacity = 1, double? scaleY = null)
    {
        var (sx, sy) = (flip ? -scale : scale, scaleY ?? scale);
        // SVG applies these from right to left: scale, then turn, then move. The turn is therefore
        // about the markup's own origin, and x and y are not scaled.
        return $"<g transform=\"translate({x:0.#} {y:0.#})"
            + (degrees != 0 ? $" rotate({degrees:0.#})" : "")
            + (sx != 1 || sy != 1 ? $" scale({sx:0.###} {sy:0.###})" : "")
            + $"\"{Opacity(opacity)}>{markup}</g>";
    }

    public static string Clip(string path, string markup)
    {
        var (id, definition) = Define("clipPath", "", $"<path d=\"{path}\"/>");
        return $"{definition}<g clip-path=\"url(#{id})\">{markup}</g>";
    }

    /// <summary>A linear gradient across the path's bounds, from the top down unless told otherwise.</summary>
    public static string Gradient(string path, Stop[] stops, (double X1, double Y1, double X2, double Y2)? along = null, double opacity = 1)
    {
        // Fractions of the shape's bounds, not page units: (0, 0) is the top left and (1, 1) the
        // bottom right.
        var (x1, y1, x2, y2) = along ?? (0, 0, 0, 1);
        var (id, definition) = Define("linearGradient", $" x1=\"{x1}\" y1=\"{y1}\" x2=\"{x2}\" y2=\"{y2}\"", string.Concat(stops));
        return definition + Fill(path, $"url(#{id})", opacity: opacity);
    }

    public static string Radial(string path, Stop[] stops, double radius = .5)
    {
        var (id, definition) = Define("radialGradient", $" r=\"{radius}\"", string.Concat(stops));
        return definition + Fill(path, $"url(#{id})");
    }

    /// <summary>
    /// Fades to nothing at the rim, by way of 55 percent halfway: an opacity of .8 gives .8, .44
    /// and 0.
    /// </summary>
    public static string Glow(double x, double y, double rx, double ry, string colour, double opacity) =>
        Radial(Oval(x, y, rx, ry), [new(0, colour, opacity), new(.5, colour, opacity * .55), new(1, colour, 0)]);

    public static string Rays(double x, double y, double radius, int count, string colour, double opacity)
    {
        (double, double) Rim(double step) => (x + radius * Cos(step * Tau / count), y + radius * Sin(step * Tau / count));
        // Each ray takes half its step and leaves the other half open: 12 rays are 15 degrees wide
        // with gaps of 15.
        return Fill(Repeat(count, i => Polygon((x, y), Rim(i), Rim(i + .5))), colour, opacity: opacity);
    }

    /// <summary>
    /// The curves use the centre as their control point, which pulls the sides in and leaves four
    /// sharp tips.
    /// </summary>
    public static string Spark(double x, double y, double radius, string colour = White) =>
        Place(Fill($"M0,{-radius:0.#}Q0,0 {radius:0.#},0Q0,0 0,{radius:0.#}Q0,0 {-radius:0.#},0Q0,0 0,{-radius:0.#}Z", colour), x, y);

    private static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity:0.##}\"" : "";

    // Named after its content, so that an unchanged drawing gives an unchanged file.
    private static (string Id, string Definition) Define(string element, string attributes, string content)
    {
        // Equal definitions share an id, which lets ToSvg drop the repeats. The leading k is no
        // hex digit, so Colours.Tint does not take the id in url(#...) for a colour.
        var id = "k" + Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(element + attributes + content)))[..8];
        // The id must stay the first attribute and the content free of line breaks, or the pattern
        // in Drawing will not find the definition.
        return (id, $"<{element} id=\"{id}\"{attributes}>{content}</{element}>");
    }
}

/// <summary>One colour of a gradient.</summary>
internal readonly record struct Stop(double At, string Colour, double Opacity = 1)
{
    /// <summary>
    /// Called by string.Concat when a gradient joins its stops, so this text is the markup itself.
    /// </summary>
    public override string ToString() => $"<stop offset=\"{At}\" stop-color=\"{Colour}\" stop-opacity=\"{Opacity:0.##}\"/>";
}
