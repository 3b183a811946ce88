namespace Skidova.Game.FightNet;

/// <summary>Whether the room enterer is waiting for the service's answer to a join.</summary>
public enum RoomEnteringState
{
    Idle = 0,
    RoomJoining = 1,
}
