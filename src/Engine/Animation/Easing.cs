namespace Zorvan.Engine.Animation;

/// <summary>The shape of the way from one key to the next.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Draws back a little before it goes and overshoots a little before it settles.</summary>
    Back,
}

public static class Easing
{
    // How far Back swings past its ends: about a tenth of the way.
    private const float BackSwing = 1.70158f * 1.525f;

    /// <summary>The share of the way covered at <paramref name="t"/>, the share of the time (0 to 1) gone.</summary>
    public static float Apply(Ease ease, float t)
    {
        if (!(t > 0))
        {
            return 0;
        }

        if (t >= 1)
        {
            return 1;
        }

        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
            Ease.Back => t < 0.5f ? Swing(2 * t) / 2 : 1 - (Swing(2 * (1 - t)) / 2),
            _ => t,
        };

        static float Swing(float u) => u * u * (((BackSwing + 1) * u) - BackSwing);
    }
}
