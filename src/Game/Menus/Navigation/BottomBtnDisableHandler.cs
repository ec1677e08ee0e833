/*
 * Switches the shop, back and coins buttons when a BOTTOM_BUTTONS broadcast names the screen that
 * opens. The screen is mapped to one nullable flag per button, and Show applies each flag, where
 * null leaves the button in its present state.
 */
namespace Zorvan.Game.Menus.Navigation;

/// <summary>The menu's bottom bar, whose buttons follow the screen that opens.</summary>
public sealed class BottomBtnDisableHandler : Component
{
    public Node? shopBtn { get; set; }

    public Node? backBtn { get; set; }

    public Node? coinsBtn { get; set; }

    protected override void OnEnable() => Listen<ScreensEnum>(MessengerTerms.BOTTOM_BUTTONS, disableButtons);

    public void disableButtons(ScreensEnum screen)
    {
        (bool? shop, bool? back, bool? coins) shown = screen switch
        {
            ScreensEnum.SelectModeScreen => (true, true, null),
            ScreensEnum.ArcadeModeScreen or ScreensEnum.TournamentModeSreen or ScreensEnum.TollaKaRajaModeScreen or ScreensEnum.PlayerNameScreen => (false, false, null),
            ScreensEnum.TollaKaRajaMainScreen => (false, true, null),
            ScreensEnum.BettingScreen => (false, false, false),
            _ => (null, null, null),
        };
        // TollaKaRajaMainScreen gives (false, true, null): shop goes, back shows, coins keeps its
        // state. Screens without an arm change nothing.
        Show(shopBtn, shown.shop);
        Show(backBtn, shown.back);
        Show(coinsBtn, shown.coins);
    }

    private static void Show(Node? button, bool? shown)
    {
        if (button is not null && shown is { } active)
        {
            button.Active = active;
        }
    }
}
