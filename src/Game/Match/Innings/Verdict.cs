namespace Zorvan.Game.Match.Innings;

public enum Verdict
{
    Playing,
    Won,

    /// <summary>Out of wickets: lost at once.</summary>
    Lost,

    /// <summary>Out of balls: lost after the "Innings End" caption, unless the runs come in the meantime.</summary>
    InningsEnd,
}

/// <summary>How a report of the innings decides the match.</summary>
public static class Verdicts
{
    public const string OutOfOvers = "Out of Overs";
    public const string OutOfWickets = "Out of Wickets";

    /// <param name="ballsLeft">The innings' ball counter. Below 0 the balls have run out as surely as at 0.</param>
    public static Verdict Of(MatchKind kind, BallDeliveredEvent report, int target, int ballsLeft) => kind switch
    {
        _ when kind.IsChase() && report.runsScored >= target => Verdict.Won,
        MatchKind.Arcade1 => report.wicketsAvailable == 0 ? Verdict.Lost : Verdict.Playing,
        MatchKind.Arcade5 or MatchKind.Tournament or MatchKind.Street when ballsLeft <= 0 => Verdict.InningsEnd,
        MatchKind.Arcade5 or MatchKind.Tournament or MatchKind.Street when report.wicketsAvailable == 0 => Verdict.Lost,
        _ => Verdict.Playing,
    };
}
