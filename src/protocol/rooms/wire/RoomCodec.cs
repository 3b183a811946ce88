/*
 * Converts room messages to and from a compact byte form. Encode picks an arm by the message's
 * type, and Begin clears the writer and puts the kind byte ahead of that arm's fields. Decode
 * passes a WireReader by reference to Read, which chooses the record to build from the kind byte.
 * The wire carries no field names, so both switches and each pair of Put and its reading method
 * must agree on the order and types of fields. A broken limit throws when writing and gives null
 * when decoding.
 */
using static Skidova.Protocol.Rooms.RoomMessage;

namespace Skidova.Protocol.Rooms;

/// <summary>Turns room messages into bytes and back: one byte for the kind, then the fields in order.</summary>
public static class RoomCodec
{
    public const int ProtocolVersion = 1;

    /// <summary>
    /// The numbers follow from the order here and travel on the wire, so inserting or moving a
    /// member changes what later kinds mean to a peer built without that change. They run from
    /// Hello at 1 to Event at 16; MemberLeft with actor 3 becomes the bytes 11 and 6.
    /// </summary>
    private enum Kind : byte
    {
        /// <summary>
        /// Starting just above the view marker keeps the kinds apart from a view batch, which
        /// ViewBatch.Holds recognises by the first byte alone.
        /// </summary>
        Hello = ViewBatch.Marker + 1,
        Dismissed,
        Goodbye,
        TimeRequest,
        TimeReply,
        Join,
        Leave,
        JoinRefused,
        Joined,
        MemberState,
        MemberLeft,
        MasterMoved,
        SetProperties,
        PropertiesStored,
        RaiseEvent,
        Event,
    }

    /// <summary>The message's bytes, valid until the writer is used again.</summary>
    public static ReadOnlySpan<byte> Encode(this WireWriter writer, RoomMessage message) => (message switch
    {
        Hello m => writer.Begin(Kind.Hello).Int(m.Protocol).Text(m.Version),
        Dismissed m => writer.Begin(Kind.Dismissed).Int((int)m.Cause),
        Goodbye => writer.Begin(Kind.Goodbye),
        TimeRequest m => writer.Begin(Kind.TimeRequest).Double(m.ClientTime),
        TimeReply m => writer.Begin(Kind.TimeReply).Double(m.ClientTime).Double(m.ServerTime),
        Join m => writer.Begin(Kind.Join).Text(m.RoomName).Text(m.NickName).Bool(m.Rejoin).Put(m.CreateWith),
        Leave => writer.Begin(Kind.Leave),
        JoinRefused m => writer.Begin(Kind.JoinRefused).Int(m.Code).Text(m.Reason),
        Joined m => writer.Begin(Kind.Joined).Int(m.Actor).Int(m.Master).Bool(m.Created).Byte(m.MaxPlayers)
            .List(m.Members, RoomLimits.MaxMembers, static (to, member) => to.Put(member))
            .Put(m.Properties)
            .List(m.CachedEvents, RoomLimits.MaxCachedEvents, static (to, cached) => to.Put(cached)),
        MemberState m => writer.Begin(Kind.MemberState).Put(m),
        MemberLeft m => writer.Begin(Kind.MemberLeft).Int(m.Actor),
        MasterMoved m => writer.Begin(Kind.MasterMoved).Int(m.Actor),
        SetProperties m => writer.Begin(Kind.SetProperties).Put(m.Changes),
        PropertiesStored => writer.Begin(Kind.PropertiesStored),
        RaiseEvent m => writer.Begin(Kind.RaiseEvent).Byte(m.Code).Value(m.Content).Put(m.Options),
        Event m => writer.Begin(Kind.Event).Put(m),
        _ => throw new ArgumentException($"{message.GetType()} has no wire form.", nameof(message)),
    }).Written;

