using System.Globalization;
using Zorvan.Game.Services.Online;

namespace Zorvan.Game.Services.Rewards;

/// <summary>
/// The free votes of the store's coin tab. Whether they are back is read from the local calendar; the countdown runs on the
/// UTC time of the claim, so the two can disagree.
/// </summary>
public static class FreeVotes
{
    public const string Title = "Zorvan Cricket";
    public const string Reminder = "Your FREE VOTES are ready!";

    private const string ClaimTicksKey = "FreeCoinsClaimTicks";
    private static readonly TimeSpan Interval = TimeSpan.FromHours(GameConstants.FREE_COIN_INTERVAL_HOURS);

    /// <summary>The countdown runs.</summary>
    public static bool FreeTimer { get => Stored.Bool(); private set => Stored.Set(value); }

    public static int CurrentHour { get => Stored.Int(); private set => Stored.Set(value); }
    public static int CurrentMinute { get => Stored.Int(); private set => Stored.Set(value); }
    public static int CurrentSeconds { get => Stored.Int(); private set => Stored.Set(value); }
    public static int CurrentDay { get => Stored.Int(); private set => Stored.Set(value); }
    public static int CurrentMonth { get => Stored.Int(); private set => Stored.Set(value); }
    public static int CurrentYear { get => Stored.Int(); private set => Stored.Set(value); }

    /// <summary>The availability test, each part of the date on its own; it sets <see cref="FreeTimer"/> to match.</summary>
    public static bool CheckTime()
    {
        var now = Clock.LocalNow;
        var hours = now.Hour - CurrentHour;
        Log.Debug($"Current Hour: {CurrentHour} TemP: {hours} NowHour: {now.Hour}");
        var (available, row) = true switch
        {
            _ when hours >= GameConstants.FREE_COIN_INTERVAL_HOURS => (true, "Entering Temp>=4"),
            _ when now.Day > CurrentDay => (true, "Entering Day"),
            _ when now.Month > CurrentMonth => (true, "Entering Month"),
            _ when now.Year > CurrentYear => (true, "Entering Year"),
            _ => (false, "Entering Disabled"),
        };
        Log.Debug(row);
        FreeTimer = !available;
        return available;
    }

    /// <summary>The claim. The caller shows the button only while the votes are available.</summary>
    public static void buyFreeCoins()
    {
        var votes = DynamicStoreConstants.coins1Value;
        AnalyticsHelper.LogEvent("store_coins", "free_coins", votes);
        ScoreServer.PostReward(votes);

        // The claim is recorded before the coins are paid, whose setter flushes: a kill never leaves the one without the other.
        var now = Clock.LocalNow;
        (CurrentHour, CurrentMinute, CurrentSeconds) = (now.Hour, now.Minute, now.Second);
        (CurrentDay, CurrentMonth, CurrentYear) = (now.Day, now.Month, now.Year);
        Prefs.SetTime(ClaimTicksKey, Clock.UtcNow);
        FreeTimer = true;
        StoreConstants.Earn(votes);

        Phone.Notifications.Schedule((int)Interval.TotalSeconds, Title, Reminder);
        Log.Debug("Free Coins successful");
    }

    /// <summary>What the countdown shows; null once it has run out, when the votes are back.</summary>
    public static string? Countdown()
    {
        if (Prefs.GetTime(ClaimTicksKey) is not { } claimed)
        {
            return null;
        }

        var left = Interval - (Clock.UtcNow - claimed);
        if (left <= TimeSpan.Zero)
        {
            return null;
        }

        // A clock set back shows no more than a whole interval.
        left = left > Interval ? Interval : left;
        var shown = TimeSpan.FromSeconds(Math.Ceiling(left.TotalSeconds) - 1);
        return string.Create(CultureInfo.InvariantCulture, $"{(int)shown.TotalHours:00}:{shown.Minutes:00}:{shown.Seconds:00}");
    }

    /// <summary>The countdown has run out while the tab was open.</summary>
    public static void TimerEnded() => FreeTimer = false;
}
