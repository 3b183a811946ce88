namespace Skidova.Game.Match;

/// <summary>The local player is at a respawn viewpoint, about to be launched.</summary>
public sealed class PlayerReadyToSpawnEvent : EventBase;
