using System.Diagnostics;
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Running;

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

    /// <summary>
    /// A kind of node first drawn at a size may have the driver compile its programs, which can take as long as the
    /// budget itself: it starts only this early in a frame, else it waits for the next.
    /// </summary>
    private static readonly TimeSpan FirstOfKindRoom = TimeSpan.FromMilliseconds(8);

    /// <summary>Art that pops in or shrinks needs its image in smaller sizes as well, which a draw this small makes.</summary>
    private const float Smaller = 0.25f;

    private readonly List<(Node Node, float Scale)> _draws = Draws(root, laterArt);

    private int _next;

    /// <summary>The kinds of node drawn at each size so far by the rehearsals of this run.</summary>
    private static HashSet<(Type Kind, float Scale)> Drawn => PerRun.Made(() => new HashSet<(Type, float)>());

    public bool IsDone => _next >= _draws.Count;

    /// <summary>
    /// Draws out of sight what the driver takes longest to get ready for at its first use, longer than any frame may
    /// take: an antialiased shape that is not convex and too large for the atlas of small paths, as a ribbon's tails
    /// or an outline are. It is drawn in the first frame, which the player waits for in any case, rather than in a frame
    /// of whichever scene first shows one.
    /// </summary>
    /// <returns>Whether it drew anything to clear away: only a canvas on the GPU needs it.</returns>
    public static bool WarmDriver(SKCanvas canvas)
    {
        if (canvas.Context is not GRContext gpu)
        {
            return false;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.LineTo(300, 0);
        builder.LineTo(260, 40);
        builder.LineTo(300, 80);
        builder.LineTo(0, 80);
        builder.Close();
        using var notched = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawPath(notched, paint);
        gpu.Flush();
        return true;
    }

    /// <summary>Draws the next nodes, in design units; the caller clears them away before the frame's own picture.</summary>
    public void Paint(SKCanvas canvas)
    {
        var start = Stopwatch.GetTimestamp();
        var restore = canvas.Save();
        var design = canvas.TotalMatrix;
        while (!IsDone && Stopwatch.GetElapsedTime(start) < Budget)
        {
            var (node, scale) = _draws[_next];
            if (!Drawn.Contains((node.GetType(), scale)) && Stopwatch.GetElapsedTime(start) > FirstOfKindRoom)
            {
                break;
            }

            _next++;
            Drawn.Add((node.GetType(), scale));
            var place = node.ToScreen;
            var matrix = design.PreConcat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
            canvas.SetMatrix(matrix.PreConcat(SKMatrix.CreateScale(scale, scale)));
            node.DrawAsBuilt(canvas);

            // What the picture first asks of a node is learnt now too: its kind, and the order of its children.
            _ = (node.DrawsItself, node.TellsLooks, node.DrawOrder.Length);

            // Until it is flushed a draw is only recorded: the uploads and the compiling happen here, and so show in the time.
            (canvas.Context as GRContext)?.Flush();
        }

        canvas.RestoreToCount(restore);
    }

    // Hidden ones too: the scene's components show and hide its parts as it opens, and its sprites change to their other
    // art, as the onlookers cheer a four. Each node at each size, apart, so that a frame can end between them.
    private static List<(Node Node, float Scale)> Draws(Node root, IEnumerable<string> laterArt)
    {
        var nodes = root.Tree().ToList();
        var art = laterArt.Concat(nodes.OfType<Sprite>().SelectMany(sprite => sprite.OtherArt)).Distinct().Select(name => new Sprite(name));
        return [.. nodes.Concat(art).SelectMany(node => new[] { (node, Smaller), (node, 1f) })];
    }
}
