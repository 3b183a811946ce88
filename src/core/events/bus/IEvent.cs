namespace Skidova.Core;

/// <summary>Marks the objects of the event bus.</summary>
public interface IEvent;
