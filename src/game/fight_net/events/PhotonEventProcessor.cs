/*
 * Subscribes to the client's room events on construction and routes them by code until Shutdown
 * unsubscribes.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Hands each room event to the listener of its code. Other subscribers hear it too.</summary>
public sealed class PhotonEventProcessor
{
    private readonly Dictionary<int, IPhotonEventListener> eventListenersByEventCode = [];
    private readonly RoomClient client;

    public PhotonEventProcessor(RoomClient client)
    {
        this.client = client;
        client.EventReceived += OnEvent;
    }

    /// <summary>
    /// The codes are read once, here, and a later listener for the same code replaces the earlier
    /// one.
    /// </summary>
    public void AddEventListener(IPhotonEventListener eventListener)
    {
        Check.ArgumentNotNull(eventListener);
        foreach (var code in eventListener.SupportedEventCodes)
        {
            eventListenersByEventCode[code] = eventListener;
        }
    }

    public void Shutdown() => client.EventReceived -= OnEvent;

    /// <summary>
    /// An event whose code has no listener is passed over without a log entry.
    /// </summary>
    private void OnEvent(byte code, object? content, int sender) =>
        eventListenersByEventCode.GetValueOrDefault(code)?.ProcessPhotonEvent(code, content);
}
