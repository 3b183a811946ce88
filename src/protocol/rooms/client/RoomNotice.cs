namespace Skidova.Protocol.Rooms;

/// <summary>What a room client reports about its connection, its room and the room's members.</summary>
public abstract record RoomNotice
{
    /// <summary>The service took the ticket and its time is known: a room may be joined.</summary>
    public sealed record Connected : RoomNotice;

    /// <summary>No connection came about. <see cref="Disconnected"/> follows.</summary>
    public sealed record ConnectFailed(DisconnectCause Cause) : RoomNotice;

    /// <summary>An established connection broke. <see cref="Disconnected"/> follows.</summary>
    public sealed record ConnectionLost(DisconnectCause Cause) : RoomNotice;

    public sealed record Disconnected : RoomNotice;

    /// <summary>The lobby's list of rooms arrived. Seats are given out by the matchmaker, so ours sends none.</summary>
    public sealed record RoomListReceived : RoomNotice;

    public sealed record RoomCreated : RoomNotice;

    public sealed record CreateFailed : RoomNotice;

    public sealed record RoomJoined : RoomNotice;

    /// <summary>The client is still connected and may try again. The codes are in <see cref="JoinError"/>.</summary>
    public sealed record JoinFailed(short Code, string Message) : RoomNotice;

    public sealed record MemberEntered(RoomMember Member) : RoomNotice;

    public sealed record MemberLeft(RoomMember Member) : RoomNotice;

    public sealed record MemberActivityChanged(RoomMember Member) : RoomNotice;

    public sealed record MasterSwitched(RoomMember Member) : RoomNotice;

    /// <summary>A removed property has the value null.</summary>
    public sealed record PropertiesChanged(IReadOnlyDictionary<string, object?> Changes) : RoomNotice;
}
