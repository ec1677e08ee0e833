/*
 * Lays out one table line in the constructor as a fixed set of labels and sprites, placed by
 * offsets from the row's edges. The figures are written once and have no setters here, so a
 * changed standing needs a new row. Draw paints only the background behind them, which depends on
 * Mine.
 */
using System.Globalization;
using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>A line of a standings table on cream: place, rosette, name, and a vote figure with its coin. The player's own line is lit.</summary>
public sealed class TableRow : Node
{
    public static readonly Vector2 RowSize = new(400, 50);

    private const float Corner = 12;
    private const float NameWidth = 190;
    private static readonly SKColor Plain = SKColor.Parse("#F7E3BC");
    private static readonly SKColor Lit = SKColor.Parse("#FFD877");

    public TableRow(int place, Parties party, string name, long votes, bool mine = false)
        : base("")
    {
        Mine = mine;
        Size = RowSize;
        // Offsets count from the row's centre, so the left edge is -200. The place then sits at
        // -178 and the rosette at -142; the name's box is centred at -25 and runs from -120 to 70.
        var left = -RowSize.X / 2;
        var rosette = PartyChip.Rosette(party);
        Children =
        [
            new Label(place.ToString(CultureInfo.InvariantCulture), 24) { Heavy = true, Colour = Palette.Ink, X = left + 22, Y = 1 },
            new Sprite(rosette) { AtArtOrigin = true, Size = Art.SizeOf(rosette) * 0.42f, Position = new(left + 58, -4) },
            new Label(name, 21) { Heavy = mine, Colour = Palette.Ink, Align = Align.Left, Position = new(left + 80 + NameWidth / 2, 1), Size = new(NameWidth, 32) },
            new Sprite("icons/coin") { Size = new(30), X = RowSize.X / 2 - 118 },
            new Label(votes.ToString(CultureInfo.InvariantCulture), 22) { Heavy = true, Colour = Palette.Ink, Align = Align.Right, Position = new(RowSize.X / 2 - 52, 1), Size = new(76, 32) },
        ];
    }

    public bool Mine { get; }

    protected override int Looks => HashCode.Combine(Bounds, Mine);

    protected override void Draw(SKCanvas canvas)
    {
        using var row = Cel.RoundRect(Bounds, Corner);
        // The player's own row goes through Cel.Flat with a width of 1.3; the others are a plain
        // fill.
        if (Mine)
        {
            Cel.Flat(canvas, row, Lit, 1.3f);
        }
        else
        {
            using var paint = Cel.Fill(Plain);
            canvas.DrawPath(row, paint);
        }
    }
}
