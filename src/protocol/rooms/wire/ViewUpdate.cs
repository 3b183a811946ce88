namespace Skidova.Protocol.Rooms;

/// <summary>What the owner of a view wrote at one send tick, stamped with server time.</summary>
public readonly struct ViewUpdate(int viewId, int sentAtMs, ViewItems items)
{
    public int ViewId { get; } = viewId;

    public int SentAtMs { get; } = sentAtMs;

    public ViewItems Items { get; } = items;

    public int Owner => ViewId / RoomLimits.ViewIdsPerActor;
}
