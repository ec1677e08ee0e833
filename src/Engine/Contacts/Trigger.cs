using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Contacts;

/// <summary>
/// A volume that tells when another one starts and stops touching it: an upright box or a sphere about <see cref="Centre"/>,
/// in the one space that the game gives all its triggers (the street's metres). Contacts are found once a step, after the
/// animation, along the whole way that each trigger moved in the step, so a fast ball cannot pass through thin stumps unseen.
/// A trigger that is switched off forgets its contacts without telling.
/// </summary>
public sealed class Trigger : Component
{
    private Trigger(Vector3 halfSize, float radius) => (HalfSize, Radius) = (halfSize, radius);

    public event Action<Trigger>? Entered;

    public event Action<Trigger>? Exited;

    /// <summary>Half the box's width, height and depth; for a sphere, its radius on each axis.</summary>
    public Vector3 HalfSize { get; }

    /// <summary>Zero for a box.</summary>
    public float Radius { get; }

    /// <summary>Where it is now. A move is swept from where it was at the last check; see <see cref="Jump"/>.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Where to take <see cref="Centre"/> from at each check, after the animation has posed everything: a bat in a hand.</summary>
    public Func<Vector3>? Follows { get; set; }

    /// <summary>The other's node's name: what a contact asks of what touched it.</summary>
    public string Name => Node.Name;

    internal Vector3 Was { get; set; }

    protected internal override Phase Phase => Phase.Contacts;

    public static Trigger Box(Vector3 size) => new(size / 2, 0);

    public static Trigger Sphere(float radius) => new(new(radius), radius);

    /// <summary>Puts it somewhere without passing through what lies between.</summary>
    public void Jump(Vector3 centre) => (Centre, Was) = (centre, centre);

    internal void Tell(Trigger other, bool entered) => (entered ? Entered : Exited)?.Invoke(other);

    internal void Follow() => Centre = Follows?.Invoke() ?? Centre;

    protected override void OnEnable()
    {
        Follow();
        Was = Centre;
        TriggerSpace.Current.Add(this);
    }

    protected override void OnDisable() => TriggerSpace.Current.Remove(this);

    protected internal override void OnStep() => TriggerSpace.Current.Check();
}
