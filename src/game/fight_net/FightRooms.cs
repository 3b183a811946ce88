using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>The process's one room client, which the fight network of each match borrows in turn.</summary>
public static class FightRooms
{
    /// <summary>Whoever knows the backend's address puts it into this client's settings.</summary>
    public static RoomClient Client { get; } = new();
}
