/*
 * Collects view updates between ticks through Add and, in Flush, packs them into datagrams for
 * each active member with a connection, leaving out his own. One batch writer serves all members
 * in turn, so a batch must be sent before the next begins.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Backend;

/// <summary>
/// Gathers a room's view updates and sends each member one datagram per tick. Relaying them one by one would spend
/// more on headers than on cars.
/// </summary>
internal sealed class ViewRelay
{
    private readonly List<ViewUpdate> gathered = [];
    private readonly Dictionary<int, int> countByOwner = [];
    private readonly WireWriter batch = new();

    public void Add(int sender, List<ViewUpdate> updates)
    {
        foreach (var update in updates)
        {
            var count = countByOwner.GetValueOrDefault(sender);
            // Updates for another owner are dropped, and so are those above the member's quota,
            // which runs until the next Flush.
            if (update.Owner == sender && count < RoomLimits.MaxViewsPerMember)
            {
                countByOwner[sender] = count + 1;
                gathered.Add(update);
            }
        }
    }

    public void Flush(List<RoomSeat> members, double now)
    {
        foreach (var member in members)
        {
            if (member is { IsActive: true, Session: { } session })
            {
                SendTo(session, (int)(now * 1000));
            }
        }

        gathered.Clear();
        countByOwner.Clear();
    }

    private void SendTo(RoomSession session, int nowMs)
    {
        var isOpen = false;
        foreach (var update in gathered)
        {
            if (update.Owner == session.Seat.Actor)
            {
                continue;
            }

            if (!isOpen)
            {
                ViewBatch.Begin(batch, nowMs);
            }

            ViewBatch.Append(batch, nowMs, update);
            // The batch stays open only while an update of the greatest size would still fit. If
            // the limit were 1200 bytes and an update took up to 50, a batch of 1150 would stay
            // open and one of 1151 would go out.
            isOpen = batch.Written.Length + ViewBatch.MaxUpdateBytes <= session.MaxUnreliableBytes;
            if (!isOpen)
            {
                session.SendUnreliably(batch.Written);
            }
        }

        if (isOpen)
        {
            session.SendUnreliably(batch.Written);
        }
    }
}
