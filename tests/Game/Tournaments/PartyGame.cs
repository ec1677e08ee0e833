using System.Text;
using Zorvan.Game.Tournaments.Party;

namespace Zorvan.Tests.Game.Tournaments;

/// <summary>A game in memory with a party chosen, in the tournament mode.</summary>
internal sealed class PartyGame : IDisposable
{
    public PartyGame(Parties party = Parties.Kamal, MemoryFiles? files = null)
    {
        Driver = new Driver(machine: files is null ? null : new Machine { Files = files, Seed = 1 });
        Driver.Phone.ForcedOnline = true;
        Choose(party);
    }

    public Driver Driver { get; }

    public MemoryFiles Files => (MemoryFiles)Driver.Files;

    public static TournamentInfo Current => GameConstants.CurrentTourney;

    public static void Choose(Parties party)
    {
        GameConstants.PartySelected = party;
        GameConstants.tournaMents = GameConstants.partySelectionTourneys[party];
        GameConstants.currentParentMode = GameModes.TournamentMode;
    }

    /// <summary>A new run of that tournament, unlocked for nothing.</summary>
    public static TournamentInfo Begin(int index)
    {
        GameConstants.tournaMents[index].status = TourneyStatus.Unlocked;
        Assert.Equal(Choice.NewRun, TournamentRun.Choose(index));
        return Current;
    }

    /// <summary>Ends the step, waits for the disk, and compares the current tournament's file with memory.</summary>
    public void AssertSaved(TournamentInfo? tournament = null)
    {
        tournament ??= Current;
        Driver.Step();
        Driver.Run.Saves.WaitUntilWritten();
        var path = TournamentFiles.PathOf(GameConstants.PartySelected, tournament.index);
        Assert.Equal(Encoding.UTF8.GetString(XMLOP.Serialize(tournament)), Encoding.UTF8.GetString(Files.Read(path)));
    }

    public void Dispose() => Driver.Dispose();
}
