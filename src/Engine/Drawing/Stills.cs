using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Drawing;

/// <summary>
/// Draws the scenes, keeping what stands still as images. Software and weak GPUs pay for every pixel of every layer, and
/// most of a screen is the same from one frame to the next: a run of nodes that have drawn the same for a while is drawn
/// once into an image at the window's pixels, and after that each frame puts that one image on the screen. What moves
/// or changes is drawn afresh between such images, in its place in the order, so the picture is the same as drawing it all;
/// moving sprites that follow one another on one image are put on the screen at once.
/// </summary>
internal sealed class Stills
{
    /// <summary>A node joins a kept image once it has drawn the same for this many frames; anything that animates stays out.</summary>
    private const int SettleFrames = 12;

    /// <summary>A run of still nodes is kept as an image once it has stood as it is for this many frames.</summary>
    private const int RunSettleFrames = 10;

    /// <summary>The side in pixels of the squares in which a kept image is found empty or not.</summary>
    private const int Tile = 32;

    /// <summary>Pixels around the nodes' boxes in which a new image is first drawn.</summary>
    private const float Room = 48;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Room made ahead in the tables, which grow otherwise when something new shows, in the middle of play.</summary>
    private const int Nodes = 512;
    private const int Runs = 256;

    private readonly List<Entry> _entries = new(Nodes);
    private readonly SpriteRun _run = new();
    private readonly Dictionary<ulong, Kept> _kept = new(Runs);
    private readonly Dictionary<ulong, (long Since, long Seen)> _waiting = new(Runs);
    private readonly List<ulong> _unused = new(Runs);
    private readonly List<SKRectI> _pieces = [];
    private GRRecordingContext? _context;
    private long _frame;
    private int _root;
    private SKRectI _clip;
    private int _covered;
    private long _madeIn;
    private uint[] _pixels = [];

    // One surface the size of the window serves every image made: a new one each time, with its canvas, is garbage.
    private SKSurface? _scratch;
    private SKSizeI _scratchSize;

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
        var clip = canvas.DeviceClipBounds;
        _clip = clip;
        _covered = 0;
        for (var i = 0; i < roots.Count; i++)
        {
            _root = i;
            Collect(roots[i], start);
        }

