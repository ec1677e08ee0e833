namespace Zorvan.LocalServices.Launch;

public sealed record LaunchOptions
{
    /// <summary>Absent when the run keeps its files in memory, as tests do.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Every server at this address, in place of the built-in ones.</summary>
    public Uri? Server { get; init; }

    public bool Offline { get; init; }

    public int? Seed { get; init; }

    public bool Dev { get; init; }
}
