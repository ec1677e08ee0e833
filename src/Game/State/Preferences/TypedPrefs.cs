/*
 * Adds typed reads and writes to Prefs as static extension members, so callers write
 * Prefs.GetBool(key). Booleans go through the integer store; times and arrays go through the
 * string store, arrays by way of ArrayEncoding. The array getters share Read, which turns a failed
 * decode into a log entry and an empty array. Nothing here calls Prefs.Flush, so that stays with
 * the caller.
 */
using System.Globalization;

namespace Zorvan.Game.State.Preferences;

/// <summary>Booleans, times and arrays on top of the preference store. An array that is absent or malformed reads as empty.</summary>
public static class TypedPrefs
{
    extension(Prefs)
    {
        // Only a stored 1 is true; any other stored number is false, whatever the fallback.
        public static bool GetBool(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

        public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

        /// <summary>A UTC time that is stored as decimal ticks; null when it is absent or does not parse.</summary>
        public static DateTime? GetTime(string key) =>
            long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
                ? new DateTime(ticks, DateTimeKind.Utc)
                : null;

        // Only the ticks are stored, not the Kind. GetTime labels them UTC, so a local time passed
        // here would come back shifted by its offset.
        public static void SetTime(string key, DateTime utc) => Prefs.SetString(key, utc.Ticks.ToString(CultureInfo.InvariantCulture));

        public static int[] GetIntArray(string key) => Read(key, ArrayEncoding.DecodeIntegers, "an integer");

        public static void SetIntArray(string key, IEnumerable<int> values) => Prefs.SetString(key, ArrayEncoding.Encode([.. values]));

        public static bool[] GetBoolArray(string key) => Read(key, ArrayEncoding.DecodeBooleans, "a boolean");

        public static void SetBoolArray(string key, IEnumerable<bool> values) => Prefs.SetString(key, ArrayEncoding.Encode([.. values]));

        public static string[] GetStringArray(string key) => Read(key, ArrayEncoding.DecodeStrings, "a string");

        /// <summary>Stores nothing and answers false when an element is missing or too long.</summary>
        public static bool SetStringArray(string key, IEnumerable<string?> values)
        {
            // Collects the elements before writing, so a refused array leaves the stored value
            // untouched. A string of 255 characters passes, one of 256 does not.
            var accepted = new List<string>();
            foreach (var value in values)
            {
                if (value is null or { Length: > ArrayEncoding.LongestString })
                {
                    Log.Error(value is null
                        ? $"Can't save null entries in the string array when setting {key}"
                        : $"Strings cannot be longer than {ArrayEncoding.LongestString} characters when setting {key}");
                    return false;
                }

                accepted.Add(value);
            }

            Prefs.SetString(key, ArrayEncoding.Encode(accepted));
            return true;
        }
    }

    /// <summary>
    /// An absent key gives an empty array without logging. When decoding fails, IsAnyArray tells
    /// text that holds an array of another type from text that no decoder accepts, and only the
    /// message differs.
    /// </summary>
    private static T[] Read<T>(string key, Func<string, T[]?> decode, string kind)
    {
        var values = Prefs.Has(key) ? decode(Prefs.GetString(key)) : [];
        if (values is null)
        {
            Log.Error(ArrayEncoding.IsAnyArray(Prefs.GetString(key)) ? $"{key} is not {kind} array" : $"Corrupt preference file for {key}");
        }

        return values ?? [];
    }
}
