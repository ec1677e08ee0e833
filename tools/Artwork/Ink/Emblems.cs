/*
 * Defines the parties and draws small emblems in their colours or in fixed ones. Each emblem is
 * drawn at a fixed size about the origin, then moved and scaled by Place to the radius asked for.
 */
namespace Zorvan.Artwork.Ink;

internal sealed record Party(string Name, string Colour, string Initials)
{
    public static readonly Party Kamal = new("kamal", Orange, "TM");
    public static readonly Party Haath = new("haath", Blue, "PP");
    public static readonly Party Jhaadu = new("jhaadu", Green, "MP");
    public static readonly Party Others = new("others", Pink, "SP");
    /// <summary>
    /// Must stay below the four parties: static fields are set in the order they are written, so
    /// higher up it would hold nulls.
    /// </summary>
    public static readonly Party[] All = [Kamal, Haath, Jhaadu, Others];
}

/// <summary>The small things that turn up in people, streets and the interface alike.</summary>
internal static class Emblems
{
    public static string Rosette(double x, double y, double radius, Party party, double pen = 2)
    {
        // Undoes the scaling at the end, so that pen is the width on the page: at radius 12 a pen
        // of 2 becomes 4 here and is halved again.
        var line = pen * 24 / radius;
        (double X, double Y) Around(double step, double reach) => (reach * Cos(step * PI / 6), reach * Sin(step * PI / 6));
        // Twelve circles, 30 degrees apart at 19 from the middle, around a disc that fills the
        // centre. With a size of 7 the frill reaches 26, slightly past the nominal 24.
        string Frill(double size) => Repeat(12, i => Circle(Around(i, 19).X, Around(i, 19).Y, size)) + Circle(0, 0, 20);
        var tail = Flat("M-9,0H9V46L0,38 -9,46Z", Dark(party.Colour, .15), line) + Stroke("M0,10V35", 2, Cream);
        return Place(
            BothSides(side => Place(tail, degrees: 20 * side))
            + Flat(Frill(7), Cream, line)
            + Fill(Frill(5.3), party.Colour)
            + Stroke(Repeat(12, i => Line(Around(i + .5, 14), Around(i + .5, 23))), 1.2, Dark(party.Colour))
            + Fill(Circle(0, 0, 14.5), White, 1.5, Dark(party.Colour, .5))
            + Text(party.Initials, 0, 5.3, 17, InkBrown),
            x, y, radius / 24);
    }

    public static string Coin(double x, double y, double radius, double pen = 2.5) => Place(
        Cel(Circle(0, 0, 24), Gold, (-2, -3), pen: pen * 24 / radius, shade: "#E58A12")
        + Fill(Circle(0, 0, 17.5), "#F5A816", 1.6, "#C9740C")
        + Fill(Box(-10, -9, 19, 19, 4), "#FFE88A", 2, "#B5620A")
        + Stroke("M-6,-1L-1,5 12,-11", 5, "#8A3F0A")
        + Stroke("M-19,-8A21,21 0 0 1 -7,-19.5", 2.4, "#FFFBE0"),
        x, y, radius / 24);

    /// <summary>
    /// Drawn at radius 20, not 24, so both the pen and the scale divide by 20.
    /// </summary>
    public static string TennisBall(double x, double y, double radius, double pen = 2.2, double degrees = 0) => Place(
        Cel(Circle(0, 0, 20), Lime, (-4, -4), Stroke("M-17,-13C-3,-8 -3,9 -15,15M17,-14C4,-8 5,9 17,13", 3, White), pen * 20 / radius, "#9CC41F"),
        x, y, radius / 20, degrees);
}
