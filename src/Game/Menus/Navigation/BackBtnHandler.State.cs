namespace Zorvan.Game.Menus.Navigation;

/// <summary>Which screen shows and where the back key leads. This outlasts the scene, so that the menu can re-open where it was.</summary>
public sealed partial class BackBtnHandler
{
    public static ref ScreensEnum currentScreen => ref PerRun.Value(ScreensEnum.SelectModeScreen);

    public static ref ScreensEnum previousScreen => ref PerRun.Value(ScreensEnum.SelectModeScreen);

    /// <summary>The one handler that may act on the back key.</summary>
    public static ref string activeBackButtonName => ref PerRun.Value("");

    private static ref string oldActiveButton => ref PerRun.Value("");

    public static void SetScreens(ScreensEnum current, ScreensEnum previous) => (currentScreen, previousScreen) = (current, previous);

    public static void SetActiveName(string name) => (oldActiveButton, activeBackButtonName) = (activeBackButtonName, name);

}
