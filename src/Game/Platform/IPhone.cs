namespace Zorvan.Game.Platform;

/// <summary>The services of the device that the game runs on. They are called, and call back, on the game's thread only.</summary>
public interface IPhone
{
    bool IsDev { get; }

    /// <summary>The reachability test.</summary>
    bool IsOnline { get; }

    string ModelName { get; }

    BuildSettings Settings { get; }

    IAnalytics Analytics { get; }

    IDialogs Dialogs { get; }

    ILinks Links { get; }

    INotifications Notifications { get; }

    IPermissions Permissions { get; }

    IPush Push { get; }

    IAds Ads { get; }

    IGameServices GameServices { get; }

    IWeb Web { get; }
}
