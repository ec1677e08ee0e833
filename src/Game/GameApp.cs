using System.Globalization;
using Zorvan.Game.State.Startup;

namespace Zorvan.Game;

/// <summary>Starts the game in the current run.</summary>
public static class GameApp
{
    private static readonly Scene[] Scenes =
    [
        BootScene.Scene,
        new(SceneNames.Intro, IntroLayout.Build),
        Services.Store.StoreScene.Scene,
        Services.Online.Screens.FeedbackScene.Scene,
        Menus.MenuScene.Define(),
        Menus.Results.EndScene.Define(),
        Match.Tutorial.TutorialScene.Scene,
        Match.View.MatchScene.Define(),
    ];

    public static void Start(IPhone phone)
    {
        // Nothing that the game stores, sends or shows may depend on the user's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Phone.Services = phone;
        // A host in real time draws frames that the compiler must not hold up; one in lockstep has no frames to keep.
        // The drawing library's wrappers are left to their first calls: few of its thousands are used, and all compiled cost memory.
        if (!Run.Current.Machine.Lockstep)
        {
            Warmup.Start([typeof(GameApp).Assembly, typeof(Run).Assembly, phone.GetType().Assembly]);
        }

        GameConstants.LoadTourneyProgress();
        Array.ForEach(Scenes, Stage.Define);
        if (Phone.IsDev)
        {
            Match.Dev.TempMatchLoader.Scenes.ToList().ForEach(Stage.Define);
        }

        Stage.Load(SceneNames.Boot);
    }
}
