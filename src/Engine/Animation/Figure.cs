using Zorvan.Engine.Drawing;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Animation;

/// <summary>
/// A cut-out person or thing: one sprite a part, posed by its <see cref="Animator"/>. The parts hang from each other as the rig says,
/// but they are all drawn as siblings in the order of their depths, so that a far arm can pass behind the body that holds it.
/// </summary>
public sealed class Figure : Node
{
    /// <summary>How much deeper than its hand a held thing is drawn: less than the gap between any two parts' depths.</summary>
    private const float GripDepth = 0.5f;

    private readonly Sprite[] _parts;
    private readonly int[] _parents;
    private readonly Dictionary<string, int> _byName = [];
    private readonly List<(int Part, Node Held)> _held = [];

    /// <param name="clips">What <see cref="Animator.SetInteger"/> plays for each parameter's value.</param>
    public Figure(Rig rig, IReadOnlyDictionary<(string Parameter, int Value), Clip>? clips = null, string name = "")
        : base(name)
    {
        var order = rig.ParentsFirst();
        Rig = rig with { Parts = [.. order.Select(i => rig.Parts[i])] };
        _parts = new Sprite[order.Length];
        _parents = new int[order.Length];
        for (var i = 0; i < order.Length; i++)
        {
            var part = Rig.Parts[i];
            _byName[part.Name] = i;
            _parents[i] = part.Parent is { } parent ? _byName[parent] : -1;
            _parts[i] = Add(new Sprite(part.Art, part.Name) { AtArtOrigin = true, Depth = part.Depth });
        }

        Pose(new float[order.Length], new Vector2[order.Length]);
        Animator = Attach(new Animator(this, clips ?? new Dictionary<(string, int), Clip>()));
    }

    /// <summary>The rig, its parts each after its parent.</summary>
    public Rig Rig { get; }

    public Animator Animator { get; }

    /// <summary>Mirrored left to right about the figure's origin, with whatever it holds.</summary>
    public bool Flipped
    {
        get => Scale.X < 0;
        set => Scale = new(value ? -MathF.Abs(Scale.X) : MathF.Abs(Scale.X), Scale.Y);
    }

    /// <summary>The node of a part, to which a held bat or ball is added as a child.</summary>
    public Node Part(string name) =>
        _byName.TryGetValue(name, out var i) ? _parts[i] : throw new KeyNotFoundException($"The rig {Rig.Name} has no part {name}.");

    /// <summary>
    /// Puts a bat or a ball in a part's grip: it follows the part's pivot and turn, and is drawn just beneath the part, so that the
    /// hand closes over what it holds instead of vanishing under it; or, given <paramref name="behind"/>, just beneath that part.
    /// </summary>
    public T Hold<T>(string part, T held, string? behind = null)
        where T : Node
    {
        var i = IndexOf(part) is var found and >= 0 ? found : throw new KeyNotFoundException($"The rig {Rig.Name} has no part {part}.");
        held.Depth = (behind is null ? _parts[i] : Part(behind)).Depth + GripDepth;
        _held.Add((i, Add(held)));
        Follow();
        return held;
    }

    internal int IndexOf(string part) => _byName.GetValueOrDefault(part, -1);

    /// <summary>Places every part, given its turn from rest and the move of its pivot, in the order of <see cref="Rig"/>.</summary>
    internal void Pose(ReadOnlySpan<float> angles, ReadOnlySpan<Vector2> offsets)
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            var socket = Rig.Parts[i].Socket + offsets[i];
            if (_parents[i] < 0)
            {
                _parts[i].Position = socket;
                _parts[i].Rotation = angles[i];
            }
            else
            {
                var parent = _parts[_parents[i]];
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(parent.Rotation));
                _parts[i].Position = parent.Position + new Vector2((socket.X * cos) - (socket.Y * sin), (socket.X * sin) + (socket.Y * cos));
                _parts[i].Rotation = parent.Rotation + angles[i];
            }
        }

        Follow();
    }

    private void Follow()
    {
        foreach (var (part, held) in _held)
        {
            (held.Position, held.Rotation) = (_parts[part].Position, _parts[part].Rotation);
        }
    }
}
