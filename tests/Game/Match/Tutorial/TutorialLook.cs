using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Match.Tutorial;
using Zorvan.Tests.Game.Services;

namespace Zorvan.Tests.Game.Match.Tutorial;

/// <summary>The tutorial scene in a game that draws, driven by real drags and clicks.</summary>
public class TutorialLook : Pictures
{
    protected TutorialManager Manager => Stage.Find<TutorialManager>()!;

    protected TutorialStreet Street => Stage.Find<TutorialStreet>()!;

    /// <summary>Loads the tutorial alone, as the first match would.</summary>
    protected void Open()
    {
        Stage.Load(SceneNames.Tutorial);
        Driver.WaitForScene(SceneNames.Tutorial);
    }

    /// <summary>Waits until the running page's ball hangs before the bat.</summary>
    protected void WaitForBall() => Driver.WaitUntil(() => Manager.IsBallWaiting, 10);

    protected void Drag(Vector2 by, Vector2? from = null)
    {
        var start = from ?? new Vector2(760, 560);
        Pointer.Queue(new(InputKind.Press, start));
        Driver.Step();
        Pointer.Queue(new(InputKind.Move, start + by / 2));
        Pointer.Queue(new(InputKind.Move, start + by));
        Pointer.Queue(new(InputKind.Release, start + by));
        Driver.Step();
    }

    protected void Click(Vector2? at = null) => Driver.Tap(at ?? new Vector2(760, 560));

    /// <summary>A stand-in for a scene that has not been built yet, unless the game has its own.</summary>
    protected static void Define(string name, string marker)
    {
        try
        {
            Stage.Define(new Scene(name, () => new Node(name) { Children = [new Node(marker)] }));
        }
        catch (ArgumentException)
        {
        }
    }
}
