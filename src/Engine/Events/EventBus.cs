using Zorvan.Engine.Running;

namespace Zorvan.Engine.Events;

/// <summary>
/// Events by name, with none, one or two values. Handlers run inside the broadcast, in the order in which they joined.
/// Components join through their own <c>Listen</c>, which also leaves for them.
/// </summary>
public static class EventBus
{
    // Each array is replaced, never changed, so handlers may join and leave during a broadcast.
    private static Dictionary<string, Subscription[]> Listeners => PerRun.Made(() => new Dictionary<string, Subscription[]>());

    private static HashSet<string> Permanent => PerRun.Made(() => new HashSet<string>());

    public static Subscription Listen(string name, Delegate handler)
    {
        var others = Listeners.GetValueOrDefault(name, []).Where(other => !other.HasEnded).ToArray();
        if (others.Length > 0 && others[0].Handler.GetType() != handler.GetType())
        {
            throw WrongSignature(name);
        }

        var subscription = new Subscription(handler);
        Listeners[name] = [.. others, subscription];
        return subscription;
    }

    /// <summary>Keeps the event's listeners across scene loads.</summary>
    public static void MarkPermanent(string name) => Permanent.Add(name);

    // Each broadcast calls its handlers itself, rather than through a lambda that holds its values, so that it makes no garbage.
    public static void Broadcast(string name)
    {
        foreach (var subscription in Listeners.GetValueOrDefault(name, []))
        {
            if (!subscription.HasEnded)
            {
                Handler<Action>(subscription, name)();
            }
        }
    }

    public static void Broadcast<T>(string name, T value)
    {
        foreach (var subscription in Listeners.GetValueOrDefault(name, []))
        {
            if (!subscription.HasEnded)
            {
                Handler<Action<T>>(subscription, name)(value);
            }
        }
    }

    public static void Broadcast<T1, T2>(string name, T1 first, T2 second)
    {
        foreach (var subscription in Listeners.GetValueOrDefault(name, []))
        {
            if (!subscription.HasEnded)
            {
                Handler<Action<T1, T2>>(subscription, name)(first, second);
            }
        }
    }

    internal static void ForgetPassingEvents() => Listeners.Keys.Except(Permanent).ToList().ForEach(name => Listeners.Remove(name));

    private static THandler Handler<THandler>(Subscription subscription, string name)
        where THandler : Delegate => subscription.Handler as THandler ?? throw WrongSignature(name);

    private static InvalidOperationException WrongSignature(string name) => new($"The event \"{name}\" carries other values.");
}

public sealed class Subscription(Delegate handler)
{
    internal Delegate Handler { get; private set; } = handler;

    internal bool HasEnded { get; private set; }

    public void End()
    {
        // Letting go of the handler lets go of the scene behind it.
        (HasEnded, Handler) = (true, (Action)(() => { }));
    }
}
