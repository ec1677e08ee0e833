namespace Zorvan.Game.Tournaments.Cups;

/// <summary>
/// Cups 3 and 6: the player and seven teams play a double round robin of fourteen rounds, the first four go on to
/// semi-finals, and the player's semi-final winner to a final. Everything but the stage is stored the moment it changes.
/// </summary>
public sealed class LeagueCup(int number) : StagedCup(number, Stages)
{
    public static readonly IReadOnlyList<int> Numbers = [3, 6];

    public const int Opponents = 7;
    public const int Rounds = 14;

    private const int Stages = 3;
    private const int FirstName = 30;

    public LeagueStage Stage { get => (LeagueStage)StageIndex; set => StageIndex = (int)value; }

    protected override int FinalTargetRow => 15;

    /// <summary>The player's opponent in a round, counted from 0.</summary>
    public static int OpponentIn(int round) => round % Opponents;

    /// <summary>Draws the seven opponents from the pool. False, with nothing changed, while the pool is too short.</summary>
    public bool NewGame()
    {
        if (CupTable.FromPool(FirstName, Opponents) is not { } teams)
        {
            return false;
        }

        StartStages();
        Prefs.SetStringArray(Keys.Table.Teams, teams);
        Prefs.SetIntArray(Keys.Table.OpponentPoints, new int[Opponents + 1]);
        return true;
    }

    protected override bool CanTakeLeagueResult() => Progress.MatchNumber is >= 0 and < Rounds
        && Prefs.GetStringArray(Keys.Table.Teams).Length >= Opponents
        && Prefs.GetIntArray(Keys.Table.OpponentPoints).Length >= Opponents;

    protected override void EnterLeagueResult(bool win)
    {
        var round = Progress.MatchNumber;
        Log.Debug($"Match Played{GameConstants.matchesPlayed}");
        CupSchedules.Play(CupSchedules.League, OpponentIn(round), Keys.Table.OpponentPoints);
        (Progress.OpponentMatchNumber, Progress.MatchNumber) = (Progress.OpponentMatchNumber + 1, round + 1);
        var table = Table(Keys.Table, Opponents, round + 1, win ? null : OpponentIn(round));
        CupTable.Store(table, Keys.Table.UpdatedTeams, Keys.Table.UpdatedPoints);
        if (Progress.MatchNumber == Rounds)
        {
            Progress.HasQualifiedForSemis = DrawSemis(table);
            if (Progress.HasQualifiedForSemis)
            {
                Advance();
            }
        }
    }
}
