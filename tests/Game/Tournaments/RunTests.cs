/*
 * Exercises a tournament run from choosing and unlocking it, through results and restarts, to the
 * start of a match. Each test creates a PartyGame first, then calls the static TournamentRun,
 * TournamentProgression and FixtureStart, and reads the outcome from static state such as
 * PartyGame.Current, GameConstants and StoreConstants. TournamentRun.Choose takes the place in the
 * list, while Unlock, Continue and StartAgain take no index and act on the current tournament, so
 * a choice has to come before them. Tests that concern saving check the written files through
 * AssertSaved or by opening a second game on the same MemoryFiles.
 */
using Zorvan.Game.State.Content;
using Zorvan.Game.Tournaments.Party;

namespace Zorvan.Tests.Game.Tournaments;

public sealed class RunTests
{
    [Fact]
    public void ANewRunFillsTheNamesAndPutsTBDOnTheLaterStages()
    {
        using var game = new PartyGame(Parties.Haath);
        var tournament = PartyGame.Begin(8);
        Assert.Equal(TourneyStatus.OnGoing, tournament.status);
        // A fixture holds both the indices of its teams and a copy of their names, so the two must
        // agree once the run is drawn.
        Assert.All(tournament.stageFixtures[0], f => Assert.Equal(
            (tournament.teams[f.team1Index].TeamName, tournament.teams[f.team2Index].TeamName), (f.team1Name, f.team2Name)));
        Assert.All(tournament.stageFixtures.Skip(1).SelectMany(s => s), f => Assert.Equal(("TBD", "TBD"), (f.team1Name, f.team2Name)));
        game.AssertSaved();
    }

    [Fact]
    public void AFirstRunNamesThePartysLeaderAsThePlayerWhomTheLineUpListsFirst()
    {
        using var game = new PartyGame();
        PartyGame.Begin(0);
        var leader = GameConstants.partyPlayers[Parties.Kamal][0];
        Assert.Equal((leader, leader, true), (MatchConstants.PlayerNames[1], Zorvan.Game.Menus.Team.LineUp.Members[0], GameConstants.profileScreenShown));
    }

    [Fact]
    public void StartingAgainInTheSecondStageGoesBackToTheBeginning()
    {
        using var game = new PartyGame();
        PartyGame.Begin(7);
        // Wins are entered until the first stage is over. The loop relies on wins moving
        // currentStage on, and would not end otherwise.
        while (PartyGame.Current.currentStage == 0)
        {
            TournamentProgression.EnterResult(won: true);
        }

        // Choosing a tournament in progress only makes the offer; the played results stay until
        // StartAgain clears them.
        Assert.Equal(Choice.OfferContinue, TournamentRun.Choose(7));
        TournamentRun.StartAgain();
        var fresh = PartyGame.Current;
        Assert.Equal((0, 0, TourneyStatus.OnGoing), (fresh.currentStage, fresh.currentMatch, fresh.status));
        // One sum covers all four counters, which works because none of them is expected to go
        // below zero.
        Assert.All(fresh.teams, team => Assert.Equal(0, team.TeamMatches + team.TeamPoints + team.teamMatchesWon + team.teamMatchesLost));
        Assert.All(fresh.AllFixtures, f => Assert.Equal(Fixture.Unplayed, f.winnerIndex));
        Assert.Equal("Mota Ghotala Cup", fresh.name);
        game.AssertSaved();
    }

    [Fact]
    public void AnUmpireFromAnEarlierRunIsForgottenAtANewStartAndKeptOnAContinue()
    {
        using var game = new PartyGame();
        PartyGame.Begin(0);
        ContactUmpireConstants.IsHired = true;
        // Continue is tried first because StartAgain clears the flag, after which there would be
        // nothing left to keep.
        TournamentRun.Continue();
        Assert.True(ContactUmpireConstants.IsHired);
        TournamentRun.StartAgain();
        Assert.False(ContactUmpireConstants.IsHired);
    }

