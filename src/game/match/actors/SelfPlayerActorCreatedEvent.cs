namespace Skidova.Game.Match;

/// <summary>The local player's car entered the arena.</summary>
public sealed class SelfPlayerActorCreatedEvent : EventBase<FightPlayer>;
