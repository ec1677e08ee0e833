namespace Zorvan.Game.Menus.Unlocks;

public sealed partial class ModesUnlockScript
{
    /// <summary>The tournament or venue that the open unlock popup is about: "tournament2" to "tournament6", "tolla2" or "tolla3".</summary>
    public static ref string currentTournament => ref PerRun.Value("");
}
