namespace Zorvan.Engine.Scenes;

/// <summary>How to build a scene. The root's origin is the top left corner of the screen.</summary>
/// <param name="LaterArt">Art that the scene will show but that no node of the freshly built tree names yet.</param>
public sealed record Scene(string Name, Func<Node> Build, Func<IEnumerable<string>>? LaterArt = null);

/// <summary>Gets a scene's art ready ahead of need.</summary>
public interface IArtLoader
{
    /// <param name="replacing">Whether the scene takes the place of all that are loaded, which need only what they still show.</param>
    /// <returns>Tells whether it is all ready.</returns>
    Func<bool> Prepare(Node root, IEnumerable<string> laterArt, bool replacing);
}
