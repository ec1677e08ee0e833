/*
 * Draws only the sunken track itself and leaves the filled part and the knob to two child nodes.
 * Both are handed to the attached Slider as its Fill and Handle, along with the range and starting
 * value. Callers work with the value through the Slider property.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;

namespace Zorvan.Game.Look;

/// <summary>A slider: a sunken plum track, filled in orange up to a cream knob.</summary>
public sealed class SliderBar : Node
{
    private const float TrackHeight = 16;
    private const float KnobRadius = 17;

    public SliderBar(string name, float width, float min = 0, float max = 1, float value = 0, bool wholeNumbers = false)
        : base(name)
    {
        // The target is taller than the track, so that a finger finds it.
        Size = new(width, 52);
        var fill = Add(new Bar(Palette.Primary) { Size = new(0, TrackHeight) });
        var knob = Add(new Knob { Size = new(2 * KnobRadius + 8) });
        // Initialisers run in written order, so Value is assigned after the range, Fill and Handle
        // are in place.
        Slider = Attach(new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers, Fill = fill, Handle = knob, Value = value });
    }

    public Slider Slider { get; }

    protected override int Looks => Bounds.GetHashCode();

    protected override void Draw(SKCanvas canvas)
    {
        // Centred on y = 0, the track covers -8 to 8 of the node's height of 52.
        using var track = Cel.RoundRect(new SKRect(Bounds.Left, -TrackHeight / 2, Bounds.Right, TrackHeight / 2), TrackHeight / 2);
        Cel.Flat(canvas, track, Palette.Dark(Palette.Plum, 0.3f), 2.5f);
    }

    private sealed class Bar(SKColor colour) : Node
    {
        protected override int Looks => Bounds.GetHashCode();

        protected override void Draw(SKCanvas canvas)
        {
            // The fill starts at width 0, and up to a width of 1 nothing is drawn.
            if (Size.X > 1)
            {
                using var bar = Cel.RoundRect(Bounds, TrackHeight / 2);
                Cel.Shape(canvas, bar, colour, new(0, -4), 0);
            }
        }
    }

    private sealed class Knob : Node
    {
        /// <summary>
        /// Constant, because the knob's drawing reads nothing that changes.
        /// </summary>
        protected override int Looks => 0;

        protected override void Draw(SKCanvas canvas)
        {
            using var disc = Cel.Circle(SKPoint.Empty, KnobRadius);
            Cel.Drop(canvas, disc, 4);
            Cel.Shape(canvas, disc, Palette.Cream, new(-2, -3), Cel.Outline, Palette.CreamShade);
        }
    }
}
