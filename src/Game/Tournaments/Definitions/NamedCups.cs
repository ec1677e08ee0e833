namespace Zorvan.Game.Tournaments.Definitions;

/// <summary>
/// The older set of fifteen cups, played by the player's own side against teams from the list of street team names.
/// Nothing in the game plays them; the generator is kept for building the files by hand.
/// </summary>
public static class NamedCups
{
    private const int LowestTarget = 10;
    private const int HighestTarget = 55;
    private const string SemiFinals = "Semi Finals";
    private const string GroupedSuperFour = "A1-B2 B1-A2 A1-B1 A2-B2 A2-A1 B1-B2";

    // Team slots are places in the stored list of team names; slot 0 is its first name.
    private static readonly (string Name, int UnlockCost, int Reward, int FirstSlot, int Slots)[] Cups =
    [
        ("ICU Cup", 0, 100, 0, 1),
        ("Tolla ki shaan Cup", 100, 200, 1, 1),
        ("Chota Master Cup", 200, 400, 2, 1),
        ("1 No. Khiladi Cup", 400, 800, 0, 2),
        ("Bambai ki shaan Cup", 600, 1000, 2, 2),
        ("Angrezon ke zamaane ka Cup", 900, 1300, 4, 2),
        ("Bada mushkil Cup", 1200, 1800, 6, 2),
        ("Mr. India Cup", 1500, 2000, 0, 5),
        ("Bad Luck Kharaab Hai Cup", 1900, 2800, 0, 5),
        ("Bus, Train aur Tolla Cup", 2300, 3100, 5, 5),
        ("Tension dene wala Cup", 2800, 3800, 1, 5),
        ("Galti se mistake Cup", 3500, 5000, 6, 5),
        ("Gandi naali ka Cup", 4000, 5100, 5, 5),
        ("Gali ke laundon ka Cup", 5000, 7100, 5, 5),
        ("Hero banane wala Cup", 6000, 8100, 1, 7),
    ];

    /// <summary>Builds the fifteen cups as the current list and writes them. A list of fewer than eleven names fails before anything is written.</summary>
    public static void CreateTourneyInfoXMLs()
    {
        var names = Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS);
        GameConstants.tournaMents = [.. Cups.Select((_, index) => Build(index, names))];
        GameConstants.PersistTourneyProgress();
    }

    public static TournamentInfo Build(int index, IReadOnlyList<string> names)
    {
        var (name, unlockCost, reward, firstSlot, slots) = Cups[index];
        var party = PartyTournaments.Plans[index];
        var minTarget = LowestTarget + (int)MathF.Round((float)(HighestTarget - LowestTarget) * index / (Cups.Length - 1));
        var teams = slots + 1;
        var grouped = party.HasGroups;
        var first = party.Stages[0] with
        {
            Fixtures = FirstStage(teams, grouped, twice: index is 5 or 6 or 12 or 13 or 14, series: teams == 2),
            MinTarget = minTarget,
            LastCoins = index == 1 ? (100, 25) : party.Stages[0].LastCoins,
        };
        var later = party.Stages.Skip(1).Select((stage, i) => stage with
        {
            Name = stage.Name == "Semis" && i == 0 ? SemiFinals : stage.Name,
            Fixtures = stage.Fixtures.Contains('A') && stage.Name != "Semis" ? GroupedSuperFour : stage.Fixtures,
            MinTarget = minTarget,
        });
        var cup = (party with { Stages = [first, .. later] }).Build(["", .. Enumerable.Range(firstSlot, slots).Select(slot => names[slot])]);
        foreach (var fixture in cup.stageFixtures[0].Where(fixture => fixture.team1Index != 0))
        {
            (fixture.winRewardCoins, fixture.loseRewardCoins) = (Fixture.DefaultWinCoins, Fixture.DefaultLoseCoins);
        }

        (cup.index, cup.name, cup.unlockCost, cup.reward) = (index, name, unlockCost, reward);
        cup.status = index == 0 ? TourneyStatus.Unlocked : TourneyStatus.Locked;
        return cup;
    }

    /// <summary>Every two teams meet once, or twice, within their group when there are groups; the player's side comes first.</summary>
    private static string FirstStage(int teams, bool grouped, bool twice, bool series)
    {
        if (series)
        {
            return "0-1 0-1 0-1";
        }

        var size = grouped ? teams / 2 : teams;
        var pairs = Enumerable.Range(0, teams / size).SelectMany(group => Pairs(group * size, size)).ToList();
        return string.Join(' ', twice ? [.. pairs, .. pairs] : pairs);
    }

    private static IEnumerable<string> Pairs(int first, int count) =>
        from a in Enumerable.Range(first, count)
        from b in Enumerable.Range(first, count)
        where a < b
        select $"{a}-{b}";
}
