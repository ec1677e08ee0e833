/*
 * Plays group, league and ladder cups from a new game to their end and compares the stored tables
 * with the views shown to the player. Cup state lives in static prefs and match constants, so the
 * constructor seeds the team names before a cup is made, and cup objects with the same number see
 * the same run. The group and league tests call NewGame, feed results through EnterResult, then
 * read points from Prefs and headings, opponents and tints from CupViews. A cup that has ended, or
 * has not begun, is checked by entering both results and comparing snapshots.
 */
using Zorvan.Game.Tournaments.Cups;

namespace Zorvan.Tests.Game.Tournaments;

public sealed class CupTests : IDisposable
{
    private const string Player = "Street Kings";

    /// <summary>
    /// Field initializers run before the constructor's body, so the driver exists by the time the
    /// prefs are written.
    /// </summary>
    private readonly Driver _game = new();

    public CupTests()
    {
        // The cups draw from fixed stretches of this list: 00 to 06 and 10 to 17 for the groups,
        // 20 to 29 for a ladder, 30 to 36 for a league. Fewer names or another order would break
        // the expected tables.
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, Enumerable.Range(0, 50).Select(i => $"Team {i:00}"));
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, Player);
    }

    public void Dispose() => _game.Dispose();

    private static int Sum(string key) => Prefs.GetIntArray(key).Sum();

    /// <summary>Every stored value of a cup, to see that nothing changed.</summary>
    private static List<object?> Snapshot(int cup)
    {
        var keys = PlayerPrefTerms.Tournament(cup);
        var semi = new SemiKeys(cup);
        TableKeys[] tables = [keys.Table, keys.GroupA, keys.GroupB, keys.SuperSix];
        var progress = MatchConstants.Tournament(cup);
        // Order matters here, since two snapshots are compared item by item: four keys from each
        // of the four tables, then single prefs, then progress.
        return [.. tables.SelectMany(t => new[] { t.Teams, t.OpponentPoints, t.UpdatedTeams, t.UpdatedPoints }).Select(Prefs.Find),
            Prefs.Find(keys.PlayerPoints), Prefs.Find(semi.Final), Prefs.Find(semi.Opponent), Prefs.Find(keys.MatchStatus),
            progress.MatchNumber, progress.OpponentMatchNumber, progress.CurrentRound,
            progress.HasQualifiedForSuperSix, progress.HasQualifiedForSemis, progress.HasQualifiedForFinals];
    }

    private static void AssertTakesNoResult(Func<bool, bool> enter, int cup)
    {
        // One snapshot serves both calls, so neither a win nor a loss may leave a trace.
        var before = Snapshot(cup);
        Assert.False(enter(true));
        Assert.False(enter(false));
        Assert.Equal(before, Snapshot(cup));
    }

    public static TheoryData<int> GroupCups => [.. GroupCup.Numbers];

    public static TheoryData<int> LeagueCups => [.. LeagueCup.Numbers];

    public static TheoryData<int> LadderCups => [.. LadderCup.Numbers];

    /// <summary>The stage at which the player starts losing every match, and the knock-out that it leads to.</summary>
    public static TheoryData<int, int, string?> GroupRuns => new()
    {
        { 1, 99, null },
        { 4, 99, null },
        { 1, 0, "Qualifier" },
        { 4, 1, "SuperSix" },
        { 1, 2, "SemiFinals" },
    };

    /// <summary>
    /// The stage's number decides each result: with losingFrom 1, stage 0 is won and later ones are
    /// lost, which ends cup 4 in the super six. 99 lies above the stages, so those runs reach the
    /// final.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroupRuns))]
    public void AGroupCupIsPlayedToItsFinalOrOut(int number, int losingFrom, string? knockedOutIn)
    {
        var cup = new GroupCup(number);
        GameConstants.currentMode = Modes.OfCup(number);
        Assert.True(cup.NewGame());
        // Group A stores seven names because the player is its eighth side, with points kept
        // apart; group B stores eight.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => $"Team {i:00}"), Prefs.GetStringArray(cup.Keys.GroupA.Teams));
        Assert.Equal(Enumerable.Range(10, 8).Select(i => $"Team {i:00}"), Prefs.GetStringArray(cup.Keys.GroupB.Teams));
        var view = CupViews.Of(cup);
        Assert.Equal(new CupRow(Player, "0", "0", RowTint.Yellow), view.Tables[0][0]);
        Assert.Equal("Team 00", view.Opponent);

        for (var match = 1; cup.Stage != GroupStage.Finals && CupViews.Of(cup).KnockedOutIn is null; match++)
        {
            // Stage and opponent are read before the result, which may move both on.
            var stage = cup.Stage;
            var opponent = CupViews.Of(cup).Opponent;
            Assert.True(cup.EnterResult(win: (int)stage < losingFrom));
            if (stage == GroupStage.Qualifier)
            {
                // The cap keeps a result entered beyond the last qualifier round from raising the
                // expected points.
                var rounds = Math.Min(match, GroupCup.QualifierRounds);
                // Eight sides play four matches a round at 3 points each, hence 12. After two wins
                // the opponents hold 18 and the player 6, together 24. Once the cup has left the
                // stage, the player's share is taken as 3 a round, as these runs leave the
                // qualifier only by winning.
                Assert.Equal(12 * rounds, Sum(cup.Keys.GroupA.OpponentPoints) + (cup.Stage == stage ? cup.PlayerPoints : 3 * rounds));
                Assert.Equal(12 * rounds, Sum(cup.Keys.GroupB.OpponentPoints));
                Assert.DoesNotContain(Player, Prefs.GetStringArray(cup.Keys.SuperSix.Teams));
            }

            if (stage == GroupStage.SuperSix && cup.Stage == stage)
            {
                // Six sides make three matches a round, so 9 points are shared out each time.
                Assert.Equal(9 * cup.Progress.MatchNumber, Sum(cup.Keys.SuperSix.OpponentPoints) + cup.PlayerPoints);
                // MatchNumber has already moved on, so the opponent just met stands one place
                // before it.
                Assert.Equal(Prefs.GetStringArray(cup.Keys.SuperSix.Teams)[cup.Progress.MatchNumber - 1], opponent);
            }

            // Stops a cup that never ends from looping for good.
            Assert.True(match < 20);
        }

        var end = CupViews.Of(cup);
        Assert.Equal(knockedOutIn, end.KnockedOutIn);
        if (knockedOutIn is null)
        {
            Assert.Equal(("FINALS", 13, 4), (end.Heading, cup.Progress.OpponentMatchNumber, cup.Progress.CurrentRound));
            Assert.Contains(end.Opponent, new[] { Prefs.GetString(cup.Semi.Other1), Prefs.GetString(cup.Semi.Other2) });
            // Single also proves that each finalist has exactly one row.
            Assert.Equal(RowTint.Yellow, end.Tables[0].Single(row => row!.Name == Player)!.Tint);
            Assert.Equal(RowTint.White, end.Tables[0].Single(row => row!.Name == end.Opponent)!.Tint);
        }

        // Holds for both endings: a knocked-out cup and one waiting at its final refuse results
        // alike.
        AssertTakesNoResult(cup.EnterResult, number);
    }

    [Theory]
    [MemberData(nameof(LeagueCups))]
    public void ALeagueCupIsPlayedToItsFinal(int number)
    {
        var cup = new LeagueCup(number);
        GameConstants.currentMode = Modes.OfCup(number);
        Assert.True(cup.NewGame());
        Assert.Equal(Enumerable.Range(30, 7).Select(i => $"Team {i:00}"), Prefs.GetStringArray(cup.Keys.Table.Teams));
        for (var round = 1; round <= LeagueCup.Rounds; round++)
        {
            Assert.True(cup.EnterResult(win: true));
            // The last round is left out because its result moves the cup to the semi-finals,
            // checked after the loop.
            if (round < LeagueCup.Rounds)
            {
                Assert.Equal(12 * round, Sum(cup.Keys.Table.OpponentPoints) + cup.PlayerPoints);
                var view = CupViews.Of(cup);
                Assert.Equal(round > 7 ? "Qualifier 2 - Group Stage" : "Qualifier 1 - Group Stage", view.Heading);
                Assert.All(view.Tables[0], row => Assert.Equal($"{round}", row!.Matches));
                // The next opponent wraps round the seven names: after round 3 it is Team 33,
                // after round 7 Team 30 again.
                Assert.Equal($"Team {30 + round % 7:00}", view.Opponent);
            }
        }

        Assert.Equal((LeagueStage.Semis, 1, 14), (cup.Stage, cup.Progress.MatchNumber, cup.Progress.OpponentMatchNumber));
        var semis = CupViews.Of(cup);
        // Index 3 is fourth place, the semi-final opponent of a player who won each round; rows
        // from the fifth down turn grey.
        Assert.Equal(("Semi Finals", Prefs.GetStringArray(cup.Keys.Table.UpdatedTeams)[3]), (semis.Heading, semis.Opponent));
        Assert.All(semis.Tables[0].Skip(4), row => Assert.Equal(RowTint.Grey, row!.Tint));

        Assert.True(cup.EnterResult(win: true));
        Assert.Equal((LeagueStage.Finals, 0, 15, 3), (cup.Stage, cup.Progress.MatchNumber, cup.Progress.OpponentMatchNumber, cup.Progress.CurrentRound));
        Assert.Equal("Finals", CupViews.Of(cup).Heading);
        AssertTakesNoResult(cup.EnterResult, number);
    }

    [Theory]
    [InlineData(3, false, "Qualifier")]
    [InlineData(6, true, "SemiFinals")]
    public void ALeagueCupKnocksOut(int number, bool winTheLeague, string stage)
    {
        var cup = new LeagueCup(number);
        cup.NewGame();
        for (var round = 0; round < LeagueCup.Rounds; round++)
        {
            cup.EnterResult(winTheLeague);
        }

        // For cup 6 this loses the semi-final that its wins led to; for cup 3 the run still ends
        // in the qualifier.
        cup.EnterResult(false);
        Assert.Equal(stage, CupViews.Of(cup).KnockedOutIn);
        AssertTakesNoResult(cup.EnterResult, number);

        // Continuing after a restart finds the stage again from the stored round.
        CupStages.Set(number, 0);
        cup.Continue();
        Assert.Equal(stage, CupViews.Of(cup).KnockedOutIn);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void BeforeItsFirstNewGameACupChangesNothing(int number)
    {
        // The delegate keeps one cup object for both checks, while NewGame below is called on
        // another, so they meet only in stored state.
        Func<bool, bool> enter = GroupCup.Numbers.Contains(number) ? new GroupCup(number).EnterResult : new LeagueCup(number).EnterResult;
        AssertTakesNoResult(enter, number);
        var view = GroupCup.Numbers.Contains(number) ? CupViews.Of(new GroupCup(number)) : CupViews.Of(new LeagueCup(number));
        Assert.Null(view.Opponent);
        // Only a table's first row may be filled before a new game.
        Assert.All(view.Tables.SelectMany(rows => rows.Skip(1)), Assert.Null);

        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, ["Only", "Three", "Names"]);
        Assert.False(GroupCup.Numbers.Contains(number) ? new GroupCup(number).NewGame() : new LeagueCup(number).NewGame());
        // Three names cannot start a cup, and after that refusal it must still be closed to
        // results.
        AssertTakesNoResult(enter, number);
    }

    [Theory]
    [MemberData(nameof(LadderCups))]
    public void ALadderCupOpensItsFirstRung(int number)
    {
        var cup = new LadderCup(number);
        Assert.All(cup.Rows(), row => Assert.Equal((null, null), row));
        Assert.Null(CupViews.Popup(cup).Opponent);

        Assert.True(cup.NewGame());
        var rows = cup.Rows();
        Assert.Equal(Enumerable.Range(20, 10).Select(i => $"Team {i:00}"), rows.Select(row => row.Opponent));
        // Cup 2 opens its ten rungs at once; the other ladders open the first and lock nine.
        Assert.Equal(
            number == 2 ? Enumerable.Repeat(RungStatus.Unlocked, 10) : [RungStatus.Unlocked, .. Enumerable.Repeat(RungStatus.Locked, 9)],
            rows.Select(row => row.Status!.Value));

        // Two statuses for ten rungs: cup 2 shows even a stored win as unlocked, and rungs without
        // a status give null instead of failing.
        Prefs.SetStringArray(cup.Keys.MatchStatus, ["won", "unlocked"]);
        Assert.Equal(number == 2 ? [RungStatus.Unlocked, RungStatus.Unlocked] : [RungStatus.Won, RungStatus.Unlocked], cup.Rows().Take(2).Select(row => row.Status!.Value));
        Assert.All(cup.Rows().Skip(2), row => Assert.Null(row.Status));

        OpponentTargetManager.OPPONENT_TARGET = 27;
        Assert.Equal((Player, "Team 20", "Target - Score 27 runs in 30 balls"), CupViews.Popup(cup));
    }

    [Fact]
    public void TablesRankByPointsThenName()
    {
        // The input puts b before a at equal points, so keeping the given order would not pass.
        var ranked = CupTable.Ranked([new("b", 1, 3), new("c", 1, 6), new("a", 1, 3)]);
        Assert.Equal(["c", "a", "b"], ranked.Select(row => row.TeamName));
    }
}
