namespace Skidova.Protocol.Rooms;

/// <summary>
/// Holds a room's cached events back after an entry. The game mode subscribes only on a later frame than the one
/// that reports the entry, and would miss them.
/// </summary>
internal sealed class EventReplay(IEnumerable<RoomMessage.Event> cached)
{
    private const double HoldSeconds = 0.5;

    private readonly Queue<RoomMessage.Event> events = new(cached);
    private readonly double dueAt = ServerClock.LocalTime + HoldSeconds;
    private int framesToHold = 5;

    /// <summary>Called once a frame.</summary>
    public RoomMessage.Event? TakeDue() =>
        events.Count > 0 && --framesToHold < 0 && ServerClock.LocalTime >= dueAt ? events.Dequeue() : null;
}
