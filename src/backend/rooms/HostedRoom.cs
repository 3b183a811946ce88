/*
 * Runs one room for the RoomBooking that created it. A seat enters, may turn inactive and keep its
 * actor number for a while, and is finally removed; at each step the others are told and, if need
 * be, another master is found. Events and property writes are relayed at once, while streamed view
 * updates wait for Tick, which also removes members whose time is up. Moments are seconds on the
 * booking's clock, but the times to live are milliseconds.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Backend;

/// <summary>A running room: its members, master, properties and cached events, and the relay among them.</summary>
internal sealed class HostedRoom(RoomBooking booking, RoomOptions options)
{
    /// <summary>The event that ends a match, which only the master may announce.</summary>
    private const byte FinishEventCode = 12;

    private readonly List<RoomSeat> members = [];
    private readonly PropertyTable properties = [];
    private readonly List<RoomMessage.Event> cachedEvents = [];
    private readonly ViewRelay views = new();
    private RoomSeat? master;
    /// <summary>
    /// Set at every removal, so once the room is empty it holds the moment when the last member
    /// went.
    /// </summary>
    private double emptySince;

    /// <summary>
    /// Inactive members count too, since their places are kept for them. A maximum of 0 means no
    /// limit.
    /// </summary>
    public bool IsFull => options.MaxPlayers > 0 && members.Count >= options.MaxPlayers;

    public bool IsAbandoned => members.Count == 0 && HasRunOut(emptySince, options.EmptyRoomTtl);

    public void Enter(RoomSeat seat, int actor, bool created)
    {
        if (!seat.IsMember)
        {
            members.Add(seat);
        }

        seat.Actor = actor;
        seat.InactiveSince = null;
        if (master is not { IsActive: true })
        {
            // Nobody else is active, or one of them would be the master, so there is nobody to tell.
            master = seat;
        }

        Broadcast(seat.State, except: seat);
        // The others learn only the newcomer's state, while he gets the whole room at once,
        // himself among the members.
        seat.Session?.Send(new RoomMessage.Joined(
            actor,
            master.Actor,
            created,
            options.MaxPlayers,
            members.ConvertAll(member => member.State),
            properties,
            cachedEvents));
    }

    public void Deactivate(RoomSeat seat)
    {
        if (options.PlayerTtl <= 0)
        {
            Remove(seat);
            return;
        }

        // Marked before the search for a new master, which considers active members only.
        seat.InactiveSince = booking.Now;
        PassMasterFrom(seat);
        Broadcast(seat.State, except: seat);
    }

    public void Remove(RoomSeat seat)
    {
        if (!members.Remove(seat))
        {
            return;
        }

        PassMasterFrom(seat);
        Broadcast(new RoomMessage.MemberLeft(seat.Actor), except: seat);
        // Cleared only now, because the message above names him by this number.
        seat.Actor = 0;
        seat.InactiveSince = null;
        emptySince = booking.Now;
    }

    /// <summary>False when the write would take the room past its bounds.</summary>
    public bool TryWrite(RoomSeat writer, RoomMessage.SetProperties write)
    {
        // Overwriting a property or writing null adds nothing, so both still work in a full room.
        // The count comes before any change, so a refused write leaves no part behind.
        var added = write.Changes.Count(change => change.Value is not null && !properties.ContainsKey(change.Key));
        if (properties.Count + added > RoomLimits.MaxProperties)
        {
            return false;
        }

        properties.Apply(write.Changes);
        Broadcast(write, except: writer);
        return true;
    }

    public void Raise(RoomSeat sender, RoomMessage.RaiseEvent request)
    {
        if (request.Code == FinishEventCode)
        {
            if (sender != master)
            {
                return;
            }

            booking.NoteFinish();
        }

        var raised = new RoomMessage.Event(sender.Actor, request.Code, request.Content);
        // A targeted event reaches the sender too if he is listed, and it is never cached.
        if (request.Options.TargetActors is { } targets)
        {
            foreach (var member in members.Where(member => member.IsActive && targets.Contains(member.Actor)))
            {
                member.Session?.Send(raised);
            }

            return;
        }

        Broadcast(raised, except: request.Options.Receivers == EventReceivers.All ? null : sender);
        // Past the limit an event is still delivered, but those who join later do not get it.
        if (request.Options.Cached && cachedEvents.Count < RoomLimits.MaxCachedEvents)
        {
            cachedEvents.Add(raised);
        }
    }

    public void Stream(RoomSeat sender, List<ViewUpdate> updates) => views.Add(sender.Actor, updates);

    public void Tick()
    {
        views.Flush(members, booking.Now);
        // Runs backwards because Remove shortens the list, and a forward loop would then skip the
        // next member.
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var member = members[i];
            if (member.InactiveSince is { } since && HasRunOut(since, options.PlayerTtl))
            {
                Remove(member);
            }
            else if (member.Session is { IsSwamped: true } session)
            {
                session.End(DisconnectCause.ServerTimeout);
            }
        }
    }

    private void PassMasterFrom(RoomSeat seat)
    {
        // The heir is the first active member in the list. If there is none, the old master stays
        // on record until Enter replaces him.
        if (master == seat && members.Find(member => member.IsActive) is { } heir)
        {
            master = heir;
            Broadcast(new RoomMessage.MasterMoved(heir.Actor), except: seat);
        }
    }

    private void Broadcast(RoomMessage message, RoomSeat? except)
    {
        foreach (var member in members)
        {
            if (member.IsActive && member != except)
            {
                member.Session?.Send(message);
            }
        }
    }

    /// <summary>
    /// With a time to live of 5000, a moment of 100 has run out at 105. The cap bounds whatever the
    /// room's creator asked for.
    /// </summary>
    private bool HasRunOut(double since, int timeToLiveMs) =>
        (booking.Now - since) * 1000 >= Math.Min(timeToLiveMs, RoomLimits.MaxTimeToLive.TotalMilliseconds);
}