    /// <summary>The message, or null when the bytes are not one.</summary>
    public static RoomMessage? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            var reader = new WireReader(bytes);
            var message = Read(ref reader);
            // Bytes left over after a complete message make the whole packet invalid. Read
            // advanced this same reader, so AtEnd reflects what it consumed.
            return reader.AtEnd ? message : null;
        }
        catch (InvalidDataException)
        {
            // Short data, bad counts, malformed text and unknown value tags all end here; an
            // unknown kind gives null from Read without an exception.
            return null;
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so their order is the order of reading. Swapping
    /// two of the same type, such as the actor and the master of Joined, would still compile but
    /// exchange their values.
    /// </summary>
    private static RoomMessage? Read(ref WireReader from) => (Kind)from.Byte() switch
    {
        Kind.Hello => new Hello(from.Int(), from.Text()),
        Kind.Dismissed => new Dismissed((DisconnectCause)from.Int()),
        Kind.Goodbye => new Goodbye(),
        Kind.TimeRequest => new TimeRequest(from.Double()),
        Kind.TimeReply => new TimeReply(from.Double(), from.Double()),
        Kind.Join => new Join(from.Text(), from.Text(), from.Bool(), ReadRoomOptions(ref from)),
        Kind.Leave => new Leave(),
        Kind.JoinRefused => new JoinRefused((short)from.Int(), from.Text()),
        Kind.Joined => new Joined(
            from.Int(),
            from.Int(),
            from.Bool(),
            from.Byte(),
            from.List(RoomLimits.MaxMembers, ReadMember),
            from.List(RoomLimits.MaxProperties, ReadProperty),
            from.List(RoomLimits.MaxCachedEvents, ReadEvent)),
        Kind.MemberState => ReadMember(ref from),
        Kind.MemberLeft => new MemberLeft(from.Int()),
        Kind.MasterMoved => new MasterMoved(from.Int()),
        Kind.SetProperties => new SetProperties(from.List(RoomLimits.MaxProperties, ReadProperty)),
        Kind.PropertiesStored => new PropertiesStored(),
        Kind.RaiseEvent => new RaiseEvent(from.Byte(), from.Value(), ReadEventOptions(ref from)),
        Kind.Event => ReadEvent(ref from),
        _ => null,
    };

    /// <summary>
    /// Reset drops the previous message, so a span from an earlier Encode on this writer must be
    /// sent or copied before this runs.
    /// </summary>
    private static WireWriter Begin(this WireWriter to, Kind kind) => to.Reset().Byte((byte)kind);

    private static WireWriter Put(this WireWriter to, MemberState member) =>
        to.Int(member.Actor).Text(member.NickName).Bool(member.IsInactive);

    /// <summary>
    /// Serves both a lone MemberState and the member list of Joined, so a change to these fields
    /// alters both messages.
    /// </summary>
    private static MemberState ReadMember(ref WireReader from) => new(from.Int(), from.Text(), from.Bool());

    private static WireWriter Put(this WireWriter to, Event raised) =>
        to.Int(raised.Sender).Byte(raised.Code).Value(raised.Content);

    private static Event ReadEvent(ref WireReader from) => new(from.Int(), from.Byte(), from.Value());

    /// <summary>
    /// Each key is followed directly by its value. Null values have their own tag, so a key's
    /// removal in SetProperties survives the trip.
    /// </summary>
    private static WireWriter Put(this WireWriter to, IReadOnlyCollection<KeyValuePair<string, object?>> table) =>
        to.List(table, RoomLimits.MaxProperties, static (to, entry) => to.Text(entry.Key).Value(entry.Value));

    private static KeyValuePair<string, object?> ReadProperty(ref WireReader from) => new(from.Text(), from.Value());

    /// <summary>
    /// The leading flag tells absent options from present ones, so null costs one byte and reads
    /// back as null.
    /// </summary>
    private static WireWriter Put(this WireWriter to, RoomOptions? options) => options is null
        ? to.Bool(false)
        : to.Bool(true).Byte(options.MaxPlayers).Int(options.EmptyRoomTtl).Int(options.PlayerTtl);

    private static RoomOptions? ReadRoomOptions(ref WireReader from) =>
        from.Bool() ? new RoomOptions(from.Byte(), from.Int(), from.Int()) : null;

    private static WireWriter Put(this WireWriter to, RoomEventOptions options)
    {
        // The last flag tells a null target list from an empty one: null ends with 0, while an
        // empty list gives 1 and then a count of 0.
        to.Byte((byte)options.Receivers).Bool(options.Cached).Bool(options.TargetActors is not null);
        return options.TargetActors is { } actors
            ? to.List(actors, RoomLimits.MaxMembers, static (to, actor) => to.Int(actor))
            : to;
    }

    /// <summary>
    /// Initialisers run from top to bottom, so these assignments must stay in the order in which
    /// Put writes them.
    /// </summary>
    private static RoomEventOptions ReadEventOptions(ref WireReader from) => new()
    {
        Receivers = (EventReceivers)from.Byte(),
        Cached = from.Bool(),
        TargetActors = from.Bool() ? from.List(RoomLimits.MaxMembers, static (ref from) => from.Int()) : null,
    };
}
