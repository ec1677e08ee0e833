namespace Zorvan.Artwork.People.Bodies;

internal enum Shoe { Trainer, Juti, Boot, Sandal }

/// <summary>What covers an arm or a leg.</summary>
/// <param name="Length">In bones: 0 is bare, 1 reaches the elbow or knee, 2 the wrist or ankle.</param>
/// <param name="Trim">The colour of the cuff.</param>
/// <param name="Slack">How far the cloth stands off the limb.</param>
internal sealed record Limbwear(string Colour, double Length = 2, string? Trim = null, double Slack = 2)
{
    public string? Stripe { get; init; }

    /// <summary>The colour of a bangle, wristband or sock on the bare end.</summary>
    public string? Band { get; init; }
}

/// <summary>The garment on the torso.</summary>
/// <param name="Hem">How far it hangs below the hips, on the tailor's scale.</param>
/// <param name="Pattern">Drawn inside its outline; the tailor says which side shows.</param>
internal sealed record Garment(string Colour, double Hem, Func<Tailor, string> Pattern)
{
    /// <summary>A collar or scarf, which may stand outside the outline.</summary>
    public Func<Tailor, string>? Neckwear { get; init; }
}

internal sealed record Outfit(Garment Garment, Limbwear Sleeves, Limbwear Legs, Shoe Shoe, string ShoeColour)
{
    /// <summary>A sari falls to the ankles when its wearer poses, and is tucked up between the legs for play.</summary>
    public bool IsSari { get; init; }
}
