using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zorvan.Engine.Storage;

/// <summary>
/// The preferences as a JSON object with one member a line and a checksum as the last, so that
/// any damage is noticed and the undamaged lines can still be read.
/// </summary>
internal static class PreferenceFile
{
    public const string Path = "preferences.json";

    private const string ChecksumKey = "(checksum)";

    private const int KeysAddedInASession = 512;

    public static Dictionary<string, object> Load(SaveFolder saves)
    {
        // What can be read of damaged copies serves only when no whole copy is left.
        var salvaged = new Dictionary<string, object>();
        var loaded = saves.Load(Path, bytes =>
        {
            var values = ReadLines(bytes);
            if (Write([.. values]).SequenceEqual(bytes))
            {
                return values;
            }

            values.ToList().ForEach(entry => salvaged.TryAdd(entry.Key, entry.Value));
            return null;
        }) ?? salvaged;

        // Room for the keys that a session adds, so that a new one in play does not copy the whole table.
        loaded.EnsureCapacity(loaded.Count + KeysAddedInASession);
        return loaded;
    }

    public static byte[] Write(ReadOnlySpan<KeyValuePair<string, object>> values)
    {
        var text = new StringBuilder("{\n");
        foreach (var (key, value) in values.ToArray().OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            text.Append($"  {Quoted(key)}: {ToJson(value)},\n");
        }

        var checksum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
        return Encoding.UTF8.GetBytes($"{text}  \"{ChecksumKey}\": \"{checksum}\"\n}}\n");
    }

    private static Dictionary<string, object> ReadLines(byte[] bytes)
    {
        var values = new Dictionary<string, object>();
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n').Where(line => line.EndsWith(',')))
        {
            try
            {
                using var member = JsonDocument.Parse($"{{{line[..^1]}}}");
                var entry = member.RootElement.EnumerateObject().Single();
                values[entry.Name] = FromJson(entry.Value);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
            {
                // The checksum will tell that a line is missing.
            }
        }

        return values;
    }

    private static object FromJson(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : value.TryGetInt32(out var whole) ? (object)whole
        : value.GetSingle();

    // A float always has an exponent, which keeps it apart from an integer.
    private static string ToJson(object value) => value switch
    {
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        float real => real.ToString("E8", CultureInfo.InvariantCulture),
        _ => Quoted((string)value),
    };

    // The round trip through UTF-8 mends half a surrogate pair, which JSON cannot hold.
    private static string Quoted(string text) => $"\"{JsonEncodedText.Encode(Encoding.UTF8.GetBytes(text))}\"";
}
