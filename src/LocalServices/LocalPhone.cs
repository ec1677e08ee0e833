/*
 * Creates the desktop's services, wires them together and offers them to the game as an IPhone.
 * The constructor loads the settings first, because reachability, the game services and the
 * built-in servers are made from them, and then the installation, whose ids go to push, ads and
 * the game services. Links, notifications and the game services share one LocalDialogs. The public
 * properties have concrete types, and the explicit IPhone members return the same objects as
 * interfaces.
 */
using Zorvan.LocalServices.Ads;
using Zorvan.LocalServices.Device;
using Zorvan.LocalServices.Dialogs;
using Zorvan.LocalServices.GameServices;
using Zorvan.LocalServices.Launch;
using Zorvan.LocalServices.Servers;
using Zorvan.LocalServices.Web;

namespace Zorvan.LocalServices;

/// <summary>What stands in for a phone's services on a desktop. Made on the game's thread, once the run exists.</summary>
public sealed class LocalPhone : IPhone, IDisposable
{
    private readonly Reachability _reachability;

    /// <exception cref="LaunchException">The settings cannot be read.</exception>
    public LocalPhone(LaunchOptions options, Func<string, bool> openInBrowser)
    {
        IsDev = options.Dev;
        // Null leaves the answer to the reachability test, so a run without the offline option
        // starts with nothing forced.
        ForcedOnline = options.Offline ? false : null;
        Settings = SettingsFile.Load(options, Run.Current.Machine.Files);
        _reachability = new(Settings);

        var installation = Installation.Load();
        Analytics = new(options.DataFolder);
        // Dialogs exists by now, since property initialisers run before the constructor's body.
        Links = new LocalLinks(openInBrowser, Dialogs);
        Notifications = new(Dialogs);
        Push = new(installation.PushId);
        Ads = new(installation.AdvertisingId);
        GameServices = new(installation.PlayerId, Settings.Achievements, Settings.Leaderboards, Dialogs);
        // Passes a function rather than the current value, so that each request asks again and a
        // later change of ForcedOnline takes effect.
        Web = new(new BuiltInServers(Settings), () => IsOnline);
    }

    public bool IsDev { get; }

    /// <summary>Overrides what the reachability test reports.</summary>
    public bool? ForcedOnline { get; set; }

    /// <summary>
    /// A forced value wins, true as well as false, and the test is then not asked.
    /// </summary>
    public bool IsOnline => ForcedOnline ?? _reachability.IsOnline;

    public string ModelName => OperatingSystem.IsWindows() ? "Windows desktop" : OperatingSystem.IsMacOS() ? "Mac" : "Linux desktop";

    public BuildSettings Settings { get; }

    public LocalAnalytics Analytics { get; }

    public LocalDialogs Dialogs { get; } = new();

    public ILinks Links { get; }

    public LocalNotifications Notifications { get; }

    public LocalPermissions Permissions { get; } = new();

    public LocalPush Push { get; }

    public LocalAds Ads { get; }

    public LocalGameServices GameServices { get; }

    public LocalWeb Web { get; }

    IAnalytics IPhone.Analytics => Analytics;

    IDialogs IPhone.Dialogs => Dialogs;

    INotifications IPhone.Notifications => Notifications;

    IPermissions IPhone.Permissions => Permissions;

    IPush IPhone.Push => Push;

    IAds IPhone.Ads => Ads;

    IGameServices IPhone.GameServices => GameServices;

    IWeb IPhone.Web => Web;

    public void Dispose()
    {
        Web.Dispose();
        Analytics.Dispose();
    }
}
