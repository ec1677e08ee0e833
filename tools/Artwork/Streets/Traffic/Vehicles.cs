/*
 * Builds the traffic cut-outs as strings of shapes, joined back to front with the ground at y = 0.
 * Drawings is the way in: Liveries turns a body method into a calm and a hit drawing for looks 1
 * and 2, while wheels, shadows, the milkman's leg and the scooter are cut on their own. The bodies
 * seat their driver through AtTheWheel, which relies on Small for size and line width. The wheel
 * positions given to Liveries have to agree with the arches and frames that the body methods draw.
 */
using Zorvan.Artwork.People.Heads;
using Zorvan.Artwork.Streets.Life;
using static Zorvan.Artwork.People.Tones;

namespace Zorvan.Artwork.Streets.Traffic;

/// <summary>
/// What drives across the far end, facing right, each in two liveries: its body without wheels, and the whole of it once hit.
/// Also the parked scooter.
/// </summary>
internal sealed class Vehicles : IDrawingSet
{
    private const double Scale = .38;
    private const string Glass = "#A9DCE0";
    private const string Tyre = "#3C3440";

    private static readonly Townsfolk Driver = new(Neighbours.Man(Cinnamon, Jaw.Round, Hairdo.Short, Moustaches.Chevron), Dress.Shirt, Khaki, Khaki);

    /// <summary>
    /// Copies the driver's clothes and changes only the face and hat. Static fields are set in the
    /// order they are written, so this has to stay below Driver.
    /// </summary>
    private static readonly Townsfolk Constable = Driver with
    {
        Face = Neighbours.Man(Caramel, Jaw.Square, Hairdo.Short, Moustaches.Handlebar) with { Headgear = Hats.Brimmed(Khaki, Denim, false) },
    };

    /// <summary>
    /// The last two numbers of a livery are the x of its back and front axles. They repeat numbers
    /// inside the bodies: the van's arches are centred on -92 and 96, so moving a wheel means
    /// moving its arch too. One leg serves both milkmen, since their trousers are Cotton in either
    /// livery.
    /// </summary>
    public IEnumerable<Drawing> Drawings =>
    [
        .. Liveries("rickshaw", (look, hit) => Rickshaw(look == 1 ? "#39404E" : "#2E9A58", hit), Wheel, -66, 78),
        .. Liveries("van", (look, hit) => PoliceVan(look == 1 ? "#2F4F9A" : "#F4F0EA", look == 2, hit), Wheel, -92, 96),
        .. Liveries("milkman", (look, hit) => Milkman(look == 1 ? Cotton : "#6FB4C9", hit), SpokedWheel, -58, 58),
        Art("motor").Cut("wheel", Wheel),
        Art("milkman").Cut("wheel", SpokedWheel),
        Art("milkman").Cut("leg", () => Small(() => (Driver with { Bottom = Cotton }).Leg((0, 0), (52, 40), (30, 112)), 0, 0)),
        Art("road").Cut("shadow", () => Cutouts.Footprint(130)),
        Parked.Cut("shadow", () => Cutouts.Footprint(100)),
        Parked.Cut("calm", () => Scooter(false)),
        Parked.Cut("alarmed", () => Scooter(true)),
    ];

    private static Cutouts Parked => new("traffic/scooter", .42, 1.1, Fade: .08);

    private static Cutouts Art(string name) => new($"traffic/{name}", Scale, 1.1, Fade: .1);

