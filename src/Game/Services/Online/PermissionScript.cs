/*
 * Shows the consent popup when the stored status is 0, and otherwise goes straight on to
 * AskPermission. That method stores the consent, closes the popup and, the first time in a run,
 * starts the routine that requests the location.
 */
namespace Zorvan.Game.Services.Online;

/// <summary>Asks for consent until it is given, which lets the ads start, and asks once a run for the coarse location.</summary>
public sealed class PermissionScript(Look.Popup permissionPopup) : Component
{
    public const string locationPermission = "android.permission.ACCESS_COARSE_LOCATION";
    public const int RequestCode = 575757;
    private const float RequestDelay = 0.5f;

    public static ref PermissionScript? instance => ref PerRun.Value<PermissionScript?>(null);

    /// <summary>
    /// Held per run and not per component, so a later instance of this script does not repeat the
    /// request.
    /// </summary>
    public static ref bool HasAskedForPermission => ref PerRun.Value(false);

    public bool IsShown => permissionPopup.IsOpen && Node.IsLive;

    public void ShowConscent()
    {
        permissionPopup.Open();
        AnalyticsHelper.LogEvent("permission_popup", "action", "shown");
    }

    public void AskPermission()
    {
        // AdMaker checks for exactly 1 every two seconds while it waits, so the ads start without
        // a call from here.
        Ads.AdMaker._instance.ConscentStatus = 1;
        permissionPopup.Close();
        if (!HasAskedForPermission)
        {
            Start(ShowPermissions());
            HasAskedForPermission = true;
        }
    }

    public static void GAPermissionContinue()
    {
        AnalyticsHelper.LogEvent("screen", "name", "permission_continue");
        AnalyticsHelper.LogEvent("permission_popup", "action", "continue");
    }

    public static void GAPermissionClose()
    {
        AnalyticsHelper.LogEvent("screen", "name", "permission_continue");
        AnalyticsHelper.LogEvent("permission_popup", "action", "close");
    }

    protected override void OnStart()
    {
        instance = this;
        if (Ads.AdMaker._instance.ConscentStatus != 0)
        {
            AskPermission();
        }
        else
        {
            ShowConscent();
        }
    }

    protected override void OnDestroy()
    {
        // A newer instance may already have taken the field, and clearing it then would hide that
        // one.
        if (instance == this)
        {
            instance = null;
        }
    }

    private static IEnumerable<Wait> ShowPermissions()
    {
        yield return Wait.Seconds(RequestDelay);
        // Checked after the delay, so a permission that is already granted causes no request.
        if (!Phone.Permissions.IsGranted(locationPermission))
        {
            Phone.Permissions.Request([locationPermission], RequestCode);
        }
    }
}
