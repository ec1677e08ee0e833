using Zorvan.Engine.Drawing;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>A node that places its active children itself, and takes the size of what it holds.</summary>
public abstract class Layout : Node
{
    protected Layout(string name)
        : base(name) => Attach(new Arranger());

    /// <summary>Lays out every layout in the tree at once, the innermost first, for a node that must know its size before its first step.</summary>
    public static void ArrangeAll(Node root)
    {
        foreach (var layout in root.Tree().OfType<Layout>().Reverse())
        {
            layout.Arrange();
        }
    }

    public void Arrange()
    {
        var children = Children.Where(child => child.Active).ToList();
        children.OfType<Layout>().ToList().ForEach(inner => inner.Arrange());
        Size = Place(children);
    }

    /// <summary>A node's own size, or for a label without one the size of its text.</summary>
    protected static Vector2 SizeOf(Node node) => node.Size == Vector2.Zero && node is Label label ? label.TextSize : node.Size;

    /// <summary>Places the children about the node's origin and tells the size that they fill.</summary>
    protected abstract Vector2 Place(List<Node> children);

    // Laid out when it goes live, so that the first picture is right, and again each step as children come and go.
    private sealed class Arranger : Component
    {
        protected internal override Phase Phase => Phase.Animation;

        protected override void OnEnable() => ((Layout)Node).Arrange();

        protected internal override void OnStep() => ((Layout)Node).Arrange();
    }
}