    // A hit vehicle rears up on its back wheel.
    private static IEnumerable<Drawing> Liveries(string name, Func<int, bool, string> body, Func<string> wheel, double rear, double front) =>
        Enumerable.Range(1, 2).SelectMany(look =>
        {
            // Delegates to the same static method compare equal, so this tells the two wheels
            // apart. The height rests the tyre on the ground: the spoked one reaches 31 plus half
            // its 7-wide stroke, 34.5, and so sits 34 up.
            var axle = wheel == SpokedWheel ? -34 : -21;
            string Wheels() => Place(wheel(), rear, axle) + Place(wheel(), front, axle);
            // The calm body leaves its wheels out, as they are cut apart; the hit one has them
            // painted first, behind the body. To tilt about the back wheel, the inner Place moves
            // x = rear to 0 and the outer one turns the whole by -9 degrees and moves it back.
            return new[]
            {
                Art(name + look).Cut("calm", () => body(look, false)),
                Art(name + look).Cut("hit", () => Place(Place(Wheels() + body(look, true), -rear), rear, 0, 1, -9)),
            };
        });

    private static string Wheel() =>
        Flat(Circle(0, 0, 19), Tyre) + Fill(Circle(0, 0, 11), "#D9D2CC") + Stroke("M-9,0H9M0,-9V9", 3.4, "#6A6070");

    /// <summary>
    /// Four lines through the hub, 45 degrees apart, make eight spokes. They end at 30, under the
    /// tyre's stroke, which covers from 27.5 to 34.5.
    /// </summary>
    private static string SpokedWheel() =>
        Stroke(Repeat(4, i => Line((30 * Cos(i * PI / 4), 30 * Sin(i * PI / 4)), (-30 * Cos(i * PI / 4), -30 * Sin(i * PI / 4)))), 2, "#8A8298")
        + Stroke(Circle(0, 0, 31), 7, Tyre);

    /// <summary>
    /// Draws a person at .45 of full size with lines as thick as the vehicle's: a pen of 4.5
    /// becomes 10 and shrinks back to 4.5. The person comes as a function because it has to be
    /// drawn while the wider pen is set.
    /// </summary>
    private static string Small(Func<string> person, double x, double y) => Place(Pen.With(Pen.Width / .45, person), x, y, .45);

    /// <summary>
    /// Gives no legs, so the body has to hide the hips or add a leg itself, as Milkman does when
    /// hit.
    /// </summary>
    private static string AtTheWheel(Townsfolk driver, bool hit, double x, double y) => Small(
        () => driver.Trunk() + (hit ? driver.ArmsUp() + driver.Startled() : driver.Arm(1, (70, -180), (110, -186)) + driver.Look()), x, y);

    private static string Rickshaw(string skirt, bool hit)
    {
        const string Yellow = "#F7C52C";
        // The driver comes after the dark inside and the seat but before the skirt, post,
        // windscreen and roof, which therefore cover him. Moving him later would put him in front
        // of the cab.
        return Flat("M-100,-40V-140H60V-40Z", "#54394A") + Cel(Box(-84, -98, 34, 52, 9), "#C9504A") + AtTheWheel(Driver, hit, 6, 10)
            + Cel("M-106,-92H-80Q-76,-56 -56,-52H44V-24H-42Q-46,-46 -66,-46Q-86,-46 -90,-24H-104Q-112,-60 -106,-92Z", skirt, inside: Stroke("M-110,-84H-78", 7, Yellow))
            + Stroke("M-34,-140V-52", 5)
            + Cel("M44,-92L48,-146H84L102,-92C110,-70 108,-56 102,-44Q60,-54 52,-24H44Z", Yellow, (-8, -3), Fill("M40,-70H120V-10H40Z", skirt))
            + Fill("M54,-138H80L93,-98H52Z", Glass, 2.4) + Flat(Oval(104, -80, 6, 9), "#FFFBE6", 2)
            + Cel("M-107,-88C-112,-156 -100,-172 -70,-174H50Q86,-172 92,-144H-62Q-78,-142 -80,-88Z", Yellow, (-4, -8), Stroke("M-84,-163H40", 4, White, .5));
    }

