namespace Skidova.Protocol.Rooms;

/// <summary>Who receives a room event, and whether members who join later get it too.</summary>
public sealed record RoomEventOptions
{
    public EventReceivers Receivers { get; init; }

    /// <summary>Actor numbers that replace <see cref="Receivers"/>; they may name the sender.</summary>
    public int[]? TargetActors { get; init; }

    public bool Cached { get; init; }
}
