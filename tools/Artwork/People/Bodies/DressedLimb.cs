namespace Zorvan.Artwork.People.Bodies;

/// <summary>
/// An arm or a leg in three pieces that hang straight down from their pivots. The two bones are cut off square at the joint
/// and a disc lies under both, so no outline crosses the elbow or knee however it bends, and a bone can be foreshortened.
/// </summary>
internal sealed record DressedLimb(Limbwear Wear, string Skin, double Bone, double Root, double Middle, double End, double CuffGap)
{
    private const double Overlap = .8;
    private const double Wide = 60;

    public static DressedLimb Arm(Person person) => Of(person, person.Outfit.Sleeves, person.Body.ArmBone, (12.5, 10.5, 8.5), 12);

    public static DressedLimb Leg(Person person) => Of(person, person.Outfit.Legs, person.Body.LegBone, (17.5, 13, 8.5), 3);

    private bool JointIsCovered => Wear.Length > 1;

    public string Upper()
    {
        var bare = JointIsCovered ? "" : Tube(Limb((0, 0, Root), (0, Bone, Middle)), Skin, Root, Middle);
        var cloth = Wear.Length == 0 ? "" : Cloth(Root, Middle, JointIsCovered ? Bone + Wide : Bone * Wear.Length);
        return Clip(Box(-Wide, -Wide, 2 * Wide, Wide + Bone + Overlap), bare + cloth);
    }

    public string Joint() => JointIsCovered
        ? Tube(Circle(0, 0, Middle + Wear.Slack), Wear.Colour, Middle + Wear.Slack, Middle + Wear.Slack, Stripe())
        : Tube(Circle(0, 0, Middle), Skin, Middle, Middle);

    public string Lower()
    {
        var band = Wear.Band is null ? "" : Fill(Box(-20, Bone - CuffGap - 12, 40, 9), Wear.Band, 1.6);
        var bare = Tube(Limb((0, JointIsCovered ? Middle + Pen.Width : 0, Middle), (0, Bone - 4, End)), Skin, Middle, End, band);
        var cloth = JointIsCovered ? Cloth(Middle, End, (Bone - CuffGap) * (Wear.Length - 1)) : "";
        return Clip(Box(-Wide, -Overlap, 2 * Wide, Wide + Bone), bare + cloth);
    }

    /// <summary>The limb through three points, for a figure that stands still.</summary>
    public string Through((double X, double Y) root, (double X, double Y) joint, (double X, double Y) end)
    {
        string Along(string piece, (double X, double Y) from, (double X, double Y) to) =>
            Place(piece, from.X, from.Y, 1, Heading(from, to), scaleY: double.Hypot(to.X - from.X, to.Y - from.Y) / Bone);
        return Place(Joint(), joint.X, joint.Y, 1, Heading(root, end)) + Along(Upper(), root, joint) + Along(Lower(), joint, end);
    }

    /// <summary>The turn, in degrees, that points a hanging piece from one place to another.</summary>
    public static double Heading((double X, double Y) from, (double X, double Y) to) => double.RadiansToDegrees(Atan2(from.X - to.X, to.Y - from.Y));

    private static DressedLimb Of(Person person, Limbwear wear, double bone, (double Root, double Middle, double End) radius, double cuffGap)
    {
        var girth = person.Body.Girth;
        return new(wear, person.Face.Skin, bone, radius.Root * girth, radius.Middle * girth, radius.End * Sqrt(girth), cuffGap);
    }

    private string Cloth(double top, double bottom, double length)
    {
        var (from, to) = (top + Wear.Slack, double.Lerp(top, bottom, Min(1, length / Bone)) + Wear.Slack);
        var straight = Min(length, Bone);
        var outline = $"M{from:0.#},0A{from:0.#},{from:0.#} 0 0 0 {-from:0.#},0L{-to:0.#},{straight:0.#}V{length:0.#}"
            + $"Q0,{length + 5:0.#} {to:0.#},{length:0.#}V{straight:0.#}Z";
        var cuff = Wear.Trim is null ? "" : Stroke($"M-30,{length - 5:0.#}Q0,{length + 2:0.#} 30,{length - 5:0.#}", 8, Wear.Trim);
        return Tube(outline, Wear.Colour, from, to, Stripe() + cuff);
    }

    private string Stripe() => Wear.Stripe is null ? "" : Stroke("M-2,-40V120", 4.5, Wear.Stripe);

    // Unlike a cel shape this has nothing under its colour, which would show as a hairline where a bone is cut off.
    private string Tube(string outline, string colour, double top, double bottom, string inside = "")
    {
        var shade = Polygon((top * .5, -Wide), (top * .5, 0), (bottom * .5, Bone), (bottom * .5, Bone + Wide), (Wide, Bone), (Wide, 0));
        return Stroke(outline, Pen.Width * 1.8) + Fill(outline, colour) + Clip(outline, inside + Tones.Shadow(shade, .2));
    }
}
