namespace Zorvan.Game.Menus;

public static class Placing
{
    /// <summary>Places a node where a layout reads best: inline, in the shape of the screen.</summary>
    public static T At<T>(this T node, float x, float y)
        where T : Node
    {
        node.Position = new(x, y);
        return node;
    }
}
