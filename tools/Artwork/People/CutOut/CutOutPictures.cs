/*
 * Turns people into named drawings and a JSON rig per view. Drawings and Files both start from
 * Rigs and take names from Art, so the art a rig refers to matches a drawing's name. Markup and
 * JSON are made when their delegates run.
 */
using System.Globalization;
using System.Text;
using Zorvan.Artwork.People.Roster;

namespace Zorvan.Artwork.People.CutOut;

/// <summary>
/// Everybody as cut-out pieces with their rigs, from the front (bowler, fielder, non-striker, umpire) and from behind (the striker).
/// Outlines are thicker from the front, where the figures stand further off and are drawn smaller.
/// </summary>
internal sealed class CutOutPictures : IDrawingSet, IFileSet
{
    private const double FrontPen = 5;
    private const double BackPen = 4.3;

    private static readonly (string Name, bool FromBehind, double Pen)[] Views = [("front", false, FrontPen), ("back", true, BackPen)];

    /// <summary>
    /// The joint has to be drawn inside Pen.With, because the pieces read Pen.Width while they
    /// build their markup.
    /// </summary>
    public IEnumerable<Drawing> Drawings => Rigs().SelectMany(rig => rig.Joints.Select(joint =>
        new Drawing(Art(rig.Folder, joint.Name), () => Pen.With(rig.Pen, joint.Draw))));

    public IEnumerable<TextFile> Files => Rigs().Select(rig => new TextFile(rig.Folder + ".json", () => Json(rig.Folder, rig.Joints)));

    /// <summary>
    /// A person without a party gets no back view. The joints of a rig share one Pieces, and each
    /// defers its drawing until asked.
    /// </summary>
    private static IEnumerable<(string Folder, double Pen, Joint[] Joints)> Rigs() =>
        from person in Everybody.Players.Append(Everybody.Umpire)
        from view in Views
        where !(view.FromBehind && person.Party is null)
        let pieces = new Pieces(person, view.FromBehind)
        select ($"people/{person.Id}/{view.Name}", view.Pen, Skeleton.Of(person, view.FromBehind, part => () => pieces.Draw(part)).ToArray());

    private static string Art(string folder, string part) => $"{folder}/{part}";

    /// <summary>
    /// Names go in unescaped, so they must hold no quotes or backslashes. A joint without a parent
    /// gets a bare null.
    /// </summary>
    private static string Json(string folder, IEnumerable<Joint> joints)
    {
        // The invariant culture keeps the decimal point, since a comma would split one coordinate
        // into two.
        static string Number(float value) => Math.Round(value, 2).ToString(CultureInfo.InvariantCulture);
        var parts = joints.Select(joint =>
            $"{{\"name\":\"{joint.Name}\",\"parent\":{(joint.Parent is null ? "null" : $"\"{joint.Parent}\"")},"
            + $"\"socket\":[{Number(joint.Socket.X)},{Number(joint.Socket.Y)}],\"depth\":{Number(joint.Depth)},\"art\":\"{Art(folder, joint.Name)}\"}}");
        return new StringBuilder("{\"parts\":[\n  ").AppendJoin(",\n  ", parts).Append("\n]}\n").ToString();
    }
}
