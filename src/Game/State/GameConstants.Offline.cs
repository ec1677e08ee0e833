namespace Zorvan.Game.State;

/// <summary>What the game does without a network.</summary>
public static partial class GameConstants
{
    public const int GRACE_PLAYS_ALLOWED = 3;

    private static ref bool wasExhausted => ref PerRun.Value(false);

    private static string? OfflineCounterKey => (currentParentMode, currentMode) switch
    {
        (GameModes.ArcadeMode, ModesEnum.ArcadeMode1) => "Arcade5WOfflineCount",
        (GameModes.ArcadeMode, ModesEnum.ArcadeMode2) => "Arcade1WOfflineCount",
        (GameModes.TournamentMode or GameModes.TollaKaRajaMode, _) => "TourneyTKROfflineCount",
        _ => null,
    };

    /// <summary>True when the start of a match is refused, and the player has been told. Offline, every call counts.</summary>
    public static bool HasExhaustedGracePlays()
    {
        if (!Phone.IsOnline && OfflineCounterKey is { } key)
        {
            var checks = Prefs.GetInt(key);
            Prefs.SetInt(key, checks + 1);
            if (checks >= GRACE_PLAYS_ALLOWED)
            {
                wasExhausted = true;
                AnalyticsHelper.LogEvent("graceplay_popup", "shown", "popup_shown");
                Phone.Dialogs.Alert("No Internet!", "Please connect to internet to play", "OK");
                return true;
            }
        }

        if (wasExhausted)
        {
            wasExhausted = false;
            AnalyticsHelper.LogEvent("graceplay_popup", "internet", "internet_on");
        }

        return false;
    }

    public static void NoNetworkAvailable()
    {
        Log.Debug("No Netwrok");
        Phone.Dialogs.Alert("Not Connected", "Network not available!", "OK");
    }

    /// <summary>Does what needs the network, or tells the player that there is none.</summary>
    public static void WhenOnline(Action action) => (Phone.IsOnline ? action : NoNetworkAvailable)();
}
