namespace Zorvan.Game.Tournaments.Cups;

/// <summary>How a ladder row stands.</summary>
public enum RungStatus
{
    Locked,
    Unlocked,
    Won,
}

/// <summary>Cups 2 and 5: ten opponents, one after another. A new run opens the first rung and locks the rest.</summary>
public sealed class LadderCup(int number)
{
    public static readonly IReadOnlyList<int> Numbers = [2, 5];

    public const int Rungs = 10;

    private const int FirstName = 20;

    public int Number => number;

    public CupKeys Keys => PlayerPrefTerms.Tournament(number);

    public CupProgress Progress => MatchConstants.Tournament(number);

    /// <summary>Cup 2 opens every rung whatever is stored; cup 5 shows what is stored.</summary>
    public bool OpensEveryRung => number == 2;

    public bool NewGame()
    {
        if (CupTable.FromPool(FirstName, Rungs) is not { } teams)
        {
            return false;
        }

        (GameConstants.matchesPlayed, Progress.MatchNumber, Progress.OpponentMatchNumber) = (0, 0, 0);
        Prefs.SetStringArray(Keys.MatchStatus, [Text(RungStatus.Unlocked), .. Enumerable.Repeat(Text(RungStatus.Locked), Rungs - 1)]);
        Prefs.SetStringArray(Keys.Table.Teams, teams);
        return true;
    }

    /// <summary>Each rung's opponent and status as shown; null where the stored arrays hold nothing, so that the row stays as it is.</summary>
    public IReadOnlyList<(string? Opponent, RungStatus? Status)> Rows()
    {
        var (statuses, teams) = (Prefs.GetStringArray(Keys.MatchStatus), Prefs.GetStringArray(Keys.Table.Teams));
        return [.. Enumerable.Range(0, Rungs).Select(i => (teams.ElementAtOrDefault(i), i < statuses.Length ? StatusOf(statuses[i]) : null))];
    }

    /// <summary>The next opponent; null when the stored teams do not reach the match number.</summary>
    public string? NextOpponent => Prefs.GetStringArray(Keys.Table.Teams).ElementAtOrDefault(Progress.MatchNumber);

    private RungStatus? StatusOf(string stored) => OpensEveryRung ? RungStatus.Unlocked : stored switch
    {
        "locked" => RungStatus.Locked,
        "unlocked" => RungStatus.Unlocked,
        "won" => RungStatus.Won,
        _ => null,
    };

    private static string Text(RungStatus status) => status.ToString().ToLowerInvariant();
}
