namespace Zorvan.Game.Match.Street;

/// <summary>How each wicket is stacked from the pictures in gear/pieces. The art tool compiles this file too, to draw them whole.</summary>
internal static class StumpPiles
{
    /// <summary>In store order, each from the back to the front; places are the pieces' middles, from the ground under the wicket.</summary>
    public static readonly (string Piece, float X, float Y)[][] All =
    [
        [
            ("stick1", -22, -64), ("stick2", 0, -64), ("stick3", 22, -64), ("bail", 0, -127),
            ("brick", -22, -9), ("brick", 22, -9), ("brick", 0, -28),
        ],
        [("tin", 0, -116), ("tyre", 0, -54), ("brick", -24, -9), ("brick", 24, -9)],
        [("brick", -22, -9), ("brick", 22, -9), .. Enumerable.Range(0, 6).Select(i => ("chalked-brick", i % 2 * 3 - 1.5f, -28f - 19 * i))],
        [("mango", -16, -107), ("mango", 16, -108), ("mango", 0, -111), ("basket", 0, -52), ("lid", 0, -122)],
    ];
}
