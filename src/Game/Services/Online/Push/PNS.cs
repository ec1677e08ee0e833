using System.Text;

namespace Zorvan.Game.Services.Online.Push;

/// <summary>Ties this device to the maker's push server. Whoever holds the registration id can push to it, so it is never logged.</summary>
public sealed class PNS : Component
{
    private const string pnsAppVersion = "1.2";
    private const string pnsEnvironment = "production";

    public void onRegistrationReceived(string regID)
    {
        var hasChanged = GameConstants.PNSRegistrationID != "" && GameConstants.PNSRegistrationID != regID;
        GameConstants.PNSRegistrationID = regID;
        if (hasChanged)
        {
            SendEmailData.SendMyDataForNewRegId();
        }

        RegDeviceForPush(regID);
    }

    public void onRegFailed(string error) => Log.Debug($"Register Failed: {error}");

    public void onNotificationReceived(IReadOnlyDictionary<string, string> values)
    {
        var isWhole = values.ContainsKey("message") && int.TryParse(values.GetValueOrDefault("badge"), out _);
        if (isWhole && values.GetValueOrDefault("open_url") is { Length: > 0 } address && !GameConstants.isURLOpened)
        {
            GameConstants.isURLOpened = true;
            Phone.Links.Open(address);
        }
    }

    protected override void OnStart()
    {
        Phone.Push.NotificationReceived += onNotificationReceived;
        Phone.Push.MessageReceived += NoteMessage;
        Phone.Push.Register(onRegistrationReceived, onRegFailed);
    }

    protected override void OnDestroy()
    {
        Phone.Push.NotificationReceived -= onNotificationReceived;
        Phone.Push.MessageReceived -= NoteMessage;
    }

    // What a message carries may name this device, so only its arrival is noted.
    private static void NoteMessage(PushMessage message) => Log.Debug($"Push message received{(message.WasOpened ? ", opened" : "")}");

    // The server wants the query twice: in the address, and as the body with its '?'.
    private static void RegDeviceForPush(string regID)
    {
        var regURL = $"?registration_id={Uri.EscapeDataString(regID)}&app_id={Uri.EscapeDataString(Phone.Settings.PushAppId)}"
            + $"&app_version={pnsAppVersion}&apns_env={pnsEnvironment}";
        Phone.Web.Post($"{Phone.Settings.PushServer}/android_devices/add{regURL}", Encoding.UTF8.GetBytes(regURL));
    }
}
