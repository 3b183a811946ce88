/*
 * Carries one match's commands and room callbacks over a room client that it borrows rather than
 * owns. The constructor builds the clock, connection, players hub and property watcher around the
 * client, then hangs the client's Dispatch on the frame update, which drives incoming traffic from
 * there on. Outgoing commands are packed by SendCommand into a rented buffer and raised as room
 * events. Incoming ones reach subscribers through the registered event listeners, so those must be
 * added before anyone subscribes to CommandReceived. Shutdown undoes the wiring so that the client
 * can be lent out again.
 */
using System.Buffers;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>The fight network over a room client, which it pumps once a frame until it is shut down.</summary>
public sealed class PhotonFightNetwork : IFightNetwork
{
    private readonly RoomClient client;
    private readonly EngineEvents engineEvents;
    private readonly IPhotonLocalPlayerPropertyProvider localPlayerPropertyProvider;
    private readonly PhotonPropertyWatcher photonPropertyWatcher;
    private readonly PhotonPropertiesObserver photonPropertiesObserver;
    private readonly PhotonFightNetworkPlayersHub photonFightNetworkPlayersHub;
    private readonly PhotonEventProcessor eventProcessor;
    private readonly List<IPhotonEventListener> eventListeners = [];
    /// <summary>
    /// Set for as long as the network pumps the client; null also tells Shutdown that its work is
    /// already done.
    /// </summary>
    private EngineEventHandle? dispatchHandle;

    public PhotonFightNetwork(
        RoomClient client,
        PhotonNetworkSettings networkSettings,
        IFightModelImplementation networkModel,
        IPhotonLocalPlayerPropertyProvider localPlayerPropertyProvider,
        EngineThread engineThread,
        EngineEvents engineEvents,
        ILog? logger)
    {
        Check.ArgumentNotNull(networkSettings);
        Check.ArgumentNotNull(networkModel);
        Check.ArgumentNotNull(engineThread);
        Check.ArgumentNotNull(engineEvents);
        this.client = client;
        this.engineEvents = engineEvents;
        this.localPlayerPropertyProvider = localPlayerPropertyProvider;
        PhotonMemorySerialization.RegisterSerializationFunctions(client.PayloadTypes, logger);
        FightModel = networkModel;

        // Subscribers are called in order, so the watcher and the players hub know of an entry before anybody else.
        Handler = new PhotonMessagesHandler(client);
        Time = new PhotonFightTime(client, engineEvents, logger);
        photonPropertyWatcher = new PhotonPropertyWatcher(Handler, logger: null);
        Connection = new PhotonFightConnection(networkSettings, Handler, engineEvents, logger);
        photonFightNetworkPlayersHub = new PhotonFightNetworkPlayersHub(Handler, logger);
        eventProcessor = new PhotonEventProcessor(client);
        photonPropertiesObserver = new PhotonPropertiesObserver(photonPropertyWatcher, logger);

        // The provider may outlive this network, so Shutdown has to detach these same four
        // handlers. A handler added here needs its counterpart there.
        photonPropertyWatcher.PhotonPropertyAdded += localPlayerPropertyProvider.PropertyAdded;
        photonPropertyWatcher.PhotonPropertyChanged += localPlayerPropertyProvider.PropertyChanged;
        photonPropertyWatcher.PhotonPropertyRemoved += localPlayerPropertyProvider.PropertyRemoved;
        photonPropertyWatcher.PhotonPropertiesSynchronized += localPlayerPropertyProvider.PropertiesSynchronized;
        // Pumping starts as the last step, so the first dispatched message finds the whole set of
        // subscribers in place.
        dispatchHandle = engineEvents.UpdateCallbacks.Add(client.Dispatch);
    }

    public event Action<FightCommand> CommandReceived
    {
        // The event stores no handlers of its own: it hands each one to the listeners registered
        // at this moment. A listener added later does not receive handlers that were subscribed
        // earlier, and with no listeners the subscription has no effect.
        add => eventListeners.ForEach(listener => listener.CommandReceived += value);
        remove => eventListeners.ForEach(listener => listener.CommandReceived -= value);
    }

    /// <summary>The callback hub, for match code that follows the room itself.</summary>
    public PhotonMessagesHandler Handler { get; }

    public IFightTime Time { get; }

    public IFightConnection Connection { get; }

    public IFightNetworkPlayersHub Players => photonFightNetworkPlayersHub;

    public FightCommandLibrary CommandLibrary => ProtocolDefinition.CommandLibrary;

    /// <summary>The match state that the network was built with; the network only keeps it.</summary>
    public IFightModelImplementation FightModel { get; }

    public void AddEventListener(IPhotonEventListener eventListener)
    {
        Check.ArgumentNotNull(eventListener);
        // The processor gets the listener for incoming events, while the list below is what
        // CommandReceived and Shutdown walk through, so both must hold it.
        eventProcessor.AddEventListener(eventListener);
        eventListeners.Add(eventListener);
    }

    public void SendCommand(FightCommand command)
    {
        var eventCode = NetworkEvents.EventCodeOf(command.Code);
        var options = NetworkEvents.ToOthers;
        if (command is PhotonApplyImpactCommand impact)
        {
            // An impact concerns one player, so it goes to that player's client instead of to all
            // others. If the hub does not know the target id, the command is dropped without an
            // error.
            if (photonFightNetworkPlayersHub.GetPlayerByFightId(impact.TargetId) is not { } target)
            {
                return;
            }

            options = NetworkEvents.To(target.PhotonId);
        }

        // The pool may return a longer array with old bytes in it, for example 16 bytes for a
        // request of 11, so both the writing and the sending use exactly the first size bytes.
        var size = command.GetSizeInBytes();
        var rented = ArrayPool<byte>.Shared.Rent(size);
        try
        {
            command.Serialize(rented.AsMemory(0, size));
            client.RaiseEvent(eventCode, new ReadOnlyMemory<byte>(rented, 0, size), options);
        }
        finally
        {
            // Returned even when serializing or sending throws. From here another renter may
            // overwrite the array, so the bytes must not be needed once RaiseEvent has returned.
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    public void Shutdown()
    {
        // By a second call the client may be serving the next match.
        if (dispatchHandle is null)
        {
            return;
        }

        // The pump goes first, so this network's frame callback no longer delivers messages to
        // parts that are being taken down.
        engineEvents.UpdateCallbacks.Remove(dispatchHandle);
        dispatchHandle = null;
        photonPropertyWatcher.PhotonPropertyAdded -= localPlayerPropertyProvider.PropertyAdded;
        photonPropertyWatcher.PhotonPropertyChanged -= localPlayerPropertyProvider.PropertyChanged;
        photonPropertyWatcher.PhotonPropertyRemoved -= localPlayerPropertyProvider.PropertyRemoved;
        photonPropertyWatcher.PhotonPropertiesSynchronized -= localPlayerPropertyProvider.PropertiesSynchronized;
        Connection.Disconnect(0);
        eventListeners.ForEach(listener => listener.ClearAllListeners());
        // With the list empty, a late unsubscribe from CommandReceived finds no listener and does
        // nothing.
        eventListeners.Clear();
        eventProcessor.Shutdown();
        photonPropertyWatcher.Shutdown();
        Time.Shutdown();
        Players.Shutdown();
        photonPropertiesObserver.Shutdown();
        // Cleared last, after the property watcher and the players hub that were built on it have
        // shut down.
        Handler.Clear();
    }
}