    // The second livery drives leftwards, so its lettering is drawn back to front.
    private static string PoliceVan(string paint, bool mirrored, bool hit) =>
        (hit ? Fill(Star(44, -190, 52, 24, 8), "#FFE27A") : "")
        + Flat(Box(26, -194, 18, 20, 6), Red) + Flat(Box(46, -194, 18, 20, 6), Blue)
        + Cel("M-146,-160Q-146,-176 -130,-176H84Q100,-176 106,-160L124,-104Q150,-100 150,-76V-28H122Q118,-48 96,-48Q74,-48 70,-28H-66"
            + "Q-70,-48 -92,-48Q-114,-48 -118,-28H-146Z", paint, (-6, -8), Fill(Box(-150, -98, 304, 38), Gold))
        + Fill(Box(-130, -158, 62, 46, 6) + Box(-56, -158, 62, 46, 6), "#44507A", 2.4)
        + Stroke(Space.Steps(-116, 0, 18, x => $"M{x},-156v42"), 3, "#CFD6DC")
        + Fill("M22,-162H90L108,-108H22Z", Glass, 2.4) + Clip("M10,-200H120V-108H10Z", AtTheWheel(Constable, hit, 58, -6))
        + Place(Text("POLICE", 0, 0, 44, "#23306A"), -14, -65, flip: mirrored)
        + Flat(Oval(146, -82, 6, 10), "#FFFBE6", 2) + Flat(Box(128, -40, 30, 13, 5), "#CFD6DC");

    private static string Milkman(string shirt, bool hit)
    {
        var rider = Driver with { Top = shirt, Bottom = Cotton, Face = Driver.Face with { Headgear = Hats.Headband(Red, true) } };
        static string Churn(double x, double y, double degrees) => Place(
            Cel("M-16,24V-10L-9,-20V-28H9V-20L16,-10V24Z", "#DADDE4", (-6, 0), Stroke("M-16,0H16", 5, Blue)), x, y, 1, degrees);
        // The frame's lines end at (-58,-34) and (58,-34), the axles that Liveries uses for this
        // body. The churn on the rack stands at -100 because its foot is 24 lower, at the rack's
        // -76. The leg is drawn here only when hit, and before the rider so that the trunk
        // overlaps it.
        return Stroke("M-58,-34L-24,-84H40L0,-34ZM0,-34L-26,-92M58,-34L36,-108H20M-88,-76H-30", 6, "#2E7A58")
            + (hit ? Flat("M-92,-104Q-132,-150 -136,-100Q-152,-84 -132,-70Q-124,-48 -110,-76Z", White) + Churn(-78, -100, -50) : Churn(-72, -100, 0))
            + Churn(-62, -52, 0) + Churn(62, -80, 0)
            + (hit ? Small(() => rider.Leg((0, 0), (70, 0), (130, 20)), -20, -92) : "")
            + AtTheWheel(rider, hit, -18, -38);
    }

    /// <summary>
    /// Unlike the liveries, this has its wheels in both drawings. At .9 their radius of 19 becomes
    /// 17.1, hence the axles 17 above the ground. Being alarmed only adds the two stars, painted
    /// first so that they show behind the scooter.
    /// </summary>
    private static string Scooter(bool alarmed)
    {
        const string Paintwork = "#E8452F";
        return (alarmed ? Fill(Star(44, -98, 44, 20, 8) + Star(-74, -40, 26, 12, 7), "#FFE27A", 2, Orange) : "")
            + Place(Wheel(), -44, -17, .9) + Place(Wheel(), 52, -17, .9)
            + Cel("M-72,-22C-76,-62 -30,-68 -12,-52L-6,-30H22Q34,-50 30,-92H42Q54,-60 42,-24L24,-18Z", Paintwork, inside: Stroke("M-60,-40H-28", 4, Cream))
            + Cel("M32,-24Q38,-50 58,-44Q72,-38 72,-24Z", Paintwork) + Flat(Box(-62, -72, 56, 12, 6), "#6B4034")
            + Stroke("M36,-94L18,-102M32,-100l-4,-20", 5) + Flat(Circle(27, -123, 5), Glass) + Flat(Circle(42, -98, 9), Cream);
    }
}
