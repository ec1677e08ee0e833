using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Drawing;

/// <summary>
/// The SVG files of assets/art, named without the extension, drawn into images at the picture's scale on other threads.
/// Until its image is ready a piece of art draws nothing.
/// </summary>
public sealed class Art : IArtLoader
{
    // Pictures read from the files never change, so every run of the process shares them. They are kept as recordings
    // in bytes, which cost a fraction of a live picture's paths and turn back into a picture far faster than a file is read.
    private static readonly ConcurrentDictionary<string, SKData?> Recorded = [];
    private static readonly ConcurrentDictionary<string, (Vector2 Size, Vector2 Origin)> Boxes = [];

    // The sheet that each piece of art drawn together with others lies on, and each sheet by the key of its image.
    private static readonly ConcurrentDictionary<string, Sheet> Sheets = [];
    private static readonly ConcurrentDictionary<string, Sheet> SheetsByKey = [];

    private const long SweepEverySteps = GameTime.StepsPerSecond;
    private const long UnusedSteps = GameTime.StepsPerSecond;

    private const long SettleBytes = 24 << 20;
    private const long PurgeBytesPerFrame = 8 << 20;

    /// <summary>Clear pixels between the pieces of a sheet, so that a piece drawn between pixels reads nothing of its neighbours.</summary>
    private const int SheetGap = 2;

    private const string SheetKey = "sheet of ";

