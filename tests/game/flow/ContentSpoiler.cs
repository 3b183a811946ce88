/*
 * Accepts connections on a free loopback port, opens one to the backend for each, and copies bytes
 * both ways until either direction ends. While IsSpoiling is set, client bytes that ask for the
 * cars config are answered here and do not reach the backend.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skidova.Game.Tests;

/// <summary>Relays all of a backend's TCP traffic, but can answer for its config of cars with a broken text.</summary>
internal sealed class ContentSpoiler : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ContentSpoiler(int backendPort)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Relay(await listener.AcceptTcpClientAsync(), backendPort);
            }
        });
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public bool IsSpoiling { get; set; } = true;

    public void Dispose() => listener.Dispose();

    private async Task Relay(TcpClient client, int backendPort)
    {
        using var near = client;
        using var far = new TcpClient();
        await far.ConnectAsync(IPAddress.Loopback, backendPort);
        await Task.WhenAny(far.GetStream().CopyToAsync(near.GetStream()), Forward(near.GetStream(), far.GetStream()));
    }

    private async Task Forward(Stream client, Stream backend)
    {
        var buffer = new byte[65536];
        while (await client.ReadAsync(buffer) is > 0 and var length)
        {
            // Latin1 turns each byte into one character, so binary traffic can be searched as well
            // as text.
            if (IsSpoiling && Encoding.Latin1.GetString(buffer, 0, length).Contains("config=cars&"))
            {
                // The length of 7 matches "{broken", so the client gets a complete, successful
                // response whose body is not valid JSON.
                await client.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 7\r\n\r\n{broken"u8.ToArray());
            }
            else
            {
                await backend.WriteAsync(buffer.AsMemory(0, length));
            }
        }
    }
}
