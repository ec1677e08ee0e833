using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Drawing;

/// <summary>
/// Draws the scenes, keeping what stands still as images. Software and weak GPUs pay for every pixel of every layer, and
/// most of a screen is the same from one frame to the next: a run of nodes that have drawn the same for a while is drawn
/// once into an image at the window's pixels, and after that each frame puts that one image on the screen. What moves
/// or changes is drawn afresh between such images, in its place in the order, so the picture is the same as drawing it all.
/// </summary>
internal sealed class Stills
{
    /// <summary>A node joins a kept image once it has drawn the same for this many frames; anything that animates stays out.</summary>
    private const int SettleFrames = 12;

    private readonly List<Entry> _entries = [];
    private readonly Dictionary<ulong, Kept> _kept = [];
    private readonly List<ulong> _unused = [];
    private GRRecordingContext? _context;
    private long _frame;
    private uint[] _pixels = [];

    public void Paint(SKCanvas canvas, List<Node> roots)
    {
        _frame++;
        if (!ReferenceEquals(canvas.Context, _context))
        {
            Forget();
            _context = canvas.Context;
        }

        _entries.Clear();
        var start = canvas.TotalMatrix;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], start);
        }

        var clip = canvas.DeviceClipBounds;
        for (var first = 0; first < _entries.Count;)
        {
            var end = first;
            while (end < _entries.Count && _entries[end].Still)
            {
                end++;
            }

            if (end - first >= 2 || (end - first == 1 && _entries[first].Node is not Sprite))
            {
                Show(canvas, first, end, clip);
                first = end;
                continue;
            }

            DrawLive(canvas, _entries[first]);
            first++;
        }

        canvas.SetMatrix(start);
        DropUnused();
    }

    /// <summary>Lets go of every kept image.</summary>
    public void Forget()
    {
        foreach (var kept in _kept.Values)
        {
            kept.Image?.Dispose();
        }

        _kept.Clear();
    }

    private void Collect(Node node, SKMatrix parent)
    {
        if (!node.IsLive || node.Opacity <= 0)
        {
            return;
        }

        var own = node.ToParent;
        var matrix = parent.PreConcat(new SKMatrix(own.M11, own.M21, own.M31, own.M12, own.M22, own.M32, 0, 0, 1));
        if (node.IsGroup)
        {
            // A layer or a clip holds its children: the group is one entry, kept only while all of it stands still.
            var digest = new HashCode();
            var told = true;
            Digest(node, ref digest, ref told);
            Add(node, parent, Mix(digest.ToHashCode(), parent), told, group: true);
            return;
        }

        if (node.DrawsItself)
        {
            Add(node, matrix, Mix(HashCode.Combine(node.GetType(), node.LooksNow, node.Opacity), matrix), node.TellsLooks, group: false);
        }

        foreach (var child in node.DrawOrder)
        {
            Collect(child, matrix);
        }
    }

    private static void Digest(Node node, ref HashCode digest, ref bool told)
    {
        if (!node.IsLive || node.Opacity <= 0)
        {
            return;
        }

        var own = node.ToParent;
        digest.Add(RuntimeHelpers.GetHashCode(node));
        digest.Add(node.LooksNow);
        digest.Add(own);
        digest.Add(node.Opacity);
        told &= node.TellsLooks;
        foreach (var child in node.DrawOrder)
        {
            Digest(child, ref digest, ref told);
        }
    }

    private static int Mix(int digest, SKMatrix matrix) =>
        HashCode.Combine(digest, HashCode.Combine(matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY, matrix.Persp0, matrix.Persp1));

    private void Add(Node node, SKMatrix matrix, int digest, bool told, bool group)
    {
        var (last, frame, since) = node.Kept;
        if (last != digest || frame != _frame - 1)
        {
            since = _frame;
        }

        node.Kept = (digest, _frame, since);
        _entries.Add(new(node, matrix, digest, group, told && _frame - since >= SettleFrames));
    }

    private static void DrawLive(SKCanvas canvas, in Entry entry)
    {
        canvas.SetMatrix(entry.Matrix);
        if (entry.Group)
        {
            entry.Node.Paint(canvas);
        }
        else
        {
            entry.Node.DrawAlone(canvas);
        }
    }

    // The run of still entries from first to end, from its kept image, made now if there is none.
    private void Show(SKCanvas canvas, int first, int end, SKRectI clip)
    {
        var key = 14695981039346656037UL ^ (ulong)(uint)clip.GetHashCode();
        for (var i = first; i < end; i++)
        {
            key = (key ^ (uint)_entries[i].Digest) * 1099511628211UL;
            key = (key ^ (ulong)(i - first)) * 1099511628211UL;
        }

        if (!_kept.TryGetValue(key, out var kept))
        {
            kept = Make(canvas, first, end, clip);
        }

        _kept[key] = kept with { Frame = _frame };
        if (kept.Image is { } image)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, kept.At.X, kept.At.Y, new SKSamplingOptions(SKFilterMode.Nearest));
        }
    }

    private Kept Make(SKCanvas canvas, int first, int end, SKRectI clip)
    {
        var info = new SKImageInfo(clip.Width, clip.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (canvas.Context is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? SKSurface.Create(info);
        var drawing = surface.Canvas;
        drawing.Clear(SKColors.Transparent);
        drawing.Translate(-clip.Left, -clip.Top);
        var origin = drawing.TotalMatrix;
        for (var i = first; i < end; i++)
        {
            var entry = _entries[i];
            DrawLive(drawing, entry with { Matrix = origin.PreConcat(entry.Matrix) });
        }

        var reach = Reach(surface, info);
        if (reach.IsEmpty)
        {
            return new(null, default, _frame);
        }

        reach.Offset(clip.Left, clip.Top);
        var local = reach;
        local.Offset(-clip.Left, -clip.Top);
        using var whole = surface.Snapshot();
        return new(canvas.Context is { } context ? whole.Subset(context, local) : whole.Subset(local), reach.Location, _frame);
    }

    // How far the drawing reaches, found in its pixels: shadows, outlines and text go past the nodes' boxes.
    private SKRectI Reach(SKSurface surface, SKImageInfo info)
    {
        var count = info.Width * info.Height;
        if (_pixels.Length < count)
        {
            _pixels = new uint[count];
        }

        var pinned = GCHandle.Alloc(_pixels, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes, 0, 0))
            {
                return SKRectI.Create(info.Width, info.Height);
            }
        }
        finally
        {
            pinned.Free();
        }

        var (left, top, right, bottom) = (info.Width, -1, -1, -1);
        for (var y = 0; y < info.Height; y++)
        {
            var row = _pixels.AsSpan(y * info.Width, info.Width);
            var from = row.IndexOfAnyExcept(0u);
            if (from < 0)
            {
                continue;
            }

            (top, bottom) = (top < 0 ? y : top, y);
            left = Math.Min(left, from);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }

        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    private void DropUnused()
    {
        _unused.Clear();
        foreach (var (key, kept) in _kept)
        {
            if (kept.Frame != _frame)
            {
                kept.Image?.Dispose();
                _unused.Add(key);
            }
        }

        foreach (var key in _unused)
        {
            _kept.Remove(key);
        }
    }

    private readonly record struct Entry(Node Node, SKMatrix Matrix, int Digest, bool Group, bool Still);

    private readonly record struct Kept(SKImage? Image, SKPointI At, long Frame);
}
