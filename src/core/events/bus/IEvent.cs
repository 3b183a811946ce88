namespace Skidova.Core;

/// <summary>An object of the event bus.</summary>
public interface IEvent
{
    internal void UnsubscribeAll();
}
