using SkiaSharp;

namespace Zorvan.Game.Look;

/// <summary>A cream card with a drop shadow and a thin inner line: the body of popups, tables and forms.</summary>
public class Panel : Node
{
    private const float Corner = 22;
    private const float Inset = 9;

    public Panel(string name = "")
        : base(name) { }

    public SKColor Colour { get; set; } = Palette.Cream;

    protected override int Looks => HashCode.Combine(Bounds, Colour);

    // Drawn once for each size and colour: a card drawn afresh makes its paths and paints each time, and a score
    // panel in a match is drawn often.
    private static Recordings<CardLook> Cards => PerRun.Made(() => new Recordings<CardLook>());

    protected override void Draw(SKCanvas canvas) => Cards.Draw(canvas, new(Bounds, Colour), DrawCard);

    private static void DrawCard(SKCanvas canvas, CardLook look)
    {
        var (box, colour) = (look.Box, look.Colour);
        using (var shadow = Cel.RoundRect(new SKRect(box.Left - 2, box.Top + 4, box.Right + 2, box.Bottom + 8), Corner + 2))
        {
            Cel.Drop(canvas, shadow, 0, 0.4f);
        }

        using var card = Cel.RoundRect(box, Corner);
        var shade = colour == Palette.Cream ? Palette.CreamShade : Palette.Dark(colour);
        Cel.Shape(canvas, card, colour, new(0, -7), Cel.Outline, shade);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Palette.Mix(colour, shade, 0.45f) };
        var inner = box;
        inner.Inflate(-Inset, -Inset);
        canvas.DrawRoundRect(inner, Corner - 7, Corner - 7, line);
    }

    private readonly record struct CardLook(SKRect Box, SKColor Colour);
}
