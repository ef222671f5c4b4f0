/*
 * Keeps one container per payload type in a dictionary held per run. Each container pairs a
 * multicast delegate, which Broadcast invokes, with a hash set that detects duplicates and gives
 * the count. Adding, removing and clearing must change both together.
 */
namespace Starbloom.Veln;

/// <summary>The typed event bus. Handlers run at once, in the order they were added.</summary>
public static class EventMgr
{
    private static readonly PerRun<Dictionary<Type, EventContainerBase>> containers = new();

    /// <summary>The handlers of all events; a figure for finding leaks.</summary>
    public static int ListenerCount => Containers.Values.Sum(container => container.Count);

    private static Dictionary<Type, EventContainerBase> Containers => containers.Value ??= [];

    /// <summary>A handler that is subscribed already is ignored.</summary>
    public static void AddListener<T>(Action<T>? handler)
        where T : GameEvent
    {
        EventContainer<T> container = ContainerOf<T>();
        // Add returns false for a repeated handler, so the delegate holds it once and a single
        // RemoveListener is enough to unsubscribe it.
        if (handler != null && container.lookupHash.Add(handler))
        {
            container.actions += handler;
        }
    }

    public static void RemoveListener<T>(Action<T>? handler)
        where T : GameEvent
    {
        EventContainer<T> container = ContainerOf<T>();
        if (handler != null && container.lookupHash.Remove(handler))
        {
            container.actions -= handler;
        }
    }

    /// <summary>Calls exactly the handlers that are subscribed when the call begins.</summary>
    public static void Broadcast<T>(T? payload)
        where T : GameEvent
    {
        if (payload != null)
        {
            // Delegates are immutable, so handlers added or removed during the call take effect
            // from the next broadcast. The key is the static type T: a payload passed as its base
            // type reaches that base type's handlers only. An exception from one handler stops the
            // later ones.
            ContainerOf<T>().actions?.Invoke(payload);
        }
    }

    public static void Clear()
    {
        foreach (EventContainerBase container in Containers.Values)
        {
            container.ClearContainer();
        }
    }

    private static EventContainer<T> ContainerOf<T>()
    {
        if (!Containers.TryGetValue(typeof(T), out EventContainerBase? container))
        {
            Containers[typeof(T)] = container = new EventContainer<T>();
        }

        // The cast holds because the entry under typeof(T) is only ever created as an
        // EventContainer<T>.
        return (EventContainer<T>)container;
    }

    private abstract class EventContainerBase
    {
        public abstract int Count { get; }

        public abstract void ClearContainer();
    }

    private sealed class EventContainer<T> : EventContainerBase
    {
        public readonly HashSet<Action<T>> lookupHash = [];
        public Action<T>? actions;

        public override int Count => lookupHash.Count;

        public override void ClearContainer()
        {
            actions = null;
            lookupHash.Clear();
        }
    }
}
