/*
 * Animates the title's nodes from one clock of real seconds, which OnStep feeds into sines. The
 * logo's opening tween from OnStart runs alongside its bob without a clash, since the tween sets
 * the scale and the bob sets Y.
 */
using Zorvan.Engine.Tweens;

namespace Zorvan.Game.State.Startup;

/// <summary>Nobody on the title stands quite still: the logo springs in and bobs, the prompt breathes, and the leaders sway.</summary>
internal sealed class TitleMotion(Node logo, Node prompt, IReadOnlyList<Node> leaders) : Component
{
    private const float PopSeconds = 0.55f;
    private const float PopFrom = 0.3f;
    private const float BobHeight = 6;
    private const float BobPerSecond = 0.45f;
    private const float BreathPerSecond = 0.9f;
    private const float Breath = 0.05f;
    private const float SwayDegrees = 2.5f;

    /// <summary>
    /// Read at construction, so the logo has to be in place by then. Bobbing around this fixed
    /// value keeps it from drifting.
    /// </summary>
    private readonly float _logoY = logo.Y;
    private float _seconds;

    protected override void OnStart()
    {
        // Taken before the shrink, as it is the size to return to: 1.45 starts at 0.435.
        var scale = logo.Scale.X;
        logo.Scale = new(scale * PopFrom);
        logo.ScaleTo(scale, PopSeconds, Ease.BackOut);
    }

    protected override void OnStep()
    {
        _seconds += GameTime.RealDelta;
        logo.Y = _logoY + BobHeight * MathF.Sin(MathF.Tau * BobPerSecond * _seconds);
        prompt.Scale = new(1 + Breath * MathF.Sin(MathF.Tau * BreathPerSecond * _seconds));
        for (var i = 0; i < leaders.Count; i++)
        {
            // Speeds of 0.6, 0.73, 0.86 and so on, each with its own phase, keep the leaders out
            // of step.
            leaders[i].Rotation = SwayDegrees * MathF.Sin(MathF.Tau * (0.6f + 0.13f * i) * _seconds + i);
        }
    }
}
