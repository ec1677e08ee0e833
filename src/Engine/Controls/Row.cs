/*
 * Lays children end to end from minus half their total length, centring the run on the origin, and
 * returns the filled size for Arrange to store.
 */
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>Places its active children one after another, left to right or top to bottom, centred across.</summary>
public sealed class Row(string name = "") : Layout(name)
{
    public bool Vertical { get; init; }

    public float Spacing { get; set; }

    protected override Vector2 Place(List<Node> children)
    {
        // Widths 40 and 60 with Spacing 10 give 110, so the middles fall at -35 and 25.
        var along = children.Sum(child => Main(SizeOf(child))) + Spacing * Math.Max(0, children.Count - 1);
        // Max would throw on an empty list.
        var across = children.Count == 0 ? 0 : children.Max(child => Cross(SizeOf(child)));
        var at = -along / 2;
        foreach (var child in children)
        {
            var middle = at + Main(SizeOf(child)) / 2;
            // Only the main coordinate is written; a child keeps its own offset across.
            child.Position = Vertical ? new(child.X, middle) : new(middle, child.Y);
            at += Main(SizeOf(child)) + Spacing;
        }

        return Vertical ? new(across, along) : new(along, across);
    }

    private float Main(Vector2 size) => Vertical ? size.Y : size.X;

    private float Cross(Vector2 size) => Vertical ? size.X : size.Y;
}