        // What lies under an opaque cover of the whole screen, such as a loading screen, is neither drawn nor looked at,
        // so that its art and kept images can go.
        _entries.RemoveRange(0, _covered);
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = Settle(_entries[i]);
        }

        for (var first = 0; first < _entries.Count;)
        {
            var end = first;
            // A run stays within one scene, so that a toast over it or the next scene leaves its image alone.
            while (end < _entries.Count && _entries[end].Still && _entries[end].Root == _entries[first].Root)
            {
                end++;
            }

            if (end - first >= 2 || (end - first == 1 && _entries[first].Node is not Sprite))
            {
                _run.Draw(canvas);
                Show(canvas, first, end, clip);
                first = end;
                continue;
            }

            DrawMoving(canvas, first);
            first++;
        }

        _run.Draw(canvas);
        canvas.SetMatrix(start);
        DropUnused();
    }

    /// <summary>Lets go of every kept image.</summary>
    private void Forget()
    {
        foreach (var kept in _kept.Values)
        {
            kept.Image?.Dispose();
        }

        _kept.Clear();
        _scratch?.Dispose();
        _scratch = null;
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
            _entries.Add(new(node, parent, 0, Group: true, Still: false, _root));
            return;
        }

        if (node.DrawsItself)
        {
            if (Covers(node, matrix))
            {
                _covered = _entries.Count;
            }

            _entries.Add(new(node, matrix, 0, Group: false, Still: false, _root));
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

    // An opaque box over the whole screen, drawn in no layer: nothing before it shows.
    private bool Covers(Node node, SKMatrix matrix)
    {
        if (node is not Box { Corner: 0, Fill.Alpha: 255 } box || box.FillBottom is { Alpha: < 255 } || node.Opacity < 1
            || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            return false;
        }

        var covered = matrix.MapRect(node.Bounds);
        return covered.Left <= _clip.Left && covered.Top <= _clip.Top && covered.Right >= _clip.Right && covered.Bottom >= _clip.Bottom;
    }

    // The entry's digest, and whether it has stood still long enough to join a kept image.
    private Entry Settle(Entry entry)
    {
        var (node, matrix) = (entry.Node, entry.Matrix);
        int digest;
        var told = true;
        if (entry.Group)
        {
            var hash = new HashCode();
            Digest(node, ref hash, ref told);
            digest = Mix(hash.ToHashCode(), matrix);
        }
        else
        {
            digest = Mix(HashCode.Combine(node.GetType(), node.LooksNow, node.Opacity), matrix);
            told = node.TellsLooks;
        }

        var (last, frame, since) = node.Kept;
        if (last != digest || frame != _frame - 1)
        {
            since = _frame;
        }

        node.Kept = (digest, _frame, since);
        return entry with { Digest = digest, Still = told && _frame - since >= SettleFrames };
    }

    // A sprite joins the run of sprites from its image; anything else ends the run and is drawn as it is.
    private void DrawMoving(SKCanvas canvas, int i)
    {
        if (_entries[i] is not { Group: false, Node: Sprite sprite } entry || !_run.TryAdd(canvas, sprite, entry.Matrix))
        {
            _run.Draw(canvas);
            DrawLive(canvas, _entries[i]);
        }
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
            // Parts of a screen come to rest one after another as it opens: each new run waits a little, drawn as it is,
            // rather than make an image that the next part to settle would throw away.
            // Making an image costs a frame's drawing and more, so a frame makes one at the most and the others wait.
            var since = _waiting.TryGetValue(key, out var waited) ? waited.Since : _frame;
            _waiting[key] = (since, _frame);
            if (_frame - since < RunSettleFrames || _madeIn == _frame)
            {
                for (var i = first; i < end; i++)
                {
                    DrawMoving(canvas, i);
                }

                return;
            }

            kept = Make(canvas, first, end, clip);
            _madeIn = _frame;
        }

        _kept[key] = kept with { Frame = _frame };
        if (kept.Image is { } image)
        {
            canvas.ResetMatrix();
            foreach (var piece in kept.Pieces)
            {
                var on = piece;
                on.Offset(kept.At);
                canvas.DrawImage(image, piece, on, Exact);
            }
        }
    }

    // Drawn first in a box a little larger than the nodes' own, and again over the whole screen when the drawing reaches its edge.
    private Kept Make(SKCanvas canvas, int first, int end, SKRectI clip) =>
        Make(canvas, first, end, Near(first, end, clip), clip) ?? Make(canvas, first, end, clip, clip)!.Value;

    private Kept? Make(SKCanvas canvas, int first, int end, SKRectI area, SKRectI clip)
    {
        var surface = Scratch(canvas, new SKImageInfo(clip.Width, clip.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var at = new SKPointI(area.Left - clip.Left, area.Top - clip.Top);
        var drawing = surface.Canvas;
        var saved = drawing.Save();
        drawing.ClipRect(SKRect.Create(at.X, at.Y, area.Width, area.Height));
        drawing.Clear(SKColors.Transparent);
        drawing.Translate(-clip.Left, -clip.Top);
        var origin = drawing.TotalMatrix;
        for (var i = first; i < end; i++)
        {
            var entry = _entries[i];
            DrawLive(drawing, entry with { Matrix = origin.PreConcat(entry.Matrix) });
        }

        drawing.RestoreToCount(saved);
        var pieces = Pieces(surface, info, at);
        if (area != clip && Reaches(info, area, clip))
        {
            return null;
        }

        if (pieces.Length == 0)
        {
            return new(null, [], default, _frame);
        }

        var reach = pieces[0];
        foreach (var piece in pieces)
        {
            reach.Union(piece);
        }

        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i].Offset(-reach.Left, -reach.Top);
        }

        var cut = reach;
        cut.Offset(at);
        var image = surface.Snapshot(cut);
        reach.Offset(area.Left, area.Top);
        return new(image, pieces, reach.Location, _frame);
    }

    private SKSurface Scratch(SKCanvas canvas, SKImageInfo info)
    {
        if (_scratch is not { } scratch || _scratchSize != info.Size)
        {
            _scratch?.Dispose();
            _scratch = scratch = (canvas.Context is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? SKSurface.Create(info);
            _scratchSize = info.Size;
        }

        return scratch;
    }

    /// <summary>The nodes' boxes on the screen with room around them for outlines and shadows; the whole screen for a group.</summary>
    private SKRectI Near(int first, int end, SKRectI clip)
    {
        var near = SKRect.Empty;
        for (var i = first; i < end; i++)
        {
            var (node, matrix) = (_entries[i].Node, _entries[i].Matrix);
            if (_entries[i].Group)
            {
                return clip;
            }

            // A label without a size is a line centred on its origin, or starting or ending there.
            var box = node is Label { Size.X: 0 } label ? SKRect.Create(-label.TextSize.X, -label.TextSize.Y, 2 * label.TextSize.X, 2 * label.TextSize.Y) : node.Bounds;
            var mapped = matrix.MapRect(box);
            near = near.IsEmpty ? mapped : SKRect.Union(near, mapped);
        }

        near.Inflate(Room, Room);
        var area = SKRectI.Intersect(new SKRectI((int)MathF.Floor(near.Left), (int)MathF.Floor(near.Top), (int)MathF.Ceiling(near.Right), (int)MathF.Ceiling(near.Bottom)), clip);
        return area.IsEmpty ? clip : area;
    }

    // Whether anything is drawn on an edge of the area that is not the screen's, so that more may lie beyond it.
    private bool Reaches(SKImageInfo info, SKRectI area, SKRectI clip)
    {
        var (width, height) = (info.Width, info.Height);
        if ((area.Top > clip.Top && _pixels.AsSpan(0, width).IndexOfAnyExcept(0u) >= 0)
            || (area.Bottom < clip.Bottom && _pixels.AsSpan((height - 1) * width, width).IndexOfAnyExcept(0u) >= 0))
        {
            return true;
        }

        for (var y = 0; y < height; y++)
        {
            if ((area.Left > clip.Left && _pixels[y * width] != 0) || (area.Right < clip.Right && _pixels[y * width + width - 1] != 0))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The tiles of the drawing that hold anything, joined into rectangles, read from its pixels: a run of nodes far apart
    /// fills little of the box around it, and each pixel put on the screen costs, even a clear one.
    /// </summary>
    private SKRectI[] Pieces(SKSurface surface, SKImageInfo info, SKPointI at)
    {
        var (width, height) = (info.Width, info.Height);
        if (_pixels.Length < width * height)
        {
            _pixels = new uint[width * height];
        }

        var pinned = GCHandle.Alloc(_pixels, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes, at.X, at.Y))
            {
                return [SKRectI.Create(width, height)];
            }
        }
        finally
        {
            pinned.Free();
        }

        var pieces = _pieces;
        pieces.Clear();
        var across = (width + Tile - 1) / Tile;
        for (var top = 0; top < height; top += Tile)
        {
            var bottom = Math.Min(height, top + Tile);
            var start = -1;
            for (var column = 0; column <= across; column++)
            {
                if (column < across && Holds(width, top, bottom, column * Tile, Math.Min(width, (column + 1) * Tile)))
                {
                    start = start < 0 ? column : start;
                    continue;
                }

                if (start >= 0)
                {
                    Join(pieces, new SKRectI(start * Tile, top, Math.Min(width, column * Tile), bottom));
                    start = -1;
                }
            }
        }

        return [.. pieces];
    }

    private bool Holds(int width, int top, int bottom, int left, int right)
    {
        for (var y = top; y < bottom; y++)
        {
            if (_pixels.AsSpan(y * width + left, right - left).IndexOfAnyExcept(0u) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    // A piece just below another of the same width lengthens it.
    private static void Join(List<SKRectI> pieces, SKRectI piece)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var above = pieces[i];
            if (above.Bottom == piece.Top && above.Left == piece.Left && above.Right == piece.Right)
            {
                pieces[i] = new SKRectI(above.Left, above.Top, above.Right, piece.Bottom);
                return;
            }
        }

        pieces.Add(piece);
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

        _unused.Clear();
        foreach (var (key, waited) in _waiting)
        {
            if (waited.Seen != _frame || _kept.ContainsKey(key))
            {
                _unused.Add(key);
            }
        }

        foreach (var key in _unused)
        {
            _waiting.Remove(key);
        }
    }

    private readonly record struct Entry(Node Node, SKMatrix Matrix, int Digest, bool Group, bool Still, int Root);

    private readonly record struct Kept(SKImage? Image, SKRectI[] Pieces, SKPointI At, long Frame);
}
