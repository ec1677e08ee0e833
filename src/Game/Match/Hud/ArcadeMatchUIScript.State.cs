namespace Zorvan.Game.Match.Hud;

public sealed partial class ArcadeMatchUIScript
{
    // The scores are asked for just after the scene that wants them has started.
    private const float SecondsBeforeScores = 0.01f;

    /// <summary>The player's best innings in the one-wicket match.</summary>
    public static ref int myBest => ref PerRun.Value(0);

    /// <summary>The top of that match's leaderboard.</summary>
    public static ref int worldsBest => ref PerRun.Value(0);

    /// <summary>Fills both from the best-innings leaderboard; a request that fails leaves its figure as it was.</summary>
    public static IEnumerable<Wait> GetLBScores()
    {
        yield return Wait.RealSeconds(SecondsBeforeScores);
        var board = Phone.Settings.Leaderboards.BestInnings;
        var mine = Phone.GameServices.LoadPlayerScore(board);
        var top = Phone.GameServices.LoadTopScores(board);
        yield return mine;
        if (mine.Value is { } best)
        {
            myBest = best;
        }

        yield return top;
        if (top.Value is [_, ..] scores)
        {
            worldsBest = scores.Max();
        }
    }
}
