using Zorvan.Game.Match.Cast;

namespace Zorvan.Artwork.People.CutOut;

/// <summary>
/// Where a person's pieces hang and how they stack, from the front and from behind. At rest every limb hangs straight down
/// from its pivot, and the feet stand on the figure's origin. L and R are the person's own, so they swap sides from behind.
/// </summary>
internal static class Skeleton
{
    // Far to near; the pelvis lies behind the thighs to fill the fork between them. From the front the arms lie over the body; from behind the left arm reaches round the far side of it.
    private static readonly Dictionary<string, (float Front, float Back)> Depths = new()
    {
        ["forearmL"] = (5, 17),
        ["upperArmL"] = (4, 16),
        ["shinL"] = (14, 14),
        ["thighL"] = (13, 13),
        ["shoeL"] = (12, 12),
        ["shinR"] = (14, 14),
        ["thighR"] = (13, 13),
        ["shoeR"] = (12, 12),
        ["hips"] = (15, 15),
        ["torso"] = (9, 9),
        ["head"] = (7, 7),
        ["forearmR"] = (5, 6),
        ["upperArmR"] = (4, 5),
        ["handL"] = (3, 3),
        ["handR"] = (3, 2),
    };

    public static IEnumerable<Joint> Of(Person person, bool fromBehind, Func<string, Func<string>> art)
    {
        var body = person.Body;
        float Depth(string part) => fromBehind ? Depths[part].Back : Depths[part].Front;
        Joint Piece(string name, string? parent, float x, float y) => new(name, parent, new(x, y), Depth(name), art(name));

        yield return Piece("hips", null, 0, -(Physique.AnkleHeight + 2 * body.LegBone));
        yield return Piece("torso", "hips", 0, 0);
        yield return Piece("head", "torso", 0, -body.Torso);
        foreach (var (side, flank) in new[] { ("L", 1), ("R", -1) })
        {
            var outwards = fromBehind ? -flank : flank;
            yield return Piece("upperArm" + side, "torso", outwards * body.ShoulderSpan, Physique.ShoulderDrop - body.Torso);
            yield return Piece("forearm" + side, "upperArm" + side, 0, body.ArmBone);
            yield return Piece("hand" + side, "forearm" + side, 0, body.ArmBone);
            yield return Piece("thigh" + side, "hips", outwards * body.HipSpan, 0);
            yield return Piece("shin" + side, "thigh" + side, 0, body.LegBone);
            yield return Piece("shoe" + side, "shin" + side, 0, body.LegBone);
        }
    }
}
