using Zorvan.Game.State.Content;

namespace Zorvan.Game.State.Startup;

/// <summary>The first scene: a plain plum screen for the moment before the title, and the boot object with the content loader.</summary>
public static class BootScene
{
    public static Scene Scene => new(SceneNames.Boot, () => new Node
    {
        Children =
        [
            new Engine.Drawing.Box { Position = Screen.Centre, Size = Screen.Size, Fill = Engine.Drawing.Picture.Bars },
            new Node(nameof(InitScript)) { Components = [new LoadDynamicValues(), new LoadTournamentTeams(), new InitScript()] },
        ],
    });
}
