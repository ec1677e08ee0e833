/*
 * Computes every piece afresh from its index and _age, so no piece keeps state between frames.
 * Enabling the node sets _age back to zero, and each step adds real time to it. Draw turns the
 * fixed fractions from Spread into a piece's place, speed and spin.
 */
using SkiaSharp;

namespace Zorvan.Game.Look;

/// <summary>Paper in the parties' colours, falling and turning over the whole screen: a win.</summary>
public sealed class Confetti : Node
{
    private const int Pieces = 90;
    private const float Fall = 140;

    private static readonly SKColor[] Colours = [Palette.Mitron, Palette.Parivar, Palette.Muffler, Palette.Stree, Palette.Votes, Palette.Ball];

    private float _age;

    public Confetti()
        : base("confetti") => Attach(new Hooks { Enabled = () => _age = 0, Stepped = () => _age += GameTime.RealDelta });

    protected override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Pieces; i++)
        {
            // A fixed scatter, so that the paper never draws on the game's random numbers.
            var (a, b, c) = (Spread(i, 1), Spread(i, 2), Spread(i, 3));
            // The remainder brings a piece that has fallen 40 below the screen back to 40 above
            // it; speeds run from 98 to just under 182 units a second.
            var y = -40 + (_age * Fall * (0.7f + 0.6f * b) + c * Screen.Height) % (Screen.Height + 80);
            var x = a * Screen.Width + 30 * MathF.Sin(_age * (1 + b) + i);
            paint.Color = Colours[i % Colours.Length];
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(_age * 180 * (b - 0.5f) + i * 37);
            // The cosine passes through zero into negative values, which flattens and then flips
            // the paper as if it tumbled.
            canvas.Scale(1, MathF.Cos(_age * (3 + 2 * c) + i));
            canvas.DrawRect(-6, -4, 12, 8, paint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The remainder is at most 10006, so the result stays below 1.
    /// </summary>
    private static float Spread(int i, int salt) => (uint)((i * 2654435761u) ^ (salt * 40503u) * 2246822519u) % 10007 / 10007f;
}
