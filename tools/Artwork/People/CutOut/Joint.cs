using System.Numerics;

namespace Zorvan.Artwork.People.CutOut;

/// <summary>One piece of a cut-out figure: where it hangs, how far back it lies, and what it looks like about its pivot.</summary>
/// <param name="Socket">Where the pivot sits in the parent's space when the figure stands at rest.</param>
/// <param name="Depth">The larger is drawn first, further back.</param>
internal sealed record Joint(string Name, string? Parent, Vector2 Socket, float Depth, Func<string> Draw);
