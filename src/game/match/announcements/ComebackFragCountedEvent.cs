namespace Skidova.Game.Match;

/// <summary>The local player scored a kill after a run of deaths.</summary>
public sealed class ComebackFragCountedEvent : EventBase;
