/*
 * Speaks just enough HTTP over a raw TCP listener to script replies, including broken ones that a
 * real web server would not send. The constructor starts the accept loop, and each connection is
 * served by its own task, which records the target, awaits the scripted answer and closes.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skidova.Content.Tests;

/// <summary>A web server on loopback whose answers a test scripts. A null answer is one that is not HTTP.</summary>
internal sealed class ContentServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url can report once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, Task<(int Code, string Body)?>> answer;

    public ContentServer(Func<string, (int, string)?> answer)
        : this(target => Task.FromResult(answer(target)))
    {
    }

    public ContentServer(Func<string, Task<(int, string)?>> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    private async Task Accept()
    {
        while (true)
        {
            // Not awaited, so an answer that is held back does not block other connections.
            _ = Serve(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(target);
        // The pattern fails on null. No length is sent: closing the connection ends the body.
        var response = await answer(target) is var (code, body)
            ? $"HTTP/1.1 {code} X\r\nConnection: close\r\n\r\n{body}"
            : "this is not a status line\r\n\r\n";
        await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(response));
    }
}
