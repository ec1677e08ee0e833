using Zorvan.Game;
using Zorvan.Game.Look;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Gallery;

/// <summary>The ways a player goes from screen to screen, for bringing a fresh game where a picture is wanted.</summary>
public static class Reaching
{
    /// <summary>Closes every open popup with the back key, the topmost first.</summary>
    public static void CloseAll(this Driver driver)
    {
        for (var tries = 0; tries < 8 && Stage.LiveNodes().OfType<Popup>().Any(popup => popup.IsOpen); tries++)
        {
            driver.Back();
            driver.Wait(0.4);
        }
    }

    /// <summary>Through the title, consent and the party choice to the hub, with no popup open.</summary>
    public static void ToHub(this Driver driver, Parties party = Parties.Others)
    {
        driver.WaitForScene(SceneNames.Menu, limit: 30);
        driver.Wait(0.5);
        driver.TapControl("AskPermission");
        driver.TapControl($"SelectParty({party})");
        driver.CloseAll();
    }

    /// <summary>Opens a scene of the game directly, as the harness may, once its set-up is written.</summary>
    public static void Open(this Driver driver, string scene, double settle = 1)
    {
        Stage.Load(scene);
        driver.WaitForScene(scene, limit: 30);
        driver.Wait(settle);
    }
}
