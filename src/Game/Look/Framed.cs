namespace Zorvan.Game.Look;

/// <summary>A picture in a cream card's border: the streets to choose and the promotions, so that a square picture never stands bare on the backdrop.</summary>
public static class Framed
{
    /// <summary>The cream showing around the picture on each side.</summary>
    public const float Border = 7;

    /// <param name="size">The picture's size; the frame is centred on the picture's position.</param>
    public static Node Picture(Node picture, Vector2 size) => new()
    {
        Position = picture.Position,
        Size = size,
        Children = [new Panel { Size = size + new Vector2(2 * Border) }, Centred(picture)],
    };

    private static Node Centred(Node picture)
    {
        picture.Position = Vector2.Zero;
        return picture;
    }
}
