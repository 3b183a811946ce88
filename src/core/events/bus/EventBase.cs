namespace Skidova.Core;

/// <summary>A bus event without an argument. It delivers as <see cref="EventBase{T}"/> does.</summary>
public abstract class EventBase : IEvent
{
    private readonly EventDelivery<Action, ValueTuple> delivery = new(static (handler, _) => handler());

    /// <exception cref="EventException">The handler is subscribed already.</exception>
    public void Subscribe(Action eventHandler) => delivery.Subscribe(eventHandler);

    public void Unsubscribe(Action eventHandler) => delivery.Unsubscribe(eventHandler);

    public void Publish() => delivery.Publish(default);

    int IEvent.SubscriberCount => delivery.Count;

    void IEvent.UnsubscribeAll() => delivery.UnsubscribeAll();
}

/// <summary>
/// A bus event with an argument. Handlers run on the publisher's thread in the order of subscription, under the
/// event's own lock. A publish from inside a handler of the same event is delivered after the current pass.
/// </summary>
public abstract class EventBase<T> : IEvent
{
    private readonly EventDelivery<Action<T>, T> delivery = new(static (handler, args) => handler(args));

    /// <exception cref="EventException">The handler is subscribed already.</exception>
    public void Subscribe(Action<T> eventHandler) => delivery.Subscribe(eventHandler);

    public void Unsubscribe(Action<T> eventHandler) => delivery.Unsubscribe(eventHandler);

    public void Publish(T args) => delivery.Publish(args);

    int IEvent.SubscriberCount => delivery.Count;

    void IEvent.UnsubscribeAll() => delivery.UnsubscribeAll();
}
