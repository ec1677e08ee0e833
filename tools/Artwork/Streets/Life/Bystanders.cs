/*
 * Draws the people who watch the game: an uncle on his bench, an aunty with her bag, and the
 * onlookers at the gallery rails. For every ground the three methods choose their people by its
 * number and return named parts, each drawn when asked for. Calm, startled, scolding and fist are
 * separate pictures of one person on a common origin, so that one can take the place of another.
 * Onlookers alone depend on the street plan, whose perches set their size, outline, haze and the
 * slope of the rail.
 */
using Zorvan.Artwork.People.Heads;
using Zorvan.Artwork.Streets.Grounds;
using Zorvan.Game.Match.Street;

namespace Zorvan.Artwork.Streets.Life;

/// <summary>The people at the roadside and on the galleries of each ground.</summary>
internal sealed class Bystanders : IDrawingSet
{
    /// <summary>
    /// Sets an onlooker's scale together with the distance: at 9 it is 900 / 205 / 9, about .49.
    /// </summary>
    private const double UnitsPerMetre = 205;

    // How far the uncle sinks from standing to sit on his bench.
    private const double Seated = 46;

    public IEnumerable<Drawing> Drawings => Ground.All.SelectMany(ground => Uncle(ground).Concat(Aunty(ground)).Concat(Onlookers(ground)));

    private static Drawing[] Uncle(Ground ground)
    {
        var (art, uncle) = (new Cutouts($"ground{ground.Number}/uncle", .58, 2.1, ground.Air, .08), Neighbours.Uncles[ground.Number - 1]);
        // The trunk is lowered by Seated while the legs keep their own points, so a change to
        // Seated must be checked against the hips at y -80.
        string Sitting(string above) =>
            BothSides(side => Place(uncle.Leg((18, -80), (46, -74), (40, -20)), flip: side < 0)) + Place(uncle.Trunk() + above, 0, Seated);
        return
        [
            art.Cut("bench", Bench),
            art.Cut("calm", () => Sitting(uncle.Look(tilt: 4) + BothSides(side => uncle.Arm(side, (side * 76, -168), (side * 72, -196))))),
            art.Cut("startled", () => Place(
                BothSides(side => Place(uncle.Leg((18, -80), (62, -92), (92, -58)), flip: side < 0))
                + Place(uncle.Trunk() + uncle.ArmsUp() + uncle.Startled(), 0, Seated), 0, -8)),
            art.Cut("scolding", () => Sitting(uncle.Akimbo(-1) + uncle.Scolding())),
            art.Cut("fist", () => uncle.Fist()),
            art.Cut("paper", Newspaper),
        ];
    }

    /// <summary>
    /// The boards are added after the posts and cover them. The things on the seat stand at y -80,
    /// by its top edge at -78, and have to move with it.
    /// </summary>
    private static string Bench() =>
        Cutouts.Footprint(190)
        + BothSides(side => Flat(Box(side * 116 - 7, -170, 14, 166, 4), "#7A4A32"))
        + Each([-166, -130], y => Cel(Box(-136, y, 272, 26, 6), "#C8844A", (0, -6)))
        + Cel(Box(-144, -78, 288, 22, 7), "#DDA060", (0, -7))
        + Place(
            Stroke("M-16,-44V-56H16V-44M24,-44L44,-92", 4) + Cel(Box(-32, -44, 64, 44, 8), Red, (-6, -4))
            + Fill(Circle(-11, -22, 13), "#F6E4C0", 2.4) + Fill(Box(9, -34, 16, 9, 2) + Circle(17, -13, 4.5), Gold, 2),
            -102, -80, .92)
        + Fill("M96,-108h22l-3,28h-16Z", "#F4EDE4", 2.6) + Fill("M99,-98h16l-2,16h-12Z", "#C27A3E");

