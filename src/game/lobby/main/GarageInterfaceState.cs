namespace Skidova.Game.Lobby;

/// <summary>Where the lobby stands with the fight queue.</summary>
public enum GarageInterfaceState
{
    Free,
    InQueue,
    InQueueNoCancel,
}
