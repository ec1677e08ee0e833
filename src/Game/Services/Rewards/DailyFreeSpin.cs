using System.Globalization;

namespace Zorvan.Game.Services.Rewards;

/// <summary>One free spin of the wheel on each new calendar day. A clock set back counts as no new day.</summary>
public static class DailyFreeSpin
{
    public const string Key = "last_opened";
    public const string Format = "MM/dd/yyyy hh:mm:ss";
    public const string NeverOpened = "11/11/1111 11:11:11";

    public static int SpinAwardCount { get => Stored.Int(); private set => Stored.Set(value); }

    /// <summary>Grants the day's spin if it is due; true when it did.</summary>
    public static bool time_daily()
    {
        var now = Clock.LocalNow;

        // A text that cannot be read would otherwise block the free spin for ever: it counts as never granted.
        if (!DateTime.TryParseExact(Prefs.GetString(Key, NeverOpened), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var previous))
        {
            previous = DateTime.MinValue;
        }

        if (previous > now)
        {
            Log.Debug("Cheating");
        }

        if (previous.Date >= now.Date)
        {
            return false;
        }

        Prefs.SetString(Key, now.ToString(Format, CultureInfo.InvariantCulture));
        SpinAwardCount++;
        GameConstants.SpinCount++;
        Log.Debug("Award Him");
        return true;
    }
}
