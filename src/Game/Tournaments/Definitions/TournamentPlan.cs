namespace Zorvan.Game.Tournaments.Definitions;

/// <summary>One row of the table of tournaments.</summary>
/// <param name="Rivals">Teams 1 and up by their initials, for Kamal, Haath, Jhaadu and Others in turn.</param>
internal sealed record TournamentPlan(int UnlockCost, string Rivals, params StagePlan[] Stages)
{
    /// <summary>The first half of the teams is group A, the second group B.</summary>
    public bool HasGroups => Stages.Any(stage => stage.Fixtures.Contains('A'));

    public TournamentInfo Build(IReadOnlyList<string> teamNames) => new()
    {
        unlockCost = UnlockCost,
        teams = [.. teamNames.Select((name, i) => new TeamDetails(name, group: !HasGroups ? "" : i < teamNames.Count / 2 ? "A" : "B"))],
        stageNames = [.. Stages.Select(stage => stage.Name)],
        stageFixtures = [.. Stages.Select(stage => stage.Build())],
    };
}

/// <param name="Fixtures">In playing order. "0-1" names two teams, "A1-B2" two ranks within groups, "#1-#2" two ranks among all.</param>
internal sealed record StagePlan(string Name, string Fixtures, int MinTarget, (int Win, int Lose) Coins)
{
    private const int TargetSpread = 6;

    /// <summary>What the last fixture pays, where that differs from the rest.</summary>
    public (int Win, int Lose)? LastCoins { get; init; }

    public List<Fixture> Build()
    {
        List<Fixture> fixtures = [.. Fixtures.Split(' ').Select(BuildFixture)];
        (fixtures[^1].winRewardCoins, fixtures[^1].loseRewardCoins) = LastCoins ?? Coins;
        return fixtures;
    }

    private static (int Index, int Rank, string? Group) Side(string side) => side switch
    {
        ['#', var rank] => (0, rank - '0', null),
        [var group, var rank] => (0, rank - '0', group.ToString()),
        _ => (side[0] - '0', 0, null),
    };

    private Fixture BuildFixture(string pairing)
    {
        var sides = pairing.Split('-');
        var fixture = new Fixture { minTarget = MinTarget, maxTarget = MinTarget + TargetSpread };
        (fixture.winRewardCoins, fixture.loseRewardCoins) = Coins;
        (fixture.team1Index, fixture.team1Rank, fixture.team1Group) = Side(sides[0]);
        (fixture.team2Index, fixture.team2Rank, fixture.team2Group) = Side(sides[1]);
        fixture.isIndirect = fixture.team1Rank > 0;
        return fixture;
    }
}
