namespace Skidova.Game.Match;

/// <summary>The lobby's main window finished its initialization.</summary>
public sealed class LobbyLoadedEvent : EventBase;
