namespace Skidova.Game.Match;

/// <summary>The countdown to the fight began.</summary>
public sealed class PlayerWaitingForStartEvent : EventBase;
