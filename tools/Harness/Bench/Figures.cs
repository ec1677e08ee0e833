using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvan.Harness.Bench;

/// <summary>What a part of the bench measured, by name, and notes on what was measured; sent to the bench on its output as one line.</summary>
public sealed class Figures
{
    private const string Prefix = "figures ";

    // A figure of no frames is not a number.
    private static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>A line that the bench times on its arrival.</summary>
    public static void Signal(string what)
    {
        Console.Out.WriteLine(what);
        Console.Out.Flush();
    }

    public static Figures? Read(string line) =>
        line.StartsWith(Prefix, StringComparison.Ordinal) ? JsonSerializer.Deserialize<Figures>(line[Prefix.Length..], Json) : null;

    /// <summary>The most memory that this process has held, in megabytes.</summary>
    public static double PeakMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return self.PeakWorkingSet64 / 1048576.0;
    }

    public Dictionary<string, double> Values { get; init; } = [];

    public Dictionary<string, string> Notes { get; init; } = [];

    public double this[string name]
    {
        get => Values.GetValueOrDefault(name, double.NaN);
        set => Values[name] = value;
    }

    public void Send() => Signal(Prefix + JsonSerializer.Serialize(this, Json));

    /// <summary>The median and 99th percentile of the frames' whole cost.</summary>
    public void AddFrames(string name, IEnumerable<Frame> frames)
    {
        var times = frames.Select(frame => frame.Total).ToList();
        this[$"{name}.median"] = times.Median();
        this[$"{name}.p99"] = times.Percentile(0.99);
        this[$"{name}.frames"] = times.Count;
    }
}
