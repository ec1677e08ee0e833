namespace Zorvan.Game.State.Startup;

/// <summary>Nobody on the title stands quite still: the logo pops in and bobs, the prompt breathes, and the leaders sway.</summary>
internal sealed class TitleMotion(Node logo, Node prompt, IReadOnlyList<Node> leaders) : Component
{
    private const float PopSeconds = 0.55f;
    private const float Overshoot = 1.7f;
    private const float BobHeight = 6;
    private const float BobPerSecond = 0.45f;
    private const float BreathPerSecond = 0.9f;
    private const float Breath = 0.05f;
    private const float SwayDegrees = 2.5f;

    private readonly Vector2 _logoScale = logo.Scale;
    private readonly float _logoY = logo.Y;
    private float _seconds;

    protected override void OnStep()
    {
        _seconds += GameTime.RealDelta;
        var pop = Math.Clamp(_seconds / PopSeconds, 0, 1);
        logo.Scale = _logoScale * EaseOutBack(pop);
        logo.Y = _logoY + BobHeight * MathF.Sin(MathF.Tau * BobPerSecond * _seconds);
        prompt.Scale = new(1 + Breath * MathF.Sin(MathF.Tau * BreathPerSecond * _seconds));
        for (var i = 0; i < leaders.Count; i++)
        {
            leaders[i].Rotation = SwayDegrees * MathF.Sin(MathF.Tau * (0.6f + 0.13f * i) * _seconds + i);
        }
    }

    // Past the end and back: the pop of something that springs into place.
    private static float EaseOutBack(float t) => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2);
}
