namespace Zorvan.Game.Match.Bowling;

/// <summary>
/// One delivery's path, in metres and seconds of game time from the tick that bowls it, when the ball leaves the hand.
/// </summary>
/// <param name="Line">Across the street where it reaches the stumps: 0 is middle stump, off side positive.</param>
/// <param name="Length">How far in front of the stumps it bounces.</param>
/// <param name="Pace">From the hand to the moment that is best to meet it.</param>
/// <param name="Movement">How far it moves sideways off the pitch.</param>
public sealed record Delivery(int Id, float Line, float Length, float Pace, float Movement)
{
    public const int Wide = 15;
    public const int NoBall = 16;

    private const float StumpsHalfWidth = 0.13f;

    public bool IsLegal => Id is not (Wide or NoBall);

    /// <summary>A wide or a no-ball goes out of the batsman's reach and past the stumps.</summary>
    public bool IsReachable => IsLegal;

    public bool HitsStumps => IsLegal && MathF.Abs(Line) <= StumpsHalfWidth;
}

/// <summary>Every delivery that a bowler has, by its id.</summary>
public static class Deliveries
{
    /// <summary>The slow, straight ones of the first overs and of an easy spell.</summary>
    public static readonly int[] easyBowls = [2, 1, 7, 11, 10, 32, 36, 37, 15, 16];

    public static readonly int[] medBowls = [3, 4, 5, 8, 13, 14, 31, 33, 35, 39];

    /// <summary>Quicker, and moving late.</summary>
    public static readonly int[] hardBowls = [6, 9, 12, 34];

    public static readonly int[] Opening = [7, 11, 10];
    public static readonly int[] Closing = [2, 1];

    private static readonly Dictionary<int, Delivery> ById = new Delivery[]
    {
        new(1, .05f, 4, .71f, 0), new(2, -.08f, 5, .705f, .05f), new(7, 0, 3.5f, .71f, 0), new(10, .36f, 4.5f, .7f, .05f),
        new(11, -.4f, 3, .7f, -.05f), new(32, .28f, 6, .695f, .1f), new(36, .1f, 2.5f, .7f, 0), new(37, -.3f, 5.5f, .69f, -.1f),
        new(3, .3f, 4.5f, .69f, .25f), new(4, .08f, 3.8f, .685f, -.2f), new(5, -.35f, 6.5f, .68f, -.15f), new(8, -.05f, 2.2f, .68f, .2f),
        new(13, .45f, 5, .69f, .3f), new(14, .1f, 4.2f, .675f, -.3f), new(31, -.5f, 3.5f, .685f, -.2f), new(33, 0, 5.8f, .68f, .15f),
        new(35, .32f, 2.8f, .675f, .2f), new(39, -.28f, 4.8f, .68f, -.25f),
        new(6, .05f, 3.2f, .655f, .4f), new(9, .4f, 4, .65f, .45f), new(12, -.1f, 2.6f, .655f, -.45f), new(34, -.42f, 5.2f, .66f, -.4f),
        new(Delivery.Wide, 1.35f, 4, .7f, .1f), new(Delivery.NoBall, -1.15f, 1.2f, .69f, 0),
    }.ToDictionary(delivery => delivery.Id);

    public static IEnumerable<Delivery> All => ById.Values;

    /// <summary>An id that no bowler has comes as the first easy ball, so that a delivery always has a path.</summary>
    public static Delivery Of(int id) => ById.GetValueOrDefault(id) ?? ById[easyBowls[0]];

    /// <summary>The next delivery by the over, the legal balls of it bowled so far and the difficulty.</summary>
    /// <returns>The id; a wide or a no-ball only from an easy draw, with two to four balls of the over bowled.</returns>
    public static int Choose(int overs, int ballsInOver, BowlerDifficultyLevel difficulty)
    {
        var n = Math.Max(ballsInOver, 0);
        if (overs <= 1)
        {
            return n <= 4 ? Dice.Pick(Opening) : Dice.Pick(Closing);
        }

        var r = Dice.Between(0, 10);
        return difficulty switch
        {
            BowlerDifficultyLevel.Easy => EasyDraw(n),
            BowlerDifficultyLevel.MidEasy => r == 7 ? Easy() : Medium(),
            BowlerDifficultyLevel.Medium => r <= 5 ? EasyDraw(n) : r <= 8 ? Medium() : Hard(),
            _ => r <= 3 ? Easy() : Hard(),
        };
    }

    private static int EasyDraw(int n)
    {
        var x = easyBowls[Dice.Between(0, 9)];
        var c = Dice.Between(1, 10);
        return x is Delivery.Wide or Delivery.NoBall && c >= 6 && n is >= 2 and <= 4 ? x : Easy();
    }

    private static int Easy() => easyBowls[Dice.Between(0, 7)];

    private static int Medium() => medBowls[Dice.Between(0, 9)];

    private static int Hard() => hardBowls[Dice.Between(0, 3)];
}
