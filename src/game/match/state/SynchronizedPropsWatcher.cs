/*
 * Relays property changes from a PhotonMessagesHandler to its own subscribers, who can subscribe
 * before a handler exists. With a null handler it stays silent.
 */
namespace Skidova.Game.Match;

/// <summary>Forwards the room's property changes to the match state.</summary>
public sealed class SynchronizedPropsWatcher
{
    private PhotonMessagesHandler? handler;

    public event Action<IReadOnlyDictionary<string, object?>>? PropertiesChangedEvent;

    public void Init(PhotonMessagesHandler? messagesHandler)
    {
        handler = messagesHandler;
        handler?.PropertiesChangedEvent += Forward;
    }

    /// <summary>
    /// Relies on the handler stored by Init, to unsubscribe from the same object.
    /// </summary>
    public void Deinit() => handler?.PropertiesChangedEvent -= Forward;

    private void Forward(IReadOnlyDictionary<string, object?> changes) => PropertiesChangedEvent?.Invoke(changes);
}
