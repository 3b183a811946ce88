using System.Net;

namespace Skidova.Backend;

/// <summary>
/// The links that have not logged in. Each address has a few places among them, and a full place goes to the newest
/// link, since a client logs in as soon as its link opens: strangers who only open links cannot keep a player out, and
/// a player who has logged in is never counted. Not thread-safe.
/// </summary>
internal sealed class Antechamber
{
    /// <summary>Ample for one machine's clients and stand-ins, which all log in within moments of each other.</summary>
    public const int PlacesPerAddress = 32;

    public const int Places = 1024;

    private readonly LinkedList<Session> waiting = [];
    private readonly Dictionary<Session, LinkedListNode<Session>> nodes = [];
    private readonly Dictionary<IPAddress, int> perAddress = [];

    public int Count => waiting.Count;

    /// <summary>Makes room for the session, ending the links that have waited longest.</summary>
    public void Enter(Session session)
    {
        if (perAddress.GetValueOrDefault(session.Address) >= PlacesPerAddress)
        {
            Evict(waiting.First(waiter => waiter.Address.Equals(session.Address)));
        }

        if (waiting.Count >= Places)
        {
            Evict(waiting.First!.Value);
        }

        nodes[session] = waiting.AddLast(session);
        perAddress[session.Address] = perAddress.GetValueOrDefault(session.Address) + 1;
    }

    /// <summary>The session has logged in or ended. Nothing happens if it was not waiting.</summary>
    public void Leave(Session session)
    {
        if (!nodes.Remove(session, out var node))
        {
            return;
        }

        waiting.Remove(node);
        if (--perAddress[session.Address] == 0)
        {
            perAddress.Remove(session.Address);
        }
    }

    private void Evict(Session session)
    {
        Leave(session);
        session.Abort();
    }
}
