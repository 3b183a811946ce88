namespace Skidova.Game.Match;

/// <summary>A player's record cannot be turned into a participant of the battle.</summary>
public sealed class FightPlayerInitializationException(string message) : MatchLogicException(message);
