namespace Zorvan.Game.Services.Rewards;

/// <summary>Today's three challenges and the counters that run from one draw to the next. Nothing here flushes.</summary>
public sealed partial class DailyChallengesUIHandler
{
    /// <summary>In the order of <see cref="todaysChallenges"/>.</summary>
    public static readonly IReadOnlyList<string> Difficulties = ["easy", "medium", "hard"];

    /// <summary>Empty until the content is loaded.</summary>
    public static ref List<DailyChallenge> todaysChallenges => ref PerRun.Made(() => new List<DailyChallenge>());

    public static int RUNS_SCORED { get => Prefs.GetInt("DC_RUNS_SCORED"); set => Prefs.SetInt("DC_RUNS_SCORED", value); }

    public static int NPC_HIT_COUNT { get => Prefs.GetInt("DC_NPC_HIT_COUNT"); set => Prefs.SetInt("DC_NPC_HIT_COUNT", value); }

    /// <summary>Every save also moves the time from which the next draw is reckoned.</summary>
    public static void SaveToPrefs()
    {
        if (todaysChallenges.Count == 0)
        {
            return;
        }

        foreach (var (i, challenge) in todaysChallenges.Index())
        {
            Prefs.SetBool($"TC_IS_COMPLETE_{i}", challenge.isComplete);
            Prefs.SetInt($"TC_REWARD_{i}", challenge.reward);
            Prefs.SetInt($"TC_COUNT_{i}", challenge.count);
            Prefs.SetString($"TC_TYPE_{i}", challenge.type);
            Prefs.SetString($"TC_DIFFICULTY_{i}", challenge.difficulty);
            Prefs.SetString($"TC_DESC_{i}", challenge.desc);
        }

        Prefs.SetTime(PlayerPrefTerms.DAILY_CHALLENGES_REFRESHED_ON, Clock.UtcNow);
    }

    public static void LoadFromPrefs() => todaysChallenges =
    [
        .. Enumerable.Range(0, Difficulties.Count).Select(i => new DailyChallenge
        {
            isComplete = Prefs.GetBool($"TC_IS_COMPLETE_{i}"),
            reward = Prefs.GetInt($"TC_REWARD_{i}"),
            count = Prefs.GetInt($"TC_COUNT_{i}"),
            type = Prefs.GetString($"TC_TYPE_{i}"),
            difficulty = Prefs.GetString($"TC_DIFFICULTY_{i}"),
            desc = Prefs.GetString($"TC_DESC_{i}"),
        }),
    ];

    public sealed record DailyChallenge
    {
        public string desc = "";
        public string difficulty = "";

        /// <summary>What is counted, such as "runs-scored".</summary>
        public string type = "";
        public int count;
        public int reward;
        public bool isComplete;
    }
}
