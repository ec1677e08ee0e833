namespace Zorvan.Game.Platform;

/// <summary>The game's way to everything outside it.</summary>
public static class Phone
{
    /// <summary>Set by <see cref="GameApp.Start"/>.</summary>
    public static ref IPhone Services => ref PerRun.Value<IPhone>(null!);

    /// <summary>Developer controls, debug overlays and test scenes show only when this is set.</summary>
    public static bool IsDev => Services.IsDev;

    public static bool IsOnline => Services.IsOnline;
}
