/*
 * Builds each picture as one string of SVG, in which later pieces paint over earlier ones. Figure
 * stacks legs, skirt and trunk upwards from the ground, while Portrait works about the base of the
 * neck and crops the body. Both share Arm, which turns a Gesture into joints for that person's
 * build.
 */
using Zorvan.Artwork.People.Bodies;
using Zorvan.Artwork.People.Heads;
using Zorvan.Game.Match.Cast;

namespace Zorvan.Artwork.People;

/// <summary>Puts a person's pieces together into the still pictures of the menus.</summary>
internal static class Posing
{
    private const double FigureScale = 1.17;
    private const double PortraitHeight = 232;
    private const double BustDepth = 72;

    public static string Figure(Person person, Stance stance, Mood mood)
    {
        var body = person.Body;
        var skirt = person.Outfit.IsSari ? Place(Torso.Pleats(person), 0, -body.Legs) : "";
        var trunk = Torso.Draw(person) + Place(HeadAndArms(person, stance, mood), 0, -body.Torso);
        return Place(BothSides(side => Leg(person, side, stance.Spread)) + skirt + Place(trunk, 0, -body.Legs), scale: FigureScale);
    }

    public static string Portrait(Person person)
    {
        var height = person.Face.Top + Head.Rise + BustDepth;
        // Tall hair or hats shrink the picture: a height of 290 gives .8, while anything under
        // about 193 stops at 1.2.
        var scale = Min(1.2, PortraitHeight / height);
        var arms = BothSides(side => Arm(person, new Gesture((12, 50), (12, 100)), side));
        var bust = arms + Place(Torso.Draw(person), 0, person.Body.Torso);
        static string Crop(double margin) => $"M{-84 - margin},-60V14Q{-84 - margin},{BustDepth + margin} 0,{BustDepth + margin}Q{84 + margin},{BustDepth + margin} {84 + margin},14V-60Z";
        // The ink-coloured copy is cropped one pen width wider than the bust, which leaves an
        // outline along the cut. The head comes last and uncropped.
        var picture = Clip(Crop(Pen.Width), Tint(bust, InkBrown, 1)) + Clip(Crop(0), bust) + Place(Head.Front(person.Face), degrees: person.Stance.Tilt * .6);
        return Place(picture, 0, PortraitHeight / 2 - BustDepth * scale, scale);
    }

    private static string HeadAndArms(Person person, Stance stance, Mood mood) =>
        Arm(person, stance.Left, -1) + Arm(person, stance.Right, 1) + Place(Head.Front(person.Face, mood), 0, stance.Slump, 1.03, stance.Tilt)
        + Place(stance.Overhead?.Invoke() ?? "", 0, -Head.Rise);

    private static string Leg(Person person, int side, double spread)
    {
        var body = person.Body;
        var hip = (X: side * (double)body.HipSpan, Y: (double)-body.Legs);
        var ankle = (X: side * (Max(body.HipSpan, 20) + (person.Outfit.IsSari ? 2 : spread)), Y: (double)-Physique.AnkleHeight);
        // With a hip at 18 and a spread of 6, the ankle is at 26 and the knee at 25.
        var knee = ((hip.X + ankle.X) / 2 + side * 3, (hip.Y + ankle.Y) / 2);
        return (person.Outfit.IsSari ? "" : DressedLimb.Leg(person).Through(hip, knee, ankle)) + Place(Extremities.Foot(person), ankle.X, ankle.Y, flip: side < 0);
    }

    /// <summary>An arm, about the base of the neck.</summary>
    private static string Arm(Person person, Gesture gesture, int side)
    {
        var body = person.Body;

        // A lowered arm has to clear the belly.
        (double X, double Y) At((double X, double Y) reach) => (
            side * (body.ShoulderSpan + reach.X + Max(0, body.Belly - body.Chest) * Clamp(reach.Y / 50, 0, 1) * .8),
            Physique.ShoulderDrop + reach.Y * body.ArmBone / Physique.Average.ArmBone);
        // Beyond the shoulder, a belly 10 wider than the chest pushes a joint 25 down outwards by
        // 10 * .5 * .8 = 4, and one at or above shoulder height by nothing.
        var (elbow, hand) = (At(gesture.Elbow), At(gesture.Hand));
        var turn = gesture.IsUpright ? side * 8 : DressedLimb.Heading(elbow, hand) + 180;
        var prop = Place(gesture.Prop?.Invoke() ?? "", hand.X, hand.Y);
        // Delegates are equal when method and target match, so the glove must be passed as
        // Props.BoxingGlove itself; a lambda around it would bring the fingers back.
        var fingers = gesture.Prop == Props.BoxingGlove ? "" : Place(Extremities.Hand(person, gesture.Grip), hand.X, hand.Y, 1, turn, side < 0);
        return DressedLimb.Arm(person).Through(At((0, 0)), elbow, hand) + prop + fingers;
    }
}
