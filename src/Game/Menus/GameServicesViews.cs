namespace Zorvan.Game.Menus;

/// <summary>The buttons that open a view of the game services: offline they say so, signed out they ask to sign in.</summary>
public static class GameServicesViews
{
    public static void Show(Action show)
    {
        if (!Phone.IsOnline)
        {
            GameConstants.NoNetworkAvailable();
        }
        else if (Phone.GameServices.IsSignedIn)
        {
            show();
        }
        else
        {
            EventBus.Broadcast(MessengerTerms.GPLAY_ACTION, "signin");
        }
    }
}
