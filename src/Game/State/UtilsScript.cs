namespace Zorvan.Game.State;

public static class UtilsScript
{
    /// <summary>"tournament1" to "tournament6" in a fixed cup, otherwise null.</summary>
    public static string? currentTournamentName() => MatchConstants.CurrentCup is { } cup ? $"tournament{cup.Number}" : null;
}
