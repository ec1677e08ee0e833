using SkiaSharp;

namespace Zorvan.Engine.Scenes;

public partial class Node
{
    private Node[]? _drawOrder;

    /// <summary>Design units from the parent's origin, y downwards.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = new(value, Y); }

    public float Y { get => Position.Y; set => Position = new(X, value); }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Among siblings the deeper is drawn first; equals keep the order in which they were added.</summary>
    public float Depth { get; set; }

    /// <summary>The box, centred on the origin, that the node fills, is hit in and is laid out by.</summary>
    public Vector2 Size { get; set; }

    public virtual SKRect Bounds => new(-Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y / 2);

    public bool ClipsChildren { get; init; }

    public Matrix3x2 ToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, X, Y);
        }
    }

    public Matrix3x2 ToScreen => Parent is null ? ToParent : ToParent * Parent.ToScreen;

    public Vector2 ScreenPosition => ToScreen.Translation;

    /// <summary>The children from the farthest to the topmost.</summary>
    internal ReadOnlySpan<Node> DrawOrder
    {
        get
        {
            // An insertion sort: stable, free of allocation, and a single pass while nothing has moved.
            var order = _drawOrder ??= [.. _children];
            for (var i = 1; i < order.Length; i++)
            {
                for (var j = i; j > 0 && IsBehind(order[j], order[j - 1]); j--)
                {
                    (order[j], order[j - 1]) = (order[j - 1], order[j]);
                }
            }

            return order;
        }
    }

    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    private static bool IsBehind(Node node, Node other) => node.Depth > other.Depth;
}
