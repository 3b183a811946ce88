/*
 * Serves one connection on behalf of a seat, which outlives it. RoomService creates the session on
 * admission and hands it the messages that are no view batches; Handle acts through the seat on
 * its booking or room and replies over the peer. A message that does not fit the seat's state
 * leads to End, which parts peer and seat but leaves the membership in place.
 */
using LiteNetLib;
using Skidova.Protocol.Rooms;

namespace Skidova.Backend;

/// <summary>One admitted connection: answers its requests and ends it when it misbehaves.</summary>
internal sealed class RoomSession(NetPeer peer, RoomSeat seat)
{
    /// <summary>How far a client may fall behind before it is dropped instead of filling our memory.</summary>
    public const int MaxQueuedPackets = 4096;

    private readonly WireWriter writer = new();

    public RoomSeat Seat { get; } = seat;

    public bool IsEnded { get; private set; }

    public bool IsSwamped => peer.GetPacketsCountInReliableQueue(0, ordered: true) > MaxQueuedPackets;

    public int MaxUnreliableBytes => peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable);

    public void Send(RoomMessage message) => peer.Send(writer.Encode(message), DeliveryMethod.ReliableOrdered);

    public void SendUnreliably(ReadOnlySpan<byte> bytes) => peer.Send(bytes, DeliveryMethod.Unreliable);

    public void Handle(RoomMessage? message)
    {
        // A case whose guard fails falls to the default and ends the connection: a Join while
        // active, a write that the room turns down, an event outside a room, and null too. Leave
        // has no guard, so outside a room it does nothing.
        switch (message)
        {
            case RoomMessage.TimeRequest request:
                SendUnreliably(writer.Encode(new RoomMessage.TimeReply(request.ClientTime, Seat.Booking.Now)));
                peer.NetManager.TriggerUpdate();
                break;
            case RoomMessage.Join request when !Seat.IsActive:
                if (Seat.Booking.Join(Seat, request) is { } refusal)
                {
                    Send(refusal);
                }

                break;
            case RoomMessage.SetProperties write when Seat.Room?.TryWrite(Seat, write) == true:
                Send(new RoomMessage.PropertiesStored());
                break;
            case RoomMessage.RaiseEvent raised when Seat.Room is { } room:
                room.Raise(Seat, raised);
                break;
            case RoomMessage.Leave:
                Seat.Room?.Remove(Seat);
                break;
            case RoomMessage.Goodbye:
                End(DisconnectCause.None);
                break;
            default:
                End(DisconnectCause.ProtocolViolation);
                break;
        }
    }

    /// <summary>Hangs up; a member stays behind, inactive.</summary>
    public void End(DisconnectCause cause)
    {
        // Hanging up makes the transport report a disconnection, which calls End again. By then a
        // newer connection may hold the seat, and a second run would clear it.
        if (IsEnded)
        {
            return;
        }

        IsEnded = true;
        Seat.Session = null;
        Seat.Room?.Deactivate(Seat);
        peer.NetManager.DisconnectPeer(peer, writer.Encode(new RoomMessage.Dismissed(cause)));
    }
}
