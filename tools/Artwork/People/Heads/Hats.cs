/*
 * Builds headgear as markup about the bridge of the nose, in the form Face.Headgear expects: a
 * function from View to string. Hats with options take them first and return such a function. Head
 * draws the result last, over hair and face. Parts overlap in the order they are joined, so later
 * ones hide the feet and hems of earlier ones. Many shapes serve several views, with Only adding
 * details for one view and Lowered adjusting the fit; Pagdi, Headband, Headset and Tiara do
 * without Lowered.
 */
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.People.Heads;

/// <summary>Headgear, each from all three sides.</summary>
internal static class Hats
{
    public static string Pagdi(View view)
    {
        const string Saffron = "#C9852B";
        const string Folds = "M8,-40Q36,-56 44,-78M-58,-32Q0,-48 22,-86M-62,-52Q-20,-60 -4,-86M22,-48Q44,-34 60,-36M34,-60Q50,-52 64,-52";
        // Goes down before the turban, which hides the foot of the fan.
        var fan = Cel(
            "M8,-70L-8,-112Q8,-126 22,-116Q40,-120 48,-104L24,-68Z", Light(Saffron),
            inside: Stroke("M13,-74L8,-116M18,-74L24,-114M21,-72L38,-108", 2, Dark(Saffron)));
        // Both endings carry on from (47,-18) and return to the turban's start at (-46,-16). The
        // front one rises to a peak at (8,-40), just under the jewel.
        var brim = view == View.Front ? "Q26,-26 8,-40Q-18,-24 -46,-16Z" : "Q0,-8 -46,-16Z";
        var turban = Cel("M-46,-16C-78,-34 -64,-82 -8,-86C50,-92 80,-46 47,-18" + brim, Saffron, (-6, -6), Stroke(Folds, 2.6, Dark(Saffron, .5)));
        return fan + turban + Only(view, View.Front, Flat(Oval(9, -47, 7, 9), Gold, 2) + Fill(Oval(9, -47, 3, 4.5), Red));
    }

    /// <summary>
    /// The pompom's circles step by one radian, about 57 degrees, so seven of them nearly close the
    /// ring and crowd slightly where it ends. The ribbed band comes last, over the hem of the cap.
    /// </summary>
    public static string Bobble(View view) => Lowered(
        view,
        Cel(Repeat(7, i => Circle(-40 + 9 * Cos(i), -82 + 9 * Sin(i), 7)) + Circle(-40, -82, 10), Cream, (-2, -3))
        + Cel("M-44,-38C-52,-92 34,-98 43,-42Z", Green, inside: Stroke("M-46,-58l9,-11 9,8 9,-11 9,9 9,-10 9,10 9,-8 9,11 9,-5", 4, Cream))
        + Cel(
            "M-48,-44Q0,-62 46,-48L47,-32Q0,-46 -47,-27Z", Dark(Green, .15), (0, -2),
            Stroke(Repeat(10, i => $"M{i * 9 - 40},-62v40"), 1.8, Dark(Green, .5))));

    /// <summary>
    /// Colour and knot are fixed when the hat is chosen, and the view arrives when the head is
    /// drawn.
    /// </summary>
    public static Func<View, string> Headband(string colour, bool knotted) => view =>
    {
        var band = Cel(
            view == View.Front ? "M-47,-36Q0,-52 47,-37L48,-24Q0,-39 -48,-22Z" : "M-48,-26Q0,-20 46,-37L48,-24Q0,-6 -48,-12Z",
            colour, (0, -3), pen: Pen.Width * .7);
        // Drawn with the tie at its own origin and both ends trailing left, so that placing it
        // puts the tie on the band.
        var knot = Cel("M0,0C-14,-13 -28,-1 -44,-13C-38,7 -18,5 0,3ZM0,2C-14,7 -20,19 -36,17C-22,31 -6,19 2,5Z", colour, (0, -3), pen: Pen.Width * .7)
            + Cel(Circle(1, 1, 7), colour, (-2, -2), pen: Pen.Width * .65);
        // The knot is at the left edge from the front, nearer the middle from the side, and in the
        // centre from behind.
        return band + (knotted ? Place(knot, view switch { View.Front => -50, View.Side => -38, _ => 0 }, view == View.Front ? -28 : -18) : "");
    };

