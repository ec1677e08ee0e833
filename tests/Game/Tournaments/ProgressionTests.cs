/*
 * Plays the party tournaments by entering results and checks position, table, rewards and saved
 * file after them. A test makes a PartyGame, begins a tournament by index and calls EnterResult
 * for the player's fixtures. A win moves straight on to the player's next fixture, while a loss
 * stays in place until tournamentModeLoseFunction is called. The current tournament is static
 * state, replaced by a fresh object when a run ends, so the tests read it again through
 * PartyGame.Current. AssertSaved ends a step and compares the file with memory.
 */
using Zorvan.Game.Tournaments.Party;
using Zorvan.Tests.Game.State;

namespace Zorvan.Tests.Game.Tournaments;

public sealed class ProgressionTests
{
    private const int Tournaments = 15;

    private const int WalkTries = 3;

    public static TheoryData<Parties> EveryParty => [.. GameConstants.AllParties];

    /// <summary>Every team's row agrees with itself, and the table holds each played fixture once.</summary>
    private static void AssertTableAddsUp(TournamentInfo tournament, int firstCountedStage)
    {
        foreach (var team in tournament.teams)
        {
            Assert.Equal(team.teamMatchesWon + team.teamMatchesLost, team.TeamMatches);
            Assert.Equal(Standings.PointsForWin * team.teamMatchesWon, team.TeamPoints);
        }

        // Each play adds one win and one loss to the table, so both sums equal the number of
        // fixtures with a winner. This holds only while no fixture has been played twice, since a
        // replay adds to the rows but not to this count.
        var played = tournament.stageFixtures.Skip(firstCountedStage).SelectMany(stage => stage).Count(f => f.winnerIndex != Fixture.Unplayed);
        Assert.Equal(played, tournament.teams.Sum(team => team.teamMatchesWon));
        Assert.Equal(played, tournament.teams.Sum(team => team.teamMatchesLost));
    }

    /// <summary>The table is cleared as the middle stage of a three-stage tournament begins.</summary>
    private static int FirstCountedStage(TournamentInfo tournament) =>
        tournament.stageNames.Length == 3 && tournament.currentStage >= 1 ? 1 : 0;

    /// <summary>
    /// Takes each of the fifteen tournaments in turn for one party, entering nothing but wins.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryParty))]
    public void EveryTournamentIsWonByWinningEachFixture(Parties party)
    {
        using var game = new PartyGame(party);
        for (var index = 0; index < Tournaments; index++)
        {
            var tournament = PartyGame.Begin(index);
            var fixtures = tournament.AllFixtures.Count();
            FixtureResult result;
            var step = 0;
            do
            {
                // Fixtures between computer teams must already be played out by the previous
                // result, so the player is due again each time.
                Assert.True(TournamentProgression.IsPlayerFixture(tournament.CurrentFixture));
                Assert.False(TournamentProgression.IsKnockedOut(tournament));
                result = TournamentProgression.EnterResult(won: true);
                Assert.Equal(result.Fixture.winRewardCoins, result.Coins);
                // A won tournament is replaced by a fresh one, so the table of the run is checked
                // only up to the result before.
                if (result.Kind != ResultKind.TournamentWon)
                {
                    AssertTableAddsUp(tournament, FirstCountedStage(tournament));
                }

                // Compares whatever is current, which after the last win is the fresh tournament
                // and no longer the one held here.
                game.AssertSaved();
                // A run takes at most one result per fixture, which also bounds the loop.
                Assert.True(++step <= fixtures);
            }
            while (result.Kind == ResultKind.Won);

            // The loop ends on any kind but Won, so an unexpected loss is caught here.
            Assert.Equal(ResultKind.TournamentWon, result.Kind);
            var fresh = PartyGame.Current;
            Assert.NotSame(tournament, fresh);
            // The fresh tournament remembers the win in both status fields but starts again at
            // stage 0, match 0.
            Assert.Equal((TourneyStatus.Won, TourneyStatus.Won, 0, 0), (fresh.status, fresh.lastStatus, fresh.currentStage, fresh.currentMatch));
            Assert.All(fresh.teams, team => Assert.Equal(0, team.TeamMatches));
            Assert.Equal(tournament.name, fresh.name);
        }
    }

