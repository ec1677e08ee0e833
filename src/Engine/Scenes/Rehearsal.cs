using System.Diagnostics;
using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Engine.Scenes;

/// <summary>
/// Draws a scene that is about to open under the picture, some nodes each frame, while the old scene still shows: its
/// images become textures, its shaders are compiled and its glyphs drawn then, so that its first frames cost no more than the others.
/// </summary>
/// <param name="laterArt">Art that the scene will show on nodes that it makes as it opens.</param>
internal sealed class Rehearsal(Node root, IEnumerable<string> laterArt)
{
    /// <summary>A frame gives it about this long, and the old scene's own frame the rest.</summary>
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(20);

    /// <summary>Art that pops in or shrinks needs its image in smaller sizes as well, which a draw this small makes.</summary>
    private const float Smaller = 0.25f;

    // Hidden ones too: the scene's components show and hide its parts as it opens.
    private readonly List<Node> _nodes = [.. root.Tree(), .. laterArt.Select(art => new Sprite(art))];
    private int _next;

    public bool IsDone => _next >= _nodes.Count;

    /// <summary>Draws the next nodes, in design units; the caller clears them away before the frame's own picture.</summary>
    public void Paint(SKCanvas canvas)
    {
        var start = Stopwatch.GetTimestamp();
        var restore = canvas.Save();
        var design = canvas.TotalMatrix;
        while (!IsDone && Stopwatch.GetElapsedTime(start) < Budget)
        {
            var node = _nodes[_next++];
            var place = node.ToScreen;
            var matrix = design.PreConcat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
            canvas.SetMatrix(matrix.PreConcat(SKMatrix.CreateScale(Smaller, Smaller)));
            node.DrawAsBuilt(canvas);
            canvas.SetMatrix(matrix);
            node.DrawAsBuilt(canvas);

            // Until it is flushed a draw is only recorded: the uploads and the compiling happen here, and so show in the time.
            (canvas.Context as GRContext)?.Flush();
        }

        canvas.RestoreToCount(restore);
    }
}
