using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Skidova.Backend;

/// <summary>The entry point, the content, the analytics intake and the door to the meta link.</summary>
/// <param name="allowance">What the links may hold unsent.</param>
internal sealed class HttpEndpoints(
    ContentFolder content, AnalyticsJournal analytics, MetaServer meta, SendAllowance allowance)
{
    private static readonly WebSocketAcceptContext KeepAlive = new()
    {
        KeepAliveInterval = TimeSpan.FromSeconds(20),
        KeepAliveTimeout = TimeSpan.FromSeconds(60),
    };

    public Task HandleAsync(HttpContext http) => (http.Request.Method, http.Request.Path.Value) switch
    {
        ("GET", BackendPaths.EntryPoint) => SendEntryPointAsync(http),
        ("GET", BackendPaths.Config) when content.Texts.TryGetValue($"{http.Request.Query["config"]}", out var text) =>
            SendJsonAsync(http, text),
        ("GET", LinkChannel.Path) when http.WebSockets.IsWebSocketRequest =>
            IsOwnOrigin(http.Request) ? ServeLinkAsync(http) : Refuse(http, StatusCodes.Status403Forbidden),
        ("POST", BackendPaths.Analytics) => TakeAnalyticsAsync(http),
        _ => Refuse(http, StatusCodes.Status404NotFound),
    };

    // Addresses are given under the name by which the client came, the only one known to work for it.
    private static string ContentUrl(HttpContext http) => $"http://{http.Request.Host}{BackendPaths.Content}";

    /// <summary>
    /// Whether the link comes from the game, which names no page, or from a page of this very backend: a browser lets
    /// any web page open a WebSocket, and names the page.
    /// </summary>
    private static bool IsOwnOrigin(HttpRequest request) => request.Headers.Origin switch
    {
        [] => true,
        [var origin] => Uri.TryCreate(origin, UriKind.Absolute, out var page)
            && (page.Scheme == Uri.UriSchemeHttp || page.Scheme == Uri.UriSchemeHttps)
            && string.Equals(page.Host, request.Host.Host, StringComparison.OrdinalIgnoreCase)
            && page.Port == (request.Host.Port ?? page.Port),
        _ => false,
    };

    private static Task SendEntryPointAsync(HttpContext http) => SendJsonAsync(http, JsonSerializer.Serialize(new
    {
        status = nameof(ConfigReply.ServerStatus.Ready),
        contentUrl = ContentUrl(http),
        entryPoints = new[]
        {
            new { url = http.Request.Host.Host, port = http.Request.Host.Port ?? http.Connection.LocalPort },
        },
    }));

    private static Task SendJsonAsync(HttpContext http, string text)
    {
        http.Response.ContentType = "application/json; charset=utf-8";
        return http.Response.WriteAsync(text);
    }

    private static Task Refuse(HttpContext http, int status)
    {
        http.Response.StatusCode = status;
        return Task.CompletedTask;
    }

    private async Task ServeLinkAsync(HttpContext http)
    {
        var socket = await http.WebSockets.AcceptWebSocketAsync(KeepAlive);
        await using var channel = LinkChannel.ForServer(socket, allowance);
        await meta.ServeAsync(channel, ContentUrl(http), http.Connection.RemoteIpAddress ?? IPAddress.None);
    }

    private async Task TakeAnalyticsAsync(HttpContext http)
    {
        try
        {
            using var document = await JsonDocument.ParseAsync(http.Request.Body);
            if (!analytics.Append(document.RootElement))
            {
                await Refuse(http, StatusCodes.Status503ServiceUnavailable);
            }
        }
        catch (JsonException)
        {
            await Refuse(http, StatusCodes.Status400BadRequest);
        }
    }
}
