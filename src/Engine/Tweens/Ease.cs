namespace Zorvan.Engine.Tweens;

/// <summary>Curves from 0 to 1 over a tween's time, for <see cref="Tween"/> and anything else that eases.</summary>
public static class Ease
{
    // How far the spring overshoots before it settles: about a tenth of the way.
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float QuadIn(float t) => t * t;

    /// <summary>Fast, then settling: things that arrive.</summary>
    public static float QuadOut(float t) => 1 - (1 - t) * (1 - t);

    public static float CubicOut(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>Past the end and back: a popup that springs open.</summary>
    public static float BackOut(float t)
    {
        var u = t - 1;
        return 1 + u * u * ((Overshoot + 1) * u + Overshoot);
    }
}
