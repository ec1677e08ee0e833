namespace Zorvan.Game.Menus.Navigation;

/// <summary>Opens again the tournament or street venue that the player left for a match. It must start after the hub's entry.</summary>
public sealed class MenuDispatcherScript : Component
{
    protected override void OnStart() => dispatchEvents();

    public static void dispatchEvents()
    {
        switch (BackBtnHandler.currentScreen)
        {
            case ScreensEnum.TournamentMainScreen:
                EventBus.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_TOURNEY);
                break;
            case ScreensEnum.TollaKaRajaMainScreen when GameConstants.currentMode.TollaNumber() is var venue and > 0:
                EventBus.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_MODE, $"tolla{venue}screen");
                break;
        }
    }
}
