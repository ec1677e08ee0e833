namespace Zorvan.Game.Match.Hud;

public sealed partial class ArcadeMatchUIScript
{
    /// <summary>The player's best innings in the one-wicket match.</summary>
    public static ref int myBest => ref PerRun.Value(0);

    /// <summary>The top of that match's leaderboard.</summary>
    public static ref int worldsBest => ref PerRun.Value(0);
}
