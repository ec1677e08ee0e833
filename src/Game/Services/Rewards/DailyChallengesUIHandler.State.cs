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

        for (var i = 0; i < todaysChallenges.Count; i++)
        {
            var (challenge, keys) = (todaysChallenges[i], ChallengeKeys.Of(i));
            Prefs.SetBool(keys.IsComplete, challenge.isComplete);
            Prefs.SetInt(keys.Reward, challenge.reward);
            Prefs.SetInt(keys.Count, challenge.count);
            Prefs.SetString(keys.Type, challenge.type);
            Prefs.SetString(keys.Difficulty, challenge.difficulty);
            Prefs.SetString(keys.Desc, challenge.desc);
        }

        Prefs.SetTime(PlayerPrefTerms.DAILY_CHALLENGES_REFRESHED_ON, Clock.UtcNow);
    }

    public static void LoadFromPrefs() => todaysChallenges =
    [
        .. Enumerable.Range(0, Difficulties.Count).Select(ChallengeKeys.Of).Select(keys => new DailyChallenge
        {
            isComplete = Prefs.GetBool(keys.IsComplete),
            reward = Prefs.GetInt(keys.Reward),
            count = Prefs.GetInt(keys.Count),
            type = Prefs.GetString(keys.Type),
            difficulty = Prefs.GetString(keys.Difficulty),
            desc = Prefs.GetString(keys.Desc),
        }),
    ];

    /// <summary>The keys of the challenge at one place in the list (one a difficulty), written once: a challenge met in play saves them all.</summary>
    private sealed record ChallengeKeys(string IsComplete, string Reward, string Count, string Type, string Difficulty, string Desc)
    {
        private static readonly ChallengeKeys[] Made =
        [
            .. Enumerable.Range(0, Difficulties.Count)
                .Select(i => new ChallengeKeys($"TC_IS_COMPLETE_{i}", $"TC_REWARD_{i}", $"TC_COUNT_{i}", $"TC_TYPE_{i}", $"TC_DIFFICULTY_{i}", $"TC_DESC_{i}")),
        ];

        public static ChallengeKeys Of(int i) => Made[i];
    }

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
