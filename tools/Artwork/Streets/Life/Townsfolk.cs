/*
 * Builds standing figures from separate pieces of drawing, which the caller joins from back to
 * front: trunk, then arms, then head. The pieces meet because they share the hip, neck and
 * shoulder heights, where y is negative upwards. Startled and Scolding draw the head of an altered
 * copy, so the shared figure stays as it was.
 */
using Zorvan.Artwork.People.Heads;

namespace Zorvan.Artwork.Streets.Life;

/// <summary>
/// Trunk treats whatever is not a sari, vest or frock as a shirt, and Skirt gives nothing for it,
/// so a new member would come out as shirt and trousers until both are extended.
/// </summary>
internal enum Dress { Shirt, Vest, Sari, Frock }

/// <summary>Somebody who is not playing: the cast's kind of head on a plainer body. About 345 high, feet on the origin, facing right.</summary>
internal sealed record Townsfolk(Face Face, Dress Dress, string Top, string Bottom, double Belly = 0)
{
    public const double Hips = -125;
    public const double Neck = -232;
    public const double Shoulders = -212;

    private string Skin => Face.Skin;

    public string Look(Mood mood = Mood.Usual, double tilt = 0) => Place(Head.Front(Face, mood), 0, Neck, 1.04, tilt);

    /// <summary>
    /// Lid is set to 0 even for someone whose usual lids droop, such as the uncles with 5.
    /// </summary>
    public string Startled() => (this with { Face = Face with { Lid = 0, Frown = -6, Gaze = 0 } }).Look(Mood.Shout, -9);

    /// <summary>
    /// Only the head is drawn from the flushed copy, so arms and trunk keep their own skin colour.
    /// The red marks are added after the head is placed and do not tilt with it.
    /// </summary>
    public string Scolding() => (this with { Face = Face with { Frown = 9, Lid = 3, Mouth = Mouth.Snarl, Skin = Mix(Skin, Red, .22) } }).Look(tilt: 6)
        + Stroke("M52,-338q2,12 14,12M76,-340q-2,10 -8,14M54,-312q8,-8 18,-2", 5, Red);

    public string Trunk()
    {
        // Belly widens the waist and hem but not the shoulders, which stay at about 43. A belly of
        // 16 gives 56, and a hem 54 out on each side.
        var half = 40 + Belly;
        var shape = $"M-16,{Neck}Q-44,{Neck + 4} -43,{Neck + 30}Q{-half - 6},{Hips - 40} {-half + 2},{Hips + 6}Q0,{Hips + 20} {half - 2},{Hips + 6}"
            + $"Q{half + 6},{Hips - 40} 43,{Neck + 30}Q44,{Neck + 4} 16,{Neck}Z";
        // The vest is shaped by painting skin over the top's colour at the neck and armholes.
        var pattern = Dress switch
        {
            Dress.Sari => Fill("M12,-236H60V-110H-70V-140Q-14,-176 12,-236Z", Bottom, 2) + Stroke("M14,-236Q-12,-176 -68,-138", 9, Gold),
            Dress.Vest => Fill("M-20,-240Q0,-184 24,-240ZM-32,-240Q-26,-196 -60,-184V-240ZM34,-240Q28,-196 60,-184V-240Z", Skin, 2),
            Dress.Frock => Fill(Oval(-13, -226, 15, 14) + Oval(17, -226, 15, 14), White, 2),
            _ => Stroke("M4,-216V-110", 2, Dark(Top, .5)) + Fill("M-20,-234L-10,-208 4,-220 18,-208 24,-234Z", Light(Top), 2)
                + Fill(Circle(11, -190, 2.6) + Circle(11, -166, 2.6) + Circle(11, -142, 2.6), Dark(Top, .6)),
        };
        // The skirt goes first, so the torso's hem overlaps its upper edge at -130.
        return Skirt(half) + Cel(shape, Top, (-11, -3), pattern + Fill(Oval(4, Neck + 6, 32, 16), Shade, opacity: .2));
    }

    /// <summary>A straight leg, hanging from its hip.</summary>
    public string Leg() => Leg((0, 0), (3, 54), (0, -Hips - 18));

