namespace Skidova.Game.Match;

/// <summary>The cancel button of the queue screen was pressed.</summary>
public sealed class CancelQueueEvent : EventBase;
