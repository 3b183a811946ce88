/*
 * Runs requests against a small server on the loopback address and checks the code, text and error
 * flags that come back. AnswerOnce serves a single connection on a worker, either with a ready
 * answer or with silence, while Await brings the request to its end on the test's thread. The
 * server is stopped before the last requests, so these have no one to reach.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skidova.Engine.Tests;

/// <summary>What a request reports, and on which thread it does so.</summary>
public sealed class HttpTests : EngineTest
{
    [Fact]
    public void AnErrorStatusIsAnAnswerAndSilenceIsCodeMinusOne()
    {
        // Port 0 lets the system pick a free one, which is read back after the start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var port = ((IPEndPoint)server.LocalEndpoint).Port;
        _ = AnswerOnce(server, "HTTP/1.1 404 Not Found\r\nContent-Length: 7\r\nConnection: close\r\n\r\nmissing");

        var found = Http.Get($"http://127.0.0.1:{port}/config", 10);
        var heardOn = 0;
        found.Then(_ => heardOn = Environment.CurrentManagedThreadId);
        Assert.Equal((404, "missing", false, true), Summary(Await(found)));
        // The callback must run on the thread that waits for the result, not on the one that did
        // the network work.
        Assert.Equal(Environment.CurrentManagedThreadId, heardOn);

        // The silence lasts 2 s, well past the limit of 0.5 s, so the time limit ends the request
        // and not a closed connection.
        _ = AnswerOnce(server, null);
        var late = Await(Http.Get($"http://127.0.0.1:{port}/config", 0.5f));
        Assert.Equal((-1, "", true, false), Summary(late));
        Assert.Equal("Request timeout", late.Error);

        server.Stop();
        // A refused connection, an unusable address and an enormous time limit must each come back
        // as a result with code -1 and not as an exception.
        Assert.Equal(-1, Await(Http.Post($"http://127.0.0.1:{port}/", [1], "application/json", 10)).Code);
        Assert.Equal(-1, Await(Http.Get("not an address", 10)).Code);
        Assert.Equal(-1, Await(Http.Get($"http://127.0.0.1:{port}/", float.MaxValue)).Code);
    }

    private static (int, string, bool, bool) Summary(HttpResult result) =>
        (result.Code, result.Text, result.IsNetworkError, result.IsHttpError);

    /// <summary>Reads one request and sends the answer, or holds the connection open without one.</summary>
    private static Task AnswerOnce(TcpListener server, string? answer) => Task.Run(async () =>
    {
        using var client = await server.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var request = new byte[4096];
        _ = await stream.ReadAsync(request);
        if (answer is null)
        {
            await Task.Delay(TimeSpan.FromSeconds(2));
            return;
        }

        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
    });
}
