namespace Skidova.Core;

/// <summary>An object of the event bus.</summary>
public interface IEvent
{
    internal int SubscriberCount { get; }

    internal void UnsubscribeAll();
}
