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
    private static readonly ConcurrentDictionary<string, (Vector2 Size, Vector2 Origin)> Boxes = [];

    private const long SweepEverySteps = GameTime.StepsPerSecond;
    private const long UnusedSteps = GameTime.StepsPerSecond;

    private const long SettleBytes = 24 << 20;
    private const long PurgeBytesPerFrame = 8 << 20;

    // A few threads draw the art: more would hold more files half read at once, for little gain in time.
    private static readonly SemaphoreSlim Drawers = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 4));

    private static int _drawing;

    private readonly ConcurrentDictionary<string, Task<SKImage?>> _images = [];

    // The images of the size before, shown while those of the new size are drawn.
    private readonly ConcurrentDictionary<string, SKImage> _before = [];
    // The art that each loaded scene asked for stays while the scene does, and the step on which each image was last drawn.
    private readonly List<(Node Root, HashSet<string> Names)> _kept = [];
    private readonly Dictionary<string, long> _drawnAt = [];
    private long _nextSweep;
    private bool _purgeGpu;
    private long _purgedOn = -1;
    private float _scale;
    private Func<string, Task<SKImage?>>? _startRasterising;

    /// <summary>The art of the current run; absent when nothing is drawn.</summary>
    public static Art? Current => Run.Current.Machine.Art as Art;

    /// <summary>The picture's size in design units, from the file's own width and height; zero for a missing file.</summary>
    public static Vector2 SizeOf(string name) => Boxes.GetOrAdd(name, ReadBox).Size;

    /// <summary>Where the drawing's own origin lies, in design units from its top left corner: a person's feet, a bat's handle.</summary>
    public static Vector2 OriginOf(string name) => Boxes.GetOrAdd(name, ReadBox).Origin;

    /// <summary>The image at the current scale, or null while it is being drawn; asking for it counts as showing it.</summary>
    public SKImage? Image(string name)
    {
        FollowScale();
        _drawnAt[name] = Run.Current.Steps;
        var task = Request(name);
        if (!task.IsCompletedSuccessfully)
        {
            return _before.GetValueOrDefault(name);
        }

        if (_before.TryRemove(name, out var old))
        {
            old.Dispose();
        }

        return task.Result;
    }

    /// <summary>
    /// The image to draw on this canvas. On the GPU the image moves there once and its pixels in memory are freed: both
    /// copies would double what art costs, and under a software driver the GPU's copy is in memory too.
    /// </summary>
    public SKImage? Image(string name, SKCanvas canvas)
    {
        var image = Image(name);
        if (image is null)
        {
            return null;
        }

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

        if (image.IsTextureBacked == (gpu is not null) || _images.GetValueOrDefault(name) is not { IsCompletedSuccessfully: true } task || task.Result != image)
        {
            return image;
        }

        // A canvas on the processor after the GPU, as for a screenshot, reads the pixels back.
        var moved = gpu is null ? image.ToRasterImage() : image.ToTextureImage(gpu, mipmapped: true);
        if (moved is null || moved == image)
        {
            return image;
        }

        _images[name] = Task.FromResult<SKImage?>(moved);
        image.Dispose();
        return moved;
    }

    public Func<bool> Prepare(Node root, IEnumerable<string> laterArt, bool replacing)
    {
        FollowScale();
        var names = root.Tree().SelectMany(node => node.ArtNames).Concat(laterArt).ToHashSet();
        if (replacing)
        {
            FreeUnshown(names);
        }

        _kept.RemoveAll(scene => scene.Root.IsDestroyed);
        _kept.Add((root, names));
        foreach (var name in names)
        {
            _drawnAt.TryAdd(name, Run.Current.Steps);
        }

        var tasks = names.Select(name => _images.GetOrAdd(name, key => Start(key, _scale, settles: true))).ToList();
        return () => tasks.TrueForAll(task => task.IsCompleted);
    }

    /// <summary>Blocks until every image asked for is drawn: for pictures that must be whole, as in a screenshot.</summary>
    public void WaitForAll() => Task.WaitAll([.. _images.Values]);

    /// <summary>The vector picture itself, read anew, for art that is drawn at many sizes; the caller disposes it.</summary>
    public static SKPicture? Vector(string name)
    {
        using var svg = Load(name);
        return svg?.Picture is { } picture ? Copy(picture) : null;
    }

    // Asked for by every sprite on every frame, so its factory is made once rather than on each call.
    private Task<SKImage?> Request(string name) => _images.GetOrAdd(name, _startRasterising ??= key => Start(key, _scale, settles: false));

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
        foreach (var (name, drawn) in _drawnAt)
        {
            freed |= drawn < replaced && now - drawn > UnusedSteps && !IsKept(name) && Free(name);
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
        foreach (var (name, shown) in _drawnAt)
        {
            freed |= shown < painted && !wanted.Contains(name) && Free(name);
        }

        if (freed)
        {
            _purgeGpu = true;
            NativeHeap.GiveBack();
        }
    }

    private bool Free(string name)
    {
        if (!_images.TryGetValue(name, out var task) || !task.IsCompleted || !_images.TryRemove(name, out _))
        {
            return false;
        }

        _drawnAt.Remove(name);
        if (task.IsCompletedSuccessfully)
        {
            task.Result?.Dispose();
        }

        return true;
    }

    // A loop rather than a lambda, which would be made anew for each name of each sweep.
    private bool IsKept(string name)
    {
        foreach (var (_, names) in _kept)
        {
            if (names.Contains(name))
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
        var names = _images.Keys.ToList();
        _scale = scale;
        foreach (var name in names)
        {
            if (_images[name] is { IsCompletedSuccessfully: true, Result: { } previous })
            {
                _before[name] = previous;
            }

            _images[name] = Start(name, scale, settles: true);
        }
    }

    /// <param name="settles">
    /// For the art that a scene or a new size asks for at once. Art first drawn while a scene plays, as a new batsman's, is
    /// left to the collector's own pace, so that no full collection falls in play.
    /// </param>
    private static Task<SKImage?> Start(string name, float scale, bool settles)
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
                return Rasterise(name, scale);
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

    // Reading the files leaves much garbage that lives through a few collections; once a burst of art is drawn it is collected, instead of lying in the heap until the next full collection.
    private static void Settle()
    {
        if (Interlocked.Decrement(ref _drawing) != 0)
        {
            return;
        }

        if (GC.GetTotalMemory(forceFullCollection: false) > SettleBytes)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        NativeHeap.GiveBack();
    }

    private static SKImage? Rasterise(string name, float scale)
    {
        // The box is read here too, so that a sprite's first look at its size does not read the file on the game's thread.
        Boxes.GetOrAdd(name, ReadBox);
        // Parsed pictures are not kept: their paths cost more memory than the image, and they are needed only to draw it again.
        using var svg = Load(name);
        if (svg?.Picture is not { } picture)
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

    private static SKSvg? Load(string name)
    {
        var path = Assets.PathOf($"art/{name}.svg");
        if (!File.Exists(path))
        {
            return null;
        }

        var svg = new SKSvg();
        svg.Load(path);
        return svg;
    }

    // The SKSvg owns its picture, so the caller gets a recording of its own.
    private static SKPicture Copy(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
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
}
