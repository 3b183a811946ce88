namespace Skidova.Game.MetaNet;

/// <summary>
/// Is offered a message on the network thread, and returns true to take it, so that no later callback sees it.
/// Only the first <paramref name="length"/> bytes of the data are valid, and only during the call.
/// </summary>
public delegate bool MessageCallback(int command, string? sender, byte[]? data, int length);

/// <summary>Callbacks in the order they were added. Adding is safe while another thread delivers.</summary>
internal sealed class MessageCallbackList
{
    private readonly Lock gate = new();
    private volatile MessageCallback[] callbacks = [];

    /// <summary>False when the callback is there already.</summary>
    public bool Add(MessageCallback callback)
    {
        Check.ArgumentNotNull(callback);
        lock (gate)
        {
            if (callbacks.Contains(callback))
            {
                return false;
            }

            callbacks = [.. callbacks, callback];
            return true;
        }
    }

    public void Deliver(int command, string? sender, byte[]? data, int length)
    {
        foreach (var callback in callbacks)
        {
            if (callback(command, sender, data, length))
            {
                return;
            }
        }
    }
}
