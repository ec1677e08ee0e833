/*
 * Assembles a typing field from two labels and a caret box, then hands them to a TextField that
 * works on them. The node itself draws only the well behind them, whose teal rim follows the
 * field's focus.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>A field to type in, with a hint while it is empty and a blinking caret while it has the focus.</summary>
public sealed class TextBox : Node
{
    private const float Padding = 16;
    private const float TextHeight = 22;

    public TextBox(string name, Vector2 size, string hint = "", bool multiline = false)
        : base(name)
    {
        (Size, ClipsChildren) = (size, true);
        // Only a multiline box gives up height to padding: a size of 300 by 100 leaves 268 by 68,
        // or 268 by 100 on a single line.
        var inside = size - new Vector2(2 * Padding, multiline ? 2 * Padding : 0);
        var text = Add(new Label("", TextHeight) { Tags = false, ShrinkToFit = false, FromTop = multiline, Align = Align.Left, Colour = Palette.Ink, Size = inside });
        var placeholder = Add(new Label(hint, TextHeight) { Tags = false, FromTop = multiline, Align = Align.Left, Colour = Palette.Brown.WithAlpha(150), Size = inside });
        var caret = Add(new Box { Size = new(3, TextHeight * 1.1f), Fill = Palette.Ink, Corner = 1.5f, Active = false });
        Field = Attach(new TextField { Label = text, Caret = caret, Placeholder = placeholder, Multiline = multiline });
    }

    public TextField Field { get; }

    /// <summary>
    /// Focus counts because Well.Draw paints differently with it.
    /// </summary>
    protected override int Looks => HashCode.Combine(Bounds, Field.IsFocused);

    protected override void Draw(SKCanvas canvas) => Well.Draw(canvas, Bounds, Field.IsFocused);
}
