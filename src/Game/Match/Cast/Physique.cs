namespace Zorvan.Game.Match.Cast;

/// <summary>
/// A body's measurements in figure units. The art tool compiles this file too, so the pieces that it draws fit the skeleton.
/// </summary>
/// <param name="Legs">From the ground to the hips.</param>
/// <param name="Torso">From the hips to the neck.</param>
/// <param name="Chest">Half the width at the chest; likewise <paramref name="Belly"/> and <paramref name="Hips"/>.</param>
/// <param name="Girth">The limbs' thickness, 1 for an average man.</param>
internal sealed record Physique(float Legs, float Torso, float Chest, float Belly, float Hips, float Girth)
{
    public const float AnkleHeight = 19;
    public const float ShoulderDrop = 24;

    public static readonly Physique Average = new(132, 112, 43, 42, 41, 1);

    private static readonly Physique Stout = new(106, 130, 60, 80, 74, 1.25f);
    private static readonly Physique Portly = new(118, 120, 49, 63, 56, 1.12f);
    private static readonly Physique Burly = new(126, 126, 66, 54, 47, 1.38f);
    private static readonly Physique Lanky = new(146, 114, 36, 33, 34, .88f);
    private static readonly Physique Small = new(108, 102, 42, 46, 46, .92f);
    private static readonly Physique Wiry = new(126, 98, 35, 31, 32, .8f);
    private static readonly Physique Slender = new(138, 106, 38, 31, 45, .86f);
    private static readonly Physique Athletic = new(144, 110, 44, 33, 41, .98f);
    private static readonly Physique Plump = new(116, 112, 49, 55, 65, 1.12f);
    private static readonly Physique Petite = new(114, 94, 34, 31, 38, .8f);

    public float ArmBone => 14 + .16f * (Legs + Torso);

    /// <summary>A little over half the leg, so that a standing knee is never locked.</summary>
    public float LegBone => (Legs - AnkleHeight) * .505f;

    public float ShoulderSpan => Chest - 5;

    public float HipSpan => Hips * .44f;

    /// <param name="person">A party's name and a place in its roster, as in "kamal1", or "umpire".</param>
    public static Physique Of(string person) => person switch
    {
        "kamal1" => Stout,
        "haath1" => Average,
        "haath4" or "jhaadu3" or "umpire" => Portly,
        "kamal4" or "haath2" => Burly,
        "kamal3" or "jhaadu1" or "jhaadu4" => Lanky,
        "kamal2" or "haath3" or "others5" => Small,
        "jhaadu2" => Wiry,
        "kamal5" or "haath5" or "others1" => Slender,
        "others4" => Athletic,
        "jhaadu5" or "others2" => Plump,
        "others3" => Petite,
        _ => throw new ArgumentOutOfRangeException(nameof(person), person, "Nobody in the cast has this name."),
    };
}
