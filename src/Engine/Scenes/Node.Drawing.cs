using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Zorvan.Engine.Scenes;

public partial class Node
{
    // Whether a kind of node draws anything by itself, and whether its Looks tell all that its Draw reads.
    private static readonly ConcurrentDictionary<Type, (bool Draws, bool Told)> Kinds = [];

    private SKPaint? _layerPaint;

    /// <summary>A tap in the node's box goes no further down: the dimmed back of a popup.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>The art that the node draws, so that a scene can have it ready before it shows.</summary>
    protected internal virtual IEnumerable<string> ArtNames => [];

    /// <summary>Whether <see cref="Draw"/> applies <see cref="DrawnOpacity"/> itself, so that a faded node with no children needs no layer.</summary>
    protected virtual bool FadesItself => false;

    /// <summary>The opacity that <see cref="Draw"/> must apply itself: below 1 only for a node that <see cref="FadesItself"/>.</summary>
    protected float DrawnOpacity { get; private set; } = 1;

    /// <summary>
    /// A digest of everything that <see cref="Draw"/> reads, apart from the node's place and opacity: while it stays the
    /// same, a picture of the node can be kept from frame to frame. A class that overrides <see cref="Draw"/> and not this
    /// is drawn afresh on every frame.
    /// </summary>
    protected virtual int Looks => 0;

    /// <summary>What the picture kept from frame to frame knows of this node: its last digest and since when it has held.</summary>
    internal (int Digest, long Frame, long Since) Kept { get; set; }

    internal int LooksNow => Looks;

    internal bool DrawsItself => Kind(GetType()).Draws;

    internal bool TellsLooks => Kind(GetType()).Told;

    /// <summary>Whether the node draws through a layer of its own or clips: then it and its children are drawn as one.</summary>
    internal bool IsGroup => ClipsChildren || (Opacity < 1 && !(FadesItself && !HasLiveChild()));

    /// <summary>Drawn in the node's own space, centred on its origin, before its children.</summary>
    protected virtual void Draw(SKCanvas canvas) { }

    /// <summary>Draws what the node draws by itself, on a canvas already in its space: a node that is no group.</summary>
    internal void DrawAlone(SKCanvas canvas)
    {
        DrawnOpacity = Opacity < 1 ? Opacity : 1;
        Draw(canvas);
    }

    /// <summary>Draws the node alone and opaque, live or not: to rehearse a scene before it opens.</summary>
    internal void DrawAsBuilt(SKCanvas canvas)
    {
        DrawnOpacity = 1;
        Draw(canvas);
    }

    /// <summary>Draws the node and its live children, farthest first.</summary>
    internal void Paint(SKCanvas canvas)
    {
        if (!IsLive || Opacity <= 0)
        {
            return;
        }

        var restore = canvas.Save();
        var matrix = ToParent;
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        // A layer is as big as the screen, and costs as much as drawing the whole screen again; a node alone can do without.
        var fadesAlone = Opacity < 1 && FadesItself && !HasLiveChild();
        if (Opacity < 1 && !fadesAlone)
        {
            _layerPaint ??= new SKPaint();
            _layerPaint.Color = SKColors.White.WithAlpha((byte)(Opacity * 255));
            canvas.SaveLayer(_layerPaint);
        }

        if (ClipsChildren)
        {
            canvas.ClipRect(Bounds, antialias: true);
        }

        DrawnOpacity = fadesAlone ? Opacity : 1;
        Draw(canvas);
        foreach (var child in DrawOrder)
        {
            child.Paint(canvas);
        }

        canvas.RestoreToCount(restore);
    }

    private static (bool Draws, bool Told) Kind(Type type) => Kinds.GetOrAdd(type, static type =>
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        var draw = type.GetMethod(nameof(Draw), Own, [typeof(SKCanvas)])!.DeclaringType!;
        var looks = type.GetProperty(nameof(Looks), Own)!.DeclaringType!;
        return (draw != typeof(Node), looks == draw || looks.IsSubclassOf(draw));
    });

    private bool HasLiveChild()
    {
        foreach (var child in DrawOrder)
        {
            if (child.IsLive && child.Opacity > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a point on the screen falls in the node's <see cref="Bounds"/> and in every clipping ancestor's.</summary>
    public bool Contains(Vector2 screenPoint)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if ((node == this || node.ClipsChildren) && !node.Bounds.Contains(node.FromScreen(screenPoint).X, node.FromScreen(screenPoint).Y))
            {
                return false;
            }
        }

        return true;
    }
}
