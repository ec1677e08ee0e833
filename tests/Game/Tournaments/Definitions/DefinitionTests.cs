/*
 * Compares the tournaments built by PartyTournaments and the older ones built by NamedCups with
 * tables written out here. The static arrays run in parallel, one entry for each tournament index
 * from 0 to 14, and are checked for every party. Pairing turns a fixture into short text, so that
 * whole stages can be compared as one string. The run supplies prefs and in-memory files, which
 * the older generator's tests use to read names and to find the saved XML.
 */
using Zorvan.Game.State.Content;
using Zorvan.Game.Tournaments.Definitions;

namespace Zorvan.Tests.Game.Tournaments.Definitions;

/// <summary>The sixty built-in tournaments against the tables that define them.</summary>
public sealed class DefinitionTests : IDisposable
{
    /// <summary>
    /// Totals over all stages; index 8 has 13, made of 6, 6 and 1.
    /// </summary>
    private static readonly int[] Fixtures = [3, 3, 3, 4, 4, 7, 7, 9, 13, 13, 16, 18, 19, 19, 59];
    /// <summary>
    /// How many first-stage fixtures the party itself plays, such as 14 of the 56 at index 14.
    /// </summary>
    private static readonly int[] PlayersFirstStage = [3, 3, 3, 2, 2, 4, 4, 2, 2, 2, 5, 5, 4, 4, 14];
    private static readonly int[] UnlockCosts = [0, 100, 200, 400, 600, 900, 900, 1500, 1900, 2300, 2800, 3500, 4000, 5000, 5000];
    /// <summary>
    /// True where four teams are split into groups A and B; elsewhere the group name is blank.
    /// </summary>
    private static readonly bool[] Grouped = [false, false, false, false, false, false, false, true, true, true, false, false, true, true, false];

    private readonly Run _run = new(new Machine { Files = new MemoryFiles() });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EveryPartyHasTheFifteenTournamentsOfTheTables()
    {
        foreach (var party in GameConstants.AllParties)
        {
            var tournaments = Enumerable.Range(0, 15).Select(i => PartyTournaments.Define(party, i)).ToList();
            Assert.Equal(Fixtures, tournaments.Select(t => t.AllFixtures.Count()));
            Assert.Equal(UnlockCosts, tournaments.Select(t => t.unlockCost));
            // Counting team1Index alone is enough, because the check on the first stage below
            // proves that team 0 never stands second.
            Assert.Equal(PlayersFirstStage, tournaments.Select(t => t.stageFixtures[0].Count(f => f.team1Index == 0)));
            foreach (var (i, t) in tournaments.Index())
            {
                Assert.Equal((i, $"{party} T{i + 1}", 1234, TourneyStatus.Unlocked, TeamTypeEnum.Type1), (t.index, t.name, t.reward, t.status, t.teamType));
                Assert.Equal(party.ToString(), t.teams[0].TeamName);
                Assert.Equal(t.teams.Count, t.teams.Select(team => team.TeamName).Distinct().Count());
                // Enum.Parse throws on an unknown name but accepts digits, so IsDefined is needed
                // as well.
                Assert.All(t.teams, team => Assert.True(Enum.IsDefined(Enum.Parse<Parties>(team.TeamName))));
                Assert.Equal(Grouped[i] ? ["A", "A", "B", "B"] : Enumerable.Repeat("", t.teams.Count), t.teams.Select(team => team.groupName));
                Assert.Equal("", t.stageNames[0]);
                Assert.Equal(t.stageNames.Length, t.stageFixtures.Count);
                // First-stage sides are fixed team indexes, while later stages name ranks, counted
                // from 1, that are filled in during play.
                Assert.All(t.stageFixtures[0], f => Assert.True(!f.isIndirect && f.team1Index != f.team2Index && f.team2Index != 0 && f.team2Index < t.teams.Count));
                Assert.All(t.stageFixtures.Skip(1).SelectMany(stage => stage), f => Assert.True(f.isIndirect && f.team1Rank >= 1 && f.team2Rank >= 1));
                // A new fixture has no winner, shown by -1, and its range is 6 wide: a minimum of
                // 10 gives a maximum of 16.
                Assert.All(t.AllFixtures, f => Assert.Equal((-1, 0, f.minTarget + 6), (f.winnerIndex, f.target, f.maxTarget)));
                // The target range is shared by a whole stage, although rewards within it may
                // differ.
                Assert.All(t.stageFixtures, stage => Assert.Single(stage.Select(f => f.minTarget).Distinct()));
            }
        }
    }

