namespace Zorvan.Game.Menus.Results;

public sealed partial class EndScreenRematchScript
{
    public const string DefaultStartSource = "mode_screen";

    /// <summary>Where the current or next match was started from, for analytics.</summary>
    public static ref string START_SOURCE => ref PerRun.Value(DefaultStartSource);
}
