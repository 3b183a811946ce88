namespace Skidova.Game.MetaNet;

/// <summary>Why the player leaves a battle room. The number goes to the matchmaker.</summary>
public enum LeaveRoomReason : byte
{
    Trouble,
    Success,
    Exit,
    Inactive,
}
