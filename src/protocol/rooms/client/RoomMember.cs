namespace Skidova.Protocol.Rooms;

/// <summary>A member of the room, as this client last heard of him.</summary>
public sealed class RoomMember
{
    public required int ActorNumber { get; init; }

    public required string NickName { get; init; }

    public bool IsLocal { get; init; }

    public bool IsMasterClient { get; set; }

    /// <summary>He lost his connection, and his place is being kept.</summary>
    public bool IsInactive { get; set; }
}
