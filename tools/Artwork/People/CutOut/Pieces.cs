using Zorvan.Artwork.People.Bodies;
using Zorvan.Artwork.People.Heads;

namespace Zorvan.Artwork.People.CutOut;

/// <summary>
/// A person's pieces, each drawn about its pivot and hanging straight down as at rest. A limb's lower bone carries the joint's disc,
/// lies behind the bone above it, and is cut off square, so the elbow or knee stays round and unbroken however far it turns.
/// </summary>
internal sealed class Pieces(Person person, bool fromBehind)
{
    private const double HeadScale = 1.03;

    /// <summary>How far the pelvis reaches under the thighs' roots, past their own width.</summary>
    private const double Seat = 3;

    public string Draw(string part) => part switch
    {
        "hips" => Hips(),
        "torso" => Torso.Draw(person, fromBehind) + (fromBehind ? Place(Torso.Lettering(person), 0, -person.Body.Torso * .55) : ""),
        "head" => Place(fromBehind ? Head.Side(person.Face) : Head.Front(person.Face), scale: HeadScale),
        _ => Limb(part),
    };

    private string Limb(string part)
    {
        var (arm, leg) = (DressedLimb.Arm(person), DressedLimb.Leg(person));
        var onViewersRight = part.EndsWith('L') != fromBehind;
        return part[..^1] switch
        {
            "upperArm" => arm.Upper(),
            "forearm" => arm.Joint() + arm.Lower(),
            "thigh" => leg.Upper(),
            "shin" => leg.Joint() + leg.Lower(),

            // Fingers hang down with the thumb inwards; from behind, the side-on striker's toes both point at the off side.
            "hand" => Place(Extremities.Hand(person, GripOf(part)), degrees: 180, flip: onViewersRight),
            _ => Place(Extremities.Foot(person), flip: !fromBehind && !onViewersRight),
        };
    }

    // The umpire signals with an open left hand and points with the right; players grip a bat or a ball.
    private Grip GripOf(string hand) => person.Party is not null ? Grip.Fist : hand == "handR" ? Grip.Point : Grip.Open;

    private string Hips()
    {
        var body = person.Body;
        var wear = person.Outfit.Legs;
        var radius = 17.5 * body.Girth + wear.Slack + Seat;
        return Cel(Outlines.Limb((-body.HipSpan, 0, radius), (body.HipSpan, 0, radius)), wear.Length > 0 ? wear.Colour : person.Face.Skin, (-4, -4));
    }
}
