/*
 * Relays TCP between a client and a local server, one connection at a time, so that a test can
 * break the link. Cut disposes the client's side, which ends the copying and lets the background
 * loop accept a new connection.
 */
using System.Net;
using System.Net.Sockets;

namespace Skidova.Game.Tests;

/// <summary>Passes connections on to a port on loopback, and drops the current one on demand.</summary>
public sealed class CuttableCable : IDisposable
{
    /// <summary>
    /// Port 0 makes the system choose a free port, which Port then reports.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private volatile TcpClient? current;

    public CuttableCable(int targetPort)
    {
        listener.Start();
        _ = Task.Run(() => RelayAsync(targetPort));
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Cut() => current?.Dispose();

    public void Dispose() => listener.Dispose();

    private async Task RelayAsync(int targetPort)
    {
        while (true)
        {
            using var near = await listener.AcceptTcpClientAsync();
            using var far = new TcpClient();
            await far.ConnectAsync(IPAddress.Loopback, targetPort);
            current = near;
            var (client, server) = (near.GetStream(), far.GetStream());
            await Task.WhenAny(client.CopyToAsync(server), server.CopyToAsync(client));
        }
    }
}
