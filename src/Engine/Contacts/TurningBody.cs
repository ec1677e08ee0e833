using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Contacts;

/// <summary>
/// Turns its node about the axis out of the picture, as a free wheel does: pushed by impulses, slowed by drag, in game time.
/// Where it comes to rest depends only on its speed and its drag, step for step.
/// </summary>
public sealed class TurningBody : Component
{
    /// <summary>Degrees a second below which a body with drag stops dead, rather than creeping on for ever.</summary>
    public const float RestSpeed = 1f;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Speed { get; set; }

    /// <summary>The share of its speed lost each second.</summary>
    public float Drag { get; set; }

    /// <summary>How hard it is to set turning: an impulse adds its size over this to the speed.</summary>
    public float Inertia { get; set; } = 1;

    /// <summary>A limit on the speed, in degrees a second, that an impulse cannot pass.</summary>
    public float MaxSpeed { get; set; } = 720;

    /// <summary>Held where it stands: it loses its speed and takes no impulse.</summary>
    public bool Frozen
    {
        get;
        set
        {
            field = value;
            Speed = value ? 0 : Speed;
        }
    }

    public bool IsTurning => Speed != 0;

    protected internal override Phase Phase => Phase.Contacts;

    /// <summary>An angular impulse about the axis; positive turns it clockwise.</summary>
    public void Push(float impulse)
    {
        if (!Frozen)
        {
            Speed = Math.Clamp(Speed + (impulse / Inertia), -MaxSpeed, MaxSpeed);
        }
    }

    protected internal override void OnStep()
    {
        var step = GameTime.Delta;
        if (Frozen || Speed == 0 || step <= 0)
        {
            return;
        }

        Speed *= MathF.Max(0, 1 - (step * Drag));
        Speed = Drag > 0 && MathF.Abs(Speed) < RestSpeed ? 0 : Speed;
        Node.Rotation = (Node.Rotation + (Speed * step)) % 360;
    }
}
