using System.Globalization;
using Skidova.Protocol.Rooms;

namespace Skidova.Backend;

/// <summary>The place that the matchmaker gave one player, and his membership of the room while he has one.</summary>
internal sealed class RoomSeat(RoomBooking booking, int fightId)
{
    public RoomBooking Booking { get; } = booking;

    public int FightId { get; } = fightId;

    public string Ticket { get; } = RoomTicket.Create();

    public string NickName { get; } = fightId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The connection that showed the ticket last.</summary>
    public RoomSession? Session { get; set; }

    /// <summary>His actor number; 0 while he is no member.</summary>
    public int Actor { get; set; }

    /// <summary>The room time at which he first entered the room; null while he never has.</summary>
    public double? JoinedAt { get; set; }

    /// <summary>The room time at which he dropped; null while he is active or no member.</summary>
    public double? InactiveSince { get; set; }

    public bool IsMember => Actor != 0;

    public bool IsActive => IsMember && InactiveSince is null;

    /// <summary>The room in which he may act.</summary>
    public HostedRoom? Room => IsActive ? Booking.Room : null;

    public RoomMessage.MemberState State => new(Actor, NickName, !IsActive);
}
