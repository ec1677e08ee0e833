using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>
/// Pages side by side, seen one at a time through a window of the given size: drag or flick them, or step with the
/// arrows at its sides, and it comes to rest on a whole page. Dots under it show which page is in view. With a
/// <see cref="Remembers"/> key, a carousel opened again shows the page it showed last.
/// </summary>
public sealed class Carousel : Node
{
    private const float ArrowSize = 64;
    private const float ArrowGap = 4;
    private const float DotRadius = 8;
    private const float DotGap = 14;
    private const float DotsBelow = 26;

    private readonly Node _previous;
    private readonly Node _next;
    private readonly Row _dots = new("pageDots") { Spacing = DotGap };

    public Carousel(string name, Vector2 size)
        : base(name)
    {
        Size = size;
        var view = Add(new Node($"{name}View") { Size = size, ClipsChildren = true });
        Pages = view.Add(new Row($"{name}Pages"));
        var area = view.Attach(new ScrollArea { Content = Pages, Horizontal = true, Vertical = false });
        Snap = view.Attach(new SnapScroller { Area = area, PageShown = Shown });
        _previous = Add(Arrow("PreviousScreen", "icons/previous", -1, Snap.PreviousScreen));
        _next = Add(Arrow("NextScreen", "icons/next", 1, Snap.NextScreen));
        _dots.Y = size.Y / 2 + DotsBelow;
        Add(_dots);
        Attach(new Hooks { Enabled = Opened });
    }

    public Row Pages { get; }

    /// <summary>Where the arrow back stands from the middle, when the window's edge is crowded; outside the window unless set.</summary>
    public float PreviousX
    {
        get => _previous.X;
        init => _previous.X = value;
    }

    /// <summary>Where the page dots stand, below the middle; under the window unless set.</summary>
    public float DotsY
    {
        get => _dots.Y;
        init => _dots.Y = value;
    }

    public SnapScroller Snap { get; }

    /// <summary>A key under which the page in view is kept for the rest of the run.</summary>
    public string? Remembers { get; init; }

    /// <summary>In an initialiser, the pages; each is sized to the window, and what overhangs a page is cut, not seen beside the next.</summary>
    public IReadOnlyList<Node> Items
    {
        get => [.. Pages.Children.Select(frame => frame.Children[0])];
        init => value.ToList().ForEach(page => Pages.Add(new Node { ClipsChildren = true, Children = [page] }));
    }

    private static Dictionary<string, int> LastPages => PerRun.Made(() => new Dictionary<string, int>());

    private Node Arrow(string name, string art, int side, Action step) => new(name)
    {
        Position = new(side * (Size.X / 2 + ArrowGap + ArrowSize / 2), 0),
        Size = new(ArrowSize + 8),
        Children = [new Sprite(art) { Size = new(ArrowSize) }],
        Components = [new Clickable { Clicked = step }],
    };

    private void Opened()
    {
        _dots.DestroyChildren();
        foreach (var _ in Pages.Children)
        {
            _dots.Add(new Dot { Size = new(2 * DotRadius) });
        }

        // The scroller, enabled after this, puts the content on this page.
        if (Remembers is { } key && LastPages.TryGetValue(key, out var page))
        {
            Snap.SetPage(page);
        }
    }

    private void Shown(int page)
    {
        foreach (var (i, dot) in _dots.Children.Index())
        {
            ((Dot)dot).Lit = i == page;
        }

        // An arrow that leads nowhere is not shown.
        _previous.Active = page > 0;
        _next.Active = page < Pages.Children.Count - 1;
        if (Remembers is { } key)
        {
            LastPages[key] = page;
        }
    }

    private sealed class Dot : Node
    {
        public bool Lit { get; set; }

        protected override int Looks => Lit.GetHashCode();

        protected override void Draw(SKCanvas canvas)
        {
            using var disc = Cel.Circle(SKPoint.Empty, DotRadius - 1);
            Cel.Flat(canvas, disc, Lit ? Palette.Votes : Palette.Cream, 2.5f);
        }
    }
}
