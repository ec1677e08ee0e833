/*
 * Draws each object around a local origin, which Posing moves to the hand without turning it, so
 * any slant has to be built in here. Methods without parameters fit Gesture.Prop directly, while
 * Bat needs a lambda to supply its colour and angle. Within a method, pieces that lie behind come
 * first.
 */
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People;

/// <summary>What people hold in their pictures, each about the hand that holds it.</summary>
internal static class Props
{
    /// <summary>
    /// The origin lies within the handle, so the blade swings about the hand: 0 degrees points it
    /// up and 190 nearly straight down.
    /// </summary>
    public static string Bat(string colour, double degrees) => Place(
        Cel(Box(-5, -36, 10, 58, 4), Red, (-2, 0), Stroke(Repeat(8, i => $"M-6,{18 - i * 7}l12,-3"), 1.3, Dark(Red, .6)))
        + Cel(
            "M-5,-32Q-14,-36 -14,-46L-15,-128Q0,-138 15,-128L14,-46Q14,-36 5,-32Z", Wood, (-8, 0),
            Fill("M-16,-54L0,-46 16,-54V-72L0,-64 -16,-72Z", colour) + Fill("M-16,-106l32,-4v-9l-32,4Z", Teal) + Stroke("M-10,-80V-98", 2, White, .7)),
        degrees: degrees);

    public static string FieldPlan() => Place(
        Cel(Box(-30, -82, 60, 80, 6), Toffee, (-3, -3)) + Fill(Box(-24, -73, 48, 64, 2), White, 1.5) + Flat(Box(-11, -87, 22, 11, 4), Silver, 2)
        + Stroke("M-17,-64l8,8m0,-8l-8,8M9,-32l8,8m0,-8l-8,8", 2.6, Red) + Stroke(Circle(12, -60, 4.5) + "M-14,-24Q-14,-44 4,-48m-7,-3l7,3 -4,6", 2.4, Teal),
        6, 2, degrees: 10);

    /// <summary>
    /// The cream pages go first and the cover lies up and to the left of them, so 6 units of paper
    /// show on the right and 4 at the bottom.
    /// </summary>
    public static string RuleBook() => Place(
        Flat(Box(-26, -70, 58, 70, 4), Cream) + Cel(Box(-31, -74, 57, 70, 4), Plum, (-3, -3), Fill(Box(-31, -74, 8, 70), Gold))
        + Text("RULES", 2, -42, 15, Gold) + Stroke("M-12,-32H16M-8,-25H12", 2, Gold),
        degrees: -10);

    public static string Mace() => Place(
        Cel(Box(-5, -84, 10, 110, 5), Gold, (-3, 0)) + Flat("M-7,-132L0,-150 7,-132Z", Gold)
        + Cel(Circle(0, -106, 30), Gold, (-6, -5), Stroke(Oval(0, -106, 13, 30) + "M-32,-106H32", 2.2, Dark(Gold, .6))),
        degrees: -10);

    /// <summary>
    /// Hangs below the hand. The handle is drawn first so that the case covers its lower part.
    /// </summary>
    public static string Suitcase() =>
        Stroke(Box(-13, 0, 26, 26, 6), 7) + Cel(Box(-36, 18, 76, 58, 8), Toffee, (-5, -4), Stroke("M-22,16V80M26,16V80", 5, Chestnut))
        + Fill(Circle(-4, 38, 10), Blue, 1.8) + Place(Fill(Box(-13, -7, 26, 14, 2), Cream, 1.8), 12, 59, degrees: -14) + Fill(Star(-20, 60, 9, 4.5, 5), Gold, 1.5);

    public static string Phone() =>
        Place(Cel(Box(-15, -54, 30, 52, 6), Plum, (-3, -3)) + Fill(Circle(-6, -44, 4), "#9FE3F0", 1.5), degrees: -12) + Spark(-30, -62, 11, Gold);

    public static string ScoreSlate() => Place(
        Flat(Box(-4, -40, 8, 60, 3), Wood) + Cel(Box(-38, -88, 76, 54, 6), Wood, (-3, -3)) + Fill(Box(-31, -81, 62, 40, 3), Slate, 1.6) + Text("100", 0, -51, 32),
        degrees: 7);

    /// <summary>
    /// The same path is stroked twice, the first time wider, to give the stick an outline. At a pen
    /// width of 3.2 that is 13.44 under 8, or 2.72 showing on each side, so this must run inside
    /// Pen.With.
    /// </summary>
    public static string Cane() =>
        Stroke("M6,128V10C6,-14 -22,-14 -22,4", 8 + 1.7 * Pen.Width) + Stroke("M6,128V10C6,-14 -22,-14 -22,4", 8, Toffee) + Fill(Box(1, 116, 10, 14, 2), Gold, 2);

