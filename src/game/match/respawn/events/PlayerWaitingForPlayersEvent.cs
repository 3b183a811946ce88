namespace Skidova.Game.Match;

/// <summary>The local car stands at its start position while the room fills.</summary>
public sealed class PlayerWaitingForPlayersEvent : EventBase;
