using System.Diagnostics;
using Skidova.Protocol.Rooms;

namespace Skidova.Backend;

/// <summary>The seats given out under one room name, their clock, and the room once somebody has created it.</summary>
/// <param name="maxPlayers">The room's size, which is the booker's to choose and not its creator's; 0 admits every
/// holder of a seat.</param>
internal sealed class RoomBooking(string name, byte maxPlayers)
{
    // Clients keep moments as 32-bit floats and read 0 as "unknown", so each match gets a young clock of its own.
    private const double ClockStart = 100;

    private readonly long bookedAt = Stopwatch.GetTimestamp();
    private readonly Dictionary<int, RoomSeat> seats = [];
    private readonly HashSet<int> attendees = [];
    private int lastActor;
    private double? openedAt;
    private double? finishedAt;

    public HostedRoom? Room { get; private set; }

    public double Now => ClockStart + Stopwatch.GetElapsedTime(bookedAt).TotalSeconds;

    public bool IsVacant => seats.Count == 0;

    public RoomSeat? Find(int fightId) => seats.GetValueOrDefault(fightId);

    public RoomSeat Reserve(int fightId)
    {
        if (Find(fightId) is { } seat)
        {
            return seat;
        }

        return seats.Count < RoomLimits.MaxMembers
            ? seats[fightId] = new RoomSeat(this, fightId)
            : throw new InvalidOperationException($"Room {name} has no seat left.");
    }

    public RoomSeat? Release(int fightId)
    {
        if (seats.Remove(fightId, out var seat))
        {
            Room?.Remove(seat);
            seat.Session?.End(DisconnectCause.TicketExpired);
        }

        return seat;
    }

    /// <summary>Lets the seat's holder into the room, or says why not.</summary>
    public RoomMessage.JoinRefused? Join(RoomSeat seat, RoomMessage.Join request)
    {
        if (request.RoomName != name || request.NickName != seat.NickName)
        {
            return new(JoinError.NotSeated, "The ticket is for another seat.");
        }

        var creates = Room is null;
        if (Room is null)
        {
            if (request.Rejoin || request.CreateWith is not { } options)
            {
                return new(JoinError.RoomDoesNotExist, "The room does not exist.");
            }

            Room = new HostedRoom(this, options with { MaxPlayers = maxPlayers });
            openedAt ??= Now;
        }

        if (request.Rejoin != seat.IsMember)
        {
            return request.Rejoin
                ? new(JoinError.RejoinerNotFound, "The room has no such inactive member.")
                : new(JoinError.FoundInactiveJoiner, "An inactive member has to rejoin.");
        }

        if (!request.Rejoin && Room.IsFull)
        {
            return new(JoinError.RoomFull, "The room is full.");
        }

        Room.Enter(seat, request.Rejoin ? seat.Actor : ++lastActor, creates);
        seat.JoinedAt ??= Now;
        attendees.Add(seat.FightId);
        return null;
    }

    /// <summary>Notes the master's announcement that the match is over; the first one stands.</summary>
    public void NoteFinish() => finishedAt ??= Now;

    public SeatHistory? HistoryOf(int fightId) =>
        Find(fightId) is { } seat ? new(Now, openedAt, seat.JoinedAt, finishedAt, attendees.Count) : null;

    public void Tick()
    {
        Room?.Tick();
        if (Room is { IsAbandoned: true })
        {
            Room = null;
        }
    }
}
