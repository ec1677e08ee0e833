namespace Zorvan.Engine.Tweens;

/// <summary>Curves from 0 to 1 over the share of the time gone (0 to 1): the way a tween moves, or a clip from one key to the next.</summary>
public static class Ease
{
    // How far the spring overshoots before it settles: about a tenth of the way.
    private const float Overshoot = 1.70158f;

    // How far BackInOut swings past its ends: about a tenth of the way.
    private const float BackSwing = Overshoot * 1.525f;

    public static float Linear(float t) => t;

    public static float QuadIn(float t) => t * t;

    /// <summary>Fast, then settling: things that arrive.</summary>
    public static float QuadOut(float t) => 1 - (1 - t) * (1 - t);

    public static float QuadInOut(float t) => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t));

    public static float CubicOut(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>Past the end and back: a popup that springs open.</summary>
    public static float BackOut(float t)
    {
        var u = t - 1;
        return 1 + u * u * ((Overshoot + 1) * u + Overshoot);
    }

    /// <summary>Draws back a little before it goes and overshoots a little before it settles.</summary>
    public static float BackInOut(float t) => t < 0.5f ? Swing(2 * t) / 2 : 1 - (Swing(2 * (1 - t)) / 2);

    private static float Swing(float u) => u * u * (((BackSwing + 1) * u) - BackSwing);
}
