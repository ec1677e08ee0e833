using SkiaSharp;
using Zorvan.Engine.Events;
using Zorvan.Engine.Running;

namespace Zorvan.Engine.Scenes;

internal sealed class SceneList
{
    public const string OverlayName = "(overlay)";

    private readonly Dictionary<string, Scene> _defined = [];
    private readonly Queue<Action> _changes = [];
    private Replacement? _replacement;

    // Kept nodes are drawn out of sight too, as a scene is: most of them show only later, in the middle of play.
    private readonly Queue<Rehearsal> _keptRehearsals = [];

    public SceneList() => Roots = [Plant(Kept), Plant(Overlay)];

    public Node Kept { get; } = new("(kept)");

    public T Keep<T>(T node)
        where T : Node
    {
        _keptRehearsals.Enqueue(new Rehearsal(node, []));
        return Kept.Add(node);
    }

    public Node Overlay { get; } = new(OverlayName);

    /// <summary>In drawing order: the scenes, then the kept nodes, then the overlay.</summary>
    public List<Node> Roots { get; }

    public IEnumerable<Node> Loaded => Roots.SkipLast(2);

    public bool IsHalted { get; set; }

    /// <summary>When a scene last took the place of all that were loaded.</summary>
    public long LastReplacementStep { get; private set; }

    /// <summary>
    /// The step of the last frame drawn: a scene is rehearsed before it opens only while frames are drawn, and art not
    /// shown on it is not on the screen.
    /// </summary>
    public long LastPaintStep { get; private set; } = -1;

    public void Define(Scene scene) => _defined.Add(scene.Name, scene);

    public void Replace(string name, bool waitForArt)
    {
        // A second request for the scene on its way must not begin the wait anew.
        if (_replacement?.Scene.Name != name || !waitForArt)
        {
            _replacement = new(_defined[name], waitForArt);
        }
    }

    public void AddOnTop(string name) => _changes.Enqueue(() =>
    {
        if (!Stage.Loaded.Contains(name))
        {
            Open(Build(_defined[name], replacing: false).Root);
        }
    });

    /// <summary>Called as each frame is drawn, in design units, before the frame's own picture; answers whether it drew anything to clear away.</summary>
    public bool Rehearse(SKCanvas canvas)
    {
        var first = LastPaintStep < 0;
        LastPaintStep = Run.Current.Steps;
        if (first)
        {
            return Rehearsal.WarmDriver(canvas);
        }

        while (_keptRehearsals.TryPeek(out var kept) && kept.IsDone)
        {
            _keptRehearsals.Dequeue();
        }

        if ((_keptRehearsals.Count > 0 ? _keptRehearsals.Peek() : _replacement?.Rehearsal) is not { IsDone: false } rehearsal)
        {
            return false;
        }

        rehearsal.Paint(canvas);
        return true;
    }

    public void Unload(string name) => _changes.Enqueue(() => CloseAll(root => root.Name == name));

    public void ApplyChanges()
    {
        if (_replacement is { } next && next.IsDue(isDrawn: Run.Current.Steps - LastPaintStep <= 1))
        {
            _replacement = null;
            LastReplacementStep = Run.Current.Steps;
            CloseAll(_ => true);
            Open(next.Root ?? Build(next.Scene, replacing: true).Root);
        }

        for (var waiting = _changes.Count; waiting > 0; waiting--)
        {
            _changes.Dequeue()();
        }
    }

    private static (Node Root, Func<bool>? IsReady, List<string> LaterArt) Build(Scene scene, bool replacing)
    {
        var root = scene.Build();
        root.Name = scene.Name;
        List<string> later = [.. scene.LaterArt?.Invoke() ?? []];
        return (root, Run.Current.Machine.Art?.Prepare(root, later, replacing), later);
    }

    private static Node Plant(Node root)
    {
        root.IsRoot = true;
        root.UpdateLiveness();
        return root;
    }

    private void Open(Node root)
    {
        EventBus.ForgetPassingEvents();
        Roots.Insert(Roots.Count - 2, root);
        Plant(root);
    }

    private void CloseAll(Func<Node, bool> isChosen)
    {
        var closing = Loaded.Where(isChosen).Reverse().ToList();
        Roots.RemoveAll(closing.Contains);
        closing.ForEach(root => root.Destroy());
    }

    private sealed record Replacement(Scene Scene, bool WaitsForArt)
    {
        private static readonly TimeSpan ArtPatience = TimeSpan.FromSeconds(60);

        private readonly long _askedOn = Run.Current.Steps;
        private Func<bool>? _isReady;
        private List<string> _laterArt = [];

        public Node? Root { get; private set; }

        public Rehearsal? Rehearsal { get; private set; }

        /// <param name="isDrawn">Whether frames are drawn, which a rehearsal needs.</param>
        public bool IsDue(bool isDrawn)
        {
            if (WaitsForArt && Root is null)
            {
                // In real time the loading screen shown with the request gets a frame of its own before the building.
                if (!Run.Current.Machine.Lockstep && Run.Current.Steps == _askedOn)
                {
                    return false;
                }

                (Root, _isReady, _laterArt) = Build(Scene, replacing: true);
                return false;
            }

            // In lockstep a scene opens on the same step however long its art takes, so that a run can be repeated.
            if (Run.Current.Machine.Lockstep && _isReady is { } ready)
            {
                SpinWait.SpinUntil(ready, ArtPatience);
            }

            if (!(_isReady?.Invoke() ?? true))
            {
                return false;
            }

            // In real time, a scene that waited for its art is also drawn once, out of sight, before it opens.
            if (WaitsForArt && isDrawn && !Run.Current.Machine.Lockstep && Root is { } root)
            {
                Rehearsal ??= new Rehearsal(root, _laterArt);
                return Rehearsal.IsDone;
            }

            return true;
        }
    }
}