    /// <summary>
    /// Position counts from 0 within its stage. At index 1 the first fixture pays 40 and the third
    /// 1000, both with a minimum target of 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 50, 10, 10)]
    [InlineData(1, 0, 2, 1000, 25, 15)]
    [InlineData(1, 0, 0, 40, 10, 15)]
    [InlineData(2, 0, 2, 200, 50, 20)]
    [InlineData(5, 1, 0, 500, 125, 30)]
    [InlineData(8, 1, 5, 350, 80, 40)]
    [InlineData(8, 2, 0, 500, 125, 35)]
    [InlineData(11, 2, 0, 600, 130, 45)]
    [InlineData(13, 2, 0, 1000, 250, 45)]
    [InlineData(14, 0, 55, 500, 125, 45)]
    public void FixturesPayAndRangeAsTabled(int index, int stage, int position, int win, int lose, int minTarget)
    {
        var fixture = PartyTournaments.Define(Parties.Others, index).stageFixtures[stage][position];
        Assert.Equal((win, lose, minTarget), (fixture.winRewardCoins, fixture.loseRewardCoins, fixture.minTarget));
    }

    /// <summary>
    /// Fixtures refer to teams by their place in this list, so a changed order would pair other
    /// sides. The chosen party comes first.
    /// </summary>
    [Theory]
    [InlineData(Parties.Kamal, 0, "Kamal Haath")]
    [InlineData(Parties.Others, 2, "Others Haath")]
    [InlineData(Parties.Jhaadu, 9, "Jhaadu Others Kamal Haath")]
    [InlineData(Parties.Haath, 11, "Haath Jhaadu Others Kamal")]
    [InlineData(Parties.Others, 14, "Others Jhaadu Haath Kamal")]
    [InlineData(Parties.Kamal, 14, "Kamal Jhaadu Others Haath")]
    public void TeamsComeInTheTabledOrder(Parties party, int index, string teams) =>
        Assert.Equal(teams, string.Join(' ', PartyTournaments.Define(party, index).teams.Select(team => team.TeamName)));

    /// <summary>
    /// A bar parts stages, a space parts fixtures. Plain digits are team indexes, A1 is the first
    /// of group A, and #1 is the first of the whole table.
    /// </summary>
    [Theory]
    [InlineData(7, "0-1 1-2 0-2 3-1 1-3 3-2|A1-B2 B1-A2|#1-#2")]
    [InlineData(11, "0-1 2-3 3-1 2-3 0-2 1-2 2-3 1-2 0-1 0-3 1-2 2-1 1-3 0-2 3-1|#1-#2 #3-#4|#1-#2")]
    [InlineData(12, "0-1 1-2 0-2 3-1 1-2 2-3 0-1 1-2 0-2 1-3 1-2 2-3|A1-B2 B1-A2 B1-A1 B2-A2 A1-A2 B1-B2|#1-#2")]
    public void StagesPairTheTabledSides(int index, string stages) =>
        Assert.Equal(stages, string.Join('|', PartyTournaments.Define(Parties.Kamal, index).stageFixtures.Select(stage => string.Join(' ', stage.Select(Pairing)))));

    [Fact]
    public void TheLongLeagueHasItsTabledFixturesInPlace()
    {
        var league = PartyTournaments.Define(Parties.Haath, 14).stageFixtures[0].Select(Pairing).ToList();
        Assert.Equal(56, league.Count);
        // Samples seven of the 56 places, the first and last among them, instead of listing the
        // league in full.
        Assert.Equal(["0-1", "0-3", "0-2", "2-3", "0-3", "0-1", "2-3"], [league[0], league[5], league[15], league[27], league[33], league[49], league[55]]);
    }

