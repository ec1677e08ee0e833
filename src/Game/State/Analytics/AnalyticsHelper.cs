using System.Globalization;

namespace Zorvan.Game.State.Analytics;

public static class AnalyticsHelper
{
    /// <summary>The three parameters that name the mode being played, to spread among an event's own.</summary>
    public static object[] ModeParameters =>
    [
        "select_mode", GameConstants.GetChapterNameAnalytics(),
        "select_mode_type", GameConstants.GetModeTypeAnalytics(),
        "select_mode_played", GameConstants.GetModePlayed(),
    ];

    /// <param name="parameters">Names and values in turn. A last name without a value is left out.</param>
    public static void LogEvent(string name, params object?[] parameters)
    {
        // A loop: some events are sent in the middle of a ball, where every allocation counts.
        var pairs = new (string Name, string Value)[parameters.Length / 2];
        for (var i = 0; i < pairs.Length; i++)
        {
            pairs[i] = (Text(parameters[2 * i]), Text(parameters[(2 * i) + 1]));
        }

        Phone.Analytics.LogEvent(name, pairs);
    }

    public static void SetUserProperty(string name, object value) => Phone.Analytics.SetUserProperty(name, Text(value));

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
