using System.Globalization;
using Zorvan.Game.Services.Online;

namespace Zorvan.Game.Services.Rewards;

/// <summary>
/// The ladder of daily rewards: one day may be claimed once 24 hours have passed since the last claim, in order, and the
/// ladder starts again after its last day. The clock is read afresh at every check, so a game left open still offers the
/// next day.
/// </summary>
/// <param name="ladder">Where the ladder comes from; the content documents' unless given.</param>
public sealed class DailyRewards(Func<IReadOnlyList<int>>? ladder = null)
{
    public const string LAST_REWARD_TIME = "LastRewardTime";
    public const string LAST_REWARD = "LastReward";
    public const string FMT = "O";
    public const string ReminderTitle = "You can claim the daily reward now";

    /// <summary>The paged view has thirty tiles; days beyond them are never offered.</summary>
    public const int LongestLadder = 30;

    public const int TilesAPage = 5;

    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>Day n pays entry n − 1.</summary>
    public IReadOnlyList<int> rewards { get; private set; } = [];

    public DateTimeOffset timer { get; private set; }

    /// <summary>Null before the first claim, and when the stored time cannot be read.</summary>
    public DateTimeOffset? lastRewardTime { get; private set; }

    /// <summary>The 1-based day that can be claimed now; 0 when none.</summary>
    public int availableReward { get; private set; }

    /// <summary>The last claimed day; 0 when none, or after the ladder wrapped.</summary>
    public int lastReward { get; private set; }

    /// <summary>A ladder of the developer's choosing, in place of the content's while it is set.</summary>
    public IReadOnlyList<int>? TestLadder { get; set; }

    /// <summary>What the developer's test buttons have moved the clock by.</summary>
    public static ref TimeSpan TestOffset => ref PerRun.Value(TimeSpan.Zero);

    /// <summary>The device's local time, with its offset, as the claims are stored.</summary>
    public static DateTimeOffset LocalClock
    {
        get
        {
            var offset = TimeSpan.FromMinutes(Math.Round((Clock.LocalNow - Clock.UtcNow).TotalMinutes));
            return new DateTimeOffset(Clock.UtcNow.Ticks + offset.Ticks, offset) + TestOffset;
        }
    }

    public void CheckRewards()
    {
        timer = LocalClock;
        rewards = [.. (TestLadder ?? ladder?.Invoke() ?? DynamicConstants.dailyRewards).Take(LongestLadder)];
        lastReward = Prefs.GetInt(LAST_REWARD);
        lastRewardTime = DateTimeOffset.TryParseExact(
            Prefs.GetString(LAST_REWARD_TIME), FMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored)
            ? stored
            : null;

        // An unreadable time counts as no claim, so it cannot block the ladder for good.
        if (lastRewardTime is not { } last)
        {
            availableReward = 1;
            return;
        }

        var days = (int)(Math.Abs((timer - last).TotalHours) / 24);
        if (days == 0)
        {
            availableReward = 0;
        }
        else if (lastReward >= rewards.Count || lastReward < 0)
        {
            // A ladder shortened under a stored day starts again too.
            (availableReward, lastReward) = (1, 0);
        }
        else
        {
            availableReward = lastReward + 1;
        }
    }

    /// <summary>Claims the day if it is the available one; true when it was.</summary>
    public bool ClaimPrize(int day)
    {
        if (day != availableReward || day < 1 || day > rewards.Count)
        {
            Log.Debug(lastReward >= day
                ? "Reward already claimed. Try again tomorrow"
                : $"Cannot Claim this reward! Can only claim reward #{availableReward}");
            return false;
        }

        var amount = rewards[day - 1];
        Prefs.SetInt(LAST_REWARD, day);
        Prefs.SetString(LAST_REWARD_TIME, timer.ToString(FMT, CultureInfo.InvariantCulture));

        // The balance's setter flushes: the claim and the coins are on disk together.
        StoreConstants.Earn(amount);
        ScoreServer.PostReward(amount);
        AnalyticsHelper.LogEvent("daily_rewards", "day", day, "action", "claim", "coins", amount);
        CheckRewards();
        Phone.Notifications.CancelAll();
        Phone.Notifications.Schedule((int)Day.TotalSeconds, ReminderTitle);
        return true;
    }

    /// <summary>How long until the next day can be claimed; null when one can be now.</summary>
    public TimeSpan? TimeDue()
    {
        if (availableReward > 0 || lastRewardTime is not { } last)
        {
            return null;
        }

        var left = last + Day - LocalClock;
        return left < TimeSpan.Zero ? null : left;
    }

    public static string TimeDueText(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"Return in {(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2} to claim your reward");

    public bool IsClaimed(int day) => day <= lastReward;

    /// <summary>The five days shown: those of the available day's page, or the last claimed day's.</summary>
    public IEnumerable<int> PageDays()
    {
        var day = availableReward > 0 ? availableReward : lastReward;
        if (day < 1 || day > LongestLadder)
        {
            return [];
        }

        var first = (day - 1) / TilesAPage * TilesAPage + 1;
        return Enumerable.Range(first, TilesAPage).Where(each => each <= rewards.Count);
    }

    // The developer's test buttons.
    public void OnResetClick()
    {
        Prefs.Delete(LAST_REWARD);
        Prefs.Delete(LAST_REWARD_TIME);
        CheckRewards();
    }

    /// <summary>A test ladder of that many days, each paying 50 votes a day, from a fresh start.</summary>
    public void UseTestLadder(int days)
    {
        TestLadder = [.. Enumerable.Range(1, days).Select(day => 50 * day)];
        OnResetClick();
    }

    public void OnAdvanceDayClick() => Advance(Day);

    public void OnAdvanceHourClick() => Advance(TimeSpan.FromHours(1));

    private void Advance(TimeSpan by)
    {
        TestOffset += by;
        CheckRewards();
    }
}
