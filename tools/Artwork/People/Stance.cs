using Zorvan.Artwork.People.Bodies;

namespace Zorvan.Artwork.People;

/// <summary>How somebody stands for a picture. Left and right are the viewer's.</summary>
/// <param name="Tilt">The head's, in degrees.</param>
/// <param name="Spread">How far outside the hips the feet are.</param>
internal sealed record Stance(Gesture Left, Gesture Right, double Tilt = 0, double Spread = 6)
{
    public static readonly Stance Cheer = new(Gesture.Aloft, Gesture.Aloft, -5, 16) { Overhead = Props.Sparkles };
    public static readonly Stance Sulk = new(Gesture.Limp, Gesture.Limp, 11, -2) { Slump = 12, Overhead = Props.RainCloud };

    /// <summary>How far the head sinks between the shoulders.</summary>
    public double Slump { get; init; }

    /// <summary>What hangs in the air, drawn about the bridge of the nose.</summary>
    public Func<string>? Overhead { get; init; }
}

/// <summary>An arm's elbow and hand, measured outwards and downwards from its shoulder.</summary>
internal sealed record Gesture((double X, double Y) Elbow, (double X, double Y) Hand, Grip Grip = Grip.Fist)
{
    public static readonly Gesture OnHip = new((34, 40), (4, 72));
    public static readonly Gesture Limp = new((9, 48), (8, 96));
    public static readonly Gesture Hanging = new((16, 47), (24, 94));
    public static readonly Gesture Aloft = new((40, -26), (54, -78)) { IsUpright = true };
    public static readonly Gesture Raised = new((42, 22), (52, -26)) { IsUpright = true };
    public static readonly Gesture Offering = new((22, 44), (56, 14)) { IsUpright = true };

    /// <summary>The hand stands upright, whichever way the forearm points.</summary>
    public bool IsUpright { get; init; }

    /// <summary>Drawn about the hand, under its fingers.</summary>
    public Func<string>? Prop { get; init; }

    public Gesture Holding(Func<string> prop) => this with { Prop = prop };

    public Gesture With(Grip grip) => this with { Grip = grip };
}
