namespace Zorvan.Game.Menus.Arcade;

public sealed partial class ArcadeMenuBtnScript
{
    /// <summary>"5W" or "1W": the arcade match that was chosen last.</summary>
    public static ref string ga_selectedmode => ref PerRun.Value("");

    /// <summary>The name of the ground that was chosen last.</summary>
    public static ref string ga_venue => ref PerRun.Value("");
}