    /// <summary>
    /// A default leg ends 107 below the hip, at -18, and the shoe reaches 18 further down to the
    /// ground at 0. The left leg is mirrored so that its foot points outwards.
    /// </summary>
    public string Legs() => BothSides(side => Place(Leg(), side * 20, Hips, flip: side < 0));

    /// <summary>
    /// Under a sari or frock the leg is bare and three quarters as thick, since Bottom is then the
    /// skirt's colour. The shoe moves with the ankle but does not turn with the shin.
    /// </summary>
    public string Leg((double X, double Y) hip, (double X, double Y) knee, (double X, double Y) ankle)
    {
        var (colour, girth) = Dress is Dress.Sari or Dress.Frock ? (Skin, .75) : (Bottom, 1);
        return Cel(Limb((hip.X, hip.Y, 20 * girth), (knee.X, knee.Y, 16 * girth), (ankle.X, ankle.Y, 12 * girth)), colour, (-7, -2))
            + Place(Cel("M-12,-4H9C14,4 34,3 35,14Q35,18 30,18H-13Q-17,8 -12,-4Z", Skin, (0, -3),
                Stroke("M4,14L14,0M14,4L24,14", 5, "#8A4A2E") + Fill(Box(-22, 13, 64, 8), "#8A4A2E")), ankle.X, ankle.Y);
    }

    /// <summary>An arm from the left (-1) or right shoulder, through an elbow to a hand.</summary>
    public string Arm(int side, (double X, double Y) elbow, (double X, double Y) hand, string held = "") =>
        Arm((side * 38, Shoulders), elbow, hand, held);

    public string ArmsUp() => BothSides(side => Arm(side, (side * 78, -240), (side * 90, -296)));

    /// <summary>
    /// Adding the belly to elbow and hand keeps the hand 2 outside the trunk's half-width, whatever
    /// the figure.
    /// </summary>
    public string Akimbo(int side) => Arm(side, (side * (70 + Belly), -176), (side * (42 + Belly), -142));

    /// <summary>A raised right arm about its shoulder, for shaking at the batsman.</summary>
    public string Fist(string held = "") => Arm((0, 0), (44, -8), (56, -60), held);

    /// <summary>
    /// The sleeve stops halfway to the elbow, and a vest has none. What is held is drawn about the
    /// hand's centre and before the hand, so the fingers close over it.
    /// </summary>
    private string Arm((double X, double Y) shoulder, (double X, double Y) elbow, (double X, double Y) hand, string held)
    {
        var cuff = (X: double.Lerp(shoulder.X, elbow.X, .5), Y: double.Lerp(shoulder.Y, elbow.Y, .5));
        return Cel(Limb((shoulder.X, shoulder.Y, 12), (elbow.X, elbow.Y, 11), (hand.X, hand.Y, 9)), Skin, (-4, -3))
            + (Dress == Dress.Vest ? "" : Cel(Limb((shoulder.X, shoulder.Y, 14), (cuff.X, cuff.Y, 14)), Top, (-4, -3), pen: Pen.Width * .85))
            + Place(held + Cel(Circle(0, 0, 13), Skin, (-3, -3), Stroke("M3,-5H14M3,2H14", 1.8, Dark(Skin, .7)), Pen.Width * .85), hand.X, hand.Y);
    }

    /// <summary>
    /// The sari's skirt follows the body's width, while the frock's is a fixed shape that ignores
    /// the belly.
    /// </summary>
    private string Skirt(double half) => Dress switch
    {
        Dress.Sari => Cel($"M{-half},-130Q{-half - 6},-80 {-half - 8},-44Q0,-28 {half + 8},-44Q{half + 6},-80 {half},-130Z", Bottom, (-12, 0),
            Stroke("M-70,-50Q0,-32 70,-50", 11, Gold) + Stroke("M4,-110L-8,-40M4,-110L18,-40", 2, Dark(Bottom, .55))),
        Dress.Frock => Cel("M-38,-134L-66,-72Q0,-54 66,-72L38,-134Z", Bottom, (-12, 0), Stroke("M-66,-80Q0,-62 66,-80", 7, White)),
        _ => "",
    };
}
