using System.Runtime.CompilerServices;

namespace Zorvan.Game.State.Preferences;

/// <summary>
/// For a property that is stored under its own name, so renaming the property loses what players have saved:
/// <code>public static int SpinCount { get => Stored.Int(); set => Stored.Set(value); }</code>
/// </summary>
public static class Stored
{
    public static int Int(int fallback = 0, [CallerMemberName] string key = "") => Prefs.GetInt(key, fallback);

    public static bool Bool(bool fallback = false, [CallerMemberName] string key = "") => Prefs.GetBool(key, fallback);

    public static string Text(string fallback = "", [CallerMemberName] string key = "") => Prefs.GetString(key, fallback);

    public static void Set(int value, [CallerMemberName] string key = "") => Prefs.SetInt(key, value);

    public static void Set(bool value, [CallerMemberName] string key = "") => Prefs.SetBool(key, value);

    public static void Set(string value, [CallerMemberName] string key = "") => Prefs.SetString(key, value);

    /// <summary>Stores and flushes.</summary>
    public static void Save(int value, [CallerMemberName] string key = "")
    {
        Prefs.SetInt(key, value);
        Prefs.Flush();
    }

    /// <summary>Stores and flushes.</summary>
    public static void Save(bool value, [CallerMemberName] string key = "") => Save(value ? 1 : 0, key);
}
