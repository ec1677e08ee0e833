/*
 * Saves party tournaments as XML through the current run's Saves, and checks them on the way back.
 * Load passes a reader that answers null for bytes that don't parse or describe a tournament that
 * breaks the rules in IsPlayable. Code that gets a tournament from Load can therefore index its
 * teams and read CurrentFixture without range checks.
 */
namespace Zorvan.Game.State.Records;

/// <summary>The tournaments' files in the data folder.</summary>
public static class TournamentFiles
{
    /// <summary>
    /// The party's enum name is part of the path, so renaming a member loses its files. Index 3 is
    /// written as 03.
    /// </summary>
    public static string PathOf(Parties party, int index) => $"ZC_Tourneys/{party}/ZC_TOURNEY_{party}_{index:00}.xml";

    public static void Save(Parties party, TournamentInfo tournament) => Save(PathOf(party, tournament.index), tournament);

    public static void Save(string path, TournamentInfo tournament) => Run.Current.Saves.Save(path, () => XMLOP.Serialize(tournament));

    /// <summary>Null when neither the file nor its previous copy holds a tournament that can be played.</summary>
    public static TournamentInfo? Load(Parties party, int index) => Run.Current.Saves.Load(
        PathOf(party, index),
        bytes => XMLOP.Deserialize(bytes) is { } tournament && tournament.index == index && IsPlayable(tournament) ? tournament : null);

    /// <summary>
    /// CurrentFixtureIfAny is null when the stage or match number is out of range, where
    /// CurrentFixture would throw.
    /// </summary>
    private static bool IsPlayable(TournamentInfo tournament) =>
        tournament.teams.Count >= 2
        && tournament.teams.All(team => GameConstants.AllParties.Any(party => party.ToString() == team.TeamName))
        && tournament.stageNames.Length == tournament.stageFixtures.Count
        && tournament.stageFixtures.All(stage => stage.Count > 0)
        && tournament.CurrentFixtureIfAny is not null
        && tournament.AllFixtures.All(fixture => HasItsTeams(fixture, tournament.teams));

    private static bool HasItsTeams(Fixture fixture, List<TeamDetails> teams)
    {
        return IsTeam(fixture.team1Index) && IsTeam(fixture.team2Index)
            && (fixture.winnerIndex == Fixture.Unplayed || IsTeam(fixture.winnerIndex))
            && (!fixture.isIndirect || (IsRank(fixture.team1Rank, fixture.team1Group) && IsRank(fixture.team2Rank, fixture.team2Group)));

        bool IsTeam(int index) => index >= 0 && index < teams.Count;

        // Without a group the rank counts among all teams; in a group of four, ranks 1 to 4 pass.
        bool IsRank(int rank, string? group) => rank >= 1 && rank <= teams.Count(team => string.IsNullOrEmpty(group) || team.groupName == group);
    }
}
