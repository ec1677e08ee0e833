/*
 * Grows its node from 0.8 to full size over 0.22 real seconds after each enable, slightly
 * overshooting on the way.
 */
namespace Zorvan.Game.State.Startup;

/// <summary>Springs its node open whenever it appears.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float From = 0.8f;

    private float _seconds;

    protected override void OnEnable()
    {
        _seconds = 0;
        Node.Scale = new(From);
    }

    protected override void OnStep()
    {
        _seconds = MathF.Min(_seconds + GameTime.RealDelta, Seconds);
        // Runs from -1 to 0: the bracket below is 1 - 2.7 + 1.7 = 0 at the start and 1 at the end.
        var t = _seconds / Seconds - 1;
        Node.Scale = new(From + (1 - From) * (1 + 2.7f * t * t * t + 1.7f * t * t));
    }
}
