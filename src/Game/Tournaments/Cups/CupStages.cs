namespace Zorvan.Game.Tournaments.Cups;

/// <summary>The stages of a group cup, as their stored round less one.</summary>
public enum GroupStage
{
    Qualifier,
    SuperSix,
    Semis,
    Finals,
}

/// <summary>The stages of a league cup, as their stored round less one.</summary>
public enum LeagueStage
{
    Qualifier,
    Semis,
    Finals,
}

/// <summary>The stage that each cup is in. It lasts for the run only: the screen sets it again from the stored round.</summary>
public static class CupStages
{
    private static Dictionary<int, int> Stages => PerRun.Made(() => new Dictionary<int, int>());

    public static int Of(int cup) => Stages.GetValueOrDefault(cup);

    public static void Set(int cup, int stage) => Stages[cup] = stage;

    /// <summary>From the stored round, 1 for the first stage; any other value leaves the stage as it is.</summary>
    public static void FromRound(int cup, int round, int stages)
    {
        if (round >= 1 && round <= stages)
        {
            Set(cup, round - 1);
        }
    }
}
