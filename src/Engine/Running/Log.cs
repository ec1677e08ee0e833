using System.Runtime.CompilerServices;
using Serilog.Events;

namespace Zorvan.Engine.Running;

/// <summary>The debug log, which the player never sees.</summary>
public static class Log
{
    private const string AsItStands = "{Text:l}";

    public static void Debug(string text) => Run.Current.Machine.Log.Debug(AsItStands, text);

    /// <summary>A line with values in it is only put together when the log keeps debug lines.</summary>
    public static void Debug(ref DebugText text)
    {
        if (text.IsWanted)
        {
            Debug(text.ToStringAndClear());
        }
    }

    /// <summary>The same, with the values written for <paramref name="provider"/>.</summary>
    public static void Debug(IFormatProvider provider, [InterpolatedStringHandlerArgument(nameof(provider))] ref DebugText text)
    {
        if (text.IsWanted)
        {
            Debug(text.ToStringAndClear());
        }
    }

    public static void Warning(string text) => Run.Current.Machine.Log.Warning(AsItStands, text);

    public static void Error(string text) => Run.Current.Machine.Log.Error(AsItStands, text);
}

/// <summary>The text of a debug line, written only when the line is wanted.</summary>
[InterpolatedStringHandler]
public ref struct DebugText
{
    private DefaultInterpolatedStringHandler _text;

    public DebugText(int literalLength, int formattedCount, out bool isWanted)
        : this(literalLength, formattedCount, null, out isWanted)
    {
    }

    public DebugText(int literalLength, int formattedCount, IFormatProvider? provider, out bool isWanted)
    {
        IsWanted = isWanted = Run.Current.Machine.Log.IsEnabled(LogEventLevel.Debug);
        _text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, provider) : default;
    }

    public bool IsWanted { get; }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public string ToStringAndClear() => _text.ToStringAndClear();
}
