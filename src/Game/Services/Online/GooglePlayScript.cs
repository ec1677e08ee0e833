/*
 * Starts a sign-in when the component starts, unless GameConstants.isSignedIn is set, and again
 * when a GPLAY_ACTION message carries "signin". Both paths end in one of two callbacks: success
 * records the player in GameConstants and broadcasts "signedin", while failure is only logged.
 */
namespace Zorvan.Game.Services.Online;

/// <summary>Signs the player in to the game services: silently at launch, and whenever a screen asks.</summary>
public sealed class GooglePlayScript : Component
{
    public void gplayAction(string action)
    {
        if (action == "signin")
        {
            SignInHandler();
        }
    }

    public void SignInHandler() => Phone.GameServices.SignIn(authenticationSucceededEvent, authenticationFailedEvent);

    public void SignOutHandler()
    {
        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "signedout");
        Phone.GameServices.SignOut();
    }

    protected override void OnEnable() => Listen<string>(MessengerTerms.GPLAY_ACTION, gplayAction);

    protected override void OnStart()
    {
        if (!GameConstants.isSignedIn)
        {
            SignInHandler();
        }
    }

    private static void authenticationSucceededEvent(string playerId)
    {
        // Set before the broadcast, so a listener that reads the flag finds it true.
        GameConstants.isSignedIn = true;
        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "signedin");
        // While firstTimeSignIn is set, myName stays as it is.
        if (!GameConstants.firstTimeSignIn)
        {
            GameConstants.myName = Phone.GameServices.PlayerName;
        }

        GameConstants.MyPlayerID = playerId;
    }

    private static void authenticationFailedEvent(string error) => Log.Debug($"authenticationFailedEvent: {error}");
}
