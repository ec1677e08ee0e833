/*
 * Turns a TournamentInfo into indented XML, returned as UTF-8 bytes. Serialize writes the root and
 * its values in a fixed order through one Writer, and passes teams and fixtures to the Write
 * overloads, which append to that same Writer. Nearly all element names come from nameof, so
 * renaming a member also renames its element in the saved text. Open and Close share a depth
 * counter and have to be called in pairs; nothing checks that the names match or that the nesting
 * is right.
 */
using System.Globalization;
using System.Security;
using System.Text;

namespace Zorvan.Game.State.Records;

/// <summary>A tournament as XML. Written by hand, since every save writes sixty of them within one step.</summary>
public static partial class XMLOP
{
    /// <summary>
    /// The encoding named here has to stay the one that ToBytes uses.
    /// </summary>
    private const string Declaration = "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n";
    private const string Namespaces = " xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";
    /// <summary>
    /// An inner list has no member name to take, so each stage gets this literal name around its
    /// Fixture elements.
    /// </summary>
    private const string StageElement = "ArrayOfFixture";
    private const string StageNameElement = "string";

    public static byte[] Serialize(TournamentInfo tournament)
    {
        var xml = new Writer();
        xml.Open(nameof(TournamentInfo), Namespaces);
        xml.Value(nameof(tournament.index), tournament.index);
        xml.Value(nameof(tournament.name), tournament.name);
        xml.Value(nameof(tournament.unlockCost), tournament.unlockCost);
        xml.Value(nameof(tournament.reward), tournament.reward);
        xml.Value(nameof(tournament.groupCount), tournament.groupCount);
        xml.List(nameof(tournament.teams), tournament.teams, team => Write(xml, team));
        xml.Value(nameof(tournament.totalMatches), tournament.totalMatches);
        xml.Value(nameof(tournament.currentStage), tournament.currentStage);
        xml.Value(nameof(tournament.currentMatch), tournament.currentMatch);
        xml.List(nameof(tournament.stageNames), tournament.stageNames, name => xml.Value(StageNameElement, name));
        // Two lists deep: two stages of one fixture each give stageFixtures with two
        // ArrayOfFixture elements, each holding one Fixture.
        xml.List(nameof(tournament.stageFixtures), tournament.stageFixtures, stage => xml.List(StageElement, stage, fixture => Write(xml, fixture)));
        // The ToString text of this value and the two below is part of the saved format.
        xml.Value(nameof(tournament.status), tournament.status.ToString());
        xml.Value(nameof(tournament.lastStatus), tournament.lastStatus.ToString());
        xml.Value(nameof(tournament.teamType), tournament.teamType.ToString());
        xml.Value(nameof(tournament.isUmpireHired), tournament.isUmpireHired);
        xml.Close(nameof(TournamentInfo));
        return xml.ToBytes();
    }

    /// <summary>
    /// Writes at the Writer's current depth, so the element nests inside whichever list is open at
    /// the time.
    /// </summary>
    private static void Write(Writer xml, TeamDetails team)
    {
        xml.Open(nameof(TeamDetails));
        xml.Value(nameof(team.rank), team.rank);
        xml.Value(nameof(team.id), team.id);
        xml.Value(nameof(team.teamMatchesWon), team.teamMatchesWon);
        xml.Value(nameof(team.teamMatchesLost), team.teamMatchesLost);
        xml.Value(nameof(team.groupName), team.groupName);
        xml.Value(nameof(team.TeamName), team.TeamName);
        xml.Value(nameof(team.TeamMatches), team.TeamMatches);
        xml.Value(nameof(team.TeamPoints), team.TeamPoints);
        xml.Close(nameof(TeamDetails));
    }

    private static void Write(Writer xml, Fixture fixture)
    {
        xml.Open(nameof(Fixture));
        xml.Value(nameof(fixture.target), fixture.target);
        xml.Value(nameof(fixture.minTarget), fixture.minTarget);
        xml.Value(nameof(fixture.maxTarget), fixture.maxTarget);
        xml.Value(nameof(fixture.isIndirect), fixture.isIndirect);
        xml.Value(nameof(fixture.team1Rank), fixture.team1Rank);
        xml.Value(nameof(fixture.team1Group), fixture.team1Group);
        xml.Value(nameof(fixture.team2Rank), fixture.team2Rank);
        xml.Value(nameof(fixture.team2Group), fixture.team2Group);
        xml.Value(nameof(fixture.team1Index), fixture.team1Index);
        xml.Value(nameof(fixture.team2Index), fixture.team2Index);
        xml.Value(nameof(fixture.team1Name), fixture.team1Name);
        xml.Value(nameof(fixture.team2Name), fixture.team2Name);
        xml.Value(nameof(fixture.winnerIndex), fixture.winnerIndex);
        xml.Value(nameof(fixture.winRewardCoins), fixture.winRewardCoins);
        xml.Value(nameof(fixture.loseRewardCoins), fixture.loseRewardCoins);
        xml.Close(nameof(Fixture));
    }

    private sealed class Writer
    {
        private readonly StringBuilder _text = new(Declaration);
        /// <summary>
        /// How many elements are open now, each worth two spaces of indent. It is back at 0 once
        /// the root has closed.
        /// </summary>
        private int _depth;

        /// <summary>
        /// The tag is indented by the depth before the increment, so at depth 1 it gets two spaces
        /// and its content gets four. Attributes are appended as they come, so they need their own
        /// leading space and escaping.
        /// </summary>
        public void Open(string name, string attributes = "") => Indent(_depth++).Append($"<{name}{attributes}>\n");

        /// <summary>
        /// Decrements first, which lines the tag up with its opening one. One Close too many makes
        /// the depth negative, and Append then throws.
        /// </summary>
        public void Close(string name) => Indent(--_depth).Append($"</{name}>\n");

        /// <summary>
        /// The invariant culture keeps a minus sign the same whatever the device's language.
        /// </summary>
        public void Value(string name, int value) => Indent(_depth).Append(CultureInfo.InvariantCulture, $"<{name}>{value}</{name}>\n");

        /// <summary>
        /// Lower case, as XML Schema spells a boolean; ToString would give "True".
        /// </summary>
        public void Value(string name, bool value) => Value(name, value ? "true" : "false");

        /// <summary>
        /// Null writes no element at all, while an empty string writes a self-closing one, so the
        /// two stay distinct. Within a list a null entry vanishes: stage names "A", null, "B" come
        /// out as two elements, and "B" moves from index 2 to 1.
        /// </summary>
        public void Value(string name, string? value)
        {
            if (value == "")
            {
                Indent(_depth).Append($"<{name} />\n");
            }
            else if (value is not null)
            {
                // Only the value is escaped, so that a team called "A & B" keeps the document well
                // formed; the name has to be a valid element name already.
                Indent(_depth).Append($"<{name}>{SecurityElement.Escape(value)}</{name}>\n");
            }
        }

        /// <summary>
        /// An empty sequence still writes its opening and closing tags. A null one throws at the
        /// loop, so lists have to be set before saving.
        /// </summary>
        public void List<T>(string name, IEnumerable<T> items, Action<T> write)
        {
            Open(name);
            foreach (var item in items)
            {
                write(item);
            }

            Close(name);
        }

        public byte[] ToBytes() => Encoding.UTF8.GetBytes(_text.ToString());

        private StringBuilder Indent(int depth) => _text.Append(' ', 2 * depth);
    }
}