    /// <summary>
    /// The lines of print fall towards the fold on the left and rise from it on the right, close to
    /// the slope of the sheet's own edge, 8 in 68.
    /// </summary>
    private static string Newspaper() =>
        Cel("M-68,-44L0,-36 68,-44V40L0,48 -68,40Z", "#FBF6EA", (0, 0), Fill(Box(0, -50, 70, 100), Shade, opacity: .12) + Stroke("M0,-40V50", 2))
        + Place(Text("POLLS!", 0, 0, 20, InkBrown), -34, -17, 1, 6)
        + Fill("M10,-26L36,-29V-1L10,2Z", "#6FB4C9") + Fill(Circle(23, -13, 7), Gold)
        + Stroke(Repeat(4, i => $"M-58,{i * 11 - 6}l48,5") + Repeat(3, i => $"M10,{i * 11 + 13}l48,-5M44,{i * 11 - 28}l14,-2"), 3, "#A89AA0");

    private static Drawing[] Aunty(Ground ground)
    {
        var (art, aunty) = (new Cutouts($"ground{ground.Number}/aunty", .36, 1.6, ground.Air, .12), Neighbours.Aunties[ground.Number - 1]);
        string Standing(string above) => aunty.Legs() + aunty.Trunk() + above;
        return
        [
            art.Cut("shadow", () => Cutouts.Footprint(120)),
            art.Cut("calm", () => Standing(aunty.Akimbo(-1) + aunty.Arm(1, (70, -176), (78, -138), ShoppingBag()) + aunty.Look(tilt: -3))),
            art.Cut("startled", () => Standing(aunty.ArmsUp() + aunty.Startled())),
            art.Cut("scolding", () => Standing(aunty.Akimbo(-1) + aunty.Scolding())),
            art.Cut("fist", () => aunty.Fist(Place(Cel(Oval(0, -30, 15, 38), "#B0683A", (-4, 0), Stroke("M-14,-30L0,-52 14,-30", 6, Red)), degrees: 20))),
        ];
    }

    /// <summary>
    /// The bag's front starts at y 42 and comes last, hiding the lower ends of the shopping.
    /// </summary>
    private static string ShoppingBag() =>
        Stroke("M-20,44L0,0 22,44", 5) + Flat(Limb((14, 44, 8), (34, 4, 6)), "#6FB850") + Flat(Circle(-12, 38, 13), Red) + Flat(Circle(8, 38, 11), Orange)
        + Cel("M-32,42H34L38,106H-36Z", "#F6E4C0", (-8, 0), Stroke("M-18,42V108M2,42V108M22,42V108", 7, Teal));

    private static IEnumerable<Drawing> Onlookers(Ground ground) => StreetPlan.Perches(ground.Number).SelectMany((perch, i) =>
    {
        const double Waist = 150;
        // Neighbouring perches get successive fans, starting three further on for each ground, and
        // the remainder wraps round the list.
        var fan = Neighbours.Onlookers[(i + ground.Number * 3) % Neighbours.Onlookers.Length];
        // The outline thins with distance, from 1.9 at 9 down to a floor of .8 from 21.25 onwards,
        // while the haze grows by .011 for each unit of distance.
        var art = new Cutouts($"ground{ground.Number}/fan{i + 1}", 900 / UnitsPerMetre / perch.Z, Max(.8, 17 / perch.Z), ground.Air, perch.Z * .011);

        // The rail runs towards the vanishing point, and hides whatever is below it.
        var slope = (perch.Y - 2.4) / Abs(perch.X);
        // Needs a perch whose X is not 0. With X -4.5 and Y 4.2 the slope is 1.8 / 4.5 = .4, so
        // the rail falls from y -60 to 60 across the picture. Perches on the right are drawn the
        // same way and then flipped.
        var aboveRail = Polygon((-150, -150 * slope), (150, 150 * slope), (150, -300), (-150, -300));
        // The clip cuts the trunk only, so arms and head can come over the rail. The calm arms
        // follow the slope too: after the shift of 150 their points lie 14 and 10 units above the
        // rail.
        string Leaning(string arms, string head) =>
            Place(Clip(aboveRail, Place(fan.Trunk(), 0, Waist)) + Place(arms + head, 0, Waist), flip: perch.X > 0);
        return new[]
        {
            art.Cut("calm", () => Leaning(
                BothSides(side => fan.Arm(side, (side * 56, -164 + side * 56 * slope), (side * 12, -160 + side * 12 * slope))), fan.Look(tilt: i % 3 * 4 - 2))),
            art.Cut("cheering", () => Leaning(fan.ArmsUp(), fan.Look(Mood.Joy, -5))),
        };
    });
}