    [Theory]
    [MemberData(nameof(EveryParty))]
    public void LosingEveryFixtureEndsInAKnockOutWhereAStageFollows(Parties party)
    {
        using var game = new PartyGame(party);
        for (var index = 0; index < Tournaments; index++)
        {
            var tournament = PartyGame.Begin(index);
            var oneStage = tournament.stageNames.Length == 1;
            for (var step = 0; !TournamentProgression.IsKnockedOut(tournament); step++)
            {
                // The longest tournament has 59 fixtures, so 80 losses mean that it is stuck.
                Assert.True(step < 80, $"T{index + 1} went on");
                // The loss alone must not change the position; the same value later tells whether
                // the continue moved on.
                var before = (tournament.currentStage, tournament.currentMatch);
                Assert.Equal(ResultKind.Lost, TournamentProgression.EnterResult(won: false).Kind);
                Assert.Equal(before, (tournament.currentStage, tournament.currentMatch));
                AssertTableAddsUp(tournament, FirstCountedStage(tournament));
                game.AssertSaved();
                // Continuing plays the computer fixtures up to the player's next one, so table and
                // file are checked again afterwards.
                TournamentProgression.tournamentModeLoseFunction();
                AssertTableAddsUp(tournament, FirstCountedStage(tournament));
                game.AssertSaved();
                // With a single stage there is no knock-out to end the loop. An unmoved position
                // after the continue means that the last fixture has been reached.
                if (oneStage && before == (tournament.currentStage, tournament.currentMatch))
                {
                    break;
                }
            }

            if (oneStage)
            {
                // The last fixture stays to be played again; winning it wins the tournament, whatever the table says.
                Assert.False(TournamentProgression.IsKnockedOut(tournament));
                Assert.Equal(tournament.stageFixtures[0].Count - 1, tournament.currentMatch);
                Assert.Equal(ResultKind.TournamentWon, TournamentProgression.EnterResult(won: true).Kind);
                continue;
            }

            // At a knock-out the last stage has been played out, the final included.
            Assert.Equal(tournament.stageNames.Length - 1, tournament.currentStage);
            Assert.NotEqual(Fixture.Unplayed, tournament.CurrentFixture.winnerIndex);
            // Leaving swaps in a tournament marked as lost and back at its first stage, and that
            // one must be on disk.
            TournamentRun.LeaveAfterKnockout();
            Assert.Equal((TourneyStatus.Lost, TourneyStatus.Lost, 0), (PartyGame.Current.status, PartyGame.Current.lastStatus, PartyGame.Current.currentStage));
            game.AssertSaved();
        }
    }

    /// <summary>
    /// Index 3 has three league fixtures, two of them the player's, and then a final, so two wins
    /// lead to stage 1.
    /// </summary>
    [Fact]
    public void ALostFinalIsPlayedAgainAndItsLossStaysInTheTable()
    {
        using var game = new PartyGame();
        var tournament = PartyGame.Begin(3);
        TournamentProgression.EnterResult(won: true);
        TournamentProgression.EnterResult(won: true);
        Assert.Equal((1, 0), (tournament.currentStage, tournament.currentMatch));
        var final = tournament.CurrentFixture;
        var opponent = tournament.teams[final.team2Index];
        // Counted before the loss, because the replay of the final must not take it back.
        var (won, lost) = (opponent.teamMatchesWon, tournament.teams[0].teamMatchesLost);

        TournamentProgression.EnterResult(won: false);
        TournamentProgression.tournamentModeLoseFunction();
        // The very same fixture object stays current, not a copy with the same sides.
        Assert.Same(final, tournament.CurrentFixture);
        Assert.Equal((won + 1, lost + 1), (opponent.teamMatchesWon, tournament.teams[0].teamMatchesLost));

        Assert.Equal(ResultKind.TournamentWon, TournamentProgression.EnterResult(won: true).Kind);
    }

