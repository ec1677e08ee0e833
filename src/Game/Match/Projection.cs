namespace Zorvan.Game.Match;

/// <summary>The match camera, behind the batsman. Places are in metres: X to the off side, Y up, Z down the street.</summary>
public static class Projection
{
    private const float FocalLength = 1000;
    private const float EyeHeight = 2.4f;
    private const float Horizon = 250;

    public static float UnitsPerMetre(float z) => FocalLength / z;

    public static Vector2 ToScreen(Vector3 place) =>
        new Vector2(Screen.Centre.X, Horizon) + new Vector2(place.X, EyeHeight - place.Y) * UnitsPerMetre(place.Z);

    /// <summary>The place in the street, at that distance, that shows at a point of the screen.</summary>
    public static Vector3 FromScreen(Vector2 point, float z)
    {
        var metres = (point - new Vector2(Screen.Centre.X, Horizon)) / UnitsPerMetre(z);
        return new(metres.X, EyeHeight - metres.Y, z);
    }

    /// <summary>Puts a node in the street, sized and sorted by its distance.</summary>
    /// <param name="drawnPerMetre">How many of the node's own units make a metre.</param>
    public static void Place(Node node, Vector3 place, float drawnPerMetre, bool mirrored = false)
    {
        var scale = UnitsPerMetre(place.Z) / drawnPerMetre;
        (node.Position, node.Scale, node.Depth) = (ToScreen(place), new(mirrored ? -scale : scale, scale), place.Z);
    }
}
