using static Zorvan.Game.Services.Rewards.DailyChallengesUIHandler;

namespace Zorvan.Game.State.Content;

/// <summary>The challenges that a day's three are drawn from, and the draw.</summary>
public static class DailyChallengePool
{
    public static List<DailyChallenge> Read(JsonTree document) => [.. document["daily_challenges"].Items.Select(ReadOne)];

    /// <summary>Draws afresh on the first load a full day after the last save of today's challenges; otherwise takes the saved ones.</summary>
    public static void Load(List<DailyChallenge> pool)
    {
        if (Prefs.GetTime(PlayerPrefTerms.DAILY_CHALLENGES_REFRESHED_ON) is not { } refreshed)
        {
            Log.Debug("Today's challenges were not saved before this");
            RefreshTodaysChallanges(pool);
            return;
        }

        var days = (Clock.UtcNow - refreshed).Days;
        Log.Debug($"Today's challenges were refreshed {days} days ago");
        if (days <= 0)
        {
            Log.Debug("No need to update the daily challenges yet. Loading from Prefs");
            LoadFromPrefs();
        }
        else
        {
            RefreshTodaysChallanges(pool);
        }
    }

    /// <summary>One easy, one medium and one hard challenge. A pool without one of them draws that one from the built-in pool.</summary>
    public static void RefreshTodaysChallanges(List<DailyChallenge> pool)
    {
        todaysChallenges = [.. Difficulties.Select(difficulty => Dice.Pick(OfDifficulty(pool, difficulty) is [_, ..] some ? some : BuiltIn(difficulty)))];
        NPC_HIT_COUNT = 0;
        RUNS_SCORED = 0;
        SaveToPrefs();
    }

    private static List<DailyChallenge> BuiltIn(string difficulty) =>
        OfDifficulty(Read(BuiltInContent.Document(BuiltInContent.DailyChallenges)), difficulty);

    private static List<DailyChallenge> OfDifficulty(List<DailyChallenge> pool, string difficulty) =>
        [.. pool.Where(challenge => challenge.difficulty == difficulty)];

    private static DailyChallenge ReadOne(JsonTree entry) => new()
    {
        desc = entry["desc"].Text ?? "",
        difficulty = entry["difficulty"].Text ?? "",
        type = entry["type"].Text ?? "",
        count = entry["count"].Int,
        reward = entry["reward"].Int,
        isComplete = entry["isComplete"].Bool,
    };
}