    /// <summary>
    /// The win follows the loss without a continue between them, so both fall on fixture 0. Its two
    /// teams then show two matches with one win and one loss each, while the run has moved by just
    /// one.
    /// </summary>
    [Fact]
    public void EveryPlayOfAFixtureCounts()
    {
        using var game = new PartyGame();
        var tournament = PartyGame.Begin(0);
        TournamentProgression.EnterResult(won: false);
        TournamentProgression.EnterResult(won: true);
        Assert.All(tournament.teams, team => Assert.Equal((2, 1, 1), (team.TeamMatches, team.teamMatchesWon, team.teamMatchesLost)));
        Assert.Equal(1, tournament.currentMatch);
    }

    [Theory]
    [InlineData(Parties.Kamal, "Haath")]
    [InlineData(Parties.Others, "Kamal")]
    public void TiesFallToTeamOrder(Parties party, string opponent)
    {
        using var game = new PartyGame(party);
        var tournament = PartyGame.Begin(3);
        // Equal points leave only the order of the team list to decide, so ranks 1 and 2 go to
        // indexes 0 and 1. The position is then set to the final by hand, without playing the
        // league.
        tournament.teams.ForEach(team => team.TeamPoints = 2);
        (tournament.currentStage, tournament.currentMatch) = (1, 0);
        TournamentProgression.ProcessIndirectFixtures();
        Assert.Equal((0, 1, party.ToString(), opponent), (tournament.CurrentFixture.team1Index, tournament.CurrentFixture.team2Index,
            tournament.CurrentFixture.team1Name, tournament.CurrentFixture.team2Name));
        // Once its sides are filled in, the fixture counts as a direct one.
        Assert.False(tournament.CurrentFixture.isIndirect);
    }

    [Fact]
    public void GroupsFillTheSemisWinnerAgainstRunnerUp()
    {
        using var game = new PartyGame();
        var tournament = PartyGame.Begin(7);
        // Teams 0 and 1 form group A, 2 and 3 group B. With 2, 4, 6 and 0 points, team 1 wins A
        // and team 2 wins B. A1-B2 becomes 1-3 and B1-A2 becomes 2-0.
        int[] points = [2, 4, 6, 0];
        tournament.teams.ForEach(team => team.TeamPoints = points[tournament.teams.IndexOf(team)]);
        (tournament.currentStage, tournament.currentMatch) = (1, 0);
        TournamentProgression.ProcessIndirectFixtures();
        Assert.Equal(
            [(1, 3), (2, 0)],
            tournament.stageFixtures[1].Select(f => (f.team1Index, f.team2Index)));
    }

    [Fact]
    public void ComputerFixturesBetweenThePlayersArePlayedOutAtOnce()
    {
        using var game = new PartyGame();
        var tournament = PartyGame.Begin(10);

        // T11 opens 0-1 1-2 1-3 2-1 0-2: three computer fixtures stand between the player's first two.
        TournamentProgression.EnterResult(won: true);
        // Fixture 0 was won by the player and 1 to 3 were played out, so the player's next is
        // fixture 4.
        Assert.Equal(4, tournament.currentMatch);
        Assert.All(tournament.stageFixtures[0].Take(4), f => Assert.NotEqual(Fixture.Unplayed, f.winnerIndex));

        // After a loss they wait for the continue.
        TournamentProgression.EnterResult(won: false);
        Assert.Equal(4, tournament.currentMatch);
        Assert.Equal(Fixture.Unplayed, tournament.stageFixtures[0][5].winnerIndex);
        TournamentProgression.tournamentModeLoseFunction();
        // The continue plays fixtures 5 to 7 and stops at 8, where the player is due again.
        Assert.Equal(8, tournament.currentMatch);
    }

