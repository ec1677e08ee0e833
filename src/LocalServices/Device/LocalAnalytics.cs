using System.Text.Json.Nodes;
using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.Device;

/// <summary>Events go to a file in the data folder, and no farther.</summary>
public sealed class LocalAnalytics(string? dataFolder) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly LineFile? _file = dataFolder is null ? null : new(Path.Combine(dataFolder, FileName), Run.Current.Machine.Log);

    public History<AnalyticsEvent> Events { get; } = new();

    public Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>What the readiness check reports; a driver of the game clears it to play services that are not available.</summary>
    public bool IsReady { get; set; } = true;

    public Job<bool> CheckReadiness()
    {
        var ready = IsReady;
        return Job.Start(() => Task.FromResult(ready));
    }

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters)
    {
        var sent = new AnalyticsEvent(name, parameters);
        Events.Add(sent);
        _file?.Append(sent.ToJson);
    }

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    public void Dispose() => _file?.Dispose();
}

public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, string Value)> Parameters)
{
    public string? this[string parameter] => Parameters.LastOrDefault(each => each.Name == parameter).Value;

    /// <summary>Such as "revive action=video revive_count=2".</summary>
    public override string ToString() => string.Join(' ', Parameters.Select(each => $"{each.Name}={each.Value}").Prepend(Name));

    internal string ToJson()
    {
        var parameters = new JsonObject();
        foreach (var (name, value) in Parameters)
        {
            parameters[name] = value;
        }

        return new JsonObject { ["event"] = Name, ["parameters"] = parameters }.ToJsonString();
    }
}
