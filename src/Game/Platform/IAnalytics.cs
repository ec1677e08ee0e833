namespace Zorvan.Game.Platform;

public interface IAnalytics
{
    /// <summary>Whether the analytics and push services can be used.</summary>
    Job<bool> CheckReadiness();

    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);

    void SetUserProperty(string name, string value);
}
