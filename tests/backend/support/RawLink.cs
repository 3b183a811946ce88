using System.Net.WebSockets;
using Skidova.Protocol.Link;

namespace Skidova.Backend.Tests;

/// <summary>A bare WebSocket to the meta link that reads only when told to, as a careless or hostile client.</summary>
internal sealed class RawLink : IDisposable
{
    private readonly ClientWebSocket socket = new();

    private RawLink()
    {
    }

    /// <summary>Null when the backend refuses the link.</summary>
    public static async Task<RawLink?> TryOpenAsync(int port, string? origin = null)
    {
        var link = new RawLink();
        link.socket.Options.Proxy = null;
        if (origin is not null)
        {
            link.socket.Options.SetRequestHeader("Origin", origin);
        }

        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(EngineTest.PatienceSeconds));
            var address = new Uri($"ws://{BackendOptions.Loopback}:{port}{LinkChannel.Path}");
            await link.socket.ConnectAsync(address, timeout.Token);
            return link;
        }
        catch (Exception error) when (error is WebSocketException or HttpRequestException)
        {
            link.Dispose();
            return null;
        }
    }

    public async Task SendAsync(LinkMessage message) =>
        await socket.SendAsync(message.ToFrame(), WebSocketMessageType.Binary, endOfMessage: true, default);

    /// <summary>Reads until the backend ends the link, and gives the number of whole frames that came.</summary>
    public async Task<int> ReadToEndAsync()
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(EngineTest.PatienceSeconds));
        var buffer = new byte[64 * 1024];
        var frames = 0;
        try
        {
            while (true)
            {
                var read = await socket.ReceiveAsync(buffer, timeout.Token);
                if (read.MessageType == WebSocketMessageType.Close)
                {
                    return frames;
                }

                frames += read.EndOfMessage ? 1 : 0;
            }
        }
        catch (WebSocketException)
        {
            return frames;
        }
    }

    public void Dispose() => socket.Dispose();
}
