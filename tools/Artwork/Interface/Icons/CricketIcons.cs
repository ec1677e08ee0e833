/*
 * Draws the cricket icons as strings of vector markup. Each entry pairs a name with a function,
 * and Icon.Set turns the pair into a drawing that runs the function under the icons' common pen
 * and frame. Fragments are joined with +, so a later one lies over an earlier one. Face serves the
 * two round faces, and Bust the people, to whom each caller adds a hat or hair.
 */
using static Zorvan.Artwork.Interface.Finishes;

namespace Zorvan.Artwork.Interface.Icons;

/// <summary>The gear, the people and the events of a match, as icons.</summary>
internal sealed class CricketIcons : IDrawingSet
{
    /// <summary>
    /// Colours both the umpire's moustache and the bystander's hair, so a change shows in both
    /// icons.
    /// </summary>
    private const string Hair = "#2B1B26";

    /// <summary>
    /// The entries stay functions because some read Pen.Width, as the ball does, and must run
    /// inside Icon.Set's pen. The name becomes part of the drawing's path.
    /// </summary>
    public IEnumerable<Drawing> Drawings => Icon.Set(
        ("bat", () => Sized(() => Props.Bat(1.4), 0, 0, .41, 42)),
        ("ball", () => Emblems.TennisBall(0, 0, 23, Pen.Width, 20)),
        ("stumps", () => Sized(Props.Wicket, 0, 0, .48)),
        ("wicket", BrokenWicket),
        ("four", () => Boundary("4", Blue)),
        ("six", () => Boundary("6", Red)),
        ("runs", () => Tube("M-25,-17H-12M-25,-6H-20", 3, White) + Sized(() => Props.Bat(1.3), 0, -1, .38, 35) + Emblems.TennisBall(16, 15, 9)),
        ("target", Crosshair),
        ("flag", Flag),
        ("scoreboard", Scoreboard),
        ("won", () => Face(Gold, "M-13,4H13Q11,17 0,17Q-11,17 -13,4Z", "M-14,-4Q-9,-12 -4,-4M4,-4Q9,-12 14,-4")),
        ("lost", Weeping),
        ("profile", () => Player(Orange)),
        ("team", () => Sized(() => Player(Blue), -15, -6, .62) + Sized(() => Player(Pink), 15, -6, .62) + Sized(() => Player(Orange), 0, 7, .76)),
        ("umpire", Umpire),
        ("bystander", Bystander));

    /// <summary>
    /// The stumps are 100 high, so .4 makes them 40. The ball comes last, to cover the middle
    /// stump.
    /// </summary>
    private static string BrokenWicket() =>
        Sized(Props.Stump, -17, 6, .4, -18) + Sized(Props.Stump, 17, 6, .4, 22) + Sized(Props.Stump, 0, 5, .4, 3)
        + Sized(Props.Bail, -12, -22, .45, -25) + Sized(Props.Bail, 14, -22, .45, 30) + Emblems.TennisBall(0, 14, 9);

    private static string Boundary(string runs, string colour) =>
        Solid(Star(0, 0, 27, 21, 11), colour) + Text(runs, 0, 12, 40, White, outline: 2);

    /// <summary>
    /// The gold marks run from radius 26 to 13, so they stick out 5 beyond the disc and end inside
    /// the white ring.
    /// </summary>
    private static string Crosshair() =>
        Solid(Circle(0, 0, 21), Red) + Fill(Circle(0, 0, 15), White) + Fill(Circle(0, 0, 7), Red)
        + Ring(4, Flat(Box(-2, -26, 4, 13, 2), Gold, 1.8));

    /// <summary>
    /// The mound peaks at 19.5 and the pole ends at 20, so the foot just meets the ground.
    /// </summary>
    private static string Flag() =>
        Solid("M-26,25Q-15,14 -4,25Z", Green) + Tube("M-15,-22V20", 4, Cream)
        + Solid("M-12,-21Q-3,-26 6,-21T25,-21L19,-9 25,2Q15,7 6,2T-12,2Z", Red, Fill(Star(3, -10, 7, 3.2, 5), White))
        + Flat(Circle(-15, -23, 3.4), Gold, 2);

    /// <summary>
    /// The legs start at 14 and the board reaches down to 16, which hides their tops.
    /// </summary>
    private static string Scoreboard() =>
        Tube("M-14,14L-17,24M14,14L17,24", 4, Copper) + Solid(Box(-26, -22, 52, 38, 4), Copper) + Fill(Box(-22, -18, 44, 30, 2), "#24493F")
        + Text("24/1", 0, 1, 20) + Stroke("M-15,6H3M9,6H15", 2.2, Gold);

    private static string Face(string colour, string mouth, string eyes) =>
        Cel(Circle(0, 0, 24), colour, (-3, -3), Fill(mouth, "#6E1A22", 2.4) + Stroke(eyes, 3), shade: Dark(colour, .2));

    /// <summary>
    /// As y grows downwards, brows that go from -9 to -13 rise towards the middle and look sad.
    /// </summary>
    private static string Weeping() =>
        Face("#9FC4F2", "M-9,15Q0,4 9,15Q0,11 -9,15Z", "M-15,-9L-6,-13M15,-9L6,-13M-8,-4V0M8,-4V0")
        + Flat("M16,2Q23,12 17,14Q10,13 16,2Z", White, 1.4);

    /// <summary>
    /// The head comes after the shirt and reaches 9.5, past the neckline at 7, so no gap shows at
    /// the neck.
    /// </summary>
    private static string Bust(string shirt, string face) =>
        Solid("M-21,25Q-22,9 -7,7H7Q22,9 21,25Z", shirt, Fill("M-7,7L0,17 7,7Z", Cream, 1.5))
        + Solid(Oval(0, -5, 14, 14.5), Skin, Fill(Oval(-5, -4, 1.9, 2.5) + Oval(5, -4, 1.9, 2.5), InkBrown) + face);

    private static string Player(string colour) =>
        Bust(colour, Stroke("M-5,2Q0,7 5,2", 1.8))
        + Solid("M-15,-11Q-15,-25 0,-25Q13,-25 14,-15Q22,-14 22,-10Q4,-13 -15,-11Z", colour);

    /// <summary>
    /// The crown of the hat ends at -14 and the brim covers -15 to -9, hiding the join.
    /// </summary>
    private static string Umpire() =>
        Bust(White, Fill("M0,0Q7,-2 10,5Q4,6 0,3Q-4,6 -10,5Q-7,-2 0,0Z", Hair)) + Fill("M0,14L3,18 2,25H-2L-3,18Z", Red, 1)
        + Solid("M-12,-14Q-12,-26 0,-26Q12,-26 12,-14Z", White, Fill(Box(-14, -19, 28, 4), Red)) + Solid(Oval(0, -12, 22, 3), White);

    /// <summary>
    /// The bun and the back hair go in before the bust, so that they stay behind the head.
    /// </summary>
    private static string Bystander() =>
        Flat(Circle(0, -21, 6), Hair) + Flat(Oval(0, -7, 15.5, 14), Hair)
        + Bust(Pink, Fill("M-16,-6Q-4,-9 0,-16Q4,-9 16,-6V-22H-16Z", Hair) + Fill(Oval(0, 4, 3, 3.4), "#6E1A22"))
        + BothSides(side => Flat(Star(21 * side, -19, 6.5, 3.2, 5), Gold, 1.5));
}
