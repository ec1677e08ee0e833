namespace Zorvan.Game.State.Progress;

/// <summary>The limits of the match about to be played. Whoever starts it writes them, and the match copies them.</summary>
public static class TournamentSettings
{
    public const int UnlimitedBalls = -1;
    public const int BallsPerOver = 6;

    public static ref int runsScoredWithCurrentBall => ref PerRun.Value(0);
    public static ref int totalRunsOnBoard => ref PerRun.Value(0);
    public static ref int totalBallsAvailable => ref PerRun.Value(0);
    public static ref int totalOversAvailable => ref PerRun.Value(0);
    public static ref int totalWicketsAvailable => ref PerRun.Value(0);

    /// <summary>The runs that win a tournament or street match.</summary>
    public static ref int opponentTarget => ref PerRun.Value(0);

    /// <summary>Sets up a tournament or street match.</summary>
    public static void SetUpChase(int target, TeamTypeEnum teamType = TeamTypeEnum.Type1)
    {
        var (overs, wickets) = teamType == TeamTypeEnum.Type1 ? (5, 5) : (6, 4);
        SetLimits(overs * BallsPerOver, overs, wickets);
        opponentTarget = target;
    }

    public static void SetLimits(int balls, int overs, int wickets)
    {
        (runsScoredWithCurrentBall, totalRunsOnBoard) = (0, 0);
        (totalBallsAvailable, totalOversAvailable, totalWicketsAvailable) = (balls, overs, wickets);
    }
}

public static class ArcadeModeSettings
{
    public static void arcadeMode1Settings() => SetUp(ModesEnum.ArcadeMode1, balls: 30, overs: 5, wickets: 5);

    public static void arcadeMode2Settings() => SetUp(ModesEnum.ArcadeMode2, TournamentSettings.UnlimitedBalls, overs: 0, wickets: 1);

    private static void SetUp(ModesEnum mode, int balls, int overs, int wickets)
    {
        TournamentSettings.SetLimits(balls, overs, wickets);
        (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.ArcadeMode, mode);
    }
}
