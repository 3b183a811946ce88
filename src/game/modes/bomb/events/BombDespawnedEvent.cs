namespace Skidova.Game.Modes;

/// <summary>The bomb no longer lies on the map.</summary>
public sealed class BombDespawnedEvent : EventBase;