    /// <summary>Art is drawn into images at the window's scale, so most of it shows near its image's own size.</summary>
    private const float LeastUnmipped = 0.9f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // A few threads draw the art: more would hold more files half read at once, for little gain in time.
    private static readonly SemaphoreSlim Drawers = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 4));

    private static int _drawing;

    // Set when a scene that replaces all has art to draw. Its burst always ends in a full collection: the garbage of
    // building the scene and reading its files, kept through a few collections, would otherwise bring a full one in its
    // first minutes of play, however small the heap looks when the art is done.
    private static int _sceneBurst;

    // By the name of the art, or the key of the sheet that it lies on.
    private readonly ConcurrentDictionary<string, Task<Drawn?>> _images = [];

    // The images of the size before, shown while those of the new size are drawn.
    private readonly ConcurrentDictionary<string, Drawn> _before = [];
    // Asked for on every look at an image: a lookup of the dictionary above would take one of its locks each time.
    private bool _anyBefore;
    // The art that each loaded scene asked for stays while the scene does, and the step on which each image was last drawn.
    private readonly List<(Node Root, HashSet<string> Names)> _kept = [];
    private readonly Dictionary<string, long> _drawnAt = [];
    private long _nextSweep;
    private bool _purgeGpu;
    private long _purgedOn = -1;
    private float _scale;
    private Func<string, Task<Drawn?>>? _startRasterising;

    /// <summary>The art of the current run; absent when nothing is drawn.</summary>
    public static Art? Current => Run.Current.Machine.Art as Art;

    /// <summary>The picture's size in design units, from the file's own width and height; zero for a missing file.</summary>
    public static Vector2 SizeOf(string name) => BoxOf(name).Size;

    /// <summary>
    /// The size, and where the drawing's own origin lies in design units from its top left corner (a person's feet, a
    /// bat's handle), for a sprite to keep.
    /// </summary>
    internal static (Vector2 Size, Vector2 Origin) BoxOf(string name) => Boxes.GetOrAdd(name, ReadBox);

    /// <summary>
    /// The image at the current scale that holds the art, or null while it is being drawn; asking for it counts as showing it.
    /// </summary>
    public SKImage? Image(string name) => Shown(KeyOf(name))?.Image;

    /// <summary>Draws the art over the box, in the canvas's space; nothing while its image is being drawn.</summary>
    public void Draw(SKCanvas canvas, string name, SKRect box, SKPaint? paint)
    {
        if (Place(canvas, name, box, canvas.TotalMatrix, out var source, out var sampling) is { } image)
        {
            canvas.DrawImage(image, source, box, sampling, paint);
        }
    }

    /// <summary>
    /// The image that holds the art on this canvas, where the art lies in it, and how to read it for a box drawn through
    /// this matrix; null while its image is being drawn. Asking for it counts as showing it.
    /// </summary>
    internal SKImage? Place(SKCanvas canvas, string name, SKRect box, SKMatrix matrix, out SKRectI source, out SKSamplingOptions sampling)
    {
        var image = Image(name, canvas, out source);
        sampling = image is null ? default : Sampling(matrix, box, source.Size);
        return image;
    }

    /// <summary>
    /// Puts these pieces of art side by side on one image, as the parts of a figure that are drawn one after another: the GPU
    /// draws a run of pieces from one image at once, where each image of its own costs a draw and a change of texture, dearly
    /// under a software driver. A piece that already lies on a sheet stays there.
    /// </summary>
    public static void DrawTogether(IEnumerable<string> names)
    {
        lock (Sheets)
        {
            var free = names.Where(name => name.Length > 0 && !Sheets.ContainsKey(name)).Distinct().ToArray();
            if (free.Length < 2)
            {
                return;
            }

            var sheet = new Sheet(SheetKey + free[0], free);
            SheetsByKey[sheet.Key] = sheet;
            foreach (var name in free)
            {
                Sheets[name] = sheet;
            }
        }
    }

    public Func<bool> Prepare(Node root, IEnumerable<string> laterArt, bool replacing)
    {
        FollowScale();
        var keys = root.Tree().SelectMany(node => node.ArtNames).Concat(laterArt).Select(KeyOf).ToHashSet();
        if (replacing)
        {
            FreeUnshown(keys);
        }

        _kept.RemoveAll(scene => scene.Root.IsDestroyed);
        _kept.Add((root, keys));
        foreach (var key in keys)
        {
            _drawnAt.TryAdd(key, Run.Current.Steps);
        }

        var tasks = keys.Select(key => _images.GetOrAdd(key, key =>
        {
            if (replacing)
            {
                Volatile.Write(ref _sceneBurst, 1);
            }

            return Start(key, _scale, settles: true);
        })).ToList();
        return () => tasks.TrueForAll(task => task.IsCompleted);
    }

    /// <summary>Blocks until every image asked for is drawn: for pictures that must be whole, as in a screenshot.</summary>
    public void WaitForAll() => Task.WaitAll([.. _images.Values]);

    /// <summary>The vector picture itself, for art that is drawn at many sizes; the caller disposes it.</summary>
    public static SKPicture? Vector(string name) => Recorded.GetOrAdd(name, Record) is { } recording ? SKPicture.Deserialize(recording) : null;

    private static string KeyOf(string name) => Sheets.TryGetValue(name, out var sheet) ? sheet.Key : name;

    // The image of a name or a sheet at the current scale; the one of the size before while it is drawn.
    private Drawn? Shown(string key)
    {
        FollowScale();
        _drawnAt[key] = Run.Current.Steps;
        var task = Request(key);
        if (!task.IsCompletedSuccessfully)
        {
            return _before.GetValueOrDefault(key);
        }

        if (_anyBefore && _before.TryRemove(key, out var old))
        {
            old.Image.Dispose();
            _anyBefore = !_before.IsEmpty;
        }

        return task.Result;
    }

    /// <summary>
    /// The image to draw on this canvas, and where the art lies in it. On the GPU the image moves there once and its pixels
    /// in memory are freed: both copies would double what art costs, and under a software driver the GPU's copy is in memory too.
    /// </summary>
    private SKImage? Image(string name, SKCanvas canvas, out SKRectI source)
    {
        var key = KeyOf(name);
        source = default;
        if (Shown(key) is not { } drawn || (drawn.Places is { } places && !places.TryGetValue(name, out source)))
        {
            return null;
        }

        var image = drawn.Image;
        source = drawn.Places is null ? SKRectI.Create(image.Width, image.Height) : source;
        Sweep(Run.Current.Steps);
        var gpu = canvas.Context as GRContext;
        if (_purgeGpu && gpu is not null && _purgedOn != Run.Current.Steps)
        {
            // Textures given up wait in the GPU's cache for reuse; those of a scene that has gone are given back soon, a
            // few a frame, since freeing each costs the driver time.
            _purgedOn = Run.Current.Steps;
            gpu.GetResourceCacheUsage(out _, out var held);
            gpu.PurgeUnlockedResources(PurgeBytesPerFrame, preferScratchResources: false);
            gpu.GetResourceCacheUsage(out _, out var left);
            _purgeGpu = left < held;
        }

        if (image.IsTextureBacked == (gpu is not null) || _images.GetValueOrDefault(key) is not { IsCompletedSuccessfully: true } task || !ReferenceEquals(task.Result, drawn))
        {
            return image;
        }

        // A canvas on the processor after the GPU, as for a screenshot, reads the pixels back.
        var moved = gpu is null ? image.ToRasterImage() : image.ToTextureImage(gpu, mipmapped: true);
        if (moved is null || moved == image)
        {
            return image;
        }

        _images[key] = Task.FromResult<Drawn?>(drawn with { Image = moved });
        image.Dispose();
        return moved;
    }

    // Mipmaps only for art drawn well below its image's size: reading two levels for every pixel costs software GL dearly, and near full size they look the same.
    private static SKSamplingOptions Sampling(SKMatrix matrix, SKRect box, SKSizeI pixels)
    {
        var across = box.Width * MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY) / pixels.Width;
        var down = box.Height * MathF.Sqrt(matrix.SkewX * matrix.SkewX + matrix.ScaleY * matrix.ScaleY) / pixels.Height;
        return Math.Min(across, down) >= LeastUnmipped ? Smooth : Shrunk;
    }

    // Asked for by every sprite on every frame, so its factory is made once rather than on each call.
    private Task<Drawn?> Request(string key) => _images.GetOrAdd(key, _startRasterising ??= key => Start(key, _scale, settles: false));

    /// <summary>
    /// Frees the images of scenes that have gone: those that no loaded scene asked for and that were last drawn before
    /// the scenes now loaded replaced the ones before. Art that a loaded scene shows now and then stays.
    /// </summary>
    private void Sweep(long now)
    {
        if (now < _nextSweep)
        {
            return;
        }

        _nextSweep = now + SweepEverySteps;
        _kept.RemoveAll(scene => scene.Root.IsDestroyed);
        var replaced = Run.Current.Scenes.LastReplacementStep;
        var freed = false;
        foreach (var (key, drawn) in _drawnAt)
        {
            freed |= drawn < replaced && now - drawn > UnusedSteps && !IsKept(key) && Free(key);
        }

        if (freed)
        {
            NativeHeap.GiveBack();
        }
    }

    /// <summary>
    /// Frees, as a scene that replaces all is built, the images that the scenes on their way out did not show on the last
    /// frame, as under a loading screen, and that the new scene does not ask for: so the two scenes' art is not held at once.
    /// </summary>
    private void FreeUnshown(HashSet<string> wanted)
    {
        var (freed, painted) = (false, Run.Current.Scenes.LastPaintStep);
        foreach (var (key, shown) in _drawnAt)
        {
            freed |= shown < painted && !wanted.Contains(key) && Free(key);
        }

        if (freed)
        {
            _purgeGpu = true;
            NativeHeap.GiveBack();
        }
    }

    private bool Free(string key)
    {
        if (!_images.TryGetValue(key, out var task) || !task.IsCompleted || !_images.TryRemove(key, out _))
        {
            return false;
        }

        _drawnAt.Remove(key);
        if (task.IsCompletedSuccessfully)
        {
            task.Result?.Image.Dispose();
        }

        return true;
    }

    // A loop rather than a lambda, which would be made anew for each name of each sweep.
    private bool IsKept(string key)
    {
        foreach (var (_, keys) in _kept)
        {
            if (keys.Contains(key))
            {
                return true;
            }
        }

        return false;
    }

    private void FollowScale()
    {
        // A new window size draws everything again; the old images stay until the new ones are ready.
        var scale = MathF.Round(Picture.Scale * 8) / 8;
        if (scale != _scale)
        {
            Rescale(scale);
        }
    }

    // Apart from the check, which runs for every sprite on every frame, because its closures are made on entry.
    private void Rescale(float scale)
    {
        var keys = _images.Keys.ToList();
        _scale = scale;
        foreach (var key in keys)
        {
            if (_images[key] is { IsCompletedSuccessfully: true, Result: { } previous })
            {
                _before[key] = previous;
                _anyBefore = true;
            }

            _images[key] = Start(key, scale, settles: true);
        }
    }

    /// <param name="settles">
    /// For the art that a scene or a new size asks for at once. Art first drawn while a scene plays, as a new batsman's, is
    /// left to the collector's own pace, so that no full collection falls in play.
    /// </param>
    private static Task<Drawn?> Start(string key, float scale, bool settles)
    {
        if (settles)
        {
            Interlocked.Increment(ref _drawing);
        }

        return Task.Run(async () =>
        {
            await Drawers.WaitAsync().ConfigureAwait(false);
            try
            {
                return SheetsByKey.TryGetValue(key, out var sheet) ? Rasterise(sheet, scale) : Rasterise(key, scale);
            }
            finally
            {
                Drawers.Release();
                if (settles)
                {
                    Settle();
                }
            }
        });
    }

    // Reading the files leaves much garbage that lives through a few collections; once a burst of art is drawn it is
    // collected, instead of lying in the heap until the next full collection, and the memory that it took is given back
    // to the system: in play the collector runs too seldom to give it back by itself. A burst comes as a scene is made,
    // not in play.
    private static void Settle()
    {
        if (Interlocked.Decrement(ref _drawing) != 0)
        {
            return;
        }

        if (Interlocked.Exchange(ref _sceneBurst, 0) == 1 || GC.GetTotalMemory(forceFullCollection: false) > SettleBytes)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        NativeHeap.GiveBack();
    }

    private static Drawn? Rasterise(string name, float scale) => RasteriseAlone(name, scale) is { } image ? new(image, null) : null;

    private static SKImage? RasteriseAlone(string name, float scale)
    {
        // The box is read here too, so that a sprite's first look at its size does not read the file on the game's thread.
        Boxes.GetOrAdd(name, ReadBox);
        using var picture = Vector(name);
        if (picture is null)
        {
            return null;
        }

        var size = picture.CullRect.Size;
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Ceiling(size.Width * scale)), Math.Max(1, (int)MathF.Ceiling(size.Height * scale)));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(info.Width / size.Width, info.Height / size.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>Each piece as it is drawn alone, in a place of its own on one image.</summary>
    private static Drawn? Rasterise(Sheet sheet, float scale)
    {
        var pieces = new List<(string Name, SKImage Image)>();
        try
        {
            foreach (var name in sheet.Names)
            {
                if (RasteriseAlone(name, scale) is { } image)
                {
                    pieces.Add((name, image));
                }
            }

            if (pieces.Count == 0)
            {
                return null;
            }

            var places = Pack(pieces.ConvertAll(piece => new SKSizeI(piece.Image.Width, piece.Image.Height)));
            using var surface = SKSurface.Create(new SKImageInfo(places.Max(place => place.Right), places.Max(place => place.Bottom)));
            surface.Canvas.Clear(SKColors.Transparent);
            var found = new Dictionary<string, SKRectI>();
            for (var i = 0; i < pieces.Count; i++)
            {
                found[pieces[i].Name] = places[i];
                surface.Canvas.DrawImage(pieces[i].Image, places[i].Left, places[i].Top, new SKSamplingOptions(SKFilterMode.Nearest));
            }

            return new(surface.Snapshot(), found);
        }
        finally
        {
            pieces.ForEach(piece => piece.Image.Dispose());
        }
    }

    /// <summary>
    /// Places for pieces of these sizes on shelves, the tallest first, in whichever width leaves the smallest sheet, with
    /// <see cref="SheetGap"/> between them.
    /// </summary>
    private static SKRectI[] Pack(List<SKSizeI> sizes)
    {
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ToArray();
        var (best, bestArea) = (Array.Empty<SKRectI>(), long.MaxValue);
        var widest = sizes.Max(size => size.Width);
        var across = sizes.Sum(size => size.Width + SheetGap);
        for (var width = widest; width <= Math.Max(widest, across); width += SheetGap)
        {
            var places = new SKRectI[sizes.Count];
            var (x, y, shelf, right) = (0, 0, 0, 0);
            foreach (var i in order)
            {
                if (x > 0 && x + sizes[i].Width > width)
                {
                    (x, y, shelf) = (0, y + shelf + SheetGap, 0);
                }

                places[i] = SKRectI.Create(x, y, sizes[i].Width, sizes[i].Height);
                (x, shelf, right) = (x + sizes[i].Width + SheetGap, Math.Max(shelf, sizes[i].Height), Math.Max(right, places[i].Right));
            }

            if ((long)right * (y + shelf) < bestArea)
            {
                (best, bestArea) = (places, (long)right * (y + shelf));
            }
        }

        return best;
    }

    private static SKData? Record(string name)
    {
        var path = Assets.PathOf($"art/{name}.svg");
        if (!File.Exists(path))
        {
            return null;
        }

        using var svg = new SKSvg();
        return svg.Load(path)?.Serialize();
    }

    private static (Vector2, Vector2) ReadBox(string name)
    {
        var path = Assets.PathOf($"art/{name}.svg");
        if (!File.Exists(path))
        {
            return (Vector2.Zero, Vector2.Zero);
        }

        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var size = new Vector2(Number(reader.GetAttribute("width")), Number(reader.GetAttribute("height")));
        if (reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [var x, var y, var w, var h])
        {
            var box = new Vector2(Number(w), Number(h));
            size = size == Vector2.Zero ? box : size;
            return (size, -new Vector2(Number(x), Number(y)) * size / box);
        }

        return (size, Vector2.Zero);

        static float Number(string? text) =>
            float.TryParse(text?.TrimEnd('p', 'x'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>Art drawn together on one image, under a key of its own.</summary>
    private sealed record Sheet(string Key, string[] Names);

    /// <summary>An image of art; a sheet's, with the place of each piece in it.</summary>
    private sealed record Drawn(SKImage Image, Dictionary<string, SKRectI>? Places);
}
