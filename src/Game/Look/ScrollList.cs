using SkiaSharp;
using Zorvan.Engine.Controls;

namespace Zorvan.Game.Look;

/// <summary>A column of rows seen through a window of the given size, with a plum thumb along its right edge.</summary>
public sealed class ScrollList : Node
{
    private const float Thumb = 8;

    public ScrollList(string name, Vector2 size, float spacing = 8)
        : base(name)
    {
        (Size, ClipsChildren) = (size, true);
        Rows = Add(new Row { Vertical = true, Spacing = spacing });
        var bar = Add(new ThumbBar { Size = new(Thumb, 0) });
        Area = Attach(new ScrollArea { Content = Rows, Bar = bar });
    }

    public Row Rows { get; }

    public ScrollArea Area { get; }

    /// <summary>In an initialiser, the rows to scroll through.</summary>
    public IReadOnlyList<Node> Items
    {
        get => Rows.Children;
        init => value.ToList().ForEach(item => Rows.Add(item));
    }

    private sealed class ThumbBar : Node
    {
        protected override int Looks => Bounds.GetHashCode();

        protected override void Draw(SKCanvas canvas)
        {
            using var paint = Cel.Fill(Palette.Plum.WithAlpha(180));
            canvas.DrawRoundRect(Bounds, Thumb / 2, Thumb / 2, paint);
        }
    }
}
