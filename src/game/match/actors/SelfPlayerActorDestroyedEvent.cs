namespace Skidova.Game.Match;

/// <summary>The local player's car is being removed. The argument is the killer's fight id.</summary>
public sealed class SelfPlayerActorDestroyedEvent : EventBase<int>;
