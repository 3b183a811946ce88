namespace Skidova.Game.Match;

/// <summary>The view moves from the local player's wreck to the killer.</summary>
public sealed class PlayerSwitchedToKillCamEvent : EventBase;
