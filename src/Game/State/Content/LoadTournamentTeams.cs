namespace Zorvan.Game.State.Content;

/// <summary>Stores the whole built-in list of team names when its object starts.</summary>
public sealed class LoadTournamentTeams : Component
{
    protected override void OnStart() => NameDocuments.StoreAllTeamNames();
}
