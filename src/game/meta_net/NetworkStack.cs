// PENDING
namespace Skidova.Game.MetaNet;

/// <summary>
/// Accepts NetworkEvent handlers without keeping them, and reports the network as not ready.
/// </summary>
public sealed class NetworkStack
{
    public event Action<NetworkEventType>? NetworkEvent
    {
        add { }
        remove { }
    }

    public bool IsNetworkReady => false;
}
