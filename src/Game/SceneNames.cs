/*
 * Names the scenes for loading, unloading and comparing with Stage.Current; three values differ
 * from their identifiers, so use the constants.
 */
namespace Zorvan.Game;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Intro = "Intro";
    public const string Menu = "MenuScene";
    public const string Match = "MatchPlayScene";
    public const string Tutorial = "Tutorial";
    public const string End = "EndScene";
    public const string Store = "Store";
    public const string Feedback = "Feedback";
}