    [Fact]
    public void TheMiddleStageStartsWithACleanTable()
    {
        using var game = new PartyGame();
        var tournament = PartyGame.Begin(8);
        // Index 8 has three stages; this wins the first one, however many of its fixtures are the
        // player's.
        while (tournament.currentStage == 0)
        {
            TournamentProgression.EnterResult(won: true);
        }

        Assert.Equal(1, tournament.currentStage);
        // Points and matches gathered in the first stage must not count towards the ranks of the
        // next.
        Assert.All(tournament.teams, team => Assert.Equal(0, team.TeamMatches + team.TeamPoints));
        // The sides of the whole middle stage are settled as it begins, not one fixture at a time.
        Assert.All(tournament.stageFixtures[1], f => Assert.False(f.isIndirect));
    }

    [Fact]
    public void TheLongestWalkOfComputerFixturesIsSavedWithinAStep()
    {
        // The processor time of the game's own thread, so that a busy machine does not count; the best of a few walks,
        // so that one collection or a first compile does not either.
        var longest = Enumerable.Range(0, WalkTries).Select(_ => LongestStepOfAWalk()).Min();
        Assert.True(longest < TimeSpan.FromMilliseconds(100), $"the longest step took {longest.TotalMilliseconds} ms");
    }

    /// <summary>Loses a long tournament at each chance; the walk of the fixtures between two of the player's is one step.</summary>
    private static TimeSpan LongestStepOfAWalk()
    {
        using var game = new PartyGame();
        var tournament = PartyGame.Begin(14);
        var longest = TimeSpan.Zero;
        var mostPlayed = 0;
        while (!TournamentProgression.IsKnockedOut(tournament))
        {
            // The loss is entered outside the measured work, so that only the continue and the
            // step with its save are timed.
            TournamentProgression.EnterResult(won: false);
            // Taken after the loss has been recorded, so the difference below counts just the
            // fixtures that the walk played.
            var unplayed = tournament.AllFixtures.Count(f => f.winnerIndex == Fixture.Unplayed);
            // On Linux this counts the calling thread alone, so work done on other threads adds
            // nothing; elsewhere it is elapsed time.
            var took = WorkTime.Of(() =>
            {
                TournamentProgression.tournamentModeLoseFunction();
                game.Driver.Step();
            });
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, took.Ticks));
            mostPlayed = Math.Max(mostPlayed, unplayed - tournament.AllFixtures.Count(f => f.winnerIndex == Fixture.Unplayed));
        }

        game.AssertSaved();
        // Makes sure that some measured step really walked four or more fixtures; otherwise a
        // short time would prove nothing.
        Assert.True(mostPlayed >= 4, $"walked {mostPlayed}");
        return longest;
    }

    [Fact]
    public void ARunLeftInTheMiddleIsThereAfterARestart()
    {
        using var game = new PartyGame(Parties.Jhaadu);
        PartyGame.Begin(7);
        TournamentProgression.EnterResult(won: true);
        // The run is left after a loss that has not been continued, the state in which position
        // and table are ahead of nothing but the next choice.
        TournamentProgression.EnterResult(won: false);
        var before = XMLOP.Serialize(PartyGame.Current);

        game.Driver.Restart();
        // The party's list must be chosen before the index, as the current tournament is found
        // through both.
        PartyGame.Choose(Parties.Jhaadu);
        GameConstants.CurrentTourneyIndex = 7;
        // Comparing the serialized form covers the whole tournament, table and played fixtures
        // included.
        Assert.Equal(before, XMLOP.Serialize(PartyGame.Current));
        Assert.Equal(Choice.OfferContinue, TournamentRun.Choose(7));
        // Continuing only takes the run up again: the pending loss stays as it was, and no fixture
        // is played.
        TournamentRun.Continue();
        Assert.Equal(before, XMLOP.Serialize(PartyGame.Current));
    }
}
