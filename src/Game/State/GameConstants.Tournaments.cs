using Zorvan.Game.State.Content;
using Zorvan.Game.Tournaments.Definitions;

namespace Zorvan.Game.State;

/// <summary>Every party's tournaments.</summary>
public static partial class GameConstants
{
    private const string FilesExistKey = "ZC_TOURNEYS_V_1_8";

    public static Dictionary<Parties, List<TournamentInfo>> partySelectionTourneys =>
        PerRun.Made(() => new Dictionary<Parties, List<TournamentInfo>>());

    /// <summary>The chosen party's entry of <see cref="partySelectionTourneys"/>; empty until there is one.</summary>
    public static ref List<TournamentInfo> tournaMents => ref PerRun.Made(() => new List<TournamentInfo>());

    public static ref int CurrentTourneyIndex => ref PerRun.Value(0);

    public static TournamentInfo CurrentTourney => tournaMents[CurrentTourneyIndex];

    private static TournamentInfo? CurrentTourneyIfAny => tournaMents.ElementAtOrDefault(CurrentTourneyIndex);

    /// <summary>Reads the sixty tournaments, at boot. On a first start, and for a file that cannot be used, the definition serves.</summary>
    public static void LoadTourneyProgress()
    {
        var filesExist = Prefs.Has(FilesExistKey);
        foreach (var party in AllParties)
        {
            partySelectionTourneys[party] =
                [.. Enumerable.Range(0, tourneyNames.Count).Select(i => (filesExist ? TournamentFiles.Load(party, i) : null) ?? Begin(party, i))];
        }

        Prefs.SetInt(FilesExistKey, 1);
        tournaMents = partySelectionTourneys.GetValueOrDefault(PartySelected, []);
    }

    /// <summary>Leaves all sixty files current when the step ends.</summary>
    public static void PersistTourneyProgressZorvanCricket()
    {
        foreach (var party in AllParties)
        {
            PersistPartyXMLs(party);
        }
    }

    public static void PersistPartyXMLs(Parties party) =>
        partySelectionTourneys.GetValueOrDefault(party)?.ForEach(tournament => TournamentFiles.Save(party, tournament));

    /// <summary>Writes the current list as the older cups' files, which nothing reads.</summary>
    public static void PersistTourneyProgress() =>
        tournaMents.ForEach(tournament => TournamentFiles.Save($"TQ_Tourneys_{tournament.index:00}.xml", tournament));

    public static TournamentInfo GetOriginalTournamentFromResourcesFile(Parties party, int i) => PartyTournaments.Define(party, i);

    /// <summary>Puts the current tournament back to its definition, with today's targets and cost. The caller saves.</summary>
    public static void ReloadCurrentTourney()
    {
        var fresh = GetOriginalTournamentFromResourcesFile(PartySelected, CurrentTourneyIndex);
        fresh.name = CurrentTourney.name;
        tournaMents[CurrentTourneyIndex] = fresh;
        TournamentTuning.Apply([fresh]);
    }

    private static TournamentInfo Begin(Parties party, int index)
    {
        var tournament = GetOriginalTournamentFromResourcesFile(party, index);
        tournament.status = index == 0 ? TourneyStatus.Unlocked : TourneyStatus.Locked;
        tournament.name = tourneyNames[index];
        TournamentFiles.Save(party, tournament);
        return tournament;
    }
}
