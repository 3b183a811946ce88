namespace Skidova.Game.MetaNet;

/// <summary>The bare connection that the network stack drives. Its events come on the network thread.</summary>
public interface INetworkConnector
{
    event Action<NetworkStateChange>? NetworkStateChanged;

    /// <summary>Command, sender, data and length. The data is a reused buffer, valid only during the call.</summary>
    event Action<int, string?, byte[]?, int>? MessageReceived;

    bool IsNetworkConnected { get; }

    void Connect(IEnumerable<ConnectionPoint> connectionPoints);

    void Login(string userName);

    bool SendString(int command, string peer, string message);

    bool SendData(int command, string peer, byte[] data, int position, int length);

    bool SendEcho(string peer, string message);

    void Reconnect();

    void Disconnect();
}
