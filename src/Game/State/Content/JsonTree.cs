using System.Globalization;
using System.Text.Json;

namespace Zorvan.Game.State.Content;

/// <summary>A JSON document or a part of one. Every value is read through its text, and whatever is not there reads as absent.</summary>
public readonly struct JsonTree
{
    private readonly JsonElement _element;

    private JsonTree(JsonElement element) => _element = element;

    public bool IsObject => _element.ValueKind == JsonValueKind.Object;

    public IEnumerable<JsonTree> Items =>
        _element.ValueKind == JsonValueKind.Array ? _element.EnumerateArray().Select(item => new JsonTree(item)) : [];

    public string? Text => _element.ValueKind switch
    {
        JsonValueKind.String => _element.GetString(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => _element.GetRawText(),
        _ => null,
    };

    /// <summary>This part as JSON; empty when it is absent.</summary>
    public string Json => _element.ValueKind == JsonValueKind.Undefined ? "" : _element.GetRawText();

    public int? StrictInt => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public int Int => StrictInt ?? 0;

    public float Float => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public bool Bool => bool.TryParse(Text, out var value) && value;

    public JsonTree this[string key] => IsObject && _element.TryGetProperty(key, out var member) ? new(member) : default;

    public JsonTree this[int position] => Items.ElementAtOrDefault(position);

    /// <summary>A text that is not JSON gives an absent tree.</summary>
    public static JsonTree Parse(string text)
    {
        try
        {
            var root = JsonElement.Parse(text, new() { AllowTrailingCommas = true });
            DecodeEveryText(root);
            return new(root);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return default;
        }
    }

    // Half a surrogate pair passes the parser and throws only when it is read.
    private static void DecodeEveryText(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                _ = element.GetString();
                break;
            case JsonValueKind.Array:
                element.EnumerateArray().ToList().ForEach(DecodeEveryText);
                break;
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                {
                    _ = member.Name;
                    DecodeEveryText(member.Value);
                }

                break;
        }
    }
}
