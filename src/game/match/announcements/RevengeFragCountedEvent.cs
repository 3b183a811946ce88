namespace Skidova.Game.Match;

/// <summary>The local player destroyed the car of the last killer.</summary>
public sealed class RevengeFragCountedEvent : EventBase;
