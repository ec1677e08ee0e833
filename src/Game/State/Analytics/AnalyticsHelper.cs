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
    public static void LogEvent(string name, params object?[] parameters) =>
        Phone.Analytics.LogEvent(name, [.. parameters.Chunk(2).Where(pair => pair.Length == 2).Select(pair => (Text(pair[0]), Text(pair[1])))]);

    public static void SetUserProperty(string name, object value) => Phone.Analytics.SetUserProperty(name, Text(value));

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
