namespace Zorvan.Game.Platform;

/// <summary>The game's way to everything outside it.</summary>
public static class Phone
{
    /// <summary>Set by <see cref="GameApp.Start"/>.</summary>
    public static ref IPhone Services => ref PerRun.Value<IPhone>(null!);

    /// <summary>Developer controls, debug overlays and test scenes show only when this is set.</summary>
    public static bool IsDev => Services.IsDev;

    public static bool IsOnline => Services.IsOnline;

    public static string ModelName => Services.ModelName;

    public static BuildSettings Settings => Services.Settings;

    public static IAnalytics Analytics => Services.Analytics;

    public static IDialogs Dialogs => Services.Dialogs;

    public static ILinks Links => Services.Links;

    public static INotifications Notifications => Services.Notifications;

    public static IPermissions Permissions => Services.Permissions;

    public static IPush Push => Services.Push;

    public static IAds Ads => Services.Ads;

    public static IGameServices GameServices => Services.GameServices;

    public static IWeb Web => Services.Web;
}
