/*
 * Lays a caption, the coin picture and an empty number label over a drawn pill. The number is not
 * written here: CoinUIScript is handed the label, fills it from the stored balance and recolours
 * it as the balance changes.
 */
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Store;

/// <summary>The player's votes on a plum pill with the coin beside them, counting after every change.</summary>
public sealed class CoinCounter : Node
{
    private const float Width = 210;
    private const float Height = 56;

    public CoinCounter()
        : base("coins")
    {
        Size = new(Width, Height);
        var count = Add(Lettering.Bold("", 30));
        (count.Position, count.Size) = (new(18, -7), new(130, 34));
        Add(new Label(TextConstants.COINS.ToUpperInvariant(), 18) { Position = new(18, 16), Colour = Palette.Votes, Heavy = true });
        Add(new Sprite("icons/coin") { Position = new(-Width / 2 + 4, 0), Size = new(66, 66) });
        Attach(new CoinUIScript(count));
    }

    /// <summary>
    /// Draw paints from the bounds and fixed colours alone, so the hash of the bounds stands for
    /// the whole picture.
    /// </summary>
    protected override int Looks => Bounds.GetHashCode();

    protected override void Draw(SKCanvas canvas)
    {
        using var pill = Cel.RoundRect(Bounds, Height / 2);
        Cel.Shape(canvas, pill, Palette.Plum, new(0, -3), Cel.Outline, Palette.Night);
    }
}