    public static string Microphone() => Place(
        Cel("M-7,-30H7L4,22H-4Z", Slate, (-2, 0)) + Flat(Box(-11, -30, 22, 13, 2), Red, 2.4)
        + Cel(Circle(0, -44, 15), Silver, (-3, -3), Stroke("M-16,-49H16M-16,-40H16M-5,-60V-28M5,-60V-28", 1.3, Slate)),
        degrees: -16);

    public static string Teacup() =>
        Stroke("M-4,-50q-7,-8 0,-15t0,-15M10,-50q-7,-8 0,-15", 3, White, .85) + Stroke(Circle(23, -32, 6), 4)
        + Cel("M-17,-43H21Q20,-18 2,-18Q-16,-18 -17,-43Z", White, (-3, 0), Stroke("M-20,-36H24", 4, Blue)) + Flat(Oval(2, -15, 27, 4), White, 2.4);

    public static string TossedBall() => Emblems.TennisBall(-2, -58, 13, 2.6) + Stroke("M-10,-38v7M4,-38v9", 2, InkBrown, .5);

    public static string Stopwatch() =>
        Flat(Box(-5, -55, 10, 10, 2), Red, 2.4) + Cel(Circle(0, -27, 20), Silver, (-2, -2)) + Fill(Circle(0, -27, 14), White, 1.5) + Stroke("M0,-37V-27L7,-23", 2.6, Red);

    /// <summary>
    /// The typed lambda parameter gives the plain tuples the names X, Y and Colour.
    /// </summary>
    public static string Juggling() =>
        Each([(0, -48, Red), (14, -94, Gold), (-8, -138, Blue)], ((int X, int Y, string Colour) ball) => Cel(Circle(ball.X, ball.Y, 12), ball.Colour, (-3, -3)));

    /// <summary>
    /// The spots form two rows of three, with odd ones 4 lower: number 3 lands at (-54, -47) and
    /// number 4 at (-41, -51).
    /// </summary>
    public static string Bindle() =>
        Flat(Limb((8, 26, 3.5), (-30, -104, 3)), Toffee)
        + Cel("M-28,-92C-70,-84 -72,-38 -44,-36C-14,-36 -8,-70 -28,-92Z", Red, inside: Fill(Repeat(6, i => Circle(-54 + i % 3 * 13, -68 + i / 3 * 17 + i % 2 * 4, 3)), Cream))
        + Flat("M-28,-92L-46,-104 -44,-92ZM-28,-92L-12,-96 -14,-106Z", Red, 2.4);

    public static string MoneyBag() =>
        Cel("M-6,8C-46,30 -42,74 0,74C42,74 46,30 6,8L14,-16H-14Z", Khaki) + Emblems.Coin(0, 48, 16, 1.8);

    public static string TossedCoin() => Emblems.Coin(0, -56, 15, 2.4) + Spark(22, -74, 8, Gold);

    /// <summary>
    /// Stands in for the hand as well, since Posing leaves out the fingers when it meets this
    /// method.
    /// </summary>
    public static string BoxingGlove() =>
        Cel(Box(-14, 6, 28, 16, 4), Cotton, (-3, 0)) + Cel(Oval(1, -14, 24, 25) + Oval(-19, -4, 9, 13), Red, (-4, -4), Stroke("M-14,-14Q-8,-4 -12,6", 2.2))
        + Stroke("M-8,-29Q0,-34 9,-31", 3.5, White, .7);

    /// <summary>
    /// Used as a Stance.Overhead, so the origin is the bridge of the nose and not a hand. Keeping x
    /// at least 82 from the middle places the sparks beside the head.
    /// </summary>
    public static string Sparkles() => Spark(-82, -62, 15, Gold) + Spark(-108, -42, 8, Cream) + Spark(88, -68, 12, Gold) + Spark(110, -46, 9, Cream);

    /// <summary>
    /// Also hangs about the nose, up and to the left. The rain is drawn first so that the cloud
    /// hides where it starts.
    /// </summary>
    public static string RainCloud() => Place(
        Stroke("M-16,20l-3,10M0,22l-4,16M16,20l-3,10", 4, Blue)
        + Cel(Circle(-18, 2, 12) + Circle(-3, -7, 16) + Circle(17, 1, 13) + Oval(0, 5, 22, 9), Silver, (-2, -5)),
        -82, -62);

    /// <summary>
    /// The thin shaft runs the whole length, from 16 to -116, and the roller covers its middle, so
    /// only the two handles show.
    /// </summary>
    public static string RollingPin() => Place(
        Cel(Limb((0, 16, 5), (0, -116, 5)), Leather, (-2, 0)) + Cel(Box(-12, -98, 24, 80, 8), Wood, (-6, 0)), degrees: 12);
}
