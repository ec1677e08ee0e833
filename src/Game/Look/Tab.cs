using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>
/// One tab of a strip over a panel. The one that is on stands a little taller in the panel's cream, as if part of
/// it; the others are plum. Tabs of one <see cref="ToggleGroup"/> show one page at a time.
/// </summary>
public sealed class Tab : Node
{
    public static readonly Vector2 TabSize = new(130, 52);

    private const float Corner = 12;
    private const float Raise = 6;
    private static readonly SKColor Off = SKColor.Parse("#7A54A0");
    private static readonly SKColor OffText = SKColor.Parse("#EADCF8");

    private readonly Label _label;

    public Tab(string name, string text, ToggleGroup group, bool on = false)
        : base(name)
    {
        Size = TabSize;
        _label = Add(new Label(text, 22) { Heavy = true, Size = TabSize - new Vector2(16, 12) });
        Toggle = Attach(new Toggle { Group = group, IsOn = on });
        Attach(new Hooks { Stepped = Show });
        Show();
    }

    public Toggle Toggle { get; }

    private void Show()
    {
        _label.Colour = Toggle.IsOn ? Palette.Ink : OffText;
        _label.Y = Toggle.IsOn ? -Raise / 2 : 1;
    }

    protected override int Looks => HashCode.Combine(Bounds, Toggle.IsOn);

    protected override void Draw(SKCanvas canvas)
    {
        // Its bottom edge lies on the panel's top edge. The tab that is on covers the panel's outline there, so the two are one.
        var box = Bounds;
        var on = Toggle.IsOn;
        var top = on ? box.Top - Raise : box.Top;
        using var shape = Cel.RoundRect(new SKRect(box.Left, top, box.Right, box.Bottom + Corner), Corner);
        canvas.Save();
        canvas.ClipRect(new SKRect(box.Left - Cel.Outline, top - Cel.Outline, box.Right + Cel.Outline, box.Bottom));
        Cel.Flat(canvas, shape, on ? Palette.Cream : Off);
        canvas.Restore();
        if (on)
        {
            using var join = Cel.Fill(Palette.Cream);
            canvas.DrawRect(new SKRect(box.Left, box.Bottom - 1, box.Right, box.Bottom + Cel.Outline + 2), join);
        }
    }
}
