using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>A title on a raised band whose folded ends hang behind it, as it sits across a popup's top edge.</summary>
public sealed class Ribbon : Node
{
    public const float Height = 48;

    private const float Tail = 22;
    private const float TailDrop = 14;
    private const float Notch = 10;

    private const float Margin = 28;

    /// <summary>As wide as its title, up to <paramref name="widest"/>, beyond which the title shrinks.</summary>
    public Ribbon(string text, float widest = 400, SKColor? colour = null)
        : base("")
    {
        Colour = colour ?? Palette.Primary;
        Title = Add(Lettering.Bold(text, 28));
        var width = Math.Min(widest, Title.TextSize.X + 2 * Margin);
        Size = new(width, Height);
        (Title.Size, Title.Y) = (new(width - Margin, Height - 10), -3);
    }

    public SKColor Colour { get; set; }

    public Label Title { get; }

    protected override int Looks => HashCode.Combine(Bounds, Colour);

    protected override void Draw(SKCanvas canvas)
    {
        var box = Bounds;
        var (top, bottom) = (box.Top + TailDrop, box.Bottom + TailDrop - 4);
        using var tails = Cel.Path(path =>
        {
            foreach (var (edge, outward) in new[] { (box.Left, -1f), (box.Right, 1f) })
            {
                path.MoveTo(edge - outward * (Tail + 8), top);
                path.LineTo(edge + outward * Tail, top);
                path.LineTo(edge + outward * (Tail - Notch), (top + bottom) / 2);
                path.LineTo(edge + outward * Tail, bottom);
                path.LineTo(edge - outward * (Tail + 8), bottom);
                path.Close();
            }
        });
        Cel.Flat(canvas, tails, Palette.Dark(Colour, 0.35f), 2.6f);
        Cel.Slab(canvas, box, 10, Colour, lip: 5);
    }
}
