using Zorvan.Engine.Running;

namespace Zorvan.Engine.Scenes;

/// <summary>
/// A named object in a scene's tree. Children are placed relative to their parent's origin and drawn over it.
/// Building a tree does nothing else: behaviour begins when the tree is live.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _inOverlay;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In an initialiser this adds to the children that the node already has.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init => value.ToList().ForEach(child => Add(child));
    }

    public IReadOnlyList<Component> Components
    {
        get => _components;
        init => value.ToList().ForEach(component => Attach(component));
    }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            UpdateLiveness();
        }
    } = true;

    /// <summary>Active, as are all its ancestors, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the back key when this is the topmost live node that has such a handler.</summary>
    public Action? OnBack { get; set; }

    internal bool IsRoot { get; set; }

    internal bool IsHalted => Run.Current.Scenes.IsHalted && !_inOverlay;

    /// <summary>Counts the times that the node stopped being live; its routines end when this changes.</summary>
    internal int Lifetime { get; private set; }

    /// <summary>Adds a child on top of the others, taking it from its old parent if it has one.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?.Release(child);
        child.Parent = this;
        _children.Add(child);
        _drawOrder = null;
        child.UpdateLiveness();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.FollowNode();
        return component;
    }

    public void Destroy()
    {
        Parent?.Release(this);
        IsRoot = false;
        UpdateLiveness();
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            node._components.ForEach(component => component.Destroy());
        }
    }

    public void DestroyChildren() => _children.ToList().ForEach(child => child.Destroy());

    public T? Get<T>()
        where T : Component
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and everything under it, active or not, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node._children[i]);
            }
        }
    }

    internal void UpdateLiveness()
    {
        // The whole subtree changes before anyone is told, so that a component finds its relatives live.
        List<Component>? affected = null;
        Mark(ref affected);
        affected?.ForEach(component => component.FollowNode());
    }

    private void Mark(ref List<Component>? affected)
    {
        var live = Active && (Parent?.IsLive ?? IsRoot);
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        Lifetime += live ? 0 : 1;
        _inOverlay = Parent?._inOverlay ?? Name == SceneList.OverlayName;
        if (_components.Count > 0)
        {
            (affected ??= []).AddRange(_components);
        }

        foreach (var child in _children)
        {
            child.Mark(ref affected);
        }
    }

    private void Release(Node child)
    {
        _children.Remove(child);
        _drawOrder = null;
        child.Parent = null;
    }
}
