using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>A red disc with a count, at the corner of a button: spins or challenges waiting. Hidden at zero.</summary>
public sealed class Badge : Node
{
    private const float Radius = 15;
    private const int MostShown = 9;

    private readonly Label _count;

    public Badge()
        : base("")
    {
        Size = new(2 * Radius, 2 * Radius);
        _count = Add(new Label("", 20) { Heavy = true, Y = 1 });
        Count = 0;
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            Active = value > 0;
            _count.Text = value > MostShown ? $"{MostShown}+" : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override int Looks => Bounds.GetHashCode();

    protected override void Draw(SKCanvas canvas)
    {
        using var disc = Cel.Circle(SKPoint.Empty, Radius);
        Cel.Shape(canvas, disc, Palette.Alert, new(0, -2), 2.4f);
    }
}
