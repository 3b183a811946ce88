namespace Skidova.Game.Match;

/// <summary>An ability button was pressed before the fight began.</summary>
public sealed class AbilityUsedBeforeMatchStartEvent : EventBase;
