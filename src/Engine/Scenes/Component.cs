using Zorvan.Engine.Events;
using Zorvan.Engine.Routines;
using Zorvan.Engine.Running;

namespace Zorvan.Engine.Scenes;

/// <summary>
/// Behaviour on a <see cref="Scenes.Node"/>. When nodes become live, each of their components in tree order (parents first)
/// is created, if it has not been yet, and enabled. It is started before its first step, and stepped in the order of enabling.
/// </summary>
public abstract class Component
{
    private List<Subscription>? _subscriptions;
    private bool _created;
    private bool _started;

    public Node Node { get; internal set; } = null!;

    public bool IsEnabled { get; private set; }

    protected internal virtual Phase Phase => Phase.Logic;

    public Routine Start(IEnumerable<Wait> routine) => Node.Start(routine);

    /// <summary>Calls once after that much game time, unless the node stops being live first.</summary>
    public Routine After(float seconds, Action call) => Node.After(seconds, call);

    /// <summary>Once, when the node is first live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step, when everything that became live with it has been created.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnStep() { }

    /// <summary>The node's routines have ended by now, and so has listening.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected internal virtual void OnBackground(bool away) { }

    /// <summary>Listens, across scene loads, until the component is disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen(string name, Action handler) => Hold(name, handler);

    protected void Listen<T>(string name, Action<T> handler) => Hold(name, handler);

    protected void Listen<T1, T2>(string name, Action<T1, T2> handler) => Hold(name, handler);

    // Safe to call at any time: a handler may switch nodes on and off while others are still being told.
    internal void FollowNode()
    {
        if (Node.IsLive && !_created)
        {
            _created = true;
            OnCreate();
        }

        if (Node.IsLive == IsEnabled)
        {
            return;
        }

        IsEnabled = Node.IsLive;
        if (IsEnabled)
        {
            Run.Current.Components.Add(this);
            OnEnable();
        }
        else
        {
            Run.Current.Components.Remove(this);
            _subscriptions?.ForEach(subscription => subscription.End());
            _subscriptions = null;
            OnDisable();
        }
    }

    internal void EnsureStarted()
    {
        if (!_started)
        {
            _started = true;
            OnStart();
        }
    }

    internal void Destroy()
    {
        if (_created)
        {
            _created = false;
            OnDestroy();
        }
    }

    private void Hold(string name, Delegate handler)
    {
        (_subscriptions ??= []).Add(EventBus.Listen(name, handler));
        EventBus.MarkPermanent(name);
    }
}

/// <summary>Where in a step a component runs. Routines come between the first two.</summary>
public enum Phase
{
    Logic,
    Animation,
}
