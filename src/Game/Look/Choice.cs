/*
 * Builds a field whose Dropdown component holds the options, the selection and the open state. The
 * node itself draws the well, and the caption and arrow are its children. The dropdown is handed
 * the caption label, and List as the maker of its list node. Each row made there passes its own
 * index back through Choose when clicked.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>A drop-down: the chosen option in a field with an arrow, opening into a cream list of the options.</summary>
public sealed class Choice : Node
{
    private const float Padding = 16;
    private const float OptionHeight = 50;
    private const float ListPadding = 8;
    private static readonly SKColor Chosen = SKColor.Parse("#FFD877");

    public Choice(string name, Vector2 size, IReadOnlyList<string> options)
        : base(name)
    {
        Size = size;
        // Leaves room for the arrow: at a width of 300 the caption is 228 wide and runs from -130
        // to 98, and the arrow starts at 111.
        var caption = Add(new Label("", 22) { Colour = Palette.Ink, Align = Align.Left, X = -Padding, Size = new(size.X - 3 * Padding - 24, size.Y - 8) });
        Add(new Sprite("icons/down") { Size = new(26), X = size.X / 2 - Padding - 10 });
        Dropdown = Attach(new Dropdown { Options = options, Caption = caption, MakeList = List });
    }

    public Dropdown Dropdown { get; }

    protected override int Looks => HashCode.Combine(Bounds, Dropdown.IsOpen);

    protected override void Draw(SKCanvas canvas) => Well.Draw(canvas, Bounds, Dropdown.IsOpen);

    private static Node List(Dropdown dropdown)
    {
        var width = dropdown.Node.Size.X;
        var rows = new Row
        {
            Vertical = true,
            Children = [.. dropdown.Options.Select((option, i) => Option(dropdown, option, i, width - 2 * ListPadding))],
        };
        // Has to come before the panel is made, because the panel takes its size from rows.Size.
        Layout.ArrangeAll(rows);
        return new Panel { Size = rows.Size + new Vector2(2 * ListPadding), Children = [rows] };
    }

    /// <summary>
    /// The highlight is settled as the row is built, from the selection at that moment.
    /// </summary>
    private static Node Option(Dropdown dropdown, string text, int index, float width) => new Box(dropdown.OptionName(index))
    {
        Size = new(width, OptionHeight),
        Corner = 10,
        Fill = index == dropdown.Selected ? Chosen : SKColors.Transparent,
        Components = [new Clickable { Clicked = () => dropdown.Choose(index) }],
        Children = [new Label(text, 22) { Colour = Palette.Ink, Align = Align.Left, Size = new(width - 2 * Padding, OptionHeight - 8) }],
    };
}
