using Zorvan.Game.Services.Online;
using static Zorvan.Game.Services.Rewards.DailyChallengesUIHandler;

namespace Zorvan.Game.Services.Rewards;

/// <summary>Completes today's challenges from the counters that the match reports, pays them and shows their banner.</summary>
public sealed class DailyChallangeManager(IChallengeBanner banner) : Component
{
    /// <summary>Real time, whatever the game's time scale.</summary>
    public const float BannerSeconds = 2;

    /// <summary>The event that feeds each type of challenge, and whether a count at or above the target meets it.</summary>
    private static readonly (string Event, string Type, bool AtLeast)[] Feeds =
    [
        (MessengerTerms.DAILY_CHALLENGES_WICKETS_LOST_AT_WIN, "wickets-lost", false),
        (MessengerTerms.DAILY_CHALLENGES_RUNS_SCORED, "runs-scored", true),
        (MessengerTerms.DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL, "runs-scored-individual", true),
        (MessengerTerms.DAILY_CHALLENGES_NPC_HIT_COUNT, "hit-npc", true),
        (MessengerTerms.DAILY_CHALLENGES_CONSEC_6_COUNT, "consecutive-sixes", true),
        (MessengerTerms.DAILY_CHALLENGES_CONSEC_4_COUNT, "consecutive-fours", true),
    ];

    // One list a type, filled afresh at each count, as the counts come with every run scored.
    private readonly Dictionary<string, List<DailyChallenge>> _ofType = [];

    public void CompareChallengeCount(int count, IReadOnlyList<DailyChallenge> challenges, bool checkGreaterThanEqualTo)
    {
        for (var i = 0; i < challenges.Count; i++)
        {
            var challenge = challenges[i];
            var isMet = checkGreaterThanEqualTo ? count >= challenge.count : count <= challenge.count;
            if (challenge.isComplete || !isMet)
            {
                continue;
            }

            challenge.isComplete = true;
            AnalyticsHelper.LogEvent(
                "todays_challenge",
                ["challenge", challenge.desc.FormatForAnalytics(), "coins_earned", challenge.reward, .. AnalyticsHelper.ModeParameters]);
            SaveToPrefs();
            Node.After(Wait.RealSeconds(BannerSeconds), HideChallengeBanner);
            ShowChallengeBanner(challenge);
        }
    }

    public void ShowChallengeBanner(DailyChallenge challenge)
    {
        banner.Show(challenge);
        StoreConstants.Earn(challenge.reward);
        ScoreServer.PostReward(challenge.reward);
    }

    public void HideChallengeBanner() => banner.Hide();

    protected override void OnEnable()
    {
        foreach (var (name, type, atLeast) in Feeds)
        {
            // Made now at full size, rather than grown at the first count, in the middle of a ball.
            _ofType.TryAdd(type, new List<DailyChallenge>(Difficulties.Count));
            Listen<int>(name, count => CompareChallengeCount(count, OfType(type), atLeast));
        }
    }

    private List<DailyChallenge> OfType(string type)
    {
        var ofType = _ofType[type];
        ofType.Clear();
        foreach (var challenge in todaysChallenges)
        {
            if (challenge.type == type)
            {
                ofType.Add(challenge);
            }
        }

        return ofType;
    }
}

/// <summary>What the banner of a completed challenge shows.</summary>
public interface IChallengeBanner
{
    void Show(DailyChallenge challenge);

    void Hide();
}
