namespace Zorvan.Game.Tournaments.Cups;

/// <summary>A cup of league stages that end in semi-finals and a final: the group cups and the league cups.</summary>
public abstract class StagedCup(int number, int stages)
{
    private const int SemiPlayed = 2;

    public int Number => number;

    public CupKeys Keys => PlayerPrefTerms.Tournament(number);

    public CupProgress Progress => MatchConstants.Tournament(number);

    public SemiKeys Semi => new(number);

    /// <summary>The name that a knock-out reports.</summary>
    public string Name => $"Tournament{number}";

    public int PlayerPoints { get => Prefs.GetInt(Keys.PlayerPoints); set => Prefs.SetInt(Keys.PlayerPoints, value); }

    protected int StageIndex { get => CupStages.Of(number); set => CupStages.Set(number, value); }

    private int SemisStage => stages - 2;

    /// <summary>Goes on with the stored run: its team type, and the stage from the stored round.</summary>
    public void Continue()
    {
        if (Progress.TeamType is 1 or 2)
        {
            GameConstants.currentTeamType = (TeamTypeEnum)(Progress.TeamType - 1);
        }

        CupStages.FromRound(number, Progress.CurrentRound, stages);
    }

    /// <summary>Enters the player's result and moves the cup on; false, with nothing changed, where the stored state cannot take one.</summary>
    public bool EnterResult(bool win)
    {
        if (!(StageIndex < SemisStage ? CanTakeLeagueResult() : StageIndex == SemisStage && Progress.MatchNumber < SemiPlayed))
        {
            Log.Debug($"{Name} takes no result in stage {StageIndex} at match {Progress.MatchNumber}");
            return false;
        }

        if (StageIndex < SemisStage)
        {
            EnterLeagueResult(win);
        }

        if (StageIndex == SemisStage)
        {
            // Entered on the pass that ends the last league stage, and again with the semi-final's result.
            (Progress.OpponentMatchNumber, Progress.MatchNumber) = (FinalTargetRow - 1, Progress.MatchNumber + 1);
            CupTable.SetupSemis(Semi);
            if (Progress.MatchNumber == SemiPlayed)
            {
                Progress.HasQualifiedForFinals = win;
                if (win)
                {
                    (Progress.MatchNumber, Progress.CurrentRound, Progress.OpponentMatchNumber, StageIndex) = (0, stages, FinalTargetRow, stages - 1);
                }
            }
        }

        return true;
    }

    /// <summary>The row of the final in the cup's tables of targets; the semi-final's is the one before.</summary>
    protected abstract int FinalTargetRow { get; }

    /// <summary>Whether a league stage's stored state can take a result.</summary>
    protected abstract bool CanTakeLeagueResult();

    /// <summary>A result in a league stage, and the move to the next stage when one ends.</summary>
    protected abstract void EnterLeagueResult(bool win);

    /// <summary>Starts the next stage with the player's points at 0.</summary>
    protected void Advance()
    {
        (Progress.MatchNumber, PlayerPoints, Progress.CurrentRound, StageIndex) = (0, 0, StageIndex + 2, StageIndex + 1);
    }

    /// <summary>The player's place in the top four decides the semi-finals.</summary>
    protected bool DrawSemis(List<TeamDetails> table)
    {
        var place = table.Take(4).ToList().FindIndex(row => row.TeamName == CupTable.PlayerTeam);
        CupTable.ArrangeSemis(Semi, [.. table.Take(4).Select(row => row.TeamName)], place);
        return place >= 0;
    }

    /// <summary>Stored rows with the player's result entered and the player's row last, sorted.</summary>
    protected List<TeamDetails> Table(TableKeys keys, int size, int played, int? beatenBy)
    {
        var rows = Rows(keys, size, played);
        if (beatenBy is { } team)
        {
            rows[team].TeamPoints += CupTable.PointsForWin;
            CupTable.AddWin(keys.OpponentPoints, team);
        }
        else
        {
            PlayerPoints += CupTable.PointsForWin;
        }

        rows.Add(new TeamDetails(CupTable.PlayerTeam, played, PlayerPoints));
        return CupTable.Ranked(rows);
    }

    protected static List<TeamDetails> Rows(TableKeys keys, int size, int played)
    {
        var (names, points) = (Prefs.GetStringArray(keys.Teams), Prefs.GetIntArray(keys.OpponentPoints));
        return [.. Enumerable.Range(0, size).Select(i => new TeamDetails(names[i], played, points[i]))];
    }

    protected void StartStages()
    {
        GameConstants.matchesPlayed = 0;
        (Progress.MatchNumber, Progress.OpponentMatchNumber, Progress.CurrentRound) = (0, 0, 1);
        (Progress.HasQualifiedForSuperSix, Progress.HasQualifiedForSemis, Progress.HasQualifiedForFinals) = (true, true, true);
        StageIndex = 0;
        PlayerPoints = 0;
    }
}
