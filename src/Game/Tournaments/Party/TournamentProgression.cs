using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>What a result does to the current party tournament: the table, the next fixture, the next stage, the computer fixtures.</summary>
public static class TournamentProgression
{
    private static TournamentInfo Current => GameConstants.CurrentTourney;

    /// <summary>Enters the result of the fixture just played, as the end scene starts. A loss moves nothing on until the player continues.</summary>
    public static FixtureResult EnterResult(bool won)
    {
        var tournament = Current;
        var fixture = tournament.CurrentFixture;
        if (!won)
        {
            UpdateStats(fixture, fixture.team1Index == 0 ? fixture.team2Index : fixture.team1Index);
            return new(fixture, fixture.loseRewardCoins, ResultKind.Lost);
        }

        UpdateStats(fixture, 0);
        if (IsFinalFixture(tournament))
        {
            tournamentFinalResultFunction();
            return new(fixture, fixture.winRewardCoins, ResultKind.TournamentWon);
        }

        if (IsLastOfStage(tournament))
        {
            (tournament.currentStage, tournament.currentMatch) = (tournament.currentStage + 1, 0);
            ProcessIndirectFixtures();
        }
        else
        {
            tournament.currentMatch++;
        }

        tournamentModeWinFunction();
        return new(fixture, fixture.winRewardCoins, ResultKind.Won);
    }

    /// <summary>Enters one result in the table and saves.</summary>
    public static void UpdateStats(Fixture fixture, int winnerIndex)
    {
        var teams = Current.teams;
        fixture.winnerIndex = winnerIndex;
        teams[fixture.team1Index].TeamMatches++;
        teams[fixture.team2Index].TeamMatches++;
        teams[winnerIndex].teamMatchesWon++;
        teams[winnerIndex].TeamPoints += Standings.PointsForWin;
        teams[winnerIndex == fixture.team1Index ? fixture.team2Index : fixture.team1Index].teamMatchesLost++;
        GameConstants.PersistTourneyProgressZorvanCricket();
    }

    /// <summary>Fills the current stage's open fixtures from the table as it stands.</summary>
    public static void ProcessIndirectFixtures()
    {
        var tournament = Current;
        foreach (var fixture in tournament.stageFixtures[tournament.currentStage].Where(fixture => fixture.isIndirect))
        {
            var bothOpen = string.IsNullOrEmpty(fixture.team1Group) && string.IsNullOrEmpty(fixture.team2Group);
            var team1 = RankedWithin(tournament, bothOpen ? null : fixture.team1Group ?? "")[fixture.team1Rank - 1];
            var team2 = RankedWithin(tournament, bothOpen ? null : fixture.team2Group ?? "")[fixture.team2Rank - 1];
            (fixture.team1Index, fixture.team1Name) = (tournament.teams.IndexOf(team1), team1.TeamName);
            (fixture.team2Index, fixture.team2Name) = (tournament.teams.IndexOf(team2), team2.TeamName);
            fixture.isIndirect = false;
        }
    }

    /// <summary>
    /// Plays out, with a coin toss each, the fixtures between computer parties from the current one up to the player's next,
    /// into later stages when a stage ends. Afterwards the current fixture is the player's next, or the played final.
    /// </summary>
    public static void SimulateCPUMatchesIfAny()
    {
        var tournament = Current;
        var stage = tournament.stageFixtures[tournament.currentStage];
        for (var i = tournament.currentMatch; i < stage.Count && !IsPlayerFixture(stage[i]); i++)
        {
            var fixture = stage[i];
            UpdateStats(fixture, Dice.Between(0, 1) == 0 ? fixture.team1Index : fixture.team2Index);
            if (!IsLastStage(tournament) && i == stage.Count - 1)
            {
                (tournament.currentStage, tournament.currentMatch) = (tournament.currentStage + 1, 0);
                ProcessIndirectFixtures();
                if (tournament.currentStage == tournament.stageNames.Length - 2)
                {
                    ResetScores();
                }

                SimulateCPUMatchesIfAny();
            }
            else if (i < stage.Count - 1)
            {
                tournament.currentMatch++;
            }
        }

        GameConstants.PersistTourneyProgressZorvanCricket();
    }

    public static void ResetScores()
    {
        foreach (var team in Current.teams)
        {
            (team.TeamPoints, team.TeamMatches, team.teamMatchesWon, team.teamMatchesLost) = (0, 0, 0, 0);
        }
    }

    /// <summary>After a won fixture that was not the final.</summary>
    public static void tournamentModeWinFunction()
    {
        BackBtnHandler.SetScreens(ScreensEnum.TournamentMainScreen, ScreensEnum.EndScreen);
        EventBus.Broadcast(MessengerTerms.CALCULATE_TOURNEY_RESULTS, "Win");
        SimulateCPUMatchesIfAny();
    }

    /// <summary>The player continues after a loss. A lost final stays current, to be played again.</summary>
    public static void tournamentModeLoseFunction()
    {
        var tournament = Current;
        BackBtnHandler.SetScreens(ScreensEnum.TournamentMainScreen, ScreensEnum.EndScreen);
        EventBus.Broadcast(MessengerTerms.CALCULATE_TOURNEY_RESULTS, "Lose");
        if (IsLastOfStage(tournament) && !IsLastStage(tournament))
        {
            (tournament.currentStage, tournament.currentMatch) = (tournament.currentStage + 1, 0);
            ProcessIndirectFixtures();
        }
        else if (!IsLastOfStage(tournament))
        {
            tournament.currentMatch++;
        }

        SimulateCPUMatchesIfAny();
    }

    /// <summary>The final is won: the tournament starts again from its definition, marked won.</summary>
    public static void tournamentFinalResultFunction()
    {
        GameConstants.ReloadCurrentTourney();
        (Current.status, Current.lastStatus) = (TourneyStatus.Won, TourneyStatus.Won);
        GameConstants.PersistTourneyProgressZorvanCricket();
    }

    public static bool IsPlayerFixture(Fixture fixture) => fixture.team1Index == 0 || fixture.team2Index == 0;

    /// <summary>No fixture of the current stage is the player's: the run is over.</summary>
    public static bool IsKnockedOut(TournamentInfo tournament) =>
        !tournament.stageFixtures[tournament.currentStage].Any(IsPlayerFixture);

    private static bool IsLastOfStage(TournamentInfo tournament) =>
        tournament.currentMatch == tournament.stageFixtures[tournament.currentStage].Count - 1;

    private static bool IsLastStage(TournamentInfo tournament) => tournament.currentStage == tournament.stageNames.Length - 1;

    private static bool IsFinalFixture(TournamentInfo tournament) => IsLastStage(tournament) && IsLastOfStage(tournament);

    /// <summary>Null for every team.</summary>
    private static List<TeamDetails> RankedWithin(TournamentInfo tournament, string? group) =>
        Standings.Ranked(group is null ? tournament.teams : tournament.teams.Where(team => team.groupName == group));
}

public enum ResultKind
{
    Lost,
    Won,
    TournamentWon,
}

/// <param name="Coins">What the played fixture pays for this result.</param>
public sealed record FixtureResult(Fixture Fixture, int Coins, ResultKind Kind);
