/*
 * Accepts connections on a loopback port picked by the system and answers each with one HTTP 200
 * response that carries Reply. The constructor starts listening before it returns, so Port can be
 * read at once, while a background loop hands each client to Answer without waiting for it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skidova.Game.Tests;

/// <summary>An entry point that gives every request the reply that a test has set.</summary>
internal sealed class ScriptedEntryPoint : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ScriptedEntryPoint()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Answer(await listener.AcceptTcpClientAsync());
            }
        });
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Null closes each connection without an answer.</summary>
    public string? Reply { get; set; } = "";

    public void Dispose() => listener.Dispose();

    private async Task Answer(TcpClient client)
    {
        using var request = new StreamReader(client.GetStream());
        // Reads up to the blank line that ends the headers, or to the end of the stream; a request
        // body is not looked at.
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        // Reply is read after the headers have come in, so a test may change it between requests.
        if (Reply is not { } json)
        {
            client.Close();
            return;
        }

        var response = $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {json.Length}\r\n\r\n{json}";
        await request.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(response));
        // Waits for the client to close its side before the stream is disposed.
        await request.ReadToEndAsync();
    }
}
