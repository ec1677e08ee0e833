/*
 * Reads a tournament from the XML in its file. Deserialize loads the document and checks the root,
 * then ReadTournament builds the object, with ReadTeam, ReadStage and ReadFixture for the nested
 * lists. The small typed readers at the end separate a missing element, which gives a default,
 * from an unreadable one, which throws and makes Deserialize answer null for the whole file.
 * Whether the values make sense together is checked afterwards by TournamentFiles.
 */
using System.Xml;
using System.Xml.Linq;

namespace Zorvan.Game.State.Records;

public static partial class XMLOP
{
    /// <summary>Null for bytes that are not a tournament. A member without an element keeps its default.</summary>
    public static TournamentInfo? Deserialize(byte[] bytes)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), new() { IgnoreWhitespace = true });
            var root = XElement.Load(reader);
            return root.Name == nameof(TournamentInfo) ? ReadTournament(root) : null;
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            // Covers broken XML, text that is no number, boolean or known enum name, and numbers
            // too large for an int. Other exceptions reach the caller.
            return null;
        }
    }

    /// <summary>
    /// Element names come from nameof, so renaming a member changes what is looked up, and files
    /// with the old name silently read as the default. A missing list element gives an empty list,
    /// not null.
    /// </summary>
    private static TournamentInfo ReadTournament(XElement xml) => new()
    {
        index = Int(xml, nameof(TournamentInfo.index)),
        name = Text(xml, nameof(TournamentInfo.name)) ?? "",
        unlockCost = Int(xml, nameof(TournamentInfo.unlockCost)),
        reward = Int(xml, nameof(TournamentInfo.reward)),
        groupCount = Int(xml, nameof(TournamentInfo.groupCount)),
        teams = [.. xml.Elements(nameof(TournamentInfo.teams)).Elements(nameof(TeamDetails)).Select(ReadTeam)],
        totalMatches = Int(xml, nameof(TournamentInfo.totalMatches)),
        currentStage = Int(xml, nameof(TournamentInfo.currentStage)),
        currentMatch = Int(xml, nameof(TournamentInfo.currentMatch)),
        stageNames = [.. xml.Elements(nameof(TournamentInfo.stageNames)).Elements(StageNameElement).Select(name => name.Value)],
        stageFixtures = [.. xml.Elements(nameof(TournamentInfo.stageFixtures)).Elements(StageElement).Select(ReadStage)],
        status = Named<TourneyStatus>(xml, nameof(TournamentInfo.status)),
        lastStatus = Named<TourneyStatus>(xml, nameof(TournamentInfo.lastStatus)),
        teamType = Named<TeamTypeEnum>(xml, nameof(TournamentInfo.teamType)),
        isUmpireHired = Bool(xml, nameof(TournamentInfo.isUmpireHired)),
    };

    private static TeamDetails ReadTeam(XElement xml) => new()
    {
        rank = Int(xml, nameof(TeamDetails.rank)),
        id = Text(xml, nameof(TeamDetails.id)),
        teamMatchesWon = Int(xml, nameof(TeamDetails.teamMatchesWon)),
        teamMatchesLost = Int(xml, nameof(TeamDetails.teamMatchesLost)),
        groupName = Text(xml, nameof(TeamDetails.groupName)) ?? "",
        TeamName = Text(xml, nameof(TeamDetails.TeamName)) ?? "",
        TeamMatches = Int(xml, nameof(TeamDetails.TeamMatches)),
        TeamPoints = Int(xml, nameof(TeamDetails.TeamPoints)),
    };

    private static List<Fixture> ReadStage(XElement xml) => [.. xml.Elements(nameof(Fixture)).Select(ReadFixture)];

    /// <summary>
    /// The fallbacks repeat the defaults of Fixture, because the initializer overwrites them. For
    /// winnerIndex this matters most: 0 would mean that the first team had won, while Unplayed is
    /// -1.
    /// </summary>
    private static Fixture ReadFixture(XElement xml) => new()
    {
        target = Int(xml, nameof(Fixture.target)),
        minTarget = Int(xml, nameof(Fixture.minTarget)),
        maxTarget = Int(xml, nameof(Fixture.maxTarget)),
        isIndirect = Bool(xml, nameof(Fixture.isIndirect)),
        team1Rank = Int(xml, nameof(Fixture.team1Rank)),
        team1Group = Text(xml, nameof(Fixture.team1Group)),
        team2Rank = Int(xml, nameof(Fixture.team2Rank)),
        team2Group = Text(xml, nameof(Fixture.team2Group)),
        team1Index = Int(xml, nameof(Fixture.team1Index)),
        team2Index = Int(xml, nameof(Fixture.team2Index)),
        team1Name = Text(xml, nameof(Fixture.team1Name)),
        team2Name = Text(xml, nameof(Fixture.team2Name)),
        winnerIndex = Int(xml, nameof(Fixture.winnerIndex), Fixture.Unplayed),
        winRewardCoins = Int(xml, nameof(Fixture.winRewardCoins), Fixture.DefaultWinCoins),
        loseRewardCoins = Int(xml, nameof(Fixture.loseRewardCoins), Fixture.DefaultLoseCoins),
    };

    /// <summary>
    /// The nullable cast gives null only for a missing element. One that is present but empty
    /// throws FormatException.
    /// </summary>
    private static int Int(XElement xml, string name, int fallback = 0) => (int?)xml.Element(name) ?? fallback;

    private static bool Bool(XElement xml, string name) => (bool?)xml.Element(name) ?? false;

    /// <summary>
    /// Null for a missing element, but "" for an empty one.
    /// </summary>
    private static string? Text(XElement xml, string name) => (string?)xml.Element(name);

    /// <summary>
    /// A missing element gives the enum's zero value, which is Locked for TourneyStatus. IsDefined
    /// accepts exact, case-sensitive names only, so "2" is refused although Enum.Parse alone would
    /// take it as a number.
    /// </summary>
    private static T Named<T>(XElement xml, string name)
        where T : struct, Enum => Text(xml, name) switch
        {
            null => default,
            var text when Enum.IsDefined(typeof(T), text) => Enum.Parse<T>(text),
            var text => throw new FormatException($"\"{text}\" is no {typeof(T).Name}."),
        };
}
