/*
 * Gathers one undo action for each subscription in a single delegate, so that Clear can detach
 * handlers without knowing their event types.
 */
namespace Skidova.Core;

/// <summary>Handlers of bus events that are all dropped together.</summary>
public sealed class BusSubscriptions
{
    private Action? unsubscribe;

    public void On<TEvent>(Action handler)
        where TEvent : EventBase, new()
    {
        var source = EventsManager.Instance.GetEvent<TEvent>();
        source.Subscribe(handler);
        // Captures the same source and handler, so that Unsubscribe gets exactly what was
        // subscribed.
        unsubscribe += () => source.Unsubscribe(handler);
    }

    public void On<TEvent, TArgs>(Action<TArgs> handler)
        where TEvent : EventBase<TArgs>, new()
    {
        var source = EventsManager.Instance.GetEvent<TEvent>();
        source.Subscribe(handler);
        unsubscribe += () => source.Unsubscribe(handler);
    }

    public void Clear()
    {
        unsubscribe?.Invoke();
        // Lets the object be used again without repeating old removals.
        unsubscribe = null;
    }
}
