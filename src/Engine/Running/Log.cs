namespace Zorvan.Engine.Running;

/// <summary>The debug log, which the player never sees.</summary>
public static class Log
{
    private const string AsItStands = "{Text:l}";

    public static void Debug(string text) => Run.Current.Machine.Log.Debug(AsItStands, text);

    public static void Warning(string text) => Run.Current.Machine.Log.Warning(AsItStands, text);

    public static void Error(string text) => Run.Current.Machine.Log.Error(AsItStands, text);
}
