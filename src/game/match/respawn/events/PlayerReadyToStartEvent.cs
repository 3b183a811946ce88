namespace Skidova.Game.Match;

/// <summary>The countdown is over and the local car may drive.</summary>
public sealed class PlayerReadyToStartEvent : EventBase;
