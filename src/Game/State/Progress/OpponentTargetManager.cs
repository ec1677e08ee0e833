namespace Zorvan.Game.State.Progress;

/// <summary>Draws the target of a street or fixed-cup match, and lowers it for a hired umpire.</summary>
public static class OpponentTargetManager
{
    private const float UmpireCut = 0.2f;

    /// <summary>The target that was drawn or lowered last.</summary>
    public static ref int OPPONENT_TARGET => ref PerRun.Value(0);

    /// <summary>What the current mode's target was lowered to at its last hire.</summary>
    public static int LoweredTarget { get => Prefs.GetInt(LoweredTargetKey); set => Prefs.SetInt(LoweredTargetKey, value); }

    private static string LoweredTargetKey => $"LOWERTARGET_{MatchConstants.getCurrentTournament()}";

    /// <summary>
    /// Draws for the current mode. In a mode without ranges, and for a match whose range is missing (stored as 0 when a
    /// document lacks it), the target stays as it was.
    /// </summary>
    public static int getOpponentScore()
    {
        if (((ModeProgress?)MatchConstants.CurrentTolla ?? MatchConstants.CurrentCup) is { } mode)
        {
            getTournamentScore(mode.Keys, mode.OpponentMatchNumber);
        }

        return OPPONENT_TARGET;
    }

    public static void umpireHiredHandler() => LoweredTarget = OPPONENT_TARGET = LessUmpireCut(OPPONENT_TARGET);

    /// <summary>Takes off a fifth, rounded up.</summary>
    public static int LessUmpireCut(int target) => target - (int)MathF.Ceiling(target * UmpireCut);

    private static void getTournamentScore(ModeKeys mode, int match)
    {
        Log.Debug($"OPPONENT TARGET MATCH NUMBER{match}");
        var (lowest, highest) = (Prefs.GetIntArray(mode.MinTargets), Prefs.GetIntArray(mode.MaxTargets));
        if (ContactUmpireConstants.IsHired)
        {
            OPPONENT_TARGET = LoweredTarget;
        }
        else if (match >= 0 && match < Math.Min(lowest.Length, highest.Length) && highest[match] > 0)
        {
            OPPONENT_TARGET = Dice.Between(lowest[match], highest[match] - 1);
        }
    }
}
