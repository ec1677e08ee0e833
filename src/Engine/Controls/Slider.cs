using Zorvan.Engine.Input;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>A value chosen by pressing or dragging along its node's width. It places its handle and sizes its fill itself.</summary>
public sealed class Slider : Component, IPointerTarget
{
    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    public bool Interactable { get; set; } = true;

    /// <summary>Stands at the value, on the node's centre line.</summary>
    public Node? Handle { get; init; }

    /// <summary>Stretches from the left end to the value.</summary>
    public Node? Fill { get; init; }

    /// <summary>Told of every change that the player makes.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Math.Min(Min, Max), Math.Max(Min, Max));
            Place();
        }
    }

    public float Fraction => Max == Min ? 0 : (Value - Min) / (Max - Min);

    public void OnPress(Vector2 position) => Follow(position);

    public void OnDrag(Vector2 position) => Follow(position);

    public void OnRelease(Vector2 position, bool inside) { }

    protected override void OnEnable() => Place();

    private void Follow(Vector2 position)
    {
        if (!Interactable || Node.Size.X <= 0)
        {
            return;
        }

        var before = Value;
        var along = Math.Clamp((Node.FromScreen(position).X - Node.Bounds.Left) / Node.Size.X, 0, 1);
        Value = Min + along * (Max - Min);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    private void Place()
    {
        if (Node is null)
        {
            return;
        }

        var reach = Fraction * Node.Size.X;
        if (Handle is not null)
        {
            Handle.Position = new(Node.Bounds.Left + reach, Handle.Y);
        }

        if (Fill is not null)
        {
            (Fill.Size, Fill.X) = (new(reach, Fill.Size.Y), Node.Bounds.Left + reach / 2);
        }
    }
}
