using Properties = System.Collections.Generic.IReadOnlyCollection<
    System.Collections.Generic.KeyValuePair<string, object?>>;

namespace Skidova.Protocol.Rooms;

/// <summary>
/// Everything that a client and the room service say to each other, apart from view streams. All of it shares one
/// reliable ordered channel, except the two clock messages, which are worthless once resent.
/// </summary>
public abstract record RoomMessage
{
    /// <summary>The body of a connection request.</summary>
    public sealed record Hello(int Protocol, string Version) : RoomMessage;

    /// <summary>The body of a refusal or of a disconnection by the service.</summary>
    public sealed record Dismissed(DisconnectCause Cause) : RoomMessage;

    /// <summary>Asks the service to hang up, which it then does after everything that was sent before.</summary>
    public sealed record Goodbye : RoomMessage;

    public sealed record TimeRequest(double ClientTime) : RoomMessage;

    public sealed record TimeReply(double ClientTime, double ServerTime) : RoomMessage;

    /// <summary>With <paramref name="CreateWith"/>, a room that does not exist is created.</summary>
    public sealed record Join(string RoomName, string NickName, bool Rejoin, RoomOptions? CreateWith) : RoomMessage;

    public sealed record Leave : RoomMessage;

    public sealed record JoinRefused(short Code, string Reason) : RoomMessage;

    public sealed record Joined(
        int Actor,
        int Master,
        bool Created,
        byte MaxPlayers,
        IReadOnlyCollection<MemberState> Members,
        Properties Properties,
        IReadOnlyCollection<Event> CachedEvents) : RoomMessage;

    /// <summary>A member entered, dropped or came back.</summary>
    public sealed record MemberState(int Actor, string NickName, bool IsInactive) : RoomMessage;

    public sealed record MemberLeft(int Actor) : RoomMessage;

    public sealed record MasterMoved(int Actor) : RoomMessage;

    /// <summary>A write on its way to the service, and from there to the others. Null removes a key.</summary>
    public sealed record SetProperties(Properties Changes) : RoomMessage;

    /// <summary>The writer's oldest unacknowledged write has taken its place in the room's order.</summary>
    public sealed record PropertiesStored : RoomMessage;

    public sealed record RaiseEvent(byte Code, object? Content, RoomEventOptions Options) : RoomMessage;

    public sealed record Event(int Sender, byte Code, object? Content) : RoomMessage;
}
