/*
 * Remembers the latest failure cause and passes it on when the disconnect event comes. Start and
 * Stop attach it to the message handler and detach it, and must be paired, since a second Start
 * without Stop would deliver each event twice. ShouldTryToReconnect judges the remembered cause,
 * which Stop leaves in place, so it can be asked before or after stopping.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Reports a drop from the room, and whether its cause makes reconnecting worth a try.</summary>
public sealed class PhotonConnectionWatcher(PhotonMessagesHandler photonMessageHandler)
{
    private static readonly HashSet<DisconnectCause> ReconnectableDisconnectReasons =
    [
        DisconnectCause.ReceiveFailed,
        DisconnectCause.ClientTimeout,
        DisconnectCause.ServerTimeout,
        DisconnectCause.ServerUserLimit,
        DisconnectCause.ServerLogic,
        DisconnectCause.ConcurrentUserLimit,
    ];

    private DisconnectCause lastDisconnectCause;

    public event Action<DisconnectCause>? DisconnectedEvent;

    public bool ShouldTryToReconnect => ReconnectableDisconnectReasons.Contains(lastDisconnectCause);

    public void Start()
    {
        // Forgets the cause of an earlier drop, which could otherwise decide about the next one.
        lastDisconnectCause = DisconnectCause.None;
        photonMessageHandler.ConnectionFailEvent += OnConnectionFail;
        photonMessageHandler.DisconnectedFromPhotonEvent += OnDisconnected;
    }

    public void Stop()
    {
        photonMessageHandler.ConnectionFailEvent -= OnConnectionFail;
        photonMessageHandler.DisconnectedFromPhotonEvent -= OnDisconnected;
    }

    private void OnConnectionFail(DisconnectCause cause) => lastDisconnectCause = cause;

    private void OnDisconnected()
    {
        // A disconnect with no failure reported first counts as ClientTimeout, which is in the set
        // above, so ShouldTryToReconnect is then true.
        if (lastDisconnectCause == DisconnectCause.None)
        {
            lastDisconnectCause = DisconnectCause.ClientTimeout;
        }

        DisconnectedEvent?.Invoke(lastDisconnectCause);
    }
}