    public static string RedCap(View view)
    {
        var badge = Only(view, View.Front, Fill(Star(6, -52, 10, 4.5, 5), Cream));
        var dome = Cel("M-49,-24C-54,-84 52,-84 49,-26Q0,-38 -49,-24Z", Red, inside: badge + Stroke("M-4,-70Q-26,-56 -26,-30", 1.8, Dark(Red, .5)));
        // From the side the peak juts right, the way the face points. From behind, a small arch at
        // the hem takes its place.
        var peak = view switch
        {
            View.Front => "M-34,-29Q16,-50 64,-32Q72,-22 56,-23Q14,-34 -34,-29Z",
            View.Side => "M26,-36Q58,-44 80,-32Q76,-24 26,-27Z",
            _ => "M-12,-30Q0,-50 12,-30Z",
        };
        // The dome tops out at about -69 and the button is centred on -70, so drawing the button
        // first leaves its upper half showing.
        return Lowered(view, Flat(Oval(0, -70, 6, 4), Cream, Pen.Width * .6) + dome + Cel(peak, Dark(Red, .2), (0, -2), pen: Pen.Width * .8));
    }

    public static string Propeller(View view)
    {
        var blades = Cel("M0,-88C-14,-102 -46,-98 -44,-88C-40,-80 -14,-82 0,-88Z", Gold, (0, -3), pen: Pen.Width * .7)
            + Cel("M0,-88C14,-76 46,-80 44,-90C40,-98 14,-94 0,-88Z", Teal, (0, -3), pen: Pen.Width * .7);
        var dome = Cel("M-44,-36C-42,-82 42,-82 45,-37Q0,-48 -44,-36Z", Pink, inside: Fill("M0,-74Q-22,-60 -18,-36H18Q22,-60 0,-74Z", Cream, 1.8));
        // The dome covers the foot of the stem, which starts at -68, while the dome reaches about
        // -71.
        return Lowered(view, Stroke("M0,-68V-88", 5) + blades + Flat(Circle(0, -88, 4), Red, Pen.Width * .6) + dome);
    }

    public static string Goggles(View view)
    {
        var lens = Flat(Oval(0, 0, 16, 13), Gold, Pen.Width * .7) + Cel(Oval(0, 0, 11, 8.5), "#9FE3F0", (-2, -2), Stroke("M-6,2L1,-5", 2.5, White), 1);
        var cap = Cel("M-54,-22C-58,-90 58,-90 55,-24Q0,-44 -54,-22Z", Orange, inside: Stroke("M-60,-36Q0,-60 60,-38", 11, Chestnut));
        // From the side one lens is narrowed to .6 of its width at full height, as it is seen
        // nearly edge-on. From behind just the strap across the cap remains.
        return Lowered(view, cap + Only(view, View.Front, Place(lens, -14, -50) + Place(lens, 22, -50)) + Only(view, View.Side, Place(lens, 46, -46, .6, -20, scaleY: 1)));
    }

    /// <summary>
    /// This tilt adds to the one in Lowered: -5 and -7 make -12 degrees from the side.
    /// </summary>
    public static string SunHat(View view) => Lowered(
        view,
        Place(
            Cel("M-82,-14C-64,-56 64,-62 85,-22C78,-6 60,-26 44,-28Q0,-42 -44,-26C-58,-20 -72,-2 -82,-14Z", "#F7DE9E", (0, -5))
            + Cel("M-42,-42C-44,-92 42,-94 43,-44Q0,-54 -42,-42Z", "#F7DE9E", inside: Stroke("M-46,-49Q0,-62 46,-51", 14, Blue))
            + Flower(view == View.Front ? -32 : 20, -54, White),
            degrees: -5));

