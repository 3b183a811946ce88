/*
 * Runs one attempt and reports its end by ConnectionSucceededEvent or ConnectionFailedEvent.
 * Connect first drops a link that is still up and continues from its disconnect event; otherwise
 * it goes straight to Start, which listens to the handler and asks the client to connect. Clear
 * removes the handler subscriptions, and both outcomes pass through it before they are announced.
 * A caller that clears in mid-attempt hears nothing more of it.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>One attempt to connect to the room service.</summary>
public sealed class PhotonConnector(PhotonMessagesHandler handler, PhotonNetworkSettings settings, ILog? logger)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonConnector));

    private readonly RoomClient client = handler.Client;
    private string photonVersionServerSuffix = "";

    public event Action? ConnectionSucceededEvent;

    public event Action<DisconnectCause>? ConnectionFailedEvent;

    public void Connect(string suffix)
    {
        photonVersionServerSuffix = suffix;
        logger?.LogInfo(Tag, "Connect called: " + RoomTicket.Mask(suffix));
        if (client.IsConnected)
        {
            logger?.LogWarning(Tag, "Photon was connected so we need to disconnect first.");
            // Subscribed before Disconnect, so the event is caught even if it is raised during
            // that call.
            handler.DisconnectedFromPhotonEvent += OnPreviousDisconnected;
            Disconnect();
            return;
        }

        logger?.LogInfo(Tag, "Photon was disconnected so we just proceed with connecting.");
        Start();
    }

    public void Disconnect() => client.Disconnect();

    public void Clear()
    {
        // Removing a handler that was not added does nothing, so Clear can be called at any stage.
        handler.DisconnectedFromPhotonEvent -= OnPreviousDisconnected;
        handler.FailedToConnectToPhotonEvent -= Fail;
        handler.ReceivedRoomListUpdateEvent -= Succeed;
        handler.ConnectedToMasterEvent -= Succeed;
        handler.PhotonMaxCccuReachedEvent -= OnUserLimitReached;
    }

    private void OnPreviousDisconnected()
    {
        logger?.LogWarning(Tag, "Previous malicious connect disconnected. And now we can connect.");
        // Removes this very handler too, so a later drop does not start another attempt.
        Clear();
        Start();
    }

    private void Start()
    {
        handler.FailedToConnectToPhotonEvent += Fail;
        handler.ReceivedRoomListUpdateEvent += Succeed;
        handler.ConnectedToMasterEvent += Succeed;
        handler.PhotonMaxCccuReachedEvent += OnUserLimitReached;
        var version = settings.GameVersion + photonVersionServerSuffix;
        logger?.LogInfo(
            Tag,
            "Actual connect to photon. Region: {0}, gameVersionWork: {1}.",
            settings.Region,
            RoomTicket.Mask(version));
        if (!client.Connect(version))
        {
            Fail(DisconnectCause.FailedToConnect);
        }
    }

    private void Succeed()
    {
        // Either the room list or the master connection can end the attempt; clearing first stops
        // the second signal from reporting success again.
        Clear();
        logger?.LogInfo(
            Tag,
            "Client Connected to photon master server successfully. Connected: {0}, state: {1}, address: {2}",
            client.IsConnected,
            client.State,
            client.ServerAddress);
        ConnectionSucceededEvent?.Invoke();
    }

    private void OnUserLimitReached()
    {
        logger?.LogError(Tag, "Max CCU reached. This should never occur.");
        Fail(DisconnectCause.ConcurrentUserLimit);
    }

    private void Fail(DisconnectCause cause)
    {
        // Cleared before the event, since a subscriber may start a new attempt inside it, whose
        // subscriptions must survive.
        Clear();
        ConnectionFailedEvent?.Invoke(cause);
    }
}
