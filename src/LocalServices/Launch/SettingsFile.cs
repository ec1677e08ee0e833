/*
 * Builds the settings in layers: the packaged file is parsed into a JSON tree, the data folder's
 * file is merged over it, and the result is turned into BuildSettings. The server option, when
 * given, then replaces all three server addresses, and each address is checked and normalised. The
 * file, access, JSON and argument errors caught on the way leave as a LaunchException with a
 * one-line message.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvan.LocalServices.Records;
using Zorvan.LocalServices.Servers;
using Zorvan.LocalServices.Web;

namespace Zorvan.LocalServices.Launch;

/// <summary>The packaged settings, each of which a file of the same name in the data folder can override.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    public static BuildSettings Load(LaunchOptions options, IFileSystem dataFolder)
    {
        var path = Path.Combine(AppContext.BaseDirectory, Name);
        try
        {
            var values = Parse(File.ReadAllBytes(path));
            if (dataFolder.Exists(Name))
            {
                // Moved on before the override is read, so that the error message names this file
                // if reading or parsing it fails.
                path = Path.Combine(options.DataFolder ?? "", Name);
                Override(values, Parse(dataFolder.Read(Name)));
            }

            var settings = values.Deserialize(LocalJson.Default.BuildSettings)!;
            var everyServer = options.Server?.AbsoluteUri;
            return settings with
            {
                ConfigServer = Server(everyServer ?? settings.ConfigServer),
                ScoreServer = Server(everyServer ?? settings.ScoreServer),
                PushServer = Server(everyServer ?? settings.PushServer),
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            throw new LaunchException($"Cannot read {path}: {error.Message.ReplaceLineEndings(" ")}");
        }
    }

    // Read as a stream, which lets an editor's byte order mark pass.
    private static JsonObject Parse(byte[] bytes) =>
        JsonNode.Parse(new MemoryStream(bytes)) as JsonObject ?? throw new JsonException("It is not a JSON object.");

    private static void Override(JsonObject values, JsonObject overrides)
    {
        foreach (var (key, value) in overrides)
        {
            // Objects on both sides are merged key by key; anything else, arrays included, is
            // replaced whole. Overriding {"a":{"x":1,"y":2}} with {"a":{"y":3}} keeps x at 1 and
            // sets y to 3.
            if (values[key] is JsonObject group && value is JsonObject groupOverrides)
            {
                Override(group, groupOverrides);
            }
            else
            {
                // A JSON node can have only one parent, so the value is cloned before it joins
                // this tree.
                values[key] = value?.DeepClone();
            }
        }
    }

    /// <summary>
    /// An empty address selects the built-in servers. Any other loses its trailing slash, to match
    /// the form of BuiltInServers.Address.
    /// </summary>
    private static string Server(string address) => address == ""
        ? BuiltInServers.Address
        : WebAddress.Parse(address)?.AbsoluteUri.TrimEnd('/') ?? throw new JsonException($"\"{address}\" is not an http or https address.");
}
