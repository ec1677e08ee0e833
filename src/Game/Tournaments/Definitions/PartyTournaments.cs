/*
 * Holds fifteen tournament templates and turns them into a party's own tournaments. Define picks a
 * row of Plans by index, finds the party's rivals in it and has the plan build new team and
 * fixture objects; the file-writing method repeats this for each party before it persists the
 * result. NamedCups reads the same rows by position, so moving or reshaping a row changes its cups
 * too.
 */
namespace Zorvan.Game.Tournaments.Definitions;

/// <summary>The fifteen tournaments that every party plays, as they stand before any play. Team 0 is the party itself.</summary>
public static class PartyTournaments
{
    private const int Reward = 1234;

    private const string Series = "0-1 0-1 0-1";
    private const string Triangle = "0-1 1-2 0-2";
    private const string GroupRound = "0-1 1-2 0-2 3-1 1-3 3-2";
    private const string TwoGroupRounds = "0-1 1-2 0-2 3-1 1-2 2-3 0-1 1-2 0-2 1-3 1-2 2-3";
    /// <summary>
    /// Pairs the top two of both groups, each pair once. The letter A in this text is also what
    /// makes HasGroups true and splits a plan's teams into halves.
    /// </summary>
    private const string SuperFour = "A1-B2 B1-A2 B1-A1 B2-A2 A1-A2 B1-B2";
    private const string Neighbours = "#1-#2 #3-#4";

    /// <summary>
    /// The blank ending a piece keeps its last pairing apart from the next. Without it "1-3" and
    /// "1-2" would join as "1-31-2", and Side would read "31" as rank 1 of a group "3" without
    /// failing.
    /// </summary>
    private const string LongLeague =
        "0-1 1-2 2-3 1-2 2-3 0-3 2-1 1-3 1-2 1-3 0-3 2-1 3-1 1-3 " +
        "1-2 0-2 0-2 3-1 1-2 3-2 3-1 0-1 1-3 2-1 3-2 1-3 0-1 2-3 " +
        "0-3 2-1 1-3 1-2 2-3 0-3 1-3 1-2 2-1 3-1 0-3 1-2 1-3 1-2 " +
        "1-3 0-2 0-3 1-3 1-2 2-3 1-3 0-1 1-3 2-3 2-3 1-3 0-1 2-3";

    /// <summary>
    /// The number after a stage's fixtures is its lowest target; StagePlan adds 6 for the highest,
    /// so 10 gives 10 to 16. Plans without a final use LastCoins to pay more for winning the
    /// closing match.
    /// </summary>
    internal static readonly IReadOnlyList<TournamentPlan> Plans =
    [
        new(0, "H K K K", First(Series, 10, (20, 5)) with { LastCoins = (50, 10) }),
        new(100, "J J H J", First(Series, 15, (40, 10)) with { LastCoins = (1000, 25) }),
        new(200, "O O O H", First(Series, 20, (80, 20)) with { LastCoins = (200, 50) }),
        new(400, "HJ KJ KH KJ", First(Triangle, 20, (100, 25)), Final(25, (200, 50))),
        new(600, "OH OK OK HK", First(Triangle, 25, (100, 25)), Final(30, (300, 75))),
        new(900, "JO JO HO JH", First("0-1 0-2 1-2 0-1 0-2 1-2", 25, (100, 25)), Final(30, (500, 125))),
        new(900, "HJ KJ KH KJ", First("0-1 0-2 1-2 0-2 0-1 1-2", 30, (150, 30)), Final(35, (600, 150))),
        new(1500, "HJO KJO KHO KJH",
            First(GroupRound, 30, (300, 75)), new("Semis", "A1-B2 B1-A2", 35, (500, 125)), Final(35, (600, 150))),
        new(1900, "HJO KJO KHO KJH",
            First(GroupRound, 35, (300, 75)), new("Super 4", SuperFour, 40, (350, 80)), Final(35, (500, 125))),
        new(2300, "OHJ OKJ OKH HKJ",
            First("0-1 1-2 0-2 3-2 2-1 2-3", 35, (350, 80)), new("Super 4", SuperFour, 40, (450, 110)), Final(45, (550, 130))),
        new(2800, "HOJ OKJ KOH KHJ",
            First("0-1 1-2 1-3 2-1 0-2 3-2 2-1 2-3 0-3 0-1 3-2 2-3 3-1 0-2 1-3", 40, (450, 110)), Final(45, (550, 130))),
        new(3500, "HOJ JOK HOK JHK",
            First("0-1 2-3 3-1 2-3 0-2 1-2 2-3 1-2 0-1 0-3 1-2 2-1 1-3 0-2 3-1", 40, (450, 110)),
            new("Semis", Neighbours, 45, (550, 130)), Final(45, (600, 130))),
        new(4000, "OHJ OKJ OKH HKJ",
            First(TwoGroupRounds, 45, (450, 110)), new("Super 4", SuperFour, 45, (550, 130)), Final(45, (750, 200))),
        new(5000, "OHJ OKJ OKH HKJ",
            First(TwoGroupRounds, 45, (600, 150)), new("Super 4", SuperFour, 45, (700, 175)), Final(45, (1000, 250))),
        new(5000, "JOH JOK HOK JHK",
            First(LongLeague, 45, (500, 125)), new("Super 4", Neighbours, 45, (700, 175)), Final(45, (1000, 250))),
    ];

    public static TournamentInfo Define(Parties party, int index)
    {
        var plan = Plans[index];
        // Words of Rivals pair with AllParties by position. At index 3, "HJ KJ KH KJ", the second
        // party gets "KJ": K becomes team 1 and J team 2.
        var initials = GameConstants.AllParties.Zip(plan.Rivals.Split(' ')).Single(entry => entry.First == party).Second;
        var tournament = plan.Build([GetTeamName(party), .. initials.Select(TeamWithInitial)]);
        (tournament.index, tournament.name) = (index, $"{party} T{index + 1}");
        (tournament.reward, tournament.status) = (Reward, TourneyStatus.Unlocked);
        return tournament;
    }

    /// <summary>Puts all sixty definitions into the party table, which must be empty, and writes them as the tournament files.</summary>
    public static void CreateTourneyInfoXMLsZorvanCricket()
    {
        foreach (var party in GameConstants.AllParties)
        {
            GameConstants.partySelectionTourneys.Add(party, [.. Enumerable.Range(0, Plans.Count).Select(index => Define(party, index))]);
        }

        // Writing waits for the whole loop, so a plan that fails to build leaves the files as they
        // were.
        GameConstants.PersistTourneyProgressZorvanCricket();
    }

    private static string GetTeamName(Parties party) => party.ToString();

    /// <summary>
    /// Throws unless exactly one party's name starts with the letter, so parties must not share an
    /// initial.
    /// </summary>
    private static string TeamWithInitial(char initial) => GameConstants.AllParties.Select(GetTeamName).Single(name => name[0] == initial);

    private static StagePlan First(string fixtures, int minTarget, (int, int) coins) => new("", fixtures, minTarget, coins);

    private static StagePlan Final(int minTarget, (int, int) coins) => new("Finals", "#1-#2", minTarget, coins);
}
