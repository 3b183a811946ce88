namespace Skidova.Protocol.Rooms;

/// <summary>How far a room client has come on its way into a room.</summary>
public enum RoomClientState
{
    Disconnected,
    Connecting,
    Connected,
    Joining,
    Joined,
}