    [Fact]
    public void TheBuiltInCostsAndRangesRepeatTheDefinitions()
    {
        var costs = BuiltInContent.Document(BuiltInContent.UnlockCoins)["tournament_unlock_coins"];
        var ranges = BuiltInContent.Document(BuiltInContent.TargetRanges);
        for (var i = 0; i < 15; i++)
        {
            var definition = PartyTournaments.Define(Parties.Jhaadu, i);
            // The document's keys count from 1, so tournament_1 belongs to index 0.
            Assert.Equal(definition.unlockCost, costs[$"tournament_{i + 1}"].StrictInt);
            // Ranges must stand in the same order as AllFixtures. A missing number becomes -1,
            // which shows up as an unequal pair rather than an exception.
            Assert.Equal(
                definition.AllFixtures.Select(f => (f.minTarget, f.maxTarget)),
                ranges[$"tournament_{i + 1}"].Items.Select(range => (range["minTarget"].StrictInt ?? -1, range["maxTarget"].StrictInt ?? -1)));
        }
    }

    [Fact]
    public void TheOlderGeneratorWritesFifteenCupsOfTheStreetTeams()
    {
        // Eleven names, Team 0 to Team 10; the teams at index 9 use Team 5 to Team 9 of them.
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, [.. Enumerable.Range(0, 11).Select(i => $"Team {i}")]);
        NamedCups.CreateTourneyInfoXMLs();
        var cups = GameConstants.tournaMents;
        // Each text lists fixtures per stage: 12+6+1 gives the same 19 as the totals for indexes
        // 12 and 13 above.
        Assert.Equal(["3", "3", "3", "3+1", "3+1", "6+1", "6+1", "6+2+1", "6+6+1", "6+6+1", "15+1", "15+2+1", "12+6+1", "12+6+1", "56+2+1"],
            cups.Select(cup => string.Join('+', cup.stageFixtures.Select(stage => stage.Count))));
        Assert.Equal(["", "Team 5", "Team 6", "Team 7", "Team 8", "Team 9"], cups[9].teams.Select(team => team.TeamName));
        // Six teams in two groups of three here, where the party tournaments have groups of two.
        Assert.Equal(["A", "A", "A", "B", "B", "B"], cups[12].teams.Select(team => team.groupName));
        Assert.Equal(["", "Semi Finals", "Finals"], cups[11].stageNames);
        Assert.Equal((10, 55), (cups[0].AllFixtures.First().minTarget, cups[14].AllFixtures.Last().minTarget));
        Assert.Equal((100, 25), (cups[1].stageFixtures[0][2].winRewardCoins, cups[1].stageFixtures[0][2].loseRewardCoins));
        // Fixtures of team 0 pay 450 for a win and those between other teams 350.
        Assert.All(cups[10].stageFixtures[0], f => Assert.Equal(f.team1Index == 0 ? 450 : 350, f.winRewardCoins));
        Assert.Equal([TourneyStatus.Unlocked, .. Enumerable.Repeat(TourneyStatus.Locked, 14)], cups.Select(cup => cup.status));

        // The step must end and the writer must finish before the files are read, or they might
        // not be there yet.
        _run.Step();
        _run.Saves.WaitUntilWritten();
        var files = (MemoryFiles)_run.Machine.Files;
        // Names carry two digits, from TQ_Tourneys_00.xml to TQ_Tourneys_14.xml, and the bytes
        // must equal a fresh serialization.
        Assert.All(cups, cup => Assert.Equal(XMLOP.Serialize(cup), files.Read($"TQ_Tourneys_{cup.index:00}.xml")));
    }

    [Fact]
    public void TheOlderGeneratorNeedsElevenNames()
    {
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, ["One", "Two"]);
        // ThrowsAny also accepts derived exceptions, such as one for an index out of range.
        Assert.ThrowsAny<ArgumentException>(NamedCups.CreateTourneyInfoXMLs);
        Assert.DoesNotContain(((MemoryFiles)_run.Machine.Files).Contents.Keys, path => path.StartsWith("TQ_", StringComparison.Ordinal));
    }

    /// <summary>
    /// Ranks without a group get a hash sign, meaning the whole table.
    /// </summary>
    private static string Pairing(Fixture f) => f.isIndirect
        ? $"{f.team1Group ?? "#"}{f.team1Rank}-{f.team2Group ?? "#"}{f.team2Rank}"
        : $"{f.team1Index}-{f.team2Index}";
}