    [Theory]
    [InlineData(TourneyStatus.Locked, Choice.OfferUnlock)]
    [InlineData(TourneyStatus.OnGoing, Choice.OfferContinue)]
    [InlineData(TourneyStatus.Won, Choice.NewRun)]
    [InlineData(TourneyStatus.Lost, Choice.NewRun)]
    public void AChoiceFollowsTheStatus(TourneyStatus status, Choice choice)
    {
        using var game = new PartyGame();
        GameConstants.tournaMents[4].status = status;
        Assert.Equal(choice, TournamentRun.Choose(4));
        // Only a finished tournament is changed by the choice itself: Won and Lost become OnGoing
        // at once, while Locked and OnGoing wait for the player's answer.
        Assert.Equal(choice == Choice.NewRun ? TourneyStatus.OnGoing : status, GameConstants.tournaMents[4].status);
    }

    [Fact]
    public void APlaceWithoutATournamentSaysSo()
    {
        using var game = new PartyGame();
        Assert.Equal(Choice.WorkInProgress, TournamentRun.Choose(15));
        // A refused place does not become the current one, so the index stays at 0.
        Assert.Equal(0, GameConstants.CurrentTourneyIndex);
    }

    [Fact]
    public void AnUnlockNeedsTheCoinsAndTakesThem()
    {
        using var game = new PartyGame();
        // The price is 100, so 99 is the largest balance that must be refused, with neither coins
        // nor status changed.
        StoreConstants.coinBalance = 99;
        TournamentRun.Choose(1);
        Assert.False(TournamentRun.Unlock());
        Assert.Equal((99, TourneyStatus.Locked), (StoreConstants.coinBalance, PartyGame.Current.status));

        StoreConstants.coinBalance = 150;
        // The price comes off the earned coins as well as the balance: 150 - 100 leaves 50 and 120
        // - 100 leaves 20. The event therefore reports the coins used as earned.
        GameConstants.EarnedCoins = 120;
        Assert.True(TournamentRun.Unlock());
        Assert.Equal((50, 20, TourneyStatus.OnGoing), (StoreConstants.coinBalance, GameConstants.EarnedCoins, PartyGame.Current.status));
        game.AssertSaved();
        // The event counts tournaments from one, so index 1 is sent as tm_2.
        var about = "select_mode select_mode=tm select_mode_type=tm_commitment_kar_di_cup select_mode_played=tm_2";
        Assert.Equal(
            [about + " type=locked", about + " type=unlocked coins=100 coin_used=earned"],
            game.Driver.Phone.Analytics.Events.Where(sent => sent.Name == "select_mode").Select(sent => sent.ToString()));
    }

    [Fact]
    public void AListWhoseCostsLackATournamentGivesItForNothing()
    {
        using var game = new PartyGame();
        // The keys also count from one: tournament_2 sets index 1. The cost for tournament_3 is
        // not a number, and tournament_4 has no entry.
        DynamicConstants.TournamentUnlockCoinsJSON = """{"tournament_unlock_coins": {"tournament_2": "250", "tournament_3": "lots"}}""";
        TournamentTuning.Apply(GameConstants.tournaMents);
        Assert.Equal([250, 200], GameConstants.tournaMents.Skip(1).Take(2).Select(t => t.unlockCost));
        TournamentTuning.Apply(GameConstants.tournaMents, missingCostIsFree: true);
        // With missingCostIsFree, an unreadable cost counts as missing too, so index 2 falls from
        // 200 to 0 along with index 3.
        Assert.Equal([250, 0, 0], GameConstants.tournaMents.Skip(1).Take(3).Select(t => t.unlockCost));
    }

