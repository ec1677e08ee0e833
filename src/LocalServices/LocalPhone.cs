using Zorvan.LocalServices.Launch;

namespace Zorvan.LocalServices;

/// <summary>What stands in for a phone's services on a desktop. Made on the game's thread, once the run exists.</summary>
public sealed class LocalPhone(LaunchOptions options, Func<string, bool> openInBrowser) : IPhone, IDisposable
{
    public bool IsDev => options.Dev;

    /// <summary>Overrides what the reachability test reports.</summary>
    public bool? ForcedOnline { get; set; } = options.Offline ? false : null;

    public bool IsOnline => ForcedOnline ?? true;

    public Func<string, bool> OpenInBrowser => openInBrowser;

    public void Dispose()
    {
    }
}
