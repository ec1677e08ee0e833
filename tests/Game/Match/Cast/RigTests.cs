/*
 * Loads each rig and holds it against kamal1's rig of the same view, so that clips keyed once per
 * view fit them all. It also checks that each part has its picture on disk, and that the hips are
 * the one root, at a sensible height.
 */
using Zorvan.Engine.Animation;

namespace Zorvan.Tests.Game.Match.Cast;

public sealed class RigTests
{
    private static readonly string[] Parts =
    [
        "hips", "torso", "head", "upperArmL", "forearmL", "handL", "upperArmR", "forearmR", "handR",
        "thighL", "shinL", "shoeL", "thighR", "shinR", "shoeR",
    ];

    /// <summary>
    /// Four parties of five people in two views make 40 rigs, and the umpire's makes 41.
    /// </summary>
    public static TheoryData<string> Rigs => new(
        [
            .. from party in new[] { "kamal", "haath", "jhaadu", "others" }
               from number in Enumerable.Range(1, 5)
               from view in new[] { "front", "back" }
               select $"people/{party}{number}/{view}",
            "people/umpire/front",
        ]);

    // Every clip is keyed once per view, so each rig of a view must hang the same parts from the same parents.
    [Theory]
    [MemberData(nameof(Rigs))]
    public void EachRigHasTheSharedSkeletonAndItsPictures(string name)
    {
        var rig = Rig.Load(name);
        // The last piece of the name is the view, so people/others3/back is held against
        // people/kamal1/back.
        var pattern = Rig.Load($"people/kamal1/{name.Split('/')[^1]}");

        Assert.Equal(Parts.Order(), rig.Parts.Select(part => part.Name).Order());
        // This comparison keeps the order of the parts, where the one above sorts them first.
        Assert.Equal(pattern.Parts.Select(part => (part.Name, part.Parent, part.Depth)), rig.Parts.Select(part => (part.Name, part.Parent, part.Depth)));
        Assert.All(rig.Parts, part => Assert.True(File.Exists(Assets.PathOf($"art/{part.Art}.svg")), part.Art));
        // Single throws when a rig has no root or more than one.
        var hips = rig.Parts.Single(part => part.Parent is null);
        Assert.Equal(("hips", 0f), (hips.Name, hips.Socket.X));
        Assert.InRange(-hips.Socket.Y, 90, 160);
    }
}
