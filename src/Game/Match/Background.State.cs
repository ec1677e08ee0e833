namespace Zorvan.Game.Match;

public sealed partial class Background
{
    /// <summary>The arcade ground that was chosen in the menu, 1 to 3.</summary>
    public static ref int groundIDReference => ref PerRun.Value(1);
}
