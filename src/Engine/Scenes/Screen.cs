namespace Zorvan.Engine.Scenes;

/// <summary>The picture in design units, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
}
