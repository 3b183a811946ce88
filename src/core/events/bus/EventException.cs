namespace Skidova.Core;

/// <summary>A handler was subscribed twice to one bus event.</summary>
public sealed class EventException(string message) : Exception(message);
