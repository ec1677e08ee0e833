namespace Zorvan.Artwork.People.Heads;

internal enum Mood { Usual, Shout, Joy, Glum }

/// <summary>Side is the striker's view: from behind, with the face turned to the right.</summary>
internal enum View { Front, Side, Back }

internal enum Mouth { Grin, Smile, Smirk, Laugh, Pursed, Snarl }

internal enum Nose { Pointed, Bulb, Button, Beak }

internal enum Specs { None, Round, Square, HalfMoon, Shades, CatEye }

/// <summary>What makes one head differ from another. Heads are about 100 high, drawn about the bridge of the nose.</summary>
internal sealed record Face(string Skin, Jaw Jaw, Hairdo Hairdo, string Hair = Tones.Black)
{
    public Mouth Mouth { get; init; }

    public Nose Nose { get; init; }

    public Specs Specs { get; init; }

    public string? Moustache { get; init; }

    public Beard? Beard { get; init; }

    public Func<View, string>? Headgear { get; init; }

    /// <summary>Lipstick, which brings lashes and finer brows with it.</summary>
    public string? Lips { get; init; }

    public string? Earring { get; init; }

    public bool Bindi { get; init; }

    public bool Wrinkled { get; init; }

    /// <summary>How far the brows' inner ends drop: positive frowns.</summary>
    public double Frown { get; init; }

    /// <summary>How far the eyelids droop.</summary>
    public double Lid { get; init; }

    public double Gaze { get; init; } = 2;

    /// <summary>How far hair or hat reach above the origin, for framing the portrait.</summary>
    public double Top { get; init; } = 78;
}

/// <param name="Ears">How far from the middle the ears sit.</param>
/// <param name="Drop">How much lower than usual the mouth sits.</param>
internal sealed record Jaw(string Outline, double Ears, double Drop = 0)
{
    public static readonly Jaw Round = new("M-43,-14C-45,-64 45,-64 44,-14C60,14 50,52 3,52C-46,52 -58,14 -43,-14Z", 48);
    public static readonly Jaw Oval = new("M-43,-12C-45,-62 45,-62 44,-12C48,22 30,50 5,51C-24,51 -45,24 -43,-12Z", 46);
    public static readonly Jaw Long = new("M-39,-16C-40,-62 40,-62 40,-16C44,20 32,58 7,59C-22,59 -41,22 -39,-16Z", 43, 3);
    public static readonly Jaw Square = new("M-43,-14C-45,-62 45,-62 44,-14L48,28Q47,56 20,57H-12Q-45,56 -46,28Z", 48, 3);
    public static readonly Jaw Heart = new("M-44,-12C-46,-62 46,-62 45,-12C49,20 26,44 6,51C-18,46 -47,22 -44,-12Z", 46, -1);
}
