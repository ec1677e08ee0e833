/*
 * Draws the pictures of what can be won or bought. Reward gives each one its path, its pen and a
 * square frame. Coins come from Stack and Emblems.Coin, and tickets from a fan of Props.Ticket.
 * FewVotes, StackedVotes and Tickets are open to other classes, and the prize wheel runs them
 * under its own pen.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface;

/// <summary>What the player wins and buys: votes, rematch tickets and presents.</summary>
internal sealed class Rewards : IDrawingSet
{
    /// <summary>
    /// Both the height of a coin's edge and the step from one coin to the next. As they are one
    /// value, the coins in a stack touch without gaps.
    /// </summary>
    private const double CoinThickness = 9;

    /// <summary>
    /// Functions are passed on unrun, so that they read the pen Reward sets.
    /// </summary>
    public IEnumerable<Drawing> Drawings =>
    [
        Reward("votes-small", FewVotes),
        Reward("votes-medium", StackedVotes),
        Reward("votes-large", SackOfVotes),
        Reward("ballot-box", BallotBox),
        Reward("gift", () => Sized(Props.Gift, 0, 3, 1.14) + Glints),
        Reward("crown", CrownOnCushion),
        Reward("rematch-small", () => Tickets(1)),
        Reward("rematch-medium", () => Tickets(3)),
        Reward("rematch-large", BundleOfTickets),
    ];

    /// <summary>
    /// Added at the end of a picture, so that the sparks lie on top.
    /// </summary>
    private static string Glints => Spark(-60, -52, 11) + Spark(62, -42, 8);

    public static string FewVotes() => Stack(-22, 34, 4) + Emblems.Coin(20, 10, 31, Pen.Width) + Spark(-22, -28, 11);

    /// <summary>
    /// The tall stack stands further back, at 22, and is painted before the two in front.
    /// </summary>
    public static string StackedVotes() =>
        Stack(2, 22, 8) + Stack(-38, 40, 6) + Stack(40, 38, 4) + Emblems.Coin(4, 32, 27, Pen.Width) + Glints;

    /// <summary>A fan of tickets, the front one red.</summary>
    public static string Tickets(int count)
    {
        // One colour for each ticket from the front, so the count can be five at most. A sixth
        // would be out of range.
        string[] colours = [Red, Orange, Teal, Violet, Blue];
        // Runs backwards, so that ticket 0, the red one, is painted last and lies in front.
        return Each(Enumerable.Range(0, count).Reverse(), i =>
        {
            // Centres the fan on zero: three tickets get 1, 0 and -1 from front to back, and a
            // single one gets 0.
            var spread = (count - 1) / 2.0 - i;
            // With three tickets the front one is at (4, 17) turned by 3 degrees, the middle one
            // by -10 and the back one by -23.
            return Place(Props.Ticket(colours[i]), 4 * spread, 17 * spread, degrees: 13 * spread - 10);
        });
    }

    /// <summary>
    /// The frame reaches 76 to each side, so the scenes have to fit within that.
    /// </summary>
    private static Drawing Reward(string name, Func<string> draw) => new($"rewards/{name}", () => Pen.With(3, draw), new(-76, -76, 76, 76));

    private static string Stack(double x, double y, int coins)
    {
        // One whole coin seen from the side, reused for each layer.
        var edge = Flat($"M-26,0V{CoinThickness}A26,10 0 0 0 26,{CoinThickness}V0A26,10 0 0 0 -26,0Z", GoldShade, Pen.Width * .6)
            + Stroke("M-19,9v4M-10,11v5M0,12v5", 2, Gold) + Fill(Oval(0, 0, 26, 10), Gold);
        // Shifts the coins by -1.5, 0 and 1.5 in turn, so that the stack looks hand-piled.
        double Lean(int i) => i % 3 * 1.5 - 1.5;
        var stamp = Fill(Oval(0, 0, 17, 6), "#F5A816", 1.4, GoldLine) + Stroke("M-7,0L-2,3 8,-3", 2.4, "#8A3F0A");
        // Builds upwards from y, and stamps only the top coin. Four coins at (-22, 34) put the
        // stamp at (-23.5, 7). The count must be at least 1.
        return Repeat(coins, i => Place(edge, x + Lean(i), y - CoinThickness * i))
            + Place(stamp, x + Lean(coins - 1), y - CoinThickness * (coins - 1));
    }

    private static string SackOfVotes()
    {
        const string Jute = "#C98A52";
        (int X, int Y)[] spill = [(0, -56), (-22, -44), (22, -46), (0, -36)];
        // The spilling coins come first, so the sack's neck covers their lower halves and they
        // seem to stick out of it.
        return Each(spill, coin => Emblems.Coin(coin.X, coin.Y, 15, 2.4))
            + Cel("M-32,-24H32C70,10 66,62 34,62H-34C-66,62 -70,10 -32,-24Z", Jute, (-10, -5), Stroke("M-24,-14L-33,2M24,-14L32,0", 2, Teak))
            + Cel("M-42,-38Q0,-24 42,-38Q48,-26 36,-18Q0,-8 -36,-18Q-48,-26 -42,-38Z", Light(Jute), (-3, -4))
            + Text("VOTES", 0, 17, 26, Cream, outline: 2) + Stack(-45, 53, 2) + Stack(45, 53, 3) + Emblems.Coin(0, 51, 19, 2.6) + Glints;
    }

    private static string BallotBox()
    {
        var paper = Flat(Box(-18, -26, 36, 52, 3), White) + Stroke("M-9,-8L-3,-1 10,-16", 5, Green) + Stroke("M-10,8H10", 2, SteelShade);
        var label = Fill(Box(-40, 14, 80, 34, 6), Cream, 2.4) + Text("VOTE", 0, 41, 29, Red)
            + Fill(BothSides(side => Circle(47 * side, 8, 2.4) + Circle(47 * side, 56, 2.4)), Gold);
        // The clip ends at y = -19, within the slot that runs from -23 to -16. Without it the
        // paper would show in front of the box instead of sinking in.
        return Cel(Box(-54, -6, 108, 70, 7), Teal, (-8, -4), label)
            + Cel("M-44,-28H44L60,-10H-60Z", Light(Teal, .45), (0, 0), Fill(Box(-28, -23, 56, 7, 3.5), InkBrown))
            + Cel(Box(-61, -11, 122, 12, 4), Light(Teal, .2), (-4, -3))
            + Clip(Box(-60, -80, 120, 61), Place(paper, 2, -41, degrees: 10)) + Glints;
    }

    /// <summary>
    /// The tassels go behind the cushion. The crown's foot is at 34, below the cushion's upper
    /// edge, so it seems to rest on it.
    /// </summary>
    private static string CrownOnCushion() =>
        Mirrored(Flat("M62,44L57,66H71Z", Gold, 2.2))
        + Cel("M-56,20Q0,10 56,20Q56,34 66,48Q0,66 -66,48Q-56,34 -56,20Z", Red, (-4, -8), Stroke("M-64,44Q0,58 64,44", 2.6, Gold))
        + Place(Props.Crown(), 0, -10) + Spark(-34, -54, 10) + Spark(38, -50, 8);

    /// <summary>
    /// Five tickets use up all the colours, and the seal is painted over their lower right.
    /// </summary>
    private static string BundleOfTickets() =>
        Sized(() => Tickets(5), 0, 6, .8) + Gilded(Star(46, 44, 24, 19, 10), 3, Fill(Star(46, 44, 14, 6.5, 5), Red, 1.6)) + Glints;
}
