using System.Net.WebSockets;

namespace Skidova.Protocol.Link;

/// <summary>
/// The client's nine operations on the meta link. A connection does its own input and output, and its owner polls
/// it. The handle is the connection's channel, which stays safe to use after a shutdown from another thread.
/// </summary>
/// <param name="trace">Receives the diagnostics that <see cref="SetDebugMode"/> turns on; never a payload.</param>
public sealed class TeonetClient(Action<string>? trace = null)
{
    private const int MinimumPoolThreads = 32;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    private DebugMode debugMode = DebugMode.Disabled;

    // A link reads on pool threads, and the game's meta requests block pool threads until they are answered: a pool
    // that started small would leave the answers unread while it slowly grows.
    static TeonetClient()
    {
        ThreadPool.GetMinThreads(out var workers, out var completionPorts);
        ThreadPool.SetMinThreads(Math.Max(workers, MinimumPoolThreads), completionPorts);
    }

    public enum DebugMode
    {
        Disabled = 1,

        /// <summary>Connections and shutdowns.</summary>
        Enabled = 2,

        /// <summary>Every message as well.</summary>
        Detailed = 3,
    }

    public void SetDebugMode(DebugMode mode) => debugMode = mode;

    /// <summary>Blocks until the connection is made. Null when it is refused or takes too long.</summary>
    public LinkChannel? Connect(string host, int port)
    {
        var socket = new ClientWebSocket();
        try
        {
            var address = new UriBuilder(Uri.UriSchemeWs, host, port, LinkChannel.Path).Uri;
            if (address.IsLoopback)
            {
                socket.Options.Proxy = null;
            }

            using var timeout = new CancellationTokenSource(ConnectTimeout);
            Task.Run(() => socket.ConnectAsync(address, timeout.Token)).GetAwaiter().GetResult();
            Trace(DebugMode.Enabled, "Connected to", address);
            return LinkChannel.ForClient(socket);
        }
        catch (Exception error) when (
            error is WebSocketException or OperationCanceledException or UriFormatException or ArgumentException)
        {
            socket.Dispose();
            Trace(DebugMode.Enabled, "Cannot connect:", error.Message);
            return null;
        }
    }

    public bool Login(LinkChannel handle, string userName) =>
        SendStringCommand(handle, MetaCommand.Login, MetaPeer.Registrar, userName);

    public bool SendStringCommand(LinkChannel handle, int command, string peerName, string message) =>
        Send(handle, LinkMessage.OfText(command, peerName, message));

    /// <summary>The bytes are copied before the call returns.</summary>
    public bool SendBinaryCommand(LinkChannel handle, int command, string peerName, ReadOnlySpan<byte> data) =>
        Send(handle, new LinkMessage(command, peerName, data.ToArray()));

    public bool SendEcho(LinkChannel handle, string peerName, string message) =>
        SendStringCommand(handle, MetaCommand.Echo, peerName, message);

    /// <summary>Hands out each received message once; null when none is waiting.</summary>
    public LinkMessage? GetReceivedMessage(LinkChannel handle)
    {
        var message = handle.Poll();
        if (message is not null)
        {
            Trace(DebugMode.Detailed, "Received", message);
        }

        return message;
    }

    public bool Connected(LinkChannel handle) => handle.Connected;

    /// <summary>Returns at once. What has been sent is still delivered.</summary>
    public void Shutdown(LinkChannel handle)
    {
        Trace(DebugMode.Enabled, "Shutting down", "the link");
        handle.Close();
    }

    private bool Send(LinkChannel handle, LinkMessage message)
    {
        Trace(DebugMode.Detailed, "Sending", message);
        return handle.Send(message);
    }

    private void Trace(DebugMode level, string what, object subject)
    {
        if (debugMode >= level)
        {
            trace?.Invoke($"{what} {subject}");
        }
    }
}
