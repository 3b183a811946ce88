namespace Skidova.Game.Match;

/// <summary>A player's car entered the arena.</summary>
public sealed class PlayerActorCreatedEvent : EventBase<FightPlayer>;
