namespace Skidova.Core;

/// <summary>The event bus: one event object of each type, for parts of the game that do not know each other.</summary>
public sealed class EventsManager : Singleton<EventsManager>
{
    private readonly Dictionary<Type, IEvent> eventsMap = new(10);

    public T GetEvent<T>()
        where T : class, IEvent, new()
    {
        lock (eventsMap)
        {
            if (!eventsMap.TryGetValue(typeof(T), out var busEvent))
            {
                busEvent = new T();
                eventsMap.Add(typeof(T), busEvent);
            }

            return (T)busEvent;
        }
    }

    /// <summary>How many handlers all events have between them, by which a leak of subscriptions shows.</summary>
    public int SubscriberCount
    {
        get
        {
            lock (eventsMap)
            {
                return eventsMap.Values.Sum(static busEvent => busEvent.SubscriberCount);
            }
        }
    }

    /// <summary>Drops the subscribers of every event, for a process that starts the engine anew.</summary>
    public void Reset()
    {
        lock (eventsMap)
        {
            foreach (var busEvent in eventsMap.Values)
            {
                busEvent.UnsubscribeAll();
            }
        }
    }
}
