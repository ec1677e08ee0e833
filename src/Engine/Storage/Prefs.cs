using Zorvan.Engine.Running;

namespace Zorvan.Engine.Storage;

/// <summary>The preference store. A key that is absent, or holds another kind of value, reads as the fallback.</summary>
public static class Prefs
{
    private static Dictionary<string, object> Values => Run.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    public static void SetInt(string key, int value)
    {
        // A value set again as it was needs no new box: counters and flags are written over and over in play.
        if (Find(key) is not int kept || kept != value)
        {
            Values[key] = value;
        }
    }

    public static float GetFloat(string key, float fallback = 0) => Find(key) as float? ?? fallback;

    public static void SetFloat(string key, float value) => Values[key] = float.IsFinite(value) ? value : 0;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    public static object? Find(string key) => Values.GetValueOrDefault(key);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static void Delete(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    /// <summary>Asks for a save, which is made once, when the step ends.</summary>
    public static void Flush() => Run.Current.Saves.Flush();
}
