using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zorvan.LocalServices.Records;

/// <summary>An immutable record in a file of the data folder, read at its first use and saved together with the game.</summary>
internal sealed class SavedRecord<T>(string path, JsonTypeInfo<T> form, Func<T> fresh)
    where T : class
{
    public T Value
    {
        get => field ??= Run.Current.Saves.Load(path, Parse) ?? fresh();
        set
        {
            field = value;
            Run.Current.Saves.Save(path, () => JsonSerializer.SerializeToUtf8Bytes(value, form));
        }
    }

    private T? Parse(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, form);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