    /// <summary>
    /// Stalk and flower come first so that the crown hides the foot of the stalk. From the side the
    /// tilt of 8 nearly cancels Lowered's -7.
    /// </summary>
    public static string Derby(View view) => Lowered(
        view,
        Place(
            Stroke("M26,-50Q40,-66 38,-84", 3.5, Forest) + Flower(38, -88, Cream)
            + Cel("M-34,-42C-40,-96 38,-96 34,-42Z", Green, inside: Fill(Box(-40, -56, 80, 12), Gold, 1.8))
            + Cel("M-52,-48Q-44,-42 0,-46Q44,-42 52,-48Q54,-34 36,-34Q0,-38 -36,-34Q-54,-34 -52,-48Z", Dark(Green, .15), (0, -3)),
            degrees: 8));

    /// <summary>
    /// A dented crown dips to -76 between two corners at -82. The brim is drawn over the crown and
    /// hides its lower edge.
    /// </summary>
    public static Func<View, string> Brimmed(string colour, string band, bool dented) => view => Lowered(
        view,
        Cel(
            dented ? "M-42,-32L-34,-82Q-16,-88 0,-76Q18,-88 34,-82L42,-32Z" : "M-42,-32C-44,-88 44,-88 42,-32Z",
            colour, inside: Stroke("M-50,-42Q0,-54 50,-42", 11, band))
        + Cel("M-72,-24Q0,-62 74,-26Q70,-14 46,-22Q0,-34 -46,-20Q-68,-12 -72,-24Z", colour, (0, -3)));

    public static string Kerchief(View view)
    {
        // Two rows of seven, relying on integer division for the row: i = 8 gives column 1 of row
        // 1, at x = 16 - 48 + 8 = -24 and y = -60. The second row is shifted by half a column.
        var dots = Fill(Repeat(14, i => Circle(i % 7 * 16 - 48 + i / 7 * 8, -46 - i / 7 * 14, 3.2)), Cream);
        var ears = Cel("M0,-66C-10,-92 -32,-90 -34,-82Q-24,-66 0,-66ZM4,-66C12,-94 34,-94 36,-86Q28,-66 4,-66Z", Green, (-2, -3), pen: Pen.Width * .8);
        return Lowered(view, ears + Cel("M-51,-18C-60,-84 60,-86 52,-20Q36,-42 2,-43Q-34,-42 -51,-18Z", Green, inside: dots));
    }

    public static string Headset(View view)
    {
        var cup = Cel(Box(-9, -16, 18, 34, 9), Blue, (-3, -3), pen: Pen.Width * .8);
        var band = view == View.Side ? "M8,-6Q2,-50 6,-88" : "M-52,-6C-64,-84 64,-84 53,-6";
        var cups = view == View.Side ? Place(cup, 10, 6, 1.3, scaleY: 1) : BothSides(side => Place(cup, 52 * side, 6));
        // The wider stroke underneath leaves a rim of .7 pen widths along both edges of the cream
        // band. The cups cover the band's ends.
        return Stroke(band, 6 + Pen.Width * 1.4) + Stroke(band, 6, Cream) + cups;
    }

    public static string Tiara(View view) =>
        Flat("M-40,-50Q0,-68 42,-51L40,-43Q0,-58 -38,-42Z", Gold, Pen.Width * .6)
        + Only(view, View.Front, Flat(Star(2, -62, 12, 7, 4), Gold, Pen.Width * .6) + Fill(Circle(2, -62, 4), Pink));

    /// <summary>
    /// Six petals 8 from the centre are also 8 apart, so with a radius of 5.5 they overlap. The
    /// gold middle covers where they meet.
    /// </summary>
    private static string Flower(double x, double y, string petals) =>
        Flat(Repeat(6, i => Circle(x + 8 * Cos(i * Tau / 6), y + 8 * Sin(i * Tau / 6), 5.5)), petals, Pen.Width * .55) + Fill(Circle(x, y, 5), Gold, 1.4);

    /// <summary>A hat sits lower on the back of the head than on the brow.</summary>
    private static string Lowered(View view, string hat) =>
        view switch { View.Front => hat, View.Side => Place(hat, -1, 5, degrees: -7), _ => Place(hat, 0, 7) };

    private static string Only(View view, View wanted, string markup) => view == wanted ? markup : "";
}