    [Fact]
    public void AStopWhileSavingAnUnlockNeverLeavesItPaidForAndLocked()
    {
        // Each round allows one more disk change than the last, so the stop falls at every point
        // of the save in turn. The loop ends at the first round in which no change was refused.
        for (var survived = 0; ; survived++)
        {
            var files = new MemoryFiles();
            var changes = 0;
            using (var game = new PartyGame(files: files))
            {
                StoreConstants.coinBalance = 500;
                // The 500 coins are written before the limit is set, so the disk starts from a
                // known state and the setup uses up none of the allowed changes.
                game.Driver.Step();
                game.Driver.Run.Saves.WaitUntilWritten();

                // From here on the disk takes this many changes and then no more, as if the game had been stopped.
                files.BeforeChange = _ =>
                {
                    // With survived at 2, the first two changes pass and the third throws, leaving
                    // changes at 3.
                    if (changes++ >= survived)
                    {
                        throw new IOException("stopped");
                    }
                };
                TournamentRun.Choose(1);
                // Unlock succeeds in memory even when the disk refuses the write, so the result
                // has to be judged from the files afterwards.
                Assert.True(TournamentRun.Unlock());
                game.Driver.Step();
                game.Driver.Run.Saves.WaitUntilWritten();
            }

            // The limit is lifted only after the first game is disposed, so writes made while
            // closing are limited too, and the second game can use the files freely.
            files.BeforeChange = null;
            using var after = new PartyGame(files: files);
            var state = (StoreConstants.coinBalance, GameConstants.tournaMents[1].status);
            // Either nothing was paid and it is locked, or 100 was paid and it is open. A state
            // such as 400 and Locked fails here.
            Assert.Contains(state, new[] { (500, TourneyStatus.Locked), (400, TourneyStatus.OnGoing) });
            if (changes <= survived)
            {
                // No change was refused in this round, so the unlock must have been kept whole.
                Assert.Equal((400, TourneyStatus.OnGoing), state);
                break;
            }
        }
    }

    [Fact]
    public void TheMatchTakesTheDrawnTargetAndOneHireServesOneStart()
    {
        using var game = new PartyGame();
        var fixture = PartyGame.Begin(7).CurrentFixture;
        // Both ends of the range can be drawn, hence the + 1 below. Every value must turn up
        // within 200 draws, so a much wider range would need more of them.
        var draws = Enumerable.Range(0, 200).Select(_ => FixtureStart.DrawTarget()).ToHashSet();
        Assert.Equal(Enumerable.Range(fixture.minTarget, fixture.maxTarget - fixture.minTarget + 1).ToHashSet(), draws);

        GameConstants.currentMode = ModesEnum.TournamentCup2;
        fixture.target = 41;
        ContactUmpireConstants.IsHired = true;
        // The hire lowers only the drawn number, from 41 to 32; the fixture keeps 41. Drawing does
        // not use up the hire, since playGame below still gets 32.
        Assert.Equal(32, FixtureStart.DrawTarget());
        Assert.Equal(41, fixture.target);
        // Set to Won so that the return to OnGoing made by playGame can be seen.
        PartyGame.Current.lastStatus = TourneyStatus.Won;
        var popups = new List<string>();
        using var listening = new Listener<string, int>(MessengerTerms.SHOW_POPUP, (name, _) => popups.Add(name));

        FixtureStart.playGame();
        Assert.Equal((32, 30, 5), (TournamentSettings.opponentTarget, TournamentSettings.totalBallsAvailable, TournamentSettings.totalWicketsAvailable));
        Assert.Equal(TourneyStatus.OnGoing, PartyGame.Current.lastStatus);
        Assert.Equal(["tournament2popup"], popups);
        Assert.False(ContactUmpireConstants.IsHired);
        // The first start used up the hire, so the second gets the full target of 41.
        FixtureStart.playGame();
        Assert.Equal(41, TournamentSettings.opponentTarget);
    }
}

/// <summary>Hears an event for as long as it is not disposed.</summary>
internal sealed class Listener<T1, T2>(string name, Action<T1, T2> handler) : IDisposable
{
    /// <summary>
    /// Listening begins as soon as the object is built, and the subscription is kept because ending
    /// it is the way to stop.
    /// </summary>
    private readonly Subscription _subscription = EventBus.Listen(name, handler);

    public void Dispose() => _subscription.End();
}
