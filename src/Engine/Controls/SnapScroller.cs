using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>
/// Pages for a scroll area whose content is a row of pages the size of the area: a drag or a step always comes to rest
/// on a whole page. A quick, short flick turns one page; any other drag settles on the page nearest where it let go.
/// Put it on the area's own node.
/// </summary>
public sealed class SnapScroller : Component
{
    /// <summary>Close enough to the page to stop there: half a unit.</summary>
    private const float RestDistanceSquared = 0.25f;

    /// <summary>The longest drag, in real seconds, that still turns a page.</summary>
    private const float FastSwipeTime = 0.3f;

    /// <summary>The shortest drag, in units, that turns a page.</summary>
    private const float FastSwipeDistance = 100;

    /// <summary>How quickly the content closes on its page: the share of the way a second, before the step's cap.</summary>
    private const float DecelerationRate = 10;

    private Vector2 _aim;
    private Vector2 _dragStart;
    private float _dragStartTime;
    private int _shown = -1;

    public required ScrollArea Area { get; init; }

    /// <summary>Told of the page nearest the view whenever that changes: for page dots and arrows.</summary>
    public Action<int>? PageShown { get; set; }

    public int PageCount => Area.Content.Children.Count;

    /// <summary>The page last set or aimed at.</summary>
    public int CurrentPage { get; private set; }

    public bool IsSnapping { get; private set; }

    private bool Horizontal => Area.Horizontal;

    private float PageSize => Horizontal ? Node.Size.X : Node.Size.Y;

    /// <summary>Jumps to a page without movement.</summary>
    public void SetPage(int page)
    {
        CurrentPage = Clamp(page);
        IsSnapping = false;
        Area.Velocity = Vector2.Zero;
        Area.Offset = PageOffset(CurrentPage);
        _shown = -1;
        Tell();
    }

    /// <summary>Glides to a page.</summary>
    public void LerpToPage(int page)
    {
        CurrentPage = Clamp(page);
        _aim = PageOffset(CurrentPage);
        IsSnapping = true;
    }

    public void NextScreen() => LerpToPage(CurrentPage + 1);

    public void PreviousScreen() => LerpToPage(CurrentPage - 1);

    /// <summary>The page whose place is nearest the content's; the lower one on a tie.</summary>
    public int GetNearestPage()
    {
        if (PageCount == 0)
        {
            return CurrentPage;
        }

        return Enumerable.Range(0, PageCount).MinBy(page => Vector2.DistanceSquared(PageOffset(page), Area.Offset));
    }

    protected override void OnCreate()
    {
        Area.DragBegan = BeginDrag;
        Area.Dragged = Tell;
        Area.DragEnded = EndDrag;
    }

    protected override void OnEnable()
    {
        // The pages are as big as the view, so that the content's row is exactly one view a page.
        foreach (var page in Area.Content.Children)
        {
            page.Size = Node.Size;
        }

        Layout.ArrangeAll(Area.Content);
        SetPage(CurrentPage);
    }

    protected override void OnDisable() => IsSnapping = false;

    protected internal override void OnStep()
    {
        if (!IsSnapping)
        {
            return;
        }

        Area.Offset = Vector2.Lerp(Area.Offset, _aim, Math.Min(DecelerationRate * GameTime.Delta, 1));
        if (Vector2.DistanceSquared(Area.Offset, _aim) < RestDistanceSquared)
        {
            Area.Offset = _aim;
            IsSnapping = false;
            Area.Velocity = Vector2.Zero;
        }

        Tell();
    }

    private void BeginDrag()
    {
        IsSnapping = false;
        (_dragStart, _dragStartTime) = (Area.Offset, GameTime.RealNow);
    }

    private void EndDrag()
    {
        // The area's own glide would carry the content off the page that this chooses.
        Area.Velocity = Vector2.Zero;
        var moved = Horizontal ? Area.Offset.X - _dragStart.X : Area.Offset.Y - _dragStart.Y;
        var quick = GameTime.RealNow - _dragStartTime < FastSwipeTime;
        if (quick && MathF.Abs(moved) > FastSwipeDistance && MathF.Abs(moved) < (int)PageSize)
        {
            LerpToPage(CurrentPage + (moved > 0 ? 1 : -1));
        }
        else
        {
            LerpToPage(GetNearestPage());
        }
    }

    private Vector2 PageOffset(int page) => (Horizontal ? Vector2.UnitX : Vector2.UnitY) * page * (int)PageSize;

    private int Clamp(int page) => Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    private void Tell()
    {
        var nearest = GetNearestPage();
        if (nearest != _shown)
        {
            _shown = nearest;
            PageShown?.Invoke(nearest);
        }
    }
}
